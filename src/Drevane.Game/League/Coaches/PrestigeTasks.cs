namespace Drevane.Game.League;

/// <summary>The ten season goals of a coach; each is open (0), failed (1) or achieved (2).</summary>
public enum PrestigeTasks
{
    FiftyPercentWinrate = 0,
    TwentyPlusWins = 1,
    Top25 = 2,
    RegularSeasonChamps = 3,
    ConferenceChamps = 4,
    Appearance = 5,
    Top16 = 6,
    Top8 = 7,
    Top4 = 8,
    Champ = 9,
}
