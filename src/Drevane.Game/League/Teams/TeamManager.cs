namespace Drevane.Game.League;

/// <summary>
/// Every team of the league, division 1 or not, and what concerns them all at once: the registry,
/// the roster fill, jersey numbers, Elo seeding and national ranks, the top 25, the national
/// tournament field and the prestige awards at the end of each stage of a season.
/// </summary>
public sealed class TeamManager
{
    /// <summary>Most players on a roster; at most four of them at one position.</summary>
    public const int RosterLimit = 16;

    /// <summary>Elo rating of a new or reset team.</summary>
    public const int MidElo = 1500;

    /// <summary>Half the spread of the seeded division-1 ratings.</summary>
    public const int EloRange = 250;

    private readonly GameManager _game;

    public TeamManager(GameManager game)
    {
        _game = game;
    }

    /// <summary>Every team by identifier; its order is the order of every loop and of the save lines.</summary>
    public Dictionary<string, Team> AllTeams { get; } = [];

    public void ClearTeams() => AllTeams.Clear();

    public void NewGameReset() => throw new NotImplementedException();

    public Team? GetTeam(string teamID) => AllTeams.GetValueOrDefault(teamID);

    public List<Team> GetTeams(IEnumerable<string> ids) => throw new NotImplementedException();

    public List<string> GetD1Teams() => throw new NotImplementedException();

    public List<string> GetNonD1Teams() => throw new NotImplementedException();

    public bool AddTeam(Team team) => throw new NotImplementedException();

    public Team? AddTeam(string name) => throw new NotImplementedException();

    public void DeleteTeam(string teamID) => throw new NotImplementedException();

    public void FillInRosters(int generationType) => throw new NotImplementedException();

    public void CheckLimits() => throw new NotImplementedException();

    /// <summary>The jersey numbers still free on the team, ascending; all 36 for no team.</summary>
    public List<int> ValidNumbers(Team? team) => throw new NotImplementedException();

    public void InitialRank() => throw new NotImplementedException();

    public void UpdateRanks() => throw new NotImplementedException();

    public bool LoadTeams(IEnumerable<string> lines) => throw new NotImplementedException();

    public List<string> Output() => throw new NotImplementedException();

    public List<Team> GetTop25() => throw new NotImplementedException();

    public void ScheduleNationalTournament() => throw new NotImplementedException();

    public void AwardRegularSeasonPrestige() => throw new NotImplementedException();

    public void AwardConferenceTournamentPrestige() => throw new NotImplementedException();

    public void AwardNationalTournamentPrestige() => throw new NotImplementedException();
}
