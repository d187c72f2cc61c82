/*
 * Builds a player's statistics table by matching a fixed list of columns against the cells that
 * StatLine.Cells returns. PlayerStats first collects the lines to show, then fills a grid with a
 * header row and a label column, looking up each figure by its group and row. A season or career
 * gives two lines that read the same cells through different keys. The horizontal scroll position
 * is read from the screen and written back to it under the caller's scrollTab key.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A player's statistics as one aligned table: the last game, the season and the career, each
/// total followed by its averages per game. A line whose statistics hold no game is left out.
/// </summary>
public static class StatsPanels
{
    /// <summary>
    /// Group with Row, or with PerGame on an averages line, is the key of a cell and must match
    /// what StatLine.Cells returns; a key that doesn't match shows as a blank. Group is needed
    /// because names such as "Made" occur in several groups. A null PerGame leaves the column blank
    /// on averages lines, as for "GP".
    /// </summary>
    private static readonly (string Header, string Group, string Row, string? PerGame)[] _columns =
    [
        ("GP", "General", "Games", null), ("GS", "General", "Started", null), ("MIN", "General", "Minutes", "MinutesPG"),
        ("PTS", "Offense", "Points", "PointsPG"), ("AST", "Offense", "Assists", "AssistsPG"),
        ("REB", "Rebounds", "Total", "TotalPG"), ("OREB", "Rebounds", "Offensive", "OffensivePG"), ("DREB", "Rebounds", "Defensive", "DefensivePG"),
        ("STL", "Defense", "Steals", "StealsPG"), ("BLK", "Defense", "Blocks", "BlocksPG"),
        ("FGM", "FG", "Made", "MadePG"), ("FGA", "FG", "Attempted", "AttemptedPG"), ("FG%", "FG", "Percent", "PercentPG"),
        ("2PM", "2PT", "Made", "MadePG"), ("2PA", "2PT", "Attempted", "AttemptedPG"), ("2P%", "2PT", "Percent", "PercentPG"),
        ("3PM", "3PT", "Made", "MadePG"), ("3PA", "3PT", "Attempted", "AttemptedPG"), ("3P%", "3PT", "Percent", "PercentPG"),
        ("FTM", "FT", "Made", "MadePG"), ("FTA", "FT", "Attempted", "AttemptedPG"), ("FT%", "FT", "Percent", "PercentPG"),
        ("TO", "Bad", "Turnovers", "TurnoversPG"), ("PF", "Bad", "Fouls", "FoulsPG"),
        ("DD", "Double", "Double", null), ("TD", "Double", "Triple", null), ("QD", "Double", "Quadruple", null), ("5D", "Double", "Quintuple", null),
    ];

    /// <summary>The table, or null when the player has played no game at all.</summary>
    public static Border? PlayerStats(Player player, Screen screen, string scrollTab)
    {
        var lines = new List<(string Name, string Label, Dictionary<(string, string), string> Cells, bool PerGame)>();
        // Adds no line when there are no cells, one for a single game and two otherwise, so a
        // player with all three sets gets five lines, in the order of the calls below.
        void AddTable(string name, string label, Stats stats, bool singleGame)
        {
            // ToDictionary throws on a repeated key, so each pair of group and row may occur only
            // once in the result.
            var cells = StatLine.Cells(stats, singleGame).ToDictionary(c => (c.Group, c.Row), c => c.Text);
            if (cells.Count == 0)
            {
                return;
            }
            lines.Add((name, label, cells, false));
            if (!singleGame)
            {
                // Shares the dictionary of the line above; the flag alone makes the lookup use the
                // PerGame keys.
                lines.Add((name, "Per game", cells, true));
            }
        }
        AddTable("GameStats", "Last game", player.GameStats, true);
        AddTable("SeasonStats", "Season", player.SeasonStats, false);
        AddTable("CareerStats", "Career", player.CareerStats, false);
        if (lines.Count == 0)
        {
            return null;
        }

        var grid = new Grid { ColumnSpacing = 14, RowSpacing = 6, Name = "StatsTable" };
        grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Auto));
        foreach (var _ in _columns)
        {
            grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Auto));
        }
        // One row more than there are lines, since the headers take row 0.
        for (var r = 0; r <= lines.Count; r++)
        {
            grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
        }
        for (var c = 0; c < _columns.Length; c++)
        {
            var head = Caption(_columns[c].Header);
            head.HorizontalAlignment = HorizontalAlignment.Right;
            Place(grid, head, 0, c + 1);
        }
        for (var r = 0; r < lines.Count; r++)
        {
            var (name, label, cells, perGame) = lines[r];
            Place(grid, Text(label.ToUpperInvariant(), "rowhead"), r + 1, 0);
            for (var c = 0; c < _columns.Length; c++)
            {
                var (_, group, row, pg) = _columns[c];
                var key = perGame ? pg : row;
                // For "PTS" a season line looks up ("Offense", "Points") and its averages line
                // ("Offense", "PointsPG"); the control names are then "SeasonStatsOffensePoints"
                // and "SeasonStatsOffensePointsPG".
                var text = key is not null && cells.TryGetValue((group, key), out var t) ? t : "";
                var cell = Text(text, "cell", name + group + key);
                if (perGame)
                {
                    cell.Classes.Add("muted");
                }
                Place(grid, cell, r + 1, c + 1);
            }
        }

        var scroll = new ScrollViewer
        {
            Name = "StatsScroll",
            Content = grid,
            HorizontalScrollBarVisibility = ScrollBarVisibility.Auto,
            VerticalScrollBarVisibility = ScrollBarVisibility.Disabled,
            Padding = new Thickness(0, 0, 0, 12),
        };
        // The table comes back scrolled as it was left.
        var offset = screen.GetTab(scrollTab);
        // The offset is applied on loading because a scroll viewer limits it to the extent of its
        // content, which isn't known before layout.
        scroll.Loaded += (_, _) => scroll.Offset = new Vector(offset, 0);
        scroll.ScrollChanged += (_, _) => screen.UpdateTab(scrollTab, (float)scroll.Offset.X);
        return Panel("StatsPanel", "Statistics", scroll);
    }

    /// <summary>
    /// Callers add 1 to their own index to pass the headers and labels. Alignment stays as the
    /// caller set it.
    /// </summary>
    private static void Place(Grid grid, Control control, int row, int column)
    {
        Grid.SetRow(control, row);
        Grid.SetColumn(control, column);
        grid.Children.Add(control);
    }
}
