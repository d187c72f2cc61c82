namespace Drevane.Game.Tests.Season;

public class SideBySideRoundTests
{
    // A week's games share no team, so playing them side by side must leave exactly the league that
    // playing them one after another leaves: same scores, box scores, injuries, records, and the same
    // draws after them.
    [Fact]
    public void A_season_played_side_by_side_is_the_season_played_in_turn()
    {
        var inTurn = League(parallel: false);
        Assert.Equal(inTurn, League(parallel: true));
    }

    private static List<string> League(bool parallel)
    {
        using var t = new TestGame(seed: 12);
        var game = CareerRun.Start(t, new LeagueSetupOptions { Size = LeagueSize.Fast });
        game.SimulationManager.Parallel = parallel;
        CareerRun.Play(game, seasons: 1);
        game.SaveManager.GetExportLines();
        var lines = game.SaveManager.ExportLines.Split('\n').ToList();
        // The save's own time stamp is the one value that is meant to differ.
        var info = lines.IndexOf(":GAMEINFO");
        lines.RemoveRange(info, 3);
        lines.Add(Invariant.Str(game.Rand.Next(0, int.MaxValue)));
        return lines;
    }
}
