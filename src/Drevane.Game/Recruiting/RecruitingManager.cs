namespace Drevane.Game.Recruiting;

/// <summary>
/// Recruiting's one manager: every division-1 team's recruiting record, the current class of
/// recruits and the user's call log, and the entry point for every change to them. The work itself
/// is done by a class for each job: the yearly class, calls, offers and visits, the computer teams,
/// signing, and the save sections.
/// </summary>
public sealed class RecruitingManager
{
    /// <summary>A computer team takes on a recruit only while fewer teams than this hold points on him.</summary>
    public const int MaxTeamsInterested = 20;

    public const int RecruitsPerTeam = 5;

    private readonly GameManager _game;
    private readonly RecruitingClass _class;
    private readonly Calls _calls;
    private readonly Offers _offers;
    private readonly ComputerRecruiting _computer;
    private readonly Signing _signing;

    public RecruitingManager(GameManager game)
    {
        _game = game;
        _class = new RecruitingClass(game, this);
        _calls = new Calls(game, this);
        _offers = new Offers(game, this);
        _computer = new ComputerRecruiting(game, this);
        _signing = new Signing(game, this);
    }

    public Dictionary<string, TeamRecruiting> Teams { get; } = [];

    public Dictionary<string, Recruit> Recruits { get; } = [];

    public List<RecruitingCallLog> CallLog { get; } = [];

    /// <summary>Commitments to the user's team since the user last started a simulation. Not saved.</summary>
    public int TeamCommits { get; set; }

    // Set-up, lookups and the class

    public void Clear()
    {
        Teams.Clear();
        Recruits.Clear();
        CallLog.Clear();
        ClearTransferPoints();
    }

    public void SetupTeams()
    {
        foreach (var team in D1Teams())
        {
            Teams.TryAdd(team.TeamID, new TeamRecruiting(team.TeamID));
        }
    }

    /// <summary>Drops the class and the call log; only the user's team keeps promises, to its first-year players.</summary>
    public void ClearRecruits()
    {
        Recruits.Clear();
        CallLog.Clear();
        var userTeamID = _game.GameInfo.GetTeam()?.TeamID;
        foreach (var record in Teams.Values)
        {
            var team = _game.TeamManager.GetTeam(record.TeamID);
            if (team is not null)
            {
                record.RemoveNotOnTeamPromises(team);
            }
            record.RemovePromisesSecondYear(_game);
            if (record.TeamID != userTeamID)
            {
                record.ClearPromises();
            }
        }
    }

    public void ClearTransferPoints()
    {
        foreach (var record in Teams.Values)
        {
            record.TransferPoints = 0;
        }
    }

    public void ResetTransferPoints()
    {
        foreach (var record in Teams.Values)
        {
            record.ResetTransferPoints(_game);
        }
    }

    public TeamRecruiting? GetTeam(string teamID) => Teams.GetValueOrDefault(teamID);

    public Recruit? GetPlayer(string playerID) => Recruits.GetValueOrDefault(playerID);

    public List<string> GetRecruits(int star) =>
        [.. Recruits.Values.Where(r => r.Stars == star).Select(r => r.PlayerID)];

    public List<Recruit> GetScoutedRecruits(string teamID)
    {
        var scouted = new List<Recruit>();
        var record = GetTeam(teamID);
        if (record is null)
        {
            return scouted;
        }
        foreach (var recruit in Recruits.Values)
        {
            var player = _game.PlayerManager.GetPlayer(recruit.PlayerID);
            if (player is not null && record.StatesScouted.Contains(player.State))
            {
                scouted.Add(recruit);
            }
        }
        return scouted;
    }

    public void CreateClass() => _class.CreateClass();

    public int GetStar() => _class.GetStar();

    public void InitialInterest(Recruit recruit, Player player) => _class.InitialInterest(recruit, player);

    /// <summary>Points on both sides; a topic of 0 to 4 also becomes known to the team, −1 is none.</summary>
    public void AddRecruitPoints(string playerID, string teamID, int points, int category)
    {
        var recruit = GetPlayer(playerID);
        var record = GetTeam(teamID);
        if (recruit is null || record is null)
        {
            return;
        }
        record.AddRecruitPoints(playerID, points);
        recruit.AddRecruitPoints(teamID, points);
        if (category >= 0)
        {
            recruit.AddCategory(teamID, category);
            record.AddCategory(playerID, category);
        }
        _game.GameInfo.UpdateTouched(true);
    }

    /// <summary>The team's value, 0 to 100, on a recruiting topic for that recruit.</summary>
    public int GetTeamGrade(string playerID, string teamID, int category)
    {
        var team = _game.TeamManager.GetTeam(teamID);
        if (team is null)
        {
            return 0;
        }
        var player = _game.PlayerManager.GetPlayer(playerID);
        return category switch
        {
            0 => player is null ? 0 : _game.StateManager.Proximity(team.Location, player.State),
            1 => team.Prestige,
            2 => _game.CoachManager.GetCoach(team.CoachID)?.GetPrestigeValue() ?? 0,
            3 => _game.ConferenceManager.GetConference(team.ConferenceID)?.ConferencePrestige ?? 0,
            4 => player is null ? 0 : team.PlayingTime(_game, player.Position, player.GetOverall(_game, false)),
            _ => 0,
        };
    }

    /// <summary>The time text of the recruiting screens: "45m", "2h:05m".</summary>
    public static string Time(int t)
    {
        if (t is >= -59 and <= 59)
        {
            return Invariant.Str(t) + "m";
        }
        return Invariant.Str(t / 60) + "h:" + (t % 60).ToString("00", Invariant.Culture) + "m";
    }

    // Calls and pitches

    /// <summary>One topic of a call; the points earned, 0 when refused.</summary>
    public int Pitch(string playerID, string teamID, int category, int time) => _calls.Pitch(playerID, teamID, category, time);

    public void UpdateCallLog(string playerID, int category, int time) => _calls.UpdateCallLog(playerID, category, time);

    /// <summary>Last round's call to the recruit that may be repeated now, if any.</summary>
    public RecruitingCallLog? GetCallLog(string playerID) => _calls.GetCallLog(playerID);

    /// <summary>All of last round's calls that may be repeated now.</summary>
    public List<RecruitingCallLog> GetCallLog() => _calls.GetCallLog();

    /// <summary>Repeats last round's call to the recruit; the points earned per topic.</summary>
    public int[] RepeatCall(string playerID) => _calls.RepeatCall(playerID);

    public void RepeatCall() => _calls.RepeatCall();

    public void ClearCallLog() => CallLog.Clear();

    public void ClearCallLogWeek() => _calls.ClearCallLogWeek();

    // Offers and visits

    public bool OfferScholarship(string teamID, string playerID) => _offers.OfferScholarship(teamID, playerID);

    public bool RemoveScholarship(string teamID, string playerID) => _offers.RemoveScholarship(teamID, playerID);

    public bool ScheduleVisit(string teamID, string playerID, int week) => _offers.ScheduleVisit(teamID, playerID, week);

    public bool RemoveVisit(string teamID, string playerID) => _offers.RemoveVisit(teamID, playerID);

    public void RemovePoints(string teamID, string playerID)
    {
        GetPlayer(playerID)?.RemovePoints(teamID);
        GetTeam(teamID)?.RemovePoints(playerID);
    }

    public void CompleteVisits() => _offers.CompleteVisits();

    /// <summary>
    /// Whether a visit in this week can earn interest: visits pay out with the recruiting round, which
    /// runs only in the regular season's weeks divisible by three, so a visit in any other week earns nothing.
    /// </summary>
    public bool VisitPays(int week) =>
        week >= 1 && week % GameInfo.WeeksPerRecruiting == 0 && week <= _game.GameInfo.RegularSeasonEndDate();

    // Scouting

    public void ResetScouting()
    {
        foreach (var record in Teams.Values)
        {
            var team = _game.TeamManager.GetTeam(record.TeamID);
            if (team is not null)
            {
                record.Reset(_game, team);
            }
        }
    }

    // Computer teams

    public void CpuRecruiting() => _computer.Run();

    public void CpuRecruiting(Team team) => _computer.Run(team);

    // Rounds, signing and the end of recruiting

    /// <summary>Opens a recruiting round: the call log pruned, new budgets, the computer teams' turns.</summary>
    public void WeeklyUpdate()
    {
        ClearCallLogWeek();
        foreach (var record in Teams.Values)
        {
            record.WeeklyReset(_game);
        }
        CpuRecruiting();
    }

    public void RecruitSigning() => _signing.RecruitSigning();

    public void AddCommit(Recruit recruit, Team team) => _signing.AddCommit(recruit, team);

    public void ClearRecruitingTime()
    {
        foreach (var record in Teams.Values)
        {
            record.RecruitTime = 0;
            record.ScoutTime = 0;
        }
    }

    public void RecruitingOver() => _signing.RecruitingOver();

    public void AssignTeams() => _signing.AssignTeams();

    public void DeleteTeamless() => _signing.DeleteTeamless();

    /// <summary>This week's commitments: to the user's team, of his targets elsewhere, and all.</summary>
    public int[] GetWeeklyCommits() => _signing.GetWeeklyCommits();

    // Save sections

    public List<string> Output() => RecruitingSave.Output(this);

    public bool LoadTeamRecruiting(IReadOnlyList<string> lines) => RecruitingSave.LoadTeamRecruiting(this, lines);

    public bool LoadRecruits(IReadOnlyList<string> lines) => RecruitingSave.LoadRecruits(_game, this, lines);

    public bool LoadCallLogs(IReadOnlyList<string> lines) => RecruitingSave.LoadCallLogs(this, lines);

    public void FinishLoading() => RecruitingSave.FinishLoading(this);

    internal List<Team> D1Teams() => _game.TeamManager.GetTeams(_game.TeamManager.GetD1Teams());

    internal TeamRecruiting? UserRecord() => _game.GameInfo.GetTeam() is { } team ? GetTeam(team.TeamID) : null;
}
