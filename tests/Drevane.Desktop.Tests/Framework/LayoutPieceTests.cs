/*
 * Checks the pieces that screens are built from: colours, badges, card grids, folding rows,
 * banners, record tables and paged lists. Plain layout controls are measured and arranged by hand
 * at a chosen width and their bounds are read, while pieces that need a window or a game run in a
 * UiDriver, often through ControlScreen. Measure has to come before Arrange, because the height
 * given to Arrange is the DesiredSize that Measure has just worked out. Several theories run at a
 * wide and a narrow width, since the pieces change their form between the two.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Desktop.Tests.Framework;

public sealed class LayoutPieceTests
{
    [AvaloniaFact]
    public void A_state_without_an_outline_is_hidden_and_its_abbreviation_logged()
    {
        var log = new GameLog();
        Assert.True(StateMap.Of("OH", log: log).IsVisible);
        Assert.False(StateMap.Of("ZZ", log: log).IsVisible);
        // One entry in the whole log shows two things: the unknown state was logged at Info, and
        // the known one logged nothing.
        Assert.Equal([(LogLevel.Info, "ZZ")], log.Recent());
    }

    /// <summary>
    /// Only a # with six or eight hex digits is read. Colour names, the three-digit form, bad
    /// digits and null give a fully transparent colour and no exception. With eight digits the last
    /// pair is the alpha, so #FF000080 is red at 0x80 = 128, whereas Avalonia's own parser takes
    /// the first pair as alpha.
    /// </summary>
    [Theory]
    [InlineData("#FF0003", 255, 255, 0, 3)]
    [InlineData("#ff8a3d", 255, 255, 0x8A, 0x3D)]
    [InlineData("#FF000080", 128, 255, 0, 0)]
    [InlineData("red", 0, 0, 0, 0)]
    [InlineData("#ABC", 0, 0, 0, 0)]
    [InlineData("#GG0000", 0, 0, 0, 0)]
    [InlineData(null, 0, 0, 0, 0)]
    public void A_team_colour_is_read_as_the_game_reads_it_alpha_last(string? text, byte a, byte r, byte g, byte b) =>
        Assert.Equal(Avalonia.Media.Color.FromArgb(a, r, g, b), Kit.ParseColor(text));

    // Light blue, tan and orange read better in black (5.5-8.7:1 against 2.4-3.8:1 for white); a
    // grey and a teal just either side of the crossing point fall to black and to white.
    [Theory]
    [InlineData("#6CACE4", true)]
    [InlineData("#C5A253", true)]
    [InlineData("#E35205", true)]
    [InlineData("#FFC72C", true)]
    [InlineData("#FFFFFF", true)]
    [InlineData("#75787B", true)]
    [InlineData("#008080", false)]
    [InlineData("#0057B8", false)]
    [InlineData("#000000", false)]
    public void Text_on_a_colour_is_whichever_of_black_or_white_contrasts_more(string color, bool black) =>
        Assert.Equal(black ? Avalonia.Media.Brushes.Black : Avalonia.Media.Brushes.White, Kit.OnColor(Kit.ParseColor(color)));

    /// <summary>
    /// The ink has to be readable at both ends of the gradient, so the answer can differ from what
    /// OnColor gives for one end alone.
    /// </summary>
    [Fact]
    public void Text_over_a_gradient_reads_on_its_worst_end()
    {
        // Orange alone takes black, but black on its dark end would fall to 2.8:1 where white keeps 3.8:1.
        var orange = Kit.ParseColor("#E35205");
        var dark = Avalonia.Media.Color.FromRgb(0x93, 0x35, 0x03);
        Assert.Equal(Avalonia.Media.Brushes.White, Kit.OnColors(orange, dark));
        // Both of these yellows are light, so black wins at either end and for the pair.
        Assert.Equal(Avalonia.Media.Brushes.Black, Kit.OnColors(Kit.ParseColor("#FFC72C"), Kit.ParseColor("#FFE08A")));
    }

    /// <summary>
    /// An injury shows from a length of 1, but a streak shows only from 2 upwards or from -2
    /// downwards, so 1 and -1 leave no mark.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, 0, "")]
    [InlineData(3, 0, "Injury")]
    [InlineData(0, 2, "Hot")]
    [InlineData(0, 1, "")]
    [InlineData(0, -1, "")]
    [InlineData(0, -2, "Cold")]
    [InlineData(2, 3, "Injury Hot")]
    [InlineData(1, -4, "Injury Cold")]
    public void A_portrait_shows_each_mark_of_the_players_form_that_holds(int injuryLength, int streak, string marks)
    {
        using var app = new UiDriver();
        var player = new Player { InjuryLength = injuryLength, Streak = streak };
        var portrait = (Panel)Badges.PlayerPortrait(app.Host.Game, player);
        // The marks are read in the order of the panel's children, so the expected text also fixes
        // that the injury comes before the streak.
        var shown = portrait.Children.OfType<Border>().Where(b => b.Classes.Contains("mark")).ToList();
        Assert.Equal(marks, string.Join(" ", shown.Select(m => m.Name)));
        // Two marks never cover each other.
        Assert.Equal(shown.Count, shown.Select(m => m.HorizontalAlignment).Distinct().Count());
    }

    /// <summary>
    /// At 1280 with three columns and gaps of 16 a card is (1280 - 2 * 16) / 3 = 416 wide, and a
    /// single card does not stretch over the empty columns. At 420 only one column fits and the
    /// card takes the full width.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1280, 1, 416)]
    [InlineData(1280, 2, 416)]
    [InlineData(1280, 5, 416)]
    [InlineData(420, 1, 420)]
    public void A_card_keeps_the_width_it_has_beside_others_however_few_share_its_grid(double width, int cards, double cardWidth)
    {
        var grid = new CardGrid { MaxColumns = 3 };
        for (var i = 0; i < cards; i++)
        {
            grid.Children.Add(new Border { Height = 60 });
        }
        // The unlimited height lets the grid ask for as much as its rows need, and that answer is
        // then used to arrange it.
        grid.Measure(new Size(width, double.PositiveInfinity));
        grid.Arrange(new Rect(0, 0, width, grid.DesiredSize.Height));
        Assert.All(grid.Children, c => Assert.Equal(cardWidth, c.Bounds.Width, 0.5));
        Assert.Equal(0, grid.Children[0].Bounds.X);
    }

    // A name of 200 with figures of 180 and teams of 140 beside it: all on one line, the figures
    // and teams under the name, or each on its own line, and never out of the row.
    [AvaloniaTheory]
    [InlineData(600, 0, 0)]
    [InlineData(400, 1, 1)]
    [InlineData(300, 1, 2)]
    public void A_side_that_folds_in_turn_folds_to_the_width_it_is_left(double width, int figuresLine, int teamsLine)
    {
        var name = new Border { Width = 200, Height = 40 };
        var figures = new Border { Width = 180, Height = 40 };
        var teams = new Border { Width = 140, Height = 40 };
        // The inner row needs 180 + 140 = 320 and a gap. At 600 it fits beside the name's 200, at
        // 400 it moves under the name in one piece, and at 300 it is too wide even for a line of
        // its own and folds again.
        var row = new FoldingRow(name, new FoldingRow(figures, teams) { KeepMainWhole = true }) { MinMainWidth = 180 };
        row.Measure(new Size(width, double.PositiveInfinity));
        row.Arrange(new Rect(0, 0, width, row.DesiredSize.Height));
        // Lines are 40 high with 4 between them, so their tops lie at 0, 44 and 88 and dividing by
        // 44 gives the line's number. The point is translated to the outer row because the figures
        // and teams sit in the inner one, where their own bounds start again from zero.
        int Line(Control c) => (int)Math.Round(c.TranslatePoint(default, row)!.Value.Y / 44);
        Assert.Equal((figuresLine, teamsLine), (Line(figures), Line(teams)));
        foreach (var part in new Control[] { name, figures, teams })
        {
            var left = part.TranslatePoint(default, row)!.Value.X;
            Assert.InRange(left, 0, width - part.Bounds.Width);
        }
        // Three lines come to 40 * 3 + 4 * 2 = 128, and a single line to 40 with no gap.
        Assert.Equal(row.DesiredSize.Height, 40 * (teamsLine + 1) + 4 * teamsLine, 0.5);
    }

    /// <summary>
    /// The expected text lists card indexes from left to right, with a bar between rows. Down the
    /// columns at 1280 the five cards are dealt as 0 1, 2 3 and 4, which reads across as "0 2 4 | 1
    /// 3". At 700 there are two columns, 0 1 2 and 3 4, which read as "0 3 | 1 4 | 2".
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1280, false, "0 1 2 | 3 4")]
    [InlineData(700, false, "0 1 | 2 3 | 4")]
    [InlineData(420, false, "0 | 1 | 2 | 3 | 4")]
    [InlineData(1280, true, "0 2 4 | 1 3")]
    [InlineData(700, true, "0 3 | 1 4 | 2")]
    public void A_card_grid_reads_left_to_right_then_down_or_down_its_columns_with_each_row_as_tall_as_its_tallest_card(
        double width, bool downColumns, string rows)
    {
        var grid = new CardGrid { MaxColumns = 3, DownColumns = downColumns };
        double[] heights = [60, 90, 40, 50, 70];
        foreach (var height in heights)
        {
            grid.Children.Add(new Border { MinHeight = height });
        }
        grid.Measure(new Size(width, double.PositiveInfinity));
        grid.Arrange(new Rect(0, 0, width, grid.DesiredSize.Height));
        // Rebuilds that text from the arranged bounds: cards with the same top form a row, rows go
        // from top to bottom and cards within a row by their left edge.
        var read = grid.Children.Select((c, i) => (c.Bounds, i)).GroupBy(c => c.Bounds.Y).OrderBy(g => g.Key)
            .Select(g => string.Join(" ", g.OrderBy(c => c.Bounds.X).Select(c => c.i)));
        Assert.Equal(rows, string.Join(" | ", read));
        // The next row starts under the tallest card of the one above, so no two cards overlap.
        var expected = rows.Split(" | ").Sum(row => row.Split(' ').Max(i => heights[int.Parse(i, System.Globalization.CultureInfo.InvariantCulture)]));
        // For "0 1 2 | 3 4" the tallest cards are 90 and 70, so the grid is 160 high. The sum adds
        // nothing between rows, so a vertical gap in the grid would fail here.
        Assert.Equal(expected, grid.DesiredSize.Height, 0.5);
    }

    /// <summary>
    /// One card lacks two neighbours and moves by 2 * 208 = 416. Two cards lack one and start at
    /// 208 and 624. With four, the first three fill their row from 0 and the fourth moves by 416
    /// alone.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1, new[] { 416.0 })]
    [InlineData(2, new[] { 208.0, 624.0 })]
    [InlineData(4, new[] { 0.0, 416.0, 832.0, 416.0 })]
    public void A_bracket_grid_centres_a_short_last_row_and_leaves_full_rows_as_they_are(int cards, double[] lefts)
    {
        // Three columns of 400 with gaps of 16: a short row moves right by half a column and gap per missing card.
        var grid = new CardGrid { MaxColumns = 3, CentreLastRow = true };
        for (var i = 0; i < cards; i++)
        {
            grid.Children.Add(new Border { MinHeight = 50 });
        }
        grid.Measure(new Size(1232, double.PositiveInfinity));
        grid.Arrange(new Rect(0, 0, 1232, grid.DesiredSize.Height));
        Assert.Equal(lefts, grid.Children.Select(c => c.Bounds.X));
    }

    /// <summary>
    /// Side by side the name's 100 sets the height, and the figures are centred at (100 - 40) / 2 =
    /// 30. At 420 two parts of 300 do not fit next to each other, so the figures go under the name
    /// at 100 plus a gap of 16.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1280, 30)]
    [InlineData(420, 116)]
    public void A_banners_name_and_figures_stand_on_its_middle_side_by_side_and_stack_when_narrow(double width, double figuresTop)
    {
        var name = new Border { Height = 100, Width = 300 };
        var figures = new Border { Height = 40, Width = 300 };
        var columns = BannerColumns.Of(name, figures);
        columns.Measure(new Size(width, double.PositiveInfinity));
        columns.Arrange(new Rect(0, 0, width, columns.DesiredSize.Height));
        Assert.Equal(0, name.Bounds.Y);
        Assert.Equal(figuresTop, figures.Bounds.Y);
    }

    [AvaloniaFact]
    public void A_long_abbreviation_shrinks_into_its_badge_and_a_short_one_keeps_its_size()
    {
        using var app = new UiDriver();
        // Pairs a long and a short abbreviation with a small and a large badge. The size travels
        // with its badge because the limits below depend on it, and the index gives each badge a
        // name of its own.
        var badges = new[] { ("CONF12", 40.0), ("CONF12", 96.0), ("PMC", 40.0), ("PMC", 96.0) }
            .Select((b, i) => (b.Item2, Badges.ConferenceIcon(new Conference("Any", "c" + i, b.Item1, 50, 1), b.Item2, "Badge" + i)))
            .ToList();
        ControlScreen.Show(app, () => Kit.Stack(badges.Select(b => (Control)b.Item2).ToArray()));
        foreach (var (size, badge) in badges)
        {
            var letter = badge.GetVisualDescendants().OfType<TextBlock>().Single();
            var start = letter.TranslatePoint(default, badge)!.Value;
            // Both corners are translated into the badge's space, because the text block's own
            // bounds do not show a scaling applied above it. The distance between the corners is
            // the width as drawn.
            var end = letter.TranslatePoint(new Point(letter.Bounds.Width, letter.Bounds.Height), badge)!.Value;
            // The text has to keep 9% of the badge free on either side, so in a badge of 40 it
            // must lie between 3.6 and 36.4.
            Assert.InRange(start.X, size * 0.09, size);
            Assert.InRange(end.X, 0, size * 0.91);
            if (letter.Text == "PMC")
            {
                // Three letters fit at the badge's own size: nothing is scaled.
                Assert.Equal(letter.Bounds.Width, end.X - start.X, 0.5);
            }
        }
    }

    [AvaloniaTheory]
    [InlineData(1280)]
    [InlineData(420)]
    public void The_users_own_row_stands_in_the_same_columns_and_height_as_the_others(double width)
    {
        using var app = new UiDriver();
        app.Window.Width = width;
        // The three rows are the same but for their names and the flag for the user's own, so a
        // difference in place or height can only come from that flag.
        Button Row(string name, bool mine) => Rows.Card(name,
            Rows.Who(new Border { Name = name + "Badge", Width = 40, Height = 40 }, "", "NAME", "SUB", name + "Name"),
            [Kit.Stat("9-0", "Record", name + "Figure")], () => { }, mine);
        ControlScreen.Show(app, () => Kit.Panel("List", "List", Kit.Stack(0, Row("Other", false), Row("Mine", true), Row("Last", false))));
        // Positions are taken in window coordinates, since parts of different rows have different
        // parents and their own bounds could not be compared.
        double X(string name) => app.Find<Control>(name).TranslatePoint(default, app.Window)!.Value.X;
        double Right(string name) => app.Find<Control>(name).TranslatePoint(new Point(app.Find<Control>(name).Bounds.Width, 0), app.Window)!.Value.X;
        foreach (var part in new[] { "Badge", "Name" })
        {
            Assert.Equal(X("Other" + part), X("Mine" + part), 0.5);
        }
        // Figures are compared by their right edge, where badges and names are compared by their
        // left.
        Assert.Equal(Right("OtherFigure"), Right("MineFigure"), 0.5);
        Assert.Equal(app.Find<Button>("Other").Bounds.Height, app.Find<Button>("Mine").Bounds.Height, 0.5);
    }

    [AvaloniaFact]
    public void A_logo_in_its_banners_own_colour_is_the_banners_crest_in_its_text_colour_and_another_keeps_its_disc()
    {
        using var app = new UiDriver();
        // The logos share a letter and differ only in name and colour, so the colour alone decides
        // which of them become the banner's crest.
        TeamLogo Logo(string name, string color) => new() { Name = name, Letter = "C", Color = color, IsEmpty = false };
        // As on a coach's banner: the portrait, then his team's logo and another team's as buttons among the figures.
        ControlScreen.Show(app, () => Banner.Build("Banner", "#0B6B45", Logo("Badge", "#0B6B45"), "TOP", "NAME", "SUB",
            [("1", "One", "One")], new Button { Content = Logo("Own", "#0B6B45") }, new Button { Content = Logo("Other", "#F2D024") }));
        // Reads the text colour that the banner hands down to its content. The crests are then
        // compared with this value, and the check for white pins it for this dark green.
        var ink = ((Avalonia.Media.ISolidColorBrush)Avalonia.Controls.Documents.TextElement.GetForeground(app.Find<Border>("Banner"))!).Color;
        Assert.Equal(Avalonia.Media.Colors.White, ink);
        foreach (var name in new[] { "Badge", "Own" })
        {
            var logo = app.Find<TeamLogo>(name);
            Assert.True(logo.OnBanner);
            Assert.Equal(ink, ((Avalonia.Media.ISolidColorBrush)logo.GetValue(Avalonia.Controls.Documents.TextElement.ForegroundProperty)!).Color);
        }
        Assert.False(app.Find<TeamLogo>("Other").OnBanner);
    }

    [AvaloniaTheory]
    [InlineData(3, false)]
    [InlineData(6, true)]
    public void A_banner_name_takes_the_room_its_figures_leave(int figures, bool trimmed)
    {
        using var app = new UiDriver();
        app.Window.Width = 1280;
        // Only the number of figures changes between the cases. Beside three the long name still
        // fits at a width of 1280; beside six it has to be cut.
        var stats = Enumerable.Range(0, figures).Select(i => ("#" + i, "Caption", "Figure" + i));
        ControlScreen.Show(app, () => Banner.Build("Banner", "#0B6B45", new Border { Width = 96, Height = 96 }, "DIVISION 1",
            "PACIFIC MERIDIAN CONFERENCE OF THE WEST", "PMC", stats));
        var name = app.Find<TextBlock>("BannerName");
        // A line counts as collapsed when trimming has shortened it, so this tells a cut name from
        // a whole one without measuring any text.
        Assert.Equal(trimmed, name.TextLayout.TextLines.Any(l => l.HasCollapsed));
    }

    /// <summary>
    /// Three columns leave room for labels beside them at 700 but not at 340, where the labels move
    /// above their cells. A single column at 340 still keeps its label at the side.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(700, 3, false)]
    [InlineData(340, 3, true)]
    [InlineData(340, 1, false)]
    public void Record_holders_line_up_whatever_the_figures_width_and_keep_clear_of_the_next_column(double width, int columns, bool stacked)
    {
        var table = new RecordTable(columns);
        // The three widths are dealt out by (r + c) % 3, so each column meets all of them. The
        // second column, for example, reads 259, 1,204 and 9 from top to bottom, and its holders
        // must line up all the same.
        var figures = new[] { "9", "259", "1,204" };
        var rows = new List<(TextBlock Label, (Control Figure, Control Holder)?[] Cells)>();
        for (var r = 0; r < figures.Length; r++)
        {
            var label = new TextBlock { Text = "Three-pointers attempted", TextWrapping = Avalonia.Media.TextWrapping.Wrap };
            var cells = Enumerable.Range(0, columns)
                .Select(c => ((Control, Control)?)(new TextBlock { Text = figures[(r + c) % figures.Length] },
                    new TextBlock { Text = "Rainier Glaciers vs Tahoe Pacific Snowcats (2020)", TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis }))
                .ToArray();
            table.AddRow(new Border(), label, cells);
            rows.Add((label, cells));
        }
        table.Measure(new Size(width, double.PositiveInfinity));
        table.Arrange(new Rect(0, 0, width, table.DesiredSize.Height));

        Assert.Equal(stacked, table.IsStacked);
        for (var c = 0; c < columns; c++)
        {
            var holders = rows.Select(r => r.Cells[c]!.Value.Holder.Bounds).ToList();
            Assert.All(holders, h => Assert.Equal(holders[0].X, h.X, 0.5));
            // Figures stand to the right of one shared edge, a gap before their holders.
            Assert.All(rows, r => Assert.Equal(holders[0].X - RecordTable.FigureGap, r.Cells[c]!.Value.Figure.Bounds.Right, 1));
            if (c + 1 < columns)
            {
                // The leftmost figure of the next column is the one that comes closest, so a
                // holder that clears it clears that column in each row.
                var next = rows.Min(r => r.Cells[c + 1]!.Value.Figure.Bounds.X);
                Assert.All(holders, h => Assert.True(h.Right + RecordTable.ColumnGap <= next + 1, $"holder ends at {h.Right}, the next figure starts at {next}"));
            }
        }
        foreach (var (label, cells) in rows)
        {
            // A label never runs under the cells: beside them it ends before the first figure, above them it ends before they start.
            var first = cells[0]!.Value.Figure.Bounds;
            Assert.True(stacked ? label.Bounds.Bottom <= first.Y : label.Bounds.Right < first.X);
            // The smallest label width holds in both forms, so a narrow table stacks instead of
            // squeezing its labels.
            Assert.True(label.Bounds.Width >= RecordTable.MinLabelWidth);
        }
    }

    /// <summary>
    /// At 700 both lines of the long holder fit. At 420 the table still does not stack, and the
    /// line under the name is cut instead.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(700, false)]
    [InlineData(420, true)]
    public void A_record_label_keeps_one_line_and_a_long_holder_takes_the_room_a_short_one_leaves(double width, bool longTrimmed)
    {
        var table = new RecordTable(2);
        var label = new TextBlock { Text = "Three-pointers attempted", TextWrapping = Avalonia.Media.TextWrapping.Wrap };
        TextBlock Line(string text) => new() { Text = text, TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis };
        // A holder with one line gets an empty panel as its second child, so both kinds have the
        // same two parts. The equal row heights checked at the end must therefore come from the
        // table, as the empty panel has no height of its own.
        StackPanel Holder(params TextBlock[] lines) => new() { Children = { lines[0], lines.Length > 1 ? lines[1] : new Panel() } };
        var (name, against, season) = (Line("Garren Manley"), Line("vs Santa Lucia Rancheros"), Line("Garren Manley"));
        var (first, second) = (new Border(), new Border());
        table.AddRow(first, label, [(new TextBlock { Text = "37" }, Holder(name, against)), (new TextBlock { Text = "227" }, Holder(season))]);
        // A row whose holders have no line under their names stands as tall as one whose holders have.
        table.AddRow(second, new TextBlock { Text = "Steals" }, [(new TextBlock { Text = "6" }, Holder(Line("Ann Lee"))), (new TextBlock { Text = "41" }, Holder(Line("Ann Lee")))]);
        table.Measure(new Size(width, double.PositiveInfinity));
        table.Arrange(new Rect(0, 0, width, table.DesiredSize.Height));

        Assert.False(table.IsStacked);
        // The label is allowed to wrap, so a single line means that the table has given it enough
        // width.
        Assert.Single(label.TextLayout.TextLines);
        Assert.DoesNotContain(season.TextLayout.TextLines, l => l.HasCollapsed);
        // The names stay whole; only the line under the long one gives way, and only where the room runs out.
        Assert.False(name.TextLayout.TextLines[0].HasCollapsed);
        Assert.Equal(longTrimmed, against.TextLayout.TextLines[0].HasCollapsed);
        // The columns do not share the room evenly: the one with the long line gets more, and the
        // short name beside it still stays whole.
        Assert.True(against.Bounds.Width > season.Bounds.Width);
        Assert.Equal(first.Bounds.Height, second.Bounds.Height, 0.5);
    }

    /// <summary>
    /// A page holds 4 rows. An empty list still counts as one page, 4 items fill exactly one, and a
    /// fifth opens a second page with a single row.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, 0, false, false, "1 / 1", 0)]
    [InlineData(4, 0, false, false, "1 / 1", 4)]
    [InlineData(5, 0, true, false, "1 / 2", 4)]
    [InlineData(5, 1, false, true, "2 / 2", 1)]
    public void A_paged_list_keeps_its_pager_and_greys_out_the_buttons_that_lead_nowhere(int items, int page, bool next, bool previous, string label, int rows)
    {
        using var app = new UiDriver();
        // The page is kept in this dictionary under its key and counts from zero, so a stored 1
        // opens the list on the page labelled "2 / 2".
        var tabs = new Dictionary<string, float> { ["Page"] = page };
        ControlScreen.Show(app, () => new PagedList<int>("List", "List", tabs, "Page", [.. Enumerable.Range(0, items)], 4,
            (item, _) => new Border { Name = "Row" + Invariant.Str(item), Height = 40 }, "Nothing here."));

        Assert.Equal((next, previous), (app.IsEnabled("ListNext"), app.IsEnabled("ListPrevious")));
        Assert.Equal(label, app.Find<TextBlock>("ListPageLabel").Text);
        // Looks for each item's row by name and counts those that are shown, so rows of the other
        // page must not be in view.
        Assert.Equal(rows, Enumerable.Range(0, items).Count(i => app.Has("Row" + Invariant.Str(i))));
    }
}
