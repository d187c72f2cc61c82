/*
 * Lists opponents for the user's team and books the chosen game, keeping no state of its own:
 * games, free weeks and schedule sizes are all read from and changed through MatchupManager.
 * GetPotentialMatchups looks at the season as a whole, GetCustomScheduleMatchups at one week,
 * where a team's existing non-conference game does not rule it out because AddMatchup can replace
 * it. AddMatchup makes its own checks and does not rely on either list.
 */
namespace Drevane.Game.Season;

/// <summary>The user's edits of his team's non-conference schedule before a season.</summary>
internal sealed class CustomSchedule
{
    private readonly GameManager _game;
    private readonly MatchupManager _matchups;

    public CustomSchedule(GameManager game, MatchupManager matchups)
    {
        _game = game;
        _matchups = matchups;
    }

    /// <summary>The division-1 teams outside the user's conference that the user's team does not play yet, best-ranked first.</summary>
    public List<Team> GetPotentialMatchups()
    {
        var user = _game.GameInfo.GetTeam();
        var season = _game.GameInfo.Season;
        var opponents = new HashSet<string>();
        if (user is not null)
        {
            // With his own team in the set, both sides of each game can be added without working
            // out which one is the opponent. Without a user team the set stays empty and no
            // conference is excluded.
            opponents.Add(user.TeamID);
            foreach (var id in user.Matchups)
            {
                if (_matchups.GetMatchup(id) is { } matchup)
                {
                    opponents.Add(matchup.HomeTeam);
                    opponents.Add(matchup.AwayTeam);
                }
            }
        }
        var teams = new List<Team>();
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            if (_matchups.IsDivision1(team) && team.ConferenceID != user?.ConferenceID
                && _matchups.GetScheduleSize(team.TeamID, season) < MatchupManager.MaxMatchups
                && !opponents.Contains(team.TeamID))
            {
                teams.Add(team);
            }
        }
        teams.Sort((a, b) => a.NationalRank.CompareTo(b.NationalRank));
        return teams;
    }

    /// <summary>
    /// Puts a non-conference game in the week, the user's team away; a non-conference game either
    /// side already has that week is replaced. Refused, with nothing changed, when a side is not free.
    /// </summary>
    public bool AddMatchup(string teamID, string opponentID, int season, int week)
    {
        // Both games are looked up before the new one is created, since a later lookup by week
        // could find the new game instead.
        var mine = _matchups.GetMatchup(teamID, season, week);
        var theirs = _matchups.GetMatchup(opponentID, season, week);
        // Every check comes before the first change, which is what lets a refusal leave both
        // schedules as they were.
        if (!Replaceable(teamID, mine, season, week) || !Replaceable(opponentID, theirs, season, week)
            || !_matchups.PotentialMatchup(teamID, opponentID, season, true))
        {
            return false;
        }
        _matchups.CreateMatchup(teamID, opponentID, MatchupType.OutOfConference, week, season);
        if (mine is not null)
        {
            _matchups.RemoveMatchup(mine.MatchupID);
        }
        if (theirs is not null)
        {
            _matchups.RemoveMatchup(theirs.MatchupID);
        }
        return true;
    }

    /// <summary>The opponents the custom schedule offers for one week, in three groups.</summary>
    public List<Team> GetCustomScheduleMatchups(Team team, int season, int week)
    {
        var first = new List<Team>();
        var seen = new HashSet<string>();
        void Offer(string teamID)
        {
            // The seen test comes last, so a team goes into the set only when it is really
            // offered. One that PotentialMatchup refuses stays out of it and can still be
            // considered for the non-division-1 group below.
            if (_game.TeamManager.GetTeam(teamID) is { } candidate && _matchups.PotentialMatchup(team.TeamID, teamID, season, false)
                && seen.Add(teamID))
            {
                first.Add(candidate);
            }
        }
        foreach (var matchup in _matchups.Matchups.Values)
        {
            if (matchup.Season == season && matchup.Week == week && matchup.Type == MatchupType.OutOfConference)
            {
                Offer(matchup.AwayTeam);
                Offer(matchup.HomeTeam);
            }
        }
        // Free teams join those whose game that week could be replaced; a team found both ways is
        // listed once.
        foreach (var teamID in _game.TeamManager.AllTeams.Keys)
        {
            if (_matchups.IsFree(teamID, season, week, false))
            {
                Offer(teamID);
            }
        }
        first.Sort(CompareRankedFirst);

        var nonD1 = new List<Team>();
        foreach (var candidate in _game.TeamManager.AllTeams.Values)
        {
            if (_matchups.IsDivision1(candidate) || _game.ConferenceManager.GetConference(candidate.ConferenceID) is null
                || seen.Contains(candidate.TeamID))
            {
                continue;
            }
            var playsTeam = false;
            foreach (var id in candidate.Matchups)
            {
                // A meeting in the chosen week does not count, because the new game would take its
                // place; one in another week of the season rules the candidate out.
                if (_matchups.GetMatchup(id) is { } m && m.Season == season && m.Week != week
                    && (m.HomeTeam == team.TeamID || m.AwayTeam == team.TeamID))
                {
                    playsTeam = true;
                    break;
                }
            }
            // A candidate at the limit still qualifies if it has a game that week, since swapping
            // one game for another leaves its count unchanged.
            var full = _matchups.GetScheduleSize(candidate.TeamID, season) >= MatchupManager.MaxMatchups
                && _matchups.GetMatchup(candidate.TeamID, season, week) is null;
            if (!playsTeam && !full)
            {
                nonD1.Add(candidate);
            }
        }
        nonD1.Sort((a, b) => Invariant.CompareNames(a.GetFullName(), b.GetFullName()));
        first.AddRange(nonD1);
        return first;
    }

    /// <summary>
    /// Having no game is not enough, as the week must also be free by IsFree; an existing game may
    /// give way only if it is non-conference.
    /// </summary>
    private bool Replaceable(string teamID, Matchup? game, int season, int week) =>
        game is null ? _matchups.IsFree(teamID, season, week, false) : game.Type == MatchupType.OutOfConference;

    /// <summary>
    /// Ranks count only up to 25; beyond that the name decides. Teams ranked 3, 20, 26 (Bay) and 40
    /// (Ash) come out as 3, 20, Ash, Bay.
    /// </summary>
    private static int CompareRankedFirst(Team a, Team b)
    {
        var rankedA = a.NationalRank <= 25;
        var rankedB = b.NationalRank <= 25;
        if (rankedA != rankedB)
        {
            return rankedA ? -1 : 1;
        }
        return rankedA ? a.NationalRank.CompareTo(b.NationalRank) : Invariant.CompareNames(a.GetFullName(), b.GetFullName());
    }
}
