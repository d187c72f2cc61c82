/*
 * Shows the class rankings as a paged, two-column list, where a row opens the page of its coach.
 * BuildPage takes the order from ClassRankings and does not sort again, so a team's rank is simply
 * its position in that list. Row draws one entry and marks the user's own team. The two methods
 * share the rank column's layout: Row names the size group, and BuildPage opens the scope in which
 * the widths are matched.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>Every coached division-1 team ranked by the class it has signed so far.</summary>
public sealed class RecruitingRankingsScreen : RecruitingScreen
{
    public const int PageSize = 20;

    public override string Key => "Recruiting Rankings";

    protected override Control BuildPage()
    {
        var rankings = ClassRankings.Build(Game);
        // Null when the user has no team; no row then counts as his own, and the rankings still
        // show.
        var user = Game.GameInfo.GetTeam()?.TeamID;
        const string None = "No division-1 team has a coach to rank.";
        var list = new PagedList<ClassRanking>("Coaches", "Recruiting Rankings", Tabs, "RankingPage", rankings, PageSize,
            (ranking, index) => Row(ranking, index, ranking.Team.TeamID == user), None, columns: 2, downColumns: true,
            emptyIcon: Icons.FormatListNumbered);
        // The ranks of a page share the width of the longest, so the portraits stand in one column close to them.
        Grid.SetIsSharedSizeScope(list, true);
        return list;
    }

    /// <summary>
    /// Inside this class the name hides Kit's Row helper, which the static import would otherwise
    /// supply.
    /// </summary>
    private StackPanel Row(ClassRanking ranking, int index, bool own)
    {
        // The index counts from zero, so index 0 reads "#1" and index 20 reads "#21".
        var rank = Text("#" + (index + 1), "value", $"Ranking{index}");
        rank.VerticalAlignment = VerticalAlignment.Center;
        rank.HorizontalAlignment = HorizontalAlignment.Right;
        // The "Rank" group gives "#9" the same column width as "#10"; with the right alignment,
        // their last digits line up.
        var rankColumn = new Grid
        {
            ColumnDefinitions = { new ColumnDefinition(GridLength.Auto) { SharedSizeGroup = "Rank" } },
            Margin = new Thickness(0, 0, 10, 0),
            Children = { rank },
        };
        DockPanel.SetDock(rankColumn, Dock.Left);
        var portrait = RecruitArt.CoachPortrait(Game, ranking.Coach, 40);
        portrait.Margin = new Thickness(0, 0, 12, 0);
        DockPanel.SetDock(portrait, Dock.Left);
        // With 3 and 5 as the counts, this reads "3 OF 4-5 ★ · 5 OF 3 ★".
        var detail = Invariant.Str(ranking.Stars45) + " OF 4-5 ★ · " + Invariant.Str(ranking.Stars3) + " OF 3 ★";
        var names = Stack(1,
            Text(ranking.Coach.GetName().ToUpperInvariant(), own ? "name own" : "name", $"Coach{index}Name"),
            TeamLine(ranking.Team.GetFullName().ToUpperInvariant(), $"Coach{index}Team"),
            Text(detail, "caption", $"Coach{index}Stars"));
        names.VerticalAlignment = VerticalAlignment.Center;
        var stats = Stat(Invariant.Str(ranking.Commits), "Commits", $"Coach{index}Commits");
        stats.VerticalAlignment = VerticalAlignment.Center;
        // A clear gap between the team's name and the figure.
        stats.Margin = new Thickness(12, 0, 0, 0);
        DockPanel.SetDock(stats, Dock.Right);
        // Order matters: rank and portrait dock left in turn, stats docks right, and names comes
        // last because a DockPanel gives its last child the remaining space.
        var dock = new DockPanel { Margin = new Thickness(0, 4), Children = { rankColumn, portrait, stats, names } };
        var button = Button($"Coach{index}", "card", dock, () => Host.Screens.OpenScreen("Coach", ranking.Coach.CoachID), true,
            "#" + (index + 1) + " " + ranking.Coach.GetName());
        button.Padding = new Thickness(6, 0);
        return Stack(0, Divider(), button);
    }

    /// <summary>The team's full name, on a second line where the row is too narrow for it on one.</summary>
    private static TextBlock TeamLine(string name, string id)
    {
        var line = Text(name, "caption", id);
        line.TextTrimming = Avalonia.Media.TextTrimming.None;
        line.TextWrapping = Avalonia.Media.TextWrapping.Wrap;
        return line;
    }
}
