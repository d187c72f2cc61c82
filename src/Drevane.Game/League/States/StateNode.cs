namespace Drevane.Game.League;

/// <summary>A link to a neighbouring state.</summary>
public sealed class StateNode(string state, int distance = 1)
{
    /// <summary>The neighbour's abbreviation.</summary>
    public string State { get; set; } = state;

    public int Distance { get; set; } = distance;
}
