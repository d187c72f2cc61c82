/*
 * Checks that the league pages show what the game model holds. Each test starts its own league in
 * a fresh UiDriver, plays on until the state it needs exists, opens a page, and compares the
 * controls with values read from the same game object. Expected values are taken from the model
 * after the simulation, so the tests need no fixed scores or names. Cards are found by a prefix
 * joined to a model id, such as StandingCard and a team id, which ties a card on the page to its
 * record. Where a page shows the state of the current round, the model must be read before more
 * rounds are played.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.VisualTree;
using Drevane.Desktop.Screens.Hub;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Persistence;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.LeagueScreens;

public sealed class LeagueViewTests
{
    /// <summary>
    /// Searches inside one named parent, so a child name such as Points or Rank need not be unique
    /// in the window.
    /// </summary>
    private static string TextIn(UiDriver app, string parent, string name) => TextOf(app.Find<Control>(parent), name);

    /// <summary>
    /// Follows one matchup of the user's team: from the team page to the game page, on to the away
    /// team, and back two rounds later, when the score remains but the player figures are gone.
    /// </summary>
    [AvaloniaFact]
    public void AGameOfTheLastRoundShowsTheScoreByHalfBothStatLinesAndItsPlayers()
    {
        using var app = new UiDriver();
        var team = Season.Start(app, rounds: 2);
        var game = app.Host.Game;
        // A null matchup means the team has no game in the current round, so rounds are played
        // until it has one; the Play after the loop then finishes that game.
        while (game.MatchupManager.GetMatchup(team.TeamID, game.GameInfo.Season, game.GameInfo.Week) is null)
        {
            Season.Play(game, 1);
        }
        Season.Play(game, 1);
        var last = team.GetMatchups(game).Last(m => m.IsPlayed);
        // Playing a round moves the week on, so a game played in week 5 is looked at in week 6.
        // The box score checks below rely on this being the latest round.
        Assert.Equal(game.GameInfo.Week - 1, last.Week);
        var (away, home) = (game.TeamManager.GetTeam(last.AwayTeam)!, game.TeamManager.GetTeam(last.HomeTeam)!);

        Season.Open(app, "Team", team.TeamID);
        app.Click("MatchupCard" + last.MatchupID);
        Assert.Equal(("Game", last.MatchupID), (app.CurrentScreen, app.Host.Screens.CurrentValue));
        Assert.Equal(Invariant.Str(last.AwayScore), app.Find<TextBlock>("TotalAway").Text);
        Assert.Equal(Invariant.Str(last.HomeScoreHalf[0]), app.Find<TextBlock>("Half1Home").Text);
        // Index 0 is the first half and index 2 the overtime; the overtime cell may exist only if
        // either side scored there.
        Assert.Equal(last.AwayScoreHalf[2] > 0 || last.HomeScoreHalf[2] > 0, app.Has("OvertimeHome"));
        Assert.Equal((away.Location, home.Location), (app.Find<StateMap>("AwayInfoState").State, app.Find<StateMap>("HomeInfoState").State));
        Assert.Equal(home.Nickname.ToUpperInvariant(), app.Find<TextBlock>("HomeTeamNickname").Text);
        var stats = home.GetLastMatchupStats(game, last.MatchupID);
        // Made and attempted are joined by a dash, so 7 made of 20 reads 7-20.
        Assert.Equal(Invariant.Str(stats.ThreePointersMade) + "-" + Invariant.Str(stats.ThreePointersAttempted), app.Find<TextBlock>("HomeTeam3PT").Text);

        // Takes the away player with the highest sum of points, rebounds, assists, steals and
        // blocks: 15 points, 5 rebounds, 4 assists and 1 steal count 25. OfType drops roster ids
        // that resolve to no player, and the seconds filter drops those who didn't play. GameStats
        // is compared with this game's page, so it has to be read before further rounds.
        var best = away.Roster.Select(game.PlayerManager.GetPlayer).OfType<Player>().Where(p => p.GameStats.SecondsPlayed > 0)
            .MaxBy(p => p.GameStats.Points + p.GameStats.OffensiveRebounds + p.GameStats.DefensiveRebounds + p.GameStats.Assists + p.GameStats.Steals + p.GameStats.Blocks)!;
        Assert.Equal(Invariant.Str(best.GameStats.Points), TextIn(app, "PlayerButton" + best.PlayerID, "Points"));
        app.Click(app.Find<Control>("AwayInfo").GetVisualDescendants().OfType<Button>().First(b => b.Name == "TeamButton"));
        Assert.Equal(("Team", away.TeamID), (app.CurrentScreen, app.Host.Screens.CurrentValue));

        // Once both have played again the same game keeps its score and loses its box score.
        Season.Play(game, 2);
        Season.Open(app, "Game", last.MatchupID);
        Assert.True(app.Has("NoStatsPanel"));
        Assert.Equal(Invariant.Str(last.HomeScore), app.Find<TextBlock>("TotalHome").Text);
    }

    /// <summary>
    /// Compares both ranked lists with the model as ordered sequences, so a card in the wrong place
    /// fails as surely as a missing one.
    /// </summary>
    [AvaloniaFact]
    public void StandingsAndThePollFitOnOnePageWithTheUsersTeamMarked()
    {
        using var app = new UiDriver();
        var team = Season.Start(app, rounds: 8);
        var game = app.Host.Game;
        var conference = game.ConferenceManager.GetConference(team.ConferenceID)!;
        Season.Open(app, "Conference", conference.ConferenceID);
        var cards = app.Window.GetVisualDescendants().OfType<Button>().Where(b => b.Name?.StartsWith("StandingCard", StringComparison.Ordinal) == true).ToList();
        Assert.Equal(conference.Teams.Count, cards.Count);
        // The cards were collected in visual tree order, so this checks the order by ConfRank as
        // well as which teams are listed.
        var order = conference.Teams.Select(game.TeamManager.GetTeam).OfType<Team>().OrderBy(t => t.ConfRank).Select(t => "StandingCard" + t.TeamID);
        Assert.Equal(order, cards.Select(c => c.Name));
        // One page: the pager stays, both of its buttons greyed out.
        Assert.False(app.IsEnabled("StandingsPanelNext") || app.IsEnabled("StandingsPanelPrevious"));
        var mine = cards.Single(c => c.Name == "StandingCard" + team.TeamID);
        // The mark is looked for on the first Border inside the card, here and in the next check;
        // a Border placed ahead of it in the card's layout would break both.
        Assert.Contains("mine", mine.GetVisualDescendants().OfType<Border>().First().Classes);
        Assert.DoesNotContain(cards.Where(c => c != mine), c => c.GetVisualDescendants().OfType<Border>().First().Classes.Contains("mine"));

        Season.Open(app, "Top 25");
        var poll = game.TeamManager.GetTop25();
        var pollCards = app.Window.GetVisualDescendants().OfType<Button>().Where(b => b.Name?.StartsWith("Top25Card", StringComparison.Ordinal) == true).ToList();
        Assert.Equal(poll.Select(t => "Top25Card" + t.TeamID), pollCards.Select(c => c.Name));
        // The fixed count keeps an empty poll from matching an empty page.
        Assert.Equal(25, pollCards.Count);
        app.Click(pollCards[3]);
        Assert.Equal(("Team", poll[3].TeamID), (app.CurrentScreen, app.Host.Screens.CurrentValue));
    }

    /// <summary>
    /// Leaves the scoreboard from the second page of an earlier round and checks that Back restores
    /// both the round and the page.
    /// </summary>
    [AvaloniaFact]
    public void TheScoreboardOpensAtTheRoundNowAndComesBackToTheRoundLeft()
    {
        using var app = new UiDriver();
        Season.Start(app, rounds: 5);
        var game = app.Host.Game;
        Season.Open(app, "Scoreboard");
        var week = game.GameInfo.Week;
        // A precondition for the paging below: the round two back must fill more than one page, or
        // there would be no second page to turn to.
        Assert.True(game.MatchupManager.GetMatchupsByWeek(week - 2).Count > ScoreboardScreen.GamesPageSize);
        Assert.Equal("ROUND " + Invariant.Str(week), app.Find<TextBlock>("WeekPaginationLabel").Text);
        app.Click("WeekPaginationPrevious");
        app.Click("WeekPaginationPrevious");
        // Adding the page size less one before the integer division rounds the page count up: 23
        // games at 10 a page give 32 / 10 = 3.
        Assert.Equal("1 / " + Invariant.Str((game.MatchupManager.GetMatchupsByWeek(week - 2).Count + ScoreboardScreen.GamesPageSize - 1) / ScoreboardScreen.GamesPageSize),
            app.Find<TextBlock>("ScoresPanelPageLabel").Text);
        app.Click("ScoresPanelNext");
        // The index equal to the page size is the first game of the second page, so finding its
        // card again after Back proves the page was kept, not just the round.
        var shown = game.MatchupManager.GetMatchupsByWeek(week - 2)[ScoreboardScreen.GamesPageSize];
        app.Click("ScheduleCard" + shown.MatchupID);
        Assert.Equal("Game", app.CurrentScreen);
        app.Click("BackButton");
        Assert.Equal("ROUND " + Invariant.Str(week - 2), app.Find<TextBlock>("WeekPaginationLabel").Text);
        Assert.True(app.Has("ScheduleCard" + shown.MatchupID));
    }

    [AvaloniaFact]
    public void ABracketShowsItsRoundsAndLinksToItsConference()
    {
        using var app = new UiDriver();
        var team = Season.Start(app);
        var game = app.Host.Game;
        while (game.TournamentManager.GetTournaments(team).Count == 0 && game.GameInfo.SeasonState < RoundEngine.Offseason)
        {
            Season.Play(game, 1);
        }
        // The loop ends either with a tournament for the team or at the off-season; in the second
        // case the list may be empty and this index fails the test.
        var bracket = game.TournamentManager.GetTournaments(team)[0];
        var rounds = NearestRound.Rounds(game, bracket);
        Season.Open(app, "Team", team.TeamID);
        app.Click("TournamentCard" + bracket.TournamentID);
        Assert.Equal(("Tournament", bracket.TournamentID), (app.CurrentScreen, app.Host.Screens.CurrentValue));
        Assert.Equal(Invariant.Str(bracket.Teams.Count), app.Find<TextBlock>("Teams").Text);
        Assert.Equal(Invariant.Str(rounds), app.Find<TextBlock>("Rounds").Text);
        // The round is counted from zero and the label from one, so round 0 must read TOURNAMENT
        // ROUND 1.
        var round = NearestRound.Bracket(bracket.StartWeek, rounds, game.GameInfo.Week);
        Assert.Equal("TOURNAMENT ROUND " + Invariant.Str(round + 1), app.Find<TextBlock>("RoundPaginationLabel").Text);
        var page = bracket.GetRoundMatchups(game, round).Take(TournamentScreen.GamesPageSize).ToList();
        // Only the first page of the round is examined, and the user's game has to be on it;
        // without this check the loop below could pass with no framed game at all.
        Assert.Contains(page, m => m.HomeTeam == team.TeamID || m.AwayTeam == team.TeamID);
        foreach (var matchup in page)
        {
            // The user's own game is framed among the others.
            var mine = matchup.HomeTeam == team.TeamID || matchup.AwayTeam == team.TeamID;
            var well = (Border)app.Find<Button>("ScheduleCard" + matchup.MatchupID).Content!;
            Assert.Equal(mine, well.Classes.Contains("myGame"));
        }
        // Next is enabled only while a later round exists: of 4 rounds, round index 2 leaves it
        // enabled and index 3 disables it.
        Assert.Equal(round + 1 < rounds, app.Find<Button>("RoundPaginationNext").IsEnabled);
        app.Click("ConferenceButton");
        Assert.Equal(("Conference", team.ConferenceID), (app.CurrentScreen, app.Host.Screens.CurrentValue));
        Assert.True(app.Has("TournamentCard"));
    }

    /// <summary>
    /// Visits four kinds of page in one league, going from ten rounds played into the off-season;
    /// the carousel comes last because its list fills only as the season is played on.
    /// </summary>
    [AvaloniaFact]
    public void LeadersAwardsPrestigeAndTheCarouselReadTheLeague()
    {
        using var app = new UiDriver();
        var team = Season.Start(app, rounds: 10);
        var game = app.Host.Game;
        Season.Open(app, "Top Players", team.ConferenceID);
        var abbreviation = game.ConferenceManager.GetConference(team.ConferenceID)!.Abbreviation.ToUpperInvariant();
        Assert.Equal("TOP " + abbreviation + " PLAYERS", app.Find<TextBlock>("ScreenTitle").Text);
        var awards = game.AwardManager;
        // Narrows the ranking to the conference and then to PG, the position the page is expected
        // to open on; being the first, it has Previous disabled.
        var guards = awards.GetPlayers(awards.GetPlayers(team.ConferenceID), Position.PG);
        Assert.Equal("#1", TextIn(app, "RankedPlayer" + guards[0].Player!.PlayerID, "Rank"));
        Assert.False(app.Find<Button>("PaginationPrevious").IsEnabled);
        // Four steps lead from the first of five positions to the last, SF, where Next must be
        // disabled.
        for (var i = 0; i < 4; i++)
        {
            app.Click("PaginationNext");
        }
        Assert.Equal("SF", app.Find<TextBlock>("PaginationLabel").Text);
        Assert.False(app.Find<Button>("PaginationNext").IsEnabled);

        Season.Open(app, "Awards");
        Assert.Equal("LEAGUE MVP", app.Find<TextBlock>("PaginationLabel").Text);
        Assert.Equal(Invariant.Str(game.GameInfo.Season), app.Find<TextBlock>("YearLabel").Text);
        // Still in the first season, there is no other year to turn to in either direction, and
        // the MVP is the first award.
        Assert.False(app.Find<Button>("YearNext").IsEnabled || app.Find<Button>("YearPrevious").IsEnabled || app.Find<Button>("PaginationPrevious").IsEnabled);

        var coach = game.GameInfo.GetCoach()!;
        Season.Open(app, "Prestige Overview");
        Assert.Equal(coach.GetPrestigeGrade(), app.Find<TextBlock>("Prestige").Text);
        Assert.Equal(coach.GetPrestigeToUpgrade(), app.Find<TextBlock>("Next").Text);
        // Buttons are counted by name prefix, so those of the pager class are left out in case
        // they share it.
        Assert.Equal(Coach.PrestigeTasksMax + 1, app.Window.GetVisualDescendants().OfType<Button>().Count(b => b.Name?.StartsWith("Goal", StringComparison.Ordinal) == true && !b.Classes.Contains("pager")));

        // The carousel turns in the off-season.
        while (game.OffseasonManager.CoachChanges.Count == 0 && game.GameInfo.Season == GameInfo.FirstSeason)
        {
            Season.Play(game, 1);
        }
        Season.Open(app, "Coach Changes");
        // The loop also ends when the first season is over, so an empty list fails here rather
        // than simulating on without end.
        var change = game.OffseasonManager.CoachChanges[0];
        var card = app.Find<Control>("CoachChange" + change.Coach!.CoachID);
        Assert.Equal(CoachChangesScreen.Label(change.Type), card.GetVisualDescendants().OfType<Border>().First(b => b.Name == "Type")
            .GetVisualDescendants().OfType<TextBlock>().First().Text);
        // Whether a coach is left without a new team depends on the simulation, so this part runs
        // only if one is. The card must then show N/A, and clicking that side must not leave the
        // page.
        if (game.OffseasonManager.CoachChanges.FirstOrDefault(c => c.NewTeam is null && c.Coach is not null) is { } fired)
        {
            var newTeam = app.Find<Control>("CoachChange" + fired.Coach!.CoachID).GetVisualDescendants().OfType<Button>().First(b => b.Name == "NewTeam");
            Assert.Equal("N/A", newTeam.GetVisualDescendants().OfType<TeamLogo>().First().Letter);
            app.Click(newTeam);
            Assert.Equal("Coach Changes", app.CurrentScreen);
        }
        if (game.OffseasonManager.CoachChanges.FirstOrDefault(c => c.OldTeam is not null && c.Coach is not null) is { } moved)
        {
            app.Click(app.Find<Control>("CoachChange" + moved.Coach!.CoachID).GetVisualDescendants().OfType<Button>().First(b => b.Name == "OldTeam"));
            Assert.Equal(("Team", moved.OldTeam!.TeamID), (app.CurrentScreen, app.Host.Screens.CurrentValue));
            // The last click needs the list of changes again, so the team page has to be left
            // first.
            app.Click("BackButton");
        }
        app.Click("CoachChange" + change.Coach.CoachID);
        Assert.Equal(("Coach", change.Coach.CoachID), (app.CurrentScreen, app.Host.Screens.CurrentValue));
    }

    /// <summary>
    /// Checks the marks and their layout row by row in a league with relegation on, then follows
    /// the links to the conference below and back.
    /// </summary>
    [AvaloniaFact]
    public void InRelegationModeTheStandingsMarkWhoMovesAndTheConferenceLinksItsNeighbours()
    {
        using var app = new UiDriver();
        // This fixture accepts set-up options, which is how relegation mode is switched on. It
        // plays no rounds, so the standings are those of a new league.
        var team = LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { RelegationMode = true });
        app.Host.Preferences.SetInt("ConferenceScreen", 1);
        var game = app.Host.Game;
        // The conference needs a neighbour on both sides: a rank above 1 for the Promote link and
        // a relegation target for the Relegate link.
        var middle = game.ConferenceManager.Conferences.Values.Where(c => c.Division1 && c.ConferenceRank > 1)
            .First(c => c.RelegatesTo(game) is not null);
        Season.Open(app, "Conference", middle.ConferenceID);
        var standings = middle.Teams.Select(game.TeamManager.GetTeam).OfType<Team>().OrderBy(t => t.ConfRank).ToList();
        for (var k = 0; k < standings.Count; k++)
        {
            var card = app.Find<Control>("StandingCard" + standings[k].TeamID);
            var marks = card.GetVisualDescendants().OfType<Border>().Select(b => b.Name).ToList();
            Assert.Equal(k < middle.Promotions, marks.Contains("Promotion"));
            // Rows count from zero: with 12 teams, 2 promotions and 3 relegations, rows 0 and 1 go
            // up and rows 9 to 11 go down. Where the ranges overlap, promotion wins: with 4 teams
            // and the same numbers, row 1 falls in both but is marked only for promotion.
            Assert.Equal(k >= middle.Promotions && k >= standings.Count - middle.Relegations, marks.Contains("Relegation"));
            // A mark stays clear of the figures, and leaves the name as wide as an unmarked row's.
            var figures = card.GetVisualDescendants().OfType<StackPanel>().First(p => p.Children.Any(c => c.Name == "ConferenceRecord"));
            // Both edges are translated into the card's own coordinates, since Bounds are relative
            // to each control's parent and couldn't be compared directly.
            var left = figures.TranslatePoint(default, card)!.Value.X;
            foreach (var mark in card.GetVisualDescendants().OfType<Border>().Where(b => b.Name is "Promotion" or "Relegation"))
            {
                Assert.True(mark.TranslatePoint(new Point(mark.Bounds.Width, 0), card)!.Value.X <= left, standings[k].Name + "'s mark runs into its figures");
            }
            var name = card.GetVisualDescendants().OfType<TextBlock>().First(t => t.Classes.Contains("name"));
            // The row at index Promotions is the first below the promoted ones; it serves as the
            // unmarked measure as long as the relegation range starts further down.
            var plain = app.Find<Control>("StandingCard" + standings[middle.Promotions].TeamID)
                .GetVisualDescendants().OfType<TextBlock>().First(t => t.Classes.Contains("name"));
            // Half a unit of tolerance allows for layout rounding.
            Assert.Equal(plain.Bounds.Width, name.Bounds.Width, 0.5);
        }
        Pictures.Save(app, "Conference-relegation-light-wide");
        app.Click("Relegate");
        Assert.Equal(("Conference", middle.RelegatesTo(game)!.ConferenceID), (app.CurrentScreen, app.Host.Screens.CurrentValue));
        // Promote is clicked on the lower conference's page and must lead back to the starting
        // one, so the two links are checked as inverses.
        app.Click("Promote");
        Assert.Equal(middle.ConferenceID, app.Host.Screens.CurrentValue);
        Assert.NotNull(team);
    }
}
