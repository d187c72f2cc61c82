namespace Drevane.Game.Tests.Season;

/// <summary>
/// A seeded career played round by round through the hub's simulate gates, as a player who keeps
/// his job: he takes his own team's extension, else the best offer when he must, else his team
/// takes him back; and he cuts his weakest players when over the limit.
/// </summary>
internal static class CareerRun
{
    /// <summary>Sets the default league up with the options, starts the game at its best division-1 team.</summary>
    public static GameManager Start(TestGame t, LeagueSetupOptions options, Action<GameManager>? beforeSetup = null)
    {
        var game = t.Game;
        var setup = new LeagueSetup(game);
        Assert.Null(setup.LoadDefaults());
        beforeSetup?.Invoke(game);
        Assert.Null(setup.CheckSize());
        Assert.Null(setup.SetupGame(options));
        var team = game.TeamManager.AllTeams.Values
            .Where(x => game.ConferenceManager.GetConference(x.ConferenceID) is { Division1: true })
            .MaxBy(x => x.Prestige)!;
        game.GameInfo.StartingTeam = team.TeamID;
        var start = new GameStart(game);
        var coach = start.NewCoach();
        coach.SetName("Test", "Coach");
        Assert.True(start.CreateGame(coach, "Career"), game.SaveManager.ErrorStr);
        return game;
    }

    /// <summary>A whole career from the set-up on, ending at week 0 of the season after the last.</summary>
    public static void PlayWhole(string name, LeagueSetupOptions options, int seasons, int seed)
    {
        using var t = new TestGame(seed);
        var game = Start(t, options);
        var first = game.GameInfo.Season;

        Play(game, seasons);

        Assert.True(game.GameInfo.Season == first + seasons, name);
        Assert.Equal(0, game.GameInfo.Week);
    }

    /// <summary>Plays until the given number of seasons has begun after the first, checking after every round.</summary>
    public static void Play(GameManager game, int seasons, Action<GameManager>? afterRound = null)
    {
        var commands = new SimulateCommands(game);
        var info = game.GameInfo;
        var last = info.Season + seasons;
        var faults = LeagueInvariants.Check(game);
        Assert.True(faults.Count == 0, "at the start: " + string.Join("\n", faults.Take(20)));
        while (info.Season < last)
        {
            KeepJob(game);
            var notice = commands.Start(SimulationGoal.OneRound);
            Assert.True(notice is null, notice?.Message);
            var week = info.Week;
            commands.Simulate();
            faults = LeagueInvariants.Check(game);
            Assert.True(faults.Count == 0, $"after the round of {info.Season} week {week}:\n" + string.Join("\n", faults.Take(20)));
            afterRound?.Invoke(game);
        }
    }

    private static void KeepJob(GameManager game)
    {
        var offseason = game.OffseasonManager;
        var coach = game.GameInfo.GetCoach()!;
        var own = offseason.JobOffers.Find(o => o.Team?.TeamID == coach.TeamID);
        if (own?.Team is not null)
        {
            Assert.True(offseason.AcceptOffer(own.Team));
        }
        else if (offseason.Fired || coach.Contract <= 1 && game.GameInfo.Week - game.GameInfo.SeasonEndDate() is 1 or 2)
        {
            var best = offseason.JobOffers.Where(o => o.Team is not null).MaxBy(o => o.Team!.Prestige);
            if (best is not null)
            {
                Assert.True(offseason.AcceptOffer(best.Team!));
            }
            else if (game.TeamManager.GetTeam(coach.TeamID) is { } team)
            {
                offseason.HireCoach(coach, team, 4);
                offseason.Fired = false;
            }
        }
        if (game.GameInfo.GetTeam() is { } userTeam && game.GameInfo.Week - game.GameInfo.SeasonEndDate() == 5)
        {
            while (userTeam.CheckOverLimit(game))
            {
                userTeam.SortRoster(game);
                var roster = userTeam.Roster.Select(game.PlayerManager.GetPlayer).OfType<Player>().ToList();
                var crowded = roster.GroupBy(p => p.Position).Where(g => g.Count() > 4).Select(g => g.Key).ToHashSet();
                var weakest = crowded.Count > 0 ? roster.Last(p => crowded.Contains(p.Position)) : roster[^1];
                game.PlayerManager.DeletePlayer(weakest.PlayerID);
                offseason.DeletePlayer(weakest.PlayerID);
                game.AwardManager.ClearOldAwards();
            }
        }
    }
}
