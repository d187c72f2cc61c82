/*
 * Plays whole careers through CareerRun in the relegation, career and medium-size set-ups, and in
 * a league where some conferences are outside division 1. CareerRun checks the league invariants
 * after every round; the last test adds its own check through the afterRound callback.
 */
namespace Drevane.Game.Tests.Season;

/// <summary>Careers in each game mode and size, and with conferences outside division 1.</summary>
public class CareerModeTests
{
    public static TheoryData<string, LeagueSetupOptions, int, int> Modes => new()
    {
        { "relegation", new LeagueSetupOptions { RelegationMode = true }, 3, 4 },
        { "career mode", new LeagueSetupOptions { CareerMode = true }, 2, 5 },
        { "medium", new LeagueSetupOptions { Size = LeagueSize.Medium }, 2, 6 },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_career_keeps_the_league_sound_round_after_round(string name, LeagueSetupOptions options, int seasons, int seed) =>
        CareerRun.PlayWhole(name, options, seasons, seed);

    [Fact]
    public void Conferences_outside_division_1_play_their_own_schedule_and_stay_out_of_the_brackets()
    {
        using var t = new TestGame(seed: 7);
        // Filled by the beforeSetup callback while Start runs, then read after every round.
        var nonD1 = new HashSet<string>();
        var game = CareerRun.Start(t, new LeagueSetupOptions(), beforeSetup: g =>
        {
            // The lowest-prestige conferences drop out of division 1, as a league file may have them.
            foreach (var conference in g.ConferenceManager.Conferences.Values.OrderBy(c => c.ConferencePrestige).Take(4))
            {
                conference.Division1 = false;
                nonD1.UnionWith(conference.Teams);
            }
        });
        // Makes sure set-up kept the changed flags; if it had reset them, the checks below would
        // prove nothing.
        Assert.Contains(game.ConferenceManager.Conferences.Values, c => !c.Division1);

        CareerRun.Play(game, 2, afterRound: g =>
        {
            foreach (var tournament in g.TournamentManager.Tournaments.Values)
            {
                Assert.DoesNotContain(tournament.Teams, nonD1.Contains);
            }
            Assert.True(g.RecruitingManager.Teams.Keys.All(id => !nonD1.Contains(id)));
        });
    }
}
