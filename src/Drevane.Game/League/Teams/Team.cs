using System.Runtime.InteropServices;

namespace Drevane.Game.League;

/// <summary>
/// One college team: identity and colours, prestige and academics, coach and conference, ranks and
/// Elo rating, the roster, this season's games and the five record books. Everything it links to is
/// held by identifier and reached through the game's managers.
/// </summary>
public sealed class Team
{
    private const string LinePattern = "%s,%s,%s,%s,%s,%s,%s,%i,%i,%i,%i,%ls,%ls,[%s],[%s],[%s],[%s],[%s],%i,%i";

    public const int PositionCount = 5;

    // The roster's players as last looked up, with what the look-up rested on: the registry and its
    // version, and the identifiers themselves. The game engine needs them before every game.
    private PlayerManager? _resolvedFrom;
    private long _resolvedVersion;
    private string[] _resolvedIDs = [];
    private Player?[] _resolvedPlayers = [];
    private List<string> _roster = [];

    public string TeamID { get; set; } = "";

    public string Name { get; set; } = "";

    public string Nickname { get; set; } = "";

    /// <summary>Two-letter abbreviation of the home state.</summary>
    public string Location { get; set; } = "TX";

    public int Prestige { get; set; } = 50;

    public int Academics { get; set; } = 50;

    /// <summary>Worked out by <see cref="UpdateOverall"/>; not saved.</summary>
    public int Overall { get; set; } = 50;

    public string CoachID { get; set; } = "";

    public string ConferenceID { get; set; } = "";

    public int ConfRank { get; set; }

    public int NationalRank { get; set; }

    /// <summary>The team's Elo rating, on which the national ranks rest.</summary>
    public int EloRank { get; set; } = TeamManager.MidElo;

    public int LastNationalRank { get; set; }

    public string PrimaryColor { get; set; } = "#000000";

    public List<string> Roster
    {
        get => _roster;
        set
        {
            _roster = value;
            ForgetResolved();
        }
    }

    public List<string> Matchups { get; set; } = [];

    public RecordList GameRecords { get; set; } = new();

    public RecordList SeasonRecords { get; set; } = new();

    public RecordList CareerRecords { get; set; } = new();

    public RecordList GameLeaders { get; set; } = new();

    public RecordList SeasonLeaders { get; set; } = new();

    /// <summary>Readies the team for a new league; identity, colours, coach, conference, prestige and academics stay.</summary>
    public void NewGameReset()
    {
        Overall = 50;
        ConfRank = 0;
        NationalRank = 0;
        LastNationalRank = 0;
        EloRank = TeamManager.MidElo;
        Roster = [];
        Matchups = [];
        GameRecords = new();
        SeasonRecords = new();
        CareerRecords = new();
        GameLeaders = new();
        SeasonLeaders = new();
    }

    /// <summary>Season start: the rank before the last ranking is forgotten.</summary>
    public void Clear() => LastNationalRank = 0;

    /// <summary>Empties the roster; the players keep their team identifier.</summary>
    public void ClearRoster()
    {
        Roster.Clear();
        ForgetResolved();
    }

    /// <summary>Whether the roster holds more than four players at a position or more than sixteen in all.</summary>
    public bool CheckOverLimit(GameManager game)
    {
        Span<int> atPosition = stackalloc int[PositionCount];
        var total = CountByPosition(game, atPosition);
        foreach (var count in atPosition)
        {
            if (count > PositionPage.MaximumAtPosition)
            {
                return true;
            }
        }
        return total > TeamManager.RosterLimit;
    }

    /// <summary>
    /// Counts the roster's players into <paramref name="atPosition"/> by position number; returns how
    /// many there are in all. An identifier that names nobody is not counted.
    /// </summary>
    public int CountByPosition(GameManager game, Span<int> atPosition)
    {
        atPosition.Clear();
        var total = 0;
        foreach (var id in Roster)
        {
            if (game.PlayerManager.GetPlayer(id) is { } player)
            {
                atPosition[(int)player.Position]++;
                total++;
            }
        }
        return total;
    }

    public string GetFullName() => Nickname.Length == 0 ? Name : Name + " " + Nickname;

    /// <summary>A new national rank; the old one is kept as the last.</summary>
    public void SetRank(int rank)
    {
        LastNationalRank = NationalRank;
        NationalRank = rank;
    }

    /// <summary>Wins and losses over the played games of every type, or of conference games only.</summary>
    public Record GetSeasonRecord(GameManager game, bool conference) =>
        CountRecord(game, type => !conference || type == MatchupType.Conference);

    /// <summary>Wins and losses over the played regular-season games.</summary>
    public Record GetSeasonRecord(GameManager game) =>
        CountRecord(game, type => type is MatchupType.Conference or MatchupType.OutOfConference);

    public void AddMatchup(string matchupID)
    {
        if (!Matchups.Contains(matchupID))
        {
            Matchups.Add(matchupID);
        }
    }

    public void RemoveMatchup(string matchupID) => Matchups.Remove(matchupID);

    public void ClearMatchups() => Matchups.Clear();

    /// <summary>The team's box score of one game: the game statistics of every roster player who played in it.</summary>
    public Stats GetLastMatchupStats(GameManager game, string matchupID)
    {
        var stats = new Stats();
        foreach (var player in RosterPlayers(game))
        {
            if (string.Equals(player.GameStats.MatchupID, matchupID, StringComparison.Ordinal))
            {
                stats.AddStats(player.GameStats);
            }
        }
        return stats;
    }

    /// <summary>
    /// The players in the box score of one game, the biggest all-round line first (points, rebounds,
    /// assists, steals and blocks together). Only a line of this game counts: a player who sat it out
    /// still holds the one of his last game.
    /// </summary>
    public List<Player> GetMatchupPlayers(GameManager game, string matchupID) =>
        [.. RosterPlayers(game)
            .Where(p => p.GameStats.SecondsPlayed > 0 && p.GameStats.MatchupID == matchupID)
            .OrderByDescending(p => Contribution(p.GameStats))];

    private static int Contribution(Stats s) => s.Points + s.OffensiveRebounds + s.DefensiveRebounds + s.Assists + s.Steals + s.Blocks;

    /// <summary>The team's games that the schedule still holds, by week.</summary>
    public List<Matchup> GetMatchups(GameManager game)
    {
        var games = new List<Matchup>(Matchups.Count);
        foreach (var id in Matchups)
        {
            if (game.MatchupManager.GetMatchup(id) is { } matchup)
            {
                games.Add(matchup);
            }
        }
        games.Sort((a, b) => a.Week.CompareTo(b.Week));
        return games;
    }

    /// <summary>Puts the player on this team; the caller sees to limits and duplicates.</summary>
    public void AddPlayer(GameManager game, Player player)
    {
        player.TeamID = TeamID;
        Roster.Add(player.PlayerID);
    }

    /// <summary>Takes the player off the roster; his own team identifier is left to the caller.</summary>
    public void RemovePlayer(Player player)
    {
        Roster.Remove(player.PlayerID);
        ForgetResolved();
    }

    /// <summary>Best adjusted overall first. An identifier that names nobody goes to the end.</summary>
    public void SortRoster(GameManager game)
    {
        var keyed = new List<(string ID, int Overall)>(Roster.Count);
        // A head coach's bonuses are worked out once for each run of players of one team (the whole
        // roster, as a rule) instead of once a player: the off-season sorts every roster many times.
        Span<float> bonuses = stackalloc float[Player.RatingCount];
        Span<int> ratings = stackalloc int[Player.RatingCount];
        string? bonusesOf = null;
        var players = ResolveRoster(game.PlayerManager);
        for (var i = 0; i < players.Length; i++)
        {
            var id = Roster[i];
            var player = players[i];
            if (player is null)
            {
                keyed.Add((id, int.MinValue));
                continue;
            }
            if (bonusesOf is null || !string.Equals(bonusesOf, player.TeamID, StringComparison.Ordinal))
            {
                PlayerRatings.CoachBonuses(player.HeadCoach(game), bonuses);
                bonusesOf = player.TeamID;
            }
            player.GetAdjustedRatings(bonuses, player.InjuryFactor(game), ratings);
            keyed.Add((id, PlayerRatings.Overall(ratings, player.Position)));
        }
        keyed.Sort((a, b) => b.Overall.CompareTo(a.Overall));
        for (var i = 0; i < keyed.Count; i++)
        {
            Roster[i] = keyed[i].ID;
        }
    }

    public List<string> GetPlayersAtPosition(GameManager game, Position position)
    {
        var ids = new List<string>();
        foreach (var player in RosterPlayers(game))
        {
            if (player.Position == position)
            {
                ids.Add(player.PlayerID);
            }
        }
        return ids;
    }

    /// <summary>
    /// The player's depth at his position, 0 for the best; a player not on the roster gets the number
    /// of roster players at his position.
    /// </summary>
    public int GetPositionOnTeam(GameManager game, Player player)
    {
        SortRoster(game);
        var ahead = 0;
        foreach (var other in RosterPlayers(game))
        {
            if (string.Equals(other.PlayerID, player.PlayerID, StringComparison.Ordinal))
            {
                return ahead;
            }
            if (other.Position == player.Position)
            {
                ahead++;
            }
        }
        return ahead;
    }

    /// <summary>
    /// Each position's 40 minutes go to its two best players who are not sitting out a redshirt year.
    /// Injuries do not enter: an injured player keeps his share.
    /// </summary>
    public void SetMinutes(GameManager game)
    {
        SortRoster(game);
        Span<int> counted = stackalloc int[PositionCount];
        foreach (var player in RosterPlayers(game))
        {
            player.Minutes = 0;
            if (player.Redshirt == RedshirtStatus.CurrentRedshirt)
            {
                continue;
            }
            player.Minutes = PlannedMinutes(player.Position, counted[(int)player.Position]++);
        }
    }

    /// <summary>A quarter the whole roster's mean overall and three quarters the mean of its best five.</summary>
    public void UpdateOverall(GameManager game)
    {
        var overalls = new List<int>(Roster.Count);
        float sum = 0;
        float count = 0;
        foreach (var player in RosterPlayers(game))
        {
            var overall = player.GetOverall(game, adjusted: false);
            sum += overall;
            count += 1;
            overalls.Add(overall);
        }
        var mean = count == 0 ? 0 : RoundHalfEven(sum / count);
        if (overalls.Count < 5)
        {
            Overall = mean;
            return;
        }
        overalls.Sort((a, b) => b.CompareTo(a));
        var bestFive = overalls[0] + overalls[1] + overalls[2] + overalls[3] + overalls[4];
        Overall = RoundHalfEven((bestFive / 5f * 3f + mean) * 0.25f);
    }

    /// <summary>
    /// The playing-time score recruiting shows a recruit of that overall: the fewer and the weaker the
    /// players who would stand ahead of him next season, the higher. Every position counts.
    /// </summary>
    public int PlayingTime(GameManager game, Position position, int overall)
    {
        float ahead = 0;
        foreach (var player in RosterPlayers(game))
        {
            var o = player.GetOverall(game, adjusted: false);
            // A senior is gone next season unless he is sitting this one out.
            var staying = player.CollegiateClass != ClassYear.Senior
                || player.Redshirt == RedshirtStatus.CurrentRedshirt;
            if (staying && o >= overall)
            {
                ahead += o - overall;
            }
        }
        return ahead switch
        {
            <= 0 => 100,
            <= 10 => 85,
            <= 20 => 75,
            <= 30 => 65,
            _ => 55,
        };
    }

    /// <summary>This team's recruiting state; only division-1 teams have one.</summary>
    public TeamRecruiting? GetRecruiting(GameManager game) => game.RecruitingManager.GetTeam(TeamID);

    /// <summary>The team's line of the save file.</summary>
    public string Output(GameManager game) => string.Join(',',
        TeamID,
        Name,
        Nickname,
        Location,
        PrimaryColor,
        ConferenceID,
        CoachID,
        Invariant.Str(ConfRank),
        Invariant.Str(NationalRank),
        Invariant.Str(LastNationalRank),
        Invariant.Str(EloRank),
        "{" + string.Join(',', Roster) + "}",
        "{" + string.Join(',', Matchups) + "}",
        RecordBooks.Output(game, GameRecords, SeasonRecords, CareerRecords, GameLeaders, SeasonLeaders),
        Invariant.Str(Prestige),
        Invariant.Str(Academics));

    /// <summary>
    /// Reads a save line into this team. A line that does not match leaves the team as it was; a
    /// record book that does not read leaves the fields before it set, and the caller drops the team.
    /// </summary>
    public bool Load(GameManager game, string line)
    {
        if (!Parser.ReadLine(line, LinePattern, out var v))
        {
            return false;
        }
        TeamID = v[0].S;
        Name = v[1].S;
        Nickname = v[2].S;
        Location = v[3].S;
        PrimaryColor = v[4].S;
        ConferenceID = v[5].S;
        CoachID = v[6].S;
        ConfRank = v[7].I;
        NationalRank = v[8].I;
        LastNationalRank = v[9].I;
        EloRank = v[10].I;
        Roster = [.. v[11].Words ?? []];
        Matchups = [.. v[12].Words ?? []];
        if (!RecordBooks.Load(game, v.AsSpan(13), GameRecords, SeasonRecords, CareerRecords, GameLeaders, SeasonLeaders))
        {
            return false;
        }
        Prestige = v[18].I;
        Academics = v[19].I;
        return true;
    }

    private static int PlannedMinutes(Position position, int depth) => (position, depth) switch
    {
        (Position.PG or Position.SG, 0) => 28,
        (Position.PG or Position.SG, 1) => 12,
        (Position.C or Position.PF, 0) => 22,
        (Position.C or Position.PF, 1) => 18,
        (Position.SF, 0) => 24,
        (Position.SF, 1) => 16,
        _ => 0,
    };

    private static int RoundHalfEven(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);

    /// <summary>
    /// The player of each roster identifier in roster order, null where it names nobody. The answer
    /// is kept and given again while the registry's version is the same and the roster holds the same
    /// identifier objects in the same order, for a look-up depends on nothing else.
    /// </summary>
    internal ReadOnlySpan<Player?> ResolveRoster(PlayerManager players)
    {
        var roster = CollectionsMarshal.AsSpan(Roster);
        if (!IsResolved(players, roster))
        {
            if (_resolvedIDs.Length != roster.Length)
            {
                _resolvedIDs = new string[roster.Length];
                _resolvedPlayers = new Player?[roster.Length];
            }
            for (var i = 0; i < roster.Length; i++)
            {
                _resolvedIDs[i] = roster[i];
                _resolvedPlayers[i] = players.GetPlayer(roster[i]);
            }
            _resolvedFrom = players;
            _resolvedVersion = players.Version;
        }
        return _resolvedPlayers;
    }

    /// <summary>
    /// Lets go of the kept look-up where players are most often let go, so that it holds nobody who
    /// has left the league until the team's next game; the look-up is sound without this.
    /// </summary>
    private void ForgetResolved()
    {
        _resolvedFrom = null;
        _resolvedIDs = [];
        _resolvedPlayers = [];
    }

    private bool IsResolved(PlayerManager players, ReadOnlySpan<string> roster)
    {
        if (!ReferenceEquals(_resolvedFrom, players) || _resolvedVersion != players.Version || _resolvedIDs.Length != roster.Length)
        {
            return false;
        }
        for (var i = 0; i < roster.Length; i++)
        {
            if (!ReferenceEquals(_resolvedIDs[i], roster[i]))
            {
                return false;
            }
        }
        return true;
    }

    private IEnumerable<Player> RosterPlayers(GameManager game)
    {
        foreach (var id in Roster)
        {
            if (game.PlayerManager.GetPlayer(id) is { } player)
            {
                yield return player;
            }
        }
    }

    /// <summary>
    /// The conference record and the regular-season record together, from one pass over the
    /// played games: the standings need both of every team after every round, so they come as counts.
    /// </summary>
    internal (int ConferenceWins, int ConferenceLosses, int Wins, int Losses) GetStandingsRecords(GameManager game)
    {
        int conferenceWins = 0, conferenceLosses = 0, wins = 0, losses = 0;
        foreach (var id in Matchups)
        {
            var matchup = game.MatchupManager.GetMatchup(id);
            if (matchup is null || (matchup.HomeScore <= 0 && matchup.AwayScore <= 0)
                || matchup.Type is not (MatchupType.Conference or MatchupType.OutOfConference))
            {
                continue;
            }
            bool won;
            if (string.Equals(matchup.HomeTeam, TeamID, StringComparison.Ordinal))
            {
                won = matchup.HomeScore > matchup.AwayScore;
            }
            else if (string.Equals(matchup.AwayTeam, TeamID, StringComparison.Ordinal))
            {
                won = matchup.AwayScore > matchup.HomeScore;
            }
            else
            {
                continue;
            }
            // A level score counts as a loss for both sides.
            var conference = matchup.Type == MatchupType.Conference;
            if (won)
            {
                wins++;
                conferenceWins += conference ? 1 : 0;
            }
            else
            {
                losses++;
                conferenceLosses += conference ? 1 : 0;
            }
        }
        return (conferenceWins, conferenceLosses, wins, losses);
    }

    private Record CountRecord(GameManager game, Func<MatchupType, bool> counts)
    {
        var record = new Record();
        foreach (var id in Matchups)
        {
            var matchup = game.MatchupManager.GetMatchup(id);
            if (matchup is null || (matchup.HomeScore <= 0 && matchup.AwayScore <= 0) || !counts(matchup.Type))
            {
                continue;
            }
            if (string.Equals(matchup.HomeTeam, TeamID, StringComparison.Ordinal))
            {
                Tally(record, matchup.HomeScore > matchup.AwayScore);
            }
            else if (string.Equals(matchup.AwayTeam, TeamID, StringComparison.Ordinal))
            {
                Tally(record, matchup.AwayScore > matchup.HomeScore);
            }
        }
        return record;
    }

    // A level score counts as a loss for both sides.
    private static void Tally(Record record, bool won)
    {
        if (won)
        {
            record.Wins++;
        }
        else
        {
            record.Losses++;
        }
    }
}
