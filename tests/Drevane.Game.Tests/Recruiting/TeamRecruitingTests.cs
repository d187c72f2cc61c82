/*
 * Checks the record a team keeps of its recruiting: target board, offers, calls, scouting and the
 * time and points it may spend. Most tests use a TeamRecruiting alone, without a league, so they
 * show the limits the record keeps by itself. Others cover the tables that turn a rating into
 * minutes or transfer points, and the text that Output writes and Load reads back. Only the list
 * of states to scout needs a league, for its rosters and states.
 */
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class TeamRecruitingTests
{
    [Fact]
    public void The_board_holds_fifteen_without_repeats()
    {
        var record = new TeamRecruiting("t");
        for (var i = 0; i < TeamRecruiting.MaxTargets; i++)
        {
            Assert.True(record.AddTarget("p" + i));
        }
        Assert.False(record.AddTarget("p99"));
        // The board is full at this point, so this refusal does not yet prove that repeats are
        // caught.
        Assert.False(record.AddTarget("p0"));
        Assert.Equal(15, record.TargetBoard.Count);
        Assert.True(record.RemoveTarget("p0"));
        Assert.False(record.RemoveTarget("p0"));
        // With p0 gone there is a free place, so only the repeat can be the reason for refusing
        // p1.
        Assert.False(record.AddTarget("p1"));
        Assert.True(record.Targeted("p1"));
    }

    [Fact]
    public void A_team_with_five_commitments_offers_nobody()
    {
        var record = new TeamRecruiting("t");
        Assert.True(record.OfferScholarship("x"));
        Assert.False(record.OfferScholarship("x"));
        for (var i = 0; i < TeamRecruiting.MaxScholarships; i++)
        {
            record.AddCommit("c" + i);
        }
        Assert.False(record.OfferScholarship("new"));
        // The first offer is still there after five commitments: the record's own AddCommit
        // withdraws nothing. That is done by the league's AddCommit, which has to change the
        // recruits too.
        Assert.True(record.RemoveScholarship("x"));
        Assert.False(record.RemoveScholarship("x"));
    }

    /// <summary>
    /// The minutes go by steps and not in proportion: 95 gives 660 and 94 gives 600, while 64 and
    /// 60 share 330. The lowest step, 300, reaches down to a rating of 0.
    /// </summary>
    [Theory]
    [InlineData(100, 720)]
    [InlineData(99, 720)]
    [InlineData(95, 660)]
    [InlineData(94, 600)]
    [InlineData(85, 540)]
    [InlineData(80, 480)]
    [InlineData(79, 420)]
    [InlineData(70, 390)]
    [InlineData(65, 360)]
    [InlineData(64, 330)]
    [InlineData(60, 330)]
    [InlineData(59, 300)]
    [InlineData(0, 300)]
    public void Round_minutes_by_rating(int rating, int minutes) => Assert.Equal(minutes, TeamRecruiting.RoundMinutes(rating));

    /// <summary>
    /// The budget rises to 600 at 77 and falls again above it, so a better team can get less. The
    /// value is not rounded before the steps are applied: 90 gives 500, but 89.9 gives 525.
    /// </summary>
    [Theory]
    [InlineData(100f, 450)]
    [InlineData(95f, 450)]
    [InlineData(90f, 500)]
    [InlineData(89.9f, 525)]
    [InlineData(80f, 550)]
    [InlineData(77f, 600)]
    [InlineData(70f, 500)]
    [InlineData(65f, 400)]
    [InlineData(60f, 350)]
    [InlineData(59.9f, 300)]
    public void Transfer_budget_peaks_in_the_middle(float x, int budget) => Assert.Equal(budget, TeamRecruiting.TransferBudget(x));

    [Fact]
    public void A_record_reads_back_its_saved_half_only()
    {
        // The negative scouting time must survive the round trip just as the other numbers do.
        var record = new TeamRecruiting("team01") { RecruitTime = 330, ScoutTime = -5, TransferPoints = 525 };
        record.StatesScouted.UnionWith(["TX", "OK"]);
        record.Scouting["p1"] = new Scouting("p1");
        record.Scouting["p1"].UpdateScout(ScoutingType.General, 0);
        record.AddTarget("p1");
        record.AddTarget("p2");
        // Two calls to the same recruit add up in one entry, 45 + 10 = 55 minutes, which is what
        // the copy must show.
        record.UpdateCallInfo("p2", 45, 0);
        record.UpdateCallInfo("p2", 10, 4);
        record.Promises.Add(new RecruitPromise("p1") { Type = PromiseType.Start10Games, Result = 1 });
        record.AddRecruitPoints("p1", 500);
        record.OfferScholarship("p1");
        record.AddVisit("p1", 6);
        record.AddCommit("p1");

        var copy = new TeamRecruiting();
        Assert.True(copy.Load(record.Output()));
        // Comparing the two texts covers every saved field at once, but it can not reveal what
        // Output leaves out. The checks for empty lists below do that: points, offers, visits and
        // commitments are not part of the saved line.
        Assert.Equal(record.Output(), copy.Output());
        Assert.Equal(55, copy.WeeklyCalls["p2"].TimeSpent);
        Assert.Empty(copy.RecruitPoints);
        Assert.Empty(copy.Scholarships);
        Assert.Empty(copy.Visits);
        Assert.Empty(copy.Commits);
    }

    [Fact]
    public void A_fresh_record_writes_its_name_three_zeros_and_five_empty_lists() =>
        Assert.Equal("t,0,0,0,{},{},{},{},{}", new TeamRecruiting("t").Output());

    /// <summary>
    /// In order: a number missing, a number that is not one, the same recruit twice in the second
    /// list, text in place of a number inside an entry, the same recruit twice in the fourth list,
    /// an entry of only two fields in the fifth, and a list that is no list. Load answers false to
    /// each and does not throw.
    /// </summary>
    [Theory]
    [InlineData("t,0,0,{},{},{},{},{}")]
    [InlineData("t,0,x,0,{},{},{},{},{}")]
    [InlineData("t,0,0,0,{},{[p,{0}],[p,{1}]},{},{},{}")]
    [InlineData("t,0,0,0,{},{[p,{a}]},{},{},{}")]
    [InlineData("t,0,0,0,{},{},{},{[p,5,{}],[p,6,{}]},{}")]
    [InlineData("t,0,0,0,{},{},{},{},{[p,1]}")]
    [InlineData("t,0,0,0,{},{},{},{},x")]
    public void A_damaged_team_line_fails(string line) => Assert.False(new TeamRecruiting().Load(line));

    /// <summary>
    /// What is left is the smaller of 60 less the minutes spent and the team's own time. With 20
    /// spent and 15 on the team's clock it is min(40, 15) = 15, which also shows that
    /// UpdateCallInfo takes nothing off RecruitTime.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 60)]
    [InlineData(25, 600, 35)]
    [InlineData(60, 600, 0)]
    [InlineData(20, 15, 15)]
    [InlineData(0, 0, 0)]
    public void A_recruit_takes_at_most_an_hour_of_calls_a_round_out_of_the_time_the_team_has(int spent, int teamTime, int left)
    {
        var record = new TeamRecruiting("t") { RecruitTime = teamTime };
        if (spent > 0)
        {
            record.UpdateCallInfo("p", spent, 2);
        }
        Assert.Equal(left, record.CallTimeLeft("p"));
        Assert.Equal(spent > 0, record.CalledThisRound("p"));
        Assert.Equal((spent > 0, false), (record.PitchedThisRound("p", 2), record.PitchedThisRound("p", 3)));
        // The hour is counted for each recruit apart, so calls to one leave another's untouched.
        Assert.Equal(Math.Min(60, teamTime), record.CallTimeLeft("other"));
    }

    [Fact]
    public void Scouting_a_recruit_costs_more_at_each_level_and_stops_when_complete()
    {
        var record = new TeamRecruiting("t") { ScoutTime = 200 };
        // The game argument can be null because these calls get their answer without it.
        Assert.Equal(5, record.PlayerScoutCost(null!, "p", ScoutingType.General));
        Assert.Equal(10, record.PlayerScoutCost(null!, "p", ScoutingType.Defense));
        var spent = new List<int>();
        // The cost is read before the purchase, since scouting raises it. A complete group no
        // longer has a cost above zero, and that ends the loop.
        while (record.PlayerScoutCost(null!, "p", ScoutingType.General) is var cost and > 0)
        {
            Assert.True(record.ScoutPlayer(null!, "p", ScoutingType.General));
            spent.Add(cost);
        }
        Assert.Equal([5, 10, 15], spent);
        Assert.False(record.ScoutPlayer(null!, "p", ScoutingType.General));
        Assert.Equal(10, record.PlayerScoutCost(null!, "p", ScoutingType.Offense));
        Assert.True(record.ScoutPlayer(null!, "p", ScoutingType.Offense));
        Assert.True(record.ScoutPlayer(null!, "p", ScoutingType.Offense));
        // General took 5 + 10 + 15 = 30 and the first two steps of Offense 10 + 15 = 25, which
        // leaves 145.
        Assert.Equal(200 - 30 - 25, record.ScoutTime);

        // The last step of Offense costs 25, so 24 is one short. A refused purchase must change
        // neither the time nor the level; 25 is just enough and leaves 0.
        record.ScoutTime = 24;
        Assert.False(record.ScoutPlayer(null!, "p", ScoutingType.Offense));
        Assert.Equal(24, record.ScoutTime);
        Assert.Equal(1, record.GetPlayer("p")!.GetLevel(ScoutingType.Offense));

        record.ScoutTime = 25;
        Assert.True(record.CanScoutPlayer(null!, "p", ScoutingType.Offense));
        Assert.True(record.ScoutPlayer(null!, "p", ScoutingType.Offense));
        Assert.Equal(0, record.ScoutTime);
        // There is time to spare again, so completeness is the only reason left to refuse.
        record.ScoutTime = 100;
        Assert.False(record.CanScoutPlayer(null!, "p", ScoutingType.Offense));
    }

    [Fact]
    public void The_states_to_scout_put_pipelines_first_then_scouted_ones_then_the_strongest_by_name()
    {
        using var league = new RecruitingLeague();
        var team = league.AddTeam("t");
        var record = league.Recruiting.GetTeam("t")!;
        for (var i = 0; i < TeamRecruiting.PipelineStateMinimum; i++)
        {
            league.AddRosterPlayer(team, Position.PG, state: "OH");
        }
        league.AddRosterPlayer(team, Position.SG, state: "OK");
        league.AddRosterPlayer(team, Position.SG, state: "OK");
        // OH is a pipeline and scouted as well, and must still be listed only once, in the first
        // place. OK has two players on the roster, too few to make it a pipeline.
        record.StatesScouted.UnionWith(["WY", "VT", "OH"]);

        var states = record.StatesToScout(league.Game, team);

        Assert.Equal(league.Game.StateManager.States.Count, states.Count);
        Assert.Equal(("OH", true), (states[0].State.Abbreviation, states[0].Pipeline));
        // Sorting the two before comparing leaves their order among themselves open.
        Assert.Equal(["VT", "WY"], states.Skip(1).Take(2).Select(s => s.State.Abbreviation).Order());
        Assert.All(states.Skip(1), s => Assert.False(s.Pipeline));
        var rest = states.Skip(3).Select(s => s.State).ToList();
        for (var i = 1; i < rest.Count; i++)
        {
            var (before, after) = (rest[i - 1], rest[i]);
            // Equal strength is decided by name, and the strict comparison would also catch a
            // state listed twice in a row.
            Assert.True(before.Recruiting > after.Recruiting
                || (before.Recruiting == after.Recruiting && Invariant.CompareNames(before.Name, after.Name) < 0),
                before.Name + " before " + after.Name);
        }
    }
}
