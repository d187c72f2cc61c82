/*
 * Advances a shared GameInfo one week at a time, with the current week and season state deciding
 * which work each round does. SimulateWeekFunc repeats SimulateRound until GoalNotReached turns
 * false. Within a round, PlayWeek runs the games and brackets first, ChangePhase then judges their
 * results, and the recruiting or off-season step follows the phase that comes out. The week number
 * goes up last, so everything before it sees the week being played.
 */
namespace Drevane.Game.Season;

/// <summary>
/// Plays the season round by round: the week's games, standings and rankings, the brackets, the
/// change of phase, the recruiting or off-season round, and the step to the next week. The only
/// place that moves the season through its phases.
/// </summary>
public sealed class RoundEngine
{
    /// <summary>
    /// The phases are compared by order as well as by equality, so the numbers must keep rising in
    /// the order the season runs. SeasonStart writes 0 directly to begin a new season.
    /// </summary>
    public const int Preseason = 0;
    public const int RegularSeason = 1;
    public const int ConferenceTournaments = 2;
    public const int NationalTournament = 3;
    public const int Offseason = 4;

    private readonly GameManager _game;

    public RoundEngine(GameManager game)
        : this(game, new SimulationGoal())
    {
    }

    public RoundEngine(GameManager game, SimulationGoal goal)
    {
        _game = game;
        Goal = goal;
    }

    /// <summary>
    /// The caller sets the goal before a run and reads Winner after it; SimulateCommands does both
    /// through this same object.
    /// </summary>
    public SimulationGoal Goal { get; }

    /// <summary>Games played by this engine, and the time they took on the threads that played them, end-of-game step included.</summary>
    public long GamesPlayed { get; private set; }

    public TimeSpan GameTime { get; private set; }

    /// <summary>Plays one round, and more while the goal of an advanced simulation is not reached.</summary>
    public void SimulateWeekFunc()
    {
        // The goal is tested only after a round, so one round is played even when no advanced goal
        // is set.
        do
        {
            SimulateRound();
        }
        while (GoalNotReached());
    }

    /// <summary>Plays exactly one round.</summary>
    public void SimulateRound()
    {
        var info = _game.GameInfo;
        // Preseason counts as a playing phase here, because PlayWeek itself moves week 0 into the
        // regular season.
        if (info.SeasonState <= NationalTournament)
        {
            PlayWeek();
        }
        ChangePhase();
        // The state is read again after ChangePhase: the round that ends the national tournament
        // already takes the off-season branch, and so skips recruiting and the injury step.
        if (info.SeasonState < Offseason)
        {
            if (info.SimRecruitingWeek())
            {
                var recruiting = _game.RecruitingManager;
                recruiting.WeeklyUpdate();
                recruiting.CompleteVisits();
                recruiting.RecruitSigning();
            }
            _game.InjuryManager.AdvanceInjuries();
        }
        else
        {
            _game.OffseasonManager.SimulateWeek();
        }
        info.Week++;
    }

    private void PlayWeek()
    {
        var info = _game.GameInfo;
        if (info.Week == 0)
        {
            info.SeasonState = RegularSeason;
            // Gaps in the schedule must be filled before the week's games are fetched and before
            // later weeks are reached.
            _game.MatchupManager.FillOutSchedule(info.Season);
        }
        var games = _game.MatchupManager.GetMatchupsByWeek(info.Week);
        GameTime += _game.SimulationManager.SimulateRound(games);
        GamesPlayed += games.Count;
        _game.ConferenceManager.RankConferenceTeams();
        // National ranks are refreshed in weeks 0, 3, 6 and so on, while conference standings are
        // refreshed after every played week.
        if (info.Week % 3 == 0)
        {
            _game.TeamManager.UpdateRanks();
        }
        _game.TournamentManager.AdvanceTournaments();
    }

    // At most one change of phase a round, so a bracket's first round is always the week after it is made.
    private void ChangePhase()
    {
        var info = _game.GameInfo;
        switch (info.SeasonState)
        {
            // The week has not been advanced yet, so this matches once the games of the last
            // regular week are played.
            case RegularSeason when info.Week == MatchupManager.Weeks:
                info.SeasonState = ConferenceTournaments;
                _game.ConferenceManager.CreateTournaments();
                _game.ConferenceManager.AddRegularSeasonChamps();
                _game.TeamManager.AwardRegularSeasonPrestige();
                _game.CoachManager.AssignAIPoints();
                break;
            case ConferenceTournaments when _game.TournamentManager.ConferenceTournamentsDone():
                info.SeasonState = NationalTournament;
                _game.TeamManager.ScheduleNationalTournament();
                _game.TeamManager.AwardConferenceTournamentPrestige();
                _game.CoachManager.AssignAIPoints();
                break;
            case NationalTournament:
                NationalRound();
                break;
        }
    }

    private void NationalRound()
    {
        // The brackets have already advanced this week, so the count shows how far the remaining
        // teams have come: with 16 left, each coach is credited with a final 16. Counts without a
        // case, such as 2, give no credit.
        var left = _game.TournamentManager.GetTeamsLeftNationalTournament();
        foreach (var team in left)
        {
            if (_game.CoachManager.GetCoach(team.CoachID) is not { } coach)
            {
                continue;
            }
            switch (left.Count)
            {
                case 32:
                    coach.AddFinal32();
                    break;
                case 16:
                    coach.AddFinal16();
                    coach.AddPrestige(PrestigeTasks.Top16, GoalResult.Achieved);
                    break;
                case 8:
                    coach.AddFinal8();
                    coach.AddPrestige(PrestigeTasks.Top8, GoalResult.Achieved);
                    break;
                case 4:
                    coach.AddFinal4();
                    coach.AddPrestige(PrestigeTasks.Top4, GoalResult.Achieved);
                    break;
            }
        }
        // An empty list marks the end of the tournament; until then the phase stays as it is.
        if (left.Count != 0)
        {
            return;
        }
        _game.InjuryManager.ApplyMedicalRedshirts();
        _game.GameInfo.SeasonState = Offseason;
        _game.TeamManager.AwardNationalTournamentPrestige();
        _game.CoachManager.AssignAIPoints();
        _game.CoachManager.UpdateJobSecurity();
        _game.TeamManager.UpdateRanks();
        _game.AwardManager.GiveOutConferenceAwards();
        _game.AwardManager.GiveOutNationalAwards();
        _game.Log.Info(Invariant.Str(_game.AwardManager.Awards.Count));
        var champion = _game.TournamentManager.GetNationalChamps();
        // Winner is set only when the champion's coach is the one named in GameInfo.
        // SimulateCommands clears it at the start and again once the win is reported.
        if (champion is not null && champion.CoachID != "" && champion.CoachID == _game.GameInfo.CoachID)
        {
            Goal.Winner = true;
        }
    }

    private bool GoalNotReached()
    {
        // The week has already been advanced here. With the next game in week 8 and a start in
        // week 5, rounds 5, 6 and 7 are played and the loop stops at week 8, before that game. A
        // phase goal runs until the state leaves that phase.
        var state = _game.GameInfo.SeasonState;
        return Goal.AdvancedSimulation switch
        {
            SimulationGoal.NextGame => Goal.NextGameWeek > _game.GameInfo.Week,
            SimulationGoal.RegularSeason => state == RegularSeason,
            SimulationGoal.ConferenceTournaments => state == ConferenceTournaments,
            SimulationGoal.NationalTournament => state == NationalTournament,
            _ => false,
        };
    }
}
