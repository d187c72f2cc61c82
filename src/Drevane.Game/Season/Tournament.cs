namespace Drevane.Game.Season;

/// <summary>
/// One single-elimination bracket of the current season. Its games live in the schedule; the
/// bracket holds their identifiers round by round, and the teams in seed order.
/// </summary>
public sealed class Tournament
{
    public Tournament()
    {
    }

    public Tournament(string name, TournamentType type, int startWeek, int season)
    {
        TournamentName = name;
        Type = type;
        StartWeek = startWeek;
        Season = season;
    }

    public string TournamentID { get; set; } = "";

    public string TournamentName { get; set; } = "";

    public TournamentType Type { get; set; } = TournamentType.InSeason;

    public string ConferenceID { get; set; } = "";

    /// <summary>Round r (counting from 0) is played in week StartWeek + r.</summary>
    public int StartWeek { get; set; }

    public int Season { get; set; }

    /// <summary>Team identifiers in seed order; the 1-based position is the bracket position.</summary>
    public List<string> Teams { get; set; } = [];

    /// <summary>The bracket's games, round by round; first-round byes are not among them.</summary>
    public List<string> Matchups { get; set; } = [];

    public string FinalsID { get; set; } = "";

    /// <summary>Teams per seed line: 1 for a conference tournament, 4 for the national one.</summary>
    public int Seeds { get; set; } = 1;

    public void SetupConferenceTournament(string conferenceID, List<string> teams, int seeds) =>
        throw new NotImplementedException();

    public void SetupTournament(TournamentType type, List<string> teams, int seeds) => throw new NotImplementedException();

    public void AddMatchups(List<string> matchups) => throw new NotImplementedException();

    public void AdvanceMatchups(GameManager game) => throw new NotImplementedException();

    public int GetSeed(GameManager game, string teamID, bool actual) => throw new NotImplementedException();

    public List<Matchup> GetRoundMatchups(GameManager game, int roundN) => throw new NotImplementedException();

    public bool IsDone(GameManager game) => throw new NotImplementedException();

    public static string GetName(TournamentType type) => throw new NotImplementedException();

    public static MatchupType GetMatchupType(TournamentType type) => throw new NotImplementedException();

    public string Output() => throw new NotImplementedException();

    public bool Load(string line) => throw new NotImplementedException();
}
