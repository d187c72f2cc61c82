namespace Drevane.Game.Recruiting;

/// <summary>
/// The recruiting side of one high-school prospect of the current class. The prospect himself is a
/// <see cref="Player"/> of class Recruit under the same identifier.
/// </summary>
public sealed class Recruit
{
    public const int MaxVisits = 4;

    public static IReadOnlyList<string> Topics { get; } =
        ["Proximity to Home", "Program Prestige", "Coach Prestige", "Conference Prestige", "Playing Time"];

    /// <summary>The weight of each interest level, 0 to 4.</summary>
    public static IReadOnlyList<int> InterestHelper { get; } = [45, 65, 75, 85, 95];

    /// <summary>An empty record; its five interests are drawn at once.</summary>
    public Recruit(Rand rand, string playerID = "")
    {
        PlayerID = playerID;
        throw new NotImplementedException();
    }

    public string PlayerID { get; set; }

    /// <summary>"" while uncommitted, else the team he committed to.</summary>
    public string Committed { get; set; } = "";

    public int CommitWeek { get; set; } = -1;

    public int Stars { get; set; }

    public List<RecruitSkill> Skills { get; } = [];

    public List<RecruitInterest> Interests { get; } = [];

    public Dictionary<string, RecruitPoints> RecruitPoints { get; } = [];

    public HashSet<string> Scholarships { get; } = [];

    public Dictionary<int, Visit> Visits { get; } = [];

    /// <summary>The at most ten teams holding the most points on him, most first.</summary>
    public List<string> Top10 { get; } = [];

    public void SetupSkills(GameManager game, Player player) => throw new NotImplementedException();

    public void AddRecruitPoints(string teamID, int points) => throw new NotImplementedException();

    public void RemovePoints(string teamID) => throw new NotImplementedException();

    public void AddCategory(string teamID, int category) => throw new NotImplementedException();

    public void UpdateTop10() => throw new NotImplementedException();

    /// <summary>The team's 1-based place in his top ten, −1 outside it.</summary>
    public int GetInterest(string teamID) => throw new NotImplementedException();

    public int TotalInterest() => throw new NotImplementedException();

    public bool OfferScholarship(string teamID) => throw new NotImplementedException();

    public bool RemoveScholarship(string teamID) => throw new NotImplementedException();

    /// <summary>The weeks, ascending, still free for a visit.</summary>
    public List<int> GetOpenWeeks(GameManager game) => throw new NotImplementedException();

    public bool ScheduleVisit(string teamID, int week) => throw new NotImplementedException();

    public bool RemoveVisit(GameManager game, string teamID) => throw new NotImplementedException();

    public int GetVisitWeek(string teamID) => throw new NotImplementedException();

    /// <summary>The recruit's side of a commitment: every other team loses its offer and visit.</summary>
    public void Commit(GameManager game, string teamID) => throw new NotImplementedException();

    public string Output() => throw new NotImplementedException();

    public bool Load(string line) => throw new NotImplementedException();
}
