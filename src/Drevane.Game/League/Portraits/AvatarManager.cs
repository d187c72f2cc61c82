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

    private static readonly GameColor _white = new(1, 1, 1, 1);

    private readonly GameManager _game;

    public AvatarManager(GameManager game)
    {
        _game = game;
        AvatarRaces =
        [
            new AvatarRace
            {
                SkinColors = [Rgb(0xF6D3B8), Rgb(0xF0C4A2), Rgb(0xE2AE86), Rgb(0xD39B6E), Rgb(0xB98057)],
                HairColors = [Rgb(0x1B1512), Rgb(0x4A3222), Rgb(0x8A5A2B), Rgb(0xC39A4E), Rgb(0xE2C57E), Rgb(0x9C4323)],
                Hair =
                [
                    Art("CrewCut", "Hair"),
                    Art("SidePart", "Hair"),
                    Art("Buzz", "Hair"),
                    Art("Curls", "Hair"),
                    Art("Swept", "Back", "Front"),
                    Art("Shaggy", "Back", "Front"),
                    Art("Spiky", "Hair"),
                    Art("LongHair", "Back", "Front"),
                ],
            },
            new AvatarRace
            {
                SkinColors = [Rgb(0xA9714B), Rgb(0x9A6642), Rgb(0x8D5A3B), Rgb(0x6B4226), Rgb(0x55341F)],
                HairColors = [Rgb(0x1B1512), Rgb(0x2B1E17), Rgb(0x45301F), Rgb(0x6E4A2C), Rgb(0xC9A164)],
                Hair =
                [
                    Art("Fade", "Hair"),
                    Art("Waves", "Hair"),
                    Art("Afro", "Back", "Front"),
                    Art("Twists", "Back", "Front"),
                    Art("FlatTop", "Hair"),
                    Art("Cornrows", "Hair"),
                    Art("Locs", "Back", "Front"),
                    Art("TopCurls", "Hair"),
                ],
            },
        ];
        OldHair = [Rgb(0x8C8F94), Rgb(0xA9ADB3), Rgb(0xD5D7DA)];
        FacialHair =
        [
            Art("Stubble", "Beard"),
            Art("Moustache", "Moustache"),
            Art("Goatee", "Moustache", "Chin"),
            Art("ChinStrap", "Beard"),
            Art("FullBeard", "Beard", "Moustache"),
            Art("SoulPatch", "Chin"),
        ];
        SuitAndTie = Art("SuitAndTie", "Suit", "Shirt", "Tie");
        SuitOpen = Art("SuitOpen", "Suit", "Shirt");
        Suit = Art("Suit", "Suit", "Collar");
    }

    /// <summary>Grey hair colours.</summary>
    public List<GameColor> OldHair { get; set; }

    public List<AvatarRace> AvatarRaces { get; set; }

    public List<PortraitArt> FacialHair { get; set; }

    public PortraitArt SuitAndTie { get; set; }

    public PortraitArt SuitOpen { get; set; }

    public PortraitArt Suit { get; set; }

    public Avatar CreateAvatar(AvatarType type, int race, int tone, int hairID, int hairColor, int facialHair, bool headband, int clothes, bool clothesColor, int number)
    {
        var avatar = new Avatar();
        avatar.Create(type, race, tone, hairID, hairColor, facialHair, headband, clothes, clothesColor, number);
        return avatar;
    }

    public Avatar CreateRandom(AvatarType type, int number)
    {
        var avatar = new Avatar();
        avatar.Random(_game, type, number);
        return avatar;
    }

    public AvatarRace? GetRace(int race) => race >= 0 && race < AvatarRaces.Count ? AvatarRaces[race] : null;

    public GameColor GetSkinTone(AvatarRace? race, int tone) =>
        race is not null && tone >= 0 && tone < race.SkinColors.Count ? race.SkinColors[tone] : NoColor;

    public PortraitArt? GetHair(AvatarRace? race, int hairID) =>
        race is not null && hairID >= 0 && hairID < race.Hair.Count ? race.Hair[hairID] : null;

    public PortraitArt? GetFacialHair(int facialHairID) =>
        facialHairID >= 0 && facialHairID < FacialHair.Count ? FacialHair[facialHairID] : null;

    /// <summary>The race's hair colour, or for a negative value n the grey colour ~n.</summary>
    public GameColor GetHairColor(AvatarRace? race, int hairColor)
    {
        if (hairColor < 0)
        {
            var grey = ~hairColor;
            return grey < OldHair.Count ? OldHair[grey] : NoColor;
        }
        return race is not null && hairColor < race.HairColors.Count ? race.HairColors[hairColor] : NoColor;
    }

    public PortraitArt GetClothes(int clothesID) => clothesID switch
    {
        0 => SuitAndTie,
        1 => SuitOpen,
        _ => Suit,
    };

    /// <summary>
    /// The portrait of an avatar in a team colour ("#RRGGBB"); null when its race or skin tone is
    /// missing, and the window then keeps what it showed. A missing hair or facial-hair style
    /// hides that layer; a missing hair colour leaves the hair in the art's own colours.
    /// </summary>
    public Portrait? GetPortrait(Avatar avatar, string teamColor)
    {
        var race = GetRace(avatar.Race);
        if (race is null)
        {
            return null;
        }
        var skin = GetSkinTone(race, avatar.SkinTone);
        if (IsNoColor(skin))
        {
            return null;
        }
        var hair = GetHair(race, avatar.Hair);
        var hairColor = GetHairColor(race, avatar.HairColor);
        var team = ColorManager.HexToColor(teamColor);
        var coach = avatar.Type == AvatarType.Coach;
        PortraitArt? clothes = null;
        var clothesTints = Array.Empty<GameColor>();
        if (coach)
        {
            clothes = GetClothes(avatar.Clothes);
            var suit = avatar.ClothesColor ? team : ColorManager.HexToColor(DarkSuitColor);
            clothesTints = [.. clothes.Parts.Select(part => part switch
            {
                "Suit" => suit,
                "Tie" => team,
                _ => _white,
            })];
        }
        return new Portrait
        {
            Skin = skin,
            Hair = hair,
            HairTint = hair is not null && !IsNoColor(hairColor) ? hairColor : null,
            FacialHair = GetFacialHair(avatar.FacialHair),
            FacialHairTint = hairColor,
            EyebrowsTint = hairColor,
            Headband = avatar.Headband,
            HeadbandTint = coach ? null : team,
            Clothes = clothes,
            ClothesTints = clothesTints,
            Jersey = !coach,
            JerseyNumber = coach ? "" : Invariant.Str(avatar.Number),
            JerseyTint = coach ? null : team,
        };
    }

    /// <summary>A coach's portrait in his team's colour.</summary>
    public Portrait? GetPortrait(Coach coach) =>
        GetPortrait(coach.Avatar, _game.TeamManager.GetTeam(coach.TeamID)?.PrimaryColor ?? NoTeamColor);

    public Portrait? GetPortrait(Coach coach, string primaryColor) => GetPortrait(coach.Avatar, primaryColor);

    /// <summary>A player's portrait in his team's colour.</summary>
    public Portrait? GetPortrait(Player player) =>
        GetPortrait(player.Avatar, _game.TeamManager.GetTeam(player.TeamID)?.PrimaryColor ?? NoTeamColor);

    /// <summary>Whether a colour is the no-colour value, to within rounding.</summary>
    public static bool IsNoColor(GameColor color)
    {
        float dr = color.R - NoColor.R, dg = color.G - NoColor.G, db = color.B - NoColor.B, da = color.A - NoColor.A;
        return dr * dr + dg * dg + db * db + da * da < 1e-10f;
    }

    private static GameColor Rgb(int rgb) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);

    private static PortraitArt Art(string name, params string[] parts) => new(name, parts);
}
