/*
 * Fills one league with enough recruiting activity that the pages have content, then opens each
 * screen in each theme and measures its visible text. The league is set up once per width and
 * shared by the screens, so the setup must leave a target board, commits and a portal player in
 * place together. AssertInside does the measuring after the layout has settled.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.VisualTree;
using Drevane.Game.League;

namespace Drevane.Desktop.Tests.Recruiting;

/// <summary>
/// Every recruiting page drawn at the two widths the game is made for, in both themes: no text may
/// stick out past the page's right edge. Set DREVANE_PICTURES to a folder to keep the pictures.
/// </summary>
public class RecruitingPictureTests
{
    private static readonly string[] _screens =
        ["Recruit", "Recruit Call", "Recruit Scout", "Recruit Search", "Target Board", "Transfer Portal", "Commits", "Recruiting Rankings", "Scouting"];

    [Avalonia.Headless.XUnit.AvaloniaTheory]
    [InlineData(1280)]
    [InlineData(420)]
    public void Every_page_fits_its_width_in_both_themes(double width)
    {
        using var app = new UiDriver(width: width, height: 800);
        var team = RecruitingLeague.Start(app);
        var game = app.Host.Game;
        var recruiting = game.RecruitingManager;
        var record = recruiting.GetTeam(team.TeamID)!;
        // Highest rating first, so recruits[0] is the one the three single-recruit pages show.
        var recruits = recruiting.GetScoutedRecruits(team.TeamID).OrderByDescending(r => r.Stars).ToList();
        var star = recruits[0].PlayerID;
        foreach (var recruit in recruits.Take(8))
        {
            record.AddTarget(recruit.PlayerID);
        }
        recruiting.Pitch(star, team.TeamID, 1, 20);
        recruiting.OfferScholarship(team.TeamID, star);
        // Skips the first recruit, who stays uncommitted for his call page, and commits the next
        // two so that the Commits page has cards.
        foreach (var recruit in recruits.Skip(1).Take(2))
        {
            recruiting.OfferScholarship(team.TeamID, recruit.PlayerID);
            recruiting.AddCommit(recruit, team);
        }
        var other = game.TeamManager.GetTeams(game.TeamManager.GetD1Teams()).First(t => t.TeamID != team.TeamID);
        var portal = game.PlayerManager.GetPlayer(other.Roster[0])!;
        game.OffseasonManager.TransferingOutPlayers.Add(portal.PlayerID);
        // The user's players at his position graduate, so that the user may bid.
        game.OffseasonManager.GraduatingPlayers.AddRange(team.Roster.Where(id => game.PlayerManager.GetPlayer(id)!.Position == portal.Position).Take(4));
        record.TransferPoints = 400;

        foreach (var screen in _screens)
        {
            var value = screen switch
            {
                "Recruit" or "Recruit Call" or "Recruit Scout" => star,
                "Transfer Portal" => portal.PlayerID,
                _ => "",
            };
            // Marks the screen's help as already seen, since it would otherwise pop up on the
            // first visit. A screen without a help key writes to the unused name NoHelp instead.
            app.Host.Preferences.SetInt(app.Host.Screens.GetScreen(screen)!.HelpKey ?? "NoHelp", 1);
            foreach (var theme in new[] { "Light", "Dark" })
            {
                app.Host.Preferences.SetString(GameHost.ThemeKey, theme);
                app.Host.ShowTheme();
                Assert.True(app.Host.Screens.OpenScreen(screen, value));
                app.Settle();
                AssertInside(app);
                if (Environment.GetEnvironmentVariable("DREVANE_PICTURES") is { Length: > 0 } folder)
                {
                    app.Screenshot(Path.Combine(folder, $"{screen.Replace(' ', '-')}-{width}-{theme}.png"));
                }
                // Leaves the page, so that the next theme opens it from another screen and not
                // from itself.
                app.Host.Screens.OpenScreen("Main Menu");
            }
        }
    }

    private static void AssertInside(UiDriver app)
    {
        var page = app.Find<ScrollViewer>("ScrollView");
        // One unit of slack keeps rounding in the layout from failing the test: a page 420 wide
        // allows text up to 421.
        var right = page.Bounds.Width + 1;
        foreach (var control in page.GetVisualDescendants().OfType<TextBlock>().Where(c => c.IsEffectivelyVisible))
        {
            // The block's top right corner in the page's coordinates. TranslatePoint gives null
            // when the two share no visual root, and such a block passes.
            var corner = control.TranslatePoint(new Point(control.Bounds.Width, 0), page);
            Assert.True(corner is null || corner.Value.X <= right, $"{control.Name ?? control.Text} sticks out at {corner?.X} of {right}");
        }
    }
}
