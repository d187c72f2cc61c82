/*
 * Opens six screens in two themes at two window widths and saves a picture of each, 24 in all. One
 * league and one window serve the whole run, and each screen is left with Back before the next one
 * opens. A screen that will not open, or that shows its empty state, fails the test under its own
 * key.
 */
using Avalonia.Headless.XUnit;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.Customise;

public class CustomisePictureTests
{
    private static readonly string[] _screens =
        ["Customize Team", "Customize Player", "Customize Coach", "Customize Conference", "Custom Schedule", "Custom Schedule Game"];

    [AvaloniaFact]
    public void Every_customise_and_schedule_screen_draws_in_both_themes_and_widths()
    {
        using var app = new UiDriver();
        LeagueFixture.Start(app.Host.Game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        app.Host.Screens.OpenScreen("Main Game");
        foreach (var theme in new[] { "Light", "Dark" })
        {
            // ToggleTheme only flips the theme, so it is called just when the current one differs,
            // whichever theme the host starts in.
            if (app.Host.Theme != theme)
            {
                app.Host.ToggleTheme();
            }
            foreach (var (width, size) in new[] { (1280.0, "wide"), (420.0, "narrow") })
            {
                app.Window.Width = width;
                foreach (var key in _screens)
                {
                    var screen = app.Host.Screens.GetScreen(key)!;
                    Assert.True(app.Host.Screens.OpenScreen(key, screen.ExampleValue()), key);
                    app.Host.Popups.ClearPopupQueue();
                    Assert.False(app.Has("Empty"), key);
                    Pictures.Save(app, $"{key.Replace(" ", "", StringComparison.Ordinal)}-{theme.ToLowerInvariant()}-{size}");
                    app.Host.Screens.Back();
                }
            }
        }
    }
}
