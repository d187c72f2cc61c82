namespace Drevane.Game.Recruiting;

/// <summary>
/// One booked official visit. On the recruit's side <see cref="Uid"/> names the visiting team; on
/// the team's side it names the recruit.
/// </summary>
public sealed class Visit
{
    public Visit()
    {
    }

    public Visit(string id, int week)
    {
        Uid = id;
        Week = week;
    }

    public string Uid { get; set; } = "";

    public int Week { get; set; }

    public string Output() => "[" + Uid + "," + Invariant.Str(Week) + "]";

    public bool Load(string item)
    {
        if (!Parser.ReadLine(item, "[%s,%i]", out var v))
        {
            return false;
        }
        Uid = v[0].S;
        Week = v[1].I;
        return true;
    }
}
