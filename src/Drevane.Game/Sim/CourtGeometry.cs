namespace Drevane.Game.Sim;

/// <summary>
/// The court graph turned into flat tables once, so that an action reads a distance or a move list
/// by index instead of walking node lists.
/// </summary>
internal sealed class CourtGeometry
{
    public readonly int OffensiveCount;
    public readonly int DefensiveCount;

    /// <summary>Distance of each offensive spot from the basket.</summary>
    public readonly float[] OffensiveDistance;

    public readonly float[] OffensiveReboundFactor;
    public readonly float[] DefensiveReboundFactor;

    /// <summary>Distance between offensive spot o and defensive spot d at [o * DefensiveCount + d].</summary>
    public readonly float[] Between;

    public readonly int[][] Transitions;

    /// <summary>At [spot * 5 + position]: the moves to spots that are hot for that position, and the rest.</summary>
    public readonly int[][] HotMoves;
    public readonly int[][] OtherMoves;

    public CourtGeometry(GameNodeManager nodes)
    {
        var offense = nodes.OffensiveNodes;
        var defense = nodes.DefensiveNodes;
        OffensiveCount = offense.Count;
        DefensiveCount = defense.Count;
        OffensiveDistance = new float[OffensiveCount];
        OffensiveReboundFactor = new float[OffensiveCount];
        DefensiveReboundFactor = new float[DefensiveCount];
        Between = new float[OffensiveCount * DefensiveCount];
        Transitions = new int[OffensiveCount][];
        HotMoves = new int[OffensiveCount * 5][];
        OtherMoves = new int[OffensiveCount * 5][];
        for (var o = 0; o < OffensiveCount; o++)
        {
            OffensiveDistance[o] = GameNodeManager.GetDistance(offense[o]);
            OffensiveReboundFactor[o] = SimulationHelper.ReboundFactor(OffensiveDistance[o], offense: true);
            for (var d = 0; d < DefensiveCount; d++)
            {
                Between[o * DefensiveCount + d] = GameNodeManager.GetDistance(offense[o], defense[d]);
            }
            Transitions[o] = [.. offense[o].Transitions];
            for (var p = 0; p < 5; p++)
            {
                var position = (Position)p;
                HotMoves[o * 5 + p] = [.. offense[o].Transitions.Where(t => offense[t].IsHotSpot(position))];
                OtherMoves[o * 5 + p] = [.. offense[o].Transitions.Where(t => !offense[t].IsHotSpot(position))];
            }
        }
        for (var d = 0; d < DefensiveCount; d++)
        {
            DefensiveReboundFactor[d] = SimulationHelper.ReboundFactor(GameNodeManager.GetDistance(defense[d]), offense: false);
        }
    }
}
