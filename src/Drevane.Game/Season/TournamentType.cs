namespace Drevane.Game.Season;

/// <summary>The kind of a bracket; saved as its number.</summary>
public enum TournamentType
{
    InSeason = 0,
    Conference = 1,
    National = 2,
}
