using Avalonia.Controls;
using Drevane.Desktop;
using Drevane.Desktop.Screens.Hub;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;

namespace Drevane.Bench;

/// <summary>
/// The season's end and the off-season in pictures: the league is played on from the conference
/// tournaments to the next season, the user keeping his job as a player would, and at each round
/// the hub and the screens its task cards open then are drawn, as
/// "Screen-moment-theme-width.png", the moment the phase and round the hub shows ("offseason4").
/// </summary>
public static class LateSeason
{
    // The round after the last recruiting update, when the class is signed.
    private const int CommitsRound = 2;

    // The round after the carousel has turned, when offers wait for an answer.
    private const int OffersRound = 3;

    /// <summary>Plays on and draws; the reason the season could not be played to its end, or null.</summary>
    public static string? Draw(GameHost host, Window window, string dir)
    {
        var game = host.Game;
        var info = game.GameInfo;
        var career = new UserCareer(game, keepJob: true);
        var season = info.Season;
        var sawNational = false;
        while (info.Season == season)
        {
            var hub = HubInfo.Of(info);
            var moment = Moment(info.SeasonState) + Invariant.Str(hub.Round);
            var screens = new Dictionary<string, string>();
            var staged = false;
            switch (info.SeasonState)
            {
                case RoundEngine.NationalTournament when !sawNational:
                    // The conference final is played: every round of the user's bracket has its scores.
                    sawNational = true;
                    screens["Tournament"] = host.Screens.GetScreen("Tournament")!.ExampleValue();
                    screens[ScreenManager.MainGame] = "";
                    break;
                case RoundEngine.NationalTournament when game.TournamentManager.GetTeamsLeftNationalTournament().Count == 4:
                    screens["Tournament"] = game.TournamentManager.GetNationalTournament(season)?.TournamentID ?? "";
                    break;
                case RoundEngine.Offseason:
                    staged = hub.Round == OffersRound && StageOffers(game);
                    screens[ScreenManager.MainGame] = "";
                    foreach (var task in HubTasks.For(game))
                    {
                        if (HubTasks.ScreenOf(task) is { } screen)
                        {
                            screens[screen] = "";
                        }
                    }
                    if (hub.Round == 1)
                    {
                        // The final is played: the bracket has its champion.
                        screens["Tournament"] = game.TournamentManager.GetNationalTournament(season)?.TournamentID ?? "";
                    }
                    if (hub.Round == CommitsRound)
                    {
                        screens["Commits"] = "";
                    }
                    if (screens.ContainsKey("Players Leaving") && host.Screens.GetScreen("Transfer Portal")!.ExampleValue() is var portal
                        && game.OffseasonManager.TransferingOutPlayers.Contains(portal))
                    {
                        screens["Transfer Portal"] = portal;
                    }
                    break;
            }
            ScreensCommand.DrawScreens(host, window, dir, screens, moment);
            if (staged)
            {
                game.OffseasonManager.ClearOffers();
            }

            if (career.Ready() is { } stop)
            {
                return stop.Message;
            }
            if (FinalThisRound(game))
            {
                if (PlayFinal(host, window, dir) is { } failed)
                {
                    return failed;
                }
                continue;
            }
            career.PlayRound();
        }
        return null;
    }

    // A coach who keeps his job is seldom offered another. So that the offers page is seen full, the
    // jobs the carousel opened are offered to him for the pictures, and taken back once drawn.
    private static bool StageOffers(GameManager game)
    {
        var offseason = game.OffseasonManager;
        if (offseason.JobOffers.Count > 0 || game.GameInfo.GetTeam() is not { } own)
        {
            return false;
        }
        var open = offseason.CoachChanges.Select(c => c.OldTeam).OfType<Team>().Where(t => t != own).Distinct()
            .OrderByDescending(t => t.Prestige).Take(3).ToList();
        for (var i = 0; i < open.Count; i++)
        {
            offseason.JobOffers.Add(new JobOffer { Team = open[i], Length = 3 + i % 2 });
        }
        return open.Count > 0;
    }

    private static string Moment(int state) => state switch
    {
        RoundEngine.ConferenceTournaments => "conference",
        RoundEngine.NationalTournament => "national",
        _ => "offseason",
    };

    private static bool FinalThisRound(GameManager game)
    {
        var info = game.GameInfo;
        return info.SeasonState == RoundEngine.NationalTournament
            && game.TournamentManager.GetNationalTournament(info.Season) is { } national
            && game.MatchupManager.GetMatchup(national.FinalsID) is { IsPlayed: false } final
            && final.Week == info.Week;
    }

    // The final is played from the hub, and its popup drawn over it, as a champion sees them: the
    // round engine's word that the user's coach won the title stands in for the game's result.
    private static string? PlayFinal(GameHost host, Window window, string dir)
    {
        ScreensCommand.Open(host, window, ScreenManager.MainGame, "");
        var hub = (MainGameScreen)host.Screens.GetScreen(ScreenManager.MainGame)!;
        hub.SimulateWeek(SimulationGoal.OneRound);
        hub.Commands.Goal.Winner = true;
        var end = DateTime.UtcNow + TimeSpan.FromMinutes(2);
        while (host.Popups.Visible?.Template == PopupTemplates.Loading)
        {
            if (DateTime.UtcNow > end)
            {
                return "the final was still being played after two minutes";
            }
            Thread.Sleep(5);
            ScreensCommand.Settle();
        }
        if (host.Popups.Visible?.Template != PopupTemplates.Winner)
        {
            return "the final ended without the champion's popup: " + (host.Popups.Visible?.Title ?? "none");
        }
        foreach (var theme in new[] { "Light", "Dark" })
        {
            foreach (var (tag, width) in new[] { ("wide", 1280.0), ("narrow", 420.0) })
            {
                ScreensCommand.SetTheme(host, theme);
                window.Width = width;
                hub.Confetti?.Advance(0.5);
                ScreensCommand.Capture(window, Path.Combine(dir, $"PopupWinner-{Moment(RoundEngine.Offseason)}1-{theme.ToLowerInvariant()}-{tag}.png"));
            }
        }
        host.Popups.Visible.Press(0);
        return null;
    }
}
