/*
 * Runs one offseason progression over a team with a player of each kind and checks who gets a
 * progression record. OffseasonManager keeps the records in PlayerProgressions, and GetProgression
 * finds one by player ID or returns null.
 */
using Drevane.Game.League;
using Drevane.Game.Tests.League;

namespace Drevane.Game.Tests.Season;

public class ProgressionTests
{
    [Fact]
    public void Every_player_of_last_season_progresses_and_no_new_freshman_does()
    {
        using var league = new LeagueFixture();
        var game = league.Game;
        var team = league.Team(league.Conference("A"));
        league.Coach(team);
        var freshman = league.Player(team, Position.PG);
        var sitOut = league.Player(team, Position.SG, redshirt: RedshirtStatus.PreviousRedshirt);
        var recruit = league.Player(null, Position.C, year: ClassYear.Recruit);
        var sophomore = league.Player(team, Position.PF, year: ClassYear.Sophmore);
        var senior = league.Player(team, Position.SF, year: ClassYear.Senior, redshirt: RedshirtStatus.CurrentRedshirt);
        var teamless = league.Player(null, Position.SF, year: ClassYear.Junior);
        var offseason = game.OffseasonManager;

        offseason.PlayerProgression();

        // The records follow the order in which the players were made. A previous redshirt
        // progresses, and so does a player without a team.
        Assert.Equal([sitOut, sophomore, senior, teamless], offseason.PlayerProgressions.Select(p => p.Player));
        Assert.Null(offseason.GetProgression(freshman.PlayerID));
        Assert.Null(offseason.GetProgression(recruit.PlayerID));
        var progression = offseason.GetProgression(sophomore.PlayerID)!;
        Assert.Equal(16, progression.Stats.Count);
        // Potential is left out of the 16 ratings that progress.
        Assert.DoesNotContain(progression.Stats, s => s.Category == RatingType.Potential);
        Assert.True(game.GameInfo.Touched);
    }
}
