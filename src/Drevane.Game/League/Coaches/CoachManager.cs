namespace Drevane.Game.League;

/// <summary>
/// Every coach of the league, employed or not, by identifier; keeps a coach's team and that
/// team's coach in step, makes coaches for empty jobs and runs the season hooks of all coaches.
/// </summary>
public sealed class CoachManager
{
    private const int IdLength = 6;

    private readonly GameManager _game;

    public CoachManager(GameManager game)
    {
        _game = game;
    }

    public Dictionary<string, Coach> Coaches { get; set; } = [];

    public Coach? GetCoach(string coachID) => Coaches.GetValueOrDefault(coachID);

    /// <summary>
    /// Registers a coach, giving him an identifier when he has none. A coach with a team becomes
    /// that team's coach, and its previous coach is deleted. False when his team does not exist
    /// or his identifier is taken.
    /// </summary>
    public bool AddCoach(Coach coach)
    {
        // One identifier is drawn even for a coach who has one, so that a seed replays a career.
        var id = _game.Rand.GetID(IdLength);
        while (coach.CoachID.Length == 0 && Coaches.ContainsKey(id))
        {
            id = _game.Rand.GetID(IdLength);
        }
        if (coach.CoachID.Length == 0)
        {
            coach.CoachID = id;
        }
        if (coach.TeamID.Length > 0)
        {
            var team = _game.TeamManager.GetTeam(coach.TeamID);
            if (team is null)
            {
                return false;
            }
            RemoveCoach(team);
            team.CoachID = coach.CoachID;
        }
        return Coaches.TryAdd(coach.CoachID, coach);
    }

    /// <summary>Deletes the team's coach; the team has none afterwards.</summary>
    public void RemoveCoach(Team? team)
    {
        if (team is null || team.CoachID.Length == 0)
        {
            return;
        }
        DeleteCoach(GetCoach(team.CoachID));
        team.CoachID = "";
    }

    /// <summary>Takes the coach out of his job and out of the league.</summary>
    public void DeleteCoach(Coach? coach)
    {
        if (coach is null)
        {
            return;
        }
        var team = _game.TeamManager.GetTeam(coach.TeamID);
        if (team is not null)
        {
            team.CoachID = "";
        }
        coach.TeamID = "";
        Coaches.Remove(coach.CoachID);
    }

    /// <summary>
    /// Gives a new coach to every team without one; returns how many were made. Generation types
    /// above 1 make every new coach an average one instead of one that fits the team's prestige.
    /// </summary>
    public int FillInCoaches(int generationType)
    {
        var created = 0;
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            if (team.CoachID.Length > 0)
            {
                continue;
            }
            var firstName = _game.NameManager.GetFirstName();
            var lastName = _game.NameManager.GetLastName();
            var basis = Math.Clamp(team.Prestige + _game.Rand.RandInt(-7, 7), 0, 100);
            if (generationType > 1)
            {
                basis = 65;
            }
            var coach = new Coach(_game, firstName, lastName, team.TeamID, basis);
            coach.CreateAvatar(_game);
            AddCoach(coach);
            team.CoachID = coach.CoachID;
            coach.TeamID = team.TeamID;
            created++;
        }
        // Leagues read from files may give their coaches player portraits.
        foreach (var coach in Coaches.Values)
        {
            if (coach.Avatar.Type != AvatarType.Coach)
            {
                coach.CreateAvatar(_game);
            }
        }
        return created;
    }

    /// <summary>Makes and registers an average coach without a team.</summary>
    public Coach CreateCoach()
    {
        var firstName = _game.NameManager.GetFirstName();
        var lastName = _game.NameManager.GetLastName();
        var coach = new Coach(_game, firstName, lastName, "", 65);
        coach.CreateAvatar(_game);
        AddCoach(coach);
        return coach;
    }

    /// <summary>Points every team at the coach whose team it is.</summary>
    public void ResetCoaches()
    {
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            team.CoachID = "";
        }
        foreach (var (coachID, coach) in Coaches)
        {
            var team = _game.TeamManager.GetTeam(coach.TeamID);
            if (team is not null)
            {
                team.CoachID = coachID;
            }
        }
    }

    public void NewGameReset()
    {
        foreach (var coach in Coaches.Values)
        {
            coach.NewGameReset();
        }
    }

    public void ClearCoaches()
    {
        Coaches.Clear();
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            team.CoachID = "";
        }
    }

    public void ResetPrestigeTasks()
    {
        foreach (var coach in Coaches.Values)
        {
            coach.ResetPrestigeTasks();
        }
    }

    public void UpdateJobSecurity()
    {
        foreach (var coach in Coaches.Values)
        {
            coach.UpdateSecurity(_game);
        }
    }

    /// <summary>Every computer coach spends all his upgrade points on random ratings.</summary>
    public void AssignAIPoints()
    {
        var userCoachID = _game.GameInfo.CoachID;
        foreach (var coach in Coaches.Values)
        {
            var points = coach.GetUpgradePoints();
            if (points <= 0 || coach.CoachID == userCoachID)
            {
                continue;
            }
            for (var i = 0; i < points; i++)
            {
                var open = coach.RatingsBelowMax();
                if (open.Count == 0)
                {
                    break;
                }
                coach.Ratings[open[_game.Rand.RandInt(0, open.Count)]].Increase(1);
                coach.SpendUpgradePoints(1);
            }
        }
    }

    /// <summary>
    /// Reads the coaches' save lines; false at the first that does not read or register, the
    /// coaches before it kept. A defence that the game does not know fails too, since the game
    /// engine would have no spots to put his defenders on.
    /// </summary>
    public bool LoadCoaches(IReadOnlyList<string> lines)
    {
        var strategies = _game.StrategyManager.DefensiveStrategies.Count;
        foreach (var line in lines)
        {
            var coach = new Coach();
            if (!coach.Load(_game, line)
                || coach.DefensiveStrategy < 0 || coach.DefensiveStrategy >= strategies
                || !AddCoach(coach))
            {
                return false;
            }
        }
        return true;
    }

    public List<string> Output()
    {
        var lines = new List<string>(Coaches.Count);
        foreach (var coach in Coaches.Values)
        {
            lines.Add(coach.Output(_game));
        }
        return lines;
    }
}
