namespace Drevane.Game.Season;

/// <summary>A titled message the window shows in a popup.</summary>
public sealed record Notice(string Title, string Message);

/// <summary>What a finished simulation has to tell the player, in order of precedence.</summary>
public enum OutcomeKind
{
    Champion,
    Relegated,
    Promoted,
}

/// <summary>The popup after a simulation: the title, the message, and what it celebrates or reports.</summary>
public sealed record SimulationOutcome(OutcomeKind Kind, string Title, string Message);
