/*
 * Plays a started league round by round with RoundEngine until the offseason, noting the week in
 * which each phase begins. Those weeks are compared with the calendar GameInfo gives, and the
 * coaches' counters with a snapshot taken before the first round.
 */
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Game.Tests.Season;

public class SeasonRoundTests
{
    [Fact]
    public void A_season_moves_through_its_phases_on_the_calendar_and_rewards_the_coaches_of_each_national_round()
    {
        using var test = new TestGame(seed: 6);
        var game = test.Game;
        StartedLeague.Start(game);
        var info = game.GameInfo;
        // The tuples copy the numbers, so they keep their values from before the season while the
        // coaches themselves change.
        var before = game.CoachManager.Coaches.Values.ToDictionary(c => c, c => (c.Final32, c.Final16, c.Final8, c.Final4, c.Champs));
        var engine = new RoundEngine(game);
        var firstWeekOf = new Dictionary<int, int>();
        // The limit of 60 weeks ends the loop if a phase never gives way to the next; the lookups
        // below would then fail.
        while (info.SeasonState < RoundEngine.Offseason && info.Week < 60)
        {
            engine.SimulateRound();
            // TryAdd ignores a phase already present, so the first week of each one stays.
            firstWeekOf.TryAdd(info.SeasonState, info.Week);
        }

        // The conference brackets play weeks 34 on; the national one starts the week after the last
        // conference final and ends the season six rounds later.
        Assert.Equal(1, firstWeekOf[RoundEngine.RegularSeason]);
        Assert.Equal(MatchupManager.Weeks + 1, firstWeekOf[RoundEngine.ConferenceTournaments]);
        Assert.Equal(info.ConferenceTournamentEndDate(), firstWeekOf[RoundEngine.NationalTournament]);
        Assert.Equal(info.SeasonEndDate(), firstWeekOf[RoundEngine.Offseason]);

        // Counts the coaches whose counter rose by exactly one. The rounds are cumulative: the
        // champion is also among the 32, the 16, the 8 and the 4.
        int Raised(Func<Coach, int> now, Func<(int, int, int, int, int), int> then) =>
            before.Count(pair => now(pair.Key) == then(pair.Value) + 1);
        Assert.Equal(32, Raised(c => c.Final32, b => b.Item1));
        Assert.Equal(16, Raised(c => c.Final16, b => b.Item2));
        Assert.Equal(8, Raised(c => c.Final8, b => b.Item3));
        Assert.Equal(4, Raised(c => c.Final4, b => b.Item4));
        var champion = game.TournamentManager.GetNationalChamps()!;
        // Single fails unless exactly one coach gained a title, and returns his entry.
        var champs = Assert.Single(before, pair => pair.Key.Champs == pair.Value.Champs + 1).Key;
        Assert.Equal(champion.CoachID, champs.CoachID);
        foreach (var (task, count) in (ReadOnlySpan<(PrestigeTasks, int)>)[(PrestigeTasks.Top16, 16), (PrestigeTasks.Top8, 8), (PrestigeTasks.Top4, 4)])
        {
            Assert.Equal(count, game.CoachManager.Coaches.Values.Count(c => c.GetPrestigeTaskValue(task) == 2));
        }
        Assert.NotEmpty(game.AwardManager.Awards);
    }
}
