/*
 * Runs the hub's simulate buttons, from the click to the closing popup. SimulateWeek asks Commands
 * whether it may start and hands the work to the host's background runner, which reports to
 * Completed. Completed shows the error, or rebuilds the page and celebrates or mourns the outcome.
 * AdvancedSimulate only offers goals and leads back into SimulateWeek.
 */
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

public sealed partial class MainGameScreen
{
    /// <summary>
    /// Null until the first celebration, then kept and played again.
    /// </summary>
    private Confetti? _confetti;

    /// <summary>Plays one round, or several toward an advanced simulation's goal, unless a gate refuses.</summary>
    public void SimulateWeek(string advancedSimulation)
    {
        var popups = Host.Popups;
        popups.ClearPopupQueue();
        // Start gives back a refusal or null. On a refusal the method ends before anything runs,
        // so the league stays as it was.
        if (Commands.Start(advancedSimulation) is { } refusal)
        {
            Host.ShowError(refusal.Title, refusal.Message);
            return;
        }
        var loading = SimulateCommands.LoadingNotice(advancedSimulation);
        Host.Ads.ShowInterstitial();
        // Commands.Simulate gets no goal here, so Start must have run before it.
        Host.RunInBackground(loading.Title, loading.Message, Commands.Simulate, Completed, changesLeague: true);
    }

    /// <summary>The choices of simulating ahead: to the next game, or to the end of the current phase.</summary>
    public void AdvancedSimulate()
    {
        var options = Commands.AdvancedOptions();
        var list = new StackPanel { Name = "AdvancedOptions", Spacing = SmallGap };
        foreach (var goal in options)
        {
            // The last arm takes every goal not named above it, so a new goal needs its own arm or
            // it will be offered as the national tournament.
            var (icon, label) = goal switch
            {
                SimulationGoal.NextGame => (Icons.Play, "To Your Game in Round " + Invariant.Str(Commands.Goal.NextGameWeek)),
                SimulationGoal.RegularSeason => (Icons.FastForward, "To the End of the Regular Season"),
                SimulationGoal.ConferenceTournaments => (Icons.FastForward, "Through the Conference Tournaments"),
                _ => (Icons.FastForward, "Through the National Tournament"),
            };
            var target = goal;
            list.Children.Add(HubCards.Task("Simulate" + goal, icon, label, () => SimulateWeek(target)));
        }
        // Without options the popup would open blank, so a sentence explains why.
        if (options.Count == 0)
        {
            list.Children.Add(Empty("Each round of the off-season has its own work, so they are played one at a time with Simulate Round."));
        }
        Host.Popups.ShowPopup(PopupTemplates.AdvancedSimulation, "Advanced Simulation", "", null, Host.Popups.ClearPopupQueue, list);
    }

    private void Completed(bool ok, string reason)
    {
        if (!ok)
        {
            var why = reason != "" ? reason : "The round stopped before it was done.";
            Host.ShowError("Simulation Failed", "The round could not be simulated.\nError Message: " + why + "\n\n" + SaveManager.HalfChangedLeague);
            return;
        }
        // Rebuilt before a popup opens, so the page behind it already shows the new state.
        Rebuild();
        var team = Game.GameInfo.GetTeam();
        // An outcome of no listed kind opens no popup, and the focus simply returns to the
        // simulate button.
        switch (Commands.Completion())
        {
            case { Kind: OutcomeKind.Champion } champion:
                Celebrate(team);
                Host.Popups.ShowPopup(PopupTemplates.Winner, champion.Title, champion.Message, null, () => CloseCelebration(champion));
                break;
            case { Kind: OutcomeKind.Relegated } relegated:
                Host.Popups.ShowPopup(PopupTemplates.Error, relegated.Title, relegated.Message, null, () => CloseCelebration(relegated));
                break;
            case { Kind: OutcomeKind.Promoted } promoted:
                Celebrate(team);
                Host.Popups.ShowPopup(PopupTemplates.Success, promoted.Title, promoted.Message, null, () => CloseCelebration(promoted));
                break;
        }
        FocusSimulate();
    }

    private void CloseCelebration(SimulationOutcome outcome)
    {
        // The outcome is acknowledged only when its popup is closed. A relegation may come with no
        // confetti made yet, hence the null check below.
        Commands.Acknowledge(outcome);
        Host.Popups.ClearPopupQueue();
        _confetti?.Stop();
        FocusSimulate();
    }

    /// <summary>The confetti over the whole window, in the team's colour and white.</summary>
    public Confetti? Confetti => _confetti;

    private void Celebrate(Team? team)
    {
        // The layer is added to the shell once; adding one for each celebration would pile them
        // up.
        if (_confetti is null)
        {
            _confetti = new Confetti();
            Host.Shell.Celebration.Children.Add(_confetti);
        }
        _confetti.SetColors(team?.PrimaryColor ?? AvatarManager.NoTeamColor);
        _confetti.Play();
    }
}
