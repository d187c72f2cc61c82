/*
 * Gathers league box scores season by season and prints them as averages. AddSeason sums the
 * players' season stats into one Stats and counts team games from the matchups; Print divides the
 * one by the other. Both sums run on across seasons, so AddSeason must be called once a season,
 * while the players and matchups still hold that season's results.
 */
using System.Globalization;

namespace Drevane.Bench;

/// <summary>The league's box-score totals over whole seasons, printed as means per team and game.</summary>
public sealed class LeagueMeans
{
    private readonly Stats _totals = new();
    private long _teamGames;

    /// <summary>Adds the season just finished: every player's season totals and every game played.</summary>
    public void AddSeason(GameManager game)
    {
        foreach (var player in game.PlayerManager.Players.Values)
        {
            var s = player.SeasonStats;
            _totals.Points += s.Points;
            _totals.FieldGoalMade += s.FieldGoalMade;
            _totals.FieldGoalAttempted += s.FieldGoalAttempted;
            _totals.ThreePointersMade += s.ThreePointersMade;
            _totals.ThreePointersAttempted += s.ThreePointersAttempted;
            _totals.FreeThrowsMade += s.FreeThrowsMade;
            _totals.FreeThrowsAttempted += s.FreeThrowsAttempted;
            _totals.OffensiveRebounds += s.OffensiveRebounds;
            _totals.DefensiveRebounds += s.DefensiveRebounds;
            _totals.Assists += s.Assists;
            _totals.Turnovers += s.Turnovers;
            _totals.Steals += s.Steals;
            _totals.Blocks += s.Blocks;
            _totals.Fouls += s.Fouls;
        }
        foreach (var matchup in game.MatchupManager.Matchups.Values)
        {
            // A decided game counts for both of its teams: 70-65 adds 2. Equal scores, 0-0
            // included, add nothing.
            if (matchup.HomeScore != matchup.AwayScore)
            {
                _teamGames += 2;
            }
        }
    }

    public void Print(TextWriter output)
    {
        // With no team games there is nothing to divide by, so no line is printed at all.
        if (_teamGames == 0)
        {
            return;
        }
        // The cast keeps the fraction that integer division would drop: 1405 points over 20 team
        // games print as 70.25.
        void Mean(string name, int total) => output.WriteLine(name + ": " + (total / (double)_teamGames).ToString("0.00", CultureInfo.InvariantCulture));
        // The percentage comes from the summed shots, so a player with many attempts weighs more
        // than one with few. 45 made of 120 prints 37.5, and no attempts print 0.0 instead of NaN.
        void Share(string name, int made, int attempted) =>
            output.WriteLine(name + ": " + (attempted == 0 ? 0 : 100.0 * made / attempted).ToString("0.0", CultureInfo.InvariantCulture));
        output.WriteLine("team_games: " + _teamGames.ToString(CultureInfo.InvariantCulture));
        Mean("points", _totals.Points);
        Mean("field_goals_made", _totals.FieldGoalMade);
        Mean("field_goals_attempted", _totals.FieldGoalAttempted);
        Share("field_goal_pct", _totals.FieldGoalMade, _totals.FieldGoalAttempted);
        Mean("threes_made", _totals.ThreePointersMade);
        Mean("threes_attempted", _totals.ThreePointersAttempted);
        Share("three_pct", _totals.ThreePointersMade, _totals.ThreePointersAttempted);
        Mean("free_throws_made", _totals.FreeThrowsMade);
        Mean("free_throws_attempted", _totals.FreeThrowsAttempted);
        Share("free_throw_pct", _totals.FreeThrowsMade, _totals.FreeThrowsAttempted);
        Mean("offensive_rebounds", _totals.OffensiveRebounds);
        Mean("defensive_rebounds", _totals.DefensiveRebounds);
        Mean("rebounds", _totals.OffensiveRebounds + _totals.DefensiveRebounds);
        Mean("assists", _totals.Assists);
        Mean("turnovers", _totals.Turnovers);
        Mean("steals", _totals.Steals);
        Mean("blocks", _totals.Blocks);
        Mean("fouls", _totals.Fouls);
    }
}
