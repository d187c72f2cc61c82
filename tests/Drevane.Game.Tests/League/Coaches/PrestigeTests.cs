/*
 * Pins down how a Coach turns prestige points into a grade, prices season goals, earns and spends
 * experience, and gains or loses job security. Most tests work on a bare Coach with no game behind
 * it, setting properties and reading results back. The job security tests also need a TestGame,
 * because UpdateSecurity looks up the coach's team there, and TinyLeague fills that game. Goal
 * outcomes are passed as plain numbers: 2 is achieved, 1 is failed, and anything else leaves the
 * goal open.
 */
using Drevane.Game.League;

namespace Drevane.Game.Tests.League;

public class PrestigeTests
{
    /// <summary>
    /// The floors of the grades are 250, 600, 1200 and 2000. The last column measures down to the
    /// floor of the current grade, not to the grade below: 1199 is a C, 1 short of 1200 and 1199 -
    /// 600 = 599 above its floor. Points may be negative, so -40 needs 250 + 40 = 290 to reach a D.
    /// </summary>
    [Theory]
    [InlineData(-40, "F", 55, "290", "NA")]
    [InlineData(249, "F", 55, "1", "NA")]
    [InlineData(250, "D", 65, "350", "0")]
    [InlineData(1199, "C", 75, "1", "599")]
    [InlineData(1200, "B", 85, "800", "0")]
    [InlineData(2000, "A", 95, "NA", "0")]
    [InlineData(5000, "A", 95, "NA", "3000")]
    public void Points_make_a_grade_with_the_distance_to_its_neighbours(int points, string grade, int value, string up, string down)
    {
        var coach = new Coach { Prestige = points };
        Assert.Equal((grade, value, up, down),
            (coach.GetPrestigeGrade(), coach.GetPrestigeValue(), coach.GetPrestigeToUpgrade(), coach.GetPrestigeToDowngrade()));
    }

    /// <summary>
    /// The lookup is case-sensitive, and an unknown grade is not an error: "a" and the empty string
    /// give the same zeros as "F".
    /// </summary>
    [Theory]
    [InlineData("F", 0, 0)]
    [InlineData("D", 250, 1)]
    [InlineData("C", 600, 2)]
    [InlineData("B", 1200, 3)]
    [InlineData("A", 2000, 4)]
    [InlineData("a", 0, 0)]
    [InlineData("", 0, 0)]
    public void Each_grade_has_its_threshold_and_number(string grade, int threshold, int number)
    {
        var coach = new Coach();
        Assert.Equal((threshold, number), (coach.GetPrestigeNeeded(grade), coach.GetGradeNumber(grade)));
    }

    /// <summary>
    /// The columns are the points for outcome 2 and for outcome 1. Lower grades earn more and risk
    /// less: a missed Appearance costs an A 50 points but a C 20. A grade or task without a price,
    /// such as "E" or the cast 10, yields zero instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(PrestigeTasks.FiftyPercentWinrate, "F", 20, -10)]
    [InlineData(PrestigeTasks.FiftyPercentWinrate, "A", 0, -25)]
    [InlineData(PrestigeTasks.TwentyPlusWins, "B", 25, -10)]
    [InlineData(PrestigeTasks.Top25, "C", 20, 0)]
    [InlineData(PrestigeTasks.RegularSeasonChamps, "D", 25, 0)]
    [InlineData(PrestigeTasks.ConferenceChamps, "A", 15, 0)]
    [InlineData(PrestigeTasks.Appearance, "A", 0, -50)]
    [InlineData(PrestigeTasks.Appearance, "C", 5, -20)]
    [InlineData(PrestigeTasks.Top16, "B", 10, 0)]
    [InlineData(PrestigeTasks.Top8, "D", 25, 0)]
    [InlineData(PrestigeTasks.Top4, "F", 100, 0)]
    [InlineData(PrestigeTasks.Champ, "C", 70, 0)]
    [InlineData(PrestigeTasks.Champ, "E", 0, 0)]
    [InlineData((PrestigeTasks)10, "F", 0, 0)]
    public void Goals_are_priced_by_the_grade_the_season_began_with(PrestigeTasks task, string grade, int achieved, int failed)
    {
        var coach = new Coach { StartingPrestige = grade };
        Assert.Equal((achieved, failed, 0, 0),
            (coach.GetPrestigeResult(task, 2), coach.GetPrestigeResult(task, 1), coach.GetPrestigeResult(task, 0), coach.GetPrestigeResult(task, 3)));
    }

    [Fact]
    public void A_failed_goal_can_go_below_zero_and_a_promise_then_stops_at_zero()
    {
        // StartingPrestige is set by hand because goals are priced from it and not from the
        // current points. A failed Appearance at grade A takes 30 - 50 = -20, with no floor
        // applied.
        var coach = new Coach { StartingPrestige = "A", Prestige = 30 };
        coach.AddPrestige(PrestigeTasks.Appearance, 1);
        Assert.Equal(-20, coach.Prestige);
        Assert.Equal(1, coach.GetPrestigeTaskValue(PrestigeTasks.Appearance));

        // The overload that takes bare points does have a floor: -20 - 80 would be -100 but is
        // stored as 0. Adding 25 then gives 25, which shows that no hidden debt was kept.
        coach.AddPrestige(-80);
        Assert.Equal(0, coach.Prestige);
        coach.AddPrestige(25);
        Assert.Equal(25, coach.Prestige);
    }

    [Fact]
    public void A_goal_is_settled_once_and_only_by_an_outcome()
    {
        var coach = new Coach { StartingPrestige = "F" };
        // Outcomes 0 and 3 neither pay nor mark the goal, so it can still be settled afterwards.
        coach.AddPrestige(PrestigeTasks.Top25, 0);
        coach.AddPrestige(PrestigeTasks.Top25, 3);
        Assert.Equal((0, 0), (coach.Prestige, coach.GetPrestigeTaskValue(PrestigeTasks.Top25)));

        coach.AddPrestige(PrestigeTasks.Top25, 1);
        // The goal already holds 1, so this success is ignored. Without that rule an F coach would
        // gain points here and the expected 0 would not hold.
        coach.AddPrestige(PrestigeTasks.Top25, 2);
        Assert.Equal((0, 1), (coach.Prestige, coach.GetPrestigeTaskValue(PrestigeTasks.Top25)));

        // An undefined task must not add an entry, so the dictionary keeps its ten goals.
        coach.AddPrestige((PrestigeTasks)12, 2);
        Assert.Equal(10, coach.PrestigeTasks.Count);
    }

    [Fact]
    public void A_grade_won_in_mid_season_prices_goals_only_from_the_next_season()
    {
        var coach = new Coach { Prestige = 1150 };
        // SeasonReset copies the current grade into StartingPrestige, here C for 1150 points. The
        // title then pays the C price of 70 and lifts the coach to 1220, a B, while Top4 still
        // pays the C price of 50.
        coach.SeasonReset();
        coach.AddPrestige(PrestigeTasks.Champ, 2);
        Assert.Equal("B", coach.GetPrestigeGrade());

        coach.AddPrestige(PrestigeTasks.Top4, 2);
        Assert.Equal(1150 + 70 + 50, coach.Prestige);

        // The second reset fixes the B grade and sets the goals back to 0. Both matter below: Top4
        // can be settled again, and now pays 20 instead of 50.
        coach.SeasonReset();
        Assert.Equal("B", coach.StartingPrestige);
        Assert.All(coach.PrestigeTasks.Values, v => Assert.Equal(0, v));
        coach.AddPrestige(PrestigeTasks.Top4, 2);
        Assert.Equal(1150 + 70 + 50 + 20, coach.Prestige);
    }

    [Fact]
    public void Experience_buys_upgrade_points()
    {
        // A point costs 125 experience and the remainder is kept: 249 buys one point and leaves
        // 124.
        var coach = new Coach { XP = 249 };
        Assert.Equal(1, coach.GetUpgradePoints());
        coach.SpendUpgradePoints(1);
        Assert.Equal((124, 0), (coach.XP, coach.GetUpgradePoints()));

        // A negative balance gives zero points, not negative ones, but the debt still counts: -100
        // + 375 = 275, which buys two.
        coach.XP = -100;
        Assert.Equal(0, coach.GetUpgradePoints());
        coach.GiveXP(Coach.XPPerLevel * 3);
        Assert.Equal(2, coach.GetUpgradePoints());
    }

    /// <summary>
    /// Five stars bring 75 experience and four bring 35. Three and two are counted without any, and
    /// values outside 2 to 5 change nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 75, "1,0,0,0")]
    [InlineData(4, 35, "0,1,0,0")]
    [InlineData(3, 0, "0,0,1,0")]
    [InlineData(2, 0, "0,0,0,1")]
    [InlineData(1, 0, "0,0,0,0")]
    [InlineData(6, 0, "0,0,0,0")]
    public void Signed_recruits_are_counted_by_stars(int stars, int xp, string counts)
    {
        var coach = new Coach();
        coach.UpdateRecruits(stars);
        Assert.Equal((xp, counts), (coach.XP, $"{coach.FiveStars},{coach.FourStars},{coach.ThreeStars},{coach.TwoStars}"));
    }

    [Fact]
    public void Titles_and_tournament_runs_are_counted_with_their_experience()
    {
        var coach = new Coach();
        // The counters are read through functions because a plain value in the tuple would be
        // fixed before the step runs. The last row shares its counter with the first, hence the -
        // 1, so the first row has to run before it.
        var steps = new (Action Add, Func<int> Count, int XP)[]
        {
            (coach.AddTournamentAppearance, () => coach.TournamentAppearances, 50),
            (coach.AddFinal32, () => coach.Final32, 25),
            (coach.AddFinal16, () => coach.Final16, 75),
            (coach.AddFinal8, () => coach.Final8, 100),
            (coach.AddFinal4, () => coach.Final4, 150),
            (coach.AddChamp, () => coach.Champs, 250),
            (coach.AddRegularSeasonChamps, () => coach.ConfRegularSeasonChamps, 50),
            (coach.AddConfTournamentChamps, () => coach.ConfTournamentChamps, 25),
            (coach.UpdateTournnamentAppearances, () => coach.TournamentAppearances - 1, 0),
        };
        foreach (var (add, count, xp) in steps)
        {
            // One coach goes through all the rows, so his experience adds up and only the
            // difference belongs to the current step.
            var before = coach.XP;
            add();
            Assert.Equal((1, xp), (count(), coach.XP - before));
        }
    }

    [Fact]
    public void A_year_passes_on_the_contract()
    {
        // No starting values are set, so the expected year, age and contract rest on the defaults
        // of a new Coach.
        var coach = new Coach();
        coach.UpdateYear();
        Assert.Equal((2, 41, 2), (coach.Year, coach.Age, coach.Contract));
        // The new contract length replaces the remaining years and is not added to them: 2 becomes
        // 5.
        coach.UpdateContract(5);
        coach.SetSecurity(42.5f);
        Assert.Equal((5, 42.5f), (coach.Contract, coach.JobSecurity));
    }

    /// <summary>
    /// A better team is held to a stricter rank. At prestige 95, rank 10 still gains 10 points and
    /// rank 11 gains none, while at 75 rank 50 is good enough. The result stops at 100, as 98
    /// shows, and both 20 and 35 end at 15 for rank 60. The halves are exact in binary, so
    /// comparing floats for equality works here.
    /// </summary>
    [Theory]
    [InlineData(95, 3, 80, 90)]
    [InlineData(95, 11, 80, 80)]
    [InlineData(95, 10, 80, 90)]
    [InlineData(95, 200, 80, 50)]
    [InlineData(85, 20, 60, 70)]
    [InlineData(85, 100, 60, 50)]
    [InlineData(75, 50, 60, 70)]
    [InlineData(75, 150, 60, 50)]
    [InlineData(65, 200, 80, 78.5)]
    [InlineData(65, 150, 80, 77.5)]
    [InlineData(65, 90, 80, 85)]
    [InlineData(55, 200, 99, 15)]
    [InlineData(55, 150, 50, 55)]
    [InlineData(95, 1, 98, 100)]
    [InlineData(95, 60, 20, 15)]
    [InlineData(95, 60, 35, 15)]
    public void Job_security_moves_with_the_final_rank_against_the_team_prestige(int prestige, int rank, float before, float after)
    {
        using var t = new TestGame();
        TinyLeague.AddTeam(t.Game, "TM1", prestige, nationalRank: rank);
        // The loop starts at 2 because TM1 is the first team. That makes 200 teams, so the largest
        // rank in the rows fits the size of the league.
        for (var i = 2; i <= 200; i++)
        {
            TinyLeague.AddTeam(t.Game, "T" + i);
        }
        var coach = new Coach { TeamID = "TM1", JobSecurity = before };
        coach.UpdateSecurity(t.Game);
        Assert.Equal(after, coach.JobSecurity);
    }

    [Fact]
    public void A_coach_without_a_team_keeps_his_job_security()
    {
        using var t = new TestGame();
        var coach = new Coach { JobSecurity = 33 };
        // The first call covers a coach whose TeamID was never set, the second an identifier that
        // no team has. Both must return without touching the value.
        coach.UpdateSecurity(t.Game);
        coach.TeamID = "GONE";
        coach.UpdateSecurity(t.Game);
        Assert.Equal(33, coach.JobSecurity);
    }
}
