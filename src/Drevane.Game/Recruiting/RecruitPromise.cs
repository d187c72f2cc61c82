namespace Drevane.Game.Recruiting;

/// <summary>What a coach may promise a recruit about his first college season.</summary>
public enum PromiseType
{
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

    public static string GetDescription(PromiseType type) => throw new NotImplementedException();

    /// <summary>The points a promise earns with the recruit, by the promising coach's prestige grade.</summary>
    public static int GetInterest(PromiseType type, Coach? coach) => throw new NotImplementedException();

    /// <summary>The prestige a settled promise gives its coach.</summary>
    public static int GetPrestigeResult(PromiseType type, int result) => throw new NotImplementedException();

    public string Output() => throw new NotImplementedException();

    public bool Load(string item) => throw new NotImplementedException();
}
