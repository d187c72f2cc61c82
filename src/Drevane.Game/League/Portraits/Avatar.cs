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
    public void Random(GameManager game, AvatarType type, int number) => throw new NotImplementedException();

    /// <summary>Copies every part of another portrait.</summary>
    public void Create(Avatar avatar) => throw new NotImplementedException();

    public void Create(AvatarType type, int race, int tone, int hairID, int hairColor, int facialHair, bool headband, int clothes, bool clothesColor, int number) => throw new NotImplementedException();

    public string Output(GameManager game) => throw new NotImplementedException();

    public bool Load(GameManager game, string line) => throw new NotImplementedException();
}
