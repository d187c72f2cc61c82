/*
 * Shows the team whose ID is the screen's Value. Build sorts the roster, picks the schedule page
 * to open on, and lays out two paged lists beside a column of ratings, brackets, coach and a stats
 * button. Brackets and CoachPanel build parts of that column, and each handles a team that has
 * nothing to show there. The lists keep their pages in separate tabs, "RosterPage" and
 * "MatchupPage", so turning one leaves the other alone.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.LogicalTree;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>One team: its banner and ratings, its brackets, its coach, its roster and its schedule.</summary>
public sealed class TeamScreen : Screen
{
    public const int RosterPageSize = 8;
    public const int SchedulePageSize = 8;

    public override string Key => "Team";

    public override string ExampleValue() => Game.GameInfo.GetTeam()?.TeamID ?? "";

    public override Control Build()
    {
        // An ID that finds no team ends here with a notice, so all the code below can rely on a
        // team.
        if (Game.TeamManager.GetTeam(Value) is not { } team)
        {
            return LeaguePage.Gone("team");
        }
        // The roster is kept best first, which is also the order a later save writes.
        team.SortRoster(Game);
        var games = team.GetMatchups(Game);
        if (!Tabs.ContainsKey("MatchupPage"))
        {
            // Integer division turns a game's index into its page: with 8 games a page, index 10
            // gives page 1, the second page. It runs only while the tab is missing, so the user's
            // own paging survives a rebuild.
            UpdateTab("MatchupPage", NearestRound.Game(games, Game.GameInfo.Week) / SchedulePageSize);
        }
        // The roster holds references that GetPlayer resolves; OfType drops those that resolve to
        // null and keeps the sorted order.
        var players = team.Roster.Select(Game.PlayerManager.GetPlayer).OfType<Player>().ToList();
        var panels = Panels;

        var roster = new PagedList<Player>("RosterPanel", "Roster", Tabs, "RosterPage", players, RosterPageSize,
            (p, _) => panels.RosterCard(p), "The roster is empty. Recruits who sign join it at the end of the season.");
        var schedule = new PagedList<Matchup>("SchedulePanel", "Schedule", Tabs, "MatchupPage", games, SchedulePageSize,
            (g, _) => panels.MatchupCard(team, g), "No games are scheduled for this team this season.");
        var stats = SecondaryButton("StatsButton", Icons.ChartBar, "Team Stats", () => Host.Screens.OpenScreen("Team Stats", team.TeamID));
        stats.HorizontalAlignment = HorizontalAlignment.Stretch;

        return Stack(panels.TeamPreview(team),
            Columns([1, 1, 0.8], roster, schedule, Stack(panels.TeamRatings(team), Brackets(team), CoachPanel(team), stats)));
    }

    /// <summary>
    /// Returns null, not an empty panel, for a team that is in no tournament.
    /// </summary>
    private Border? Brackets(Team team)
    {
        var tournaments = Game.TournamentManager.GetTournaments(team);
        if (tournaments.Count == 0)
        {
            return null;
        }
        var rows = tournaments.Select(t =>
        {
            var who = Ui.Rows.Who(Icon(Icons.TrophyOutline, 28, "accent"), Tournament.GetName(t.Type).ToUpperInvariant(),
                t.TournamentName.ToUpperInvariant(), nameName: "TournamentName");
            // The panel is narrow and a tournament is told apart by the end of its name.
            who.GetLogicalDescendants().OfType<TextBlock>().Single(x => x.Name == "TournamentName").Classes.Add("whole");
            return (Control)Ui.Rows.Card("TournamentCard" + t.TournamentID, who,
                [Stat(Invariant.Str(t.GetSeed(Game, team.TeamID, false)), "Seed", "Seed")],
                () => Host.Screens.OpenScreen("Tournament", t.TournamentID));
        }).ToArray();
        return Panel("TournamentPanel", "Brackets", Stack(0, rows));
    }

    /// <summary>
    /// Unlike the brackets, this panel is present even without a coach and then holds an
    /// explanation in place of the card.
    /// </summary>
    private Border CoachPanel(Team team)
    {
        var coach = Game.CoachManager.GetCoach(team.CoachID);
        return Panel("CoachPanel", "Head coach", coach is null
            ? Empty("The team has no head coach. The coaching carousel fills the job in the off-season.")
            : Panels.HeadCoachCard(coach));
    }
}
