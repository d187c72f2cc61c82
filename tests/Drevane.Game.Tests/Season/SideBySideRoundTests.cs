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

    // The games of a round are kept for the next one; they must not keep the players they played
    // with, or a loaded league would keep the old one alive beside it.
    [Fact]
    public void A_played_round_holds_on_to_none_of_its_players()
    {
        using var t = new TestGame(seed: 5);
        var game = CareerRun.Start(t, new LeagueSetupOptions { Size = LeagueSize.Fast });
        var players = PlayOneRound(game);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.DoesNotContain(players, p => p.IsAlive);
    }

    // Plays the season's first games, then empties the league, and hands back weak links to their players.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayOneRound(GameManager game)
    {
        var commands = new SimulateCommands(game);
        List<WeakReference> played = [];
        for (var round = 0; round < 4 && played.Count == 0; round++)
        {
            Assert.Null(commands.Start(SimulationGoal.OneRound));
            commands.Simulate();
            played = [.. game.PlayerManager.Players.Values.Where(p => p.GameStats.SecondsPlayed > 0).Select(p => new WeakReference(p))];
        }
        Assert.NotEmpty(played);
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            team.ClearRoster();
        }
        game.PlayerManager.ClearPlayers();
        return played;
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
