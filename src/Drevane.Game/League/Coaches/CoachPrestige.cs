namespace Drevane.Game.League;

/// <summary>
/// The tables behind a coach's standing: prestige grades, what each season goal is worth by the
/// grade a season began with, and how job security moves with the team's final rank.
/// </summary>
internal static class CoachPrestige
{
    /// <summary>Job security never falls below this.</summary>
    public const float SecurityFloor = 15;

    private static readonly string[] _grades = ["F", "D", "C", "B", "A"];

    // Points gained for achieving / failing each goal, by starting grade F, D, C, B, A.
    private static readonly (int Achieved, int Failed)[,] _results =
    {
        //                         F           D           C           B           A
        /* fiftyPercentWinrate */ { (20, -10), (15, -10), (10, -15), (5, -20),  (0, -25) },
        /* twentyPlusWins      */ { (50, 0),   (40, 0),   (30, 0),   (25, -10), (20, -15) },
        /* top25               */ { (50, 0),   (35, 0),   (20, 0),   (5, -10),  (0, -20) },
        /* regularSeasonChamps */ { (30, 0),   (25, 0),   (20, 0),   (15, 0),   (10, 0) },
        /* conferenceChamps    */ { (40, 0),   (35, 0),   (25, 0),   (20, 0),   (15, 0) },
        /* appearance          */ { (20, 0),   (10, 0),   (5, -20),  (0, -25),  (0, -50) },
        /* top16               */ { (30, 0),   (15, 0),   (10, 0),   (10, 0),   (5, 0) },
        /* top8                */ { (50, 0),   (25, 0),   (15, 0),   (10, 0),   (5, 0) },
        /* top4                */ { (100, 0),  (75, 0),   (50, 0),   (20, 0),   (20, 0) },
        /* champ               */ { (100, 0),  (90, 0),   (70, 0),   (35, 0),   (20, 0) },
    };

    // Change of job security by team prestige (rows) and the team's final rank as a percentage
    // of the league (columns, each bound inclusive). A weak team in the bottom quarter drops its
    // coach straight to the floor, whatever his security was.
    private static readonly float[,] _security =
    {
        //            ≤5   ≤10  ≤25  ≤50   ≤75    >75
        /* 90+   */ { 10,  0,   -15, -20,  -25,   -30 },
        /* 80-89 */ { 15,  10,  0,   -10,  -15,   -25 },
        /* 70-79 */ { 20,  15,  10,  0,    -10,   -15 },
        /* 60-69 */ { 25,  20,  15,  5,    -2.5f, -1.5f },
        /* <60   */ { 30,  25,  20,  15,   5,     float.NegativeInfinity },
    };

    /// <summary>The points a grade needs; 0 for any other text.</summary>
    public static int Threshold(string grade) => grade switch
    {
        "D" => 250,
        "C" => 600,
        "B" => 1200,
        "A" => 2000,
        _ => 0,
    };

    public static string Grade(int points) => points switch
    {
        >= 2000 => "A",
        >= 1200 => "B",
        >= 600 => "C",
        >= 250 => "D",
        _ => "F",
    };

    /// <summary>The grade as the 0..100 scale of team prestige.</summary>
    public static int Value(string grade) => grade switch
    {
        "A" => 95,
        "B" => 85,
        "C" => 75,
        "D" => 65,
        _ => 55,
    };

    public static int GradeNumber(string grade) => Math.Max(Array.IndexOf(_grades, grade), 0);

    /// <summary>The grade above; null for the top grade.</summary>
    public static string? NextGrade(string grade)
    {
        var i = Array.IndexOf(_grades, grade);
        return i >= 0 && i < _grades.Length - 1 ? _grades[i + 1] : null;
    }

    /// <summary>The grade that a 0..100 basis earns a generated coach.</summary>
    public static string BasisGrade(int basis) => basis switch
    {
        >= 90 => "A",
        >= 80 => "B",
        >= 70 => "C",
        >= 60 => "D",
        _ => "F",
    };

    public static int Result(PrestigeTasks task, int outcome, string startingGrade)
    {
        var grade = Array.IndexOf(_grades, startingGrade);
        if (grade < 0 || task < 0 || (int)task >= _results.GetLength(0))
        {
            return 0;
        }
        var (achieved, failed) = _results[(int)task, grade];
        return outcome switch
        {
            GoalResult.Achieved => achieved,
            GoalResult.Failed => failed,
            _ => 0,
        };
    }

    public static float SecurityChange(int teamPrestige, float pct)
    {
        var row = teamPrestige switch
        {
            >= 90 => 0,
            >= 80 => 1,
            >= 70 => 2,
            >= 60 => 3,
            _ => 4,
        };
        var column = pct switch
        {
            <= 5 => 0,
            <= 10 => 1,
            <= 25 => 2,
            <= 50 => 3,
            <= 75 => 4,
            _ => 5,
        };
        return _security[row, column];
    }
}
