/*
 * Prices a promise to a recruit from two fixed tables: the points it is worth by the coach's
 * grade, and the prestige it gives or costs him by its outcome. Both lookups are static and group
 * the types into the same four tiers, so a new type needs an arm in each, and one in the
 * description switch. An instance only stores the recruit, type and result, which Output and Load
 * carry through the save text.
 */
namespace Drevane.Game.Recruiting;

/// <summary>What a coach may promise a recruit about his first college season.</summary>
public enum PromiseType
{
    /// <summary>
    /// The numbers are written to the save text, so renumbering would change the meaning of
    /// promises already saved.
    /// </summary>
    NoRedshirt = 0,
    Start10Games = 1,
    Average15Minutes = 2,
    WinningRecord = 3,
    WinConference = 4,
    Top25RegularSeason = 5,
    WinTournament = 6,
}

/// <summary>One promise of a team to a recruit; <see cref="Result"/> is 0 pending, 1 failed, 2 kept.</summary>
public sealed class RecruitPromise
{
    /// <summary>The highest promise type.</summary>
    public const int MaxPromises = 6;

    public RecruitPromise()
    {
    }

    public RecruitPromise(string playerID)
    {
        PlayerID = playerID;
    }

    public string PlayerID { get; set; } = "";

    public PromiseType Type { get; set; }

    public int Result { get; set; }

    public static string GetDescription(PromiseType type) => type switch
    {
        PromiseType.NoRedshirt => "NO (NON-MEDICAL) REDSHIRT",
        PromiseType.Start10Games => "START 10 GAMES",
        PromiseType.Average15Minutes => "AVERAGE 15+ MINUTES",
        PromiseType.WinningRecord => "WINNING REGULAR SEASON RECORD",
        PromiseType.WinConference => "WIN CONFERENCE TOURNAMENT",
        PromiseType.Top25RegularSeason => "FINISH REGULAR SEASON IN TOP 25",
        PromiseType.WinTournament => "WIN NATIONAL TOURNAMENT",
        _ => "",
    };

    /// <summary>The points a promise earns with the recruit, by the promising coach's prestige grade.</summary>
    public static int GetInterest(PromiseType type, Coach? coach)
    {
        if (coach is null)
        {
            return 0;
        }
        var grade = coach.GetPrestigeGrade();
        // Only the first character counts, and its place in "ABCDF" is the column: a grade
        // starting with B gives column 1, so WinTournament earns 225. An empty grade or another
        // letter gives -1 and earns nothing.
        var column = grade.Length == 0 ? -1 : "ABCDF".IndexOf(grade[0], StringComparison.Ordinal);
        if (column < 0)
        {
            return 0;
        }
        ReadOnlySpan<int> row = type switch
        {
            PromiseType.NoRedshirt => [75, 60, 45, 35, 25],
            PromiseType.Start10Games or PromiseType.Average15Minutes or PromiseType.WinningRecord => [110, 80, 60, 40, 30],
            PromiseType.WinConference or PromiseType.Top25RegularSeason => [200, 185, 165, 110, 85],
            PromiseType.WinTournament => [250, 225, 150, 125, 100],
            _ => [0, 0, 0, 0, 0],
        };
        return row[column];
    }

    /// <summary>The prestige a settled promise gives its coach: kept for 2, failed for any other settled result.</summary>
    public static int GetPrestigeResult(PromiseType type, int result)
    {
        // Zero must leave here, because the last line treats everything but 2 as failed.
        if (result is 0 or -1)
        {
            return 0;
        }
        var (kept, failed) = type switch
        {
            PromiseType.NoRedshirt => (5, -20),
            PromiseType.Start10Games or PromiseType.Average15Minutes or PromiseType.WinningRecord => (10, -30),
            PromiseType.WinConference or PromiseType.Top25RegularSeason => (15, -50),
            PromiseType.WinTournament => (25, -75),
            _ => (0, 0),
        };
        return result == 2 ? kept : failed;
    }

    /// <summary>
    /// Field order must match the pattern in Load.
    /// </summary>
    public string Output() => "[" + PlayerID + "," + Invariant.Str((int)Type) + "," + Invariant.Str(Result) + "]";

    public bool Load(string item)
    {
        // Fields are assigned only after the whole item parses, so a failed load leaves the
        // promise unchanged.
        if (!Parser.ReadLine(item, "[%s,%i,%i]", out var v))
        {
            return false;
        }
        PlayerID = v[0].S;
        // The cast accepts any number; an undefined type gets an empty description, no points and
        // no prestige.
        Type = (PromiseType)v[1].I;
        Result = v[2].I;
        return true;
    }
}
