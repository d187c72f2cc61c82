/*
 * Checks the team and player pages, and what Back brings up again after leaving them, in a
 * headless window on a freshly started league. Season.Open goes to a page by name and value,
 * clicks then move on from it, and the tests compare CurrentScreen and CurrentValue with the team
 * or player expected. Texts on the page are compared with LeagueText or with the league's own
 * objects, so page and model have to agree. The last test covers values that match nothing, for
 * each page that takes one.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.VisualTree;
using Drevane.Desktop.Screens.Hub;
using Drevane.Desktop.Ui;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.LeagueScreens;

public sealed class TeamAndPlayerTests
{
    [AvaloniaFact]
    public void TheTeamPageShowsItsRosterBestFirstAndBackReturnsToThePageLeft()
    {
        using var app = new UiDriver();
        // The rounds played give the team a record to show and move the week on, so that the
        // schedule has a nearest game to open at.
        var team = Season.Start(app, rounds: 6);
        var game = app.Host.Game;
        Season.Open(app, "Team", team.TeamID);

        Assert.Equal(LeagueText.SeasonRecordText(game, team), app.Find<TextBlock>("Record").Text);
        var players = team.Roster.Select(game.PlayerManager.GetPlayer).OfType<Player>().ToList();
        var overalls = players.Select(p => p.GetOverall(game, true)).ToList();
        // The list is compared with itself sorted. The sort is stable, so players with equal
        // overalls pass in whichever order they stand.
        Assert.Equal(overalls.OrderByDescending(o => o), overalls);
        var first = app.Find<Button>("PlayerCard" + team.Roster[0]);
        Assert.Equal(players[0].LastName.ToUpperInvariant(), first.GetVisualDescendants().OfType<TextBlock>().First(t => t.Classes.Contains("name")).Text);
        // A page of the roster fits a 1280 by 800 window without scrolling.
        var roster = app.Find<Control>("RosterPanel");
        // Turns the panel's bottom edge into window coordinates; a value beyond the window's
        // height would mean that the roster runs off the screen.
        Assert.InRange(roster.TranslatePoint(new Point(0, roster.Bounds.Height), app.Window)!.Value.Y, 0, app.Window.Height);

        // The schedule opens at the page of the game nearest the week.
        var games = team.GetMatchups(game);
        // Integer division gives the page: with five games to a page, game index 7 is on page 1,
        // whose first card is index 5.
        var page = NearestRound.Game(games, game.GameInfo.Week) / TeamScreen.SchedulePageSize;
        Assert.True(app.Has("MatchupCard" + games[page * TeamScreen.SchedulePageSize].MatchupID));

        app.Click("RosterPanelNext");
        // Indexes start at 0, so the player at RosterPageSize is the first one on the second page.
        var second = team.Roster[TeamScreen.RosterPageSize];
        app.Click("PlayerCard" + second);
        Assert.Equal(("Player", second), (app.CurrentScreen, app.Host.Screens.CurrentValue));
        app.Click("BackButton");
        Assert.Equal("Team", app.CurrentScreen);
        // Back has to restore the page within the roster as well as the screen; a page built
        // afresh would stand at 1.
        Assert.Equal("2 / 2", app.Find<TextBlock>("RosterPanelPageLabel").Text);

        // The user's team is coached by the user's coach, so the coach page must show the same
        // season record as the team page did.
        app.Click("CoachCard" + team.CoachID);
        Assert.Equal("Coach", app.CurrentScreen);
        var coach = game.GameInfo.GetCoach()!;
        Assert.Equal(LeagueText.SeasonRecordText(game, team), app.Find<TextBlock>("SeasonRecord").Text);
        Assert.Equal(LeagueText.RecordText(coach.RegularSeasonRecord), app.Find<TextBlock>("Regular").Text);
    }

    [AvaloniaFact]
    public void PlayAndSitAreTheUsersChoiceForHisOwnInjuredPlayersOnly()
    {
        using var app = new UiDriver();
        var team = Season.Start(app);
        var game = app.Host.Game;
        var own = game.PlayerManager.GetPlayer(team.Roster[0])!;
        var other = game.PlayerManager.Players.Values.First(p => p.TeamID != team.TeamID && p.TeamID != "");
        // Both players get the same injury, so that only whose team they are on can explain the
        // difference in buttons.
        own.AddInjury(0, 6);
        other.AddInjury(0, 6);

        Season.Open(app, "Player", other.PlayerID);
        Assert.True(app.Has("InjuryPanel"));
        Assert.False(app.Has("PlayButton") || app.Has("SitButton"));

        Season.Open(app, "Player", own.PlayerID);
        Assert.Equal("NO", app.Find<TextBlock>("Play").Text);
        app.Click("PlayButton");
        Assert.True(own.PlayThroughInjury);
        Assert.Equal("YES", app.Find<TextBlock>("Play").Text);
        // The two buttons take turns: once he is set to play, only sitting him is on offer.
        Assert.False(app.Has("PlayButton"));
        app.Click("SitButton");
        Assert.False(own.PlayThroughInjury);

        // Seven rounds or more to go: he can be sat, never sent to play.
        own.InjuryLength = 7;
        // Set directly, because the page does not offer PlayButton at this length and SitButton
        // needs a choice to take back.
        own.PlayThroughInjury = true;
        // The fields were changed behind the page's back. Going to another player and returning
        // makes the page read them again.
        Season.Open(app, "Player", team.Roster[1]);
        Season.Open(app, "Player", own.PlayerID);
        app.Click("SitButton");
        Assert.False(app.Has("PlayButton"));
        own.InjuryLength = Player.SeasonEndingInjury;
        Season.Open(app, "Player", team.Roster[1]);
        Season.Open(app, "Player", own.PlayerID);
        Assert.Equal("SEASON", app.Find<TextBlock>("Length").Text);
    }

    [AvaloniaFact]
    public void ThePlayersStatisticsComeBackScrolledAsTheyWereLeft()
    {
        // The narrow window makes the statistics wider than their viewport. Without that there
        // would be nothing to scroll, which is why the widths are asserted first.
        using var app = new UiDriver(width: 700);
        var team = Season.Start(app, rounds: 6);
        var player = team.Roster[0];
        Season.Open(app, "Player", player);
        var scroll = app.Find<ScrollViewer>("StatsScroll");
        Assert.True(scroll.Extent.Width > scroll.Viewport.Width);
        scroll.Offset = new Avalonia.Vector(120, 0);
        app.Settle();
        app.Click(app.Find<Button>("TeamButton"));
        Assert.Equal("Team", app.CurrentScreen);
        app.Click("BackButton");
        Assert.Equal(("Player", player), (app.CurrentScreen, app.Host.Screens.CurrentValue));
        // Compared to one decimal place, as the offset is a floating-point number.
        Assert.Equal(120, app.Find<ScrollViewer>("StatsScroll").Offset.X, 1);

        // Opening the page anew, unlike going Back to it, starts from the left edge.
        Season.Open(app, "Team", team.TeamID);
        Season.Open(app, "Player", player);
        Assert.Equal(0, app.Find<ScrollViewer>("StatsScroll").Offset.X);
    }

    [AvaloniaTheory]
    [InlineData("Team")]
    [InlineData("Team Stats")]
    [InlineData("Player")]
    [InlineData("Coach")]
    [InlineData("Game")]
    [InlineData("Tournament")]
    [InlineData("Conference")]
    [InlineData("Conference Stats")]
    public void AValueThatNamesNothingGivesAnEmptyPageWithAWorkingBack(string screen)
    {
        using var app = new UiDriver();
        var team = Season.Start(app);
        // Gives Back a known place to return to, with a value of its own that must come back too.
        Season.Open(app, "Team", team.TeamID);
        Season.Open(app, screen, "gone");
        Assert.True(app.Has("GonePanel"));
        app.Click("BackButton");
        Assert.Equal(("Team", team.TeamID), (app.CurrentScreen, app.Host.Screens.CurrentValue));
    }
}
