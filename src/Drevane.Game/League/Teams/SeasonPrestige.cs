/*
 * Turns what happened in a season into results for coaches and recruiting promises, stage by
 * stage, and picks the teams of the national tournament. The methods share no state of their own:
 * they read records, ranks and finals through the game's managers and write back with AddPrestige,
 * UpdatePromiseTeam and UpdatePromisePlayer. The regular season is judged outright, while the two
 * tournament stages only fail goals that are still open, so successes have to be recorded before
 * they run. In particular, the national field must be drawn before AwardConferenceTournament,
 * which fails the appearance goal of every coach who still has it open.
 */
namespace Drevane.Game.League;

/// <summary>
/// Closes the stages of a season for every team: the coaches' season goals, the recruiting promises
/// that hang on the team's season, and the national tournament field. Teams outside division 1 have
/// no recruiting state, so their promises are passed over.
/// </summary>
internal sealed class SeasonPrestige(GameManager game)
{
    /// <summary>
    /// Conference champions enter whatever their rank; the best-ranked of the other teams take the
    /// places left.
    /// </summary>
    public void ScheduleNationalTournament()
    {
        var field = new List<Team>(TournamentManager.NationalTournamentTeams);
        var pool = new List<Team>();
        foreach (var conference in game.ConferenceManager.GetConferences(game.ConferenceManager.GetD1Teams()))
        {
            var champion = ConferenceChampion(conference);
            if (champion is not null)
            {
                field.Add(champion);
                champion.GetRecruiting(game)?.UpdatePromiseTeam(game, champion, PromiseType.WinConference, GoalResult.Achieved);
            }
            foreach (var team in game.TeamManager.GetTeams(conference.Teams))
            {
                // Without a decided final the champion is null, so the whole conference goes into
                // the pool.
                if (team != champion)
                {
                    pool.Add(team);
                }
            }
        }

        pool.Sort(ByNationalRank);
        for (var i = 0; i < pool.Count && field.Count < TournamentManager.NationalTournamentTeams; i++)
        {
            field.Add(pool[i]);
        }

        // The champions were added in conference order, so the full field is sorted again to list
        // the seeds from the best rank down.
        field.Sort(ByNationalRank);
        var seeds = new List<string>(field.Count);
        foreach (var team in field)
        {
            if (CoachOf(team) is { } coach)
            {
                coach.AddTournamentAppearance();
                coach.AddPrestige(PrestigeTasks.Appearance, GoalResult.Achieved);
            }
            seeds.Add(team.TeamID);
        }
        game.TournamentManager.CreateTournament("National Tournament", "", TournamentType.National,
            game.GameInfo.Week + 1, game.GameInfo.Season, seeds, 4);
    }

    public void AwardRegularSeason()
    {
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            var record = team.GetSeasonRecord(game);
            var coach = CoachOf(team);
            var recruiting = team.GetRecruiting(game);

            // An even record is enough, so 15-15 passes; the first test keeps a team without
            // games, at 0-0, from passing too.
            var winning = record.Wins + record.Losses > 0 && record.Wins >= record.Losses;
            coach?.AddPrestige(PrestigeTasks.FiftyPercentWinrate, Outcome(winning));
            recruiting?.UpdatePromiseTeam(game, team, PromiseType.WinningRecord, Outcome(winning));

            coach?.AddPrestige(PrestigeTasks.TwentyPlusWins, Outcome(record.Wins >= 20));

            var top25 = team.NationalRank <= 25;
            coach?.AddPrestige(PrestigeTasks.Top25, Outcome(top25));
            recruiting?.UpdatePromiseTeam(game, team, PromiseType.Top25RegularSeason, Outcome(top25));

            // Outside a division 1 conference this goal is left untouched, neither achieved nor
            // failed.
            if (game.ConferenceManager.GetConference(team.ConferenceID) is { Division1: true })
            {
                coach?.AddPrestige(PrestigeTasks.RegularSeasonChamps, Outcome(team.ConfRank == 1));
            }
        }
    }

    public void AwardConferenceTournament()
    {
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            if (CoachOf(team) is not { } coach)
            {
                continue;
            }
            // The coach's goal also decides the promise: a champion's goal must already be settled
            // here, or both are failed.
            if (IsOpen(coach, PrestigeTasks.ConferenceChamps))
            {
                coach.AddPrestige(PrestigeTasks.ConferenceChamps, GoalResult.Failed);
                team.GetRecruiting(game)?.UpdatePromiseTeam(game, team, PromiseType.WinConference, GoalResult.Failed);
            }
            if (IsOpen(coach, PrestigeTasks.Appearance))
            {
                coach.AddPrestige(PrestigeTasks.Appearance, GoalResult.Failed);
            }
        }
    }

    public void AwardNationalTournament()
    {
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            if (CoachOf(team) is not { } coach)
            {
                continue;
            }
            foreach (var task in (ReadOnlySpan<PrestigeTasks>)[PrestigeTasks.Top16, PrestigeTasks.Top8, PrestigeTasks.Top4])
            {
                // A goal settled earlier keeps its result.
                if (IsOpen(coach, task))
                {
                    coach.AddPrestige(task, GoalResult.Failed);
                }
            }
            if (IsOpen(coach, PrestigeTasks.Champ))
            {
                coach.AddPrestige(PrestigeTasks.Champ, GoalResult.Failed);
                team.GetRecruiting(game)?.UpdatePromiseTeam(game, team, PromiseType.WinTournament, GoalResult.Failed);
            }
        }

        // Looping over a copy keeps the loop independent of changes to the registry during the
        // updates.
        foreach (var player in game.PlayerManager.Players.Values.ToList())
        {
            // Promises to players are judged in the first year only. A freshman with a past
            // redshirt has had that year; one sitting out now stays in, so that the redshirt
            // promise can fail.
            if (player.CollegiateClass != ClassYear.Freshman || player.Redshirt == RedshirtStatus.PreviousRedshirt
                || player.TeamID.Length == 0)
            {
                continue;
            }
            var recruiting = game.TeamManager.GetTeam(player.TeamID)?.GetRecruiting(game);
            if (recruiting is null)
            {
                continue;
            }
            var stats = player.SeasonStats;
            // A medical redshirt, given moments before at the season's end, is not the coach's choice.
            var chosenRedshirt = player.Redshirt == RedshirtStatus.CurrentRedshirt
                && !game.InjuryManager.MedicalRedshirts.Contains(player.PlayerID);
            recruiting.UpdatePromisePlayer(game, player.PlayerID, PromiseType.NoRedshirt, Outcome(!chosenRedshirt));
            recruiting.UpdatePromisePlayer(game, player.PlayerID, PromiseType.Start10Games,
                Outcome(stats.GamesStarted > 9));
            // Averages over the games he played, not the team's: 27,000 seconds in 30 games is 450
            // minutes, exactly 15, and holds. A player without games fails.
            recruiting.UpdatePromisePlayer(game, player.PlayerID, PromiseType.Average15Minutes,
                Outcome(stats.Games > 0 && stats.SecondsPlayed / 60f / stats.Games >= 15f));
        }
    }

    private Team? ConferenceChampion(Conference conference)
    {
        var tournament = game.TournamentManager.GetConferenceTournament(conference.ConferenceID, game.GameInfo.Season);
        if (tournament is null || game.MatchupManager.GetMatchup(tournament.FinalsID) is not { } final)
        {
            return null;
        }
        // The final must have been played by now, as any score without a home lead, even 0-0,
        // names the away team.
        var winner = final.HomeScore > final.AwayScore ? final.HomeTeam : final.AwayTeam;
        return game.TeamManager.GetTeam(winner);
    }

    private Coach? CoachOf(Team team) => game.CoachManager.GetCoach(team.CoachID);

    private static bool IsOpen(Coach coach, PrestigeTasks task) => coach.GetPrestigeTaskValue(task) == GoalResult.Open;

    private static int Outcome(bool achieved) => achieved ? GoalResult.Achieved : GoalResult.Failed;

    /// <summary>
    /// Ascending, so rank 1 comes first.
    /// </summary>
    private static int ByNationalRank(Team a, Team b) => a.NationalRank.CompareTo(b.NationalRank);
}
