/*
 * Builds the page of recruits committed to the user's team. BuildPage joins the team's commits to
 * their player records, sorts them by the recruit filter's comparison and puts a count panel above
 * either an empty-state panel or a paged list of cards. The cards are built without target, scout
 * or call buttons.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>The recruits who have committed to the user's team for next season.</summary>
public sealed class CommitsScreen : RecruitingScreen
{
    public override string Key => "Commits";

    public override string HelpKey => "CommitScreen";

    public override string HelpText =>
        "<b>Commits:</b> Here you can see all recruits that have committed to your team for next season. Commits are added to your roster "
        + "towards the end of the offseason, the same week players graduate and transfers move teams. Note: There is a max of 5 committs per season.";

    protected override Control BuildPage()
    {
        if (!UserTeam(out var team, out var record))
        {
            return NoTeam();
        }
        // Prospect.Of leaves out recruits without a player record, so the count below matches the
        // cards shown. It also returns a new list, so the in-place sort leaves the record's own
        // order alone.
        var commits = Prospect.Of(Game, record.GetCommits(Game));
        commits.Sort((a, b) => RecruitFilter.Compare(a.Player, a.Recruit, b.Player, b.Recruit));

        var count = Stat(commits.Count + "/" + TeamRecruiting.MaxScholarships, "Commits", "Commits");
        count.Margin = new Avalonia.Thickness(0, 0, 40, 0);
        // The count is docked left and added first; the note, as the panel's last child, fills the
        // remaining width.
        DockPanel.SetDock(count, Dock.Left);
        var note = Sentence("Commitments join your roster late in the off-season, when players graduate and transfers move.");
        var info = Surface("panel", new DockPanel { Children = { count, note } }, "InfoPanel");
        const string None = "No recruit has committed to you yet. Recruits sign with teams that offered them a scholarship, most often the team they like best.";
        if (commits.Count == 0)
        {
            return Stack(info, EmptyState.Panel("ProspectsPanel", "Commits", Icons.AccountCheckOutline, None));
        }
        var list = new PagedList<Prospect>("ProspectsPanel", "Commits", Tabs, "CommitPage", commits, TeamRecruiting.MaxScholarships,
            (p, i) => ProspectCard.Build(Host, p.Recruit, p.Player, team, record, ProspectButtons.None, i, _ => Rebuild()), None, columns: 3);
        return Stack(info, list);
    }
}
