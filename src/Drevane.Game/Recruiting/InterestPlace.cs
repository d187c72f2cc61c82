namespace Drevane.Game.Recruiting;

/// <summary>Where the user's team stands in a recruit's interest, as the search's toggles name it.</summary>
public enum InterestPlace
{
    NotTop10 = 0,
    Top10 = 1,
    Top7 = 2,
    Top5 = 3,
    Top3 = 4,
    Top = 5,
}
