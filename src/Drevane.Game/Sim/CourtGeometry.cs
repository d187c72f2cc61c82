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

    /// <summary>The longest walk <see cref="Walk"/> draws at once; longer ones are walked in parts.</summary>
    public const int LongestWalk = 12;

    /// <summary>
    /// At [((position * LongestWalk + moves - 1) * OffensiveCount + spot) * OffensiveCount]: the chance,
    /// summed over the spots in order, of a player of that position who starts at that spot standing
    /// on each spot after that many moves. The last spot he can reach holds infinity, so a draw always
    /// finds one.
    /// </summary>
    private readonly double[] _walks;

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
        for (var o = 0; o < OffensiveCount; o++)
        {
            OffensiveDistance[o] = GameNodeManager.GetDistance(offense[o]);
            OffensiveReboundFactor[o] = SimulationHelper.ReboundFactor(OffensiveDistance[o], offense: true);
            for (var d = 0; d < DefensiveCount; d++)
            {
                Between[o * DefensiveCount + d] = GameNodeManager.GetDistance(offense[o], defense[d]);
            }
        }
        for (var d = 0; d < DefensiveCount; d++)
        {
            DefensiveReboundFactor[d] = SimulationHelper.ReboundFactor(GameNodeManager.GetDistance(defense[d]), offense: false);
        }
        _walks = new double[5 * LongestWalk * OffensiveCount * OffensiveCount];
        for (var p = 0; p < 5; p++)
        {
            AddWalks((Position)p, OneMove(offense, (Position)p));
        }
    }

    /// <summary>
    /// Where a player of this position standing at <paramref name="spot"/> is after
    /// <paramref name="moves"/> moves, in one draw for every <see cref="LongestWalk"/> of them. The
    /// spots in between are seen by nobody, so the walk has the chances of the moves made one by one.
    /// </summary>
    public int Walk(int spot, Position position, int moves, Rand rand)
    {
        while (moves > 0)
        {
            var n = Math.Min(moves, LongestWalk);
            spot = Land(spot, position, n, rand.NextDouble());
            moves -= n;
        }
        return spot;
    }

    /// <summary>
    /// The spot that a fraction <paramref name="u"/> from 0 to 1 picks among those a walk of 1 to
    /// <see cref="LongestWalk"/> moves can end on, each taking its chance's share of the range.
    /// </summary>
    internal int Land(int spot, Position position, int moves, double u)
    {
        var walks = _walks;
        var row = (((int)position * LongestWalk + moves - 1) * OffensiveCount + spot) * OffensiveCount;
        var to = 0;
        while (u >= walks[row + to])
        {
            to++;
        }
        return to;
    }

    /// <summary>
    /// The chances of one move, at [from * OffensiveCount + to]: 66 times in 100 to a hot spot of the
    /// position, else to one of the other spots next to him, each entry of a list alike; to any of
    /// his neighbours when only one kind is there, and nowhere when he has none.
    /// </summary>
    private double[] OneMove(List<OffensiveNode> offense, Position position)
    {
        var move = new double[OffensiveCount * OffensiveCount];
        for (var from = 0; from < OffensiveCount; from++)
        {
            var next = offense[from].Transitions;
            var hot = next.Count(t => offense[t].IsHotSpot(position));
            var others = next.Count - hot;
            if (next.Count == 0)
            {
                move[from * OffensiveCount + from] = 1;
                continue;
            }
            foreach (var to in next)
            {
                var isHot = offense[to].IsHotSpot(position);
                move[from * OffensiveCount + to] += hot == 0 || others == 0 ? 1.0 / next.Count
                    : isHot ? 0.66 / hot
                    : 0.34 / others;
            }
        }
        return move;
    }

    /// <summary>Fills the position's walks of one move up to <see cref="LongestWalk"/>, each the last one times one move.</summary>
    private void AddWalks(Position position, double[] move)
    {
        var n = OffensiveCount;
        var walk = move;
        for (var moves = 1; moves <= LongestWalk; moves++)
        {
            if (moves > 1)
            {
                var longer = new double[n * n];
                for (var from = 0; from < n; from++)
                {
                    for (var via = 0; via < n; via++)
                    {
                        var p = walk[from * n + via];
                        for (var to = 0; p > 0 && to < n; to++)
                        {
                            longer[from * n + to] += p * move[via * n + to];
                        }
                    }
                }
                walk = longer;
            }
            for (var from = 0; from < n; from++)
            {
                var row = (((int)position * LongestWalk + moves - 1) * n + from) * n;
                var sum = 0.0;
                var last = 0;
                for (var to = 0; to < n; to++)
                {
                    var p = walk[from * n + to];
                    sum += p;
                    _walks[row + to] = sum;
                    if (p > 0)
                    {
                        last = to;
                    }
                }
                _walks[row + last] = double.PositiveInfinity;
            }
        }
    }
}
