namespace Drevane.Game.Recruiting;

/// <summary>
/// The points one team holds on one recruit and the topics it has pitched him. The recruit keeps one
/// per team (<see cref="Uid"/> the team), the team one per recruit (<see cref="Uid"/> the recruit).
/// </summary>
public sealed class RecruitPoints
{
    // Most entries come from computer teams, which never pitch, so the set is made on first use.
    private HashSet<int>? _categories;

    public RecruitPoints()
    {
    }

    public RecruitPoints(string uid)
    {
        Uid = uid;
    }

    public string Uid { get; set; } = "";

    public int Points { get; set; }

    public HashSet<int> Categories => _categories ??= [];

    internal bool HasCategories => _categories is { Count: > 0 };

    internal string OutputCategories() =>
        HasCategories ? "{" + string.Join(',', _categories!.Select(Invariant.Str)) + "}" : "{}";
}
