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

    public string Output() => throw new NotImplementedException();

    public bool Load(string item) => throw new NotImplementedException();
}
