/*
 * Checks a single Coach: his overall, starting grade and ratings, streak, records by game type,
 * resets and the text line he is saved as. Most tests build a bare Coach, whose eleven ratings
 * start at 65, change one thing and read it back. Where the code draws at random or reads the
 * game, a seeded TestGame supplies it. Busy builds a coach with nearly every field filled, which
 * the reset test and the save test share.
 */
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Game.Tests.League;

public class CoachTests
{
    [Fact]
    public void The_overall_is_the_rating_sum_over_ten()
    {
        var coach = new Coach();
        // Eleven ratings of 65 make 715, and 71.5 is cut to 71. With Pitch at 69 the sum is 719,
        // still 71; at 74 it is 724, which gives 72.
        Assert.Equal(71, coach.GetOverall());

        coach.GetRating(CoachRatingType.Pitch)!.SetValue(69);
        Assert.Equal(71, coach.GetOverall());
        coach.GetRating(CoachRatingType.Pitch)!.SetValue(74);
        Assert.Equal(72, coach.GetOverall());

        coach.SetBaseRatings(130);
        // SetBaseRatings caps 130 at 100, and since eleven ratings are divided by ten, the highest
        // overall is 110.
        Assert.All(coach.Ratings.Values, r => Assert.Equal(100, r.Value));
        Assert.Equal(110, coach.GetOverall());
    }

    [Theory]
    [InlineData(59, 0, "F")]
    [InlineData(60, 250, "D")]
    [InlineData(79, 600, "C")]
    [InlineData(80, 1200, "B")]
    [InlineData(90, 2000, "A")]
    public void A_generated_coach_starts_at_the_bottom_of_the_grade_his_basis_earns(int basis, int prestige, string grade)
    {
        using var t = new TestGame(seed: basis);
        var coach = new Coach(t.Game, "Al", "Ray", "TM1", basis);
        Assert.Equal((prestige, grade, grade), (coach.Prestige, coach.GetPrestigeGrade(), coach.StartingPrestige));
        Assert.Equal(("Al Ray", "TM1", 0), (coach.GetName(), coach.TeamID, coach.XP));
        Assert.InRange(coach.Age, 35, 60);
        // Below 80 no extra points are handed out, so the ratings stay at their base.
        if (basis < 80)
        {
            Assert.All(coach.Ratings.Values, r => Assert.Equal(65, r.Value));
        }
    }

    [Fact]
    public void A_strong_basis_adds_points_up_to_a_drawn_aim()
    {
        var overalls = new List<int>();
        // The aim is drawn anew for each coach, so twenty seeds are tried: all must stay within 71
        // to 80, and at least one must rise clearly above the base overall of 71.
        for (var seed = 1; seed <= 20; seed++)
        {
            using var t = new TestGame(seed);
            var coach = new Coach(t.Game, "Al", "Ray", "", 95);
            Assert.All(coach.Ratings.Values, r => Assert.InRange(r.Value, 65, 100));
            overalls.Add(coach.GetOverall());
        }
        Assert.All(overalls, o => Assert.InRange(o, 71, 80));
        Assert.Contains(overalls, o => o > 72);
    }

    [Fact]
    public void Random_points_go_only_to_ratings_below_100()
    {
        using var t = new TestGame();
        var coach = new Coach();
        coach.SetBaseRatings(100);
        // False tells the caller that no rating has room left.
        Assert.False(coach.AssignRandomPoint(t.Game));
        Assert.Equal(110, coach.GetOverall());
        // Must return although no rating can rise; a loop that waited for the overall to reach its
        // aim would hang here.
        coach.RandomizeRatings(t.Game, 95);

        coach.GetRating(CoachRatingType.Motivation)!.SetValue(97);
        // Only three of the ten points find room, from 97 to 100; the rest are dropped without
        // pushing a rating over 100.
        coach.AssignRandomPoints(t.Game, 10);
        Assert.All(coach.Ratings.Values, r => Assert.Equal(100, r.Value));
    }

    [Theory]
    [InlineData(-3, 1, 1)]
    [InlineData(2, 1, 3)]
    [InlineData(4, -1, -1)]
    [InlineData(-2, -1, -3)]
    [InlineData(0, 1, 1)]
    [InlineData(0, -1, -1)]
    [InlineData(5, 0, 5)]
    [InlineData(-5, 2, -5)]
    public void A_streak_counts_runs_of_wins_or_losses(int streak, int result, int expected)
    {
        var coach = new Coach { Streak = streak };
        coach.UpdateStreak(result);
        Assert.Equal(expected, coach.Streak);
    }

    [Theory]
    [InlineData(0, 737, new[] { 67, 67, 67, 67, 67, 67, 67, 67, 67, 67, 67 })]
    [InlineData(1, 739, new[] { 73, 73, 73, 65, 65, 65, 65, 65, 65, 65, 65 })]
    [InlineData(2, 739, new[] { 65, 65, 65, 71, 71, 71, 71, 65, 65, 65, 65 })]
    [InlineData(3, 739, new[] { 65, 65, 65, 65, 65, 65, 65, 71, 71, 71, 71 })]
    public void Starting_templates_set_every_rating_afresh(int type, int sum, int[] ratings)
    {
        var coach = new Coach();
        // Applies a different template first, so that raised ratings left over from it would show
        // up in the result.
        coach.DistributeRatings((type + 1) % 4);
        coach.DistributeRatings(type);
        Assert.Equal(ratings, coach.Ratings.Values.Select(r => r.Value));
        Assert.Equal(sum, ratings.Sum());
        Assert.Equal(73, coach.GetOverall());

        // An unknown template number leaves the ratings as they were.
        coach.DistributeRatings(4);
        Assert.Equal(ratings, coach.Ratings.Values.Select(r => r.Value));
    }

    [Theory]
    [InlineData(0, "2-1,0-0,0-0,0-0")]
    [InlineData(1, "0-0,2-1,0-0,0-0")]
    [InlineData(3, "0-0,0-0,2-1,0-0")]
    [InlineData(4, "0-0,0-0,0-0,2-1")]
    public void UpdateRecord_adds_to_the_record_of_its_game_type(int gameType, string records)
    {
        var coach = new Coach();
        coach.UpdateRecord(2, 1, gameType);
        var all = new[] { coach.RegularSeasonRecord, coach.ConfTournamentRecord, coach.Top25Record, coach.TournamentRecord };
        Assert.Equal(records, string.Join(",", all.Select(r => r.Wins + "-" + r.Losses)));
    }

    [Fact]
    public void UpdateRecord_counts_titles_and_ignores_unknown_types()
    {
        var coach = new Coach();
        for (var type = 2; type <= 10; type++)
        {
            // Types 3 and 4 feed win-loss records, so they are swapped for the unknown 99. The
            // other types must raise their counters by one and ignore the 1 and 5 passed as wins
            // and losses.
            coach.UpdateRecord(1, 5, type == 3 || type == 4 ? 99 : type);
        }
        Assert.Equal((1, 1, 1, 1, 1, 1), (coach.ConfTournamentChamps, coach.Final32, coach.Final16, coach.Final8, coach.Final4, coach.Champs));
        Assert.Equal("0-0", coach.GetRecord());
    }

    [Fact]
    public void The_career_record_leaves_out_the_top_25_games_it_already_holds()
    {
        var coach = new Coach();
        coach.RegularSeasonRecord.Wins = 20;
        coach.RegularSeasonRecord.Losses = 8;
        coach.ConfTournamentRecord.Wins = 2;
        coach.TournamentRecord.Losses = 1;
        coach.Top25Record.Wins = 5;
        // 20 + 2 wins and 8 + 1 losses. Adding the five top 25 wins would count those games twice
        // and give 27.
        Assert.Equal("22-9", coach.GetRecord());
    }

    [Fact]
    public void A_new_league_clears_the_career_and_keeps_the_person()
    {
        using var t = new TestGame();
        var coach = Busy(t.Game);
        coach.NewGameReset();
        Assert.Equal(("Al", "Ray", "TM1", 57, 1500, "B", 88), (coach.FirstName, coach.LastName, coach.TeamID, coach.Age,
            coach.Prestige, coach.StartingPrestige, coach.GetRating(CoachRatingType.Motivation)!.Value));
        // Year, contract and job security go back to their starting values of 1, 3 and 80 rather
        // than to zero.
        Assert.Equal((1, 3, 80f, 0, 0, 0, 0), (coach.Year, coach.Contract, coach.JobSecurity, coach.XP, coach.Streak, coach.Champs, coach.FiveStars));
        Assert.Equal("0-0", coach.GetRecord());
        Assert.All(coach.PrestigeTasks.Values, v => Assert.Equal(0, v));
        Assert.Equal((7, 4, true), (coach.Tempo, coach.Avatar.Hair, coach.Avatar.ClothesColor));
    }

    [Fact]
    public void A_fresh_coach_writes_the_default_line()
    {
        using var t = new TestGame();
        var coach = new Coach { CoachID = "AbC123" };
        // Pins the save format field by field: changing the order, a default or the three decimals
        // of job security breaks this line.
        Assert.Equal(
            "AbC123,,,0,,[0,0],[0,0],[0,0],[0,0],0,0,0,0,0,0,0,0,0,1,40,3,80.000,[1,0,0,0,0,0,0,0,0,0]," +
            "[65,65,65,65,65,65,65,65,65,65,65],0,0,0,0,0,[0,0,0,0,0,0,0,0,0,0],F,0,5,5,5",
            coach.Output(t.Game));
    }

    [Fact]
    public void Every_field_round_trips_through_the_save_line()
    {
        using var t = new TestGame();
        var coach = Busy(t.Game);
        var line = coach.Output(t.Game);
        Assert.Contains(",77.500,", line);

        // Starts with values of its own, so a field that Load skipped would differ in the second
        // output.
        var copy = new Coach { Streak = 9, Tempo = 1 };
        Assert.True(copy.Load(t.Game, line));
        Assert.Equal(line, copy.Output(t.Game));
        Assert.Equal((77.5f, -4, 3, "B"), (copy.JobSecurity, copy.Streak, copy.ShotSelection, copy.StartingPrestige));
    }

    [Fact]
    public void Loading_clamps_ratings_and_keeps_task_values_as_read()
    {
        using var t = new TestGame();
        var line = new Coach { CoachID = "AbC123" }.Output(t.Game)
            .Replace("[65,65,65,65,65,65,65,65,65,65,65]", "[130,-5,65,65,65,65,65,65,65,65,65]")
            .Replace("[0,0,0,0,0,0,0,0,0,0]", "[7,0,0,0,0,0,0,0,0,2]");
        var coach = new Coach();
        Assert.True(coach.Load(t.Game, line));
        // The list's first rating is Scouting and its second is Time: 130 is cut to 100 and -5 is
        // raised to 0.
        Assert.Equal((100, 0), (coach.GetRating(CoachRatingType.Scouting)!.Value, coach.GetRating(CoachRatingType.Time)!.Value));
        Assert.Equal((7, 2), (coach.GetPrestigeTaskValue(PrestigeTasks.FiftyPercentWinrate), coach.GetPrestigeTaskValue(PrestigeTasks.Champ)));
    }

    [Theory]
    [InlineData("[65,65,65,65,65,65,65,65,65,65,65]", "[65,65,65,65,65,65,65,65,65,65]")]
    [InlineData("[65,65,65,65,65,65,65,65,65,65,65]", "[65,65,65,65,65,65,65,65,65,65,65,65]")]
    [InlineData("[0,0,0,0,0,0,0,0,0,0]", "[0,0,0,0,0,0,0,0,0]")]
    [InlineData("[0,0],[0,0],[0,0],[0,0]", "[0,0],[0,0,0],[0,0],[0,0]")]
    [InlineData("[0,0],[0,0],[0,0],[0,0]", "[0,0],[0,0],x,[0,0]")]
    [InlineData("80.000", "high")]
    [InlineData("[1,0,0,0,0,0,0,0,0,0]", "[1,0,0]")]
    [InlineData(",F,0,5,5,5", ",F,0,5,5")]
    public void A_damaged_line_does_not_load(string part, string damaged)
    {
        using var t = new TestGame();
        var line = new Coach { CoachID = "AbC123" }.Output(t.Game);
        // Guards the case itself: if the part were not in the line, Replace would change nothing
        // and an intact line would be loaded.
        Assert.Contains(part, line);
        Assert.False(new Coach().Load(t.Game, line.Replace(part, damaged)));
    }

    /// <summary>
    /// Gives neighbouring fields different values, so that two fields swapped in saving or loading
    /// would change the result. A basis of 85 makes the starting grade B.
    /// </summary>
    private static Coach Busy(GameManager game)
    {
        var coach = new Coach(game, "Al", "Ray", "TM1", 85)
        {
            CoachID = "Zz9Yy8",
            Age = 57,
            Prestige = 1500,
            Streak = -4,
            Year = 6,
            Contract = 2,
            JobSecurity = 77.5f,
            XP = 310,
            Champs = 2,
            Final4 = 3,
            Final8 = 4,
            Final16 = 5,
            Final32 = 6,
            TournamentAppearances = 7,
            ConfRegularSeasonChamps = 8,
            ConfTournamentChamps = 9,
            FiveStars = 1,
            FourStars = 2,
            ThreeStars = 3,
            TwoStars = 4,
            DefensiveStrategy = 2,
            ShotSelection = 3,
            Substitution = 8,
            Tempo = 7,
        };
        // Comes before the AddPrestige calls, so that the tasks are counted from a clean season.
        coach.SeasonReset();
        coach.AddPrestige(PrestigeTasks.Top25, 2);
        coach.AddPrestige(PrestigeTasks.Appearance, 1);
        // Set again after AddPrestige, so the tests can count on exactly 1500 whatever the tasks
        // did to it.
        coach.Prestige = 1500;
        coach.GetRating(CoachRatingType.Motivation)!.SetValue(88);
        coach.RegularSeasonRecord.Wins = 100;
        coach.RegularSeasonRecord.Losses = 50;
        coach.TournamentRecord.Wins = 3;
        coach.ConfTournamentRecord.Losses = 4;
        coach.Top25Record.Wins = 11;
        coach.Avatar.Create(AvatarType.Coach, 1, 2, 4, -2, 3, false, 1, true, -1);
        return coach;
    }
}
