namespace Drevane.Game.Recruiting;

/// <summary>
/// What first scouting shows of one rating: a span of two letters (1 "A-B", 2 "B-C", 3 "C-D",
/// 4 "D-F") that always holds the true letter.
/// </summary>
public sealed class RecruitSkill
{
    public RecruitSkill()
    {
    }

    public RecruitSkill(int category, int range, int actualRating)
    {
        Category = category;
        Range = range;
        ActualRating = actualRating;
    }

    /// <summary>The player rating type.</summary>
    public int Category { get; set; }

    public int Range { get; set; }

    public int ActualRating { get; set; } = 55;
}
