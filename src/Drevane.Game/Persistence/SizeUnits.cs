/*
 * Units of data size, numbered upwards from 0 without gaps.
 */
namespace Drevane.Game.Persistence;

public enum SizeUnits
{
    Byte = 0,
    KB = 1,
    MB = 2,
    GB = 3,
    TB = 4,
    PB = 5,
    EB = 6,
    ZB = 7,
    YB = 8,
}
