/*
 * Proves that LeagueInvariants reports damage, by harming a sound league in one place at a time.
 * The test plays four rounds, asks for a clean result, then passes pairs of actions to Broken. The
 * cases share one league, so each mend has to restore it fully before the next begins.
 */
namespace Drevane.Game.Tests.Season;

public class LeagueInvariantsTests
{
    // The checks must see a fault when there is one: each case breaks one thing, is found, and is undone.
    [Fact]
    public void The_invariants_find_each_kind_of_broken_league()
    {
        using var t = new TestGame(seed: 3);
        var game = CareerRun.Start(t, new LeagueSetupOptions());
        var commands = new SimulateCommands(game);
        for (var i = 0; i < 4; i++)
        {
            Assert.Null(commands.Start(SimulationGoal.OneRound));
            commands.Simulate();
        }
        Assert.Empty(LeagueInvariants.Check(game));
        var team = game.GameInfo.GetTeam()!;
        var player = game.PlayerManager.GetPlayer(team.Roster[0])!;
        var played = game.MatchupManager.Matchups.Values.First(m => m.IsPlayed && m.Week == game.GameInfo.Week - 1);
        var coach = game.GameInfo.GetCoach()!;
        var conference = game.ConferenceManager.GetConference(team.ConferenceID)!;

        void Broken(string fault, Action breakIt, Action mend)
        {
            breakIt();
            // Looks for a fragment of one line, as a single break may rightly raise other faults
            // too.
            Assert.Contains(LeagueInvariants.Check(game), f => f.Contains(fault, StringComparison.Ordinal));
            mend();
            Assert.Empty(LeagueInvariants.Check(game));
        }

        // The player keeps his TeamID and stays among the players, which is what makes him a
        // player on no roster.
        Broken("is on no roster", () => team.RemovePlayer(player), () => team.Roster.Insert(0, player.PlayerID));
        Broken("belongs to", () => coach.TeamID = "", () => coach.TeamID = team.TeamID);
        Broken("is in no conference", () => conference.Teams.Remove(team.TeamID), () => conference.Teams.Add(team.TeamID));
        var home = game.TeamManager.GetTeam(played.HomeTeam)!;
        Broken("is missing from the list", () => home.Matchups.Remove(played.MatchupID), () => home.Matchups.Add(played.MatchupID));
        Broken("not the sum of its halves", () => played.HomeScoreHalf[0] += 100, () => played.HomeScoreHalf[0] -= 100);
        // SetScore takes the away side first. Raising each home half by 100 keeps total and halves
        // in step, so the players' points are what no longer fits.
        Broken("its players", () => played.SetScore(played.AwayScoreHalf, [.. played.HomeScoreHalf.Select(h => h + 100)]),
            () => played.SetScore(played.AwayScoreHalf, [.. played.HomeScoreHalf.Select(h => h - 100)]));
        var points = game.PlayerManager.GetPlayer(home.Roster
            .First(id => game.PlayerManager.GetPlayer(id)!.GameStats.MatchupID == played.MatchupID))!.GameStats;
        Broken("does not add up", () => points.Points++, () => points.Points--);
    }
}
