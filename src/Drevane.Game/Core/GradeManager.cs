namespace Drevane.Game.Core;

public enum GradeType
{
    All = 0,
    Passing = 1,
    Failing = 2,
}

/// <summary>School letter grades for ratings of 0 to 100, and the toolkit around them.</summary>
public static class GradeManager
{
    public static string GetLetterGrade(int val) => throw new NotImplementedException();

    public static (int Min, int Max) GetMinMax(string grade) => throw new NotImplementedException();

    public static int GetValue(string grade) => throw new NotImplementedException();

    public static bool ValidGrade(string grade) => throw new NotImplementedException();

    public static string RandomGrade(Rand rand, GradeType type) => throw new NotImplementedException();

    public static int RandomStat(Rand rand, GradeType type) => throw new NotImplementedException();

    public static int RandomStat(Rand rand, string grade) => throw new NotImplementedException();

    public static string[] GetGradeRanges(string grade, int x) => throw new NotImplementedException();

    public static string GetRandomGradeRange(Rand rand, string grade, int x) => throw new NotImplementedException();

    public static int GetRandomRange(Rand rand, string grade, int x) => throw new NotImplementedException();

    public static int PrestigeToStars(int prestige) => throw new NotImplementedException();
}
