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
    /// <summary>The stage at which a group's ratings show their exact values.</summary>
    public const int Complete = 2;

    /// <summary>The groups in the order the scouting pages lay them out.</summary>
    public static readonly IReadOnlyList<ScoutingType> Groups = [ScoutingType.Offense, ScoutingType.Defense, ScoutingType.General];

    private static readonly Dictionary<ScoutingType, RatingType[]> _ratings = Groups.ToDictionary(
        g => g, g => Enumerable.Range(0, Player.RatingCount).Select(t => (RatingType)t).Where(t => GroupOf(t) == g).ToArray());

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

    /// <summary>The group whose stage decides what a rating shows.</summary>
    public static ScoutingType GroupOf(RatingType type) => type switch
    {
        RatingType.FreeThrowShooting or RatingType.TwoPointShooting or RatingType.ThreePointShooting
            or RatingType.Passing or RatingType.BallHandling or RatingType.DrawFoul => ScoutingType.Offense,
        RatingType.InteriorDefense or RatingType.PerimeterDefense or RatingType.Blocking
            or RatingType.Stealing or RatingType.PassDefense or RatingType.Foul => ScoutingType.Defense,
        _ => ScoutingType.General,
    };

    /// <summary>The ratings one scouting of a group reveals together, in rating order.</summary>
    public static IReadOnlyList<RatingType> Ratings(ScoutingType group) => _ratings[group];

    /// <summary>The stage a team has reached in a group of a recruit; −1 when it never scouted him.</summary>
    public static int LevelOf(Scouting? scouting, ScoutingType group) => scouting?.GetLevel(group) ?? -1;

    /// <summary>Whether every group of the recruit is scouted to its exact values.</summary>
    public static bool IsComplete(Scouting? scouting) => Groups.All(g => LevelOf(scouting, g) == Complete);

    /// <summary>
    /// The offence or defence overall once that group is fully scouted, else "?"; null for the general
    /// group, which has no overall of its own.
    /// </summary>
    public static string? ShownGroupOverall(GameManager game, Player player, Scouting? scouting, ScoutingType group) => group switch
    {
        ScoutingType.Offense => LevelOf(scouting, group) == Complete ? Invariant.Str(player.GetOffenseOverall(game, false)) : "?",
        ScoutingType.Defense => LevelOf(scouting, group) == Complete ? Invariant.Str(player.GetDefenseOverall(game, false)) : "?",
        _ => null,
    };

    /// <summary>The overall, which shows only once all three groups are fully scouted.</summary>
    public static string ShownOverall(GameManager game, Player player, Scouting? scouting) =>
        IsComplete(scouting) ? Invariant.Str(player.GetOverall(game, false)) : "?";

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
