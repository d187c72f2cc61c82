namespace Drevane.Game.Tests.Season;

/// <summary>One career in the full league, the size the benchmark plays.</summary>
public class SlowCareerTests
{
    [Fact]
    public void A_slow_league_plays_a_career_of_two_seasons()
    {
        using var t = new TestGame(seed: 11);
        var game = CareerRun.Start(t, new LeagueSetupOptions { Size = LeagueSize.Slow });

        CareerRun.Play(game, 2);

        Assert.Equal(GameInfo.FirstSeason + 2, game.GameInfo.Season);
    }
}
