namespace Drevane.Game.League;

/// <summary>Whether a portrait wears a jersey (player) or a suit (coach).</summary>
public enum AvatarType
{
    Player = 0,
    Coach = 1,
}
