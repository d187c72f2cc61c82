using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class CallLogTests
{
    private static (RecruitingLeague League, Team User, TeamRecruiting Record) UserLeague()
    {
        var league = new RecruitingLeague();
        var user = league.AddTeam("teamU");
        league.SetUser(user);
        var record = league.Recruiting.GetTeam(user.TeamID)!;
        record.RecruitTime = 600;
        return (league, user, record);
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
        using var _ = league;
        var info = league.Game.GameInfo;
        var first = league.AddRecruit();
        var second = league.AddRecruit();
        info.Week = 4;
        league.Recruiting.Pitch(first.PlayerID, user.TeamID, 1, 30);
        league.Recruiting.Pitch(second.PlayerID, user.TeamID, 2, 30);
        // The next round: last round's budget and topics are gone.
        info.Week = 7;
        record.WeeklyCalls.Clear();
        record.RecruitTime = 600;

        Assert.True(league.Recruiting.CanRepeatCall(first.PlayerID));
        var before = league.Points(first, user);
        var points = league.Recruiting.RepeatCall(first.PlayerID);
        Assert.True(points[1] > 0);
        Assert.Equal(570, record.RecruitTime);
        Assert.Equal(before + points[1], league.Points(first, user));
        Assert.Null(league.Recruiting.GetCallLog(first.PlayerID));
        Assert.Equal([second.PlayerID], league.Recruiting.GetCallLog().Select(e => e.PlayerID));
        Assert.Equal((false, true), (league.Recruiting.CanRepeatCall(first.PlayerID), league.Recruiting.CanRepeatCall(second.PlayerID)));
        Assert.Equal([0, 0, 0, 0, 0], league.Recruiting.RepeatCall(first.PlayerID));
    }

    [Fact]
    public void Calls_are_offered_only_while_the_time_left_covers_all_of_them()
    {
        var (league, user, record) = UserLeague();
        using var _ = league;
        var info = league.Game.GameInfo;
        var first = league.AddRecruit();
        var second = league.AddRecruit();
        info.Week = 4;
        league.Recruiting.Pitch(first.PlayerID, user.TeamID, 0, 60);
        league.Recruiting.Pitch(second.PlayerID, user.TeamID, 0, 50);
        info.Week = 6;
        record.WeeklyCalls.Clear();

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
        Assert.Empty(league.Recruiting.GetCallLog());
    }
}
