using Drevane.Game.League;
using Drevane.Game.Season;
using Drevane.Game.Sim;

namespace Drevane.Game.Tests.Sim;

public class EndGameTests
{
    [Theory]
    [InlineData(MatchupType.Conference, "", 10, 0, 0, false)]
    [InlineData(MatchupType.ConferenceTournament, "", 15 + 25, 0, 1, false)]
    [InlineData(MatchupType.ConferenceTournament, "NEXT", 15, 0, 0, false)]
    [InlineData(MatchupType.PostSeasonTournament, "", 25 + 250, 1, 0, true)]
    [InlineData(MatchupType.PostSeasonTournament, "NEXT", 25, 0, 0, false)]
    public void The_winner_s_coach_gains_by_the_kind_of_game_and_a_national_title_lifts_the_team(
        MatchupType type, string nextMatchupID, int xp, int champs, int conferenceChamps, bool titleElo)
    {
        using var f = new GameFixture(seed: 21);
        var away = f.AddTeam();
        var home = f.AddTeam();
        var coaches = new[] { away, home }.Select(team =>
        {
            var coach = new Coach { TeamID = team.TeamID };
            Assert.True(f.Game.CoachManager.AddCoach(coach));
            team.NationalRank = 100;
            team.EloRank = 1500;
            return coach;
        }).ToArray();

        var matchup = f.Play(away, home, type, nextMatchupID);

        var homeWon = matchup.HomeScore > matchup.AwayScore;
        var (winner, winnerCoach) = homeWon ? (home, coaches[1]) : (away, coaches[0]);
        var (loser, loserCoach) = homeWon ? (away, coaches[0]) : (home, coaches[1]);
        Assert.Equal(xp, winnerCoach.XP);
        Assert.Equal(0, loserCoach.XP);
        Assert.Equal(champs, winnerCoach.Champs);
        Assert.Equal(conferenceChamps, winnerCoach.ConfTournamentChamps);
        Assert.Equal(1, winnerCoach.Streak);
        Assert.Equal(-1, loserCoach.Streak);
        // The exchange itself is at most 66 points; the title adds 2000 on top of it.
        Assert.Equal(titleElo, winner.EloRank - 1500 > 1000);
        Assert.InRange(1500 - loser.EloRank, 1, 66);
    }

    [Theory]
    [InlineData(20, 600, -3, 1)]
    [InlineData(20, 600, 2, 3)]
    [InlineData(2, 1800, 2, -1)]
    [InlineData(2, 1800, -1, -2)]
    [InlineData(15, 1800, 4, 0)]
    [InlineData(30, 299, 3, 0)]
    [InlineData(0, 0, -4, 0)]
    public void A_hot_game_feeds_a_hot_streak_and_a_cold_game_a_cold_one(int points, int seconds, int before, int after)
    {
        var player = new Player { Streak = before };
        player.GameStats.Points = points;
        player.GameStats.SecondsPlayed = seconds;

        GameResults.UpdateStreak(player);

        Assert.Equal(after, player.Streak);
    }
}
