/*
 * Follows the goals of coaches and the promises made to recruits through the end of a season. The
 * regular season, the conference tournaments and the national tournament each settle their own
 * share, and scheduling the national field rewards the teams that got in. Each test sets up a
 * league by hand, runs one or two of these steps on the managers, and reads the goal values and
 * promise results. What must still be open after a step is checked as well, because a later step
 * has to settle it.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using Drevane.Game.Season;

namespace Drevane.Game.Tests.League;

public class SeasonPrestigeTests
{
    /// <summary>
    /// The same three numbers serve for a coach's goal values and for a promise's Result. Open is
    /// 0, what a goal or promise holds until a step settles it.
    /// </summary>
    private const int Open = 0;
    private const int Failed = 1;
    private const int Achieved = 2;

    /// <summary>A recruiting state for the team holding one open promise of each type to the player.</summary>
    private static Dictionary<PromiseType, RecruitPromise> Promise(LeagueFixture league, Team team, Player player)
    {
        // Creates the team's recruiting state on the first call and reuses it later, so promises
        // to several players of one team gather in one place.
        if (league.Game.RecruitingManager.GetTeam(team.TeamID) is not { } recruiting)
        {
            recruiting = new TeamRecruiting(team.TeamID);
            league.Game.RecruitingManager.Teams.Add(team.TeamID, recruiting);
        }
        var promises = new Dictionary<PromiseType, RecruitPromise>();
        // Covers each promise type, so a test also sees the ones a step should leave alone. The
        // returned map holds the same objects as the recruiting state, and results can be read
        // from it after the step.
        foreach (var type in Enum.GetValues<PromiseType>())
        {
            var promise = new RecruitPromise(player.PlayerID) { Type = type };
            recruiting.Promises.Add(promise);
            promises[type] = promise;
        }
        return promises;
    }

    /// <summary>
    /// The rows sit on the limits: 15-15 counts as a winning record but 0-0 does not, 20 wins are
    /// enough and 19 are not, rank 25 is inside and 26 outside. Only first place in the standings
    /// earns the title.
    /// </summary>
    [Theory]
    // wins, losses, national rank, standings place; then winning record, 20 wins, top 25, regular-season title.
    [InlineData(15, 15, 25, 1, Achieved, Failed, Achieved, Achieved)]
    [InlineData(0, 0, 26, 2, Failed, Failed, Failed, Failed)]
    [InlineData(20, 10, 3, 2, Achieved, Achieved, Achieved, Failed)]
    [InlineData(19, 11, 30, 1, Achieved, Failed, Failed, Achieved)]
    [InlineData(14, 16, 12, 5, Failed, Failed, Achieved, Failed)]
    public void Regular_season_settles_the_first_four_goals_and_the_season_promises(int wins, int losses, int rank,
        int place, int winning, int twenty, int top25, int title)
    {
        using var league = new LeagueFixture();
        var team = league.Team(league.Conference("d1"));
        var coach = league.Coach(team);
        var promises = Promise(league, team, league.Player(team, Position.C));
        league.Record(team, wins, losses, MatchupType.OutOfConference);
        // Rank and place are set by hand and need not fit the record, so each goal can be tested
        // apart from the others.
        team.NationalRank = rank;
        team.ConfRank = place;

        league.Game.TeamManager.AwardRegularSeasonPrestige();

        Assert.Equal(
            [winning, twenty, top25, title],
            [.. new[] { PrestigeTasks.FiftyPercentWinrate, PrestigeTasks.TwentyPlusWins, PrestigeTasks.Top25, PrestigeTasks.RegularSeasonChamps }
                .Select(coach.GetPrestigeTaskValue)]);
        // The two season promises must agree with the matching coach goals, as they rest on the
        // same record and rank.
        Assert.Equal((winning, top25), (promises[PromiseType.WinningRecord].Result, promises[PromiseType.Top25RegularSeason].Result));
        // The conference promise is about the tournament, which is still to come, so this step
        // must not fail it.
        Assert.Equal(Open, promises[PromiseType.WinConference].Result);
    }

    [Fact]
    public void A_team_outside_division_one_has_no_regular_season_title_to_win()
    {
        using var league = new LeagueFixture();
        var team = league.Team(league.Conference("d2", division1: false));
        var coach = league.Coach(team);
        league.Player(team, Position.C);
        // First place would earn the title in division one. Here the goal must stay open, neither
        // won nor failed, while the top-25 goal is judged as usual and fails on rank 300.
        team.ConfRank = 1;
        team.NationalRank = 300;

        league.Game.TeamManager.AwardRegularSeasonPrestige();

        Assert.Equal(Open, coach.GetPrestigeTaskValue(PrestigeTasks.RegularSeasonChamps));
        Assert.Equal(Failed, coach.GetPrestigeTaskValue(PrestigeTasks.Top25));
    }

    [Fact]
    public void Conference_tournaments_fail_only_the_goals_still_open()
    {
        using var league = new LeagueFixture();
        var conference = league.Conference("d1");
        var champion = league.Team(conference);
        var championCoach = league.Coach(champion);
        var championPromises = Promise(league, champion, league.Player(champion, Position.C));
        var loser = league.Team(conference);
        var loserCoach = league.Coach(loser);
        var loserPromises = Promise(league, loser, league.Player(loser, Position.C));
        // Stands in for what the champion earned before this step; the loser gets nothing, so his
        // goals are open when the step runs.
        championCoach.AddPrestige(PrestigeTasks.ConferenceChamps, Achieved);
        championCoach.AddPrestige(PrestigeTasks.Appearance, Achieved);

        league.Game.TeamManager.AwardConferenceTournamentPrestige();

        Assert.Equal((Achieved, Achieved), (championCoach.GetPrestigeTaskValue(PrestigeTasks.ConferenceChamps), championCoach.GetPrestigeTaskValue(PrestigeTasks.Appearance)));
        // This step only fails promises of teams without the title. The champion's stays open here
        // and is marked achieved when the national field is drawn up, as the last test shows.
        Assert.Equal(Open, championPromises[PromiseType.WinConference].Result);
        Assert.Equal((Failed, Failed), (loserCoach.GetPrestigeTaskValue(PrestigeTasks.ConferenceChamps), loserCoach.GetPrestigeTaskValue(PrestigeTasks.Appearance)));
        Assert.Equal(Failed, loserPromises[PromiseType.WinConference].Result);
    }

    [Fact]
    public void National_tournament_closes_the_runs_and_the_freshman_promises()
    {
        using var league = new LeagueFixture();
        var team = league.Team(league.Conference("d1"));
        var coach = league.Coach(team);
        // Represents a team that reached the last 16 and no further, so the step must keep this
        // goal and fail the three beyond it.
        coach.AddPrestige(PrestigeTasks.Top16, Achieved);

        // Adds a point guard to the team with season totals chosen by the caller. The parameters
        // are just what the three freshman promises look at: games, starts, seconds, redshirt,
        // class and injury.
        Player Freshman(int games, int started, int seconds, RedshirtStatus redshirt = RedshirtStatus.NoRedshirt,
            ClassYear year = ClassYear.Freshman, int injury = 0)
        {
            var player = league.Player(team, Position.PG, year: year, redshirt: redshirt);
            player.SeasonStats.Games = games;
            player.SeasonStats.GamesStarted = started;
            player.SeasonStats.SecondsPlayed = seconds;
            player.InjuryLength = injury;
            return player;
        }

        // Exactly on both limits: 10 starts, and 18,000 seconds over 20 games is 900 seconds, or
        // 15 minutes a game. The next player falls just short with 9 starts and 17,940 / 20 = 897
        // seconds.
        var fifteen = Promise(league, team, Freshman(20, 10, 18_000));
        var short_ = Promise(league, team, Freshman(20, 9, 17_940));
        // He never played, which fails the starts and the minutes; having no games must not break
        // the average. He wasn't redshirted either, so that promise is kept.
        var unused = Promise(league, team, Freshman(0, 0, 0));
        var chosenRedshirt = Promise(league, team, Freshman(0, 0, 0, RedshirtStatus.CurrentRedshirt));
        // 3,000 seconds over 3 games is 1,000 a game, above 15 minutes, so the average is met in
        // spite of the injury. Three starts are too few.
        var medical = Promise(league, team, Freshman(3, 3, 3_000, injury: 12));
        // Hurt early, but redshirted by the coach before the season's end: his choice, not a medical one.
        var chosenWhileHurt = Promise(league, team, Freshman(2, 0, 600, RedshirtStatus.CurrentRedshirt, injury: 12));
        // His redshirt year is behind him, so he is still a freshman by class but no longer in his
        // first season, and his promises are left open, like the sophomore's.
        var lastYear = Promise(league, team, Freshman(0, 0, 0, RedshirtStatus.PreviousRedshirt));
        var sophomore = Promise(league, team, Freshman(0, 0, 0, year: ClassYear.Sophmore));
        // A team outside division one with neither a coach nor a recruiting state; the step has to
        // get past it without failing.
        var elsewhere = league.Team(league.Conference("d2", division1: false));
        league.Player(elsewhere, Position.C);

        // Medical redshirts come before the awards, so the promise check has to tell them from a
        // redshirt the coach chose earlier.
        league.Game.InjuryManager.ApplyMedicalRedshirts();
        league.Game.TeamManager.AwardNationalTournamentPrestige();

        Assert.Equal(
            [Achieved, Failed, Failed, Failed],
            [.. new[] { PrestigeTasks.Top16, PrestigeTasks.Top8, PrestigeTasks.Top4, PrestigeTasks.Champ }.Select(coach.GetPrestigeTaskValue)]);
        Assert.Equal(Failed, fifteen[PromiseType.WinTournament].Result);

        // Puts the results in the order no redshirt, ten starts, fifteen minutes, which is how to
        // read the triples below.
        static (int, int, int) Settled(Dictionary<PromiseType, RecruitPromise> p) =>
            (p[PromiseType.NoRedshirt].Result, p[PromiseType.Start10Games].Result, p[PromiseType.Average15Minutes].Result);
        Assert.Equal((Achieved, Achieved, Achieved), Settled(fifteen));
        Assert.Equal((Achieved, Failed, Failed), Settled(short_));
        Assert.Equal((Achieved, Failed, Failed), Settled(unused));
        Assert.Equal((Failed, Failed, Failed), Settled(chosenRedshirt));
        Assert.Equal((Achieved, Failed, Achieved), Settled(medical));
        Assert.Equal((Failed, Failed, Failed), Settled(chosenWhileHurt));
        Assert.Equal((Open, Open, Open), Settled(lastYear));
        Assert.Equal((Open, Open, Open), Settled(sophomore));
    }

    [Fact]
    public void A_medical_redshirt_given_at_the_end_of_the_season_keeps_the_no_redshirt_promise()
    {
        using var league = new LeagueFixture();
        var team = league.Team(league.Conference("d1"));
        league.Coach(team);
        var player = league.Player(team, Position.SF);
        player.SeasonStats.Games = 2;
        player.InjuryType = 5;
        player.InjuryLength = 18;
        var promises = Promise(league, team, player);

        league.Game.InjuryManager.ApplyMedicalRedshirts();
        league.Game.TeamManager.AwardNationalTournamentPrestige();

        // He ends with the same CurrentRedshirt status that breaks the promise for a player
        // redshirted by his coach. The status alone therefore can't decide the promise; how it was
        // given must count.
        Assert.Equal(RedshirtStatus.CurrentRedshirt, player.Redshirt);
        Assert.Equal(Achieved, promises[PromiseType.NoRedshirt].Result);
    }

    [Fact]
    public void The_field_is_every_champion_and_the_best_ranked_others_up_to_sixty_four()
    {
        using var league = new LeagueFixture();
        league.Game.GameInfo.Week = 37;
        var season = league.Game.GameInfo.Season;
        var champions = new List<Team>();
        var others = new List<Team>();
        // Twelve conferences of eight give 12 champions and 84 others. With 64 places, 52 are left
        // for the others.
        for (var c = 0; c < 12; c++)
        {
            var conference = league.Conference("d1-" + c);
            var teams = league.Teams(conference, 8);
            foreach (var team in teams)
            {
                league.Coach(team);
            }
            // Each conference's tournament is won by its worst-ranked team, ranks 85 to 96.
            var champion = teams[^1];
            champion.NationalRank = 85 + c;
            champions.Add(champion);
            for (var i = 0; i < 7; i++)
            {
                // Spreads ranks 1 to 84 over the conferences without a repeat: conference 2, team
                // 3 gets 1 + 2 + 36 = 39. Each conference so has strong and weak teams, and rank
                // alone decides who fills the open places.
                teams[i].NationalRank = 1 + c + 12 * i;
                others.Add(teams[i]);
            }
            // The bracket points to this game through FinalsID, and its 70 to 65 score is what
            // makes the worst-ranked team champion.
            var final = league.Play(champion, teams[0], 70, 65, MatchupType.ConferenceTournament, week: 36);
            var bracket = new Tournament(conference.Abbreviation + " Conference Tournament", TournamentType.Conference, 34, season)
            {
                ConferenceID = conference.ConferenceID,
                FinalsID = final.MatchupID,
                Teams = [.. conference.Teams],
            };
            league.Game.TournamentManager.AddTournament(bracket);
        }
        var outsider = league.Team(league.Conference("d2", division1: false));
        league.Coach(outsider);
        // Shares rank 1 with a division-one team, so only its division can keep it out.
        outsider.NationalRank = 1;
        var promises = Promise(league, champions[0], league.Player(champions[0], Position.C));

        league.Game.TeamManager.ScheduleNationalTournament();

        var national = league.Game.TournamentManager.GetNationalTournament(season);
        Assert.NotNull(national);
        // Ranks 1 to 52, then the champions with 85 to 96. Appending them keeps the list in rank
        // order, and the comparison checks that order as well as membership.
        var expected = others.Where(t => t.NationalRank <= 52).OrderBy(t => t.NationalRank).Concat(champions).Select(t => t.TeamID);
        Assert.Equal(expected, national.Teams);
        Assert.Equal((38, 4), (national.StartWeek, national.Seeds));
        Assert.DoesNotContain(outsider.TeamID, national.Teams);
        Assert.Equal(champions[^1].TeamID, national.Teams[^1]);

        var coaches = league.Game.CoachManager;
        Assert.All(national.Teams, id =>
        {
            var coach = coaches.GetCoach(league.Game.TeamManager.GetTeam(id)!.CoachID)!;
            // Each coach in the field gets the goal and exactly one appearance; a team entered
            // twice, as champion and by rank, would show as 2.
            Assert.Equal((Achieved, 1), (coach.GetPrestigeTaskValue(PrestigeTasks.Appearance), coach.TournamentAppearances));
        });
        // Rank 60 misses the 52 open places. His goal stays open at this point, since scheduling
        // only rewards and the conference tournament step does the failing.
        var leftOut = others.Single(t => t.NationalRank == 60);
        Assert.Equal(Open, coaches.GetCoach(leftOut.CoachID)!.GetPrestigeTaskValue(PrestigeTasks.Appearance));
        Assert.Equal(Achieved, promises[PromiseType.WinConference].Result);
    }
}
