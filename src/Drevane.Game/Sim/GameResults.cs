/*
 * Settles a finished game in one pass that starts in EndGame. It first closes both box scores,
 * then stores score and ranks on the matchup and exchanges Elo, and lastly runs AggregateStats
 * once per side with the roles swapped. AggregateStats rewards the coach, folds each player's game
 * into his season and career totals, offers all three to the team and conference books, and hands
 * him to UpdateStreak. Sides, clock and matchup come from the shared SimGame, and later steps read
 * what earlier ones wrote, so the order matters.
 */
namespace Drevane.Game.Sim;

/// <summary>
/// What the final buzzer writes into the league: the box-score totals, the score by half and the
/// ranks, the Elo exchange, the coaches' results and titles, the record books and the streaks.
/// </summary>
internal sealed class GameResults(SimGame g)
{
    /// <summary>
    /// Call it once per game: totals, coach records, experience and streaks are added to, so a
    /// second call would count the game twice.
    /// </summary>
    internal void EndGame()
    {
        // Time is booked before anything reads SecondsPlayed, which decides below who is credited
        // with a game and later serves as the divisor in UpdateStreak.
        g.HomeSide.BookSeconds(g.Clock);
        g.AwaySide.BookSeconds(g.Clock);
        foreach (var side in (ReadOnlySpan<SimTeam>)[g.HomeSide, g.AwaySide])
        {
            for (var i = 0; i < side.Count; i++)
            {
                var p = side.Roster[i];
                p.Player.UpdateEnergy(p.Energy);
                p.Stats.CalculateDoubleDouble();
                if (p.Stats.SecondsPlayed > 0)
                {
                    p.Stats.AddGame();
                }
            }
        }
        var matchup = g.Matchup;
        var home = g.HomeSide.Team;
        var away = g.AwaySide.Team;
        matchup.SetScore(g.AwaySide.ScoreHalf, g.HomeSide.ScoreHalf);
        matchup.SetRanks(away.NationalRank, home.NationalRank);
        // The margin is home minus away, although away is passed first: 70 at home against 64
        // gives 6, and a home defeat gives a negative number. It is read back from the matchup, so
        // SetScore has to run before this.
        SimulationManager.UpdateElo(g.Game, away, home, matchup.HomeScore - matchup.AwayScore);
        AggregateStats(g.HomeSide, g.AwaySide);
        AggregateStats(g.AwaySide, g.HomeSide);
    }

    private void AggregateStats(SimTeam side, SimTeam other)
    {
        var game = g.Game;
        var team = side.Team;
        var opponent = other.Team;
        var matchup = g.Matchup;
        var coach = side.Coach;
        // Strictly greater, so a level score would send both sides down the losing branch.
        var won = side.Score > other.Score;
        // No next matchup marks the last round, but says nothing about the kind of game, so the
        // title branches test the type as well.
        var final = matchup.NextMatchupID.Length == 0;
        var type = matchup.Type;

        if (won)
        {
            if (type == MatchupType.ConferenceTournament && final)
            {
                coach?.AddConfTournamentChamps();
                coach?.AddPrestige(PrestigeTasks.ConferenceChamps, GoalResult.Achieved);
                game.RecruitingManager.GetTeam(team.TeamID)?.UpdatePromiseTeam(game, team, PromiseType.WinConference, GoalResult.Achieved);
            }
            else if (type == MatchupType.PostSeasonTournament && final)
            {
                // The title bonus comes after UpdateElo has run, so this game's exchange does not
                // include it. A team without a coach still receives it.
                team.EloRank += 2000;
                coach?.AddChamp();
                coach?.AddPrestige(PrestigeTasks.Champ, GoalResult.Achieved);
                game.RecruitingManager.GetTeam(team.TeamID)?.UpdatePromiseTeam(game, team, PromiseType.WinTournament, GoalResult.Achieved);
            }
        }
        if (coach is not null)
        {
            coach.UpdateStreak(won ? 1 : -1);
            // Experience is paid for wins only, and a top-25 opponent adds 15: a postseason win
            // over the team ranked 25th gives 25 + 15 = 40, over the 26th just 25.
            var (record, xp) = type switch
            {
                MatchupType.ConferenceTournament => (coach.ConfTournamentRecord, 15),
                MatchupType.PostSeasonTournament => (coach.TournamentRecord, 25),
                _ => (coach.RegularSeasonRecord, 10),
            };
            var top25 = opponent.NationalRank <= 25;
            if (won)
            {
                record.Win();
                coach.GiveXP(xp);
                if (top25)
                {
                    coach.Top25Record.Win();
                    coach.GiveXP(15);
                }
            }
            else
            {
                record.Loss();
                if (top25)
                {
                    coach.Top25Record.Loss();
                }
            }
        }

        var conference = game.ConferenceManager.GetConference(team.ConferenceID);
        var season = game.GameInfo.Season;
        var own = team.GetFullName();
        var against = opponent.GetFullName();
        // Each box score is offered to several books, so its category values are taken once.
        Span<float> ofGame = stackalloc float[RecordList.Categories];
        Span<float> ofSeason = stackalloc float[RecordList.Categories];
        Span<float> ofCareer = stackalloc float[RecordList.Categories];
        // The record contexts, each the same for every player of the side, and their texts, each
        // built at the first record it goes with and given to the rest, as is a player's name.
        var vsInSeason = new RecordInfo(opponent: against, season: season);
        var inSeason = new RecordInfo(season: season);
        var vs = new RecordInfo(opponent: against);
        var ownVs = new RecordInfo(own, against);
        var ofOwn = new RecordInfo(own);
        var ownVsInSeason = new RecordInfo(own, against, season);
        var ownInSeason = new RecordInfo(own, season: season);
        // A text may be shared only by calls that pass the same context, as noText and ofOwnText
        // are; pairing one with another context would file a record under the wrong description.
        string? vsInSeasonText = null, inSeasonText = null, noText = null, vsText = null;
        string? ownVsText = null, ofOwnText = null, ownVsInSeasonText = null, ownInSeasonText = null;
        for (var i = 0; i < side.Count; i++)
        {
            var p = side.Roster[i].Player;
            var gameStats = p.GameStats;
            // Totals grow before their candidates are taken, so the season and career books see
            // figures that include this game: 500 points and 20 tonight are offered as 520.
            p.SeasonStats.AddStats(gameStats);
            p.CareerStats.AddStats(gameStats);
            RecordList.Candidates(gameStats, ofGame);
            RecordList.Candidates(p.SeasonStats, ofSeason);
            RecordList.Candidates(p.CareerStats, ofCareer);
            // Reset for each player, or the previous player's cached name would go with this one's
            // records.
            string? name = null;
            team.GameRecords.UpdateRecords(ofGame, p, ref name, vsInSeason, ref vsInSeasonText);
            team.SeasonRecords.UpdateRecords(ofSeason, p, ref name, inSeason, ref inSeasonText);
            team.CareerRecords.UpdateRecords(ofCareer, p, ref name, default(RecordInfo), ref noText);
            team.GameLeaders.UpdateRecords(ofGame, p, ref name, vs, ref vsText);
            team.SeasonLeaders.UpdateRecords(ofSeason, p, ref name, default(RecordInfo), ref noText);
            if (conference is not null)
            {
                conference.GameLeaders.UpdateRecords(ofGame, p, ref name, ownVs, ref ownVsText);
                conference.SeasonLeaders.UpdateRecords(ofSeason, p, ref name, ofOwn, ref ofOwnText);
                conference.GameRecords.UpdateRecords(ofGame, p, ref name, ownVsInSeason, ref ownVsInSeasonText);
                conference.SeasonRecords.UpdateRecords(ofSeason, p, ref name, ownInSeason, ref ownInSeasonText);
                conference.CareerRecords.UpdateRecords(ofCareer, p, ref name, ofOwn, ref ofOwnText);
            }
            UpdateStreak(p);
        }
    }

    /// <summary>A hot game adds to a hot streak, a cold one to a cold streak; anything else ends it.</summary>
    internal static void UpdateStreak(Player player)
    {
        var s = player.GameStats;
        // Leaving here also keeps the division by minutes below from meeting zero.
        if (s.SecondsPlayed == 0)
        {
            player.Streak = 0;
            return;
        }
        var production = s.Points + 0.5f * s.ThreePointersMade + 1.25f * (s.OffensiveRebounds + s.DefensiveRebounds)
            + 1.5f * s.Assists + 2f * s.Steals + 2f * s.Blocks - 0.5f * s.Turnovers + 1.5f * s.DoubleDouble + 3f * s.TripleDouble;
        // Production per minute: 10 points, 4 rebounds and 2 assists in 1200 seconds make 10 + 5 +
        // 3 = 18 over 20 minutes, a rate of 0.9.
        var rate = production / (s.SecondsPlayed / 60f);
        var streak = player.Streak;
        // Under 300 seconds no rate counts and the streak returns to 0. From there up, 0.4 or less
        // is cold and 0.8 or more is hot, both bounds included. The sign holds the kind of streak,
        // so a hot game turns 2 into 3 but -3 into 1.
        if (s.SecondsPlayed >= 300 && rate <= 0.4f)
        {
            player.Streak = streak <= 0 ? streak - 1 : -1;
        }
        else if (s.SecondsPlayed >= 300 && rate >= 0.8f)
        {
            player.Streak = streak >= 0 ? streak + 1 : 1;
        }
        else
        {
            player.Streak = 0;
        }
    }
}
