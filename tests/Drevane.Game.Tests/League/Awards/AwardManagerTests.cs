/*
 * Checks AwardManager: the season score, the ranking built on it, the awards handed out from that
 * ranking, and the list of awards kept across seasons. Each test builds a small league with
 * LeagueFixture, gives players season totals and reads the result from the manager's Awards list
 * or its queries. An empty conference string stands for the whole league, both as an argument and
 * in a stored award. The order of the Awards list matters, since several checks pick awards out by
 * index.
 */
using Drevane.Game.League;

namespace Drevane.Game.Tests.League;

public class AwardManagerTests
{
    /// <summary>
    /// Ten games is above the eight-game floor of the score, so among players made here with equal
    /// games the points decide. Without a name the ID serves as last name, which keeps the name
    /// tie-break defined.
    /// </summary>
    private static Player Scorer(LeagueFixture league, Team team, Position position, int points, string? name = null, int rating = 60)
    {
        var player = league.Player(team, position, rating);
        player.LastName = name ?? player.PlayerID;
        player.SeasonStats.Games = 10;
        player.SeasonStats.Points = points;
        return player;
    }

    [Theory]
    [InlineData(10, 30.95f)]
    [InlineData(4, 38.6875f)]
    [InlineData(0, 0f)]
    public void The_season_score_is_production_a_game_with_at_least_eight_games(int games, float score)
    {
        using var league = new LeagueFixture();
        var player = league.Player(null, Position.C);
        var s = player.SeasonStats;
        (s.Games, s.Points, s.OffensiveRebounds, s.DefensiveRebounds, s.Assists) = (games, 160, 30, 50, 20);
        (s.Steals, s.Blocks, s.Turnovers, s.DoubleDouble, s.QuadrupleDouble) = (4, 6, 10, 3, 2);
        Assert.Equal(score, league.Game.AwardManager.GetPoints(player), 4);
    }

    [Fact]
    public void Equal_scores_rank_by_overall_then_by_name_and_players_without_a_team_are_left_out()
    {
        using var league = new LeagueFixture();
        var conference = league.Conference("k");
        var team = league.Team(conference);
        var bravo = Scorer(league, team, Position.C, 100, "Bravo");
        var alpha = Scorer(league, team, Position.C, 100, "Alpha");
        var strong = Scorer(league, team, Position.C, 100, "Zulu", rating: 70);
        var top = Scorer(league, team, Position.C, 200);
        var outsider = league.Player(league.Team(league.Conference("other")), Position.C);
        var free = league.Player(null, Position.C);

        var ranking = league.Game.AwardManager.GetPlayers("k").Select(h => h.Player).ToList();

        // The 200 points lead. The other three tie on score, so the rating of 70 puts Zulu next,
        // and Alpha comes before Bravo by name although he was added later.
        Assert.Equal([top, strong, alpha, bravo], ranking);
        var national = league.Game.AwardManager.GetPlayers("").Select(h => h.Player).ToList();
        // The outsider has no season totals and is still ranked nationally; having a team is what
        // counts, and the free player lacks one.
        Assert.Contains(outsider, national);
        Assert.DoesNotContain(free, national);
    }

    [Fact]
    public void Each_division_one_conference_and_the_league_name_a_most_valuable_player_and_two_all_star_teams()
    {
        using var league = new LeagueFixture();
        var d1 = league.Conference("d1");
        var lower = league.Conference("d2", division1: false);
        var team = league.Team(d1);
        var byPosition = new Dictionary<Position, Player[]>();
        foreach (var position in Enum.GetValues<Position>())
        {
            // Two scorers for each position, far apart in points, so the first must land in the
            // first team and the other in the second. Adding the position's number keeps the
            // points of different positions apart.
            byPosition[position] = [Scorer(league, team, position, 300 + (int)position), Scorer(league, team, position, 100 + (int)position)];
        }
        var lowerStar = Scorer(league, league.Team(lower), Position.PG, 999);

        // Conference awards are given first, and the slices below rely on that: entries 0 to 10
        // are the conference's and the rest are national.
        league.Game.AwardManager.GiveOutConferenceAwards();
        league.Game.AwardManager.GiveOutNationalAwards();

        var awards = league.Game.AwardManager.Awards;
        Position[] order = [Position.C, Position.PF, Position.SF, Position.SG, Position.PG];
        // Eleven awards: one top player, then five for the first team and five for the second,
        // each team listed from C down to PG.
        var expectedConference = new[] { (AwardType.TopPlayer, byPosition[Position.SF][0].PlayerID) }
            .Concat(order.Select(p => (AwardType.FirstTeam, byPosition[p][0].PlayerID)))
            .Concat(order.Select(p => (AwardType.SecondTeam, byPosition[p][1].PlayerID)));
        Assert.Equal(expectedConference, awards.Take(11).Select(a => (a.AwardID, a.PlayerID)));
        Assert.All(awards.Take(11), a => Assert.Equal(("d1", league.Game.GameInfo.Season), (a.Conference, a.Season)));
        // Nationally the lower division's star wins and pushes the conference's best point guard to the second team.
        var national = awards.Skip(11).ToList();
        // Exactly 11 remain, which also proves that the conference outside division one received
        // no awards of its own.
        Assert.Equal(11, national.Count);
        Assert.All(national, a => Assert.Equal("", a.Conference));
        // Index 0 is the top player, 5 the PG closing the first team and 10 the PG closing the
        // second. With 999 points the lower star takes the first two places.
        Assert.Equal([lowerStar.PlayerID, lowerStar.PlayerID, byPosition[Position.PG][0].PlayerID],
            [national[0].PlayerID, national[5].PlayerID, national[10].PlayerID]);
    }

    [Fact]
    public void Award_names_lists_and_the_saved_section()
    {
        using var league = new LeagueFixture();
        var awards = league.Game.AwardManager;
        var conference = league.Conference("k1");
        conference.Abbreviation = "big";
        var team = league.Team(conference);
        var player = Scorer(league, team, Position.C, 100);
        var other = Scorer(league, team, Position.PF, 100);
        awards.Awards.AddRange([
            new Award { AwardID = AwardType.FirstTeam, PlayerID = player.PlayerID, Season = 2020, Conference = "k1" },
            new Award { AwardID = AwardType.SecondTeam, PlayerID = other.PlayerID, Season = 2021, Conference = "" },
            new Award { AwardID = AwardType.FirstTeam, PlayerID = player.PlayerID, Season = 2021, Conference = "k1" },
            new Award { AwardID = AwardType.TopPlayer, PlayerID = player.PlayerID, Season = 2021, Conference = "" },
        ]);

        // The conference name comes from its abbreviation in capitals, "big" becoming "BIG",
        // whether it is passed in or looked up through the award's conference ID. A type outside
        // the known ones gives an empty name.
        Assert.Equal(["League MVP", "All League 2nd Team", "All BIG 1st Team", ""],
            [awards.GetAwardName(AwardType.TopPlayer, ""), awards.GetAwardName(awards.Awards[1]),
                awards.GetAwardName(awards.Awards[0]), awards.GetAwardName((AwardType)3, "BIG")]);
        // Newest season first. Within 2021 the league award comes before the conference one,
        // although it was added after it.
        Assert.Equal([(2021, ""), (2021, "k1"), (2020, "k1")],
            awards.GetPlayerAwards(player).Select(a => (a.Season, a.Conference)));
        Assert.Equal(2, awards.GetConferenceAwards(conference).Count);
        Assert.Single(awards.GetConferenceAwards(conference, 2020));

        var lines = awards.Output();
        // A saved line holds type, player, season and conference, so a league award ends in a bare
        // comma.
        Assert.Equal("2," + other.PlayerID + ",2021,", lines[1]);
        league.Game.PlayerManager.DeletePlayer(other.PlayerID);
        // Drops the awards of players no longer in the league: four become three.
        awards.ClearOldAwards();
        Assert.Equal(3, awards.Awards.Count);
        awards.Clear();
        // These lines were written before the player was deleted, so all four awards come back;
        // loading does not check that the player exists.
        Assert.True(awards.LoadAwards(lines));
        Assert.Equal(lines, awards.Output());
        // A season that is not a clean number makes the load fail.
        Assert.False(awards.LoadAwards(["0,abc,2020x,"]));
    }

    [Fact]
    public void The_winners_of_an_award_are_those_of_its_season_and_conference_still_in_the_league()
    {
        using var league = new LeagueFixture();
        var awards = league.Game.AwardManager;
        var team = league.Team(league.Conference("k1"));
        var (first, second, gone, national) = (league.Player(team, Position.C), league.Player(team, Position.PG),
            league.Player(team, Position.SF), league.Player(team, Position.PF));
        Award Given(AwardType type, Player p, int season, string conference) =>
            new() { AwardID = type, PlayerID = p.PlayerID, Season = season, Conference = conference };
        awards.Awards.AddRange([
            Given(AwardType.FirstTeam, second, 2021, "k1"),
            Given(AwardType.FirstTeam, gone, 2021, "k1"),
            Given(AwardType.FirstTeam, first, 2020, "k1"),
            Given(AwardType.FirstTeam, national, 2021, ""),
            Given(AwardType.SecondTeam, first, 2021, "k1"),
            Given(AwardType.FirstTeam, first, 2021, "k1"),
        ]);
        // Deleted after the awards were entered, so his award stays in the list and has to be
        // filtered out by the query.
        league.Game.PlayerManager.DeletePlayer(gone.PlayerID);

        // Winners come in the order their awards were added, not by name or rating. The 2020
        // award, the league award, the second team and the deleted player all drop out.
        Assert.Equal([second, first], awards.GetWinners(AwardType.FirstTeam, 2021, "k1"));
        Assert.Equal([national], awards.GetWinners(AwardType.FirstTeam, 2021, ""));
        Assert.Empty(awards.GetWinners(AwardType.TopPlayer, 2021, "k1"));
        // A season of -1 matches no award and is not read as "any season".
        Assert.Empty(awards.GetWinners(AwardType.FirstTeam, -1, "k1"));
    }
}
