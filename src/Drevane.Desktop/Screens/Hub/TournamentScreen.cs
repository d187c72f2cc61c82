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

        var stats = new[]
        {
            (Invariant.Str(tournament.Teams.Count), "Teams", "Teams"),
            (Invariant.Str(rounds), "Rounds", "Rounds"),
        };
        var kind = Tournament.GetName(tournament.Type);
        // A bracket named after its kind, as the national one is, says it once.
        var top = kind == tournament.TournamentName ? "" : kind.ToUpperInvariant();
        var name = tournament.TournamentName.ToUpperInvariant();
        // A conference's bracket stands in the conference's colour, its badge leading to it; the
        // national one stands for the whole league.
        Border header;
        if (tournament.Type == TournamentType.Conference && Game.ConferenceManager.GetConference(tournament.ConferenceID) is { } conference)
        {
            header = Banner.Build("TournamentPanel", conference.PrimaryColor, ConferenceLink(conference), top, name, "", stats);
        }
        else
        {
            var trophy = Trophy();
            header = Banner.Build("TournamentPanel", Banner.LeagueColor, trophy, top, name, "", stats);
            // Its ring is the banner's text colour, faint, as a team's crest on its own banner.
            if (Avalonia.Controls.Documents.TextElement.GetForeground(header) is Avalonia.Media.ISolidColorBrush ink)
            {
                trophy.BorderBrush = new Avalonia.Media.SolidColorBrush(ink.Color, 0.3);
            }
        }

        var stepper = Stepper.Build("RoundPagination", "Tournament Round " + Invariant.Str(round + 1), round > 0, round + 1 < rounds,
            () => Step(-1), () => Step(1));
        // The round is the games' heading, at the top left as on the scoreboard; the page buttons stay
        // under the games, where the help sends the player to them.
        stepper.HorizontalAlignment = HorizontalAlignment.Left;
        stepper.Margin = new Avalonia.Thickness(0, 0, 0, SmallGap);

        var panels = Panels;
        var games = tournament.GetRoundMatchups(Game, round);
        var bracket = new PagedList<Matchup>("BracketPanel", "", Tabs, "MatchupPage", games, GamesPageSize,
            (g, _) => panels.ScheduleCard(g), "This round has no games.", columns: 3, keepCardWidth: true, pagerBelow: true, centreLastRow: true, lead: stepper);
        return Stack(header, bracket);
    }

    private Button ConferenceLink(Conference conference)
    {
        var link = Kit.Button("ConferenceButton", "badgeButton", Badges.ConferenceIcon(conference, 96, "ConferenceIcon"),
            () => Host.Screens.OpenScreen("Conference", conference.ConferenceID), true, conference.Name);
        ToolTip.SetTip(link, conference.Name);
        return link;
    }

    /// <summary>The national bracket's badge: a trophy in a ring of the banner's text colour.</summary>
    private static Border Trophy() => new()
    {
        Name = "TrophyIcon",
        Width = 96,
        Height = 96,
        CornerRadius = new Avalonia.CornerRadius(48),
        BorderThickness = new Avalonia.Thickness(2),
        Child = Icon(Icons.TrophyOutline, 48),
    };

    private void Step(int by)
    {
        UpdateTab("RoundPage", LeaguePage.Page(this, "RoundPage") + by);
        UpdateTab("MatchupPage", 0);
        Rebuild();
    }
}
