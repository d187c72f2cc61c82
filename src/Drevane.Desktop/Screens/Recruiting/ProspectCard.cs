using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>Which of a prospect card's buttons a list offers.</summary>
internal enum ProspectButtons
{
    /// <summary>Add or remove target, scout and call: the search.</summary>
    All,

    /// <summary>Remove target, scout and call: the board, where every card is a target.</summary>
    Board,

    /// <summary>None: a list to look at, such as the commitments.</summary>
    None,
}

/// <summary>
/// One recruit in a list: portrait, names, position, stars and the user's marks, opening his page;
/// beside it the target, scout and call buttons. No rating shows here: only scouting reveals them.
/// </summary>
internal static class ProspectCard
{
    public static Control Build(GameHost host, Recruit recruit, Player player, Team team, TeamRecruiting record,
        ProspectButtons buttons, int index, Action<bool> targetChanged)
    {
        var committedTo = recruit.Committed == "" ? null : host.Game.TeamManager.GetTeam(recruit.Committed);
        var portrait = RecruitArt.Portrait(host.Game, player, committedTo, 52);
        portrait.Margin = new Thickness(0, 0, 12, 0);
        DockPanel.SetDock(portrait, Dock.Left);
        var names = Stack(1,
            Text(player.FirstName.ToUpperInvariant(), "caption", "FirstName"),
            Text(player.LastName.ToUpperInvariant(), "name", "LastName"),
            Row(8, Text(Player.GetPositionName(player.Position), "strong small", "Position"), RecruitArt.Stars(recruit.Stars, 14)),
            RecruitProfile.Marks(recruit, team, record));
        var who = new DockPanel { Children = { portrait, names } };
        var open = Button($"Prospect{index}", "card", who, () => host.Screens.OpenScreen("Recruit", player.PlayerID), true, player.GetName());
        open.Padding = new Thickness(4);

        var tools = Row(4);
        tools.VerticalAlignment = VerticalAlignment.Center;
        var uncommitted = recruit.Committed == "";
        var targeted = record.Targeted(player.PlayerID);
        if (buttons != ProspectButtons.None)
        {
            if (targeted && recruit.Committed != team.TeamID)
            {
                tools.Children.Add(RecruitArt.Tool($"Prospect{index}RemoveTarget", Icons.Minus, "Remove target", () =>
                {
                    record.RemoveTarget(player.PlayerID);
                    targetChanged(false);
                }));
            }
            else if (!targeted && uncommitted && buttons == ProspectButtons.All)
            {
                var add = RecruitArt.Tool($"Prospect{index}AddTarget", Icons.Plus, "Add target", () =>
                {
                    record.AddTarget(player.PlayerID);
                    targetChanged(true);
                });
                add.IsEnabled = record.TargetBoard.Count < TeamRecruiting.MaxTargets;
                tools.Children.Add(add);
            }
            if (uncommitted)
            {
                tools.Children.Add(RecruitArt.Tool($"Prospect{index}Scout", Icons.AccountSearchOutline, "Scout prospect",
                    () => host.Screens.OpenScreen("Recruit Scout", player.PlayerID)));
                tools.Children.Add(RecruitArt.Tool($"Prospect{index}Call", Icons.Phone, "Call prospect",
                    () => host.Screens.OpenScreen("Recruit Call", player.PlayerID)));
            }
        }
        if (committedTo is not null)
        {
            var logo = RecruitArt.TeamLogo(committedTo, 30);
            RecruitArt.Tip(logo, "Committed to " + committedTo.GetFullName());
            tools.Children.Insert(0, logo);
        }
        DockPanel.SetDock(tools, Dock.Right);
        var card = new DockPanel { Children = { tools, open } };
        var well = Well(card, $"ProspectCard{index}");
        well.Padding = new Thickness(8);
        well.Margin = new Thickness(0, 0, 0, SmallGap);
        return well;
    }
}
