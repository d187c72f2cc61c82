namespace Drevane.Game.League;

/// <summary>
/// The portrait art, indexed by avatars, and the rules that turn an avatar into what the window
/// draws: which art each layer shows and how each is tinted.
/// </summary>
public sealed class AvatarManager
{
    /// <summary>What a missing colour index gives; the drawing treats it as no colour.</summary>
    public static readonly GameColor NoColor = new(0, 1, 1, 1);

    /// <summary>The colour of a person without a team.</summary>
    public const string NoTeamColor = "#4db2ff";

    /// <summary>A coach's suit when it is not in his college's colour.</summary>
    public const string DarkSuitColor = "#2E2E2E";

    private readonly GameManager _game;

    public AvatarManager(GameManager game)
    {
        _game = game;
    }

    /// <summary>Grey hair colours.</summary>
    public List<GameColor> OldHair { get; set; } = [];

    public List<AvatarRace> AvatarRaces { get; set; } = [];

    public List<PortraitArt> FacialHair { get; set; } = [];

    public PortraitArt SuitAndTie { get; set; } = new("SuitAndTie", []);

    public PortraitArt SuitOpen { get; set; } = new("SuitOpen", []);

    public PortraitArt Suit { get; set; } = new("Suit", []);

    public Avatar CreateAvatar(AvatarType type, int race, int tone, int hairID, int hairColor, int facialHair, bool headband, int clothes, bool clothesColor, int number) => throw new NotImplementedException();

    public Avatar CreateRandom(AvatarType type, int number) => throw new NotImplementedException();

    public AvatarRace? GetRace(int race) => throw new NotImplementedException();

    public GameColor GetSkinTone(AvatarRace? race, int tone) => throw new NotImplementedException();

    public PortraitArt? GetHair(AvatarRace? race, int hairID) => throw new NotImplementedException();

    public PortraitArt? GetFacialHair(int facialHairID) => throw new NotImplementedException();

    public GameColor GetHairColor(AvatarRace? race, int hairColor) => throw new NotImplementedException();

    public PortraitArt GetClothes(int clothesID) => throw new NotImplementedException();

    /// <summary>
    /// The portrait of an avatar in a team colour ("#RRGGBB"); null when its race or skin tone is
    /// missing, and the window then keeps what it showed.
    /// </summary>
    public Portrait? GetPortrait(Avatar avatar, string teamColor) => throw new NotImplementedException();

    /// <summary>A coach's portrait in his team's colour.</summary>
    public Portrait? GetPortrait(Coach coach) => throw new NotImplementedException();

    public Portrait? GetPortrait(Coach coach, string primaryColor) => throw new NotImplementedException();

    /// <summary>A player's portrait in his team's colour.</summary>
    public Portrait? GetPortrait(Player player) => throw new NotImplementedException();
}
