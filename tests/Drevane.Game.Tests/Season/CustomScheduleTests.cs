/*
 * Checks the user's own changes to the schedule through MatchupManager: adding an opponent,
 * swapping home and away, and listing possible opponents. Each test starts from the same small
 * league in Schedule, two conferences of two teams with the user coaching User, and puts games in
 * with LeagueFixture.Play, whose first team is the host. A refused change must leave the schedule
 * as it was.
 */
using Drevane.Game.Tests.League;

namespace Drevane.Game.Tests.Season;

public class CustomScheduleTests
{
    private sealed class Schedule : IDisposable
    {
        /// <summary>
        /// The League property is set before this body runs, so the teams can be made from it here.
        /// Setting CoachID at the end makes User the user's team.
        /// </summary>
        public Schedule()
        {
            var mine = League.Conference("A");
            var theirs = League.Conference("B");
            User = League.Team(mine, name: "User");
            Rival = League.Team(mine, name: "Rival");
            Guest = League.Team(theirs, name: "Guest");
            Other = League.Team(theirs, name: "Other");
            Game.GameInfo.CoachID = League.Coach(User).CoachID;
        }

        public LeagueFixture League { get; } = new();

        public GameManager Game => League.Game;

        public MatchupManager Matchups => Game.MatchupManager;

        public int Season => Game.GameInfo.Season;

        public Team User { get; }

        public Team Rival { get; }

        public Team Guest { get; }

        public Team Other { get; }

        public void Dispose() => League.Dispose();
    }

    [Fact]
    public void A_new_opponent_replaces_both_sides_non_conference_games_that_round_and_visits_him()
    {
        using var s = new Schedule();
        var old = s.League.Play(s.User, s.Other, 0, 0, MatchupType.OutOfConference, week: 5);
        // The guest is busy that week too, so adding the game has to clear two old games and not
        // just the user's.
        var guests = s.League.Play(s.Guest, s.League.Team(), 0, 0, MatchupType.OutOfConference, week: 5);

        Assert.True(s.Matchups.AddMatchup(s.User.TeamID, s.Guest.TeamID, s.Season, 5));

        var added = s.Matchups.GetMatchup(s.User.TeamID, s.Season, 5)!;
        // The new opponent hosts, so the user's team is the away side.
        Assert.Equal((s.Guest.TeamID, s.User.TeamID, MatchupType.OutOfConference), (added.HomeTeam, added.AwayTeam, added.Type));
        Assert.Null(s.Matchups.GetMatchup(old.MatchupID));
        Assert.Null(s.Matchups.GetMatchup(guests.MatchupID));
        // The dropped opponent's own list must lose the game as well, or it would keep the
        // identifier of a game that is gone.
        Assert.DoesNotContain(old.MatchupID, s.Other.Matchups);
        Assert.Single(s.User.Matchups);
    }

    [Fact]
    public void A_round_taken_by_a_conference_game_or_a_full_schedule_refuses_the_game_and_keeps_what_was_there()
    {
        using var s = new Schedule();
        var conferenceGame = s.League.Play(s.Guest, s.Other, 0, 0, MatchupType.Conference, week: 3);
        // The user is free in week 3; the conference game of the invited team is what blocks the
        // round.
        Assert.False(s.Matchups.AddMatchup(s.User.TeamID, s.Guest.TeamID, s.Season, 3));
        Assert.Empty(s.User.Matchups);
        Assert.NotNull(s.Matchups.GetMatchup(conferenceGame.MatchupID));

        // With 29 games the schedule takes no other, not even in place of a game of the user's own.
        var kept = s.League.Play(s.User, s.Other, 0, 0, MatchupType.OutOfConference, week: 1);
        // Week 1 already has a game, so this fills the user's schedule to exactly MaxMatchups.
        for (var week = 2; week <= MatchupManager.MaxMatchups; week++)
        {
            s.League.Play(s.League.Team(), s.User, 0, 0, MatchupType.OutOfConference, week);
        }
        Assert.False(s.Matchups.AddMatchup(s.User.TeamID, s.Guest.TeamID, s.Season, 1));
        Assert.Equal(kept.MatchupID, s.Matchups.GetMatchup(s.User.TeamID, s.Season, 1)!.MatchupID);
    }

    [Fact]
    public void Only_a_non_conference_game_changes_hosts()
    {
        using var s = new Schedule();
        var away = s.League.Play(s.Other, s.User, 0, 0, MatchupType.OutOfConference, week: 2);
        var conference = s.League.Play(s.Rival, s.User, 0, 0, MatchupType.Conference, week: 4);

        Assert.Equal(0, s.Matchups.GetHomeGameCount(s.User.TeamID, s.Season));
        Assert.True(s.Matchups.SwapHomeAway(s.User.TeamID, s.Season, 2));
        Assert.Equal(s.User.TeamID, away.HomeTeam);
        // The user's one home game comes from the swap and Rival's from the conference game. The
        // same team has none a season later, so the count keeps to the season asked for.
        Assert.Equal((1, 1, 0), (s.Matchups.GetHomeGameCount(s.User.TeamID, s.Season),
            s.Matchups.GetHomeGameCount(s.Rival.TeamID, s.Season), s.Matchups.GetHomeGameCount(s.User.TeamID, s.Season + 1)));
        Assert.False(s.Matchups.SwapHomeAway(s.User.TeamID, s.Season, 4));
        Assert.Equal(s.Rival.TeamID, conference.HomeTeam);
        // Week 9 has no game, and that too is a plain refusal.
        Assert.False(s.Matchups.SwapHomeAway(s.User.TeamID, s.Season, 9));
    }

    [Fact]
    public void The_offered_opponents_are_division_1_teams_of_other_conferences_not_yet_played()
    {
        using var s = new Schedule();
        var lower = s.League.Conference("L", division1: false);
        s.League.Team(lower);
        s.League.Play(s.Other, s.User, 0, 0, MatchupType.OutOfConference, week: 2);
        s.Guest.NationalRank = 9;

        // Only Guest is left: Rival shares the user's conference, Other is already on his schedule
        // and the remaining team is outside division 1.
        Assert.Equal([s.Guest.TeamID], s.Matchups.GetPotentialMatchups(7).Select(t => t.TeamID));
    }
}
