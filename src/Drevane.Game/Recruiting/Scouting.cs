namespace Drevane.Game.Recruiting;

/// <summary>The three scouting groups of a recruit, in the order their levels are saved.</summary>
public enum ScoutingType
{
    General = 0,
    Offense = 1,
    Defense = 2,
}

/// <summary>One team's scouting of one recruit: a level from −1 (not scouted) to 2 (complete) per group.</summary>
public sealed class Scouting
{
    public Scouting(string playerID)
    {
        PlayerID = playerID;
        Levels[ScoutingType.General] = -1;
        Levels[ScoutingType.Offense] = -1;
        Levels[ScoutingType.Defense] = -1;
    }

    public string PlayerID { get; set; }

    public Dictionary<ScoutingType, int> Levels { get; } = [];

    public void UpdateScout(ScoutingType type, int level) => Levels[type] = level;

    /// <summary>The level of a group; −1 when the record lacks it.</summary>
    public int GetLevel(ScoutingType type) => Levels.GetValueOrDefault(type, -1);

    public string Output() =>
        "[" + PlayerID + ",{" + Invariant.Str(GetLevel(ScoutingType.General)) + ","
        + Invariant.Str(GetLevel(ScoutingType.Offense)) + "," + Invariant.Str(GetLevel(ScoutingType.Defense)) + "}]";

    public bool Load(string item)
    {
        if (!Parser.ReadLine(item, "[%s,%ls]", out var v))
        {
            return false;
        }
        PlayerID = v[0].S;
        var type = 0;
        foreach (var word in Recruit.Items(v[1]))
        {
            if (!Invariant.TryInt(word, out var level))
            {
                return false;
            }
            if (type <= (int)ScoutingType.Defense)
            {
                Levels[(ScoutingType)type] = level;
            }
            type++;
        }
        return true;
    }
}
