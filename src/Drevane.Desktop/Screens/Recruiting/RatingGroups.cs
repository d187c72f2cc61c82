using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>The seventeen ratings in the three groups that scouting reveals together, with their row names and labels.</summary>
internal static class RatingGroups
{
    public static readonly (ScoutingType Group, string Title, string Word, (RatingType Type, string Row, string Label)[] Ratings)[] All =
    [
        (ScoutingType.Offense, "Offense", "offensive",
        [
            (RatingType.FreeThrowShooting, "FT", "Free Throw"),
            (RatingType.TwoPointShooting, "2PT", "Two Point"),
            (RatingType.ThreePointShooting, "3PT", "Three Point"),
            (RatingType.Passing, "Passing", "Passing"),
            (RatingType.BallHandling, "BallHandling", "Ball Handling"),
            (RatingType.DrawFoul, "DrawFoul", "Draw Foul"),
        ]),
        (ScoutingType.Defense, "Defense", "defensive",
        [
            (RatingType.InteriorDefense, "InteriorDefense", "Interior Defense"),
            (RatingType.PerimeterDefense, "PerimeterDefense", "Perimeter Defense"),
            (RatingType.Blocking, "Blocking", "Blocking"),
            (RatingType.Stealing, "Stealing", "Stealing"),
            (RatingType.PassDefense, "PassDefense", "Pass Defense"),
            (RatingType.Foul, "Foul", "Fouling"),
        ]),
        (ScoutingType.General, "General", "general",
        [
            (RatingType.Rebounding, "Rebounding", "Rebounding"),
            (RatingType.Stamina, "Stamina", "Stamina"),
            (RatingType.Speed, "Speed", "Speed"),
            (RatingType.Potential, "Potential", "Potential"),
            (RatingType.Injury, "Injury", "Durability"),
        ]),
    ];
}
