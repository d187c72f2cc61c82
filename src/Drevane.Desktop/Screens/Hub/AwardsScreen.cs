/*
 * Shows the winners for one award type and one season, both picked by steppers whose positions are
 * kept as tab pages. Build reads the two positions, pulls them back into range, stores any
 * correction and then asks the award manager for the winners. A stepper moves its stored position
 * by one and rebuilds, so all state passes through the tabs.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>The winners of one award in one season, league-wide or for one conference.</summary>
public sealed class AwardsScreen : Screen
{
    public override string Key => "Awards";

    public override string Title => Game.ConferenceManager.GetConference(Value) is { } c ? c.Abbreviation.ToUpperInvariant() + " Awards" : "Awards";

    public override string HelpKey => "AwardsScreen";

    public override string HelpText =>
        "<b>Pagination:</b> Use the pagination buttons at the top to scroll through the different award types.\n\n"
        + "<b>Year:</b> Use the year buttons at the bottom to scroll through the seasons, from the oldest kept to the newest.\n\n"
        + "<b>Note:</b> The awards of players who have graduated or gone professional are removed, so older seasons may list fewer winners.";

    public override Control Build()
    {
        var manager = Game.AwardManager;
        var conference = Game.ConferenceManager.GetConference(Value);
        // An empty value means the whole league, a known conference ID means its awards, and an
        // unknown ID gives an empty list. The list serves only to find the seasons.
        var all = Value == "" ? [.. manager.Awards] : conference is null ? [] : manager.GetConferenceAwards(conference);
        // The seasons are not sorted here: the year stepper follows the order in which they first
        // appear among the awards.
        var years = all.Select(a => a.Season).Distinct().ToList();

        var type = LeaguePage.Page(this, "AwardsPage");
        // Types count from 0, so a stored page at or past the count falls back to the last type,
        // and the correction is stored for the next step to start from.
        if (type >= AwardManager.AwardTypeCount)
        {
            type = AwardManager.AwardTypeCount - 1;
            UpdateTab("AwardsPage", type);
        }
        var year = LeaguePage.Page(this, "YearsPage");
        // A page of -1 asks for the last season, as does one past the end: with 3 seasons, -1 or 5
        // becomes 2. With no seasons it stays -1, so the last season is picked once there is one.
        if (year == -1 || year >= years.Count)
        {
            year = years.Count - 1;
            UpdateTab("YearsPage", year);
        }
        // Without seasons this is -1, which the year label below replaces with the current season.
        var season = year >= 0 && year < years.Count ? years[year] : -1;
        var winners = manager.GetWinners((AwardType)type, season, Value);

        var name = manager.GetAwardName((AwardType)type, conference is null ? "" : conference.Abbreviation.ToUpperInvariant()).ToUpperInvariant();
        // Each arrow is enabled only while a neighbour exists; this keeps a step from going below
        // 0 or past the last type.
        var typeStepper = Stepper.Build("Pagination", name, type >= 1, type + 1 < AwardManager.AwardTypeCount,
            () => Step("AwardsPage", -1), () => Step("AwardsPage", 1));
        var yearStepper = Stepper.Build("Year", Invariant.Str(season >= 0 ? season : Game.GameInfo.Season), year >= 1, year + 1 < years.Count,
            () => Step("YearsPage", -1), () => Step("YearsPage", 1));
        yearStepper.HorizontalAlignment = HorizontalAlignment.Center;
        var panels = Panels;
        Control list = winners.Count == 0
            ? EmptyState.Build(Icons.TrophyOutline, "No awards have been given here yet. They are handed out at the end of each regular season.")
            : CardGrid.Of(winners.Select(p => (Control)panels.PlayerCard(p)), 3, "Content");
        return Stack(Panel("PlayersPanel", "Winners", Stack(Gap, list, yearStepper), typeStepper));
    }

    /// <summary>
    /// Starts from the stored page, which Build has already corrected, so a step moves from what is
    /// on show. Without the rebuild the new page would not appear.
    /// </summary>
    private void Step(string tab, int by)
    {
        UpdateTab(tab, LeaguePage.Page(this, tab) + by);
        Rebuild();
    }
}
