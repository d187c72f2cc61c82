/*
 * Lets the user edit a recruit search filter in a popup. Open creates the popup for the user's
 * team, Build makes the controls and registers each toggle under its key, and Show then fills them
 * from a private copy of the filter. Applying runs Read, which moves the control values into that
 * copy, and then copies it into the caller's filter before the caller's callback runs. Build has
 * to come before Show and Read, because both look toggles up in the dictionaries that Build fills.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// The search's filter popup. Its toggles and fields are read only when the filter is applied; the
/// All and None buttons and Reset write the filter and show it again, so a change not yet applied
/// to another control goes back to what the filter says. Cancel leaves the search's filter as it was.
/// </summary>
internal sealed class FilterPopup
{
    private static readonly (string Name, string Label, Position Position)[] _positions =
        [("C", "C", Position.C), ("PF", "PF", Position.PF), ("SF", "SF", Position.SF), ("SG", "SG", Position.SG), ("PG", "PG", Position.PG)];

    /// <summary>
    /// The digit only serves to name the control, while Place is the key used in the filter: the
    /// "Leader" chip is named "Interest5" and stands for InterestPlace.Top.
    /// </summary>
    private static readonly (string Name, string Label, InterestPlace Place)[] _places =
    [
        ("0", "Not top 10", InterestPlace.NotTop10), ("1", "Top 10", InterestPlace.Top10), ("2", "Top 7", InterestPlace.Top7),
        ("3", "Top 5", InterestPlace.Top5), ("4", "Top 3", InterestPlace.Top3), ("5", "Leader", InterestPlace.Top),
    ];

    private readonly GameHost _host;
    /// <summary>
    /// The working copy. The bulk buttons and Reset change it at once, while single toggles and the
    /// name fields reach it only through Read.
    /// </summary>
    private readonly RecruitFilter _filter;
    /// <summary>
    /// The team's live record, not a copy; it decides which state chips are enabled.
    /// </summary>
    private readonly TeamRecruiting _record;
    private readonly TextBox _firstName = new() { Name = "FirstNameInput", PlaceholderText = "First name" };
    private readonly TextBox _lastName = new() { Name = "LastNameInput", PlaceholderText = "Last name" };
    /// <summary>
    /// Show and Read index this by literal strings, so each string must match a key passed to
    /// Toggle in Build; a mismatch throws KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<string, ToggleButton> _status = [];
    private readonly Dictionary<Position, ToggleButton> _positionToggles = [];
    private readonly Dictionary<int, ToggleButton> _starToggles = [];
    private readonly Dictionary<InterestPlace, ToggleButton> _placeToggles = [];
    private readonly Dictionary<string, ToggleButton> _stateToggles = [];

    // The popup works on a copy, which Apply hands back and Cancel throws away.
    private FilterPopup(GameHost host, RecruitFilter filter, TeamRecruiting record)
    {
        _host = host;
        _filter = new RecruitFilter();
        _filter.CopyFrom(filter);
        _record = record;
    }

    /// <summary>
    /// Opens nothing, and never calls apply, when the user has no team or the team has no
    /// recruiting record.
    /// </summary>
    public static void Open(GameHost host, Screen screen, RecruitFilter filter, Action apply)
    {
        var team = host.Game.GameInfo.GetTeam();
        var record = team is null ? null : host.Game.RecruitingManager.GetTeam(team.TeamID);
        if (record is null)
        {
            return;
        }
        var popup = new FilterPopup(host, filter, record);
        var content = popup.Build();
        popup.Show();
        // Cancel, the first button, is what the back key presses: it leaves the filter as it was.
        host.Popups.ShowPopup(PopupTemplates.Filter, "Filter Recruits", "", ["Cancel", "Apply"],
            host.Popups.ClearPopupQueue,
            () =>
            {
                // The order matters: Read brings the working copy up to date, CopyFrom writes it
                // into the caller's own filter object, so other holders of that object see the
                // change, and apply runs last so that it finds the new values.
                popup.Read();
                filter.CopyFrom(popup._filter);
                apply();
            }, content);
    }

    private ScrollViewer Build()
    {
        var names = Columns([1, 1], _firstName, _lastName);
        var status = Chips(
            Toggle(_status, "Targeted", "Targeted"), Toggle(_status, "Scouted", "Scouted"), Toggle(_status, "Recruited", "Recruited"),
            Toggle(_status, "NotCommitted", "Not committed"), Toggle(_status, "Committed", "Committed"),
            Toggle(_status, "Visit", "Visit"), Toggle(_status, "Scholarship", "Scholarship"));
        var positions = Chips([.. _positions.Select(p => Toggle(_positionToggles, p.Position, p.Name, p.Label))]);
        // Range(1, 5) yields 1 to 5, and the number itself is the dictionary key: 3 gives a chip
        // named "3Star" and labelled "3 ★".
        var stars = Chips([.. Enumerable.Range(1, 5).Select(s => Toggle(_starToggles, s, s + "Star", s + " ★"))]);
        var places = Chips([.. _places.Select(p => Toggle(_placeToggles, p.Place, "Interest" + p.Name, p.Label))]);
        // Every state the game knows gets a chip, and Show disables those not scouted. Ordinal
        // sorting keeps the order the same under any system culture.
        var states = Chips([.. _host.Game.StateManager.States.Keys.Order(StringComparer.Ordinal).Select(s => Toggle(_stateToggles, s, "State" + s, s))]);

        var positionButtons = AllNone("Positions", () =>
        {
            // This adds every value of the enum rather than the rows of _positions, so a position
            // added to the enum also needs a row there, or it would be in the filter without a
            // chip to clear it.
            _filter.Positions.UnionWith(Enum.GetValues<Position>());
            Show();
        }, () =>
        {
            _filter.Positions.Clear();
            Show();
        });
        var stateButtons = AllNone("States", () =>
        {
            _filter.AllStates(_host.Game, _record);
            Show();
        }, () =>
        {
            _filter.NoStates(_host.Game);
            Show();
        });

        var reset = SecondaryButton("ResetButton", Icons.Refresh, "Reset", () =>
        {
            _filter.Reset(_host.Game, _record);
            Show();
        });
        reset.Classes.Add("small");
        var content = Stack(14,
            Section("General", "Name", names, reset),
            Section("Status", "Status", status),
            Section("Positions", "Positions", positions, positionButtons),
            Section("Star", "Stars", stars),
            Section("Interest", "Your place in his interest", places),
            Section("States", "Home states you have scouted", states, stateButtons));
        content.Name = "Content";
        content.Margin = new Thickness(0, 0, 12, 0);
        // With horizontal scrolling disabled the content is held to the viewport's width, which
        // makes the chips wrap; anything taller than 460 scrolls vertically.
        return new ScrollViewer { Name = "Container", Content = content, MaxHeight = 460, HorizontalScrollBarVisibility = ScrollBarVisibility.Disabled };
    }

    /// <summary>Writes the filter into every control.</summary>
    private void Show()
    {
        _firstName.Text = _filter.FirstName;
        _lastName.Text = _filter.LastName;
        _status["Targeted"].IsChecked = _filter.Targeted;
        _status["Scouted"].IsChecked = _filter.Scouted;
        _status["Recruited"].IsChecked = _filter.Recruited;
        _status["NotCommitted"].IsChecked = _filter.NotCommitted;
        _status["Committed"].IsChecked = _filter.Committed;
        _status["Visit"].IsChecked = _filter.Visit;
        _status["Scholarship"].IsChecked = _filter.Scholarship;
        foreach (var (position, toggle) in _positionToggles)
        {
            toggle.IsChecked = _filter.Positions.Contains(position);
        }
        foreach (var (stars, toggle) in _starToggles)
        {
            toggle.IsChecked = _filter.Stars.Contains(stars);
        }
        foreach (var (place, toggle) in _placeToggles)
        {
            toggle.IsChecked = _filter.Places.Contains(place);
        }
        foreach (var (state, toggle) in _stateToggles)
        {
            // A state missing from the filter reads as false. Checked and enabled are set
            // independently, so a chip that cannot be clicked still shows what the filter holds.
            toggle.IsChecked = _filter.States.GetValueOrDefault(state);
            toggle.IsEnabled = _record.StatesScouted.Contains(state);
        }
    }

    /// <summary>Reads every control into the filter.</summary>
    private void Read()
    {
        // A text box can hold null, which is stored as an empty string so that the filter's names
        // are never null after Read.
        _filter.FirstName = _firstName.Text ?? "";
        _filter.LastName = _lastName.Text ?? "";
        // IsChecked is a nullable bool; comparing with true turns an undetermined toggle into
        // false.
        _filter.Targeted = _status["Targeted"].IsChecked == true;
        _filter.Scouted = _status["Scouted"].IsChecked == true;
        _filter.Recruited = _status["Recruited"].IsChecked == true;
        _filter.NotCommitted = _status["NotCommitted"].IsChecked == true;
        _filter.Committed = _status["Committed"].IsChecked == true;
        _filter.Visit = _status["Visit"].IsChecked == true;
        _filter.Scholarship = _status["Scholarship"].IsChecked == true;
        // Unchecked toggles are passed on too, because the copy may still hold a choice from when
        // the popup opened that the user has since switched off. The three loops below follow the
        // same rule, disabled state chips included.
        foreach (var (position, toggle) in _positionToggles)
        {
            _filter.SetPosition(position, toggle.IsChecked == true);
        }
        foreach (var (stars, toggle) in _starToggles)
        {
            _filter.SetStar(stars, toggle.IsChecked == true);
        }
        foreach (var (place, toggle) in _placeToggles)
        {
            _filter.SetPlace(place, toggle.IsChecked == true);
        }
        foreach (var (state, toggle) in _stateToggles)
        {
            _filter.SetState(_record, state, toggle.IsChecked == true);
        }
    }

    /// <summary>
    /// Creates a chip and registers it under its key, which is how Show and Read find it again.
    /// Keys must be unique within a dictionary: a second toggle with the same key would replace the
    /// first there, leaving the first on screen but no longer filled or read. Without a label, the
    /// name is shown instead.
    /// </summary>
    private static ToggleButton Toggle<T>(Dictionary<T, ToggleButton> into, T key, string name, string? label = null)
        where T : notnull
    {
        var toggle = new ToggleButton { Name = name, Content = label ?? name };
        toggle.Classes.Add("chip");
        Avalonia.Automation.AutomationProperties.SetName(toggle, label ?? name);
        into[key] = toggle;
        return toggle;
    }

    /// <summary>
    /// The gap goes on the right and bottom of each chip, so wrapped lines are spaced as well as
    /// neighbours.
    /// </summary>
    private static WrapPanel Chips(params Control[] chips)
    {
        var wrap = new WrapPanel();
        foreach (var chip in chips)
        {
            chip.Margin = new Thickness(0, 0, 6, 6);
            wrap.Children.Add(chip);
        }
        return wrap;
    }

    /// <summary>
    /// The section name prefixes both control names, so "States" gives "StatesAllButton" and
    /// "StatesNoneButton".
    /// </summary>
    private static StackPanel AllNone(string section, Action all, Action none)
    {
        var allButton = SecondaryButton(section + "AllButton", null, "All", all);
        var noneButton = SecondaryButton(section + "NoneButton", null, "None", none);
        allButton.Classes.Add("small");
        noneButton.Classes.Add("small");
        return Row(6, allButton, noneButton);
    }

    /// <summary>
    /// The extra control is docked right and added before the title, because a DockPanel gives its
    /// last child the remaining space.
    /// </summary>
    private static StackPanel Section(string name, string heading, Control body, Control? extra = null)
    {
        var header = new DockPanel { Margin = new Thickness(0, 0, 0, 6) };
        if (extra is not null)
        {
            DockPanel.SetDock(extra, Dock.Right);
            header.Children.Add(extra);
        }
        var title = Caption(heading);
        title.VerticalAlignment = VerticalAlignment.Center;
        header.Children.Add(title);
        var section = Stack(0, header, body);
        section.Name = name;
        return section;
    }
}
