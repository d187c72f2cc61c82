namespace Drevane.Game.Season;

/// <summary>
/// Plays the season round by round: the week's games, standings and rankings, the brackets, the
/// change of phase, the recruiting or off-season round, and the step to the next week. The only
/// place that moves the season through its phases.
/// </summary>
public sealed class RoundEngine
{
    private readonly GameManager _game;

    public RoundEngine(GameManager game)
        : this(game, new SimulationGoal())
    {
    }

    public RoundEngine(GameManager game, SimulationGoal goal)
    {
        _game = game;
        Goal = goal;
    }

    public SimulationGoal Goal { get; }

    /// <summary>Plays one round, and more while the goal of an advanced simulation is not reached.</summary>
    public void SimulateWeekFunc() => throw new NotImplementedException();

    /// <summary>Plays exactly one round.</summary>
    public void SimulateRound() => throw new NotImplementedException();
}
