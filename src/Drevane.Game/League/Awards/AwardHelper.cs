namespace Drevane.Game.League;

/// <summary>One entry of an award ranking: a player and his season score.</summary>
public sealed class AwardHelper
{
    public Player? Player { get; set; }

    public float Points { get; set; }
}
