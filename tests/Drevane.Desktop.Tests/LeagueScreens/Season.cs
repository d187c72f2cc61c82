using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.LeagueScreens;

/// <summary>A new league in the window's game with some rounds played, and the league pages' first-visit help already seen.</summary>
public static class Season
{
    private static readonly string[] _helpKeys =
    [
        "MainGameScreen", "GameScreen", "TournamentScreen", "GameplanScreen", "RotationScreen", "ScoreboardScreen", "ConferencesListScreen",
        "ConferenceScreen", "PlayerScreen", "TopPlayersScreen", "AwardsScreen", "CoachChangesScreen", "PrestigeOverviewScreen",
    ];

    public static Team Start(UiDriver app, int rounds = 0)
    {
        var team = LeagueFixture.Start(app.Host.Game);
        Play(app.Host.Game, rounds);
        foreach (var key in _helpKeys)
        {
            app.Host.Preferences.SetInt(key, 1);
        }
        return team;
    }

    public static void Play(GameManager game, int rounds)
    {
        var engine = new RoundEngine(game);
        for (var i = 0; i < rounds; i++)
        {
            engine.SimulateRound();
        }
    }

    /// <summary>Opens a page as a card or a hub button would.</summary>
    public static void Open(UiDriver app, string screen, string value = "")
    {
        app.Host.Screens.OpenScreen(screen, value);
        app.WaitForScreen(screen);
    }
}
