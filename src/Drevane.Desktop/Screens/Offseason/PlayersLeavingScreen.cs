using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>
/// Every player leaving his team this off-season, the user's own first: graduating, going pro or
/// in the transfer portal, with where he comes from and where he goes.
/// </summary>
public sealed class PlayersLeavingScreen : Screen
{
    public const int PageSize = 16;

    public override string Key => "Players Leaving";

    public override string? HelpKey => "PlayersLeavingScreen";

    public override string HelpText =>
        "<b>Pagination:</b> Use the pagination buttons to scroll through all the players leaving cards.\n\n"
        + "<b>Graduating and going pro:</b> These players cannot be kept. Where they go in the draft is on the draft order task of your hub.\n\n"
        + "<b>Transfer portal:</b> A player in the portal who has not signed anywhere yet can be pursued with the portal button on his card. Once a transfer has moved, his old team is on the left and his new team on the right.\n\n"
        + "<b>Roster space:</b> You can only win a transfer when your roster has room for him.\n\n"
        + "<b>Classes:</b> The classes shown are those of the season just played.";

    public override Control Build()
    {
        var leaving = Game.OffseasonManager.GetPlayersLeaving();
        const string None = "No player is leaving a team yet. Graduates, players going pro and transfers are known once the season ends.";
        if (leaving.Count == 0)
        {
            UpdateTab("PlayerChangesPage", 0);
            return Stack(Gap, EmptyState.Panel("ChangesPanel", "Players Leaving", Icons.ExitToApp, None));
        }
        var list = new PagedList<PlayerLeaving>("ChangesPanel", "Players Leaving", Tabs, "PlayerChangesPage", leaving, PageSize,
            (entry, _) => LeavingCard(entry), None, columns: 2, downColumns: true);
        // The list runs down its columns, so that your own players, who come first, stand one under
        // another rather than side by side, where their bands would meet. The cards share the widths
        // of the teams and the portal button, so that their figures line up.
        Grid.SetIsSharedSizeScope(list, true);
        return Stack(Gap, list);
    }

    private Control LeavingCard(PlayerLeaving entry)
    {
        var player = entry.Player;
        var oldTeam = Game.TeamManager.GetTeam(player.TeamID);
        Team? newTeam = null;
        var transfer = entry.Type == LeavingType.TransferPortal ? Game.OffseasonManager.GetTransfer(player) : null;
        if (transfer is not null)
        {
            oldTeam = Game.TeamManager.GetTeam(transfer.OldTeamID);
            newTeam = Game.TeamManager.GetTeam(transfer.NewTeamID);
        }
        var type = entry.Type switch
        {
            LeavingType.Graduating => "GRADUATING",
            LeavingType.GoingPro => "GOING PRO",
            LeavingType.TransferPortal => "TRANSFER PORTAL",
            _ => "",
        };
        var who = Rows.Who(Badges.PlayerPortrait(Game, player, 48, "Portrait"), type,
            player.FirstName.ToUpperInvariant() + " " + player.LastName.ToUpperInvariant(), nameName: "Name");
        var stats = Row(4,
            Stat(Player.GetPositionName(player.Position), "Pos", "Position"),
            Stat(LeagueText.ClassText(player), "Year", "Year"),
            Stat(Invariant.Str(player.GetOverall(Game, false)), "Ovr", "Overall"));
        foreach (var stat in stats.Children)
        {
            stat.MinWidth = Rows.StatWidth;
        }
        stats.VerticalAlignment = VerticalAlignment.Center;

        var changes = Row(4, TeamSide("OldTeam", oldTeam), Icon(Icons.ArrowRight, 18, "muted"), TeamSide("NewTeam", newTeam));
        changes.Name = "Changes";
        changes.VerticalAlignment = VerticalAlignment.Center;
        var side = new Grid
        {
            ColumnDefinitions =
            {
                new ColumnDefinition(GridLength.Auto) { SharedSizeGroup = "Teams" },
                new ColumnDefinition(GridLength.Auto) { SharedSizeGroup = "Portal" },
            },
        };
        side.Children.Add(changes);
        if (entry.Type == LeavingType.TransferPortal && transfer is null)
        {
            var portal = IconButton("TransferButton", Icons.AccountSearchOutline, "Pursue in the transfer portal",
                () => Host.Screens.OpenScreen("Transfer Portal", player.PlayerID), "tool");
            portal.Margin = new Avalonia.Thickness(4, 0, 0, 0);
            portal.VerticalAlignment = VerticalAlignment.Center;
            StopAtCard(portal);
            Grid.SetColumn(portal, 1);
            side.Children.Add(portal);
        }
        // The teams stand on the player's card, so that its line and the band of the user's own
        // players run under them too. Where the row is narrow his figures fold under his name, and
        // where that is still too narrow the teams fold under his figures.
        var figures = new FoldingRow(stats, side) { KeepMainWhole = true };
        var line = new FoldingRow(who, figures) { MinMainWidth = 180 };
        var card = Rows.Card("Player" + player.PlayerID, line, [], () => Host.Screens.OpenScreen("Player", player.PlayerID),
            PersonPanels.MineOf(Game, oldTeam?.TeamID ?? ""));
        return new DockPanel { Children = { card } };
    }

    // A button on the player's card: its click stops here rather than open the player too.
    private static void StopAtCard(Button button) => button.Click += (_, e) => e.Handled = true;

    private Control TeamSide(string name, Team? team)
    {
        var logo = Badges.TeamLogo(team, "TBD", 36, "TeamIcon");
        // A team not yet known is a button that leads nowhere: a press on it neither opens a team
        // nor falls through to the player's card under it.
        var button = Kit.Button(name, "badgeButton", logo, () =>
        {
            if (team is not null)
            {
                Host.Screens.OpenScreen("Team", team.TeamID);
            }
        }, true, team?.GetFullName() ?? "Not known yet");
        if (team is not null)
        {
            ToolTip.SetTip(button, team.GetFullName());
        }
        StopAtCard(button);
        return button;
    }
}
