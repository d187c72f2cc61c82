/*
 * Prepares, once per run, a table of scouting groups with their titles and labelled ratings. All
 * takes the groups and their ratings, in order, from Scouting, and adds the wording held here.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>The scouting groups and their ratings as the pages label them, with the row names the tests find.</summary>
internal static class RatingGroups
{
    /// <summary>
    /// Row and Label can differ: Injury keeps the row name "Injury" but is shown as "Durability".
    /// Each rating that Scouting lists needs an entry, since a missing key makes the initializer of
    /// All throw and the class unusable.
    /// </summary>
    private static readonly Dictionary<RatingType, (string Row, string Label)> _labels = new()
    {
        [RatingType.FreeThrowShooting] = ("FT", "Free Throw"),
        [RatingType.TwoPointShooting] = ("2PT", "Two Point"),
        [RatingType.ThreePointShooting] = ("3PT", "Three Point"),
        [RatingType.Passing] = ("Passing", "Passing"),
        [RatingType.BallHandling] = ("BallHandling", "Ball Handling"),
        [RatingType.DrawFoul] = ("DrawFoul", "Draw Foul"),
        [RatingType.InteriorDefense] = ("InteriorDefense", "Interior Defense"),
        [RatingType.PerimeterDefense] = ("PerimeterDefense", "Perimeter Defense"),
        [RatingType.Blocking] = ("Blocking", "Blocking"),
        [RatingType.Stealing] = ("Stealing", "Stealing"),
        [RatingType.PassDefense] = ("PassDefense", "Pass Defense"),
        [RatingType.Foul] = ("Foul", "Fouling"),
        [RatingType.Rebounding] = ("Rebounding", "Rebounding"),
        [RatingType.Stamina] = ("Stamina", "Stamina"),
        [RatingType.Speed] = ("Speed", "Speed"),
        [RatingType.Potential] = ("Potential", "Potential"),
        [RatingType.Injury] = ("Injury", "Durability"),
    };

    /// <summary>
    /// Must stay below _labels: static fields are initialized in textual order, and this one reads
    /// that dictionary while it is being built.
    /// </summary>
    public static readonly (ScoutingType Group, string Title, string Word, (RatingType Type, string Row, string Label)[] Ratings)[] All =
    [
        .. Scouting.Groups.Select(g => (g, Title(g), Word(g),
            Scouting.Ratings(g).Select(t => (t, _labels[t].Row, _labels[t].Label)).ToArray())),
    ];

    /// <summary>
    /// Any group other than offense and defense falls through to "General", here and in Word.
    /// </summary>
    private static string Title(ScoutingType group) => group switch
    {
        ScoutingType.Offense => "Offense",
        ScoutingType.Defense => "Defense",
        _ => "General",
    };

    private static string Word(ScoutingType group) => group switch
    {
        ScoutingType.Offense => "offensive",
        ScoutingType.Defense => "defensive",
        _ => "general",
    };
}
