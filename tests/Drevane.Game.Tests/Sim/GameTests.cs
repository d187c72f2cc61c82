using Drevane.Game.League;
using Drevane.Game.Season;
using Drevane.Game.Sim;

namespace Drevane.Game.Tests.Sim;

public class GameTests
{
    [Fact]
    public void A_game_leaves_box_scores_that_add_up_to_the_score()
    {
        using var f = new GameFixture(seed: 11);
        for (var n = 0; n < 20; n++)
        {
            var away = f.AddTeam();
            var home = f.AddTeam();
            var matchup = f.Play(away, home);
            var periods = f.Game.SimulationManager.Current.Half;

            Assert.True(matchup.IsPlayed);
            Assert.Equal(matchup.HomeScore, matchup.HomeScoreHalf.Sum());
            foreach (var (team, score) in new[] { (away, matchup.AwayScore), (home, matchup.HomeScore) })
            {
                var box = f.Roster(team).Select(p => p.GameStats).ToList();
                Assert.Equal(score, box.Sum(s => s.Points));
                Assert.Equal(score, box.Sum(s => 2 * s.TwoPointersMade + 3 * s.ThreePointersMade + s.FreeThrowsMade));
                Assert.Equal(5 * (2400 + 300 * (periods - 2)), box.Sum(s => s.SecondsPlayed));
                Assert.Equal(5, box.Sum(s => s.GamesStarted));
                Assert.All(box, s => Assert.Equal(s.SecondsPlayed > 0 ? 1 : 0, s.Games));
                Assert.All(box, s => Assert.Equal(matchup.MatchupID, s.MatchupID));
                Assert.True(box.Sum(s => s.Assists) <= box.Sum(s => s.FieldGoalMade));
            }
        }
    }

    [Fact]
    public void League_means_are_those_of_college_basketball()
    {
        // The whole league that comes with the game, with its coaches and its spread of talent by
        // position. Hand-made teams of one level are no measure: every chance rises with the ratings,
        // so teams of 60 score about 62 and teams of 80 about 80.
        using var t = new TestGame(seed: 5);
        var game = t.Game;
        var setup = new LeagueSetup(game);
        Assert.Null(setup.LoadDefaults());
        Assert.Null(setup.SetupGame(new LeagueSetupOptions { Size = LeagueSize.Slow }));
        var teams = game.TeamManager.AllTeams.Values.ToList();
        double points = 0, shots = 0, games = 0;
        for (var i = 0; i < 300; i++)
        {
            var away = teams[(7 * i) % teams.Count];
            var home = teams[(7 * i + 1 + i % 5) % teams.Count];
            var matchup = new Matchup(away.TeamID, home.TeamID, MatchupType.Conference, "", 1, game.GameInfo.Season) { MatchupID = "M" + Invariant.Str(i) };
            game.SimulationManager.SimulateGame(matchup);
            points += matchup.HomeScore + matchup.AwayScore;
            shots += away.Roster.Concat(home.Roster).Sum(id => game.PlayerManager.GetPlayer(id)!.GameStats.FieldGoalAttempted);
            games += 2;
        }
        Assert.InRange(points / games, 72, 80);
        Assert.InRange(shots / games, 52, 59);
    }

    [Fact]
    public void Nobody_assists_his_own_basket()
    {
        using var f = new GameFixture();
        f.Play(f.AddTeam(), f.AddTeam());
        var g = f.Game.SimulationManager.Current;
        var shooter = g.BallHandler;
        var teammate = g.Offense.At(shooter.Position == Position.C ? Position.PG : Position.C);
        var before = (shooter.Stats.Assists, teammate.Stats.Assists);

        g.LastPlayer = shooter;
        g.CreditBasket(shooter, three: false);
        Assert.Equal(before.Item1, shooter.Stats.Assists);

        g.LastPlayer = teammate;
        g.CreditBasket(shooter, three: false);
        Assert.Equal(before.Item2 + 1, teammate.Stats.Assists);
    }

    [Fact]
    public void A_position_with_no_eligible_player_is_filled_by_the_best_other_player()
    {
        using var f = new GameFixture(seed: 3);
        var home = f.AddTeam();
        foreach (var centre in f.Roster(home).Where(p => p.Position == Position.C))
        {
            centre.Redshirt = RedshirtStatus.CurrentRedshirt;
        }
        var matchup = f.Play(f.AddTeam(), home);

        Assert.True(matchup.IsPlayed);
        Assert.All(f.Roster(home).Where(p => p.Position == Position.C), p => Assert.Equal(0, p.GameStats.SecondsPlayed));
        Assert.Equal(5, f.Roster(home).Sum(p => p.GameStats.GamesStarted));
        Assert.Equal(matchup.HomeScore, f.Roster(home).Sum(p => p.GameStats.Points));
    }

    [Fact]
    public void A_side_that_cannot_put_five_on_the_floor_leaves_the_game_unplayed()
    {
        using var f = new GameFixture();
        var matchup = f.Play(f.AddTeam(players: 4), f.AddTeam());
        Assert.False(matchup.IsPlayed);
        Assert.Equal(0, matchup.HomeScore);
    }

    [Fact]
    public void The_debug_totals_are_the_team_s_box_score()
    {
        using var f = new GameFixture(seed: 12);
        var home = f.AddTeam();
        f.Play(f.AddTeam(), home);
        var box = f.Roster(home).Select(p => p.GameStats).ToList();

        f.Game.SimulationManager.DebugStats(home);

        var lines = f.Game.Log.Recent().TakeLast(4).Select(l => l.Text).ToList();
        Assert.Equal(
            $"Shooting: FG({box.Sum(s => s.FieldGoalMade)}/{box.Sum(s => s.FieldGoalAttempted)})   2PT({box.Sum(s => s.TwoPointersMade)}/{box.Sum(s => s.TwoPointersAttempted)})   "
            + $"3PT({box.Sum(s => s.ThreePointersMade)}/{box.Sum(s => s.ThreePointersAttempted)})   FT({box.Sum(s => s.FreeThrowsMade)}/{box.Sum(s => s.FreeThrowsAttempted)})",
            lines[0]);
        Assert.Equal($"Defense: Block({box.Sum(s => s.Blocks)})   Steal({box.Sum(s => s.Steals)})", lines[1]);
        Assert.Equal($"Rebounds: Off({box.Sum(s => s.OffensiveRebounds)})   Def({box.Sum(s => s.DefensiveRebounds)})", lines[2]);
        Assert.Equal($"Other: Assist({box.Sum(s => s.Assists)})   Turnover({box.Sum(s => s.Turnovers)})   Foul({box.Sum(s => s.Fouls)})", lines[3]);
    }
}
