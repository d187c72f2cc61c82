namespace Drevane.Game.Season;

/// <summary>
/// The six off-season rounds and their records: players leaving, transfers, the coaching carousel
/// and the user's job offers, and progressions. The off-season screens read the records directly.
/// </summary>
public sealed class OffseasonManager
{
    private readonly GameManager _game;

    public OffseasonManager(GameManager game)
    {
        _game = game;
    }

    public List<string> GraduatingPlayers { get; set; } = [];

    public List<string> DraftPlayers { get; set; } = [];

    public List<string> TransferingOutPlayers { get; set; } = [];

    public List<Transfer> TransferingInPlayers { get; set; } = [];

    /// <summary>Leaving players the user has talked to.</summary>
    public List<string> NotComingBack { get; } = [];

    public List<Progression> PlayerProgressions { get; set; } = [];

    public List<JobOffer> JobOffers { get; } = [];

    public List<CoachChange> CoachChanges { get; } = [];

    /// <summary>The user's coach was fired this off-season and has not accepted a new job.</summary>
    public bool Fired { get; set; }

    public void Clear() => throw new NotImplementedException();

    /// <summary>Plays the off-season round of the current week; any other week does nothing.</summary>
    public void SimulateWeek() => throw new NotImplementedException();

    public void ResetPlayers() => throw new NotImplementedException();

    public void AdvanceCoaches() => throw new NotImplementedException();

    public void AdvancePlayers() => throw new NotImplementedException();

    public void AddWalkons() => throw new NotImplementedException();

    public void CutPlayers() => throw new NotImplementedException();

    // Players leaving, the draft and transfers.

    public void GetGraduatingPlayers() => throw new NotImplementedException();

    public void GetDraftPlayers() => throw new NotImplementedException();

    public void GetTransferPlayers() => throw new NotImplementedException();

    public void MoveTransfers() => throw new NotImplementedException();

    public void PlayersLeaving() => throw new NotImplementedException();

    public void ClearTransfers() => throw new NotImplementedException();

    public List<Team> GetPotentialTransferTeams(Player player, Team? oldTeam) => throw new NotImplementedException();

    public bool OpenSpace(Team team, Position position, bool playerOnTeam) => throw new NotImplementedException();

    public void AddTransfer(Transfer transfer) => throw new NotImplementedException();

    public Transfer? GetTransfer(Player player) => throw new NotImplementedException();

    public List<Transfer> GetTransfers(string teamID) => throw new NotImplementedException();

    public List<PlayerLeaving> GetPlayersLeaving() => throw new NotImplementedException();

    public bool TalkedTo(Player player) => throw new NotImplementedException();

    public void UpdateTalkedTo(Player player) => throw new NotImplementedException();

    public void RemovePlayer(Player player) => throw new NotImplementedException();

    public void DeletePlayer(string playerID) => throw new NotImplementedException();

    // The coaching carousel and job offers.

    public void SetCoachChanges() => throw new NotImplementedException();

    public void CoachHirings() => throw new NotImplementedException();

    public void HireCoach(Coach coach, Team newTeam, int length) => throw new NotImplementedException();

    public bool AcceptOffer(Team team) => throw new NotImplementedException();

    public void ClearOffers() => throw new NotImplementedException();

    public void DeleteRetirements() => throw new NotImplementedException();

    public void ClearCoachingChanges() => throw new NotImplementedException();

    // Progression and the save section.

    public void PlayerProgression() => throw new NotImplementedException();

    public void ClearProgression() => throw new NotImplementedException();

    public Progression? GetProgression(string playerID) => throw new NotImplementedException();

    public List<Progression> GetProgression(string teamID, Position position) => throw new NotImplementedException();

    /// <summary>The eight lines of the off-season section.</summary>
    public List<string> Output() => throw new NotImplementedException();

    public bool LoadOffseason(IReadOnlyList<string> lines) => throw new NotImplementedException();
}
