using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Screens.Recruiting;
using Drevane.Desktop.Ui;
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Desktop.Tests.Recruiting;

/// <summary>The transfer-portal auction through the window, its clock driven by the test instead of by real time.</summary>
public class TransferPortalTests
{
    [Avalonia.Headless.XUnit.AvaloniaFact]
    public void The_user_wins_an_auction_pays_once_and_coming_back_shows_the_result()
    {
        using var app = new UiDriver(seed: 3);
        var portal = new Portal(app, userPoints: 300, rivalPoints: 0);
        portal.Open();

        Assert.True(app.Has("TeamButton"));
        app.Click("StartButton");
        Assert.False(app.Has("TeamButton"));
        Assert.Equal(TeamLogo.NoTeamLetter, app.Find<TeamLogo>("LeaderIcon").Letter);
        app.Click("BidButton");
        // The logo beside the leader's name turns to the user's team with the name, while the clock runs.
        Assert.Equal(TeamLogo.LetterOf(portal.User), app.Find<TeamLogo>("LeaderIcon").Letter);
        Assert.Equal(portal.User.PrimaryColor, app.Find<TeamLogo>("LeaderIcon").Color);
        Assert.Equal("25", app.Find<TextBlock>("CurrentValue").Text);
        Assert.Equal("275", app.Find<TextBlock>("PointsValue").Text);
        Assert.False(app.Find<Button>("BidButton").IsEnabled);
        portal.Run(TransferAuction.Clock + 1);

        Assert.Equal("0.0", app.Find<TextBlock>("TimeValue").Text);
        Assert.True(app.Has("TeamButton"));
        Assert.Equal(portal.User.GetFullName().ToUpperInvariant(), app.Find<TextBlock>("BidTitle").Text);
        Assert.Equal(275, portal.UserRecord.TransferPoints);
        Assert.Equal(portal.User.TeamID, app.Host.Game.OffseasonManager.GetTransfer(portal.Player)!.NewTeamID);

        // Back through the history to the same player: the sale stands and nobody is charged again.
        app.Host.Screens.OpenScreen("Recruiting Rankings");
        app.Press(Key.Escape);
        app.WaitForScreen("Transfer Portal");
        Assert.True(app.Has("SoldNote"));
        Assert.False(app.Has("StartButton"));
        Assert.False(app.Has("BidButton"));
        Assert.Equal(275, portal.UserRecord.TransferPoints);
        Assert.Single(app.Host.Game.OffseasonManager.TransferingInPlayers);

        // Once the transfers have moved him, the page still names the team he left, and shows no clock.
        var left = app.Host.Game.TeamManager.GetTeam(portal.Player.TeamID)!;
        portal.Player.TeamID = portal.User.TeamID;
        app.Host.Screens.OpenScreen("Recruiting Rankings");
        app.Press(Key.Escape);
        app.WaitForScreen("Transfer Portal");
        Assert.Equal("Left " + left.GetFullName(), Avalonia.Automation.AutomationProperties.GetName(app.Find<Button>("TeamButton")));
        Assert.False(app.Has("TimeValue"));
    }

    [Avalonia.Headless.XUnit.AvaloniaFact]
    public void The_user_outbid_keeps_his_points_and_the_winner_pays()
    {
        using var app = new UiDriver(seed: 3);
        var portal = new Portal(app, userPoints: 25, rivalPoints: 1000);
        portal.Open();

        app.Click("StartButton");
        var auction = portal.Screen.Auction!;
        Assert.NotNull(auction.Leader);
        Assert.False(app.Find<Button>("BidButton").IsEnabled);
        var leader = auction.Leader!;

        // Leaving while the clock runs is refused, and the clock waits for the popup to close.
        app.Press(Key.Escape);
        app.WaitForPopup(PopupTemplates.Error);
        Assert.Equal("Transfer Portal", app.CurrentScreen);
        var left = auction.TimeLeft;
        portal.Run(5);
        Assert.Equal(left, auction.TimeLeft);
        app.Click("PopupButton0");

        portal.Run(60);
        Assert.False(auction.Running);
        Assert.NotEqual(portal.User.TeamID, auction.Leader!.TeamID);
        Assert.Equal(25, portal.UserRecord.TransferPoints);
        Assert.Equal(1000 - auction.CurrentBid, app.Host.Game.RecruitingManager.GetTeam(auction.Leader.TeamID)!.TransferPoints);
        Assert.Equal(auction.Leader.GetFullName().ToUpperInvariant(), app.Find<TextBlock>("BidTitle").Text);
        Assert.NotNull(leader);
    }

    [Avalonia.Headless.XUnit.AvaloniaTheory]
    [InlineData(20, true, "NoPointsNote")]
    [InlineData(500, false, "NoSpace")]
    public void Without_points_or_room_the_auction_cannot_be_started(int points, bool room, string shown)
    {
        using var app = new UiDriver(seed: 3);
        var portal = new Portal(app, userPoints: points, rivalPoints: 1000, room: room);
        portal.Open();
        Assert.True(app.Has(shown));
        Assert.False(app.Has("StartButton"));
        Assert.False(app.Has("BidButton"));
    }

    // At 1280x800 the ratings and the auction stand side by side with no scrolling; on a narrow
    // window the auction, the page's job, comes first and its button is on screen without scrolling.
    [Avalonia.Headless.XUnit.AvaloniaTheory]
    [InlineData(1280)]
    [InlineData(420)]
    public void The_auction_fits_the_window_and_comes_first_on_a_narrow_one(double width)
    {
        using var app = new UiDriver(seed: 3, width: width, height: 800);
        var portal = new Portal(app, userPoints: 300, rivalPoints: 0);
        portal.Open();
        var page = app.Find<ScrollViewer>("ScrollView");
        double Top(string name) => app.Find<Control>(name).TranslatePoint(default, page)!.Value.Y;
        if (width >= 1280)
        {
            Assert.True(page.Extent.Height <= page.Viewport.Height + 0.5, $"the page is {page.Extent.Height} high in {page.Viewport.Height}");
            Assert.Equal(Top("RatingsPanel"), Top("BidPanel"), 0.5);
        }
        else
        {
            Assert.True(Top("BidPanel") < Top("RatingsPanel"));
            var start = app.Find<Button>("StartButton");
            Assert.True(Top("StartButton") + start.Bounds.Height <= page.Viewport.Height, "Start Auction is below the window's foot");
        }
        // The three figures' captions read on one line.
        var captions = new[] { "Time", "Current", "Next" }.Select(n => app.Find<Border>(n).GetVisualDescendants().OfType<TextBlock>()
            .Single(t => t.Classes.Contains("caption")).TranslatePoint(default, page)!.Value.Y).ToList();
        Assert.All(captions, y => Assert.Equal(captions[0], y, 0.5));
    }

    /// <summary>A player of another team in the portal, in the off-season of a new league.</summary>
    private sealed class Portal
    {
        private readonly UiDriver _app;
        private double _now;

        public Portal(UiDriver app, int userPoints, int rivalPoints, bool room = true)
        {
            _app = app;
            User = RecruitingLeague.Start(app);
            var game = app.Host.Game;
            var other = game.TeamManager.GetTeams(game.TeamManager.GetD1Teams()).First(t => t.TeamID != User.TeamID);
            Player = other.Roster.Select(game.PlayerManager.GetPlayer).OfType<Player>().MaxBy(p => p.GetOverall(game, false))!;
            game.OffseasonManager.TransferingOutPlayers.Add(Player.PlayerID);
            // The seniors graduate, which makes room on other rosters as the off-season does.
            game.OffseasonManager.GraduatingPlayers.AddRange(game.PlayerManager.Players.Values
                .Where(p => p.CollegiateClass == ClassYear.Senior && p.TeamID != User.TeamID).Select(p => p.PlayerID));
            foreach (var record in game.RecruitingManager.Teams.Values)
            {
                record.TransferPoints = rivalPoints;
            }
            UserRecord = game.RecruitingManager.GetTeam(User.TeamID)!;
            UserRecord.TransferPoints = userPoints;
            if (room)
            {
                game.OffseasonManager.GraduatingPlayers.AddRange(User.Roster.Where(id => game.PlayerManager.GetPlayer(id)!.Position == Player.Position));
            }
            Screen = (TransferPortalScreen)app.Host.Screens.GetScreen("Transfer Portal")!;
            Screen.Clock = () => _now;
            app.Host.Preferences.SetInt(Screen.HelpKey, 1);
        }

        public Team User { get; }

        public Player Player { get; }

        public TeamRecruiting UserRecord { get; }

        public TransferPortalScreen Screen { get; }

        public void Open()
        {
            Assert.True(_app.Host.Screens.OpenScreen("Transfer Portal", Player.PlayerID));
            _app.Settle();
        }

        /// <summary>Lets that much time pass, at sixty frames a second.</summary>
        public void Run(double seconds)
        {
            for (var t = 0.0; t < seconds; t += 1.0 / 60)
            {
                _now += 1.0 / 60;
                Screen.Tick();
            }
            _app.Settle();
        }
    }
}
