namespace Drevane.Game.League;

/// <summary>
/// The body types of generated players: per position three builds, each with its height and weight
/// and the ratings it is strong (high) and decent (middle) in.
/// </summary>
internal static class PlayerBuilds
{
    public sealed record Build(int Height, int Weight, RatingType[] High, RatingType[] Middle);

    private const RatingType FT = RatingType.FreeThrowShooting;
    private const RatingType Two = RatingType.TwoPointShooting;
    private const RatingType Three = RatingType.ThreePointShooting;
    private const RatingType Reb = RatingType.Rebounding;
    private const RatingType Spd = RatingType.Speed;
    private const RatingType Pass = RatingType.Passing;
    private const RatingType BH = RatingType.BallHandling;
    private const RatingType DF = RatingType.DrawFoul;
    private const RatingType ID = RatingType.InteriorDefense;
    private const RatingType PD = RatingType.PerimeterDefense;
    private const RatingType Blk = RatingType.Blocking;
    private const RatingType Stl = RatingType.Stealing;
    private const RatingType PDef = RatingType.PassDefense;
    private const RatingType Foul = RatingType.Foul;

    private static readonly Build[][] _table =
    [
        // PG
        [
            new(73, 170, [Spd, BH], [Pass, Three, Two, FT]),
            new(74, 175, [Two, Pass, BH], [Spd, FT, Three]),
            new(74, 180, [PD, BH], [Pass, Two, Spd, FT, Three]),
        ],
        // SG
        [
            new(76, 180, [Two, FT, PD, PDef], [Three, Spd, Pass]),
            new(77, 205, [Spd, FT, Three], [Two, PD, Stl, PDef]),
            new(78, 220, [FT, Spd], [PD, Two, Three, Stl, Blk, PDef]),
        ],
        // C
        [
            new(81, 240, [Two, DF, Foul], [Reb, Blk, ID, FT]),
            new(82, 250, [Two, ID, Foul, Blk], [DF, Reb]),
            new(83, 260, [Reb, Blk, ID], [Two, DF, Foul]),
        ],
        // PF
        [
            new(78, 215, [Two, DF, Foul], [FT, Reb, Blk, ID, Spd]),
            new(79, 225, [Reb, DF, FT], [Foul, Two, Blk, ID]),
            new(80, 240, [FT, Reb, Foul], [DF, ID, PD, Two, Three]),
        ],
        // SF
        [
            new(74, 180, [Two, FT, DF], [Spd, PD, Three]),
            new(75, 190, [DF, Two, PDef], [PD, Stl, Blk]),
            new(76, 200, [Two, FT, DF], [PD, ID, Stl, Blk, PDef]),
        ],
    ];

    /// <summary>The build 1 to 3 of a position; null for a position outside the five.</summary>
    public static Build? For(Position position, int build) =>
        position is >= Position.PG and <= Position.SF ? _table[(int)position][build - 1] : null;

    /// <summary>The base, middle and high rating levels of a star level.</summary>
    public static (int Base, int Middle, int High) Levels(int star) => star switch
    {
        1 => (45, 50, 55),
        2 => (50, 55, 60),
        3 => (60, 65, 70),
        4 => (65, 70, 75),
        5 => (70, 75, 80),
        _ => throw new ArgumentOutOfRangeException(nameof(star), star, "A star level is 1 to 5."),
    };

    /// <summary>The build of a draw from 0 to 99: 41, 30 and 29 in 100.</summary>
    public static int BuildOf(int draw) => draw switch
    {
        <= 40 => 1,
        <= 70 => 2,
        _ => 3,
    };
}
