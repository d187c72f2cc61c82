/*
 * Converts between numeric ratings and letter grades, and draws random grades or ratings.
 * GetMinMax gives the range behind a grade; GetValue takes its midpoint and RandomStat draws
 * inside it. GetGradeRanges widens a grade to its neighbours on the ladder, and GetRandomRange
 * turns one of those into a rating. The tables here are only read, but draws advance the caller's
 * Rand, so their number and order affect a seeded replay.
 */
namespace Drevane.Game.Core;

/// <summary>School letter grades for ratings of 0 to 100, and the toolkit around them.</summary>
public static class GradeManager
{
    // Worst to best; a grade's neighbours are its places in this order.
    private static readonly string[] _ladder = ["F", "D-", "D", "D+", "C-", "C", "C+", "B-", "B", "B+", "A-", "A", "A+"];

    private static readonly string[] _allGrades = ["A+", "A", "A-", "B+", "B", "B-", "C+", "C", "C-", "D+", "D", "D-", "F"];
    private static readonly string[] _passingGrades = ["A+", "A", "A-", "B+", "B", "B-", "C+"];
    private static readonly string[] _failingGrades = ["C", "C-", "D+", "D", "D-", "F"];

    /// <summary>
    /// The cut-offs must agree with the ranges in GetMinMax: 87 gives "B+", whose range there is 87
    /// to 90.
    /// </summary>
    public static string GetLetterGrade(int val) => val switch
    {
        < 60 => "F",
        < 63 => "D-",
        < 67 => "D",
        < 70 => "D+",
        < 73 => "C-",
        < 77 => "C",
        < 80 => "C+",
        < 83 => "B-",
        < 87 => "B",
        < 90 => "B+",
        < 93 => "A-",
        < 97 => "A",
        _ => "A+",
    };

    /// <summary>The grade's values, lower bound inclusive and upper exclusive.</summary>
    public static (int Min, int Max) GetMinMax(string grade)
    {
        if (string.IsNullOrEmpty(grade))
        {
            // An empty grade means no restriction, so it gets the full span, as does an unknown
            // letter below.
            return (45, 100);
        }
        // Only a two-character text has a modifier; "F" has no modified ranges at all.
        var modifier = grade.Length == 2 ? grade[1] : ' ';
        return (grade[0], modifier) switch
        {
            ('F', _) => (45, 60),
            ('D', '-') => (60, 63),
            ('D', '+') => (67, 70),
            ('D', _) => (63, 67),
            ('C', '-') => (70, 73),
            ('C', '+') => (77, 80),
            ('C', _) => (73, 77),
            ('B', '-') => (80, 83),
            ('B', '+') => (87, 90),
            ('B', _) => (83, 87),
            ('A', '-') => (90, 93),
            ('A', '+') => (97, 100),
            ('A', _) => (93, 97),
            _ => (45, 100),
        };
    }

    /// <summary>
    /// Integer division rounds the midpoint down: "B+" gives (87 + 90) / 2 = 88.
    /// </summary>
    public static int GetValue(string grade)
    {
        var (min, max) = GetMinMax(grade);
        return (min + max) / 2;
    }

    /// <summary>
    /// The match is exact and case-sensitive, so "b+" and null are not valid.
    /// </summary>
    public static bool ValidGrade(string grade) => Array.IndexOf(_ladder, grade) >= 0;

    public static string RandomGrade(Rand rand, GradeType type)
    {
        var grades = type switch
        {
            GradeType.Passing => _passingGrades,
            GradeType.Failing => _failingGrades,
            _ => _allGrades,
        };
        return grades[rand.RandInt(0, grades.Length)];
    }

    /// <summary>
    /// Takes two draws, first the grade, each equally likely, then a value within it.
    /// </summary>
    public static int RandomStat(Rand rand, GradeType type) => RandomStat(rand, RandomGrade(rand, type));

    public static int RandomStat(Rand rand, string grade)
    {
        var (min, max) = GetMinMax(grade);
        // The upper bound is exclusive, so "A+" yields 97 to 99 and never 100.
        return rand.RandInt(min, max);
    }

    /// <summary>The grade, then its neighbours up to x steps away, nearest first and worse before better.</summary>
    public static string[] GetGradeRanges(string grade, int x)
    {
        var i = Array.IndexOf(_ladder, grade);
        if (i < 0)
        {
            return [];
        }
        var result = new List<string> { _ladder[i] };
        // Steps past either end of the ladder are skipped: "A" with x = 2 gives "A", "A-", "A+",
        // "B+".
        for (var k = 1; k <= x; k++)
        {
            if (i - k >= 0)
            {
                result.Add(_ladder[i - k]);
            }
            if (i + k < _ladder.Length)
            {
                result.Add(_ladder[i + k]);
            }
        }
        return [.. result];
    }

    public static string GetRandomGradeRange(Rand rand, string grade, int x)
    {
        var ranges = GetGradeRanges(grade, x);
        // An unknown grade falls back to "C" without using a draw.
        return ranges.Length == 0 ? "C" : ranges[rand.RandInt(0, ranges.Length)];
    }

    public static int GetRandomRange(Rand rand, string grade, int x) => RandomStat(rand, GetRandomGradeRange(rand, grade, x));

    /// <summary>
    /// The bands are uneven: 75 to 79 is three stars, 80 to 92 is four.
    /// </summary>
    public static int PrestigeToStars(int prestige) => prestige switch
    {
        < 66 => 1,
        < 75 => 2,
        < 80 => 3,
        < 93 => 4,
        _ => 5,
    };
}
