/*
 * Checks CoachManager, which registers coaches by ID and keeps the link between a team and its
 * coach equal on both sides: Team.CoachID and Coach.TeamID. The tests build tiny leagues in a
 * TestGame, add or remove coaches, and then look at both ends of the link. They also cover filling
 * empty jobs, spending points for computer coaches, the season hooks and the saved section. Teams
 * have to exist before coaches are added or loaded, because a coach who names an unknown team is
 * refused.
 */
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Game.Tests.League;

public class CoachManagerTests
{
    [Fact]
    public void Registering_gives_a_fresh_identifier_only_to_a_coach_without_one()
    {
        using var t = new TestGame();
        var coaches = t.Game.CoachManager;
        var named = new Coach { CoachID = "Keep01" };
        Assert.True(coaches.AddCoach(named));
        Assert.Equal("Keep01", named.CoachID);

        var fresh = new Coach();
        Assert.True(coaches.AddCoach(fresh));
        // A coach with an empty ID gets six characters, written back into the object itself, so
        // the caller can look him up at once.
        Assert.Equal(6, fresh.CoachID.Length);
        Assert.NotEqual("Keep01", fresh.CoachID);
        Assert.Same(fresh, coaches.GetCoach(fresh.CoachID));
        // An empty ID finds nobody and must not throw, since a team without a coach holds just
        // that.
        Assert.Null(coaches.GetCoach(""));

        // A taken ID is refused, and the coach already registered under it stays in place.
        Assert.False(coaches.AddCoach(new Coach { CoachID = "Keep01" }));
        Assert.Same(named, coaches.GetCoach("Keep01"));
    }

    [Fact]
    public void A_coach_of_a_team_that_does_not_exist_is_refused()
    {
        using var t = new TestGame();
        Assert.False(t.Game.CoachManager.AddCoach(new Coach { CoachID = "C1", TeamID = "NOPE" }));
        // The refusal comes before registration, so no half-added coach is left behind.
        Assert.Empty(t.Game.CoachManager.Coaches);
    }

    [Fact]
    public void A_new_coach_takes_the_job_and_the_old_one_leaves_the_league()
    {
        using var t = new TestGame();
        var team = TinyLeague.AddTeam(t.Game, "TM1");
        var coaches = t.Game.CoachManager;
        var first = new Coach { CoachID = "C1", TeamID = "TM1" };
        Assert.True(coaches.AddCoach(first));
        Assert.Equal("C1", team.CoachID);

        var second = new Coach { CoachID = "C2", TeamID = "TM1" };
        // Adding C2 to a filled job pushes out C1: he is taken from the register and his TeamID is
        // emptied, so he no longer points at the team.
        Assert.True(coaches.AddCoach(second));
        Assert.Equal("C2", team.CoachID);
        Assert.Null(coaches.GetCoach("C1"));
        Assert.Equal("", first.TeamID);
        Assert.Equal("TM1", second.TeamID);
    }

    [Fact]
    public void Removing_and_deleting_keep_both_sides_of_the_job_in_step()
    {
        using var t = new TestGame();
        var coaches = t.Game.CoachManager;
        var withCoach = TinyLeague.AddTeam(t.Game, "TM1");
        var without = TinyLeague.AddTeam(t.Game, "TM2");
        var coach = new Coach { CoachID = "C1", TeamID = "TM1" };
        coaches.AddCoach(coach);

        // Null and a team without a coach are accepted and change nothing, as the single coach
        // left shows.
        coaches.RemoveCoach(null);
        coaches.RemoveCoach(without);
        coaches.DeleteCoach(null);
        Assert.Single(coaches.Coaches);

        // RemoveCoach takes a team, while DeleteCoach takes a coach. Both take the coach out of
        // the league and empty the link on both sides.
        coaches.RemoveCoach(withCoach);
        Assert.Empty(coaches.Coaches);
        Assert.Equal(("", ""), (withCoach.CoachID, coach.TeamID));

        // A team that names someone else still loses its coach when this one is deleted.
        var stray = new Coach { CoachID = "C2" };
        coaches.AddCoach(stray);
        withCoach.CoachID = "OTHER";
        // Set directly, past AddCoach, to make the two sides disagree: the coach names TM1 while
        // TM1 names OTHER.
        stray.TeamID = "TM1";
        coaches.DeleteCoach(stray);
        Assert.Equal("", withCoach.CoachID);
        Assert.Null(coaches.GetCoach("C2"));

        // A team pointing at nobody registered still ends without a coach.
        without.CoachID = "GHOST";
        coaches.RemoveCoach(without);
        Assert.Equal("", without.CoachID);
    }

    [Fact]
    public void Empty_jobs_are_filled_with_coaches_linked_both_ways()
    {
        using var t = new TestGame();
        var coaches = t.Game.CoachManager;
        TinyLeague.AddTeam(t.Game, "TM1", prestige: 95);
        TinyLeague.AddTeam(t.Game, "TM2", prestige: 3);
        var kept = TinyLeague.AddTeam(t.Game, "TM3");
        var incumbent = new Coach { CoachID = "C1", TeamID = "TM3" };
        // Starts with the wrong avatar type, so the loop below also shows that the incumbent ends
        // up as a Coach.
        incumbent.Avatar.Type = AvatarType.Player;
        coaches.AddCoach(incumbent);

        // The result is the number of coaches created: TM1 and TM2 get one, and TM3 keeps its own.
        Assert.Equal(2, coaches.FillInCoaches(0));
        Assert.Equal(3, coaches.Coaches.Count);
        Assert.Equal("C1", kept.CoachID);
        foreach (var team in t.Game.TeamManager.AllTeams.Values)
        {
            var coach = coaches.GetCoach(team.CoachID)!;
            Assert.Equal(team.TeamID, coach.TeamID);
            Assert.Equal(AvatarType.Coach, coach.Avatar.Type);
            Assert.Equal(-1, coach.Avatar.Number);
        }
        // A prestige of 3 is far below what a D needs, so this coach starts at 0. The coach for
        // prestige 95 is allowed either of two grades.
        Assert.Equal(0, coaches.GetCoach(t.Game.TeamManager.GetTeam("TM2")!.CoachID)!.Prestige);
        Assert.Contains(coaches.GetCoach(t.Game.TeamManager.GetTeam("TM1")!.CoachID)!.GetPrestigeGrade(), new[] { "A", "B" });
        // Nothing is vacant any more, so a second call creates nobody.
        Assert.Equal(0, coaches.FillInCoaches(0));
    }

    [Fact]
    public void Generation_above_1_makes_every_new_coach_average()
    {
        using var t = new TestGame();
        TinyLeague.AddTeam(t.Game, "TM1", prestige: 99);
        TinyLeague.AddTeam(t.Game, "TM2", prestige: 10);
        // With generation 2 the teams' prestige of 99 and 10 no longer matters: both coaches get
        // 250, a D and base ratings of 65.
        Assert.Equal(2, t.Game.CoachManager.FillInCoaches(2));
        Assert.All(t.Game.CoachManager.Coaches.Values, c =>
        {
            Assert.Equal((250, "D"), (c.Prestige, c.StartingPrestige));
            Assert.All(c.Ratings.Values, r => Assert.Equal(65, r.Value));
        });
    }

    [Fact]
    public void A_created_coach_is_an_average_one_without_a_job()
    {
        using var t = new TestGame();
        var coach = t.Game.CoachManager.CreateCoach();
        // CreateCoach also registers the coach, so he counts as part of the league without a
        // further AddCoach.
        Assert.Same(coach, t.Game.CoachManager.GetCoach(coach.CoachID));
        Assert.Equal(("", 250, "D", AvatarType.Coach), (coach.TeamID, coach.Prestige, coach.StartingPrestige, coach.Avatar.Type));
        Assert.NotEqual("", coach.FirstName);
    }

    [Fact]
    public void Computer_coaches_spend_all_their_upgrade_points()
    {
        using var t = new TestGame();
        var coaches = t.Game.CoachManager;
        var computer = new Coach { CoachID = "C1", XP = 400 };
        var user = new Coach { CoachID = "C2", XP = 400 };
        var maxed = new Coach { CoachID = "C3", XP = 400 };
        maxed.SetBaseRatings(100);
        foreach (var coach in new[] { computer, user, maxed })
        {
            coaches.AddCoach(coach);
        }
        // Marks C2 as the user's coach, whose points must be left for the user to spend.
        t.Game.GameInfo.CoachID = "C2";

        coaches.AssignAIPoints();

        // Eleven ratings of 65 gain three points in all for 375 XP, which leaves 25. The coach
        // with every rating at 100 has nothing to buy and keeps his 400.
        Assert.Equal((25, 11 * 65 + 3), (computer.XP, computer.Ratings.Values.Sum(r => r.Value)));
        Assert.Equal((400, 11 * 65), (user.XP, user.Ratings.Values.Sum(r => r.Value)));
        Assert.Equal(400, maxed.XP);
    }

    [Fact]
    public void Clearing_unlinks_every_team_and_resetting_relinks_them()
    {
        using var t = new TestGame();
        var coaches = t.Game.CoachManager;
        var team = TinyLeague.AddTeam(t.Game, "TM1");
        var other = TinyLeague.AddTeam(t.Game, "TM2");
        coaches.AddCoach(new Coach { CoachID = "C1", TeamID = "TM1" });
        other.CoachID = "STALE";

        // Rebuilds the teams' links from the registered coaches: C1 is linked to his team again,
        // and the stale ID, which no coach backs, is emptied.
        coaches.ResetCoaches();
        Assert.Equal(("C1", ""), (team.CoachID, other.CoachID));

        coaches.ClearCoaches();
        Assert.Empty(coaches.Coaches);
        Assert.Equal("", team.CoachID);
    }

    [Fact]
    public void The_season_hooks_reach_every_coach()
    {
        using var t = new TestGame();
        var coaches = t.Game.CoachManager;
        TinyLeague.AddTeam(t.Game, "TM1", prestige: 95, nationalRank: 1);
        // Nineteen more teams make twenty, so that national rank 1 falls in the top five per cent.
        for (var i = 2; i <= 20; i++)
        {
            TinyLeague.AddTeam(t.Game, "TM" + Invariant.Str(i));
        }
        var employed = new Coach { CoachID = "C1", TeamID = "TM1", JobSecurity = 50 };
        var free = new Coach { CoachID = "C2", JobSecurity = 50, Champs = 3 };
        coaches.AddCoach(employed);
        coaches.AddCoach(free);
        employed.AddPrestige(PrestigeTasks.Champ, 2);

        // First of twenty is the top five per cent: a prestige-95 team's coach gains 10.
        coaches.UpdateJobSecurity();
        // The coach without a team is skipped and stays at 50.
        Assert.Equal((60f, 50f), (employed.JobSecurity, free.JobSecurity));

        coaches.ResetPrestigeTasks();
        Assert.Equal(0, employed.GetPrestigeTaskValue(PrestigeTasks.Champ));

        coaches.NewGameReset();
        // A new game sets job security to 80 for everyone, employed or not, and clears the career
        // titles.
        Assert.Equal((80f, 80f), (employed.JobSecurity, free.JobSecurity));
        Assert.Equal(0, free.Champs);
    }

    [Fact]
    public void The_coaches_section_round_trips_and_stops_at_a_bad_line()
    {
        using var t = new TestGame();
        TinyLeague.AddTeam(t.Game, "TM1");
        TinyLeague.AddTeam(t.Game, "TM2");
        t.Game.CoachManager.FillInCoaches(0);
        t.Game.CoachManager.CreateCoach();
        var lines = t.Game.CoachManager.Output();
        // Two coaches from the empty jobs and one without a team.
        Assert.Equal(3, lines.Count);

        using var other = new TestGame(seed: 2);
        // The same team IDs are needed here, as the lines name them. Loading also restores the
        // link on the team's side, which the TM2 check confirms.
        TinyLeague.AddTeam(other.Game, "TM1");
        TinyLeague.AddTeam(other.Game, "TM2");
        Assert.True(other.Game.CoachManager.LoadCoaches(lines));
        Assert.Equal(lines, other.Game.CoachManager.Output());
        Assert.Equal(t.Game.TeamManager.GetTeam("TM2")!.CoachID, other.Game.TeamManager.GetTeam("TM2")!.CoachID);

        using var broken = new TestGame(seed: 3);
        TinyLeague.AddTeam(broken.Game, "TM1");
        TinyLeague.AddTeam(broken.Game, "TM2");
        // Loading stops at the third line and reports false, but the two coaches before it stay;
        // the good fourth line is not read.
        Assert.False(broken.Game.CoachManager.LoadCoaches([lines[0], lines[1], "not a coach", lines[2]]));
        Assert.Equal(2, broken.Game.CoachManager.Coaches.Count);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_coach_whose_defence_the_game_does_not_know_does_not_load(int strategy, bool loads)
    {
        using var t = new TestGame();
        // The bad strategy is written out without complaint; only loading checks it.
        var line = new Coach { CoachID = "C1", DefensiveStrategy = strategy }.Output(t.Game);
        Assert.Equal(loads, t.Game.CoachManager.LoadCoaches([line]));
    }
}
