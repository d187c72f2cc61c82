namespace Drevane.Game.Season;

/// <summary>One row of the players-leaving list, made on demand.</summary>
public sealed class PlayerLeaving
{
    public PlayerLeaving(LeavingType type, Player player, bool talkedTo)
    {
        Type = type;
        Player = player;
        TalkedTo = talkedTo;
    }

    public LeavingType Type { get; set; }

    public Player Player { get; set; }

    public bool TalkedTo { get; set; }
}
