namespace Drevane.Game.Recruiting;

/// <summary>
/// Recruiting's one manager: every division-1 team's recruiting record, the current class of
/// recruits and the user's call log, and the entry point for every change to them.
/// </summary>
public sealed class RecruitingManager
{
    /// <summary>A computer team takes on a recruit only while fewer teams than this hold points on him.</summary>
    public const int MaxTeamsInterested = 20;

    public const int RecruitsPerTeam = 5;

    private readonly GameManager _game;

    public RecruitingManager(GameManager game)
    {
        _game = game;
    }

    public Dictionary<string, TeamRecruiting> Teams { get; } = [];

    public Dictionary<string, Recruit> Recruits { get; } = [];

    public List<RecruitingCallLog> CallLog { get; } = [];

    /// <summary>Commitments to the user's team since the user last started a simulation. Not saved.</summary>
    public int TeamCommits { get; set; }

    // Set-up, lookups and the class

    public void Clear() => throw new NotImplementedException();

    public void SetupTeams() => throw new NotImplementedException();

    public void ClearRecruits() => throw new NotImplementedException();

    public void ClearTransferPoints() => throw new NotImplementedException();

    public void ResetTransferPoints() => throw new NotImplementedException();

    public TeamRecruiting? GetTeam(string teamID) => Teams.GetValueOrDefault(teamID);

    public Recruit? GetPlayer(string playerID) => Recruits.GetValueOrDefault(playerID);

    public List<string> GetRecruits(int star) => throw new NotImplementedException();

    public List<Recruit> GetScoutedRecruits(string teamID) => throw new NotImplementedException();

    public void CreateClass() => throw new NotImplementedException();

    public int GetStar() => throw new NotImplementedException();

    public void InitialInterest(Recruit recruit, Player player) => throw new NotImplementedException();

    /// <summary>Points on both sides; a topic of 0 to 4 also becomes known to the team, −1 is none.</summary>
    public void AddRecruitPoints(string playerID, string teamID, int points, int category) => throw new NotImplementedException();

    public int GetTeamGrade(string playerID, string teamID, int category) => throw new NotImplementedException();

    /// <summary>The time text of the recruiting screens: "45m", "2h:05m".</summary>
    public static string Time(int t) => throw new NotImplementedException();

    // Calls and pitches

    public int Pitch(string playerID, string teamID, int category, int time) => throw new NotImplementedException();

    public void UpdateCallLog(string playerID, int category, int time) => throw new NotImplementedException();

    public RecruitingCallLog? GetCallLog(string playerID) => throw new NotImplementedException();

    public List<RecruitingCallLog> GetCallLog() => throw new NotImplementedException();

    /// <summary>Repeats last round's call to the recruit; the points earned per topic.</summary>
    public int[] RepeatCall(string playerID) => throw new NotImplementedException();

    public void RepeatCall() => throw new NotImplementedException();

    public void ClearCallLog() => CallLog.Clear();

    public void ClearCallLogWeek() => throw new NotImplementedException();

    // Offers and visits

    public bool OfferScholarship(string teamID, string playerID) => throw new NotImplementedException();

    public bool RemoveScholarship(string teamID, string playerID) => throw new NotImplementedException();

    public bool ScheduleVisit(string teamID, string playerID, int week) => throw new NotImplementedException();

    public bool RemoveVisit(string teamID, string playerID) => throw new NotImplementedException();

    public void RemovePoints(string teamID, string playerID) => throw new NotImplementedException();

    public void CompleteVisits() => throw new NotImplementedException();

    // Scouting

    public void ResetScouting() => throw new NotImplementedException();

    // Computer teams

    public void CpuRecruiting() => throw new NotImplementedException();

    public void CpuRecruiting(Team team) => throw new NotImplementedException();

    // Rounds, signing and the end of recruiting

    public void WeeklyUpdate() => throw new NotImplementedException();

    public void RecruitSigning() => throw new NotImplementedException();

    public void AddCommit(Recruit recruit, Team team) => throw new NotImplementedException();

    public void ClearRecruitingTime() => throw new NotImplementedException();

    public void RecruitingOver() => throw new NotImplementedException();

    public void AssignTeams() => throw new NotImplementedException();

    public void DeleteTeamless() => throw new NotImplementedException();

    /// <summary>This week's commitments: to the user's team, of his targets elsewhere, and all.</summary>
    public int[] GetWeeklyCommits() => throw new NotImplementedException();

    // Save sections

    public List<string> Output() => throw new NotImplementedException();

    public bool LoadTeamRecruiting(IReadOnlyList<string> lines) => throw new NotImplementedException();

    public bool LoadRecruits(IReadOnlyList<string> lines) => throw new NotImplementedException();

    public bool LoadCallLogs(IReadOnlyList<string> lines) => throw new NotImplementedException();

    public void FinishLoading() => throw new NotImplementedException();
}
