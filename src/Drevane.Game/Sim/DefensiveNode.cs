using System.Numerics;

namespace Drevane.Game.Sim;

/// <summary>One spot a defender may stand on, with the offensive spots it covers.</summary>
public sealed class DefensiveNode
{
    public DefensiveNode(float x, float y)
    {
        Coordinate = new Vector2(x, y);
    }

    public DefensiveNode(float x, float y, string nodes)
        : this(x, y)
    {
        foreach (var token in nodes.Split(','))
        {
            Zones.Add(int.Parse(token, Invariant.Culture));
        }
    }

    public Vector2 Coordinate { get; private set; }

    /// <summary>The offensive spots this spot covers in a zone.</summary>
    public List<int> Zones { get; } = [];

    public void UpdateCoordinate(float x, float y) => Coordinate = new Vector2(x, y);

    public void AddZone(int node) => Zones.Add(node);
}
