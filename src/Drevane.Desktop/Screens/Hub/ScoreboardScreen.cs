/*
 * Shows one round's games and lets the user move between rounds. The round and the page of games
 * are kept in the screen's tabs, under "WeekPage" and "MatchupPage". Build seeds both tabs once,
 * then reads them to choose the games; Step changes them and rebuilds, so a new round reaches the
 * view through the tabs alone.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>Every game of one round of the season, a round at a time.</summary>
public sealed class ScoreboardScreen : Screen
{
    public const int GamesPageSize = 12;

    public override string Key => "Scoreboard";

    public override string HelpKey => "ScoreboardScreen";

    public override string HelpText =>
        "<b>Round:</b> Use the left and right arrows to scroll through the different season rounds.\n\n"
        + "<b>Pagination:</b> Use the pagination buttons at the bottom to scroll through all matchups for the selected round.";

    public override Control Build()
    {
        var (nearest, weeks) = NearestRound.Scoreboard(Game.MatchupManager.Matchups.Values, Game.GameInfo.Week);
        // Seeds only when the tab is missing; on later builds this would throw away the round the
        // user stepped to.
        if (!Tabs.ContainsKey("WeekPage"))
        {
            UpdateTab("WeekPage", nearest);
            UpdateTab("MatchupPage", 0);
        }
        var week = LeaguePage.Page(this, "WeekPage");
        var panels = Panels;
        var games = Game.MatchupManager.GetMatchupsByWeek(week);
        var list = new PagedList<Matchup>("ScoresPanel", "", Tabs, "MatchupPage", games, GamesPageSize,
            (g, _) => panels.ScheduleCard(g), "No games are played in this round.", columns: 3);
        // Rounds count from 1: with 20 weeks, week 1 allows only a step forward and week 20 only a
        // step back.
        var stepper = Stepper.Build("WeekPagination", "Round " + Invariant.Str(week), week - 1 > 0, week + 1 <= weeks, () => Step(-1), () => Step(1));
        // The round is the list's heading, across from its pager, so that four rows of games fit the
        // window below it.
        stepper.HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Left;
        stepper.VerticalAlignment = Avalonia.Layout.VerticalAlignment.Top;
        stepper.Margin = new Avalonia.Thickness(17, 17, 0, 0);
        return Kit.Stack(new Grid { Children = { list, stepper } });
    }

    private void Step(int by)
    {
        UpdateTab("WeekPage", LeaguePage.Page(this, "WeekPage") + by);
        // The page belongs to the round just left, and the new round may have fewer pages, so
        // paging starts over at 0.
        UpdateTab("MatchupPage", 0);
        Rebuild();
    }
}
