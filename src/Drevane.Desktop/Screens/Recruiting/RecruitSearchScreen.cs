/*
 * Searches the class of recruits with a filter and shows the matches as cards. BuildPage needs a
 * user team: it resets the filter when the tab state lacks a "Filters" entry, searches when the
 * screen is opening, and then draws the summary and the cards from the list held in _found. The
 * filter button passes FilterPopup the filter and Apply, which searches again before it redraws.
 * The callback given to the cards just rebuilds the page, with no search of its own.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// The recruits of the class that pass the filter, a page of cards at a time, with the counts of
/// the target board and the commitments. The filter stays as it was when the user comes back from
/// a recruit's pages, and starts afresh from anywhere else.
/// </summary>
public sealed class RecruitSearchScreen : RecruitingScreen
{
    /// <summary>
    /// Divides evenly by the three card columns, so a full page has five complete rows.
    /// </summary>
    public const int PageSize = 15;

    private readonly RecruitFilter _filter = new();
    private List<Recruit> _found = [];

    public override string Key => "Recruit Search";

    public override string HelpKey => "RecruitSearchScreen";

    public override string HelpText =>
        "<b>Filter:</b> Tap the \"Filter\" button to do an advanced search on all unlocked players. "
        + "Only recruits from states you have scouted are unlocked: scout more states on the Scouting screen to find more. "
        + "Names match by case, so \"mar\" finds Omar but not Marcus; a star stands for any letters, so \"M*s\" finds Marcus and Miles.\n\n"
        + "<b>Recruits:</b> Tap a recruit card to see the recruit, or its buttons to scout or call him.\n\n"
        + "<b>Targets:</b> The \"+\" and \"-\" buttons add a recruit to your target board and take him off it. "
        + "The board holds at most " + TeamRecruiting.MaxTargets + " recruits.\n\n"
        + "<b>Time:</b> Your recruiting time and scouting time are renewed every 3 simulation rounds until the end of the season.";

    internal RecruitFilter Filter => _filter;

    protected override Control BuildPage()
    {
        if (!UserTeam(out var team, out var record))
        {
            return NoTeam();
        }
        // The entry is a marker: its presence is what counts here, not its value. The reset must
        // come before the search below, which reads the filter.
        if (!Tabs.ContainsKey("Filters"))
        {
            _filter.Reset(Game, record);
            UpdateTab("Filters", 1);
        }
        if (IsOpening)
        {
            _found = _filter.Find(Game, team);
        }
        return Stack(Info(record), Prospects(team, record));
    }

    private Border Info(TeamRecruiting record)
    {
        var filter = PrimaryButton("FilterButton", Icons.AccountSearchOutline, "Filter", () => FilterPopup.Open(Host, this, _filter, Apply));
        return RecruitArt.Summary("InfoPanel", filter,
            Stat(record.TargetBoard.Count + "/" + TeamRecruiting.MaxTargets, "Targets", "Targets"),
            Stat(record.GetCommits(Game).Count + "/" + TeamRecruiting.MaxScholarships, "Commits", "Commits"),
            Stat(Drevane.Game.Core.Invariant.Str(_found.Count), "Found", "Found"));
    }

    private PagedList<Prospect> Prospects(Team team, TeamRecruiting record)
    {
        var players = Prospect.Of(Game, _found);
        // The remainder turns a list index into a slot from 0 to 14, so index 17 becomes slot 2.
        return new PagedList<Prospect>("ProspectsPanel", "Recruits", Tabs, "ProspectPage", players, PageSize,
            (p, i) => ProspectCard.Build(Host, p.Recruit, p.Player, team, record, ProspectButtons.All, i % PageSize, _ => Rebuild()),
            "No recruit passes the filter. Loosen it, or scout more states to unlock their recruits.", columns: 3,
            emptyIcon: Icons.AccountSearchOutline);
    }

    private void Apply()
    {
        // A new result can have fewer pages: after 40 matches the user may be on the third page,
        // while 10 matches fill only the first.
        UpdateTab("ProspectPage", 0);
        var team = Game.GameInfo.GetTeam();
        // Without a team the old list stays, but the rebuild then returns the no-team page before
        // reading it.
        if (team is not null)
        {
            _found = _filter.Find(Game, team);
        }
        Host.Popups.ClearPopupQueue();
        Rebuild();
    }
}
