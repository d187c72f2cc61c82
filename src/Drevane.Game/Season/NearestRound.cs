namespace Drevane.Game.Season;

/// <summary>
/// Which round a page opens at when the user comes to it fresh: the one nearest the current week.
/// Of two equally near, the later wins, so between a game just played and the next one the page
/// looks ahead.
/// </summary>
public static class NearestRound
{
    /// <summary>The index of the game (in week order) nearest the week; 0 without games.</summary>
    public static int Game(IReadOnlyList<Matchup> gamesByWeek, int week)
    {
        var nearest = 0;
        var best = int.MaxValue;
        for (var k = 0; k < gamesByWeek.Count; k++)
        {
            var d = Math.Abs(week - gamesByWeek[k].Week);
            if (d <= best)
            {
                best = d;
                nearest = k;
            }
        }
        return nearest;
    }

    /// <summary>The bracket round nearest the week, 0 for the first; 0 without rounds.</summary>
    public static int Bracket(int startWeek, int rounds, int week)
    {
        var nearest = 0;
        var best = int.MaxValue;
        for (var r = 0; r < rounds; r++)
        {
            var d = Math.Abs(week - (startWeek + r));
            if (d <= best)
            {
                best = d;
                nearest = r;
            }
        }
        return nearest;
    }

    /// <summary>
    /// The scoreboard's round: the week of the game nearest the current week, where among equally
    /// near games the one met last decides; round 1 when the season has no games. Also the highest
    /// round that has a game.
    /// </summary>
    public static (int Round, int LastRound) Scoreboard(IEnumerable<Matchup> games, int week)
    {
        var nearest = 1;
        var best = int.MaxValue;
        var last = 0;
        foreach (var game in games)
        {
            var d = Math.Abs(week - game.Week);
            if (d <= best)
            {
                best = d;
                nearest = game.Week;
            }
            last = Math.Max(last, game.Week);
        }
        return (nearest, last);
    }

    /// <summary>The number of rounds of a bracket, from its first round's week to its final's; 0 without a final.</summary>
    public static int Rounds(GameManager game, Tournament tournament) =>
        game.MatchupManager.GetMatchup(tournament.FinalsID) is { } final ? final.Week - tournament.StartWeek + 1 : 0;
}
