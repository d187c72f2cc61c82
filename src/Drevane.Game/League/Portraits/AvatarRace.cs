namespace Drevane.Game.League;

/// <summary>The portrait art of one race: skin colours, hair colours and hair styles.</summary>
public sealed class AvatarRace
{
    public List<GameColor> SkinColors { get; set; } = [];

    public List<GameColor> HairColors { get; set; } = [];

    public List<PortraitArt> Hair { get; set; } = [];
}
