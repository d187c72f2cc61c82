namespace Drevane.Game.Sim;

// Picks the defender who contests an action, by the defending coach's strategy.
internal sealed partial class SimGame
{

    private static readonly Position[] _zoneOrder = [Position.C, Position.PF, Position.SF, Position.PG, Position.SG];

    /// <summary>
    /// Man to man: the ball handler's own man, whatever spot is asked about. A zone: the defender
    /// with the best value for that spot; on a tie the first in the fixed order, so a seed repeats.
    /// </summary>
    internal SimPlayer GetClosestDefender(int position, DefenderType defenderType)
    {
        var defense = Defense;
        if (defense.Strategy.ManToMan)
        {
            return defense.At(BallLocation);
        }
        SimPlayer? best = null;
        var bestValue = 0f;
        foreach (var slot in _zoneOrder)
        {
            var player = defense.At(slot);
            var value = GetDefenderValue(position, defense.Location[(int)slot], player, defenderType);
            if (best is null || value > bestValue)
            {
                best = player;
                bestValue = value;
            }
        }
        return best!;
    }

    /// <summary>One court unit of distance is worth ten rating points.</summary>
    internal float GetDefenderValue(int offPosition, int defPosition, SimPlayer player, DefenderType defenderType)
    {
        var d = Court.Between[offPosition * Court.DefensiveCount + defPosition];
        var value = (100f - 2f * d) * 5f;
        return defenderType switch
        {
            DefenderType.Steal => value + player.Rating(RatingType.Stealing),
            DefenderType.Pass => value + player.Rating(RatingType.PassDefense),
            DefenderType.Shot => value + player.Rating(Court.OffensiveDistance[offPosition] < Settings.ThreePointLine
                ? RatingType.InteriorDefense
                : RatingType.PerimeterDefense),
            _ => value,
        };
    }
}
