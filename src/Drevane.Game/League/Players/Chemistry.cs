/*
 * Rates how two colours pair and gives each colour its name and hex text. GetChemistry puts the
 * two colours in numeric order through Min and Max, then looks the pair up in one table, so the
 * result doesn't depend on argument order. Nothing here holds state.
 */
namespace Drevane.Game.League;

/// <summary>The colour pairings: neighbours on the colour wheel get on, opposites do not.</summary>
public static class Chemistry
{
    /// <summary>One of the three secondary colours.</summary>
    public static ChemistryType Rand(Rand rand) => (ChemistryType)rand.Next(3, 6);

    public static string GetChemistryString(ChemistryType type) => type switch
    {
        ChemistryType.Red => "Red",
        ChemistryType.Yellow => "Yellow",
        ChemistryType.Blue => "Blue",
        ChemistryType.Green => "Green",
        ChemistryType.Orange => "Orange",
        ChemistryType.Purple => "Purple",
        _ => "None",
    };

    /// <summary>
    /// A value outside the six gives the text "None", not a colour code.
    /// </summary>
    public static string GetChemistryHex(ChemistryType type) => type switch
    {
        ChemistryType.Red => "#F50909",
        ChemistryType.Yellow => "#FFFD00",
        ChemistryType.Blue => "#00D2FF",
        ChemistryType.Green => "#52E000",
        ChemistryType.Orange => "#FFB900",
        ChemistryType.Purple => "#C200E0",
        _ => "None",
    };

    public static ChemistryValue GetChemistry(ChemistryType a, ChemistryType b)
    {
        if (a == b)
        {
            return ChemistryValue.GreatChemistry;
        }
        // Each pair is listed once, lower number first: Green with Red becomes (Red, Green) and is
        // bad. Renumbering the colours would stop patterns matching. What falls through is two
        // different primaries or two different secondaries, such as Red with Blue, which are
        // decent.
        return (Min(a, b), Max(a, b)) switch
        {
            (ChemistryType.Red, ChemistryType.Green)
                or (ChemistryType.Yellow, ChemistryType.Purple)
                or (ChemistryType.Blue, ChemistryType.Orange) => ChemistryValue.BadChemistry,
            (ChemistryType.Red, ChemistryType.Orange)
                or (ChemistryType.Yellow, ChemistryType.Orange)
                or (ChemistryType.Yellow, ChemistryType.Green)
                or (ChemistryType.Blue, ChemistryType.Green)
                or (ChemistryType.Blue, ChemistryType.Purple)
                or (ChemistryType.Red, ChemistryType.Purple) => ChemistryValue.GoodChemistry,
            _ => ChemistryValue.DecentChemistry,
        };
    }

    private static ChemistryType Min(ChemistryType a, ChemistryType b) => a < b ? a : b;

    private static ChemistryType Max(ChemistryType a, ChemistryType b) => a < b ? b : a;
}
