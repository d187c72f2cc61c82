using System.Globalization;
using System.Text;

namespace Drevane.Desktop.Ui.Portraits;

/// <summary>
/// The portrait drawings: flat vector layers on a 100x100 grid, looked up by the art's name and
/// part ("Afro.Back"). Paths fill by the even-odd rule, which cuts the gaps of cornrows and the
/// mouth of a full beard; "|" separates shapes filled one over the other.
/// </summary>
public static class PortraitPaths
{
    public const string Shoulders = "M41 58H59V70Q62 74 76 77 88 80 89 100H11Q12 80 24 77 38 74 41 70Z";
    public const string NeckShadow = "M41 60H59V69Q50 75 41 69Z";
    public const string Head = "M32 38Q32 18 50 18T68 38V46Q68 67 50 68 32 67 32 46Z";
    public const string Ears = "M27.5 45A3.5 5 0 1 0 34.5 45A3.5 5 0 1 0 27.5 45ZM65.5 45A3.5 5 0 1 0 72.5 45A3.5 5 0 1 0 65.5 45Z";
    public const string Jersey = "M29 75.5L38 73Q41 82 50 82T62 73L71 75.5Q70 90 76 102H24Q30 90 29 75.5Z";
    public const string Headband = "M31 30Q50 24 69 30V36Q50 30.5 31 36Z";
    public const string Eyebrows = "M38.5 39.5Q42 37.5 46 39M54 39Q58 37.5 61.5 39.5";
    public const string EyeWhites = "M39.1 44A3.2 2 0 1 0 45.5 44A3.2 2 0 1 0 39.1 44ZM54.5 44A3.2 2 0 1 0 60.9 44A3.2 2 0 1 0 54.5 44Z";
    public const string Pupils = "M40.8 44A1.7 1.7 0 1 0 44.2 44A1.7 1.7 0 1 0 40.8 44ZM55.8 44A1.7 1.7 0 1 0 59.2 44A1.7 1.7 0 1 0 55.8 44Z";
    public const string Nose = "M47 51Q50 53 53 51";
    public const string Mouth = "M45 57.5Q50 60.5 55 57.5";

    /// <summary>Parts drawn behind the shoulders, such as long hair falling to the back.</summary>
    public const string BackPart = "Back";

    private static readonly Dictionary<string, string> _paths = new(StringComparer.Ordinal)
    {
        // Hair, first race.
        ["CrewCut.Hair"] = "M31 41C29 22 39 16 50 16S71 22 69 41L66.5 40 65 30Q50 26 35 30L33.5 40Z",
        ["SidePart.Hair"] = "M31 42C26 24 33 16 41 16 50 9 75 13 69 42L66.5 40 65 30Q52 32 41 25 35 28 33.5 40Z",
        ["Buzz.Hair"] = "M31.5 39Q31 17 50 17T68.5 39L66.5 36Q65 27 50 26 35 27 33.5 36Z",
        ["Curls.Hair"] = Ring(50, 33, 17.5, 16, 5.2, 11) + "|M31 41C29 14 71 14 69 41L66.5 40 65 30Q50 27 35 30L33.5 40Z",
        ["Swept.Back"] = "M28 50Q25 15 50 14T72 50Q70 53 67 50V38H33V50Q30 53 28 50Z",
        ["Swept.Front"] = "M31 42C27 20 40 13 52 14 66 14 72 24 69 42L67 39Q66 30 60 27 48 33 36 29 34 33 33.5 40Z",
        ["Shaggy.Back"] = "M27 56Q22 14 50 13T73 56L68 54V40H32V54Z",
        ["Shaggy.Front"] = "M30 44C25 10 75 10 70 44L67 42 66 33 62 37 60 30 55 35 52 29 48 35 44 29 40 36 37 31 35 38 33 42Z",
        ["Spiky.Hair"] = "M31 41L30 26 35 28 35 17 41 22 44 12 49 20 54 11 57 21 63 15 64 26 70 24 69 41 66.5 40 65 30Q50 27 35 30L33.5 40Z",
        ["LongHair.Back"] = "M25 68Q20 14 50 13T75 68Q70 72 66 66V40H34V66Q30 72 25 68Z",
        ["LongHair.Front"] = "M31 44C27 12 73 12 69 44L67 40Q64 26 50 23 36 26 33 40Z",

        // Hair, second race.
        ["Fade.Hair"] = "M32.5 37Q32 17 50 17T67.5 37L66 33Q64 25 50 24 36 25 34 33Z",
        ["Waves.Hair"] = "M31.5 40Q31 16 50 16T68.5 40L66.5 37 65 31Q58 27.5 50 28 42 27.5 35 31L33.5 37Z",
        ["Afro.Back"] = "M24 29A26 23 0 1 0 76 29A26 23 0 1 0 24 29Z",
        ["Afro.Front"] = "M30 42C24 5 76 5 70 42L66.5 40Q66 29 50 29T33.5 40Z",
        ["Twists.Back"] = "M26 56Q23 13 50 13T74 56Q71 60 68 56V40H32V56Q29 60 26 56Z",
        ["Twists.Front"] = "M30 42C24 6 76 6 70 42Q66 42 65 32 62 35 59 29 55 33 52 28H48Q45 33 41 29 38 35 35 32 34 42 30 42Z",
        ["FlatTop.Hair"] = "M31 41L31.5 14Q31.5 10 36 10H64Q68.5 10 68.5 14L69 41 66.5 40 65 29H35L33.5 40Z",
        ["Cornrows.Hair"] = "M31.5 39Q31 16 50 16T68.5 39L66.5 36Q65 26 50 25 35 26 33.5 36Z"
            + "M37.6 20.5L39.5 27.2 40.4 26.9 38.6 20Z M43.4 17.6L44.4 25.6 45.3 25.5 44.4 17.3Z"
            + "M49.5 16.5V25H50.5V16.5Z M55.6 17.3L54.7 25.5 55.6 25.6 56.6 17.6Z M61.4 20L59.6 26.9 60.5 27.2 62.4 20.5Z",
        ["Locs.Back"] = "M24 66Q20 14 50 13T76 66L71 67 70 46 67 66 62 64V42H38V64L33 66 30 46 29 67Z",
        ["Locs.Front"] = "M30 42C24 6 76 6 70 42Q67 40 66 33 62 36 59 30 55 34 52 29H48Q45 34 41 30 38 36 34 33 33 40 30 42Z",
        ["TopCurls.Hair"] = Ring(50, 30, 13, 13.5, 4.2, 9) + "|M32.5 38Q32 18 50 18T67.5 38L66 34Q64 27 50 26 36 27 34 34Z",

        // Facial hair.
        ["Stubble.Beard"] = "M32 46Q32 68 50 69T68 46L66 48Q64 58 58 60 50 63 42 60 36 58 34 48Z M45 57Q50 56 55 57 54.5 60.5 50 60.5T45 57Z",
        ["Moustache.Moustache"] = "M41.5 57Q43 52 50 53 57 52 58.5 57 54 55 50 55.5 46 55 41.5 57Z",
        ["Goatee.Moustache"] = "M42 56Q44 52 50 53 56 52 58 56 50 54.5 42 56Z",
        ["Goatee.Chin"] = "M45 62.5Q50 64 55 62.5 55 69 50 69T45 62.5Z",
        ["ChinStrap.Beard"] = "M32 46Q32 69 50 70T68 46L66.5 47Q65.5 65 50 66.5 34.5 65 33.5 47Z",
        ["FullBeard.Beard"] = "M31.5 44Q32 70 50 71T68.5 44L66 46Q64 55 58 53 50 50 42 53 36 55 34 46Z M43 56.5Q50 54.5 57 56.5 56 61.5 50 61.5T43 56.5Z",
        ["FullBeard.Moustache"] = "M42 56Q44 52 50 53 56 52 58 56 50 54.5 42 56Z",
        ["SoulPatch.Chin"] = "M47.5 62.5Q50 63.5 52.5 62.5 52 66.5 50 66.5T47.5 62.5Z",

        // Suits: shirt and tie first, the jacket's lapels over them.
        ["SuitAndTie.Shirt"] = "M40 70L50 77 60 70 64 100H36Z",
        ["SuitAndTie.Tie"] = "M47 77H53L52 82 55 100H45L48 82Z",
        ["SuitAndTie.Suit"] = "M40 70L47 100H10Q11 80 24 76ZM60 70L53 100H90Q89 80 76 76Z",
        ["SuitOpen.Shirt"] = "M40 70L46 74 50 86 54 74 60 70 64 100H36Z",
        ["SuitOpen.Suit"] = "M40 70L45 100H10Q11 80 24 76ZM60 70L55 100H90Q89 80 76 76Z",
        ["Suit.Suit"] = "M40 69Q50 79 60 69L76 76Q89 80 90 100H10Q11 80 24 76Z",
        ["Suit.Collar"] = "M40.5 68.5Q50 77 59.5 68.5L61 72.5Q50 82 39 72.5Z",
    };

    // How faint each part is drawn; stubble is a shadow of hair, not a beard.
    private static readonly Dictionary<string, double> _opacity = new(StringComparer.Ordinal)
    {
        ["Stubble.Beard"] = 0.35,
    };

    // The order of a suit's parts on the figure, whatever order the art lists them in.
    private static readonly string[] _clothesOrder = ["Shirt", "Collar", "Tie", "Suit"];

    /// <summary>The path of one part, or null when the part has no drawing.</summary>
    public static string? Get(string art, string part) => _paths.GetValueOrDefault(art + "." + part);

    public static double Opacity(string art, string part) => _opacity.GetValueOrDefault(art + "." + part, 1);

    /// <summary>Where a suit part lies: shirts under ties under jackets, except a collar worn over the jacket.</summary>
    public static int ClothesDepth(string art, string part) =>
        art == "Suit" && part == "Collar" ? _clothesOrder.Length : Math.Max(0, Array.IndexOf(_clothesOrder, part));

    /// <summary>Every drawn part, for checking the art against the game's tables.</summary>
    public static IEnumerable<string> Keys => _paths.Keys;

    // Curls: a fan of circles round the top of the head.
    private static string Ring(double cx, double cy, double rx, double ry, double r, int count)
    {
        // Overlapping circles must add up, not cancel, so this one fills by the non-zero rule.
        var builder = new StringBuilder("F1 ");
        for (var i = 0; i < count; i++)
        {
            var angle = Math.PI * i / (count - 1);
            var x = cx - rx * Math.Cos(angle);
            var y = cy - ry * Math.Sin(angle);
            builder.Append(CultureInfo.InvariantCulture,
                $"M{x - r:0.##} {y:0.##}A{r:0.##} {r:0.##} 0 1 0 {x + r:0.##} {y:0.##}A{r:0.##} {r:0.##} 0 1 0 {x - r:0.##} {y:0.##}Z");
        }
        return builder.ToString();
    }
}
