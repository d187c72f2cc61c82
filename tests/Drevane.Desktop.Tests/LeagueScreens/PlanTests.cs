/*
 * Drives the game plan and rotation pages through a headless window with mouse moves and clicks,
 * then checks the coach and players behind them and a copy loaded back from a save. Game plan
 * changes reach the coach as they are made, while rotation changes stay on the page until
 * SaveButton applies them, and the tests hold both rules. A test starts a league with
 * Season.Start, opens a page with Season.Open, finds a slider by its row and moves it with Drag.
 * Expected figures come from the players' minutes, so it matters whether they are read before or
 * after the save.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Desktop.Tests.LeagueScreens;

public sealed class PlanTests
{
    /// <summary>
    /// Takes the first slider in the visual tree under the named control, so the page must be open
    /// by then; First throws when the row holds none.
    /// </summary>
    private static TooltipSlider SliderIn(UiDriver app, string parent) =>
        app.Find<Control>(parent).GetVisualDescendants().OfType<TooltipSlider>().First();

    /// <summary>Where the handle's centre is at that share of the range: the track runs half a handle in from each end.</summary>
    private static Point At(UiDriver app, Control control, double fraction) =>
        control.TranslatePoint(new Point(10 + (control.Bounds.Width - 20) * fraction, control.Bounds.Height / 2), app.Window)!.Value;

    /// <summary>Presses the slider at one end of its track and moves the mouse to a point of it, holding the button.</summary>
    private static void Drag(UiDriver app, TooltipSlider slider, double from, double to, Action? whileHeld = null)
    {
        // Callers pass the handle's present share of the range as the start, such as 0.5 for a 5
        // on a scale of 0 to 10, so that the press lands on the handle.
        app.Window.MouseMove(At(app, slider, from));
        app.Window.MouseDown(At(app, slider, from), MouseButton.Left);
        app.Settle();
        // Going from 0.5 to 1.0 the mouse stops at 0.625, 0.75, 0.875 and 1.0. Settling after each
        // stop lets the page answer one move before the next point is worked out from the slider's
        // bounds.
        foreach (var step in new[] { 0.25, 0.5, 0.75, 1.0 })
        {
            app.Window.MouseMove(At(app, slider, from + (to - from) * step), RawInputModifiers.LeftMouseButton);
            app.Settle();
        }
        // Runs after the last move and before the release, the only moment at which a caller can
        // see the page in mid-drag.
        whileHeld?.Invoke();
        app.Window.MouseUp(At(app, slider, to), MouseButton.Left);
        app.Settle();
    }

    /// <summary>
    /// Saves the running game and loads that save into a second GameManager with the same options,
    /// so that callers compare what was written and not the objects still in memory. A failed load
    /// reports the save manager's own error text.
    /// </summary>
    private static GameManager Reloaded(UiDriver app)
    {
        var game = app.Host.Game;
        Assert.True(game.SaveManager.SaveFile());
        var again = new GameManager(game.Options);
        Assert.True(again.SaveManager.LoadSave(game.GameInfo.SaveName), again.SaveManager.ErrorStr);
        return again;
    }

    [AvaloniaFact]
    public void TheGamePlanIsTheCoachsAtOnceAndSurvivesASave()
    {
        using var app = new UiDriver();
        Season.Start(app);
        var coach = app.Host.Game.GameInfo.GetCoach()!;
        Season.Open(app, "Gameplan");
        // The drags below start at 0.5 because all three values begin at 5.
        Assert.Equal(("5", "5", "5"), (app.Find<TextBlock>("ShotSelectionValue").Text, app.Find<TextBlock>("TempoValue").Text,
            app.Find<TextBlock>("SubstitutionValue").Text));
        Assert.Equal(("Take time", "Shoot fast"), (app.Find<TextBlock>("TempoLow").Text, app.Find<TextBlock>("TempoHigh").Text));

        Drag(app, SliderIn(app, "Tempo"), 0.5, 1.0);
        Drag(app, SliderIn(app, "ShotSelection"), 0.5, 0.0);
        // Substitution was not touched and has to stay at 5: a drag on one slider must not change
        // another's value.
        Assert.Equal((10, 0, 5), (coach.Tempo, coach.ShotSelection, coach.Substitution));
        Assert.Equal("10", app.Find<TextBlock>("TempoValue").Text);
        app.Find<ComboBox>("Dropdown").SelectedIndex = 3;
        Assert.Equal(3, coach.DefensiveStrategy);

        // Reopening the page has it show the coach's value again, which proves that 10 was kept
        // outside the page without any save button.
        app.Click("BackButton");
        Season.Open(app, "Gameplan");
        Assert.Equal(10, (int)SliderIn(app, "Tempo").Value);

        var saved = Reloaded(app).GameInfo.GetCoach()!;
        Assert.Equal((10, 0, 3), (saved.Tempo, saved.ShotSelection, saved.DefensiveStrategy));
    }

    [AvaloniaFact]
    public void TheRotationFollowsTheMouseKeepsEachPositionAtFortyAndReachesTheNextGame()
    {
        using var app = new UiDriver();
        var team = Season.Start(app, rounds: 1);
        var game = app.Host.Game;
        // The minutes are dealt out before they are read, because the choice of starter and
        // reserve below rests on them.
        team.SetMinutes(game);
        // Only guards who can play are kept, as a redshirted or injured one could not take over
        // the start. Sorted by minutes, the first is the starter and the last the reserve.
        var guards = team.Roster.Select(game.PlayerManager.GetPlayer).OfType<Player>()
            .Where(p => p.Position == Position.PG && p.Redshirt != RedshirtStatus.CurrentRedshirt && p.InjuryLength == 0)
            .OrderByDescending(p => p.Minutes).ToList();
        Assert.True(guards.Count >= 2, "the team needs two point guards who can play");
        var (starter, reserve) = (guards[0], guards[^1]);
        Assert.Equal(40, team.Roster.Select(game.PlayerManager.GetPlayer).OfType<Player>().Where(p => p.Position == Position.PG).Sum(p => p.Minutes));
        // Kept as plain numbers, since the round played at the end raises the counts on the
        // players themselves.
        var startedBefore = (starter.SeasonStats.GamesStarted, reserve.SeasonStats.GamesStarted);

        Season.Open(app, "Rotation");
        Assert.Equal("PG", app.Find<TextBlock>("PaginationLabel").Text);
        var starterSlider = SliderIn(app, "RotationRow" + starter.PlayerID);
        var reserveSlider = SliderIn(app, "RotationRow" + reserve.PlayerID);
        Assert.Equal("0", app.Find<TextBlock>("Remaining").Text);

        // While the starter's handle is held the minutes left and the reserve's limit follow, and the handle stays the same control.
        Drag(app, starterSlider, starterSlider.Value / 40, 0, () =>
        {
            Assert.True(starterSlider.Held);
            // If the page rebuilt its rows on a change, the control holding the mouse would be
            // gone in the middle of the drag.
            Assert.Same(starterSlider, SliderIn(app, "RotationRow" + starter.PlayerID));
            // The players' own minutes have not moved yet, so the sum leaves the starter out by
            // hand. With 25 for him and 15 for the others, 25 remain and the summary reads "15 /
            // 40".
            Assert.Equal(Invariant.Str(40 - guards.Sum(g => g == starter ? 0 : g.Minutes)), app.Find<TextBlock>("Remaining").Text);
            Assert.Equal(Invariant.Str(guards.Sum(g => g == starter ? 0 : g.Minutes)) + " / 40", app.Find<TextBlock>("GivenPG").Text);
        });
        Assert.Equal(0, (int)starterSlider.Value);
        var freed = int.Parse(app.Find<TextBlock>("Remaining").Text!, Invariant.Culture);
        Assert.True(freed > 0);

        // The reserve can take what was freed and no more, however far the mouse goes.
        Drag(app, reserveSlider, reserveSlider.Value / 40, 1.0);
        // Nothing is applied, so reserve.Minutes is still the old figure: a reserve on 5 with 25
        // freed stops at 30, though the mouse went to the end of the track.
        Assert.Equal(reserve.Minutes + freed, (int)reserveSlider.Value);
        Assert.Equal("0", app.Find<TextBlock>("Remaining").Text);
        // The slider shows 0 while the player keeps his minutes, so the page is working on figures
        // of its own.
        Assert.NotEqual(0, starter.Minutes);

        // Leaving with changes not applied asks first; cancel stays.
        app.Click("BackButton");
        Assert.Equal((PopupTemplates.SaveWarning, "Changes Will Be Lost"), (app.Popup?.Template, app.Popup?.Title));
        app.Click("PopupButton0");
        Assert.Equal("Rotation", app.CurrentScreen);

        // All 40 minutes are given out again at this point, which is what lets the plan be
        // applied.
        app.Click("SaveButton");
        Assert.Equal((PopupTemplates.Success, "Changes Applied"), (app.Popup?.Template, app.Popup?.Title));
        app.Click("PopupButton0");
        Assert.Equal(0, starter.Minutes);

        var saved = Reloaded(app);
        // The loaded game has its own Player objects, so both players are looked up again by ID.
        Assert.Equal(0, saved.PlayerManager.GetPlayer(starter.PlayerID)!.Minutes);
        Assert.Equal(reserve.Minutes, saved.PlayerManager.GetPlayer(reserve.PlayerID)!.Minutes);

        // The player with the most minutes starts the next game.
        while (game.MatchupManager.GetMatchup(team.TeamID, game.GameInfo.Season, game.GameInfo.Week) is null)
        {
            // Passes over weeks in which the team has no matchup; the start counts can only be
            // compared after a game of its own.
            Season.Play(game, 1);
        }
        Season.Play(game, 1);
        // The starter had the most minutes, so the reserve, with those added to his own, now has
        // no guard above him and takes the start.
        Assert.Equal(startedBefore.Item1, starter.SeasonStats.GamesStarted);
        Assert.Equal(startedBefore.Item2 + 1, reserve.SeasonStats.GamesStarted);

        // The changes were applied, so this time Back leaves at once with no warning to answer.
        app.Click("BackButton");
        Assert.NotEqual("Rotation", app.CurrentScreen);
    }

    [AvaloniaFact]
    public void ARotationWithMinutesLeftIsNotApplied()
    {
        using var app = new UiDriver();
        var team = Season.Start(app);
        var game = app.Host.Game;
        team.SetMinutes(game);
        // The center with the most minutes is chosen so that setting him to 0 leaves a real gap in
        // the position.
        var center = team.Roster.Select(game.PlayerManager.GetPlayer).OfType<Player>()
            .Where(p => p.Position == Position.C && p.Redshirt != RedshirtStatus.CurrentRedshirt).MaxBy(p => p.Minutes)!;
        var before = center.Minutes;
        Season.Open(app, "Rotation");
        // The page opens on the point guards, and two steps forward bring up the centers.
        app.Click("PaginationNext");
        app.Click("PaginationNext");
        Assert.Equal("C", app.Find<TextBlock>("PaginationLabel").Text);
        var slider = SliderIn(app, "RotationRow" + center.PlayerID);
        // If he had 28 minutes, the summary afterwards reads "12 / 40".
        Drag(app, slider, slider.Value / 40, 0);
        // The summary shows where minutes are missing, and takes the player there; the page keeps the change.
        Assert.Equal(Invariant.Str(40 - before) + " / 40", app.Find<TextBlock>("GivenC").Text);
        app.Click("PositionRowPG");
        Assert.Equal("PG", app.Find<TextBlock>("PaginationLabel").Text);
        // The gap at center is still there after the change of page, so the plan is held for all
        // positions together and not just for the one on view.
        Assert.Equal((Invariant.Str(40 - before) + " / 40", "40 / 40"), (app.Find<TextBlock>("GivenC").Text, app.Find<TextBlock>("GivenPG").Text));
        app.Click("SaveButton");
        Assert.Equal((PopupTemplates.Error, RotationPlan.NotDistributedError), (app.Popup?.Template, app.Popup?.Message));
        app.Click("PopupButton0");
        // A refused save must leave the player as he was, not apply the part of the plan that was
        // complete.
        Assert.Equal(before, center.Minutes);

        // Accepting the warning leaves, and the players keep their minutes.
        app.Click("BackButton");
        // Button 1 accepts the loss of the changes; button 0 is the one that stays.
        app.Click("PopupButton1");
        Assert.NotEqual("Rotation", app.CurrentScreen);
        Assert.Equal(before, center.Minutes);
    }
}
