using Avalonia.Headless.XUnit;
using Drevane.Game.League;

namespace Drevane.Desktop.Tests.LeagueScreens;

/// <summary>
/// Opens every league page in both themes and at both widths, in the preseason and late in the
/// season; each must build without a fault. With DREVANE_PICTURES set to a folder, the pages are
/// also written there as pictures to look at.
/// </summary>
public sealed class LeaguePictures
{
    public static IEnumerable<(string Screen, Func<UiDriver, Team, string> Value)> Pages()
    {
        static Drevane.Game.Core.GameManager G(UiDriver app) => app.Host.Game;
        // A game of the last round still has its box score.
        yield return ("Game", (app, t) => G(app).MatchupManager.GetMatchupsByWeek(G(app).GameInfo.Week - 1).FirstOrDefault(m => m.IsPlayed)?.MatchupID
            ?? t.Matchups[0]);
        yield return ("Tournament", (app, t) => G(app).TournamentManager.Tournaments.Values.OrderBy(x => x.Type).FirstOrDefault()?.TournamentID ?? "none");
        yield return ("Gameplan", (_, _) => "");
        yield return ("Rotation", (_, _) => "");
        yield return ("Scoreboard", (_, _) => "");
        yield return ("Top 25", (_, _) => "");
        yield return ("Conferences List", (_, _) => "");
        yield return ("Conference", (_, t) => t.ConferenceID);
        yield return ("Conference Stats", (_, t) => t.ConferenceID);
        yield return ("Team", (_, t) => t.TeamID);
        yield return ("Team Stats", (_, t) => t.TeamID);
        yield return ("Player", (app, t) => t.Roster.Select(G(app).PlayerManager.GetPlayer).OrderByDescending(p => p!.InjuryLength).First()!.PlayerID);
        yield return ("Coach", (app, _) => G(app).GameInfo.CoachID);
        yield return ("Top Players", (_, _) => "");
        yield return ("Awards", (_, _) => "");
        yield return ("Coach Changes", (_, _) => "");
        yield return ("Prestige Overview", (_, _) => "");
    }

    [AvaloniaTheory]
    [InlineData(0)]
    [InlineData(38)]
    [InlineData(46)]
    public void EveryLeaguePageOpensInBothThemesAndWidths(int rounds)
    {
        using var app = new UiDriver();
        var team = Season.Start(app, rounds);
        foreach (var (screen, value) in Pages())
        {
            foreach (var width in new[] { 1280, 420 })
            {
                app.Window.Width = width;
                foreach (var theme in new[] { "Light", "Dark" })
                {
                    if (app.Host.Theme != theme)
                    {
                        app.Host.ToggleTheme();
                    }
                    Assert.True(app.Host.Screens.OpenScreen(screen, value(app, team)) || app.CurrentScreen == screen);
                    app.Settle();
                    Assert.Equal(screen, app.CurrentScreen);
                    Assert.Null(app.Popup);
                    Pictures.Save(app, $"{screen.Replace(' ', '-')}-{rounds}-{width}-{theme}");
                    app.Host.Screens.OpenScreen("Main Menu");
                }
            }
        }
    }
}
