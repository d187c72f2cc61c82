/*
 * Fills the hub's Tasks panel from the task names that HubTasks.For gives for the current game.
 * TasksPanel asks TaskCard for a card per name, stacks the cards in a scroll area and sets
 * SimulateCard's two buttons apart from it, so the scroll area does not hold them. TaskCard may
 * answer null, so the list can end up empty and then shows a sentence instead. Build in the other
 * half of the class calls TasksPanel each time the hub is drawn.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

public sealed partial class MainGameScreen
{
    /// <summary>
    /// The tasks of the moment and the simulate card, which keeps its place however many cards
    /// there are, so it can be pressed round after round without moving the mouse.
    /// </summary>
    private Border TasksPanel()
    {
        var list = new StackPanel { Name = "TaskList", Spacing = SmallGap };
        foreach (var task in HubTasks.For(Game))
        {
            // Simulate can be among the names but has its own card below, and a null card is a
            // task with nothing to show.
            if (task != HubTasks.Simulate && TaskCard(task) is { } card)
            {
                list.Children.Add(card);
            }
        }
        // Tests the cards, not the tasks: a round whose only task is Simulate gives one name but
        // no card.
        if (list.Children.Count == 0)
        {
            list.Children.Add(Empty("Nothing waits for you this round. Simulate the round to move the season on."));
        }
        var scroll = new ScrollViewer { Name = "TaskArea", Content = list, HorizontalScrollBarVisibility = Avalonia.Controls.Primitives.ScrollBarVisibility.Disabled };
        return Panel("TasksPanel", "Tasks", new TasksLayout(scroll, SimulateCard()));
    }

    private Control? TaskCard(string task)
    {
        var info = Game.GameInfo;
        switch (task)
        {
            case HubTasks.NewCommits:
                return HubCards.Task("NewCommitsTask", Icons.Star, HubTasks.NewCommitsLabel(Game.RecruitingManager.TeamCommits), () => Open("Commits"));
            case HubTasks.Tournament:
                return HubCards.Task("TournamentTask", Icons.TrophyOutline, HubTasks.TournamentLabel(info), () =>
                {
                    // Looked up when pressed, not when the card is built; with no tournament found
                    // the press does nothing.
                    if (HubTasks.TournamentOf(Game) is { } tournament)
                    {
                        Host.Screens.OpenScreen("Tournament", tournament.TournamentID);
                    }
                });
            // Without a last game the guard fails and the task falls through to the ScreenOf
            // lookup below, as NextGame does.
            case HubTasks.LastGame when HubTasks.LastGameOf(Game) is { } last:
                return HubCards.GameCard(Host, "LastGame", "Last Game", last, Game.TournamentManager.GetTournament(last.MatchupID, info.Season));
            case HubTasks.NextGame when HubTasks.NextGameOf(Game) is { } next:
                return HubCards.GameCard(Host, "NextGame", "Next Game", next, Game.TournamentManager.GetTournament(next.MatchupID, info.Season));
        }
        if (HubTasks.ScreenOf(task) is not { } screen)
        {
            return null;
        }
        // A task that has a screen but no arm here still gets a card, labelled with the screen's
        // own name.
        var (icon, label) = task switch
        {
            HubTasks.Redshirt => (Icons.Snowflake, "Redshirt Players"),
            HubTasks.CustomSchedule => (Icons.CalendarMonthOutline, "Edit Your Schedule"),
            HubTasks.Awards => (Icons.MedalOutline, "View the Season Awards"),
            HubTasks.RecruitRankings => (Icons.FormatListNumbered, "View the Recruiting Rankings"),
            HubTasks.JobOffers => (Icons.AccountTie, "Review Your Job Offers"),
            HubTasks.CoachChanges => (Icons.WhistleOutline, "View the Coaching Changes"),
            HubTasks.PlayersLeaving => (Icons.ExitToApp, "See Who Is Leaving"),
            HubTasks.Draft => (Icons.SchoolOutline, "View the Draft"),
            HubTasks.CutPlayer => (Icons.DeleteOutline, "Cut Players"),
            HubTasks.PlayerTraining => (Icons.ChartBar, "Train Your Players"),
            _ => (Icons.ChevronRight, screen),
        };
        return HubCards.Task(task + "Task", icon, label, () => Open(screen));
    }

    private Grid SimulateCard()
    {
        // FocusSimulate finds this button by the name "SimulateWeek", so the two must change
        // together.
        var round = PrimaryButton("SimulateWeek", Icons.Play, "Simulate Round", () => SimulateWeek(SimulationGoal.OneRound));
        var advanced = SecondaryButton("AdvancedSimulate", Icons.FastForward, "Advanced", AdvancedSimulate);
        round.HorizontalAlignment = advanced.HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Stretch;
        // The round button stays in column 0 by default; of 240 units shared, it takes 140 and
        // Advanced 100.
        Grid.SetColumn(advanced, 1);
        return new Grid
        {
            Name = "Simulate",
            ColumnDefinitions = new ColumnDefinitions("1.4*,*"),
            ColumnSpacing = SmallGap,
            Children = { round, advanced },
        };
    }
}
