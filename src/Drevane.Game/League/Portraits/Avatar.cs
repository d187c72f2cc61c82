namespace Drevane.Game.League;

/// <summary>
/// The parts of one portrait: race, skin tone, hair and its colour, facial hair, headband, a
/// coach's suit and a player's jersey number. Indices point into the portrait art of
/// <see cref="AvatarManager"/>; they are not checked here, the drawing copes with any.
/// </summary>
public sealed class Avatar
{
    private const string LinePattern = "[%i,%i,%i,%i,%i,%i,%i,%i,%i,%i]";

    public AvatarType Type { get; set; }

    public int Race { get; set; }

    public int SkinTone { get; set; }

    /// <summary>The hair style; -1 is bald.</summary>
    public int Hair { get; set; }

    /// <summary>The race's hair colour; a negative n is grey hair number ~n.</summary>
    public int HairColor { get; set; }

    /// <summary>The facial-hair style; -1 is none.</summary>
    public int FacialHair { get; set; }

    /// <summary>A player's headband, in his college's colour.</summary>
    public bool Headband { get; set; }

    /// <summary>A coach's suit: 0 suit and tie, 1 open suit, anything else a plain suit.</summary>
    public int Clothes { get; set; }

    /// <summary>Whether a coach's suit is in his college's colour rather than dark grey.</summary>
    public bool ClothesColor { get; set; }

    /// <summary>The jersey number; -1 for coaches.</summary>
    public int Number { get; set; }

    /// <summary>Sets the race; skin tone, hair and hair colour belong to a race and go back to 0.</summary>
    public void UpdateRace(int race)
    {
        Race = race;
        SkinTone = 0;
        Hair = 0;
        HairColor = 0;
    }

    /// <summary>
    /// A blank look to build on: the first race, skin tone, hair and hair colour, and no facial hair,
    /// suit, headband or number. The kind of portrait stays.
    /// </summary>
    public void Init()
    {
        Hair = 0;
        HairColor = 0;
        Race = 0;
        SkinTone = 0;
        Headband = false;
        ClothesColor = false;
        FacialHair = -1;
        Clothes = -1;
        Number = 0;
    }

    /// <summary>Draws a new random look from the game's portrait art.</summary>
    public void Random(GameManager game, AvatarType type, int number)
    {
        var rand = game.Rand;
        var art = game.AvatarManager;
        var coach = type == AvatarType.Coach;
        Type = type;
        // Players come from the two player races only; coaches from any.
        Race = coach ? rand.RandInt(0, art.AvatarRaces.Count) : rand.Next(0, 100) > 65 ? 1 : 0;
        var race = art.GetRace(Race);
        SkinTone = rand.RandInt(0, race?.SkinColors.Count ?? 0);
        FacialHair = -1;
        if (rand.RandInt(0, 100) <= 30)
        {
            FacialHair = rand.RandInt(0, art.FacialHair.Count);
        }
        Hair = rand.RandInt(0, race?.Hair.Count ?? 0);
        HairColor = rand.RandInt(0, race?.HairColors.Count ?? 0);
        if (coach && art.OldHair.Count > 0 && rand.Next(0, 100) <= 15)
        {
            HairColor = ~rand.Next(0, art.OldHair.Count);
        }
        if (rand.RandInt(0, 100) <= 10)
        {
            Hair = -1;
        }
        Headband = !coach && rand.RandInt(0, 100) < 26;
        if (coach)
        {
            Clothes = rand.RandInt(0, 100) switch
            {
                <= 85 => 0,
                <= 95 => 1,
                _ => 2,
            };
        }
        if (rand.RandF(0, 100) >= 95)
        {
            ClothesColor = true;
        }
        Number = number;
    }

    /// <summary>Copies every part of another portrait.</summary>
    public void Create(Avatar avatar) => Create(avatar.Type, avatar.Race, avatar.SkinTone, avatar.Hair, avatar.HairColor,
        avatar.FacialHair, avatar.Headband, avatar.Clothes, avatar.ClothesColor, avatar.Number);

    public void Create(AvatarType type, int race, int tone, int hairID, int hairColor, int facialHair, bool headband, int clothes, bool clothesColor, int number)
    {
        Type = type;
        Race = race;
        SkinTone = tone;
        Hair = hairID;
        HairColor = hairColor;
        FacialHair = facialHair;
        Headband = headband;
        Clothes = clothes;
        ClothesColor = clothesColor;
        Number = number;
    }

    /// <summary>The save form; facial hair comes before hair colour in it.</summary>
    public string Output(GameManager game) => string.Create(
        Invariant.Culture,
        $"[{(int)Type},{Race},{SkinTone},{Hair},{FacialHair},{HairColor},{(Headband ? 1 : 0)},{Clothes},{(ClothesColor ? 1 : 0)},{Number}]");

    /// <summary>Reads the save form; a text that does not match changes nothing.</summary>
    public bool Load(GameManager game, string line)
    {
        if (!Parser.ReadLine(line, LinePattern, out var v))
        {
            return false;
        }
        Type = (AvatarType)v[0].I;
        Race = v[1].I;
        SkinTone = v[2].I;
        Hair = v[3].I;
        FacialHair = v[4].I;
        HairColor = v[5].I;
        Headband = v[6].I == 1;
        Clothes = v[7].I;
        ClothesColor = v[8].I == 1;
        Number = v[9].I;
        return true;
    }
}
