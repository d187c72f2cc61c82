/*
 * Tests the step from a loaded league to a playable one. DefaultLeague loads the default data, a
 * test changes the league, and SetupGame then returns null on success or a message on refusal. The
 * order matters: what a test plants must be in place after the load and before the set-up.
 */
namespace Drevane.Game.Tests.Season;

public class LeagueSetupTests
{
    // The default league loaded and not yet set up, as the new-game screen has it.
    private static LeagueSetup DefaultLeague(GameManager game)
    {
        var setup = new LeagueSetup(game);
        Assert.Null(setup.LoadDefaults());
        return setup;
    }

    [Fact]
    public void A_league_from_a_save_starts_without_the_awards_of_its_old_career()
    {
        using var t = new TestGame();
        var game = t.Game;
        var setup = DefaultLeague(game);
        // The award stands in for one carried over by a save; it is added after the load so that
        // the set-up is what has to clear it.
        game.AwardManager.Awards.Add(new Award { AwardID = (AwardType)0, PlayerID = "P00001", Season = 2019, Conference = "gone" });

        Assert.Null(setup.SetupGame(new LeagueSetupOptions()));

        Assert.Empty(game.AwardManager.Awards);
    }

    [Fact]
    public void The_set_up_logs_how_many_coaches_it_made()
    {
        using var t = new TestGame();
        var game = t.Game;
        var setup = DefaultLeague(game);
        // Taken before the set-up, so the difference afterwards is the number of new coaches that
        // the log line must state.
        var before = game.CoachManager.Coaches.Count;

        Assert.Null(setup.SetupGame(new LeagueSetupOptions()));

        var made = game.CoachManager.Coaches.Count - before;
        Assert.True(made > 0);
        Assert.Contains((LogLevel.Info, "Created: " + Invariant.Str(made) + " coaches"), game.Log.Recent());
    }

    public static TheoryData<string, Action<GameManager>> Unplayable => new()
    {
        { "no conference of division 1", g => g.ConferenceManager.Conferences.Values.ToList().ForEach(c => c.Division1 = false) },
        {
            "a division-1 conference of 17 teams", g =>
            {
                var conferences = g.ConferenceManager.Conferences.Values.Where(c => c.Division1).ToList();
                // Moves just enough teams to reach 17: a conference of 12 takes 5 from its
                // neighbour. The teams' ConferenceID is changed, not the conferences' own lists.
                foreach (var team in g.TeamManager.AllTeams.Values.Where(x => x.ConferenceID == conferences[1].ConferenceID).Take(17 - conferences[0].Teams.Count))
                {
                    team.ConferenceID = conferences[0].ConferenceID;
                }
            }
        },
        {
            "fewer than 10 conferences once the empty ones are gone", g =>
            {
                // The first nine conferences keep their teams and the rest are emptied into the
                // first, so nine remain once empty ones are dropped, one short of the minimum.
                foreach (var conference in g.ConferenceManager.Conferences.Values.Skip(9))
                {
                    foreach (var team in g.TeamManager.AllTeams.Values.Where(x => x.ConferenceID == conference.ConferenceID))
                    {
                        team.ConferenceID = g.ConferenceManager.Conferences.Values.First().ConferenceID;
                    }
                }
            }
        },
    };

    // The size check before the set-up passes each of these; only the trimmed league shows the fault.
    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_league_that_would_not_play_is_refused_after_trimming(string name, Action<GameManager> spoil)
    {
        using var t = new TestGame();
        var game = t.Game;
        var setup = DefaultLeague(game);
        spoil(game);
        Assert.Null(setup.CheckSize());

        // The case name is passed as the assertion message, so a failure says which league was let
        // through.
        Assert.True(setup.SetupGame(new LeagueSetupOptions { Size = LeagueSize.Slow }) == LeagueSetup.NotEnoughTeams, name);
    }
}
