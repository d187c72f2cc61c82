/*
 * Tests a recruit on his own, without a league: his interests, the teams' points and the top ten
 * drawn from them, offers, visits, and the text line he is saved as. Most tests build him with
 * WithPoints and change him through his own methods, then read the result back. The saving tests
 * pass Output to Load on a second recruit, and the damaged lines show that Load answers false
 * instead of accepting a malformed field.
 */
using Drevane.Game.Core;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class RecruitTests
{
    /// <summary>
    /// Points go in one team at a time in the order given, which matters because ties are ranked by
    /// arrival. The seed is fixed, so the random interests are the same on every run.
    /// </summary>
    private static Recruit WithPoints(params (string Team, int Points)[] points)
    {
        var recruit = new Recruit(new Rand(3), "r1");
        foreach (var (team, value) in points)
        {
            recruit.AddRecruitPoints(team, value);
        }
        return recruit;
    }

    [Fact]
    public void A_new_recruit_has_five_topics_in_order_with_one_at_the_top_level()
    {
        // Interests are drawn at random, so fifty seeds are tried to catch a draw that leaves no
        // topic at level 4.
        for (var seed = 0; seed < 50; seed++)
        {
            var recruit = new Recruit(new Rand(seed));
            Assert.Equal([0, 1, 2, 3, 4], recruit.Interests.Select(i => i.Category));
            Assert.All(recruit.Interests, i => Assert.InRange(i.Interest, 0, 4));
            Assert.Contains(recruit.Interests, i => i.Interest == 4);
        }
    }

    [Fact]
    public void The_top_ten_ranks_teams_by_points_and_counts_everyone_in_the_total()
    {
        var three = WithPoints(("a", 90), ("b", 150), ("c", 0));
        Assert.Equal(["b", "a", "c"], three.Top10);
        // GetInterest gives the place counted from one, or -1 outside the top ten. A team with 0
        // points still holds a place.
        Assert.Equal(3, three.GetInterest("c"));
        Assert.Equal(240, three.TotalInterest());

        // The teams have 100 to 110 points, so t0 is the one pushed out, yet its 100 still counts
        // in the total of 1155.
        var eleven = WithPoints([.. Enumerable.Range(0, 11).Select(i => ("t" + i, 100 + i))]);
        Assert.Equal(10, eleven.Top10.Count);
        Assert.Equal("t10", eleven.Top10[0]);
        Assert.Equal(-1, eleven.GetInterest("t0"));
        Assert.Equal(Enumerable.Range(100, 11).Sum(), eleven.TotalInterest());

        // A team gaining points moves up; removing an absent team still rebuilds.
        eleven.AddRecruitPoints("t0", 50);
        // 100 + 50 = 150 passes t10 on 110, so a team from outside the ten goes straight to first
        // place.
        Assert.Equal(1, eleven.GetInterest("t0"));
        eleven.RemovePoints("nobody");
        Assert.Equal(10, eleven.Top10.Count);
        eleven.RemovePoints("t0");
        Assert.Equal(-1, eleven.GetInterest("t0"));
        Assert.Equal("t10", eleven.Top10[0]);
    }

    [Fact]
    public void After_every_gain_or_loss_the_top_ten_is_the_points_order_with_ties_in_order_of_arrival()
    {
        // Small points from few values make ties at every place, at the edge of the ten included.
        var random = new System.Random(5);
        for (var run = 0; run < 40; run++)
        {
            var recruit = new Recruit(new Rand(run), "r1");
            var points = new Dictionary<string, int>();
            for (var step = 0; step < 200; step++)
            {
                var team = "t" + random.Next(0, 14);
                // About one step in six takes 0 to 2 points away; the others add 0 to 3. A gain of
                // 0 still registers a new team, and so fixes its arrival.
                var gain = random.Next(0, 6) == 0 ? -random.Next(0, 3) : random.Next(0, 4);
                recruit.AddRecruitPoints(team, gain);
                points[team] = points.GetValueOrDefault(team) + gain;
                // The model sorts everything afresh at each step. The index serves as the arrival
                // number because a dictionary with no removals lists its keys in the order they
                // were added.
                var expected = points.Select((p, arrival) => (p.Key, p.Value, arrival))
                    .OrderByDescending(p => p.Value).ThenBy(p => p.arrival).Take(10).Select(p => p.Key);
                Assert.Equal(expected, recruit.Top10);
            }
        }
    }

    [Fact]
    public void A_topic_creates_an_entry_without_points()
    {
        var recruit = WithPoints();
        recruit.AddCategory("a", 3);
        Assert.Equal(0, recruit.RecruitPoints["a"].Points);
        Assert.Equal([3], recruit.RecruitPoints["a"].Categories);
    }

    [Fact]
    public void Offers_are_made_once_and_none_after_a_commitment()
    {
        var recruit = WithPoints();
        Assert.True(recruit.OfferScholarship("a"));
        Assert.False(recruit.OfferScholarship("a"));
        recruit.Committed = "a";
        Assert.False(recruit.OfferScholarship("b"));
        // An offer can be withdrawn even after the commitment, but it cannot be made again, and
        // withdrawing it twice fails.
        Assert.True(recruit.RemoveScholarship("a"));
        Assert.False(recruit.OfferScholarship("a"));
        Assert.False(recruit.RemoveScholarship("a"));
    }

    [Fact]
    public void Visits_hold_one_a_week_one_a_team_and_four_in_all()
    {
        var recruit = WithPoints();
        Assert.True(recruit.ScheduleVisit("a", 3));
        Assert.False(recruit.ScheduleVisit("b", 3));
        Assert.False(recruit.ScheduleVisit("a", 6));
        Assert.True(recruit.ScheduleVisit("b", 6));
        Assert.True(recruit.ScheduleVisit("c", 9));
        Assert.True(recruit.ScheduleVisit("d", 12));
        // Week 15 is free and "e" has no visit yet, so it is the limit of four that refuses this
        // one.
        Assert.False(recruit.ScheduleVisit("e", 15));
        Assert.Equal(9, recruit.GetVisitWeek("c"));
        Assert.Equal(-1, recruit.GetVisitWeek("e"));
    }

    [Fact]
    public void A_recruit_reads_back_unchanged()
    {
        var recruit = WithPoints(("a", 1350), ("b", -20));
        recruit.Stars = 4;
        recruit.Committed = "a";
        recruit.CommitWeek = 12;
        recruit.Skills.Add(new RecruitSkill(0, 2, 84));
        recruit.Skills.Add(new RecruitSkill(1, 4, 51));
        recruit.AddCategory("a", 0);
        recruit.AddCategory("a", 4);
        recruit.OfferScholarship("a");
        recruit.ScheduleVisit("b", 9);

        // A different seed gives the copy interests of its own, so equal levels at the end must
        // have come from the line.
        var copy = new Recruit(new Rand(9));
        Assert.True(copy.Load(recruit.Output()));
        Assert.Equal(recruit.Output(), copy.Output());
        Assert.Equal(["a", "b"], copy.Top10);
        Assert.Equal(recruit.Interests.Select(i => i.Interest), copy.Interests.Select(i => i.Interest));
    }

    [Fact]
    public void A_recruit_without_points_offers_or_visits_ends_in_three_empty_lists()
    {
        var recruit = new Recruit(new Rand(1), "r9") { Stars = 2 };
        Assert.EndsWith(",{},{},{}", recruit.Output());
        // Without a commitment the team field is empty and the week is -1. The first list holds
        // the skills and the second the interests, which are present from construction.
        Assert.StartsWith("r9,2,,-1,{},{", recruit.Output());
    }

    /// <summary>
    /// In order: a list missing, stars that are no number, a skill with two numbers, an interest
    /// with one, a topic that is no number, a team listed twice, two visits in one week, and a list
    /// without its braces.
    /// </summary>
    [Theory]
    [InlineData("r,2,,-1,{},{},{},{}")]
    [InlineData("r,x,,-1,{},{},{},{},{}")]
    [InlineData("r,2,,-1,{[1,2]},{},{},{},{}")]
    [InlineData("r,2,,-1,{},{[1]},{},{},{}")]
    [InlineData("r,2,,-1,{},{},{[a,5,{x}]},{},{}")]
    [InlineData("r,2,,-1,{},{},{[a,5,{}],[a,6,{}]},{},{}")]
    [InlineData("r,2,,-1,{},{},{},{},{[a,3],[b,3]}")]
    [InlineData("r,2,,-1,{},{},{},{},[a,3]")]
    public void A_damaged_recruit_line_fails(string line) => Assert.False(new Recruit(new Rand(1)).Load(line));

    /// <summary>
    /// Levels are clamped to 0 to 4 instead of failing the line: 9 becomes 4 and -3 becomes 0.
    /// </summary>
    [Fact]
    public void An_interest_level_outside_the_weights_is_brought_inside_on_loading()
    {
        var recruit = new Recruit(new Rand(1));
        Assert.True(recruit.Load("r,2,,-1,{},{[0,9],[1,-3]},{},{},{}"));
        Assert.Equal([4, 0], recruit.Interests.Select(i => i.Interest));
        Assert.Equal(45, recruit.InterestWeight(4));
    }
}
