/*
 * Checks what the hub shows and allows in each phase of the season: the information panel from
 * HubInfo, the task cards from HubTasks, and the notices with which SimulateCommands.Start refuses
 * to play on. Most tests don't play up to a phase but set SeasonState and Week by hand, and the
 * two have to agree for the hub to read them rightly. One test makes a round fail on purpose to
 * show that the damaged league can't be saved.
 */
using Drevane.Game.Season;

namespace Drevane.Game.Tests.Season;

public sealed class HubTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each data row, so changes to this
    /// league don't reach the next case.
    /// </summary>
    private readonly TestGame _t = new(seed: 3);

    public HubTests()
    {
        StartedLeague.Start(_t.Game, "Hub");
    }

    private GameManager Game => _t.Game;

    public void Dispose() => _t.Dispose();

    // Weeks of the off-season are given from the season's end (offset), the others as they are.
    [Theory]
    [InlineData(0, 0, false, "Pre-Season", 1, "3 Rounds", "Next Recruit Update", true)]
    [InlineData(1, 3, false, "Regular Season", 3, "This Round", "Next Recruit Update", true)]
    [InlineData(1, 4, false, "Regular Season", 4, "2 Rounds", "Next Recruit Update", true)]
    [InlineData(1, 5, false, "Regular Season", 5, "1 Round", "Next Recruit Update", true)]
    [InlineData(3, -1, true, "National Tournament", 6, "1 Round", "Final Recruit Update", true)]
    [InlineData(4, 0, true, "Off-Season", 1, "", "Next Round", true)]
    [InlineData(4, 1, true, "Off-Season", 2, "Coach Changes", "Next Round", true)]
    [InlineData(4, 2, true, "Off-Season", 3, "Transfers/Draft", "Next Round", true)]
    [InlineData(4, 5, true, "Off-Season", 6, "Pre-Season", "Next Round", true)]
    public void The_information_panel_counts_rounds_within_each_phase(
        int state, int week, bool fromEnd, string phase, int round, string recruiting, string label, bool shown)
    {
        var info = Game.GameInfo;
        info.SeasonState = state;
        // The off-season has no fixed week numbers here, so its rows count from SeasonEndDate:
        // offset 0 is off-season round 1 and -1 is the last week before it. Recruit updates come
        // every third week: week 3 shows This Round, week 4 shows 2 Rounds and week 5 shows 1
        // Round. Week 0 already counts 3 Rounds to the first.
        info.Week = fromEnd ? info.SeasonEndDate() + week : week;
        var hub = HubInfo.Of(info);
        Assert.Equal((phase, round, recruiting, label, shown), (hub.Phase, hub.Round, hub.Recruiting, hub.RecruitingInfo, hub.ShowRecruiting));
    }

    [Fact]
    public void The_countdown_never_runs_past_the_end_of_the_season()
    {
        var info = Game.GameInfo;
        info.SeasonState = RoundEngine.NationalTournament;
        var end = info.SeasonEndDate();
        // Covers the last seven weeks, where a plain three-week count could point past the end. In
        // the end week itself the count may not be above zero.
        for (var week = end - 6; week <= end; week++)
        {
            info.Week = week;
            var k = info.NextRecruitWeek();
            Assert.True(week + k <= end, $"week {week} counts {k}");
        }
        info.SeasonState = RoundEngine.ConferenceTournaments;
        // Past the end of the season no update is left to count down to, so the panel hides the
        // recruiting line.
        info.Week = end + 1;
        Assert.False(HubInfo.Of(info).ShowRecruiting);
    }

    [Theory]
    [InlineData(0, 0, false, "Redshirt,CustomSchedule,Simulate")]
    [InlineData(2, 0, false, "CoachChanges,Simulate")]
    [InlineData(2, 0, true, "JobOffers,CoachChanges,Simulate")]
    [InlineData(3, 0, false, "PlayersLeaving,Draft,CoachChanges,CutPlayer,Simulate")]
    [InlineData(4, 0, false, "PlayersLeaving,CutPlayer,Simulate")]
    [InlineData(5, 2, false, "NewCommits,PlayerTraining,CutPlayer,Simulate")]
    [InlineData(6, 0, false, "Simulate")]
    public void The_task_cards_follow_the_season(int played, int commits, bool offer, string expected)
    {
        var info = Game.GameInfo;
        // Zero leaves the league as it was started, before its first round; other values are weeks
        // into the off-season.
        if (played > 0)
        {
            info.SeasonState = RoundEngine.Offseason;
            info.Week = info.SeasonEndDate() + played;
        }
        Game.RecruitingManager.TeamCommits = commits;
        if (offer)
        {
            // An empty offer will do, since the card depends on there being an offer and not on
            // its team.
            Game.OffseasonManager.JobOffers.Add(new JobOffer());
        }
        Assert.Equal(expected, string.Join(',', HubTasks.For(Game)));
    }

    [Fact]
    public void A_game_this_week_is_the_next_game_and_a_week_later_the_last()
    {
        var info = Game.GameInfo;
        var team = info.GetTeam()!;
        // First throws if the team has no game in these weeks, so a league without a schedule
        // fails here and not further down.
        var week = Enumerable.Range(1, 33).First(w => Game.MatchupManager.GetMatchup(team.TeamID, info.Season, w) is not null);
        info.SeasonState = RoundEngine.RegularSeason;
        info.Week = week;
        Assert.Contains(HubTasks.NextGame, HubTasks.For(Game));
        var game = HubTasks.NextGameOf(Game);
        info.Week = week + 1;
        Assert.Contains(HubTasks.LastGame, HubTasks.For(Game));
        // The same game moves from next to last only because the week has changed; it was never
        // played.
        Assert.Same(game, HubTasks.LastGameOf(Game));
        // Simulate closes the list, after any card for the phase.
        Assert.Equal(HubTasks.Simulate, HubTasks.For(Game)[^1]);
    }

    [Theory]
    [InlineData(1, "You Have 1 New Commit!")]
    [InlineData(3, "You have 3 New Commits!")]
    public void New_commits_are_announced_in_the_singular_or_the_plural(int commits, string label) =>
        Assert.Equal(label, HubTasks.NewCommitsLabel(commits));

    [Fact]
    public void A_round_that_fails_part_way_keeps_the_league_from_being_saved_until_another_loads()
    {
        var commands = new SimulateCommands(Game);
        Assert.Null(commands.Start(""));
        // A player lost from the league's table makes the round throw part of the way through.
        var player = Game.PlayerManager.Players.Keys.First();
        // The key stays in the table with no player behind it, so the round fails after it has
        // begun and not at the Start check, which has already passed.
        Game.PlayerManager.SetPlayer(player, null!);
        Assert.ThrowsAny<Exception>(() => commands.Simulate());
        // The block is set as the exception goes by, and both ways of saving have to respect it.
        // Otherwise a half-played round could overwrite a good save.
        Assert.Equal(SaveManager.HalfChangedLeague, Game.SaveManager.SaveBlock);
        Assert.False(Game.SaveManager.SaveFile());
        Assert.Equal(SaveManager.HalfChangedLeague, Game.SaveManager.ErrorStr);
        Assert.False(Game.SaveManager.QuickSave());

        // Loads the league saved under the name given in the constructor. A full load replaces the
        // damaged state, so only then is the block lifted.
        Assert.True(Game.SaveManager.LoadSave("Hub"));
        Assert.Equal("", Game.SaveManager.SaveBlock);
        Assert.True(Game.SaveManager.QuickSave());
    }

    [Theory]
    [InlineData(true, true, 0, "Fired", "You were fired. Accept a new job offer to continue.")]
    [InlineData(true, false, 0, "Fired", "You were fired and you have no job offers. Game over.")]
    [InlineData(false, true, 2, "Contract Expired", "Your contract has expired. Accept a new job offer to continue.")]
    [InlineData(false, false, 2, "Contract Expired", "Your contract has expired and you have no job offers. Game over.")]
    public void A_coach_without_a_job_may_not_simulate(bool fired, bool offer, int played, string title, string message)
    {
        var info = Game.GameInfo;
        info.SeasonState = RoundEngine.Offseason;
        info.Week = info.SeasonEndDate() + played;
        // One year left counts as expired two weeks after the season's end. In the fired rows the
        // Fired flag decides instead, and its message is the one shown.
        info.GetCoach()!.Contract = 1;
        Game.OffseasonManager.Fired = fired;
        if (offer)
        {
            Game.OffseasonManager.JobOffers.Add(new JobOffer());
        }
        var commands = new SimulateCommands(Game);
        // A marker value: a refused start must return before it writes the goal, or the refused
        // simulation would stay chosen.
        commands.Goal.AdvancedSimulation = "unchanged";
        Assert.Equal(new Notice(title, message), commands.Start(SimulationGoal.OneRound));
        Assert.Equal("unchanged", commands.Goal.AdvancedSimulation);
    }

    [Fact]
    public void Five_centres_keep_the_next_season_from_starting_until_one_moves()
    {
        var info = Game.GameInfo;
        info.SeasonState = RoundEngine.Offseason;
        info.Week = info.SeasonEndDate() + 5;
        var team = info.GetTeam()!;
        // Cutting down to 16 meets the total limit, so only the limit for each position can cause
        // the refusal.
        while (team.Roster.Count > 16)
        {
            team.RemovePlayer(Game.PlayerManager.GetPlayer(team.Roster[^1])!);
        }
        var players = team.Roster.Take(5).Select(id => Game.PlayerManager.GetPlayer(id)!).ToList();
        foreach (var player in players)
        {
            player.Position = Position.C;
        }
        // Moves the other centres away so that exactly five remain, one over the limit of four.
        foreach (var player in team.Roster.Skip(5).Select(id => Game.PlayerManager.GetPlayer(id)!).Where(p => p.Position == Position.C))
        {
            player.Position = Position.PG;
        }
        var commands = new SimulateCommands(Game);
        var refusal = commands.Start(SimulationGoal.OneRound);
        Assert.Equal("Over Roster Limit", refusal?.Title);
        Assert.Contains("max of 4 players at each position and 16 total players", refusal!.Message, StringComparison.Ordinal);

        // Four centres are left, which is allowed. The start now passes and, unlike a refused one,
        // stores its goal.
        players[0].Position = Position.SF;
        Assert.Null(commands.Start(SimulationGoal.RegularSeason));
        Assert.Equal(SimulationGoal.RegularSeason, commands.Goal.AdvancedSimulation);
    }
}
