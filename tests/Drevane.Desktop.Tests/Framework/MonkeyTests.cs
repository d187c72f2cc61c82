using Avalonia.Headless.XUnit;
using Drevane.Bench;
using Drevane.Desktop.Ui.Navigation;

namespace Drevane.Desktop.Tests.Framework;

public sealed class MonkeyTests
{
    [AvaloniaFact]
    public void A_short_seeded_monkey_run_starts_a_league_and_meets_no_fault()
    {
        var report = MonkeyRun.Play(steps: 400, seed: 6);

        Assert.True(report.Failure is null, report.Failure + "\n" + string.Join("\n", report.LastSteps));
        Assert.Equal(400, report.Steps);
        // Into a league and around its screens, so that a screen that throws stops the run.
        Assert.Contains(ScreenManager.MainGame, report.Screens);
        Assert.True(report.Screens.Count >= 12, "reached only " + string.Join(", ", report.Screens));
    }
}
