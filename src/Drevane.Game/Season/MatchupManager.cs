/*
 * Keeps the games in one dictionary by identifier, while each team holds a list of the identifiers
 * of its own games. Creating, loading, removing and clearing games update both sides, and the
 * queries by team walk the team's list and look each identifier up in the dictionary. Schedule
 * builds a season in a fixed order: conference games first, then non-conference games, then a
 * top-up of teams still short. The checks for a free week, a full schedule and an allowed pairing
 * are separate methods, and CreateMatchup runs none of them itself, so they must come before it.
 */
namespace Drevane.Game.Season;

/// <summary>
/// Every game of the current season: the store and its links to the teams' game lists, the
/// schedule queries, the building of each season's schedule and the user's own schedule edits.
/// </summary>
public sealed class MatchupManager
{
    /// <summary>The regular season is played in weeks 1 to 33.</summary>
    public const int Weeks = 33;

    /// <summary>The most games a team may have in a season.</summary>
    public const int MaxMatchups = 29;

    /// <summary>The number of games the scheduler tries to give every division-1 team.</summary>
    public const int MinMatchups = 28;

    /// <summary>The rank a side without a team sorts by.</summary>
    private const int NoRank = 500;

    private readonly GameManager _game;
    /// <summary>
    /// Does the work behind the user's schedule edits; it is given this manager so that it can
    /// reach the same store.
    /// </summary>
    private readonly CustomSchedule _custom;

    public MatchupManager(GameManager game)
    {
        _game = game;
        _custom = new CustomSchedule(game, this);
    }

    /// <summary>
    /// The key is the game's own MatchupID. Add and remove games through the methods below, because
    /// a change made here alone leaves the teams' lists out of step.
    /// </summary>
    public Dictionary<string, Matchup> Matchups { get; } = [];

    // The store.

    public string CreateMatchup(string awayTeam, string homeTeam, MatchupType type, int week, int season)
    {
        var matchup = new Matchup(awayTeam, homeTeam, type, week, season);
        string id;
        do
        {
            // Draws again until the identifier is unused, since Add throws on a duplicate key.
            id = _game.Rand.GetID(6);
        }
        while (Matchups.ContainsKey(id));
        matchup.MatchupID = id;
        Matchups.Add(id, matchup);
        _game.TeamManager.GetTeam(awayTeam)?.AddMatchup(id);
        _game.TeamManager.GetTeam(homeTeam)?.AddMatchup(id);
        return id;
    }

    public Matchup? GetMatchup(string uid) => Matchups.GetValueOrDefault(uid);

    /// <summary>
    /// Unlinks the game from both teams before dropping it, because the team identifiers are read
    /// from the game. An unknown identifier does nothing.
    /// </summary>
    public void RemoveMatchup(string matchupID)
    {
        if (!Matchups.TryGetValue(matchupID, out var matchup))
        {
            return;
        }
        _game.TeamManager.GetTeam(matchup.AwayTeam)?.RemoveMatchup(matchupID);
        _game.TeamManager.GetTeam(matchup.HomeTeam)?.RemoveMatchup(matchupID);
        Matchups.Remove(matchupID);
    }

    /// <summary>
    /// Finds the game through the team, then removes it for both sides; false means the team had no
    /// game that week.
    /// </summary>
    public bool RemoveMatchup(string teamID, int season, int week)
    {
        var matchup = GetMatchup(teamID, season, week);
        if (matchup is null)
        {
            return false;
        }
        RemoveMatchup(matchup.MatchupID);
        return true;
    }

    /// <summary>
    /// Teams and conferences keep their own records of games, so they are cleared along with the
    /// store; otherwise they would still hold identifiers that lead nowhere.
    /// </summary>
    public void ClearMatchups()
    {
        Matchups.Clear();
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            team.ClearMatchups();
        }
        foreach (var conference in _game.ConferenceManager.Conferences.Values)
        {
            conference.ClearMatchups();
        }
    }

    public List<string> Output()
    {
        var lines = new List<string>(Matchups.Count);
        foreach (var matchup in Matchups.Values)
        {
            lines.Add(matchup.Output());
        }
        return lines;
    }

    /// <summary>
    /// Adds to what the store already holds. The teams have to be loaded first, because the links
    /// to their lists are made here and a team that is not found gets none.
    /// </summary>
    public bool LoadMatchups(IReadOnlyList<string> lines)
    {
        return SectionLines.Read(lines, () => new Matchup(), (matchup, line) => matchup.Load(line), matchup =>
        {
            // A second line with the same identifier is refused before any team is linked, so the
            // first game stays as it was.
            if (!Matchups.TryAdd(matchup.MatchupID, matchup))
            {
                return false;
            }
            if (matchup.AwayTeam != "")
            {
                _game.TeamManager.GetTeam(matchup.AwayTeam)?.AddMatchup(matchup.MatchupID);
            }
            if (matchup.HomeTeam != "")
            {
                _game.TeamManager.GetTeam(matchup.HomeTeam)?.AddMatchup(matchup.MatchupID);
            }
            return true;
        });
    }

    // Queries.

    public Matchup? GetMatchup(string teamID, int season, int week)
    {
        var team = _game.TeamManager.GetTeam(teamID);
        if (team is null)
        {
            return null;
        }
        foreach (var id in team.Matchups)
        {
            if (Matchups.TryGetValue(id, out var matchup) && matchup.Season == season && matchup.Week == week)
            {
                return matchup;
            }
        }
        return null;
    }

    /// <summary>The games of the current season in that week, the best-ranked first; the round engine plays them in this order.</summary>
    public List<Matchup> GetMatchupsByWeek(int week)
    {
        var season = _game.GameInfo.Season;
        var keyed = new List<(int Key, Matchup Game)>();
        foreach (var matchup in Matchups.Values)
        {
            if (matchup.Season == season && matchup.Week == week)
            {
                // A game sorts by its better side: ranks 3 and 40 give key 3. A side without a
                // team counts as 500, and games with equal keys come in no guaranteed order.
                keyed.Add((Math.Min(CurrentRank(matchup.AwayTeam), CurrentRank(matchup.HomeTeam)), matchup));
            }
        }
        keyed.Sort((a, b) => a.Key.CompareTo(b.Key));
        return keyed.ConvertAll(k => k.Game);
    }

    /// <summary>The scoreboard's games of a week: "All", "Top 25", or those of one conference.</summary>
    public List<Matchup> GetMatchupsByWeek(string conference, int week)
    {
        var season = _game.GameInfo.Season;
        var keyed = new List<(int Key, Matchup Game)>();
        foreach (var matchup in Matchups.Values)
        {
            if (matchup.Season != season || matchup.Week != week)
            {
                continue;
            }
            var away = _game.TeamManager.GetTeam(matchup.AwayTeam);
            var home = _game.TeamManager.GetTeam(matchup.HomeTeam);
            // The "Top 25" choice goes by the teams' present ranks, even for a game already
            // played; one ranked side is enough. Any other text is compared with the two
            // conference identifiers.
            var keep = conference == "All"
                || (conference == "Top 25" && ((away is not null && away.NationalRank <= 25) || (home is not null && home.NationalRank <= 25)))
                || away?.ConferenceID == conference || home?.ConferenceID == conference;
            if (!keep)
            {
                continue;
            }
            // A played game sorts by the ranks stored with it, so its place does not move when the
            // rankings change later. A game still to play has no result yet and sorts by the
            // present ranks.
            var key = matchup.IsPlayed
                ? Math.Min(away is null ? NoRank : matchup.AwayRank, home is null ? NoRank : matchup.HomeRank)
                : Math.Min(away?.NationalRank ?? NoRank, home?.NationalRank ?? NoRank);
            keyed.Add((key, matchup));
        }
        keyed.Sort((a, b) => a.Key.CompareTo(b.Key));
        return keyed.ConvertAll(k => k.Game);
    }

    /// <summary>The earliest week after this one in which the team plays, or -1; orders its game list by week.</summary>
    public int GetNextMatchup(Team team)
    {
        // This reorders the team's own list in place, so do not call it while looping over that
        // list. Identifiers missing from the store go to the end.
        team.Matchups.Sort((a, b) => WeekOf(a).CompareTo(WeekOf(b)));
        var now = _game.GameInfo.Week;
        var next = -1;
        foreach (var id in team.Matchups)
        {
            // Only weeks strictly after the current one count: in week 5, games in weeks 5 and 9
            // give 9.
            if (Matchups.TryGetValue(id, out var matchup) && matchup.Week > now && (next == -1 || matchup.Week < next))
            {
                next = matchup.Week;
            }
        }
        return next;
    }

    /// <summary>
    /// Counts games of every type, home and away, and gives 0 for an unknown team. IsFree,
    /// PotentialMatchup and MissingGames measure their limits with it.
    /// </summary>
    public int GetScheduleSize(string teamID, int season)
    {
        var team = _game.TeamManager.GetTeam(teamID);
        if (team is null)
        {
            return 0;
        }
        var count = 0;
        foreach (var id in team.Matchups)
        {
            if (Matchups.TryGetValue(id, out var matchup) && matchup.Season == season)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The team's games of the season played at its own gym.</summary>
    public int GetHomeGameCount(string teamID, int season)
    {
        var count = 0;
        if (_game.TeamManager.GetTeam(teamID) is { } team)
        {
            foreach (var id in team.Matchups)
            {
                if (Matchups.TryGetValue(id, out var matchup) && matchup.Season == season && matchup.HomeTeam == teamID)
                {
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>The share of the team's games of the season played at home; not a number without games.</summary>
    public float GetHomeGamePercent(string teamID, int season)
    {
        var team = _game.TeamManager.GetTeam(teamID);
        double home = 0, games = 0;
        if (team is not null)
        {
            foreach (var id in team.Matchups)
            {
                if (Matchups.TryGetValue(id, out var matchup) && matchup.Season == season)
                {
                    games++;
                    if (matchup.HomeTeam == teamID)
                    {
                        home++;
                    }
                }
            }
        }
        // Dividing doubles makes 0 / 0 not a number instead of throwing. With 28 games, 7 of them
        // at home, the result is 0.25.
        return (float)(home / games);
    }

    /// <summary>
    /// The last argument picks the limit: a team with 28 games is full when it is true but can
    /// still take one more when it is false. An unknown team is never free.
    /// </summary>
    public bool IsFree(string teamID, int season, int week, bool min)
    {
        if (_game.TeamManager.GetTeam(teamID) is null)
        {
            return false;
        }
        return GetMatchup(teamID, season, week) is null && GetScheduleSize(teamID, season) < (min ? MinMatchups : MaxMatchups);
    }

    /// <summary>
    /// The teams come in the registry's order. FindMatchup considers just the first ten acceptable
    /// entries of the list it gets, so a caller that wants variety or a priority has to reorder
    /// this one, as SortTeams can.
    /// </summary>
    public List<string> GetFreeTeams(int season, int week, bool min)
    {
        var free = new List<string>();
        foreach (var teamID in _game.TeamManager.AllTeams.Keys)
        {
            if (IsFree(teamID, season, week, min))
            {
                free.Add(teamID);
            }
        }
        return free;
    }

    /// <summary>Whether the two teams may be given a game against each other this season.</summary>
    public bool PotentialMatchup(string teamA, string teamB, int season, bool nonD1)
    {
        if (teamA == teamB)
        {
            return false;
        }
        var a = _game.TeamManager.GetTeam(teamA);
        var b = _game.TeamManager.GetTeam(teamB);
        // Both sides are held to the maximum of 29, not the minimum of 28. The week is not looked
        // at here; that is the job of IsFree.
        if (GetScheduleSize(teamA, season) >= MaxMatchups || GetScheduleSize(teamB, season) >= MaxMatchups)
        {
            return false;
        }
        var conferenceA = a is null ? null : _game.ConferenceManager.GetConference(a.ConferenceID);
        // Two teams of one conference are kept apart only if that conference plays conference
        // games of its own. With none, they may meet as non-conference opponents.
        if (conferenceA is not null && conferenceA.GetConferenceGames() > 0 && a!.ConferenceID == b?.ConferenceID)
        {
            return false;
        }
        var d1A = IsDivision1(a);
        var d1B = IsDivision1(b);
        // At least one side must be in division 1, and a mixed pairing passes only when the caller
        // allows it through nonD1.
        if (!d1A && !d1B)
        {
            return false;
        }
        if (d1A != d1B && !nonD1)
        {
            return false;
        }
        // Searching one team's list is enough to find an earlier meeting, because CreateMatchup
        // links a game to both teams.
        if (a is not null)
        {
            foreach (var id in a.Matchups)
            {
                if (Matchups.TryGetValue(id, out var matchup) && matchup.Season == season
                    && (matchup.HomeTeam == teamB || matchup.AwayTeam == teamB))
                {
                    return false;
                }
            }
        }
        return true;
    }

    public string GetFullSchedule(int season)
    {
        var games = Matchups.Values.ToList();
        games.Sort((a, b) => a.Week.CompareTo(b.Week));
        var text = new System.Text.StringBuilder();
        // Weeks start at 1, so 0 makes the first game print its week heading.
        var lastWeek = 0;
        foreach (var matchup in games)
        {
            if (matchup.Season != season)
            {
                continue;
            }
            if (matchup.Week != lastWeek)
            {
                text.Append("Week: ").Append(Invariant.Str(matchup.Week)).Append('\n');
                lastWeek = matchup.Week;
            }
            text.Append(matchup.Type == MatchupType.Conference ? "Conference:   " : "OOC:        ")
                .Append(FullName(matchup.AwayTeam)).Append(" @ ").Append(FullName(matchup.HomeTeam)).Append('\n');
        }
        return text.ToString();
    }

    // Building a season's schedule.

    /// <summary>The season's games: conference round robins, then the non-conference weeks; true when nobody is short.</summary>
    public bool Schedule(int season)
    {
        // Conference games go first because they count towards each team's schedule size, and the
        // later steps only fill the room that is left.
        _game.ConferenceManager.Schedule(season);
        ScheduleOutOfConference(season);
        FillOutSchedule(season);
        // Passing true also logs each team still short, so a false result can be traced to its
        // teams.
        return MissingGames(season, true) <= 0;
    }

    public void ScheduleOutOfConference(int season) => new Scheduler(_game, this, season).ScheduleOutOfConference();

    /// <summary>Tops up every division-1 team short of the minimum; its opponents may reach the maximum.</summary>
    public void FillOutSchedule(int season) => new Scheduler(_game, this, season).FillOutSchedule();

    /// <summary>
    /// Adds up the shortfall of the division-1 teams: teams with 26 and 27 games give 2 + 1 = 3. A
    /// team above the minimum adds 0 and does not offset another. One game between two short teams
    /// lowers the sum by 2.
    /// </summary>
    public int MissingGames(int season, bool output)
    {
        var missing = 0;
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            if (!IsDivision1(team))
            {
                continue;
            }
            var games = GetScheduleSize(team.TeamID, season);
            if (games < MinMatchups)
            {
                missing += MinMatchups - games;
                if (output)
                {
                    _game.Log.Info(team.GetFullName() + ": " + Invariant.Str(games));
                }
            }
        }
        return missing;
    }

    /// <summary>The teams by prestige, least first, or in random order.</summary>
    public List<string> SortTeams(IEnumerable<string> teams, bool prestige)
    {
        var list = teams.ToList();
        if (prestige)
        {
            list.Sort((a, b) => PrestigeOf(a).CompareTo(PrestigeOf(b)));
        }
        else
        {
            Scheduler.Shuffle(_game.Rand, list);
        }
        return list;
    }

    /// <summary>Gives the team a non-conference game against one of the first ten acceptable free teams; the opponent, or "".</summary>
    public string FindMatchup(string team, List<string> freeTeams, int season, int week, bool nonD1)
    {
        var candidates = new List<string>(10);
        foreach (var other in freeTeams)
        {
            if (PotentialMatchup(team, other, season, nonD1))
            {
                candidates.Add(other);
                // Stopping at ten makes the order of the list matter: of 30 acceptable teams, the
                // last 20 have no chance of being drawn.
                if (candidates.Count == 10)
                {
                    break;
                }
            }
        }
        if (candidates.Count == 0)
        {
            return "";
        }
        var opponent = candidates[_game.Rand.RandInt(0, candidates.Count)];
        // The prestige difference is positive when the team outranks its opponent: 80 against 55
        // gives 25. The home shares are taken before the new game exists, so they are not a number
        // for a side without games.
        var teamHome = Scheduler.TeamPlaysAtHome(_game.Rand, PrestigeOf(team) - PrestigeOf(opponent),
            GetHomeGamePercent(team, season), GetHomeGamePercent(opponent, season));
        if (teamHome)
        {
            CreateMatchup(opponent, team, MatchupType.OutOfConference, week, season);
        }
        else
        {
            CreateMatchup(team, opponent, MatchupType.OutOfConference, week, season);
        }
        return opponent;
    }

    // The user's own schedule.

    public List<Team> GetPotentialMatchups(int week) => _custom.GetPotentialMatchups();

    public bool AddMatchup(string teamID, string opponentID, int season, int week) =>
        _custom.AddMatchup(teamID, opponentID, season, week);

    /// <summary>
    /// Only a non-conference game can be turned round; another type, or a week without a game,
    /// gives false. The identifier stays the same, so the teams' lists need no update.
    /// </summary>
    public bool SwapHomeAway(string teamID, int season, int week)
    {
        var matchup = GetMatchup(teamID, season, week);
        if (matchup is null || matchup.Type != MatchupType.OutOfConference)
        {
            return false;
        }
        matchup.Swap();
        return true;
    }

    public List<Team> GetCustomScheduleMatchups(Team team, int season, int week) =>
        _custom.GetCustomScheduleMatchups(team, season, week);

    /// <summary>
    /// False for a missing team and for a team whose conference is not found, so callers need no
    /// null check of their own.
    /// </summary>
    internal bool IsDivision1(Team? team) =>
        team is not null && _game.ConferenceManager.GetConference(team.ConferenceID) is { Division1: true };

    private int CurrentRank(string teamID) => _game.TeamManager.GetTeam(teamID)?.NationalRank ?? NoRank;

    /// <summary>
    /// An identifier without a game gets the largest week, which puts it last when GetNextMatchup
    /// sorts.
    /// </summary>
    private int WeekOf(string matchupID) => Matchups.TryGetValue(matchupID, out var matchup) ? matchup.Week : int.MaxValue;

    /// <summary>
    /// A missing team counts as prestige 0, so it sorts among the lowest and the difference in
    /// FindMatchup can still be worked out.
    /// </summary>
    private int PrestigeOf(string teamID) => _game.TeamManager.GetTeam(teamID)?.Prestige ?? 0;

    private string FullName(string teamID) => _game.TeamManager.GetTeam(teamID)?.GetFullName() ?? "";
}
