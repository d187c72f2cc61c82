namespace Drevane.Game.League;

/// <summary>
/// The cells of a player's statistics table: totals, and for a season or a career also the
/// averages per game. Divisions are in single precision, as the game has always shown them.
/// </summary>
public static class StatLine
{
    /// <summary>Every cell of the table, or an empty list when the statistics hold no game.</summary>
    public static List<StatCell> Cells(Stats? stats, bool singleGame)
    {
        var cells = new List<StatCell>();
        if (stats is null || stats.Games == 0)
        {
            return cells;
        }
        float g = stats.Games;
        // A season or a career also shows its averages per game, and the counts that only add up over games.
        var averages = !singleGame;

        void Add(string group, string row, string text) => cells.Add(new StatCell(group, row, text));
        void Total(string group, string row, int value) => Add(group, row, Invariant.Str(value));
        void PerGame(string group, string row, float value)
        {
            if (averages)
            {
                Add(group, row, Avg(value / g));
            }
        }

        Total("General", "Started", stats.GamesStarted);
        Total("General", "Minutes", LeagueText.Minutes(stats.SecondsPlayed));
        if (averages)
        {
            Total("General", "Games", stats.Games);
        }
        PerGame("General", "MinutesPG", stats.SecondsPlayed / 60f);

        Total("Offense", "Points", stats.Points);
        Total("Offense", "Assists", stats.Assists);
        PerGame("Offense", "PointsPG", stats.Points);
        PerGame("Offense", "AssistsPG", stats.Assists);

        Total("Defense", "Steals", stats.Steals);
        Total("Defense", "Blocks", stats.Blocks);
        PerGame("Defense", "StealsPG", stats.Steals);
        PerGame("Defense", "BlocksPG", stats.Blocks);

        Total("Rebounds", "Offensive", stats.OffensiveRebounds);
        Total("Rebounds", "Defensive", stats.DefensiveRebounds);
        Total("Rebounds", "Total", stats.OffensiveRebounds + stats.DefensiveRebounds);
        PerGame("Rebounds", "OffensivePG", stats.OffensiveRebounds);
        PerGame("Rebounds", "DefensivePG", stats.DefensiveRebounds);
        PerGame("Rebounds", "TotalPG", stats.OffensiveRebounds + stats.DefensiveRebounds);

        if (averages)
        {
            Total("Double", "Double", stats.DoubleDouble);
            Total("Double", "Triple", stats.TripleDouble);
            Total("Double", "Quadruple", stats.QuadrupleDouble);
            Total("Double", "Quintuple", stats.QuintupleDouble);
        }

        Shots(cells, "FG", stats.FieldGoalMade, stats.FieldGoalAttempted, g, averages);
        Shots(cells, "2PT", stats.TwoPointersMade, stats.TwoPointersAttempted, g, averages);
        Shots(cells, "3PT", stats.ThreePointersMade, stats.ThreePointersAttempted, g, averages);
        Shots(cells, "FT", stats.FreeThrowsMade, stats.FreeThrowsAttempted, g, averages);

        Total("Bad", "Turnovers", stats.Turnovers);
        Total("Bad", "Fouls", stats.Fouls);
        PerGame("Bad", "TurnoversPG", stats.Turnovers);
        PerGame("Bad", "FoulsPG", stats.Fouls);
        return cells;
    }

    private static void Shots(List<StatCell> cells, string group, int made, int attempted, float g, bool averages)
    {
        var percent = attempted == 0 ? "0.0%" : Avg(made * 100f / attempted) + "%";
        cells.Add(new StatCell(group, "Attempted", Invariant.Str(attempted)));
        cells.Add(new StatCell(group, "Made", Invariant.Str(made)));
        cells.Add(new StatCell(group, "Percent", percent));
        if (!averages)
        {
            return;
        }
        cells.Add(new StatCell(group, "AttemptedPG", Avg(attempted / g)));
        cells.Add(new StatCell(group, "MadePG", Avg(made / g)));
        // A percentage is the same per game as over the season: dividing it by the games would make it meaningless.
        cells.Add(new StatCell(group, "PercentPG", percent));
    }

    private static string Avg(float value) => value.ToString("F1", Invariant.Culture);
}
