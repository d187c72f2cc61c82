using Avalonia.Controls;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>The user's roster after the off-season's training, with each player's gain in overall.</summary>
public sealed class PlayerTrainingScreen : PositionScreen
{
    public override string Key => "Player Training";

    public override string? HelpKey => "PlayerTrainingScreen";

    public override string HelpText =>
        "<b>Position:</b> Use the pagination buttons to scroll through the different positions.\n\n"
        + "<b>Change:</b> The \"Change\" section shows you that player's overall improvement. To see a player's improvement at individual ratings, tap the player card and view their \"Rating\" Panel.";

    protected override string RosterNote => "Change is how much a player's overall rose in this off-season's training; N/A before he has trained.";

    protected override IEnumerable<Control> Figures(Player player)
    {
        var progression = Game.OffseasonManager.GetProgression(player.PlayerID);
        var change = progression is null ? "N/A" : "+" + Invariant.Str(progression.OverallChange);
        var figure = Stat(change, "Change", "Change");
        // A gain reads in the colour of good news, its "+" keeping it plain without the colour.
        if (progression is { OverallChange: > 0 })
        {
            figure.Children[0].Classes.Add("good");
        }
        yield return figure;
    }
}
