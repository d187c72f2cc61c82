/*
 * Builds a conference's page from its ID: a preview on top, the standings at the left, and the
 * tournament, relegation partners and links at the right. The two helper methods return null when
 * their panel does not apply, and the page then goes without it. Relegation mode decides both the
 * marks on the standings cards and whether the partners' panel exists.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>One conference: its standings on one page, its tournament, its relegation partners and links to its leaders.</summary>
public sealed class ConferenceScreen : Screen
{
    public const int StandingsPageSize = 20;

    public override string Key => "Conference";

    public override string ExampleValue() => Game.GameInfo.GetTeam()?.ConferenceID ?? "";

    public override string HelpKey => "ConferenceScreen";

    public override string HelpText =>
        "<b>Promotion/Relegation:</b> If you are playing in relegation mode, you can see which conferences this one promotes/demotes to (where applicable). "
        + "At the end of the season the teams at the top of the standings move up to the conference above, and those at the bottom go down to the one below.\n\n"
        + "<b>Standings:</b> Teams are listed by their place in the conference. In relegation mode the team cards are marked for promotion or "
        + "relegation: the marks show which teams would move if the season ended now.";

    public override Control Build()
    {
        // The ID may name no conference, and everything below needs one, so the page ends here
        // with a notice.
        if (Game.ConferenceManager.GetConference(Value) is not { } conference)
        {
            return LeaguePage.Gone("conference");
        }
        // OfType drops IDs for which no team is found, so the later code meets no null. The sort
        // by conference rank matters beyond display: the promotion and relegation marks are worked
        // out from positions in this list.
        var teams = conference.Teams.Select(Game.TeamManager.GetTeam).OfType<Team>().OrderBy(t => t.ConfRank).ToList();
        var relegation = Game.GameInfo.RelegationMode;
        var panels = Panels;
        // k counts from 0 at the top of the standings. With 12 teams, 2 promotions and 2
        // relegations, k of 0 and 1 are marked for promotion, and 10 and 11 for relegation, as 12
        // - 2 = 10. Outside relegation mode both marks are false.
        var standings = new PagedList<Team>("StandingsPanel", "Standings", Tabs, "StandingsPage", teams, StandingsPageSize, (t, k) =>
        {
            var promote = relegation && k < conference.Promotions;
            var relegate = relegation && k >= teams.Count - conference.Relegations;
            return panels.StandingCard(t, promote, relegate);
        }, "The conference has no teams.", columns: 2, downColumns: true);

        // Each link passes this conference's ID as the next screen's value; the awards screen uses
        // it to narrow its list to the conference.
        var links = Stack(SmallGap,
            Tile("StatsButton", Icons.ChartBar, "Conference Stats", () => Host.Screens.OpenScreen("Conference Stats", conference.ConferenceID)),
            Tile("LeadersButton", Icons.AccountStarOutline, "Top Players", () => Host.Screens.OpenScreen("Top Players", conference.ConferenceID)),
            Tile("Awards", Icons.TrophyOutline, "Awards", () => Host.Screens.OpenScreen("Awards", conference.ConferenceID)));
        return Stack(panels.ConferencePreview(conference),
            Columns([2.2, 1], standings, Stack(TournamentPanel(conference), RelegationPanel(conference), Panel("StatsPanel", "Leaders", links))));
    }

    /// <summary>
    /// Looks for a tournament of the current season only, so one from an earlier season does not
    /// show, and the result is null until this season's exists.
    /// </summary>
    private Border? TournamentPanel(Conference conference)
    {
        if (Game.TournamentManager.GetConferenceTournament(conference.ConferenceID, Game.GameInfo.Season) is not { } tournament)
        {
            return null;
        }
        var card = Ui.Rows.Card("TournamentCard", Ui.Rows.Who(Icon(Icons.TrophyOutline, 28, "accent"), "", tournament.TournamentName.ToUpperInvariant()),
            [Icon(Icons.ChevronRight, 20)], () => Host.Screens.OpenScreen("Tournament", tournament.TournamentID));
        return Panel("TournamentPanel", "Tournament", card);
    }

    /// <summary>
    /// Null outside relegation mode means no panel at all, while a conference without partners in
    /// that mode still gets the panel, with a sentence in it.
    /// </summary>
    private Border? RelegationPanel(Conference conference)
    {
        if (!Game.GameInfo.RelegationMode)
        {
            return null;
        }
        var up = conference.PromotesTo(Game);
        var down = conference.RelegatesTo(Game);
        var panels = Panels;
        // Either partner may be missing by itself: with only a lower conference, just the card for
        // relegation is shown.
        Control content = up is null && down is null
            ? Empty("No other conference exchanges teams with this one.")
            : Stack(0,
                up is null ? null : panels.ConferenceCard(up, "Promote", "PROMOTES TO", [Icon(Icons.ArrowUpBold, 20, "good")]),
                down is null ? null : panels.ConferenceCard(down, "Relegate", "RELEGATES TO", [Icon(Icons.ArrowDownBold, 20, "bad")]));
        return Panel("RelegationPanel", "Promotion and relegation", content);
    }
}
