using Avalonia.Headless.XUnit;
using Drevane.Bench;
using Drevane.Desktop.Ui.Navigation;

namespace Drevane.Desktop.Tests.Framework;

public sealed class MonkeyTests
{
    [AvaloniaFact]
    public void A_short_seeded_monkey_run_from_the_hub_meets_no_fault()
    {
        // From a league's hub, so that a few hundred steps go round the season's screens and play rounds.
        var report = MonkeyRun.Play(steps: 300, seed: 1, prepare: host =>
        {
            LeagueFixture.Start(host.Game);
            host.Screens.OpenScreen(ScreenManager.MainGame);
        });

        Assert.True(report.Failure is null, report.Failure + "\n" + string.Join("\n", report.LastSteps));
        Assert.Equal(300, report.Steps);
        Assert.True(report.Screens.Count >= 12, "reached only " + string.Join(", ", report.Screens));
    }
}
