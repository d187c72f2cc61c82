using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>One bracket, a round at a time: its name and size, a link to its conference, and the round's games.</summary>
public sealed class TournamentScreen : Screen
{
    // Three rows of three: a page of games fits the window beside the bracket's heading.
    public const int GamesPageSize = 9;

    public override string Key => "Tournament";

    /// <summary>A bracket of the user's team, else the season's first.</summary>
    public override string ExampleValue() =>
        (Game.GameInfo.GetTeam() is { } team ? Game.TournamentManager.GetTournaments(team).FirstOrDefault() : null)?.TournamentID
        ?? Game.TournamentManager.Tournaments.Keys.Order(StringComparer.Ordinal).FirstOrDefault() ?? "";

    public override string HelpKey => "TournamentScreen";

    public override string HelpText =>
        "<b>Round:</b> Use the left and right arrows to scroll through the different tournament rounds.\n\n"
        + "<b>Pagination:</b> Use the pagination buttons at the bottom to scroll through all matchups for the selected round.";

    public override Control Build()
    {
        if (Game.TournamentManager.GetTournament(Value) is not { } tournament)
        {
            return LeaguePage.Gone("tournament");
        }
        var rounds = NearestRound.Rounds(Game, tournament);
        if (!Tabs.ContainsKey("RoundPage"))
        {
            UpdateTab("RoundPage", NearestRound.Bracket(tournament.StartWeek, rounds, Game.GameInfo.Week));
        }
        var round = LeaguePage.Page(this, "RoundPage");

        var info = Row(Gap,
            Stat(Invariant.Str(tournament.Teams.Count), "Teams", "Teams"),
            Stat(Invariant.Str(rounds), "Rounds", "Rounds"));
        Control? conferenceLink = null;
        if (tournament.Type == TournamentType.Conference && Game.ConferenceManager.GetConference(tournament.ConferenceID) is { } conference)
        {
            conferenceLink = Kit.Button("ConferenceButton", "badgeButton", Badges.ConferenceIcon(conference, 44, "ConferenceIcon"),
                () => Host.Screens.OpenScreen("Conference", conference.ConferenceID), true, conference.Name);
            ToolTip.SetTip(conferenceLink, conference.Name);
        }
        var title = Text(tournament.TournamentName.ToUpperInvariant(), "banner", "Name");
        title.FontSize = 30;
        title.TextWrapping = Avalonia.Media.TextWrapping.Wrap;
        var right = Row(Gap, info, conferenceLink);
        right.VerticalAlignment = VerticalAlignment.Center;
        right.HorizontalAlignment = HorizontalAlignment.Right;
        var kind = Tournament.GetName(tournament.Type);
        // A bracket named after its kind, as the national one is, says it once.
        var names = Stack(0, kind == tournament.TournamentName ? null : Text(kind.ToUpperInvariant(), "caption"), title);
        names.VerticalAlignment = VerticalAlignment.Center;
        var stepper = Stepper.Build("RoundPagination", "Tournament Round " + Invariant.Str(round + 1), round > 0, round + 1 < rounds,
            () => Step(-1), () => Step(1));
        // The round is the games' heading, at the top left as on the scoreboard; the page buttons stay
        // under the games, where the help sends the player to them.
        stepper.HorizontalAlignment = HorizontalAlignment.Left;
        stepper.Margin = new Avalonia.Thickness(0, 0, 0, SmallGap);
        var header = Surface("panel", Columns([1.4, 1], names, right), "TournamentPanel");

        var panels = Panels;
        var games = tournament.GetRoundMatchups(Game, round);
        var bracket = new PagedList<Matchup>("BracketPanel", "", Tabs, "MatchupPage", games, GamesPageSize,
            (g, _) => panels.ScheduleCard(g), "This round has no games.", columns: 3, keepCardWidth: true, pagerBelow: true, centreLastRow: true, lead: stepper);
        return Stack(header, bracket);
    }

    private void Step(int by)
    {
        UpdateTab("RoundPage", LeaguePage.Page(this, "RoundPage") + by);
        UpdateTab("MatchupPage", 0);
        Rebuild();
    }
}
