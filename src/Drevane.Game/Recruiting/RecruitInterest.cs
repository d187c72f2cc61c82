namespace Drevane.Game.Recruiting;

/// <summary>How much one recruiting topic matters to a recruit, 0 to 4 (an index into the interest weights).</summary>
public sealed class RecruitInterest
{
    public RecruitInterest()
    {
    }

    public RecruitInterest(int category, int interest)
    {
        Category = category;
        Interest = interest;
    }

    public int Category { get; set; }

    public int Interest { get; set; }
}
