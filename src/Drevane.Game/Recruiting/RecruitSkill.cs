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

    /// <summary>
    /// What the rating shows at a scouting stage: at 0 its letter span, at 1 the bare letter (no plus or
    /// minus), at 2 the number, and "?" before any scouting.
    /// </summary>
    public string Shown(int level) => level switch
    {
        Scouting.Complete => Invariant.Str(ActualRating),
        1 => GradeManager.GetLetterGrade(ActualRating)[..1],
        0 => Range switch
        {
            1 => "A-B",
            2 => "B-C",
            3 => "C-D",
            4 => "D-F",
            _ => "?",
        },
        _ => "?",
    };
}
