/*
 * Turns a class year into its full or short text through two separate switches, so a new year
 * needs an arm in both.
 */
namespace Drevane.Game.League;

/// <summary>Texts of the class years.</summary>
public static class Class
{
    public static string GetName(ClassYear year) => year switch
    {
        ClassYear.Recruit => "Recruit",
        ClassYear.Freshman => "Freshman",
        ClassYear.Sophmore => "Sophmore",
        ClassYear.Junior => "Junior",
        ClassYear.Senior => "Senior",
        _ => "",
    };

    /// <summary>
    /// Years outside the five give "", such as 5, which Player.AdvancePlayer reaches from Senior.
    /// </summary>
    public static string GetAbbreviation(ClassYear year) => year switch
    {
        ClassYear.Recruit => "R",
        ClassYear.Freshman => "FR",
        ClassYear.Sophmore => "SO",
        ClassYear.Junior => "JR",
        ClassYear.Senior => "SR",
        _ => "",
    };
}
