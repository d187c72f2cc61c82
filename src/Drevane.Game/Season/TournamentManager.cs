/*
 * Keeps the brackets in one dictionary by identifier, while their games live in the schedule and
 * are reached through it by identifier. CreateTournament lays out the seeds with ClosestPow2 and
 * Seeding, creates and links the games, then files the bracket through AddTournament. As rounds
 * are played, AdvanceTournaments puts winners into the linked next games, and the queries read the
 * results from there. Brackets of several seasons can be held together, so most lookups compare
 * the season. Output and LoadTournaments turn the brackets into text lines and back.
 */
namespace Drevane.Game.Season;

/// <summary>
/// The brackets of the current season: one conference tournament per division-1 conference and the
/// national tournament. Builds them, moves winners on, and answers the round engine and the screens.
/// </summary>
public sealed class TournamentManager
{
    /// <summary>The size of the national field.</summary>
    public const int NationalTournamentTeams = 64;

    private readonly GameManager _game;

    public TournamentManager(GameManager game)
    {
        _game = game;
    }

    /// <summary>The empty side of a first-round bye game while a bracket is built.</summary>
    internal const string Bye = "_BYE";

    /// <summary>
    /// Keyed by TournamentID; AddTournament and LoadTournaments keep the key and the bracket's own
    /// identifier equal.
    /// </summary>
    public Dictionary<string, Tournament> Tournaments { get; } = [];

    public void ClearTournaments() => Tournaments.Clear();

    /// <summary>
    /// Builds a whole bracket for the teams in seed order: every game of every round at once, the
    /// first round with its teams, later rounds waiting for winners; the best seeds get byes.
    /// </summary>
    public string CreateTournament(string name, string conferenceID, TournamentType type, int startWeek, int season,
        List<string> teams, int seeds)
    {
        var tournament = new Tournament { TournamentName = name, StartWeek = startWeek, Type = type, Season = season };
        if (type == TournamentType.Conference)
        {
            tournament.SetupConferenceTournament(conferenceID, teams, seeds);
        }
        else
        {
            tournament.SetupTournament(type, teams, seeds);
        }
        var count = teams.Count;
        // Six teams give a bracket of 8 with first-round pairs 1-8, 4-5, 2-7 and 3-6; seeds 7 and
        // 8 do not exist, so seeds 1 and 2 get the byes.
        var layers = Seeding(ClosestPow2(count));
        var gameType = Tournament.GetMatchupType(type);
        var schedule = _game.MatchupManager;
        var created = new List<Matchup>();
        var previous = new List<Matchup>();
        for (var round = 0; round < layers.Count; round++)
        {
            var layer = layers[round];
            var current = new List<Matchup>(layer.Length / 2);
            for (var j = 0; j < layer.Length / 2; j++)
            {
                var home = Slot(layer[2 * j], count, round, teams);
                var away = Slot(layer[2 * j + 1], count, round, teams);
                // Happens only with an empty team list: the first seed of a pair lies in the upper
                // half of the bracket, which any real field fills. A bye can therefore stand only
                // on the away side, and the checks below look only there.
                if (home == Bye && away == Bye)
                {
                    home = "";
                    away = "";
                }
                // The away team is passed before the home team, and the returned identifier is the
                // key into the schedule. Each round is one week after the last.
                var matchup = schedule.Matchups[schedule.CreateMatchup(away, home, gameType, startWeek + round, season)];
                current.Add(matchup);
                created.Add(matchup);
                if (round == 0)
                {
                    continue;
                }
                // Game j is fed by games 2j and 2j + 1 of the round before, because Seeding keeps
                // the pairs of neighbouring games side by side.
                var upper = previous[2 * j];
                var lower = previous[2 * j + 1];
                upper.NextMatchupID = matchup.MatchupID;
                lower.NextMatchupID = matchup.MatchupID;
                // A bye game is never played, so its team is seated in the second round now: from
                // the upper feeder at home, from the lower one away. The slot then counts as taken
                // when winners are moved on.
                if (upper.AwayTeam == Bye)
                {
                    matchup.HomeTeam = upper.HomeTeam;
                    _game.TeamManager.GetTeam(upper.HomeTeam)?.AddMatchup(matchup.MatchupID);
                }
                if (lower.AwayTeam == Bye)
                {
                    matchup.AwayTeam = lower.HomeTeam;
                    _game.TeamManager.GetTeam(lower.HomeTeam)?.AddMatchup(matchup.MatchupID);
                }
            }
            previous = current;
        }
        // Bye games can go only now, since the second round had to read their teams first. The
        // rest keep their creation order, so AdvanceMatchups meets the upper feeder before the
        // lower one.
        var games = new List<string>();
        foreach (var matchup in created)
        {
            if (matchup.AwayTeam == Bye)
            {
                schedule.RemoveMatchup(matchup.MatchupID);
                continue;
            }
            games.Add(matchup.MatchupID);
            // Only the last round's game has no next game, which marks it as the final.
            if (matchup.NextMatchupID == "")
            {
                tournament.FinalsID = matchup.MatchupID;
            }
        }
        tournament.AddMatchups(games);
        return AddTournament(tournament);
    }

    /// <summary>The seed layers of a bracket of size S, first round first, the final ([1, 2]) last.</summary>
    public static List<int[]> Seeding(int teams)
    {
        // Grows from the final outwards, doubling the field each time, then reverses: 8 teams give
        // [1,8,4,5,2,7,3,6], [1,4,2,3], [1,2].
        List<int[]> layers = [[1, 2]];
        for (var size = 2; size < teams; size *= 2)
        {
            layers.Add(NextLayer(layers[^1]));
        }
        layers.Reverse();
        return layers;
    }

    /// <summary>Each seed s of a layer of length L, followed by its opponent 2L + 1 − s.</summary>
    public static int[] NextLayer(int[] previousSeeds)
    {
        // The two seeds of a pair add up to length + 1: [1,2] becomes [1,4,2,3]. If the better
        // seed wins each game, the winners read in order are the previous layer again.
        var length = previousSeeds.Length * 2;
        var layer = new int[length];
        for (var i = 0; i < previousSeeds.Length; i++)
        {
            layer[2 * i] = previousSeeds[i];
            layer[2 * i + 1] = length + 1 - previousSeeds[i];
        }
        return layer;
    }

    /// <summary>
    /// The smallest power of two that holds the teams, but at least 2, so there is always a final:
    /// 5 gives 8, and 0 or 1 gives 2.
    /// </summary>
    public static int ClosestPow2(int teams)
    {
        var size = 2;
        while (size < teams)
        {
            size *= 2;
        }
        return size;
    }

    /// <summary>
    /// Counts the doublings from 1 needed to reach the field: 64 gives 6, 5 gives 3, and 0 or 1
    /// gives 0. The long shift keeps the power from overflowing for large counts.
    /// </summary>
    public static int GetNumberOfRounds(int teams)
    {
        var rounds = 0;
        while ((1L << rounds) < teams)
        {
            rounds++;
        }
        return rounds;
    }

    public string AddTournament(Tournament tournament)
    {
        // Draws again while the identifier is taken, then stamps it on the bracket before filing
        // it under the same key.
        string id;
        do
        {
            id = _game.Rand.GetID(6);
        }
        while (Tournaments.ContainsKey(id));
        tournament.TournamentID = id;
        Tournaments.Add(id, tournament);
        return id;
    }

    public Tournament? GetTournament(string uid) => Tournaments.GetValueOrDefault(uid);

    /// <summary>The bracket of that season that a game belongs to, found through its final.</summary>
    public Tournament? GetTournament(string matchupID, int season)
    {
        var final = GetFinals(matchupID, season);
        if (final is null)
        {
            return null;
        }
        foreach (var tournament in Tournaments.Values)
        {
            if (tournament.Season == season && tournament.FinalsID == final.MatchupID)
            {
                return tournament;
            }
        }
        return null;
    }

    /// <summary>Follows a bracket game's links to its final; null for a regular-season game or a broken chain.</summary>
    public Matchup? GetFinals(string matchupID, int season)
    {
        var schedule = _game.MatchupManager;
        var matchup = schedule.GetMatchup(matchupID);
        // A bracket has at most as many rounds as there are games; a longer chain is a loop in a
        // damaged save and leads nowhere.
        for (var steps = 0; matchup is not null && steps <= schedule.Matchups.Count; steps++)
        {
            if (!matchup.IsBracketGame)
            {
                return null;
            }
            // A game without a next game ends the chain, so a final passed in is returned itself.
            if (matchup.NextMatchupID == "")
            {
                return matchup;
            }
            matchup = schedule.GetMatchup(matchup.NextMatchupID);
        }
        return null;
    }

    public Tournament? GetConferenceTournament(string conferenceID, int season)
    {
        foreach (var tournament in Tournaments.Values)
        {
            if (tournament.Season == season && tournament.Type == TournamentType.Conference && tournament.ConferenceID == conferenceID)
            {
                return tournament;
            }
        }
        return null;
    }

    public Tournament? GetNationalTournament(int season)
    {
        foreach (var tournament in Tournaments.Values)
        {
            if (tournament.Season == season && tournament.Type == TournamentType.National)
            {
                return tournament;
            }
        }
        return null;
    }

    /// <summary>
    /// Null until this season's national final exists and has been played.
    /// </summary>
    public Team? GetNationalChamps()
    {
        var tournament = GetNationalTournament(_game.GameInfo.Season);
        var final = tournament is null ? null : _game.MatchupManager.GetMatchup(tournament.FinalsID);
        if (final is null || !final.IsPlayed)
        {
            return null;
        }
        return _game.TeamManager.GetTeam(final.HomeScore > final.AwayScore ? final.HomeTeam : final.AwayTeam);
    }

    public List<Tournament> GetTournaments(Team team)
    {
        var list = new List<Tournament>();
        foreach (var tournament in Tournaments.Values)
        {
            if (tournament.Teams.Contains(team.TeamID))
            {
                list.Add(tournament);
            }
        }
        return list;
    }

    /// <summary>The teams of the national tournament's unplayed games; open slots count nothing.</summary>
    public List<Team> GetTeamsLeftNationalTournament()
    {
        var left = new List<Team>();
        var tournament = GetNationalTournament(_game.GameInfo.Season);
        if (tournament is null)
        {
            return left;
        }
        foreach (var id in tournament.Matchups)
        {
            // Skipping played games drops the losers. A winner counts again only once
            // AdvanceTournaments has seated him in his next game, and after the final the list is
            // empty.
            if (_game.MatchupManager.GetMatchup(id) is not { IsPlayed: false } matchup)
            {
                continue;
            }
            if (_game.TeamManager.GetTeam(matchup.HomeTeam) is { } home)
            {
                left.Add(home);
            }
            if (_game.TeamManager.GetTeam(matchup.AwayTeam) is { } away)
            {
                left.Add(away);
            }
        }
        return left;
    }

    /// <summary>
    /// Call it when a round is complete: AdvanceMatchups gives a winner the first open slot, home
    /// before away, without checking which feeder he comes from.
    /// </summary>
    public void AdvanceTournaments()
    {
        foreach (var tournament in Tournaments.Values)
        {
            if (tournament.Season == _game.GameInfo.Season)
            {
                tournament.AdvanceMatchups(_game);
            }
        }
    }

    /// <summary>
    /// Checks the stored brackets of every type, a national one included. Those of other seasons
    /// count as done, and with no brackets the answer is true.
    /// </summary>
    public bool ConferenceTournamentsDone()
    {
        foreach (var tournament in Tournaments.Values)
        {
            if (!tournament.IsDone(_game))
            {
                return false;
            }
        }
        return true;
    }

    public List<string> Output()
    {
        var lines = new List<string>(Tournaments.Count);
        foreach (var tournament in Tournaments.Values)
        {
            lines.Add(tournament.Output());
        }
        return lines;
    }

    /// <summary>
    /// Adds to what is already held, so an identifier present before or repeated in the lines fails
    /// the load. It stops at the first bad line and keeps the brackets read up to there.
    /// </summary>
    public bool LoadTournaments(IReadOnlyList<string> lines)
    {
        foreach (var line in lines)
        {
            var tournament = new Tournament();
            if (!tournament.Load(line) || !Tournaments.TryAdd(tournament.TournamentID, tournament))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Seeds count from 1. Testing for a bye first keeps the list index in range; later rounds get
    /// an empty slot that waits for a winner.
    /// </summary>
    private static string Slot(int seed, int count, int round, List<string> teams) =>
        seed > count ? Bye : round == 0 ? teams[seed - 1] : "";
}
