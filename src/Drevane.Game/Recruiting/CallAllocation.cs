namespace Drevane.Game.Recruiting;

/// <summary>The minutes of one call spent on one topic.</summary>
public sealed class CallAllocation
{
    public CallAllocation()
    {
    }

    public CallAllocation(int category, int time)
    {
        Category = category;
        Time = time;
    }

    public int Category { get; set; }

    public int Time { get; set; }

    public string Output() => throw new NotImplementedException();

    public bool Load(string item) => throw new NotImplementedException();
}
