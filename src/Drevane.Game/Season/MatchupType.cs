namespace Drevane.Game.Season;

/// <summary>The kind of a game; saved as its number.</summary>
public enum MatchupType
{
    Conference = 0,
    OutOfConference = 1,
    Tournament = 2,
    ConferenceTournament = 3,
    PostSeasonTournament = 4,
}
