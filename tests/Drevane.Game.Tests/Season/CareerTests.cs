namespace Drevane.Game.Tests.Season;

/// <summary>Whole seeded careers, with the league's invariants checked after every round.</summary>
public class CareerTests
{
    public static TheoryData<string, LeagueSetupOptions, int, int> FastCareers => new()
    {
        { "default", new LeagueSetupOptions(), 3, 1 },
        { "random", new LeagueSetupOptions { Style = GenerationStyle.Random }, 2, 2 },
        { "even", new LeagueSetupOptions { Style = GenerationStyle.Even }, 2, 3 },
        { "relegation", new LeagueSetupOptions { RelegationMode = true }, 3, 4 },
        { "career mode", new LeagueSetupOptions { CareerMode = true }, 2, 5 },
        { "medium", new LeagueSetupOptions { Size = LeagueSize.Medium }, 2, 6 },
    };

    [Theory]
    [MemberData(nameof(FastCareers))]
    public void A_career_keeps_the_league_sound_round_after_round(string name, LeagueSetupOptions options, int seasons, int seed)
    {
        using var t = new TestGame(seed);
        var game = CareerRun.Start(t, options);
        var first = game.GameInfo.Season;

        CareerRun.Play(game, seasons);

        Assert.True(game.GameInfo.Season == first + seasons, name);
        Assert.Equal(0, game.GameInfo.Week);
    }

    [Fact]
    public void Conferences_outside_division_1_play_their_own_schedule_and_stay_out_of_the_brackets()
    {
        using var t = new TestGame(seed: 7);
        var nonD1 = new HashSet<string>();
        var game = CareerRun.Start(t, new LeagueSetupOptions(), beforeSetup: g =>
        {
            // The lowest-prestige conferences drop out of division 1, as a league file may have them.
            foreach (var conference in g.ConferenceManager.Conferences.Values.OrderBy(c => c.ConferencePrestige).Take(4))
            {
                conference.Division1 = false;
                nonD1.UnionWith(conference.Teams);
            }
        });
        Assert.Contains(game.ConferenceManager.Conferences.Values, c => !c.Division1);

        CareerRun.Play(game, 2, afterRound: g =>
        {
            foreach (var tournament in g.TournamentManager.Tournaments.Values)
            {
                Assert.DoesNotContain(tournament.Teams, nonD1.Contains);
            }
            Assert.True(g.RecruitingManager.Teams.Keys.All(id => !nonD1.Contains(id)));
        });
    }

    [Fact]
    public void A_slow_league_plays_a_career_of_two_seasons()
    {
        using var t = new TestGame(seed: 11);
        var game = CareerRun.Start(t, new LeagueSetupOptions { Size = LeagueSize.Slow });

        CareerRun.Play(game, 2);

        Assert.Equal(GameStart.FirstSeason + 2, game.GameInfo.Season);
    }

    // The checks must see a fault when there is one: each case breaks one thing, is found, and is undone.
    [Fact]
    public void The_invariants_find_each_kind_of_broken_league()
    {
        using var t = new TestGame(seed: 3);
        var game = CareerRun.Start(t, new LeagueSetupOptions());
        var commands = new SimulateCommands(game);
        for (var i = 0; i < 4; i++)
        {
            Assert.Null(commands.Start(SimulationGoal.OneRound));
            commands.Simulate();
        }
        Assert.Empty(LeagueInvariants.Check(game));
        var team = game.GameInfo.GetTeam()!;
        var player = game.PlayerManager.GetPlayer(team.Roster[0])!;
        var played = game.MatchupManager.Matchups.Values.First(m => m.IsPlayed && m.Week == game.GameInfo.Week - 1);
        var coach = game.GameInfo.GetCoach()!;
        var conference = game.ConferenceManager.GetConference(team.ConferenceID)!;

        void Broken(string fault, Action breakIt, Action mend)
        {
            breakIt();
            Assert.Contains(LeagueInvariants.Check(game), f => f.Contains(fault, StringComparison.Ordinal));
            mend();
            Assert.Empty(LeagueInvariants.Check(game));
        }

        Broken("is on no roster", () => team.RemovePlayer(player), () => team.Roster.Insert(0, player.PlayerID));
        Broken("belongs to", () => coach.TeamID = "", () => coach.TeamID = team.TeamID);
        Broken("is in no conference", () => conference.Teams.Remove(team.TeamID), () => conference.Teams.Add(team.TeamID));
        var home = game.TeamManager.GetTeam(played.HomeTeam)!;
        Broken("is missing from the list", () => home.Matchups.Remove(played.MatchupID), () => home.Matchups.Add(played.MatchupID));
        Broken("not the sum of its halves", () => played.HomeScoreHalf[0] += 100, () => played.HomeScoreHalf[0] -= 100);
        Broken("its players", () => played.SetScore(played.AwayScoreHalf, [.. played.HomeScoreHalf.Select(h => h + 100)]),
            () => played.SetScore(played.AwayScoreHalf, [.. played.HomeScoreHalf.Select(h => h - 100)]));
        var points = game.PlayerManager.GetPlayer(home.Roster
            .First(id => game.PlayerManager.GetPlayer(id)!.GameStats.MatchupID == played.MatchupID))!.GameStats;
        Broken("does not add up", () => points.Points++, () => points.Points--);
    }
}
