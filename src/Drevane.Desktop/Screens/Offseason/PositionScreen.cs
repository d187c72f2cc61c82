using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>
/// A page of the user's roster at one position, one row a player: his card, which opens his page,
/// and the buttons of the screen's own job.
/// </summary>
public abstract class PositionScreen : Screen
{
    protected virtual string PanelName => "PositionsPanel";

    protected virtual string EmptyText => "No player of your team plays this position.";

    public override Control Build()
    {
        var team = Game.GameInfo.GetTeam();
        if (team is null)
        {
            return Empty("There is no team to show.");
        }
        var page = PositionPage.Of(Game, team, PositionPager.Current(this));
        var rows = page.Players.Select(p => PlayerRow(team, page, p)).ToList();
        var list = PositionPager.Build(PanelName, this, rows, EmptyText, Rebuild, HowTo(page));
        // The rows share the width of their buttons, so that every row's figures stand in one column.
        Grid.SetIsSharedSizeScope(list, true);
        return Stack(Gap,
            new Panels(Host).TeamPreview(team),
            Columns([2.2, 1], list, RosterSummary(team)));
    }

    /// <summary>How many players each position holds, each line a way to its page.</summary>
    private Border RosterSummary(Team team)
    {
        var counts = new int[5];
        var total = 0;
        foreach (var id in team.Roster)
        {
            if (Game.PlayerManager.GetPlayer(id) is { } player)
            {
                counts[(int)player.Position]++;
                total++;
            }
        }
        var current = PositionPager.Current(this);
        var lines = new List<Control>();
        foreach (var position in Enum.GetValues<Position>())
        {
            var count = counts[(int)position];
            var figure = Stat(Invariant.Str(count) + " / " + Invariant.Str(PositionPage.MaximumAtPosition), "Players", "Count");
            var group = PositionPager.GroupName(position);
            var under = group[0] + group[1..].ToLowerInvariant();
            lines.Add(PositionPager.SummaryRow("Summary" + Player.GetPositionName(position), position, under, figure, () =>
            {
                UpdateTab(PositionPager.Tab, (int)position);
                Rebuild();
            }, position == current));
        }
        // The roster's count stands in the column of the positions' counts under it.
        var label = Text("On the roster");
        label.VerticalAlignment = VerticalAlignment.Center;
        var limit = Rows.Card("RosterLine", label,
            [Stat(Invariant.Str(total) + " / " + Invariant.Str(TeamManager.RosterLimit), "Players", "RosterCount")], null);
        var note = Sentence(RosterNote, "RosterNote");
        note.Classes.Add("muted");
        return Panel("RosterSummary", "Roster", Stack(SmallGap, limit, Stack(0, [.. lines]), note));
    }

    /// <summary>What the rows' buttons do, for a player new to the screen; none where the buttons say it.</summary>
    protected virtual string? HowTo(PositionPage page) => null;

    /// <summary>What limits the screen's changes, under the roster's counts.</summary>
    protected virtual string RosterNote => "A position holds at most 4 players. Walk-ons fill any empty spots.";

    /// <summary>The figures of a row after the year and the overall.</summary>
    protected virtual IEnumerable<Control> Figures(Player player) => [];

    /// <summary>The row's own buttons.</summary>
    protected virtual IEnumerable<Control> Actions(Team team, PositionPage page, Player player) => [];

    /// <summary>
    /// The figures in columns as wide as the widest of the page's rows, rather than a stat's usual
    /// width: a narrow window then keeps the name, the figures and the buttons on one line wherever
    /// the name leaves them room, and folds the figures under it only where it does not.
    /// </summary>
    private static Grid FigureColumns(Control[] figures)
    {
        var grid = new Grid { VerticalAlignment = VerticalAlignment.Center };
        for (var i = 0; i < figures.Length; i++)
        {
            grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Auto) { SharedSizeGroup = "Figure" + Invariant.Str(i) });
            figures[i].Margin = new Avalonia.Thickness(i == 0 ? 0 : FigureGap, 0, 0, 0);
            Grid.SetColumn(figures[i], i);
            grid.Children.Add(figures[i]);
        }
        return grid;
    }

    private const double FigureGap = 14;

    private Control PlayerRow(Team team, PositionPage page, Player player)
    {
        var who = Rows.Who(Badges.PlayerPortrait(Game, player, 48, "Portrait"), Player.GetPositionName(player.Position),
            player.FirstName.ToUpperInvariant() + " " + player.LastName.ToUpperInvariant(), nameName: "Name");
        Control[] figures =
        [
            Stat(LeagueText.ClassText(player), "Year", "Year"),
            Stat(Invariant.Str(player.GetOverall(Game, false)), "Ovr", "Overall"),
            .. Figures(player),
        ];
        var card = Rows.Card("Button", new FoldingRow(who, FigureColumns(figures)) { MinMainWidth = 0, KeepMainWhole = true }, [],
            () => Host.Screens.OpenScreen("Player", player.PlayerID));
        var actions = Row(SmallGap, [.. Actions(team, page, player)]);
        actions.VerticalAlignment = VerticalAlignment.Center;
        foreach (var button in actions.Children.OfType<Button>())
        {
            button.Classes.Add("compact");
        }
        var line = new Grid
        {
            ColumnDefinitions =
            {
                new ColumnDefinition(GridLength.Star),
                new ColumnDefinition(GridLength.Auto) { SharedSizeGroup = "Actions" },
            },
        };
        if (actions.Children.Count > 0)
        {
            actions.Margin = new Avalonia.Thickness(SmallGap, 0, 0, 0);
        }
        Grid.SetColumn(actions, 1);
        line.Children.Add(card);
        line.Children.Add(actions);
        // The row's line runs over its buttons too, as every list's does: the card gives its own line to the whole row.
        if (card.Content is Border inner)
        {
            inner.BorderThickness = default;
        }
        var divider = new Border
        {
            BorderThickness = new Avalonia.Thickness(0, 1, 0, 0),
            Child = line,
        };
        divider.Bind(Border.BorderBrushProperty, divider.GetResourceObservable("LineBrush"));
        return new DockPanel { Name = "Player" + player.PlayerID, Children = { divider } };
    }
}
