namespace Drevane.Game.Recruiting;

/// <summary>The user's calls to one recruit in one week, topic by topic.</summary>
public sealed class RecruitingCallLog
{
    public string PlayerID { get; set; } = "";

    public int Week { get; set; }

    public int TotalTime { get; set; }

    public List<CallAllocation> Allocations { get; } = [];

    public void AddCall(int category, int time)
    {
        Allocations.Add(new CallAllocation(category, time));
        TotalTime += time;
    }

    public string Output() =>
        PlayerID + "," + Invariant.Str(Week) + "," + Invariant.Str(TotalTime)
        + ",{" + string.Join(',', Allocations.Select(a => a.Output())) + "}";

    public bool Load(string line)
    {
        if (!Parser.ReadLine(line, "%s,%i,%i,%ls", out var v))
        {
            return false;
        }
        PlayerID = v[0].S;
        Week = v[1].I;
        // Written and read as it stands, not summed again from the allocations.
        TotalTime = v[2].I;
        Allocations.Clear();
        foreach (var word in Recruit.Items(v[3]))
        {
            var allocation = new CallAllocation();
            if (!allocation.Load(word))
            {
                return false;
            }
            Allocations.Add(allocation);
        }
        return true;
    }
}
