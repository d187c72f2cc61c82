namespace Drevane.Game.Tests.Season;

/// <summary>Whole seeded careers in each way of making a league, the invariants checked after every round.</summary>
public class CareerTests
{
    public static TheoryData<string, LeagueSetupOptions, int, int> Styles => new()
    {
        { "default", new LeagueSetupOptions(), 3, 1 },
        { "random", new LeagueSetupOptions { Style = GenerationStyle.Random }, 2, 2 },
        { "even", new LeagueSetupOptions { Style = GenerationStyle.Even }, 2, 3 },
    };

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_career_keeps_the_league_sound_round_after_round(string name, LeagueSetupOptions options, int seasons, int seed) =>
        CareerRun.PlayWhole(name, options, seasons, seed);
}
