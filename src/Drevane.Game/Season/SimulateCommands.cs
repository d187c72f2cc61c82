namespace Drevane.Game.Season;

/// <summary>
/// The rules of the hub's simulate commands: the gates that refuse a round, the goals offered for
/// an advanced simulation, the loading texts, and what to show once the rounds are played.
/// The window shows what these return.
/// </summary>
public sealed class SimulateCommands
{
    private readonly GameManager _game;

    public SimulateCommands(GameManager game)
    {
        _game = game;
        Engine = new RoundEngine(game);
    }

    public RoundEngine Engine { get; }

    public SimulationGoal Goal => Engine.Goal;

    /// <summary>
    /// Gets a simulation toward the goal ready: resets the new-commit count, then either refuses
    /// with the notice to show, or stores the goal and returns null.
    /// </summary>
    public Notice? Start(string advancedSimulation)
    {
        _game.RecruitingManager.TeamCommits = 0;
        var info = _game.GameInfo;
        var round = info.Week - info.SeasonEndDate();
        var team = info.GetTeam();
        var coach = info.GetCoach();
        var offseason = _game.OffseasonManager;
        if (team is null || coach is null || coach.Contract < 1 || offseason.Fired || (round == 2 && coach.Contract == 1))
        {
            var offers = offseason.JobOffers.Count > 0;
            return offseason.Fired
                ? new Notice("Fired", offers
                    ? "You were fired. Accept a new job offer to continue."
                    : "You were fired and you have no job offers. Game over.")
                : new Notice("Contract Expired", offers
                    ? "Your contract has expired. Accept a new job offer to continue."
                    : "Your contract has expired and you have no job offers. Game over.");
        }
        if (round == 5 && team.CheckOverLimit(_game))
        {
            return new Notice("Over Roster Limit",
                "Your team is currently over the roster limit. You must cut players/change positions to continue. There is a max of 4 players at each position and "
                + Invariant.Str(TeamManager.RosterLimit) + " total players. Walk-ons will fill in any empty spots.");
        }
        Goal.AdvancedSimulation = advancedSimulation;
        Goal.Winner = false;
        return null;
    }

    /// <summary>The title and message of the "Loading" popup for a goal.</summary>
    public static Notice LoadingNotice(string advancedSimulation) => advancedSimulation switch
    {
        SimulationGoal.NextGame => new("Advanced Simulation", "Please wait while the season is simulated to your next game."),
        SimulationGoal.RegularSeason => new("Advanced Simulation", "Please wait while the regular season is simulated."),
        SimulationGoal.ConferenceTournaments => new("Advanced Simulation", "Please wait while the conference tournaments are simulated."),
        SimulationGoal.NationalTournament => new("Advanced Simulation", "Please wait while the National Tournament is simulated."),
        _ => new("Simulating Round", "Please wait while the round is simulated"),
    };

    /// <summary>The goals the advanced-simulation popup offers now, in its order; stores the next game's week.</summary>
    public List<string> AdvancedOptions()
    {
        var team = _game.GameInfo.GetTeam();
        Goal.NextGameWeek = team is null ? -1 : _game.MatchupManager.GetNextMatchup(team);
        var options = new List<string>();
        if (Goal.NextGameWeek != -1)
        {
            options.Add(SimulationGoal.NextGame);
        }
        switch (_game.GameInfo.SeasonState)
        {
            case RoundEngine.Preseason or RoundEngine.RegularSeason:
                options.Add(SimulationGoal.RegularSeason);
                break;
            case RoundEngine.ConferenceTournaments:
                options.Add(SimulationGoal.ConferenceTournaments);
                break;
            case RoundEngine.NationalTournament:
                options.Add(SimulationGoal.NationalTournament);
                break;
        }
        return options;
    }

    /// <summary>
    /// The work of the background item: the round engine. A round that fails part of the way
    /// leaves the league half-changed, so from then on it is not saved over a good save.
    /// </summary>
    public bool Simulate()
    {
        try
        {
            Engine.SimulateWeekFunc();
            return true;
        }
        catch
        {
            _game.SaveManager.BlockSaves(SaveManager.HalfChangedLeague);
            throw;
        }
    }

    /// <summary>After the rounds: the champion, relegation or promotion popup, or null.</summary>
    public SimulationOutcome? Completion()
    {
        var team = _game.GameInfo.GetTeam();
        var name = team is null ? "" : team.Name + " " + team.Nickname;
        if (Goal.Winner)
        {
            Goal.Winner = false;
            return new SimulationOutcome(OutcomeKind.Champion, "Congratulations!",
                "Congratulations to the " + name + " on winning the " + Invariant.Str(_game.GameInfo.Season) + " National Championship!");
        }
        var conferences = _game.ConferenceManager;
        var abbreviation = team is null ? "" : conferences.GetConference(team.ConferenceID)?.Abbreviation.ToUpperInvariant() ?? "";
        if (conferences.Relegation)
        {
            return new SimulationOutcome(OutcomeKind.Relegated, "Team Relegated",
                "The " + name + " have been relegated to the " + abbreviation + ".");
        }
        if (conferences.Promotion)
        {
            return new SimulationOutcome(OutcomeKind.Promoted, "Team Promoted!",
                "Congratulations to the " + name + " on being promoted to the " + abbreviation + ".");
        }
        return null;
    }

    /// <summary>The popup's button: a relegation or promotion is reported once.</summary>
    public void Acknowledge(SimulationOutcome outcome)
    {
        switch (outcome.Kind)
        {
            case OutcomeKind.Relegated:
                _game.ConferenceManager.Relegation = false;
                break;
            case OutcomeKind.Promoted:
                _game.ConferenceManager.Promotion = false;
                break;
        }
    }
}
