/*
 * Starts a default league through StartedLeague and inspects the schedule this leaves in
 * MatchupManager. Sizes are checked per division 1 team, and the pairing, week and home-court
 * rules per non-conference game.
 */
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Game.Tests.Season;

public class ScheduleTests
{
    [Fact]
    public void A_season_gives_every_division_1_team_28_or_29_games_and_its_non_conference_games_keep_the_pair_rule()
    {
        using var test = new TestGame(seed: 9);
        var game = test.Game;
        StartedLeague.Start(game);
        var schedule = game.MatchupManager;
        var season = game.GameInfo.Season;
        var teams = game.TeamManager;
        // The pattern is also false when no conference is found, so such a team counts as outside
        // division 1.
        bool Division1(string id) => game.ConferenceManager.GetConference(teams.GetTeam(id)!.ConferenceID) is { Division1: true };

        foreach (var team in teams.AllTeams.Values.Where(t => Division1(t.TeamID)))
        {
            Assert.InRange(schedule.GetScheduleSize(team.TeamID, season), MatchupManager.MinMatchups, MatchupManager.MaxMatchups);
        }
        // Puts the two IDs in ordinal order, so A at home to B and B at home to A share one key.
        static (string, string) Pair(Matchup m) =>
            string.CompareOrdinal(m.HomeTeam, m.AwayTeam) < 0 ? (m.HomeTeam, m.AwayTeam) : (m.AwayTeam, m.HomeTeam);
        var meetings = schedule.Matchups.Values.CountBy(Pair).ToDictionary();
        foreach (var matchup in schedule.Matchups.Values.Where(m => m.Type == MatchupType.OutOfConference))
        {
            // The count covers games of every type, so two teams paired here may not meet in any
            // other game either.
            Assert.Equal(1, meetings[Pair(matchup)]);
            var home = teams.GetTeam(matchup.HomeTeam)!;
            var away = teams.GetTeam(matchup.AwayTeam)!;
            Assert.InRange(matchup.Week, 1, MatchupManager.Weeks);
            Assert.True(Division1(home.TeamID) && Division1(away.TeamID));
            Assert.NotEqual(home.ConferenceID, away.ConferenceID);
            // A gap of 20 in prestige or more always puts the better programme at home.
            Assert.False(away.Prestige - home.Prestige >= 20);
        }
        // Without at least one wide gap in the schedule, the home-court check above would pass
        // without testing anything.
        Assert.Contains(schedule.Matchups.Values, m => m.Type == MatchupType.OutOfConference
            && Math.Abs(teams.GetTeam(m.HomeTeam)!.Prestige - teams.GetTeam(m.AwayTeam)!.Prestige) >= 20);
    }
}
