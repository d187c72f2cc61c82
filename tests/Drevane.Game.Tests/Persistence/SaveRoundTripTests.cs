namespace Drevane.Game.Tests.Persistence;

public sealed class SaveRoundTripTests
{
    [Fact]
    public void At_every_round_of_a_year_a_loaded_save_writes_the_same_league_and_plays_on() => PlayAYear(relegation: false);

    /// <summary>Saves, loads in a fresh program and saves again before every round of a year, playing each round from the loaded league.</summary>
    internal static void PlayAYear(bool relegation)
    {
        // Numbers in saves must not follow the player's locale.
        using var comma = new CommaCulture();
        using var test = new TestGame(seed: 11);
        var game = Career.Start(test.Game, relegation);
        var firstSeason = game.GameInfo.Season;
        var rounds = 0;
        var offseasonRounds = 0;
        do
        {
            Assert.True(game.SaveManager.SaveFile(), game.SaveManager.ErrorStr);
            var saved = Read(game, Career.SaveName);

            // Every round is played by a league just loaded into a program started afresh.
            var loaded = test.Restart();
            Assert.True(loaded.SaveManager.LoadSave(Career.SaveName), loaded.SaveManager.ErrorStr);
            Assert.False(loaded.SaveManager.Loading);
            Assert.True(loaded.SaveManager.SaveFile("Again"), loaded.SaveManager.ErrorStr);
            var again = Read(loaded, "Again");
            Assert.Equal(Career.WithoutTimestamp(saved.Header), Career.WithoutTimestamp(again.Header));
            Assert.Equal(Career.WithoutTimestamp(saved.League), Career.WithoutTimestamp(again.League));

            if (loaded.GameInfo.SeasonState == RoundEngine.Offseason)
            {
                offseasonRounds++;
            }
            game = loaded;
            Assert.True(Career.PlayRound(game));
            rounds++;
            Assert.True(rounds < 80, "the year does not end");
        }
        while (game.GameInfo.Season == firstSeason);
        Assert.Equal(6, offseasonRounds);
        Assert.Equal(0, game.GameInfo.Week);
    }

    private static (List<string> Header, List<string> League) Read(GameManager game, string folder) =>
        (game.FileManager.LoadFile("SAVE_" + folder + "/gameInfo.vlx", true),
         game.FileManager.LoadFile("SAVE_" + folder + "/save.vlx", true));
}
