namespace Drevane.Game.League;

/// <summary>The season awards, saved as their numbers.</summary>
public enum AwardType
{
    TopPlayer = 0,
    FirstTeam = 1,
    SecondTeam = 2,
}
