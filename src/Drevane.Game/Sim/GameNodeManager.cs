namespace Drevane.Game.Sim;

/// <summary>
/// The half court as a fixed graph of spots: twelve for the offence, eleven for the defence. A
/// spot's distance from the basket decides whether a shot counts two or three and weighs blocks,
/// fouls, shots and rebounds.
/// </summary>
public sealed class GameNodeManager
{
    public GameNodeManager(GameManager game)
    {
        _ = game;
        OffensiveNodes =
        [
            new(8.5f, 0f, "3,6,7,1", "PG,SG"),
            new(6f, -6f, "0,7,11,2", "PG,SG,SF,PF,C"),
            new(0.5f, -8f, "1,7,11", "SG,PG"),
            new(6f, 6f, "4,9,6,0", "PG,SG,SF,PF,C"),
            new(0.5f, 8f, "9,6,3", "PG,SG"),
            new(5.5f, 0f, "0,6,7,8,10", "PG,SG,SF,PF,C"),
            new(4f, 1f, "0,3,9,10,8,7,5", "PG,SG,SF,PF,C"),
            new(4f, -1f, "0,5,6,8,10,11,1", "PG,SG,SF,PF,C"),
            new(2.5f, 0f, "5,6,7,9,10,11", "PG,SG,SF,PF,C"),
            new(0.5f, 4f, "4,3,8,10", "PF,SF,C"),
            new(0.5f, 0f, "8,9,11", "PF,SF,C"),
            new(0.5f, -4f, "2,1,7,8,10", "PF,SF,C"),
        ];
        DefensiveNodes =
        [
            new(7f, 0f, "0,5,6,7"),
            new(5.5f, -2f, "0,5,7,1"),
            new(5.5f, 2f, "0,3,5,6"),
            new(4f, 0f, "5,6,7,8"),
            new(2.5f, 5.5f, "3,4,9"),
            new(2.5f, -5.5f, "1,11,2"),
            new(2.5f, 2f, "9,6,8,10"),
            new(2.5f, 0f, "6,7,10,8"),
            new(2.5f, -2f, "7,8,10,11"),
            new(0.5f, 2f, "9,8,10"),
            new(0.5f, -2f, "8,10,11"),
        ];
    }

    public List<OffensiveNode> OffensiveNodes { get; }

    public List<DefensiveNode> DefensiveNodes { get; }

    public OffensiveNode GetOffensiveNode(int index) => OffensiveNodes[index];

    public DefensiveNode GetDefensiveNode(int index) => DefensiveNodes[index];

    public static float GetDistance(OffensiveNode a, OffensiveNode b) => Distance(a.Coordinate.X - b.Coordinate.X, a.Coordinate.Y - b.Coordinate.Y);

    public static float GetDistance(OffensiveNode a, DefensiveNode b) => Distance(a.Coordinate.X - b.Coordinate.X, a.Coordinate.Y - b.Coordinate.Y);

    /// <summary>The spot's distance from the basket.</summary>
    public static float GetDistance(OffensiveNode a) => Distance(a.Coordinate.X, a.Coordinate.Y);

    /// <summary>The spot's distance from the basket.</summary>
    public static float GetDistance(DefensiveNode a) => Distance(a.Coordinate.X, a.Coordinate.Y);

    private static float Distance(float dx, float dy) => MathF.Sqrt(dx * dx + dy * dy);
}
