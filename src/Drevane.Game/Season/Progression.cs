namespace Drevane.Game.Season;

/// <summary>How one player developed in the off-season.</summary>
public sealed class Progression
{
    public Player? Player { get; set; }

    /// <summary>The change of every rating but potential, in rating order.</summary>
    public List<StatProgression> Stats { get; set; } = [];

    /// <summary>His overall at his own position after, minus before.</summary>
    public int OverallChange { get; set; }
}
