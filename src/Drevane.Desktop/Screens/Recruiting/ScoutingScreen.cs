/*
 * Builds the page on which the user spends scouting time to open up states. BuildPage asks the
 * team's recruiting record for the list of states and lays it out in pages, with Card drawing each
 * state as pipeline, scouted or still to be scouted. The screen keeps no state of its own: the
 * scout button changes the record and calls Rebuild, and the next BuildPage reads the time left,
 * the count and the list afresh.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// The 50 states and D.C. for the user's team: pipeline states first, then the scouted ones, then
/// by recruiting strength and name, each with what it costs to scout it.
/// </summary>
public sealed class ScoutingScreen : RecruitingScreen
{
    /// <summary>
    /// A multiple of the list's three columns, so that a full page ends on a full row: 18 cards
    /// make 6 rows.
    /// </summary>
    public const int PageSize = 18;

    public override string Key => "Scouting";

    public override string HelpKey => "ScoutingScreen";

    public override string HelpText =>
        "<b>Scouting:</b> Scouting states will unlock all players from that state and allow you to scout and recruit those players. "
        + "A state with more stars sends more recruits, and costs more scouting time.\n\n"
        + "<b>Finding Recruits:</b> The recruits of every state you have scouted can be found with the filter of the Recruit Search screen.\n\n"
        + "<b>Pipeline States:</b> Pipeline states, and your home state, are scouted for free at the start of each season. "
        + "Any state that " + TeamRecruiting.PipelineStateMinimum + " or more players of your roster come from becomes a pipeline state.";

    protected override Control BuildPage()
    {
        if (!UserTeam(out var team, out var record))
        {
            return NoTeam();
        }
        // The list is shown in the order StatesToScout returns it; nothing on this page sorts it,
        // so a change of order belongs there.
        var states = record.StatesToScout(Game, team);
        var time = RecruitArt.Summary("TimePanel", null,
            Stat(RecruitingManager.Time(record.ScoutTime), "Scouting time left", "ScoutingTime"),
            Stat(Invariant.Str(record.StatesScouted.Count), "States scouted", "StatesScouted"));
        var list = new PagedList<(State State, bool Pipeline)>("StatesPanel", "States", Tabs, "StatePage", states, PageSize,
            (s, i) => Card(s.State, s.Pipeline, record, i), "", columns: 3);
        return Stack(time, list);
    }

    private Border Card(State state, bool pipeline, TeamRecruiting record, int index)
    {
        var thumb = RecruitArt.StateThumb(state.Abbreviation, 44);
        thumb.Margin = new Thickness(0, 0, 12, 0);
        DockPanel.SetDock(thumb, Dock.Left);
        var names = Stack(3, Text(state.Name.ToUpperInvariant(), "name", $"State{index}Name"), RecruitArt.Stars(state.Recruiting, 14));
        names.VerticalAlignment = VerticalAlignment.Center;

        Control right;
        // Pipeline is tested before scouted, so a state that is both carries only the pipeline
        // mark, and neither kind gets a button.
        if (pipeline)
        {
            right = RecruitArt.Mark($"State{index}Pipeline", Icons.LightningBolt, "PIPELINE");
        }
        else if (record.StatesScouted.Contains(state.Abbreviation))
        {
            right = RecruitArt.Mark($"State{index}Scouted", Icons.Check, "SCOUTED");
        }
        else
        {
            var cost = record.StateScoutCost(Game, state.Abbreviation);
            // The button is enabled when the time left equals the cost exactly: with 60 left, a
            // cost of 60 can be paid and one of 61 cannot. Without the Rebuild the card would go
            // on offering a state already scouted.
            var scout = SecondaryButton($"State{index}Scout", null, "SCOUT: " + RecruitingManager.Time(cost), () =>
            {
                record.ScoutState(Game, state.Abbreviation);
                Rebuild();
            }, record.ScoutTime >= cost);
            scout.Classes.Add("small");
            Avalonia.Automation.AutomationProperties.SetName(scout, "Scout " + state.Name);
            right = scout;
        }
        right.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(right, Dock.Right);
        // The names come last because a DockPanel gives its last child the space that the docked
        // ones leave; put earlier, they would be docked to the left instead.
        var card = Well(new DockPanel { Children = { thumb, right, names } }, "State" + state.Abbreviation);
        card.Padding = new Thickness(10, 8);
        card.Margin = new Thickness(0, 0, 0, SmallGap);
        return card;
    }
}
