namespace Drevane.Game.Sim;

/// <summary>How well an offensive player is covered, from the defender's side: Great is tight.</summary>
public enum Guarded
{
    Great = 0,
    Good = 1,
    Poor = 2,
    Terrible = 3,
}

/// <summary>What a contesting defender is chosen for.</summary>
public enum DefenderType
{
    /// <summary>A hold or a move of the ball handler.</summary>
    Steal = 0,

    /// <summary>Passes and shots.</summary>
    Pass = 1,

    Shot = 2,
}

public enum FreethrowType
{
    /// <summary>Fouled on a two-point try.</summary>
    Two = 0,

    /// <summary>Fouled on a three-point try.</summary>
    Three = 1,

    /// <summary>Fouled away from a shot.</summary>
    NonShooting = 2,

    /// <summary>The extra shot after a made basket.</summary>
    One = 3,
}

public enum ShotResult
{
    Made = 0,
    Blocked = 1,

    /// <summary>Made and fouled.</summary>
    MadeFoul = 2,

    /// <summary>Missed and fouled.</summary>
    Foul = 3,

    Missed = 4,
}
