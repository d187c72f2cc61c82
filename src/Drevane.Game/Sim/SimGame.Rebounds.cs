namespace Drevane.Game.Sim;

// Who gets a missed shot.
internal sealed partial class SimGame
{

    private readonly Candidate[] _boards = new Candidate[10];
    private readonly Candidate[] _boardShortlist = new Candidate[10];
    private readonly Candidate[] _top = new Candidate[3];

    internal void ReboundShot()
    {
        UpdateTime(1, 3);
        var offense = Offense;
        var defense = Defense;
        var n = 0;
        foreach (var position in SimGame.SlotOrder)
        {
            var spot = OffensiveSpot(position);
            var player = offense.At(position);
            _boards[n++] = new Candidate(position, true, SimulationHelper.GetReboundPercent(Court.OffensiveReboundFactor[spot], player.ReboundingCurve));
        }
        foreach (var position in SimGame.SlotOrder)
        {
            var spot = defense.Location[(int)position];
            var player = defense.At(position);
            _boards[n++] = new Candidate(position, false, SimulationHelper.GetReboundPercent(Court.DefensiveReboundFactor[spot], player.ReboundingCurve));
        }
        var shortCount = 0;
        for (var i = 0; i < n; i++)
        {
            // Written every time and counted only when the draw is won: no branch on a coin toss.
            _boardShortlist[shortCount] = _boards[i];
            shortCount += _boards[i].Percent >= Rand.Next(0, 100) ? 1 : 0;
        }
        // The rebounder is drawn from the first three of the list in order, so only those three are
        // ranked; ranking draws nothing.
        var rebound = shortCount == 0
            ? Ranked(_boards, n, Rand.Next(0, 3))
            : Ranked(_boardShortlist, shortCount, Rand.Next(0, Math.Min(shortCount, 3)));

        if (!rebound.Offense)
        {
            defense.At(rebound.Position).Stats.AddDefensiveRebound();
            ChangePossession(!Possession);
            return;
        }
        offense.At(rebound.Position).Stats.AddOffensiveRebound();
        LastPlayer = null;
        PassBonus = 0f;
        BallLocation = rebound.Position;
        ShotClock = Settings.ShotClockTimeOffRebound;
        if (TimeLeft >= 1 && Rand.Next(0, 100) <= 65 && Rand.Next(0, 100) <= GetShotChance())
        {
            ShootShot();
        }
    }

    /// <summary>
    /// The candidate at <paramref name="place"/> (0 to 2) of the list in order: highest percent first;
    /// on a tie the defence first, then the order of the candidates.
    /// </summary>
    private Candidate Ranked(Candidate[] list, int count, int place)
    {
        var top = _top;
        var held = 0;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            var j = held;
            for (; j > 0 && Before(c, top[j - 1]); j--)
            {
                if (j < top.Length)
                {
                    top[j] = top[j - 1];
                }
            }
            if (j < top.Length)
            {
                top[j] = c;
                held = Math.Min(held + 1, top.Length);
            }
        }
        return top[place];
    }

    private static bool Before(in Candidate a, in Candidate b) =>
        a.Percent > b.Percent || (a.Percent == b.Percent && !a.Offense && b.Offense);

    // The rebounder is named by his side and slot rather than held, so that the sorts move plain
    // values: no reference to keep the collector informed of on every move.
    private readonly record struct Candidate(Position Position, bool Offense, float Percent);
}
