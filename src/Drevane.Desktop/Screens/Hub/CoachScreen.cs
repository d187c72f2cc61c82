using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>One head coach: his profile, his ratings and his career.</summary>
public sealed class CoachScreen : Screen
{
    public override string Key => "Coach";

    public override string ExampleValue() => Game.GameInfo.CoachID;

    public override Control Build()
    {
        if (Game.CoachManager.GetCoach(Value) is not { } coach)
        {
            return LeaguePage.Gone("coach");
        }
        var panels = Panels;
        // Side by side, the ratings and the career end on one line.
        return Stack(panels.CoachPreview(coach),
            new ColumnsPanel { Weights = [1, 1.2], EvenHeights = true, Children = { panels.CoachRatings(coach), panels.CoachStats(coach) } });
    }
}
