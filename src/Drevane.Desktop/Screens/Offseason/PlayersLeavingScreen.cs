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
        var list = new PagedList<PlayerLeaving>("ChangesPanel", "Players Leaving", Tabs, "PlayerChangesPage", leaving, PageSize,
            (entry, _) => LeavingCard(entry),
            "No player is leaving a team yet. Graduates, players going pro and transfers are known once the season ends.",
            columns: 2);
        // The cards share the widths of the teams and the portal button, so that their figures line up.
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
        var card = FoldingCard.Build("Player" + player.PlayerID, who,
        [
            Stat(Player.GetPositionName(player.Position), "Pos", "Position"),
            Stat(LeagueText.ClassText(player), "Year", "Year"),
            Stat(Invariant.Str(player.GetOverall(Game, false)), "Ovr", "Overall"),
        ], () => Host.Screens.OpenScreen("Player", player.PlayerID), PersonPanels.MineOf(Game, oldTeam?.TeamID ?? ""));

        var changes = Row(4, TeamSide("OldTeam", oldTeam), Icon(Icons.ChevronRight, 18, "muted"), TeamSide("NewTeam", newTeam));
        changes.Name = "Changes";
        changes.VerticalAlignment = VerticalAlignment.Center;
        changes.Margin = new Avalonia.Thickness(SmallGap, 0, 0, 0);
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
            Grid.SetColumn(portal, 1);
            side.Children.Add(portal);
        }
        // On a narrow window the teams fold under the player rather than squeeze him.
        var line = new FoldingRow(card, side) { MinMainWidth = 300 };
        return new DockPanel { Children = { line } };
    }

    private Control TeamSide(string name, Team? team)
    {
        var logo = Badges.TeamLogo(team, "TBD", 36, "TeamIcon");
        if (team is null)
        {
            logo.Name = name;
            return logo;
        }
        var button = Kit.Button(name, "badgeButton", logo, () => Host.Screens.OpenScreen("Team", team.TeamID), true, team.GetFullName());
        ToolTip.SetTip(button, team.GetFullName());
        return button;
    }
}
