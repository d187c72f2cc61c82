/*
 * Tests the off-season and schedule rules that work on rosters and rankings: the strength of a
 * schedule, the draft order, and position changes and redshirts. Most tests build a small league
 * with LeagueFixture, set just the values the rule reads, and call the rule directly.
 * PositionPage.Of is called again after a change, so that its answers reflect the new roster.
 */
using Drevane.Game.Tests.League;

namespace Drevane.Game.Tests.Season;

public class OffseasonRosterTests
{
    /// <summary>
    /// The band widths are truncated one by one and then added up. For 350 teams the widths 52, 87,
    /// 87 and 52 give starts at 53, 140, 227 and 279.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 1, 16, 41, 66, 81 })]
    [InlineData(350, new[] { 1, 53, 140, 227, 279 })]
    public void Schedule_bands_start_at_truncated_shares_of_the_league(int teams, int[] starts) =>
        Assert.Equal(starts, ScheduleStrength.BandStarts(teams));

    /// <summary>
    /// With 350 teams, rank 52 is the last of the top band and 53 the first of the next, a drop
    /// from 120 to 100. The opponent's gym adds 5, but rank 0 stays at 60 even there.
    /// </summary>
    [Theory]
    [InlineData(1, true, 125)]
    [InlineData(1, false, 120)]
    [InlineData(52, true, 125)]
    [InlineData(53, false, 100)]
    [InlineData(350, true, 65)]
    [InlineData(350, false, 60)]
    [InlineData(0, true, 60)]
    public void An_opponent_is_worth_his_band_and_more_at_his_own_gym(int rank, bool opponentHome, int worth) =>
        Assert.Equal(worth, ScheduleStrength.OfGame(350, new Team { NationalRank = rank }, opponentHome));

    [Fact]
    public void A_schedule_is_the_truncated_mean_of_its_games_and_nothing_without_games()
    {
        using var league = new LeagueFixture();
        var conference = league.Conference("A");
        var teams = league.Teams(conference, 100);
        var user = teams[50];
        user.NationalRank = 51;
        // The user has no games yet, so this must give 0 and not divide by zero.
        Assert.Equal(0, ScheduleStrength.OfSchedule(league.Game, user));
        teams[0].NationalRank = 1;
        teams[1].NationalRank = 90;
        league.Play(teams[0], user, 0, 0, MatchupType.OutOfConference, week: 1);
        league.Play(user, teams[1], 0, 0, MatchupType.OutOfConference, week: 2);
        // 125 at the top team's gym, 60 for the bottom band at home: 92.5 truncates to 92.
        Assert.Equal(92, ScheduleStrength.OfSchedule(league.Game, user));
    }

    [Fact]
    public void The_draft_takes_sixty_players_by_points_and_equal_points_by_name()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        var players = Enumerable.Range(0, 75).Select(_ => league.Player(team, Position.PG)).ToList();
        for (var i = 0; i < players.Count; i++)
        {
            players[i].FirstName = "P";
            players[i].LastName = "N" + Invariant.Str(100 + i);
            players[i].SeasonStats.Games = 10;
            // The first two tie at 5000 and the others rise by 10. Sixty picks take those two and
            // numbers 74 down to 17, so number 2 with 20 points is left out.
            players[i].SeasonStats.Points = i < 2 ? 5000 : 10 * i;
        }
        players[0].LastName = "Zed";
        players[1].LastName = "Abe";
        // The pool is split over both lists, and the sixty best come from each, so an order built
        // from one list alone would fail.
        league.Game.OffseasonManager.GraduatingPlayers.AddRange(players.Take(40).Select(p => p.PlayerID));
        league.Game.OffseasonManager.DraftPlayers.AddRange(players.Skip(40).Select(p => p.PlayerID));

        var order = DraftOrder.Build(league.Game);

        Assert.Equal(DraftOrder.MaxPicks, order.Count);
        Assert.Equal(["Abe", "Zed", "N174"], order.Take(3).Select(p => p.LastName));
        Assert.DoesNotContain(players[2], order);
    }

    [Fact]
    public void Moves_and_redshirts_keep_three_active_players_and_four_at_most()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        var guards = Enumerable.Range(0, 4).Select(i => league.Player(team, Position.PG, 60 + i)).ToList();
        for (var i = 0; i < 3; i++)
        {
            league.Player(team, Position.C);
        }
        var game = league.Game;

        var page = PositionPage.Of(game, team, Position.PG);
        // The ratings run from 60 to 63 in order of creation, so best first is the reverse order.
        Assert.Equal([guards[3], guards[2], guards[1], guards[0]], page.Players);
        Assert.All(guards, p => Assert.True(page.CanChangePosition(p)));

        // The injury leaves three active guards, the fewest allowed, so not even a healthy one may
        // move. The injured guard may still be redshirted, since he isn't one of the three.
        guards[0].InjuryLength = 3;
        guards[0].InjuryType = 1;
        page = PositionPage.Of(game, team, Position.PG);
        Assert.All(guards, p => Assert.False(page.CanChangePosition(p)));
        Assert.True(page.CanRedshirt(guards[0]));

        Assert.Null(PositionPage.ChangePosition(game, team, guards[1], Position.C));
        Assert.Equal(Position.C, guards[1].Position);
        // There were three centres; the first guard made four, so a second would be the fifth. A
        // refused move must leave his position as it was.
        Assert.Equal(PositionPage.TooManyMessage, PositionPage.ChangePosition(game, team, guards[2], Position.C));
        Assert.Equal(Position.PG, guards[2].Position);

        // A redshirt of an earlier year counts as active: he and the two remaining wings make the
        // three of NotRedshirted, so neither wing may be redshirted as well.
        league.Player(team, Position.SG, redshirt: RedshirtStatus.PreviousRedshirt);
        var wings = Enumerable.Range(0, 3).Select(_ => league.Player(team, Position.SG)).ToList();
        PositionPage.ToggleRedshirt(game, team, wings[0]);
        page = PositionPage.Of(game, team, Position.SG);
        Assert.Equal(3, page.NotRedshirted);
        Assert.All(wings.Skip(1), p => Assert.False(page.CanRedshirt(p)));
        Assert.True(PositionPage.CanRevokeRedshirt(wings[0]));
    }
}
