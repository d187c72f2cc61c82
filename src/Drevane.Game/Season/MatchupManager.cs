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

    private readonly GameManager _game;

    public MatchupManager(GameManager game)
    {
        _game = game;
    }

    public Dictionary<string, Matchup> Matchups { get; } = [];

    public string CreateMatchup(string awayTeam, string homeTeam, MatchupType type, int week, int season) =>
        throw new NotImplementedException();

    public Matchup? GetMatchup(string uid) => throw new NotImplementedException();

    public void RemoveMatchup(string matchupID) => throw new NotImplementedException();

    public bool RemoveMatchup(string teamID, int season, int week) => throw new NotImplementedException();

    public void ClearMatchups() => throw new NotImplementedException();

    public List<string> Output() => throw new NotImplementedException();

    public bool LoadMatchups(IReadOnlyList<string> lines) => throw new NotImplementedException();

    public Matchup? GetMatchup(string teamID, int season, int week) => throw new NotImplementedException();

    public List<Matchup> GetMatchupsByWeek(int week) => throw new NotImplementedException();

    public List<Matchup> GetMatchupsByWeek(string conference, int week) => throw new NotImplementedException();

    public int GetNextMatchup(Team team) => throw new NotImplementedException();

    public int GetScheduleSize(string teamID, int season) => throw new NotImplementedException();

    public float GetHomeGamePercent(string teamID, int season) => throw new NotImplementedException();

    public bool IsFree(string teamID, int season, int week, bool min) => throw new NotImplementedException();

    public List<string> GetFreeTeams(int season, int week, bool min) => throw new NotImplementedException();

    public bool PotentialMatchup(string teamA, string teamB, int season, bool nonD1) => throw new NotImplementedException();

    public string GetFullSchedule(int season) => throw new NotImplementedException();

    public bool Schedule(int season) => throw new NotImplementedException();

    public void ScheduleOutOfConference(int season) => throw new NotImplementedException();

    public void FillOutSchedule(int season) => throw new NotImplementedException();

    public int MissingGames(int season, bool output) => throw new NotImplementedException();

    public List<string> SortTeams(IEnumerable<string> teams, bool prestige) => throw new NotImplementedException();

    public string FindMatchup(string team, List<string> freeTeams, int season, int week, bool nonD1) =>
        throw new NotImplementedException();

    public List<Team> GetPotentialMatchups(int week) => throw new NotImplementedException();

    public bool AddMatchup(string teamID, string opponentID, int season, int week) => throw new NotImplementedException();

    public bool SwapHomeAway(string teamID, int season, int week) => throw new NotImplementedException();

    public List<Team> GetCustomScheduleMatchups(Team team, int season, int week) => throw new NotImplementedException();
}
