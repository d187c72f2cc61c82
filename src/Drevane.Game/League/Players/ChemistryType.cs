/*
 * Numbers the primaries below the secondaries, an order Chemistry's pair patterns need.
 */
namespace Drevane.Game.League;

public enum ChemistryType
{
    Red = 0,
    Yellow = 1,
    Blue = 2,
    Green = 3,
    Orange = 4,
    Purple = 5,
}
