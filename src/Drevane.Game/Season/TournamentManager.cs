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

    public Dictionary<string, Tournament> Tournaments { get; } = [];

    public void ClearTournaments() => throw new NotImplementedException();

    public string CreateTournament(string name, string conferenceID, TournamentType type, int startWeek, int season,
        List<string> teams, int seeds) => throw new NotImplementedException();

    /// <summary>The seed layers of a bracket of size S, first round first, the final last.</summary>
    public static List<int[]> Seeding(int teams) => throw new NotImplementedException();

    public static int[] NextLayer(int[] previousSeeds) => throw new NotImplementedException();

    public static int ClosestPow2(int teams) => throw new NotImplementedException();

    public static int GetNumberOfRounds(int teams) => throw new NotImplementedException();

    public string AddTournament(Tournament tournament) => throw new NotImplementedException();

    public Tournament? GetTournament(string uid) => throw new NotImplementedException();

    public Tournament? GetTournament(string matchupID, int season) => throw new NotImplementedException();

    public Matchup? GetFinals(string matchupID, int season) => throw new NotImplementedException();

    public Tournament? GetConferenceTournament(string conferenceID, int season) => throw new NotImplementedException();

    public Tournament? GetNationalTournament(int season) => throw new NotImplementedException();

    public Team? GetNationalChamps() => throw new NotImplementedException();

    public List<Tournament> GetTournaments(Team team) => throw new NotImplementedException();

    public List<Team> GetTeamsLeftNationalTournament() => throw new NotImplementedException();

    public void AdvanceTournaments() => throw new NotImplementedException();

    public bool ConferenceTournamentsDone() => throw new NotImplementedException();

    public List<string> Output() => throw new NotImplementedException();

    public bool LoadTournaments(IReadOnlyList<string> lines) => throw new NotImplementedException();
}
