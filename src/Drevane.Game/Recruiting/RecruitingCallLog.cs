namespace Drevane.Game.Recruiting;

/// <summary>The user's calls to one recruit in one week, topic by topic.</summary>
public sealed class RecruitingCallLog
{
    public string PlayerID { get; set; } = "";

    public int Week { get; set; }

    public int TotalTime { get; set; }

    public List<CallAllocation> Allocations { get; } = [];

    public void AddCall(int category, int time) => throw new NotImplementedException();

    public string Output() => throw new NotImplementedException();

    public bool Load(string line) => throw new NotImplementedException();
}
