namespace Drevane.Game.League;

/// <summary>
/// The parts of one portrait: race, skin tone, hair and its colour, facial hair, headband, a
/// coach's suit and a player's jersey number. Indices point into the portrait art of
/// <see cref="AvatarManager"/>.
/// </summary>
public sealed class Avatar
{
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
    public void UpdateRace(int race) => throw new NotImplementedException();

    /// <summary>Draws a new random look.</summary>
    public void Random(GameManager game, AvatarType type, int number) { Type = type; Race = game.Rand.Next(0, 2); Number = number; }

    /// <summary>Copies every part of another portrait.</summary>
    public void Create(Avatar avatar) => throw new NotImplementedException();

    public void Create(AvatarType type, int race, int tone, int hairID, int hairColor, int facialHair, bool headband, int clothes, bool clothesColor, int number) => throw new NotImplementedException();

    public string Output(GameManager game) => "[" + string.Join(',', (int)Type, Race, SkinTone, Hair, FacialHair, HairColor, Headband ? 1 : 0, Clothes, ClothesColor ? 1 : 0, Number) + "]";

    public bool Load(GameManager game, string line) { if (!Parser.ReadLine(line, "[%i,%i,%i,%i,%i,%i,%i,%i,%i,%i]", out var v)) return false; Type = (AvatarType)v[0].I; Race = v[1].I; SkinTone = v[2].I; Hair = v[3].I; FacialHair = v[4].I; HairColor = v[5].I; Headband = v[6].I == 1; Clothes = v[7].I; ClothesColor = v[8].I == 1; Number = v[9].I; return true; }
}
