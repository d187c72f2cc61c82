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

    /// <summary>
    /// At [(spot * 5 + position) * 2]: the moves to spots that are not hot for that position; one
    /// further on, those that are. A won draw for a hot spot then picks its list by index.
    /// </summary>
    public readonly int[][] Moves;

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
        Moves = new int[OffensiveCount * 5 * 2][];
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
                Moves[(o * 5 + p) * 2] = [.. offense[o].Transitions.Where(t => !offense[t].IsHotSpot(position))];
                Moves[(o * 5 + p) * 2 + 1] = [.. offense[o].Transitions.Where(t => offense[t].IsHotSpot(position))];
            }
        }
        for (var d = 0; d < DefensiveCount; d++)
        {
            DefensiveReboundFactor[d] = SimulationHelper.ReboundFactor(GameNodeManager.GetDistance(defense[d]), offense: false);
        }
    }
}
