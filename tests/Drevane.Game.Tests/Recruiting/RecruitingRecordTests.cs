/*
 * Tests the small records that recruiting saves inside its lines: visits, calls, promises,
 * scouting levels and the call log. The usual path is to fill a record, write it with Output, read
 * the text into an empty one with Load, and compare. Malformed text must make Load return false
 * and not throw. The last two theories cover the promise texts and the prestige a settled promise
 * brings or costs.
 */
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class RecruitingRecordTests
{
    /// <summary>
    /// The second case is a visit with no id and a zero, which must survive the trip like a filled
    /// one.
    /// </summary>
    [Theory]
    [InlineData("[abc123,12]")]
    [InlineData("[,0]")]
    public void A_visit_reads_back_as_written(string item)
    {
        var visit = new Visit();
        Assert.True(visit.Load(item));
        Assert.Equal(item, visit.Output());
    }

    [Fact]
    public void Each_record_reads_back_equal()
    {
        var call = new RecruitCallInfo("p1") { TimeSpent = 45 };
        call.AddCategory(0);
        call.AddCategory(4);
        var callCopy = new RecruitCallInfo();
        Assert.True(callCopy.Load(call.Output()));
        Assert.Equal(("p1", 45), (callCopy.PlayerID, callCopy.TimeSpent));
        Assert.Equal(call.Categories, callCopy.Categories);

        var promise = new RecruitPromise("p2") { Type = PromiseType.WinTournament, Result = 2 };
        var promiseCopy = new RecruitPromise();
        Assert.True(promiseCopy.Load(promise.Output()));
        // The type is saved as its number, 6 for the tournament, followed by the result.
        Assert.Equal("[p2,6,2]", promiseCopy.Output());

        var scouting = new Scouting("p3");
        scouting.UpdateScout(ScoutingType.Offense, 2);
        var scoutingCopy = new Scouting("");
        Assert.True(scoutingCopy.Load(scouting.Output()));
        // The levels stand in the order general, offense, defense, and -1 marks one not scouted,
        // so the offense level of 2 lands in the middle.
        Assert.Equal("[p3,{-1,2,-1}]", scoutingCopy.Output());

        var log = new RecruitingCallLog { PlayerID = "p4", Week = 7 };
        // The calls add up to 20 + 40 = 60, so the 99 set below can come back only if the total is
        // not worked out again from the list.
        log.AddCall(1, 20);
        log.AddCall(3, 40);
        log.TotalTime = 99; // written and read as it stands
        var logCopy = new RecruitingCallLog();
        Assert.True(logCopy.Load(log.Output()));
        Assert.Equal("p4,7,99,{[1,20],[3,40]}", logCopy.Output());
    }

    [Fact]
    public void A_fresh_scouting_writes_three_unscouted_levels_and_a_short_list_fills_from_general()
    {
        Assert.Equal("[p,{-1,-1,-1}]", new Scouting("p").Output());

        var read = new Scouting("");
        // A list shorter than three is accepted: its values fill the levels from the front and the
        // rest stay at -1. Even an empty list loads.
        Assert.True(read.Load("[p,{0}]"));
        Assert.Equal([0, -1, -1], [read.GetLevel(ScoutingType.General), read.GetLevel(ScoutingType.Offense), read.GetLevel(ScoutingType.Defense)]);
        Assert.True(read.Load("[p,{}]"));
    }

    [Theory]
    [InlineData("[p,{x}]")]
    [InlineData("[p]")]
    public void A_damaged_scouting_item_fails(string item) => Assert.False(new Scouting("").Load(item));

    /// <summary>
    /// In order: minutes that are no number, a topic that is no number, and the list of topics
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("[p,x,{}]")]
    [InlineData("[p,5,{a}]")]
    [InlineData("[p,5]")]
    public void A_damaged_call_item_fails(string item) => Assert.False(new RecruitCallInfo().Load(item));

    /// <summary>
    /// In order: a field too few, a call with one number instead of two, and a week that is no
    /// number.
    /// </summary>
    [Theory]
    [InlineData("p,1,{}")]
    [InlineData("p,1,2,{[1]}")]
    [InlineData("p,x,2,{}")]
    public void A_damaged_call_log_line_fails(string line) => Assert.False(new RecruitingCallLog().Load(line));

    [Fact]
    public void A_topic_is_held_once_and_no_minutes_change_nothing()
    {
        var call = new RecruitCallInfo("p");
        call.AddCategory(2);
        call.AddCategory(2);
        call.SpendTime(0);
        Assert.Single(call.Categories);
        Assert.Equal(0, call.TimeSpent);
    }

    /// <summary>
    /// Types run from 0 to 6; a value on either side gives an empty text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "NO (NON-MEDICAL) REDSHIRT")]
    [InlineData(5, "FINISH REGULAR SEASON IN TOP 25")]
    [InlineData(6, "WIN NATIONAL TOURNAMENT")]
    [InlineData(7, "")]
    [InlineData(-1, "")]
    public void Promise_texts(int type, string text) => Assert.Equal(text, RecruitPromise.GetDescription((PromiseType)type));

    /// <summary>
    /// Result 2 brings prestige, while 1 and 3 cost it, and a broken promise costs more than a kept
    /// one earns: 5 against 20 for the redshirt. Results 0 and -1 change nothing, nor does an
    /// unknown type.
    /// </summary>
    [Theory]
    [InlineData(PromiseType.NoRedshirt, 2, 5)]
    [InlineData(PromiseType.NoRedshirt, 1, -20)]
    [InlineData(PromiseType.Average15Minutes, 2, 10)]
    [InlineData(PromiseType.WinningRecord, 1, -30)]
    [InlineData(PromiseType.Top25RegularSeason, 2, 15)]
    [InlineData(PromiseType.WinConference, 3, -50)]
    [InlineData(PromiseType.WinTournament, 1, -75)]
    [InlineData(PromiseType.WinTournament, 0, 0)]
    [InlineData(PromiseType.WinTournament, -1, 0)]
    [InlineData((PromiseType)9, 2, 0)]
    public void Prestige_of_a_settled_promise(PromiseType type, int result, int prestige) =>
        Assert.Equal(prestige, RecruitPromise.GetPrestigeResult(type, result));
}
