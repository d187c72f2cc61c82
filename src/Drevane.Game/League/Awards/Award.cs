namespace Drevane.Game.League;

/// <summary>One award won by one player in one season, in a conference or nationally.</summary>
public sealed class Award
{
    public AwardType AwardID { get; set; } = (AwardType)(-1);

    public string PlayerID { get; set; } = "";

    public int Season { get; set; } = -1;

    /// <summary>The conference's identifier; "" for a national award.</summary>
    public string Conference { get; set; } = "";

    public string Output(GameManager game) =>
        Invariant.Str((int)AwardID) + "," + PlayerID + "," + Invariant.Str(Season) + "," + Conference;

    public bool Load(GameManager game, string line)
    {
        if (!Parser.ReadLine(line, "%i,%s,%i,%s", out var v))
        {
            return false;
        }
        AwardID = (AwardType)v[0].I;
        PlayerID = v[1].S;
        Season = v[2].I;
        Conference = v[3].S;
        return true;
    }
}
