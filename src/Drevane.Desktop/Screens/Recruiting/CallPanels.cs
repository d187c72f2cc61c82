/*
 * Builds four paged lists about one recruit or player for the call page. The class keeps no state:
 * each method reads the game when called, turns it into entries and gives PagedList a function
 * that draws one row, with the page number kept under its own key in the screen's Tabs. Interest,
 * visit and schedule rows share the TeamRow layout, while promises lay out their own. Booking a
 * visit or making a promise changes the game first and then calls the caller's changed action,
 * since the lists do not refresh themselves.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using Drevane.Game.Season;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>The call page's lists: the interest standings, the visits, the home games to book a visit at, and the promises.</summary>
internal static class CallPanels
{
    public const int InterestRows = 5;
    /// <summary>
    /// Visits takes its page size as an argument, so a caller passes this or another number.
    /// </summary>
    public const int VisitRows = 2;
    public const int ScheduleRows = 5;

    // Above and below a promise's text, so that its caption and button keep clear of the lines.
    private const double PromiseRowPadding = 10;

    public static Control Interests(Screen screen, GameManager game, Recruit recruit, Team user, ScreenManager screens)
    {
        var total = recruit.TotalInterest();
        // Top10 holds team ids; an id that no longer finds a team is dropped by OfType, so the
        // list can be shorter than Top10.
        var teams = recruit.Top10.Select(game.TeamManager.GetTeam).OfType<Team>().ToList();
        // The first id in Top10 is taken as the leader, and its points are the mark the other rows
        // are measured against. It must have an entry in RecruitPoints, as this lookup has no
        // fallback.
        var top = recruit.Top10.Count > 0 ? recruit.RecruitPoints[recruit.Top10[0]].Points : 0;
        return new PagedList<Team>("InterestPanel", "Interest", screen.Tabs, "InterestPage", teams, InterestRows, (team, k) =>
        {
            var points = recruit.RecruitPoints.TryGetValue(team.TeamID, out var entry) ? entry.Points : 0;
            // The team's share of all interest in whole percent, cut down rather than rounded: 30
            // points of 80 is 37.5 and shows 37. The cast to double keeps the division from being
            // done in integers, which would give 0 for any share below the whole, and a total of 0
            // or less gives 0 without dividing.
            var chance = total <= 0 ? 0 : (int)(points / (double)total * 100);
            var own = team.TeamID == user.TeamID;
            var name = Text(team.Name.ToUpperInvariant(), own ? "name own" : "name", $"Interest{k}Name");
            // The gap is points minus the leader's, so it carries its own minus sign: 150 points
            // against 200 reads -50.
            var behind = k == 0 ? "TOP TEAM" : Invariant.Str(points - top);
            var line = Text("CHANCE: " + chance + "% · " + behind, "caption", $"Interest{k}Chance");
            var week = recruit.GetVisitWeek(team.TeamID);
            // A week of 0 or below reads NONE, which covers the -1 that ScheduleVisit tests for as
            // no visit booked.
            var figures = Row(14,
                Stat(week > 0 ? Invariant.Str(week) : "NONE", "Visit", $"Interest{k}Visit"),
                Stat(recruit.Scholarships.Contains(team.TeamID) ? "YES" : "NO", "Offer", $"Interest{k}Offer"));
            figures.VerticalAlignment = VerticalAlignment.Center;
            // The figures keep one width whatever they say, so that every bar ends on one line too.
            foreach (var figure in figures.Children)
            {
                figure.MinWidth = 44;
            }
            // The bar runs under the name from its first letter to the figures, as wide as the row allows.
            var bar = new MeterBar { Value = chance, HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Center };
            var middle = Stack(3, name, bar, line);
            return TeamRow($"Interest{k}", RecruitArt.TeamLogo(team, 36), middle, figures,
                () => screens.OpenScreen("Team", team.TeamID), team.GetFullName());
        }, "No team has shown interest in him yet. A pitch, a promise or an offer puts your team on his list.");
    }

    public static Control Visits(Screen screen, GameManager game, Recruit recruit, Team user, ScreenManager screens, int rows)
    {
        // Sorted by week so that the visits read in the order they take place, whatever order they
        // were booked in.
        var visits = recruit.Visits.Values.OrderBy(v => v.Week).ToList();
        var season = game.GameInfo.Season;
        return new PagedList<Visit>("VisitsPanel", "Visits", screen.Tabs, "VisitPage", visits, rows, (visit, k) =>
        {
            var matchup = game.MatchupManager.GetMatchup(visit.Uid, season, visit.Week);
            // Falls back to the week stored with the visit when its game cannot be found.
            var round = Text("ROUND " + Invariant.Str(matchup?.Week ?? visit.Week), "caption", $"Visit{k}Week");
            if (matchup is null)
            {
                // The schedule editor can take a game away after a visit was booked for it.
                var host = game.TeamManager.GetTeam(visit.Uid);
                var text = Stack(2, Text((host?.Name ?? "").ToUpperInvariant(), "name", $"Visit{k}Name"),
                    Text("NO GAME THAT ROUND", "caption", $"Visit{k}Type"));
                // With no game to open, the row is given no action and TeamRow leaves it as plain
                // content rather than a button.
                return TeamRow($"Visit{k}", RecruitArt.TeamLogo(host, 36, "HomeIcon"), text, round, null, "Visit in round " + visit.Week);
            }
            var home = game.TeamManager.GetTeam(matchup.HomeTeam);
            var away = game.TeamManager.GetTeam(matchup.AwayTeam);
            // The home team is the host of the visit, so the highlight marks visits to the user's
            // own team, not those to rivals.
            var own = home?.TeamID == user.TeamID;
            var title = Text("VS " + (away?.Name ?? "").ToUpperInvariant(), own ? "name own" : "name", $"Visit{k}Name");
            var type = Text(matchup.Type == MatchupType.Conference ? "CONFERENCE" : "NON-CONFERENCE", "caption", $"Visit{k}Type");
            return TeamRow($"Visit{k}", RecruitArt.TeamLogo(home, 36, "HomeIcon"), Stack(2, title, type), round,
                () => screens.OpenScreen("Game", matchup.MatchupID), "Visit in round " + matchup.Week);
        }, "No visits booked yet.");
    }

    /// <summary>The user's home games still ahead at which he can host the recruit; none once there is nothing to book.</summary>
    public static Control? ScheduleVisit(Screen screen, GameManager game, Recruit recruit, Team user, TeamRecruiting record,
        ScreenManager screens, Action changed)
    {
        var info = game.GameInfo;
        // Only weeks after the current one remain: in week 6, mutual weeks 4, 6 and 9 leave just
        // 9.
        var weeks = record.MutualWeeks(game, recruit.PlayerID).Where(w => w > info.Week).Order().ToList();
        // Null tells the caller that there is no panel to show: the user already has a visit
        // booked with this recruit, the recruit has committed, the season has not begun or its
        // regular part is over, or no shared week is left.
        if (recruit.GetVisitWeek(user.TeamID) != -1 || recruit.Committed != "" || info.Week < 0
            || info.Week >= info.RegularSeasonEndDate() || weeks.Count == 0)
        {
            return null;
        }
        var games = weeks.Select(w => game.MatchupManager.GetMatchup(user.TeamID, info.Season, w)).ToList();
        return new PagedList<Matchup?>("ScheduleVisitPanel", "Book a Visit", screen.Tabs, "ScheduleVisitPage", games, ScheduleRows, (matchup, k) =>
        {
            if (matchup is null)
            {
                // A week whose game is not found still takes its place in the list, as an
                // invisible row, so the row function must return a control for it.
                return new Panel { IsVisible = false };
            }
            var away = game.TeamManager.GetTeam(matchup.AwayTeam);
            // Only ranks 1 to 25 are shown: a team ranked 7 reads "VS #7" before its name, while
            // one ranked 26, or with rank 0, has the name alone.
            var rank = away is { NationalRank: > 0 and < 26 } ? "#" + away.NationalRank + " " : "";
            var title = Text("VS " + rank + (away?.Name ?? "").ToUpperInvariant(), "name", $"Schedule{k}Name");
            // The round first: where the row is short, it is the kind of game that gives way.
            var type = Text("ROUND " + matchup.Week + " · " + (matchup.Type == MatchupType.Conference ? "CONFERENCE" : "NON-CONFERENCE"), "caption", $"Schedule{k}Type");
            type.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
            type.VerticalAlignment = VerticalAlignment.Center;
            // A DockPanel gives its last child the space left over. The caption is that child, so
            // it is the part that shrinks and ends in an ellipsis.
            var under = new DockPanel { Children = { type } };
            // Only a visit in a recruiting round earns interest: the rows say which ones do.
            if (game.RecruitingManager.VisitPays(matchup.Week))
            {
                var pays = Ui.Rows.Tag("PAYS OUT", "good", $"Schedule{k}Pays");
                // The tag sits within the caption's line, so that the row keeps its height.
                pays.Margin = new Thickness(6, -3, 0, -3);
                RecruitArt.Tip(pays, "A visit in this round earns interest with the round's recruiting");
                DockPanel.SetDock(pays, Dock.Right);
                // Inserted ahead of the caption, not added after it, so that the caption stays
                // last and keeps filling the line.
                under.Children.Insert(0, pays);
            }
            // The booking must be stored before changed runs, so that a redraw sees it; the
            // visit-week test above then returns null and the panel goes away.
            var book = PrimaryButton($"Schedule{k}Button", null, "Book", () =>
            {
                game.RecruitingManager.ScheduleVisit(user.TeamID, recruit.PlayerID, matchup.Week);
                changed();
            });
            book.Classes.Add("small");
            return TeamRow($"Schedule{k}", RecruitArt.TeamLogo(away, 36, "AwayIcon"), Stack(2, title, under), book,
                () => screens.OpenScreen("Game", matchup.MatchupID), "Home game in round " + matchup.Week);
        }, "");
    }

    public static Control Promises(Screen screen, GameManager game, Player player, Team user, TeamRecruiting record, Action changed)
    {
        // Several promises of one type count as one row here, and the made ones are sorted by
        // their enum value.
        var made = record.GetPlayerPromises(player.PlayerID).Select(p => p.Type).Distinct().Order().ToList();
        // Promises already made come first, then the rest in enum order. The range starts at 0 and
        // holds MaxPromises + 1 numbers, so MaxPromises is itself the last type offered. With only
        // type 2 made, the list runs 2, 0, 1, 3 and on up to that limit.
        var types = made.Concat(Enumerable.Range(0, RecruitPromise.MaxPromises + 1).Select(t => (PromiseType)t).Where(t => !made.Contains(t))).ToList();
        var coach = game.GameInfo.GetCoach();
        // The page size equals the number of types in that range, so they fit on one page.
        return new PagedList<PromiseType>("PromisesPanel", "Promises", screen.Tabs, "PromisePage", types, RecruitPromise.MaxPromises + 1, (type, k) =>
        {
            // The second argument picks the outcome: the result for 1 is shown as the loss, the
            // result for 2 as the gain. A result of 0 is left out, and the slash appears only
            // between two shown figures. A gain of 3 and a loss of -2 read "· +3 / -2", the loss
            // bringing its own sign.
            var fail = RecruitPromise.GetPrestigeResult(type, 1);
            var keep = RecruitPromise.GetPrestigeResult(type, 2);
            var line = Row(4, Text("+" + RecruitPromise.GetInterest(type, coach) + " INTEREST", "caption", $"Promise{k}Points"));
            if (keep != 0)
            {
                line.Children.Add(Text("· +" + keep, "caption good", $"Promise{k}Success"));
            }
            if (keep != 0 && fail != 0)
            {
                line.Children.Add(Text("/", "caption"));
            }
            if (fail != 0)
            {
                line.Children.Add(Text(Invariant.Str(fail), "caption bad", $"Promise{k}Fail"));
            }
            var text = Stack(2, Text(RecruitPromise.GetDescription(type), "name", $"Promise{k}Name"), line);
            // A promise already made gets a mark in place of the button, so the same type cannot
            // be made a second time from this list.
            Control action = made.Contains(type)
                ? Row(4, Icon(Icons.CheckCircle, 20, "good"), Text("PROMISED", "caption", $"Promise{k}Promised"))
                : Small(SecondaryButton($"Promise{k}Button", null, "Promise", () =>
                {
                    record.AddPromise(game, player.PlayerID, user, type);
                    changed();
                }));
            action.VerticalAlignment = VerticalAlignment.Center;
            DockPanel.SetDock(action, Dock.Right);
            // The action is docked and comes first, leaving the text, as the last child, the rest
            // of the width.
            var row = new DockPanel { Name = $"Promise{k}", Margin = new Thickness(0, PromiseRowPadding), Children = { action, text } };
            return Stack(0, Divider(), row);
        }, "");
    }

    /// <summary>
    /// Hands the button back so that the class can be added inside an expression, as in the choice
    /// between mark and button in Promises.
    /// </summary>
    private static Button Small(Button button)
    {
        button.Classes.Add("small");
        return button;
    }

    /// <summary>A row of a team list: its logo, its text, figures or a button at the right, under a divider.</summary>
    private static StackPanel TeamRow(string name, Control logo, Control middle, Control right, Action? open, string accessibleName)
    {
        logo.Margin = new Thickness(0, 0, 12, 0);
        logo.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(logo, Dock.Left);
        right.Margin = new Thickness(12, 0, 0, 0);
        right.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(right, Dock.Right);
        middle.VerticalAlignment = VerticalAlignment.Center;
        Control content;
        // Wrapping the whole row would put one button inside another, so a row with its own
        // button, such as Book, makes only the logo and text clickable. The link is the last child
        // there and fills the width beside the button.
        if (open is not null && right is Avalonia.Controls.Button)
        {
            // The button at the right acts on its own; the logo and the text open the row's page.
            var who = new DockPanel { Children = { logo, middle } };
            var link = Button(name + "Open", "card", who, open, true, accessibleName);
            link.Padding = new Thickness(4, 0);
            content = new DockPanel { Margin = new Thickness(0, 4), Children = { right, link } };
        }
        else
        {
            // The middle comes last so that it takes whatever width the logo and the right side
            // leave.
            var dock = new DockPanel { Margin = new Thickness(0, 4), Children = { logo, right, middle } };
            content = dock;
            if (open is not null)
            {
                // Where the right side holds only figures or a caption, the whole row becomes the
                // button.
                var button = Button(name + "Button", "card", dock, open, true, accessibleName);
                button.Padding = new Thickness(4, 0);
                content = button;
            }
        }
        var row = Stack(0, Divider(), content);
        // The outer panel takes the plain name, and the button inside it carries the suffix Open
        // or Button, so the two can be told apart by name.
        row.Name = name;
        return row;
    }
}
