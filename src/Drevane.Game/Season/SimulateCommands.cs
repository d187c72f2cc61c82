namespace Drevane.Game.Season;

/// <summary>
/// The rules of the hub's simulate commands: the gates that refuse a round, the goals offered for
/// an advanced simulation, the loading texts, and what to show once the rounds are played.
/// The window shows what these return.
/// </summary>
public sealed class SimulateCommands
{
    private readonly GameManager _game;

    public SimulateCommands(GameManager game)
    {
        _game = game;
        Engine = new RoundEngine(game);
    }

    public RoundEngine Engine { get; }

    public SimulationGoal Goal => Engine.Goal;

    /// <summary>
    /// Gets a simulation toward the goal ready: resets the new-commit count, then either refuses
    /// with the notice to show, or stores the goal and returns null.
    /// </summary>
    public Notice? Start(string advancedSimulation) => throw new NotImplementedException();

    /// <summary>The title and message of the "Loading" popup for a goal.</summary>
    public static Notice LoadingNotice(string advancedSimulation) => throw new NotImplementedException();

    /// <summary>The goals the advanced-simulation popup offers now, in its order; stores the next game's week.</summary>
    public List<string> AdvancedOptions() => throw new NotImplementedException();

    /// <summary>The work of the background item: the round engine.</summary>
    public bool Simulate() => throw new NotImplementedException();

    /// <summary>After the rounds: the champion, relegation or promotion popup, or null.</summary>
    public SimulationOutcome? Completion() => throw new NotImplementedException();

    /// <summary>The popup's button: a relegation or promotion is reported once.</summary>
    public void Acknowledge(SimulationOutcome outcome) => throw new NotImplementedException();
}
