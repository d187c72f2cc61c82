namespace Drevane.Game.Recruiting;

/// <summary>One team's calls to one recruit in the current recruiting round.</summary>
public sealed class RecruitCallInfo
{
    public RecruitCallInfo()
    {
    }

    public RecruitCallInfo(string playerID)
    {
        PlayerID = playerID;
    }

    public string PlayerID { get; set; } = "";

    /// <summary>Minutes spent on him this round, all topics together.</summary>
    public int TimeSpent { get; set; }

    /// <summary>The topics pitched to him this round.</summary>
    public HashSet<int> Categories { get; } = [];

    public void SpendTime(int minutes) => TimeSpent += minutes;

    public void AddCategory(int topic) => Categories.Add(topic);

    public string Output() =>
        "[" + PlayerID + "," + Invariant.Str(TimeSpent) + ",{" + string.Join(',', Categories.Select(Invariant.Str)) + "}]";

    public bool Load(string item)
    {
        if (!Parser.ReadLine(item, "[%s,%i,%ls]", out var v))
        {
            return false;
        }
        PlayerID = v[0].S;
        TimeSpent = v[1].I;
        Categories.Clear();
        foreach (var word in Recruit.Items(v[2]))
        {
            if (!Invariant.TryInt(word, out var topic))
            {
                return false;
            }
            Categories.Add(topic);
        }
        return true;
    }
}
