/*
 * Checks the calculations and the save format of a single Team: roster limits, box scores,
 * minutes, overall, playing time, season records, depth, and loading and resetting. A team stores
 * identifiers of its players and matchups, so most methods take the game to look them up, and the
 * tests use a LeagueFixture to supply it. Several tests add an identifier that belongs to nothing,
 * such as "nobody" or "gone", to show that such entries are skipped instead of counted or causing
 * a failure.
 */
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Game.Tests.League;

public class TeamTests
{
    // Players per position in the order PG, SG, C, PF, SF.
    [Theory]
    [InlineData(new[] { 4, 4, 4, 4, 0 }, false)]
    [InlineData(new[] { 5, 4, 4, 3, 0 }, true)]
    [InlineData(new[] { 4, 4, 4, 4, 1 }, true)]
    [InlineData(new[] { 3, 3, 3, 3, 3 }, false)]
    public void Roster_limit_is_sixteen_players_and_four_at_a_position(int[] atPosition, bool over)
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        for (var position = 0; position < atPosition.Length; position++)
        {
            for (var i = 0; i < atPosition[position]; i++)
            {
                league.Player(team, (Position)position);
            }
        }
        // Brings the first case to seventeen identifiers for sixteen real players. It must still
        // be within the limit, so the check has to count players found, not roster entries.
        team.Roster.Add("nobody");

        Assert.Equal(over, team.CheckOverLimit(league.Game));
    }

    [Fact]
    public void A_box_score_holds_the_players_of_that_game_biggest_line_first()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        // Adds a point guard whose current game line belongs to the given matchup; the local
        // function lets each case name only the figures that matter to it.
        Player Played(string matchupID, int seconds, int points, int rebounds = 0, int blocks = 0)
        {
            var player = league.Player(team, Position.PG);
            player.GameStats.MatchupID = matchupID;
            player.GameStats.SecondsPlayed = seconds;
            player.GameStats.Points = points;
            player.GameStats.DefensiveRebounds = rebounds;
            player.GameStats.Blocks = blocks;
            return player;
        }
        var scorer = Played("m1", 900, 10);
        // Has the most points of all but from another game, so he would lead the list if the
        // matchup were not checked.
        Played("m0", 1200, 30);
        var rebounder = Played("m1", 600, 4, rebounds: 8);
        // Belongs to the right game but did not play a second, which keeps him out of the box
        // score.
        Played("m1", 0, 0);
        var tied = Played("m1", 300, 8, blocks: 2);
        team.Roster.Add("nobody");

        // Points, rebounds and blocks add up to the size of a line: 4 + 8 = 12 comes first, then
        // 10 and 8 + 2 = 10. The level pair must come out with the scorer ahead.
        Assert.Equal([rebounder, scorer, tied], team.GetMatchupPlayers(league.Game, "m1"));
        Assert.Empty(team.GetMatchupPlayers(league.Game, "m9"));
    }

    [Fact]
    public void Minutes_go_to_the_two_best_players_of_a_position_who_are_not_redshirted()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        var redshirted = league.Player(team, Position.PG, 80, redshirt: RedshirtStatus.CurrentRedshirt);
        var third = league.Player(team, Position.PG, 60);
        var second = league.Player(team, Position.PG, 70);
        var centre = league.Player(team, Position.C, 50);
        var forward = league.Player(team, Position.SF, 55);
        // A leftover value from before, which the new split has to overwrite.
        third.Minutes = 30;

        team.SetMinutes(league.Game);

        // The best guard is redshirted and gets nothing, so the 40 minutes of the position are
        // split 28 and 12 between the next two.
        Assert.Equal((0, 28, 12), (redshirted.Minutes, second.Minutes, third.Minutes));
        // A lone player gets just the first player's share, which differs by position, and does
        // not take over the minutes of a missing second one.
        Assert.Equal(22, centre.Minutes);
        Assert.Equal(24, forward.Minutes);
        // Setting the minutes also reorders the roster by overall, 80 down to 50, with the
        // redshirted player still in it.
        Assert.Equal([redshirted.PlayerID, second.PlayerID, third.PlayerID, forward.PlayerID, centre.PlayerID], team.Roster);
    }

    [Theory]
    [InlineData(new[] { 80, 75, 70, 65, 60, 50 }, 69)]
    [InlineData(new[] { 66, 67 }, 66)]
    [InlineData(new[] { 67, 68 }, 68)]
    [InlineData(new int[0], 0)]
    public void Overall_weighs_the_best_five_three_to_one_against_the_roster_mean(int[] overalls, int expected)
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        foreach (var overall in overalls)
        {
            league.Player(team, Position.SF, overall);
        }
        team.Roster.Add("nobody");

        // The first case gives (3 * 70 + 66.67) / 4 = 69.17, so 69. Halves go to the even number:
        // 66.5 becomes 66 and 67.5 becomes 68. An empty roster gives 0 instead of dividing by
        // zero.
        team.UpdateOverall(league.Game);

        Assert.Equal(expected, team.Overall);
    }

    [Fact]
    public void Playing_time_counts_the_players_who_stay_ahead_of_a_recruit()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        Assert.Equal(100, team.PlayingTime(league.Game, Position.C, 70));

        league.Player(team, Position.PG, 75, ClassYear.Junior);
        league.Player(team, Position.C, 72, ClassYear.Senior);
        league.Player(team, Position.SG, 71, ClassYear.Senior, RedshirtStatus.CurrentRedshirt);
        league.Player(team, Position.C, 60, ClassYear.Sophmore);

        // Against a recruit rated 30 the sophomore centre at 60 is ahead as well, while the other
        // three are ahead in both calls. He alone accounts for the further drop from 85 to 55.
        Assert.Equal(85, team.PlayingTime(league.Game, Position.C, 70));
        Assert.Equal(55, team.PlayingTime(league.Game, Position.C, 30));
    }

    [Fact]
    public void Season_records_count_played_games_of_the_asked_types()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        var other = league.Team();
        league.Play(team, other, 70, 60);                                             // conference win
        league.Play(other, team, 80, 75);                                             // conference loss
        league.Play(team, other, 0, 0);                                               // not played
        league.Play(other, team, 60, 65, MatchupType.OutOfConference);                // away win
        league.Play(team, other, 66, 66, MatchupType.OutOfConference);                // level: a loss
        league.Play(team, other, 90, 50, MatchupType.ConferenceTournament);
        league.Play(other, team, 90, 50, MatchupType.PostSeasonTournament);
        // A matchup identifier the game does not know must not disturb the counts.
        team.Matchups.Add("gone");

        // The argument has three settings: true counts conference games only, false adds the
        // out-of-conference and both tournament types, and leaving it out counts conference and
        // out-of-conference games without the tournaments.
        var conference = team.GetSeasonRecord(league.Game, conference: true);
        var all = team.GetSeasonRecord(league.Game, conference: false);
        var regular = team.GetSeasonRecord(league.Game);

        Assert.Equal((1, 1), (conference.Wins, conference.Losses));
        Assert.Equal((3, 3), (all.Wins, all.Losses));
        Assert.Equal((2, 2), (regular.Wins, regular.Losses));
        var otherRecord = other.GetSeasonRecord(league.Game);
        // The level game is a loss for both sides, so the other team has one win, 80 to 75, and
        // three losses.
        Assert.Equal((1, 3), (otherRecord.Wins, otherRecord.Losses));
    }

    [Fact]
    public void Small_operations_keep_their_lists_and_names()
    {
        var team = new Team { Name = "State" };
        // Without a nickname the full name has no trailing space.
        Assert.Equal("State", team.GetFullName());
        team.Nickname = "Hawks";
        Assert.Equal("State Hawks", team.GetFullName());

        team.AddMatchup("a");
        team.AddMatchup("b");
        team.AddMatchup("a");
        team.RemoveMatchup("zzz");
        // Adding "a" again and removing an unknown matchup both leave the list unchanged.
        Assert.Equal(["a", "b"], team.Matchups);

        team.NationalRank = 7;
        team.SetRank(3);
        Assert.Equal((3, 7), (team.NationalRank, team.LastNationalRank));
    }

    [Fact]
    public void Depth_at_a_position_ignores_the_other_positions()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        league.Player(team, Position.PG, 90);
        var best = league.Player(team, Position.SG, 80);
        league.Player(team, Position.C, 75);
        var second = league.Player(team, Position.SG, 70);
        league.Player(team, Position.SG, 60);
        var stranger = league.Player(null, Position.SG, 99);

        Assert.Equal(0, team.GetPositionOnTeam(league.Game, best));
        Assert.Equal(1, team.GetPositionOnTeam(league.Game, second));
        // A player who is not on the roster gets the number of players at his position, three
        // here, whatever his own rating; 99 does not put him first.
        Assert.Equal(3, team.GetPositionOnTeam(league.Game, stranger));
        Assert.Equal([best.PlayerID, second.PlayerID], team.GetPlayersAtPosition(league.Game, Position.SG).Take(2));
    }

    [Fact]
    public void Save_line_round_trips_every_saved_field()
    {
        using var league = new LeagueFixture();
        var team = new Team
        {
            TeamID = "abc123",
            Name = "North Ridge",
            Nickname = "Owls",
            Location = "OR",
            PrimaryColor = "#1a2b3c",
            ConferenceID = "conf01",
            CoachID = "coach1",
            ConfRank = 3,
            NationalRank = 41,
            LastNationalRank = 44,
            EloRank = -12,
            Roster = ["p1", "p2"],
            Matchups = ["m1"],
            Prestige = 77,
            Academics = 91,
        };
        // The values differ from one another so that two swapped fields would show, and the
        // negative rating checks that the sign survives.
        var line = team.Output(league.Game);

        var copy = new Team();
        Assert.True(copy.Load(league.Game, line));

        Assert.Equal(line, copy.Output(league.Game));
        // Equal text alone would miss a field that is lost in writing, so the values are compared
        // one by one too.
        Assert.Equal(("abc123", "North Ridge", "Owls", "OR", "#1a2b3c"), (copy.TeamID, copy.Name, copy.Nickname, copy.Location, copy.PrimaryColor));
        Assert.Equal(("conf01", "coach1", 3, 41, 44, -12), (copy.ConferenceID, copy.CoachID, copy.ConfRank, copy.NationalRank, copy.LastNationalRank, copy.EloRank));
        Assert.Equal((77, 91), (copy.Prestige, copy.Academics));
        Assert.Equal(["p1", "p2"], copy.Roster);
        Assert.Equal(["m1"], copy.Matchups);
    }

    [Fact]
    public void An_empty_roster_reads_back_empty()
    {
        using var league = new LeagueFixture();
        var line = new Team { TeamID = "abc123", Name = "Lakeview" }.Output(league.Game);
        // Both empty lists are written as a bare pair of braces, which must read back as no
        // entries rather than one empty identifier.
        Assert.Contains(",{},{},", line, StringComparison.Ordinal);

        var copy = new Team();
        Assert.True(copy.Load(league.Game, line));

        Assert.Empty(copy.Roster);
        Assert.Empty(copy.Matchups);
        Assert.Equal(line, copy.Output(league.Game));
    }

    [Fact]
    public void A_line_that_does_not_read_leaves_the_team_as_it_was()
    {
        using var league = new LeagueFixture();
        // The comma inside the name upsets the comma-separated line, so it no longer has the
        // expected shape.
        var line = new Team { TeamID = "abc123", Name = "Bay, North" }.Output(league.Game);
        var team = new Team { Name = "Kept" };

        Assert.False(team.Load(league.Game, line));
        Assert.False(team.Load(league.Game, "abc123,Lakeview"));
        // Neither the name nor the identifier has changed, so a failed load must not leave a
        // half-read team behind.
        Assert.Equal(("Kept", ""), (team.Name, team.TeamID));
    }

    [Fact]
    public void New_game_reset_keeps_identity_and_clears_the_season()
    {
        var team = new Team
        {
            TeamID = "abc123",
            Name = "Lakeview",
            CoachID = "c",
            ConferenceID = "k",
            Prestige = 80,
            Academics = 60,
            Overall = 77,
            ConfRank = 2,
            NationalRank = 9,
            LastNationalRank = 8,
            EloRank = 1600,
            Roster = ["p"],
            Matchups = ["m"],
        };
        // Taken before the reset, to show that the team gets a new record book instead of the old
        // object being kept.
        var oldBook = team.GameRecords;

        team.NewGameReset();

        Assert.Equal(("abc123", "Lakeview", "c", "k", 80, 60), (team.TeamID, team.Name, team.CoachID, team.ConferenceID, team.Prestige, team.Academics));
        // The reset values are not all zero: overall returns to 50 and the rating to 1500.
        Assert.Equal((50, 0, 0, 0, 1500), (team.Overall, team.ConfRank, team.NationalRank, team.LastNationalRank, team.EloRank));
        Assert.Empty(team.Roster);
        Assert.Empty(team.Matchups);
        Assert.NotSame(oldBook, team.GameRecords);
    }
}
