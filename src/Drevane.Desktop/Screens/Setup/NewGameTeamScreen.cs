/*
 * Lets the player pick a list of colleges and then a college from it. Build reads both choices
 * from the tab values, brings them into range, writes them back and draws the two paged panels. A
 * tapped row stores its index and rebuilds, so the marked row, the summary and the button all
 * follow from the same values. SelectTeam turns the stored index into a team ID and opens the
 * coach step. The helpers that name and draw the lists rely on Build having filled the list field
 * first.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>
/// The second step of a new game: a list (the top 25, the bottom of the ranking, a conference),
/// then a college of that list. "Select Team" records it and moves on to the coach.
/// </summary>
public sealed class NewGameTeamScreen : Screen
{
    /// <summary>
    /// ListTab and TeamTab hold the chosen indexes, and the two page keys hold the page each panel
    /// is on. TeamTab means something only together with ListTab, since it counts within that list.
    /// </summary>
    public const string ListTab = "Conference";
    public const string TeamTab = "Team";
    public const string ListPageTab = "ConferencesPage";
    public const string TeamPageTab = "TeamsPage";
    public const int ListPageSize = 9;
    // Two columns of thirteen: the whole top 25, or the 26 teams of the bottom list, on one page.
    public const int TeamPageSize = 26;

    /// <summary>
    /// Null until Build makes it. ListName and ListRow use it without a check, so they must not be
    /// called earlier.
    /// </summary>
    private StartingTeams? _lists;
    /// <summary>
    /// The teams of the chosen list as last built. SelectTeam looks the stored index up here, so
    /// the two have to change together.
    /// </summary>
    private List<Team> _teams = [];

    public override string Key => "New Game Team";

    public override string HelpKey => "NewGameTeamScreen";

    public override bool ShowsRosterOverview => false;

    public override string HelpText =>
        "<b>Conferences:</b> Use the pagination buttons to scroll through all the conferences. Choose the top 25, the bottom of the national ranking or a conference to see its teams.\n\n"
        + "<b>Teams:</b> Tap a team to choose it. Overall is the strength of its roster today, prestige draws recruits, and academics matter to some of them. A strong program brings high expectations; a weak one gives you time to build.\n\n"
        + "<b>Select Team:</b> Once you have chosen your college, tap \"Select Team\" to create your coach.";

    public override Control Build()
    {
        _lists = new StartingTeams(Game);
        var listIndex = Math.Clamp((int)GetTab(ListTab), 0, _lists.Count - 1);
        // The corrected index is written back, so that later readers of the tab see the same list
        // as this build.
        UpdateTab(ListTab, listIndex);
        _teams = _lists.GetTeams(listIndex);
        // The inner Math.Max is for an empty list: Math.Clamp throws when its upper bound is below
        // its lower one, and a count of 0 would give -1. With 26 teams the index is held to 0
        // through 25.
        var teamIndex = Math.Clamp((int)GetTab(TeamTab), 0, Math.Max(0, _teams.Count - 1));
        UpdateTab(TeamTab, teamIndex);

        // The entries are the list indexes themselves, so a row's value can be stored in ListTab
        // as it is.
        var entries = Enumerable.Range(0, _lists.Count).ToList();
        var lists = new PagedList<int>("ConferencesPanel", "Lists", Tabs, ListPageTab, entries, ListPageSize,
            (entry, _) => ListRow(entry, listIndex), "The league has no division-1 conference.");
        var teams = new PagedList<Team>("TeamsPanel", ListName(listIndex), Tabs, TeamPageTab, _teams, TeamPageSize,
            (team, i) => TeamRow(team, i, teamIndex), "This list has no teams.", columns: 2, downColumns: true);

        // Null for a list without teams, which disables the button and changes the sentence beside
        // it.
        var chosen = _teams.Count > 0 ? _teams[teamIndex] : null;
        var summary = Sentence(chosen is null ? "Choose a list with teams." : "You will coach the " + chosen.GetFullName() + ".", "ChosenTeam");
        summary.Classes.Add("muted");
        var select = PrimaryButton("GenerateButton", Icons.Check, "Select Team", SelectTeam, chosen is not null);
        DockPanel.SetDock(select, Dock.Right);
        summary.TextWrapping = TextWrapping.Wrap;
        summary.Margin = new Thickness(0, 0, 12, 0);
        var continuePanel = Surface("panel", new DockPanel { Children = { select, summary } }, "ContinuePanel");
        // The choice and its button go under the lists, which leaves the team list the whole height
        // of the window; on a narrow window, where the columns stand one under the other, they go
        // last, under the teams they choose from.
        var side = Stack(Gap, lists, continuePanel);
        var page = Columns([1, 2.2], side, teams);
        // The panel's width is known only after layout, so the choice starts in the side column
        // and is moved from here once a size arrives.
        page.SizeChanged += (_, e) => PlaceChoice(page, side, continuePanel, e.NewSize.Width);
        return page;
    }

    private static void PlaceChoice(ColumnsPanel page, StackPanel side, Control choice, double width)
    {
        // Folded means there is no room for two columns of the least width and the gap between
        // them. This has to agree with the width at which ColumnsPanel itself stacks its columns.
        var folded = width < ColumnsPanel.MinColumnWidth * 2 + ColumnsPanel.Gap;
        var parent = folded ? (Panel)page : side;
        // Nothing is moved when the choice already stands in the right place, so ordinary resizing
        // does not keep taking it out and putting it back.
        if (choice.Parent == parent)
        {
            return;
        }
        ((Panel)choice.Parent!).Children.Remove(choice);
        // A control can have just one parent, so it must leave the old panel before it joins the
        // new one. Adding puts it last, which is under the lists or under the teams.
        parent.Children.Add(choice);
    }

    private string ListName(int entry)
    {
        // Tested first, so that in career mode the list is called "Career" whatever its index.
        if (_lists!.CareerMode)
        {
            return "Career";
        }
        return entry switch
        {
            StartingTeams.First => "Top 25",
            // With relegation the bottom list is the whole lowest tier, not a count of teams.
            StartingTeams.Bottom => Game.GameInfo.RelegationMode ? "Lowest Tier" : "Bottom 25",
            _ => _lists.ConferenceAt(entry)?.Name ?? "",
        };
    }

    private Button ListRow(int entry, int chosen)
    {
        Control badge;
        string title;
        string detail;
        // A null answer marks an entry that is not a conference: the top, bottom or career list,
        // drawn with an icon in place of a logo.
        if (_lists!.ConferenceAt(entry) is { } conference)
        {
            badge = SetupArt.ConferenceBadge(conference, 36);
            title = conference.Name.ToUpperInvariant();
            detail = Invariant.Str(conference.Teams.Count) + " teams · prestige " + GradeManager.GetLetterGrade(conference.ConferencePrestige);
        }
        else
        {
            var career = _lists.CareerMode;
            // In a box as wide as a conference's logo, so that every list's name starts on one line.
            var icon = Icon(entry == StartingTeams.First && !career ? Icons.TrophyOutline : Icons.SchoolOutline, 30, "accent");
            icon.HorizontalAlignment = HorizontalAlignment.Center;
            badge = new Border { Width = 36, Child = icon };
            title = ListName(entry).ToUpperInvariant();
            // The order of the arms matters. With relegation on and career off, the first list
            // matches "The best of the nation" before the lowest-tier arm is reached, so that text
            // falls to the bottom list.
            detail = (career, entry, Game.GameInfo.RelegationMode) switch
            {
                (true, _, true) => "Start in the lowest tier and climb",
                (true, _, false) => "Start at one of the weakest colleges",
                (false, StartingTeams.First, _) => "The best of the nation",
                (false, _, true) => "The teams of the lowest tier",
                _ => "The weakest of the nation",
            };
        }
        // The name of the control, not a text to show. The career test comes before the switch so
        // that its list is not named as one of the national ones; a conference at entry 5 becomes
        // "List5".
        var name = _lists.CareerMode && entry == 0 ? "Career" : entry switch
        {
            StartingTeams.First => "Top25",
            StartingTeams.Bottom => "Bot25",
            _ => "List" + Invariant.Str(entry),
        };
        return SelectRow(name, badge, title, detail, null, entry == chosen, () =>
        {
            UpdateTab(ListTab, entry);
            // The old team index and page belong to the list being left, so both go back to 0. The
            // page of the lists panel is kept, and the tapped row stays in view.
            UpdateTab(TeamTab, 0);
            UpdateTab(TeamPageTab, 0);
            Rebuild();
        });
    }

    private Button TeamRow(Team team, int index, int chosen)
    {
        // Only the rows shown work their overall out afresh.
        team.UpdateOverall(Game);
        var stats = Row(6,
            Stat(Invariant.Str(team.Overall), "Ovr"),
            Stat("#" + Invariant.Str(team.NationalRank), "Rank"),
            Stat(GradeManager.GetLetterGrade(team.Prestige), "Pres"),
            Stat(GradeManager.GetLetterGrade(team.Academics), "Acad"),
            HomeState(team.Location));
        // The index must be the team's place in the whole list, not on its page, as it is compared
        // with the stored choice and later used to look the team up.
        var row = SelectRow("Team" + Invariant.Str(index), SetupArt.TeamBadge(team, 34), team.Name.ToUpperInvariant(),
            team.Nickname.ToUpperInvariant(), stats, index == chosen, () =>
            {
                UpdateTab(TeamTab, index);
                Rebuild();
            }, foldedPadding: 6);
        // Thirteen to a column fit the window's height when the cards keep close together.
        row.MinHeight = 42;
        row.Padding = new Thickness(10, 0);
        // Replaces the margin of 6 set by SelectRow. At the least height of 42, thirteen rows take
        // 13 × (42 + 5) = 611 units.
        row.Margin = new Thickness(0, 0, 0, 5);
        return row;
    }

    /// <summary>The home state's outline over its code, read as the row's other figures are.</summary>
    private StackPanel HomeState(string state)
    {
        var map = StateMap.Of(state, 24, "State", log: Game.Log);
        map.HorizontalAlignment = HorizontalAlignment.Center;
        var code = Caption(state);
        code.Name = "Location";
        code.HorizontalAlignment = HorizontalAlignment.Center;
        return new StackPanel { Spacing = 1, Children = { map, code } };
    }

    /// <summary>
    /// The shared row for lists and teams. Lists pass no extra, and the words then fill the row;
    /// teams pass their figures, which a FoldingRow sets with the words.
    /// </summary>
    private static Button SelectRow(string name, Control badge, string title, string detail, Control? extra, bool selected, Action onSelect,
        double foldedPadding = 0)
    {
        badge.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(badge, Dock.Left);
        var words = Stack(0, Text(title, "name", name + "Title"), Text(detail, "caption"));
        words.VerticalAlignment = VerticalAlignment.Center;
        words.Margin = new Thickness(12, 0, 8, 0);
        var row = new DockPanel { Children = { badge } };
        // Added after the badge because the last child of a DockPanel takes the space that
        // remains.
        row.Children.Add(extra is null ? words : new FoldingRow(words, extra) { MinMainWidth = 110, FoldedPadding = foldedPadding });
        // The selected row is disabled, so tapping it again does not rebuild the screen or reset
        // the team choice.
        var button = Kit.Button(name, "option row", row, onSelect, !selected, title);
        if (selected)
        {
            button.Classes.Add("selected");
        }
        button.Margin = new Thickness(0, 0, 0, 6);
        return button;
    }

    private void SelectTeam()
    {
        var index = (int)GetTab(TeamTab);
        // Guards the lookup below: with an empty list even index 0 is out of range, and the press
        // is ignored.
        if (index < 0 || index >= _teams.Count)
        {
            return;
        }
        // Stores the team's ID, since an index would mean nothing outside this list. It is set
        // before the next screen opens, because that screen makes its coach, team included, on
        // opening.
        Game.GameInfo.StartingTeam = _teams[index].TeamID;
        Host.Screens.OpenScreen("New Game Coach");
    }
}
