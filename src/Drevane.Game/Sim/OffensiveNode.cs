using System.Numerics;

namespace Drevane.Game.Sim;

/// <summary>
/// One spot of the offence's half court: where a player may stand, where he may move next, and for
/// which positions it is a preferred place to be.
/// </summary>
public sealed class OffensiveNode
{
    public OffensiveNode(float x, float y)
    {
        Coordinate = new Vector2(x, y);
    }

    /// <summary>
    /// A spot from its table row: <paramref name="nodes"/> lists the reachable spots, comma
    /// separated; <paramref name="hotSpot"/> lists position names, and a name that is no position is
    /// passed over.
    /// </summary>
    public OffensiveNode(float x, float y, string nodes, string hotSpot)
        : this(x, y)
    {
        foreach (var token in nodes.Split(','))
        {
            Transitions.Add(int.Parse(token, Invariant.Culture));
        }
        foreach (var token in hotSpot.Split(','))
        {
            Position? position = token switch
            {
                "C" => Position.C,
                "SF" => Position.SF,
                "PF" => Position.PF,
                "SG" => Position.SG,
                "PG" => Position.PG,
                _ => null,
            };
            if (position is { } p)
            {
                HotSpots.Add(p);
            }
        }
    }

    public Vector2 Coordinate { get; private set; }

    /// <summary>The positions for which this spot is a preferred destination.</summary>
    public List<Position> HotSpots { get; } = [];

    /// <summary>Indices of the offensive spots a player here may move to.</summary>
    public List<int> Transitions { get; } = [];

    public void UpdateCoordinate(float x, float y) => Coordinate = new Vector2(x, y);

    public void AddTransition(int node) => Transitions.Add(node);

    public void AddHotSpot(Position position) => HotSpots.Add(position);

    public bool IsHotSpot(Position position) => HotSpots.Contains(position);
}
