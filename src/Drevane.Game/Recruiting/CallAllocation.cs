/*
 * Pairs one topic with its minutes and turns the pair into text such as [3,20] and back, Load
 * expecting the form that Output writes.
 */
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

    public string Output() => "[" + Invariant.Str(Category) + "," + Invariant.Str(Time) + "]";

    public bool Load(string item)
    {
        // A text that does not parse leaves both values unchanged.
        if (!Parser.ReadLine(item, "[%i,%i]", out var v))
        {
            return false;
        }
        Category = v[0].I;
        Time = v[1].I;
        return true;
    }
}
