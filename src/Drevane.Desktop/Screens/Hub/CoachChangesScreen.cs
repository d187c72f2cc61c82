using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>The off-season's coaching carousel: who retired, was fired, moved, was hired or extended, from which team to which.</summary>
public sealed class CoachChangesScreen : Screen
{
    public const int PageSize = 12;

    private const string PageTab = "CoachChangesScreen";

    // The portrait and the longest label beside it.
    private const double LabelRoom = 250;

    public override string Key => "Coach Changes";

    public override string HelpKey => "CoachChangesScreen";

    public override string HelpText =>
        "<b>Pagination:</b> Use the pagination buttons to scroll through all coach changes.\n\n"
        + "<b>Changes:</b> Each card shows the coach's old team on the left and his new team on the right. A coach without a team on one "
        + "side shows N/A there: a coach new to the league has no old team, and one who retired or was fired has no new one.\n\n"
        + "<b>Note:</b> Changes take a couple of rounds to resolve, so a fired coach may have no new team yet.";

    public override Control Build()
    {
        var changes = Game.OffseasonManager.CoachChanges.Where(c => c.Coach is not null).ToList();
        // A page left behind by a list that has since shrunk shows the list's last page.
        var page = LeaguePage.Page(this, PageTab);
        while (page > 0 && PageSize * page >= changes.Count)
        {
            page--;
        }
        UpdateTab(PageTab, Math.Max(page, 0));
        const string None = "No coach has changed jobs yet. The carousel turns in the first rounds of the off-season.";
        if (changes.Count == 0)
        {
            return Stack(EmptyState.Panel("ChangesPanel", "Coach changes", Icons.WhistleOutline, None));
        }
        return Stack(new PagedList<CoachChange>("ChangesPanel", "Coach changes", Tabs, PageTab, changes, PageSize, (c, _) => Card(c), None, columns: 2));
    }

    public static string Label(CoachChangeType type) => type switch
    {
        CoachChangeType.Retired => "RETIRED",
        CoachChangeType.Fired => "FIRED",
        CoachChangeType.ChangedTeams => "CHANGED TEAMS",
        CoachChangeType.Hired => "HIRED",
        CoachChangeType.ContractExtension => "CONTRACT EXTENSION",
        _ => "",
    };

    private Button Card(CoachChange change)
    {
        var coach = change.Coach!;
        var tone = change.Type switch { CoachChangeType.Fired or CoachChangeType.Retired => "bad", CoachChangeType.Hired => "good", _ => null };
        var tag = Ui.Rows.Tag(Label(change.Type), tone, "Type");
        tag.VerticalAlignment = VerticalAlignment.Center;
        // The logos at the right say it in colours and letters; the names say it in words. Each name
        // keeps its words together: on a narrow card the move goes to a line of its own before a
        // name breaks.
        var from = Text(TeamName(change.OldTeam), "caption", "OldTeamName");
        var to = Text("→ " + TeamName(change.NewTeam), "caption", "NewTeamName");
        // The label, then the move, stand under the name, where they fit beside each other.
        var line = new WrapPanel { Name = "Moves", Margin = new Avalonia.Thickness(0, 4, 0, 0), ItemSpacing = 6, LineSpacing = 4, Children = { tag, from, to } };
        var names = Stack(2, Text(coach.GetName().ToUpperInvariant(), "name"), line);
        names.VerticalAlignment = VerticalAlignment.Center;
        var portrait = Badges.CoachPortrait(Game, coach, 44, "Portrait");
        portrait.Margin = new Avalonia.Thickness(0, 0, 12, 0);
        portrait.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(portrait, Dock.Left);
        var who = new DockPanel { Children = { portrait, names } };
        // From the old team to the new one: an arrow that points, not a pager's chevron.
        var moves = Row(8, TeamLink("OldTeam", change.OldTeam), Icon(Icons.ArrowRight, 18, "muted"), TeamLink("NewTeam", change.NewTeam));
        moves.VerticalAlignment = VerticalAlignment.Center;
        // The logos go under the coach where they would leave his longest label ("CONTRACT EXTENSION")
        // too little room beside the portrait.
        var row = new FoldingRow(who, moves) { MinMainWidth = LabelRoom };
        return Ui.Rows.Card("CoachChange" + coach.CoachID, row, [], () => Host.Screens.OpenScreen("Coach", coach.CoachID));
    }

    private static string TeamName(Team? team) => team?.Name.ToUpperInvariant() ?? "N/A";

    private Button TeamLink(string name, Team? team)
    {
        // No team is an empty place that reads "N/A": a coach new to the league has no old team, and
        // a retired or fired one no new team (a fired coach may still be hired in a later round).
        var button = Kit.Button(name, team is null ? "badgeButton empty" : "badgeButton", Badges.TeamLogo(team, "N/A", 40, name + "Icon"),
            () =>
            {
                if (team is not null)
                {
                    Host.Screens.OpenScreen("Team", team.TeamID);
                }
            }, true, team?.GetFullName() ?? "No team");
        ToolTip.SetTip(button, team?.GetFullName() ?? "No team");
        // The logo sits on the coach's card, which is a button too: its click stops here.
        button.Click += (_, e) => e.Handled = true;
        return button;
    }
}
