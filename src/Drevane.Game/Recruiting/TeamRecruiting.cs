namespace Drevane.Game.Recruiting;

/// <summary>
/// The recruiting state of one division-1 team for the current class: known states, scouting,
/// target board, points, calls of the round, offers, visits, commitments, promises and budgets.
/// </summary>
public sealed class TeamRecruiting
{
    public const int MaxTargets = 15;
    public const int MaxScholarships = 5;
    public const int MaxWeeklyTime = 60;
    public const int PipelineStateMinimum = 3;

    public TeamRecruiting()
    {
    }

    public TeamRecruiting(string teamID)
    {
        TeamID = teamID;
    }

    public string TeamID { get; set; } = "";

    public HashSet<string> StatesScouted { get; } = [];

    public Dictionary<string, Scouting> Scouting { get; } = [];

    public List<string> TargetBoard { get; } = [];

    public List<string> Commits { get; } = [];

    public Dictionary<string, RecruitPoints> RecruitPoints { get; } = [];

    public Dictionary<string, RecruitCallInfo> WeeklyCalls { get; } = [];

    public HashSet<string> Scholarships { get; } = [];

    /// <summary>Visits by week, then by recruit.</summary>
    public Dictionary<int, Dictionary<string, Visit>> Visits { get; } = [];

    public List<RecruitPromise> Promises { get; } = [];

    /// <summary>Call minutes left in the current recruiting round.</summary>
    public int RecruitTime { get; set; }

    /// <summary>Scouting minutes left in the current recruiting round.</summary>
    public int ScoutTime { get; set; }

    /// <summary>Points left for bidding in this off-season's transfer portal.</summary>
    public int TransferPoints { get; set; }

    public void WeeklyReset(GameManager game) => throw new NotImplementedException();

    public void SpendRecruitTime(int time) => RecruitTime -= time;

    public void SpendScoutTime(int time) => ScoutTime -= time;

    public void SpendTransferPoints(int points) => TransferPoints -= points;

    public void ResetTransferPoints(GameManager game) => throw new NotImplementedException();

    public bool Targeted(string playerID) => throw new NotImplementedException();

    public bool AddTarget(string playerID) => throw new NotImplementedException();

    public bool RemoveTarget(string playerID) => throw new NotImplementedException();

    public void UpdateTargetBoard(List<string> board) => throw new NotImplementedException();

    public void AddRecruitPoints(string playerID, int points) => throw new NotImplementedException();

    /// <summary>Adds a recruit's record of this team's points and topics (the rebuild after loading).</summary>
    public void AddRecruitPoints(string playerID, RecruitPoints record) => throw new NotImplementedException();

    public void AddCategory(string playerID, int topic) => throw new NotImplementedException();

    public void RemovePoints(string playerID) => throw new NotImplementedException();

    public void UpdateCallInfo(string playerID, int minutes, int topic) => throw new NotImplementedException();

    public bool OfferScholarship(string playerID) => throw new NotImplementedException();

    public bool RemoveScholarship(string playerID) => throw new NotImplementedException();

    public void AddCommit(string playerID) => throw new NotImplementedException();

    public List<Recruit> GetCommits(GameManager game) => throw new NotImplementedException();

    public void Reset(GameManager game, Team team) => throw new NotImplementedException();

    public void ResetStates(GameManager game, Team team) => throw new NotImplementedException();

    public bool CheckPipeline(GameManager game, Team team, string state) => throw new NotImplementedException();

    public void RemoveRecruit(GameManager game, string playerID) => throw new NotImplementedException();

    public void RemoveNotOnTeamPromises(Team team) => throw new NotImplementedException();

    public void RemovePromisesSecondYear(GameManager game) => throw new NotImplementedException();

    public void ClearPromises() => Promises.Clear();

    // Visits

    public List<int> GetOpenWeeks(GameManager game) => throw new NotImplementedException();

    public List<int> MutualWeeks(GameManager game, string playerID) => throw new NotImplementedException();

    public bool ScheduleVisit(GameManager game, string playerID, int week) => throw new NotImplementedException();

    public void AddVisit(string playerID, int week) => throw new NotImplementedException();

    public bool RemoveVisit(GameManager game, string playerID) => throw new NotImplementedException();

    // Scouting

    public Scouting? GetPlayer(string playerID) => throw new NotImplementedException();

    public int PlayerScoutCost(GameManager game, string playerID, ScoutingType type) => throw new NotImplementedException();

    public bool ScoutPlayer(GameManager game, string playerID, ScoutingType type) => throw new NotImplementedException();

    public int StateScoutCost(GameManager game, string abbreviation) => throw new NotImplementedException();

    public bool ScoutState(GameManager game, string abbreviation) => throw new NotImplementedException();

    // Promises

    public void AddPromise(GameManager game, string playerID, Team team, PromiseType type) => throw new NotImplementedException();

    public RecruitPromise? GetPromise(string playerID, PromiseType type) => throw new NotImplementedException();

    public List<RecruitPromise> GetPlayerPromises(string playerID) => throw new NotImplementedException();

    public List<RecruitPromise> GetTeamPromises(Team team) => throw new NotImplementedException();

    public void UpdatePromiseTeam(GameManager game, Team team, PromiseType type, int result) => throw new NotImplementedException();

    public void UpdatePromisePlayer(GameManager game, string playerID, PromiseType type, int result) => throw new NotImplementedException();

    // Save line

    public string OutputCalls() => throw new NotImplementedException();

    public string OutputPromises() => throw new NotImplementedException();

    public string Output() => throw new NotImplementedException();

    public bool Load(string line) => throw new NotImplementedException();
}
