namespace Drevane.Game.League;

/// <summary>
/// What the window draws for one avatar: which art each layer of the portrait shows and the
/// colour it is tinted with. A null art hides its layer.
/// </summary>
public sealed class Portrait
{
    public required GameColor Skin { get; init; }

    public PortraitArt? Hair { get; init; }

    /// <summary>Null when the hair colour is missing: the hair keeps the art's own colours.</summary>
    public GameColor? HairTint { get; init; }

    public PortraitArt? FacialHair { get; init; }

    public required GameColor FacialHairTint { get; init; }

    public required GameColor EyebrowsTint { get; init; }

    public bool Headband { get; init; }

    /// <summary>The team colour on a player's headband; null for a coach, whose art keeps its own.</summary>
    public GameColor? HeadbandTint { get; init; }

    /// <summary>A coach's suit; null for a player.</summary>
    public PortraitArt? Clothes { get; init; }

    /// <summary>The tint of each part of <see cref="Clothes"/>, in the art's order.</summary>
    public IReadOnlyList<GameColor> ClothesTints { get; init; } = [];

    /// <summary>Whether the jersey shows (players) instead of the suit (coaches).</summary>
    public bool Jersey { get; init; }

    public string JerseyNumber { get; init; } = "";

    public GameColor? JerseyTint { get; init; }
}
