/*
 * Covers the off-season pages on a small, fast league: how they draw, how a player is cut, how a
 * row folds in a narrow window and how coach upgrades are spent. The drawing test plays the league
 * on with PlayTo and saves a picture of each page; the others act on one page and check the league
 * behind it. Popups waiting after a page opens are cleared before anything is clicked, since they
 * would stand in the way. Pages are opened by the same names that the _screens list holds.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.Offseason;

public class OffseasonScreenTests
{
    /// <summary>
    /// These are the names OpenScreen takes. Their spaces are dropped for the picture names.
    /// </summary>
    private static readonly string[] _screens =
        ["Cut Players", "Change Positions", "Redshirt", "Player Training", "Players Leaving", "Draft", "Job Offer", "Upgrade Coach"];

    /// <summary>Plays the league on until the off-season round <paramref name="week"/> of the first season.</summary>
    private static void PlayTo(GameManager game, int week)
    {
        var commands = new SimulateCommands(game);
        // Checked before each round, so a league already at that week plays nothing.
        while (game.GameInfo.Week < week)
        {
            // Start answers null when the round may go ahead; anything else fails here, where the
            // loop would otherwise go on without the week moving.
            Assert.Null(commands.Start(SimulationGoal.OneRound));
            commands.Simulate();
        }
    }

    /// <summary>
    /// Three moments, two themes, two widths and eight screens make 96 pictures. The test fails
    /// when a page does not open or cannot be drawn.
    /// </summary>
    [AvaloniaFact]
    public void Every_offseason_screen_draws_in_both_themes_and_widths_early_and_late()
    {
        using var app = new UiDriver();
        LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        app.Host.Screens.OpenScreen("Main Game");
        // The new season's preseason; the off-season once the departures are known; after training.
        foreach (var (moment, round) in new[] { ("preseason", 0), ("offseason", 3), ("training", 5) })
        {
            // Round 0 is the league as it was just created, so nothing is played for it. The
            // others count from the season's end: 3 means SeasonEndDate() + 3.
            if (round > 0)
            {
                PlayTo(app.Host.Game, app.Host.Game.GameInfo.SeasonEndDate() + round);
            }
            foreach (var theme in new[] { "Light", "Dark" })
            {
                // ToggleTheme only switches to the other theme, so it is called just when the
                // theme differs. Each moment ends in Dark and the next one has to turn back to
                // Light.
                if (app.Host.Theme != theme)
                {
                    app.Host.ToggleTheme();
                }
                foreach (var (width, size) in new[] { (1280.0, "wide"), (420.0, "narrow") })
                {
                    app.Window.Width = width;
                    foreach (var screen in _screens)
                    {
                        Assert.True(app.Host.Screens.OpenScreen(screen), screen);
                        app.Host.Popups.ClearPopupQueue();
                        // The name carries all four choices, as in
                        // CutPlayers-preseason-light-wide, so that no picture overwrites another.
                        Pictures.Save(app, $"{screen.Replace(" ", "", StringComparison.Ordinal)}-{moment}-{theme.ToLowerInvariant()}-{size}");
                    }
                }
            }
        }
    }

    [AvaloniaFact]
    public void Cutting_a_player_asks_first_and_takes_him_out_of_the_league()
    {
        using var app = new UiDriver();
        var team = LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        var game = app.Host.Game;
        app.Host.Screens.OpenScreen("Cut Players");
        app.Host.Popups.ClearPopupQueue();
        app.Settle();
        // Builds the list of point guards in the page's own way, relying on the page opening at
        // that position.
        var page = PositionPage.Of(game, team, Position.PG);
        var first = page.Players[0];

        app.Click(Inside(app.Find<DockPanel>("Player" + first.PlayerID), "CutButton" + first.PlayerID));
        app.WaitForPopup(PopupTemplates.Warning);
        Assert.Contains(first.GetName(), app.Popup!.Message, StringComparison.Ordinal);
        app.Click("PopupButton1");

        // He has to be gone from three places: the league's players, the team's roster and the
        // rows on the page.
        Assert.Null(game.PlayerManager.GetPlayer(first.PlayerID));
        Assert.DoesNotContain(first.PlayerID, team.Roster);
        Assert.False(app.Has("Player" + first.PlayerID));
    }

    // At 420 a short name leaves room for the year, the overall and the Cut button on its line; a
    // longer one that would lose letters beside them sends the figures under it.
    [AvaloniaFact]
    public void A_narrow_cut_row_folds_its_figures_under_the_name_only_where_they_do_not_fit_beside_it()
    {
        using var app = new UiDriver(width: 420, height: 800);
        var team = LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        // The names are changed before the page opens, so that its rows are laid out with them
        // from the start.
        var players = PositionPage.Of(app.Host.Game, team, Position.PG).Players;
        (players[0].FirstName, players[0].LastName) = ("Garren", "Manley");
        (players[1].FirstName, players[1].LastName) = ("Montgomery", "Washington");
        app.Host.Screens.OpenScreen("Cut Players");
        app.Host.Popups.ClearPopupQueue();
        app.Settle();

        // Tells whether the year stands below the name, both measured from the top of the row.
        // With a name at 4 and 20 high, a year at 24 or lower is folded and one at 6 is beside it.
        bool Folded(Player player)
        {
            var row = app.Find<DockPanel>("Player" + player.PlayerID);
            var name = Inside<TextBlock>(row, "Name");
            var top = name.TranslatePoint(default, row)!.Value.Y;
            // The name reads whole either way.
            Assert.True(name.TextLayout.TextLines.All(l => !l.HasCollapsed), name.Text + " is trimmed");
            return Inside(row, "Year").TranslatePoint(default, row)!.Value.Y >= top + name.Bounds.Height;
        }
        Assert.False(Folded(players[0]));
        Assert.True(Folded(players[1]));
    }

    [AvaloniaFact]
    public void Upgrading_spends_points_on_a_copy_until_applied_and_leaving_asks_first()
    {
        using var app = new UiDriver();
        LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        var coach = app.Host.Game.GameInfo.GetCoach()!;
        // A point costs 125, so 250 gives exactly the two points expected below.
        coach.XP = 250;
        var scouting = coach.Ratings[CoachRatingType.Scouting].Value;
        // Opened first so that Back has a page to return to at the end of the test.
        app.Host.Screens.OpenScreen("Main Game");
        app.Host.Screens.OpenScreen("Upgrade Coach");
        app.Host.Popups.ClearPopupQueue();
        app.Settle();
        Assert.Equal("2", app.Find<TextBlock>("Points").Text);
        Assert.Equal("125", app.Find<TextBlock>("XPNeeded").Text);

        // A step keeps the keyboard on its own row, so that pressing again spends on the same rating.
        app.Click(Inside(app.Find<Border>("Pitch"), "UpgradePitch"));
        app.Settle();
        var focused = app.Window.FocusManager?.GetFocusedElement() as Control;
        Assert.Equal("UpgradePitch", focused?.Name);
        // The name alone would not show where the focused button sits, so its ancestors are
        // searched for the Pitch row.
        Assert.Contains(app.Find<Border>("Pitch"), focused!.GetVisualAncestors());
        app.Click(Inside(app.Find<Border>("Pitch"), "DowngradePitch"));
        // Taking the step back returns the point, so the full two are there for the next upgrade.
        Assert.Equal("2", app.Find<TextBlock>("Points").Text);

        app.Click(Inside(app.Find<Border>("Scouting"), "UpgradeScouting"));
        Assert.Equal("1", app.Find<TextBlock>("Points").Text);
        // The page shows the point as spent while the coach's own rating is unchanged, as it must
        // be until SaveButton.
        Assert.Equal(scouting, coach.Ratings[CoachRatingType.Scouting].Value);

        app.Host.BackKey();
        app.WaitForPopup(PopupTemplates.SaveWarning);
        // Button 0 stays on the page and keeps the pending upgrade, which the save below then
        // applies.
        app.Click("PopupButton0");
        Assert.Equal("Upgrade Coach", app.CurrentScreen);

        app.Click("SaveButton");
        app.WaitForPopup(PopupTemplates.Success);
        app.Host.Popups.ClearPopupQueue();
        Assert.Equal(scouting + 1, coach.Ratings[CoachRatingType.Scouting].Value);
        // One point was spent: 250 less 125.
        Assert.Equal(125, coach.XP);

        app.Click(Inside(app.Find<Border>("Pitch"), "UpgradePitch"));
        app.Host.BackKey();
        app.WaitForPopup(PopupTemplates.SaveWarning);
        app.Click("PopupButton1");
        Assert.NotEqual("Upgrade Coach", app.CurrentScreen);
        // The second upgrade was dropped on leaving, so its 125 was never taken from the coach.
        Assert.Equal(125, coach.XP);
    }
}
