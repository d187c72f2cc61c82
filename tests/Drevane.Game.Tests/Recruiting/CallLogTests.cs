/*
 * Tests when the calls of an earlier round are offered for repeating, and what a repeat costs and
 * earns. UserLeague builds a league with a user's team and 600 minutes, and CalledInRoundFour
 * makes two calls and moves on to a later week. The tests then change GameInfo.Week and
 * RecruitTime, the two values the offers depend on, and read the call log for one recruit or for
 * the whole list.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class CallLogTests
{
    /// <summary>
    /// The league is handed over undisposed, so the calling test must dispose it.
    /// </summary>
    private static (RecruitingLeague League, Team User, TeamRecruiting Record) UserLeague()
    {
        var league = new RecruitingLeague();
        var user = league.AddTeam("teamU");
        league.SetUser(user);
        var record = league.Recruiting.GetTeam(user.TeamID)!;
        record.RecruitTime = 600;
        return (league, user, record);
    }

    // Two recruits called in round 4 with the given topic and minutes each; then the week moves on
    // and the round's calls are cleared, as a new round does.
    private static (Recruit First, Recruit Second) CalledInRoundFour(
        RecruitingLeague league, Team user, TeamRecruiting record, (int Topic, int Minutes) first, (int Topic, int Minutes) second, int nextWeek)
    {
        var info = league.Game.GameInfo;
        var one = league.AddRecruit();
        var two = league.AddRecruit();
        info.Week = 4;
        league.Recruiting.Pitch(one.PlayerID, user.TeamID, first.Topic, first.Minutes);
        league.Recruiting.Pitch(two.PlayerID, user.TeamID, second.Topic, second.Minutes);
        info.Week = nextWeek;
        // Only the calls are cleared here. The minutes spent in round 4 are not given back, so
        // tests set RecruitTime themselves before they check an offer.
        record.WeeklyCalls.Clear();
        return (one, two);
    }

    [Fact]
    public void A_call_is_offered_again_in_the_next_round_but_not_in_the_week_it_was_made_nor_a_round_later()
    {
        var (league, user, _) = UserLeague();
        using var _ = league;
        var info = league.Game.GameInfo;
        var recruit = league.AddRecruit();
        info.Week = 2;
        league.Recruiting.Pitch(recruit.PlayerID, user.TeamID, 0, 20);
        league.Recruiting.Pitch(recruit.PlayerID, user.TeamID, 4, 25);

        // Both pitches were made in week 2, the current week, so nothing is offered yet. In weeks
        // 3 to 5 they come back as one entry of 20 + 25 = 45 minutes, and from week 6 they are
        // gone.
        Assert.Null(league.Recruiting.GetCallLog(recruit.PlayerID));
        foreach (var week in (int[])[3, 4, 5])
        {
            info.Week = week;
            var entry = league.Recruiting.GetCallLog(recruit.PlayerID);
            Assert.NotNull(entry);
            Assert.Equal(45, entry.TotalTime);
            Assert.Equal([0, 4], entry.Allocations.Select(a => a.Category));
        }
        info.Week = 6;
        Assert.Null(league.Recruiting.GetCallLog(recruit.PlayerID));
        Assert.Empty(league.Recruiting.GetCallLog());
    }

    [Fact]
    public void Repeating_pitches_the_same_minutes_again_and_a_recruit_called_this_week_is_not_offered()
    {
        var (league, user, record) = UserLeague();
        // Week 7 is the last one in which a call from week 4 is still offered.
        using var _ = league;
        // The next round: last round's budget and topics are gone.
        var (first, second) = CalledInRoundFour(league, user, record, (1, 30), (2, 30), nextWeek: 7);
        record.RecruitTime = 600;

        Assert.True(league.Recruiting.CanRepeatCall(first.PlayerID));
        var before = league.Points(first, user);
        var points = league.Recruiting.RepeatCall(first.PlayerID);
        Assert.True(points[1] > 0);
        // The repeat costs the same 30 minutes as the first call: 600 - 30 = 570. Its points stand
        // under the topic's index, here 1.
        Assert.Equal(570, record.RecruitTime);
        Assert.Equal(before + points[1], league.Points(first, user));
        Assert.Null(league.Recruiting.GetCallLog(first.PlayerID));
        Assert.Equal([second.PlayerID], league.Recruiting.GetCallLog().Select(e => e.PlayerID));
        Assert.Equal((false, true), (league.Recruiting.CanRepeatCall(first.PlayerID), league.Recruiting.CanRepeatCall(second.PlayerID)));
        // A second repeat in the same week is no error: it returns zero for all five topics.
        Assert.Equal([0, 0, 0, 0, 0], league.Recruiting.RepeatCall(first.PlayerID));
    }

    [Fact]
    public void Calls_are_offered_only_while_the_time_left_covers_all_of_them()
    {
        var (league, user, record) = UserLeague();
        using var _ = league;
        var (first, second) = CalledInRoundFour(league, user, record, (0, 60), (0, 50), nextWeek: 6);

        // The whole list needs 60 + 50 = 110 minutes, so at 109 it is empty rather than shortened.
        // Asking for one recruit compares only his own minutes: 59 is too little for the first and
        // enough for the second.
        record.RecruitTime = 110;
        Assert.Equal(2, league.Recruiting.GetCallLog().Count);
        Assert.NotNull(league.Recruiting.GetCallLog(second.PlayerID));
        record.RecruitTime = 109;
        Assert.Empty(league.Recruiting.GetCallLog());
        record.RecruitTime = 59;
        Assert.Null(league.Recruiting.GetCallLog(first.PlayerID));
        Assert.NotNull(league.Recruiting.GetCallLog(second.PlayerID));

        // A recruit called this week still counts in the sum that decides the offer.
        record.RecruitTime = 100;
        league.Recruiting.Pitch(first.PlayerID, user.TeamID, 3, 0);
        // The second recruit's 50 minutes would fit into 100, but the sum is still 110.
        Assert.Empty(league.Recruiting.GetCallLog());
    }
}
