namespace Drevane.Game.League;

/// <summary>
/// Every coach of the league, employed or not, by identifier; keeps a coach's team and that
/// team's coach in step, makes coaches for empty jobs and runs the season hooks of all coaches.
/// </summary>
public sealed class CoachManager
{
    private readonly GameManager _game;

    public CoachManager(GameManager game)
    {
        _game = game;
    }

    public Dictionary<string, Coach> Coaches { get; set; } = [];

    public Coach? GetCoach(string coachID) => Coaches.GetValueOrDefault(coachID);

    public bool AddCoach(Coach coach) => throw new NotImplementedException();

    public void RemoveCoach(Team? team) => throw new NotImplementedException();

    public void DeleteCoach(Coach? coach) => throw new NotImplementedException();

    /// <summary>Gives a new coach to every team without one; returns how many were made.</summary>
    public int FillInCoaches(int generationType) => throw new NotImplementedException();

    /// <summary>Makes and registers a coach without a team.</summary>
    public Coach CreateCoach() => throw new NotImplementedException();

    public void ResetCoaches() => throw new NotImplementedException();

    public void NewGameReset() => throw new NotImplementedException();

    public void ClearCoaches() => throw new NotImplementedException();

    public void ResetPrestigeTasks() => throw new NotImplementedException();

    public void UpdateJobSecurity() => throw new NotImplementedException();

    public void AssignAIPoints() => throw new NotImplementedException();

    public bool LoadCoaches(IReadOnlyList<string> lines) => throw new NotImplementedException();

    public List<string> Output() => throw new NotImplementedException();
}
