/*
 * Lists the division-1 conferences by rank, two columns to a page, each card with its team count,
 * prestige grade and rank. The list is filtered and sorted afresh on each build, then handed to
 * the paged list, which makes the cards through the function given to it.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>The division-1 conferences in the order of their rank, on one page.</summary>
public sealed class ConferencesListScreen : Screen
{
    /// <summary>Ten rows of two fill a window of 1280 by 800: a league of twenty conferences on one page.</summary>
    public const int PageSize = 20;

    public override string Key => "Conferences List";

    public override string Title => "Conferences";

    public override string HelpKey => "ConferencesListScreen";

    public override string HelpText =>
        "<b>Conferences:</b> Here you can see a list of all conferences in order of their rank. In relegation mode, this is the promotion/relegation order.";

    public override Control Build()
    {
        // Conferences outside division 1 are dropped before paging, so they take up no places. The
        // sort is needed because the dictionary's values promise no order.
        var conferences = Game.ConferenceManager.Conferences.Values.Where(c => c.Division1).OrderBy(c => c.ConferenceRank).ToList();
        var panels = Panels;
        // The conference's ID in the card's name tells the cards apart. In relegation mode the
        // last figure is labelled "Tier" instead of "Rank", though the number is the same
        // conference rank.
        return Stack(new PagedList<Conference>("ConferencesPanel", "Division 1 conferences", Tabs, "ConferencesPage", conferences, PageSize,
            (c, _) => panels.ConferenceCard(c, "ConferenceCard" + c.ConferenceID, "",
            [
                Stat(Invariant.Str(c.Teams.Count), "Teams", "Teams"),
                Stat(GradeManager.GetLetterGrade(c.ConferencePrestige), "Prestige", "Prestige"),
                Stat("#" + Invariant.Str(c.ConferenceRank), Game.GameInfo.RelegationMode ? "Tier" : "Rank", "Rank"),
            ], foldFigures: true),
            "The league has no division-1 conferences.", columns: 2, downColumns: true));
    }
}
