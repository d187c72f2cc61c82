/*
 * Holds what one team knows, spends and owes while recruiting, and checks the limits on it.
 * WeeklyReset refills the two minute budgets for a round; the scouting methods then draw on
 * ScoutTime themselves, while for calls CallTimeLeft, UpdateCallInfo and SpendRecruitTime are
 * separate steps. Reset empties the class but keeps promises and budgets, and it needs a roster
 * that is already up to date. Output and Load share one line layout; after Load the commitments,
 * points, offers and visits are empty until they are added again.
 */
namespace Drevane.Game.Recruiting;

/// <summary>
/// The recruiting state of one division-1 team for the current class: known states, scouting,
/// target board, points, calls of the round, offers, visits, commitments, promises and budgets.
/// Commitments, points, offers and visits are not saved with it: the recruits' lines hold them.
/// </summary>
public sealed class TeamRecruiting
{
    public const int MaxTargets = 15;
    public const int MaxScholarships = 5;
    public const int MaxWeeklyTime = 60;
    /// <summary>
    /// Players from one state a roster needs before that state counts as a pipeline; ResetStates
    /// and CheckPipeline both use it.
    /// </summary>
    public const int PipelineStateMinimum = 3;

    /// <summary>
    /// Nine fields: the team id, three whole numbers and five lists in braces. Output writes them
    /// and Load reads them by position, so all three must change together.
    /// </summary>
    public const string LinePattern = "%s,%i,%i,%i,%ls,%ls,%ls,%ls,%ls";

    /// <summary>Call and scouting minutes of a round for a team without a head coach.</summary>
    public const int NoCoachTime = 180;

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

    /// <summary>A round's minutes for a coach's scouting or time rating; both budgets share the bands.</summary>
    public static int RoundMinutes(int rating) => rating switch
    {
        >= 99 => 720,
        >= 95 => 660,
        >= 90 => 600,
        >= 85 => 540,
        >= 80 => 480,
        >= 75 => 420,
        >= 70 => 390,
        >= 65 => 360,
        >= 60 => 330,
        _ => 300,
    };

    /// <summary>The transfer-portal budget for the mean of team prestige and twice the coach's prestige value.</summary>
    public static int TransferBudget(float x) => x switch
    {
        >= 95 => 450,
        >= 90 => 500,
        >= 85 => 525,
        >= 80 => 550,
        >= 75 => 600,
        >= 70 => 500,
        >= 65 => 400,
        >= 60 => 350,
        _ => 300,
    };

    /// <summary>
    /// Sets the budgets anew rather than adding to them, so unspent minutes are lost. A coach who
    /// lacks a rating counts as 0 and gets the lowest band, 300 minutes, still more than the 180 of
    /// a team without a coach. Clearing the calls lifts each recruit's weekly cap and lets every
    /// topic be pitched again.
    /// </summary>
    public void WeeklyReset(GameManager game)
    {
        var coach = FindCoach(game);
        if (coach is null)
        {
            RecruitTime = NoCoachTime;
            ScoutTime = NoCoachTime;
        }
        else
        {
            ScoutTime = RoundMinutes(coach.GetRating(CoachRatingType.Scouting)?.Value ?? 0);
            RecruitTime = RoundMinutes(coach.GetRating(CoachRatingType.Time)?.Value ?? 0);
        }
        WeeklyCalls.Clear();
    }

    /// <summary>
    /// Subtracts without a floor, so the caller must stay within CallTimeLeft to keep the budget
    /// from going negative.
    /// </summary>
    public void SpendRecruitTime(int time) => RecruitTime -= time;

    public void SpendScoutTime(int time) => ScoutTime -= time;

    public void SpendTransferPoints(int points) => TransferPoints -= points;

    public void ResetTransferPoints(GameManager game)
    {
        var team = game.TeamManager.GetTeam(TeamID);
        var coach = FindCoach(game);
        if (team is null || coach is null)
        {
            return;
        }
        // The coach weighs double and the fraction is kept: prestige 70 with a coach value of 85
        // gives (70 + 170) / 3 = 80, a budget of 550, while 79 with 80 gives 79.67, which stays in
        // the band below and gets 600.
        TransferPoints = TransferBudget((team.Prestige + 2 * coach.GetPrestigeValue()) / 3f);
    }

    public bool Targeted(string playerID) => TargetBoard.Contains(playerID);

    public bool AddTarget(string playerID)
    {
        if (TargetBoard.Count >= MaxTargets || TargetBoard.Contains(playerID))
        {
            return false;
        }
        TargetBoard.Add(playerID);
        return true;
    }

    public bool RemoveTarget(string playerID) => TargetBoard.Remove(playerID);

    public void UpdateTargetBoard(List<string> board)
    {
        // Given its own list, the Clear below would empty the source before it is copied.
        if (ReferenceEquals(board, TargetBoard))
        {
            return;
        }
        TargetBoard.Clear();
        TargetBoard.AddRange(board);
    }

    public void AddRecruitPoints(string playerID, int points) => GetOrAddPoints(playerID).Points += points;

    /// <summary>Adds a recruit's record of this team's points and topics (the rebuild after loading).</summary>
    public void AddRecruitPoints(string playerID, RecruitPoints record)
    {
        var entry = GetOrAddPoints(playerID);
        entry.Points += record.Points;
        if (record.HasCategories)
        {
            entry.Categories.UnionWith(record.Categories);
        }
    }

    public void AddCategory(string playerID, int topic) => GetOrAddPoints(playerID).Categories.Add(topic);

    public void RemovePoints(string playerID) => RecruitPoints.Remove(playerID);

    /// <summary>Minutes spent calling a recruit this round.</summary>
    public int CallTimeSpent(string playerID) => WeeklyCalls.GetValueOrDefault(playerID)?.TimeSpent ?? 0;

    public bool CalledThisRound(string playerID) => CallTimeSpent(playerID) > 0;

    /// <summary>Whether one topic was already pitched to a recruit this round: each is pitched once a round.</summary>
    public bool PitchedThisRound(string playerID, int topic) => WeeklyCalls.GetValueOrDefault(playerID)?.Categories.Contains(topic) == true;

    /// <summary>Minutes the team may still spend calling a recruit this round: what his weekly cap leaves, and no more than the team has.</summary>
    public int CallTimeLeft(string playerID) => Math.Min(MaxWeeklyTime - CallTimeSpent(playerID), RecruitTime);

    /// <summary>
    /// Minutes add up over all calls of the round and are what CallTimeSpent reports; RecruitTime
    /// is not touched here. A negative topic means a call with no topic to mark as pitched.
    /// </summary>
    public void UpdateCallInfo(string playerID, int minutes, int topic)
    {
        if (!WeeklyCalls.TryGetValue(playerID, out var call))
        {
            call = new RecruitCallInfo(playerID);
            WeeklyCalls[playerID] = call;
        }
        call.SpendTime(minutes);
        if (topic >= 0)
        {
            call.AddCategory(topic);
        }
    }

    /// <summary>
    /// Once five recruits have committed no offer goes out; before that, false means he already
    /// holds one.
    /// </summary>
    public bool OfferScholarship(string playerID) => Commits.Count < MaxScholarships && Scholarships.Add(playerID);

    public bool RemoveScholarship(string playerID) => Scholarships.Remove(playerID);

    public void AddCommit(string playerID) => Commits.Add(playerID);

    /// <summary>
    /// Walks the offers and asks each recruit where he committed, instead of reading Commits, so a
    /// recruit appears only while his offer is still on record.
    /// </summary>
    public List<Recruit> GetCommits(GameManager game)
    {
        var commits = new List<Recruit>();
        foreach (var playerID in Scholarships)
        {
            var recruit = game.RecruitingManager.GetPlayer(playerID);
            if (recruit is not null && recruit.Committed == TeamID)
            {
                commits.Add(recruit);
            }
        }
        return commits;
    }

    /// <summary>The season reset: everything of the class goes; promises, budgets and transfer points stay.</summary>
    public void Reset(GameManager game, Team team)
    {
        // Counts the roster as it stands, so newcomers must have joined first; RecruitingOver
        // calls AssignTeams before it resets any record.
        ResetStates(game, team);
        Scouting.Clear();
        Commits.Clear();
        TargetBoard.Clear();
        RecruitPoints.Clear();
        Scholarships.Clear();
        Visits.Clear();
        WeeklyCalls.Clear();
    }

    /// <summary>
    /// Rebuilds the known states from nothing, starting with the home state and the pipeline
    /// states. The user's team stops there and has to scout the rest, while computer teams are also
    /// given the states filed under 5 and the neighbours of their home.
    /// </summary>
    public void ResetStates(GameManager game, Team team)
    {
        StatesScouted.Clear();
        var counts = new Dictionary<string, int>();
        foreach (var playerID in team.Roster)
        {
            var player = game.PlayerManager.GetPlayer(playerID);
            if (player is not null)
            {
                counts[player.State] = counts.GetValueOrDefault(player.State) + 1;
            }
        }
        StatesScouted.Add(team.Location);
        // A roster with four players from one state and two from another adds only the first. The
        // home state may turn up again here, which the set absorbs.
        foreach (var (state, count) in counts)
        {
            if (count >= PipelineStateMinimum)
            {
                StatesScouted.Add(state);
            }
        }
        if (team.TeamID == game.GameInfo.GetTeam()?.TeamID)
        {
            return;
        }
        if (game.StateManager.StatesByStars.TryGetValue(5, out var strongest))
        {
            StatesScouted.UnionWith(strongest);
        }
        var home = game.StateManager.GetState(team.Location);
        if (home is not null)
        {
            foreach (var node in home.AdjacentStates)
            {
                StatesScouted.Add(node.State);
            }
        }
    }

    /// <summary>
    /// Counts the roster afresh on each call, so the answer follows roster changes, while
    /// StatesScouted keeps what the last ResetStates found. A player id without a player matches no
    /// state.
    /// </summary>
    public bool CheckPipeline(GameManager game, Team team, string state)
    {
        var count = 0;
        foreach (var playerID in team.Roster)
        {
            if (game.PlayerManager.GetPlayer(playerID)?.State == state)
            {
                count++;
            }
        }
        return count >= PipelineStateMinimum;
    }

    /// <summary>
    /// Every state as the scouting page lists it for this team: its pipeline states first, then the ones
    /// it has scouted, then the strongest recruiting states, then by name.
    /// </summary>
    public List<(State State, bool Pipeline)> StatesToScout(GameManager game, Team team)
    {
        // The pipeline flag is worked out once per state before sorting, because the comparison
        // runs many times and each check walks the whole roster.
        var states = game.StateManager.States.Values.Select(s => (State: s, Pipeline: CheckPipeline(game, team, s.Abbreviation))).ToList();
        states.Sort((a, b) =>
        {
            // Comparing b with a puts true before false and high before low; only the names
            // compare a with b and so run forwards.
            var order = b.Pipeline.CompareTo(a.Pipeline);
            if (order == 0)
            {
                order = StatesScouted.Contains(b.State.Abbreviation).CompareTo(StatesScouted.Contains(a.State.Abbreviation));
            }
            if (order == 0)
            {
                order = b.State.Recruiting.CompareTo(a.State.Recruiting);
            }
            return order != 0 ? order : Invariant.CompareNames(a.State.Name, b.State.Name);
        });
        return states;
    }

    /// <summary>Takes a recruit who committed elsewhere off this team's offers and visits, and off a computer team's board.</summary>
    public void RemoveRecruit(GameManager game, string playerID)
    {
        // The user's board keeps the name, and GetWeeklyCommits counts such lost targets from it.
        if (TeamID != game.GameInfo.GetTeam()?.TeamID)
        {
            TargetBoard.Remove(playerID);
        }
        Scholarships.Remove(playerID);
        // ScheduleVisit allows one visit per recruit, so the search ends at the first hit.
        foreach (var week in Visits.Values)
        {
            if (week.Remove(playerID))
            {
                break;
            }
        }
    }

    /// <summary>
    /// A recruit who has not joined yet is not on the roster either, so run before the commitments
    /// are added this would drop their promises too.
    /// </summary>
    public void RemoveNotOnTeamPromises(Team team) => Promises.RemoveAll(p => !team.Roster.Contains(p.PlayerID));

    /// <summary>Drops promises to players past their first college season, or gone.</summary>
    public void RemovePromisesSecondYear(GameManager game) => Promises.RemoveAll(p =>
        game.PlayerManager.GetPlayer(p.PlayerID) is not { } player
        || player.CollegiateClass == ClassYear.Sophmore
        || (player.CollegiateClass == ClassYear.Freshman && player.Redshirt == RedshirtStatus.PreviousRedshirt));

    public void ClearPromises() => Promises.Clear();

    // Visits

    /// <summary>The weeks, ascending, from now to the end of the regular season in which the team plays at home.</summary>
    public List<int> GetOpenWeeks(GameManager game)
    {
        var weeks = new List<int>();
        var info = game.GameInfo;
        var last = info.RegularSeasonEndDate();
        // Visits begin in week 1 even when the calendar stands before it, and once the regular
        // season is past the loop does not run and the list is empty.
        for (var week = Math.Max(info.Week, 1); week <= last; week++)
        {
            if (IsHomeWeek(game, week))
            {
                weeks.Add(week);
            }
        }
        return weeks;
    }

    /// <summary>The weeks, ascending, open both to the team and to the recruit.</summary>
    public List<int> MutualWeeks(GameManager game, string playerID)
    {
        var recruit = game.RecruitingManager.GetPlayer(playerID);
        if (recruit is null)
        {
            return [];
        }
        var open = recruit.GetOpenWeeks(game);
        open.RemoveAll(week => !IsHomeWeek(game, week));
        return open;
    }

    /// <summary>
    /// One visit per recruit and team: a visit already held, even a past one, blocks another. A
    /// week passes only if both sides are open. Only this team's book is written here, not the
    /// recruit's own Visits.
    /// </summary>
    public bool ScheduleVisit(GameManager game, string playerID, int week)
    {
        if (VisitWeek(playerID) >= 0 || !MutualWeeks(game, playerID).Contains(week))
        {
            return false;
        }
        AddVisit(playerID, week);
        return true;
    }

    public void AddVisit(string playerID, int week)
    {
        if (!Visits.TryGetValue(week, out var visits))
        {
            visits = [];
            Visits[week] = visits;
        }
        visits[playerID] = new Visit(playerID, week);
    }

    public bool RemoveVisit(GameManager game, string playerID)
    {
        foreach (var (week, visits) in Visits)
        {
            if (visits.ContainsKey(playerID))
            {
                // A visit in an earlier week stays on record and gives false; one this week or
                // later can still be called off.
                return week >= game.GameInfo.Week && visits.Remove(playerID);
            }
        }
        return false;
    }

    /// <summary>The week of the recruit's visit with the team, or −1.</summary>
    internal int VisitWeek(string playerID)
    {
        foreach (var (week, visits) in Visits)
        {
            if (visits.ContainsKey(playerID))
            {
                return week;
            }
        }
        return -1;
    }

    /// <summary>
    /// A week without a game gives no matchup and so counts as not at home.
    /// </summary>
    internal bool IsHomeWeek(GameManager game, int week) =>
        game.MatchupManager.GetMatchup(TeamID, game.GameInfo.Season, week)?.HomeTeam == TeamID;

    // Scouting

    public Scouting? GetPlayer(string playerID) => Scouting.GetValueOrDefault(playerID);

    public int PlayerScoutCost(GameManager game, string playerID, ScoutingType type)
    {
        var level = GetPlayer(playerID)?.GetLevel(type) ?? -1;
        // Each stage costs more than the last, and general is cheaper. From −1 to 2 the general
        // group takes 5 + 10 + 15 = 30 minutes, offence or defence 10 + 15 + 25 = 50 each, so a
        // whole recruit takes 130. Cost 0 is kept for a finished group, and CanScoutPlayer relies
        // on that.
        return (type == ScoutingType.General, level) switch
        {
            (_, >= 2) => 0,
            (true, <= -1) => 5,
            (true, 0) => 10,
            (true, _) => 15,
            (false, <= -1) => 10,
            (false, 0) => 15,
            (false, _) => 25,
        };
    }

    /// <summary>Whether the group is not yet fully scouted and the team has the time its next stage costs.</summary>
    public bool CanScoutPlayer(GameManager game, string playerID, ScoutingType type)
    {
        var cost = PlayerScoutCost(game, playerID, type);
        return cost != 0 && cost <= ScoutTime;
    }

    public bool ScoutPlayer(GameManager game, string playerID, ScoutingType type)
    {
        if (!CanScoutPlayer(game, playerID, type))
        {
            return false;
        }
        // The price is read before the level goes up, since it depends on the level; read
        // afterwards it would be that of the next stage. A first scouting starts from a new record
        // at −1 and ends at 0.
        var cost = PlayerScoutCost(game, playerID, type);
        if (!Scouting.TryGetValue(playerID, out var scouting))
        {
            scouting = new Scouting(playerID);
            Scouting[playerID] = scouting;
        }
        scouting.UpdateScout(type, scouting.GetLevel(type) + 1);
        ScoutTime -= cost;
        return true;
    }

    /// <summary>
    /// Goes by the state's Recruiting grade. The 180 minutes WeeklyReset gives a team without a
    /// coach cover grades 1 to 3, but not the 210 or 240 of the top two.
    /// </summary>
    public int StateScoutCost(GameManager game, string abbreviation) => game.StateManager.GetState(abbreviation)?.Recruiting switch
    {
        1 => 60,
        2 => 90,
        3 => 120,
        4 => 210,
        5 => 240,
        _ => 0,
    };

    public bool ScoutState(GameManager game, string abbreviation)
    {
        if (StatesScouted.Contains(abbreviation))
        {
            return false;
        }
        var cost = StateScoutCost(game, abbreviation);
        if (ScoutTime < cost)
        {
            return false;
        }
        ScoutTime -= cost;
        StatesScouted.Add(abbreviation);
        return true;
    }

    // Promises

    public void AddPromise(GameManager game, string playerID, Team team, PromiseType type)
    {
        // One promise of each type per player, settled ones included; without this, repeating a
        // promise would add its interest points again.
        if (GetPromise(playerID, type) is not null)
        {
            return;
        }
        Promises.Add(new RecruitPromise(playerID) { Type = type });
        var points = RecruitPromise.GetInterest(type, game.CoachManager.GetCoach(team.CoachID));
        game.RecruitingManager.AddRecruitPoints(playerID, TeamID, points, -1);
    }

    public RecruitPromise? GetPromise(string playerID, PromiseType type) =>
        Promises.Find(p => p.PlayerID == playerID && p.Type == type);

    public List<RecruitPromise> GetPlayerPromises(string playerID) => Promises.FindAll(p => p.PlayerID == playerID);

    public List<RecruitPromise> GetTeamPromises(Team team) => Promises.FindAll(p => team.Roster.Contains(p.PlayerID));

    /// <summary>
    /// Hands the same result to each player on the roster; those without a pending promise of this
    /// type are passed over in UpdatePromisePlayer.
    /// </summary>
    public void UpdatePromiseTeam(GameManager game, Team team, PromiseType type, int result)
    {
        // Most teams hold no promise, and every team is asked at each stage of the season.
        if (Promises.Count == 0)
        {
            return;
        }
        foreach (var playerID in team.Roster)
        {
            UpdatePromisePlayer(game, playerID, type, result);
        }
    }

    /// <summary>Settles the first pending promise of that type to the player, and his coach gains or loses prestige.</summary>
    public void UpdatePromisePlayer(GameManager game, string playerID, PromiseType type, int result)
    {
        if (Promises.Count == 0)
        {
            return;
        }
        var player = game.PlayerManager.GetPlayer(playerID);
        if (player is null)
        {
            return;
        }
        var promise = Promises.Find(p => p.PlayerID == playerID && p.Type == type && p.Result == 0);
        if (promise is null)
        {
            return;
        }
        // Any result but 0 closes the promise, since the search above takes only those at 0.
        promise.Result = result;
        // The coach affected is the one of the player's present team, which need not be this
        // record's team.
        var team = game.TeamManager.GetTeam(player.TeamID);
        var coach = team is null ? null : game.CoachManager.GetCoach(team.CoachID);
        // Only results 1 and 2 move prestige; another value is merely recorded.
        if (coach is not null && result is 1 or 2)
        {
            coach.AddPrestige(RecruitPromise.GetPrestigeResult(type, result));
        }
    }

    // Save line

    public string OutputCalls() => "{" + string.Join(',', WeeklyCalls.Values.Select(c => c.Output())) + "}";

    public string OutputPromises() => "{" + string.Join(',', Promises.Select(p => p.Output())) + "}";

    public string Output() =>
        TeamID + "," + Invariant.Str(RecruitTime) + "," + Invariant.Str(ScoutTime) + "," + Invariant.Str(TransferPoints)
        + ",{" + string.Join(',', StatesScouted) + "},{" + string.Join(',', Scouting.Values.Select(s => s.Output()))
        + "},{" + string.Join(',', TargetBoard) + "}," + OutputCalls() + "," + OutputPromises();

    public bool Load(string line)
    {
        if (!Parser.ReadLine(line, LinePattern, out var v))
        {
            return false;
        }
        TeamID = v[0].S;
        RecruitTime = v[1].I;
        ScoutTime = v[2].I;
        TransferPoints = v[3].I;
        // Emptied only after the line has matched the pattern, so a line that does not match
        // changes nothing. The last four collections are not on the line and stay empty for the
        // rebuild from the recruits.
        StatesScouted.Clear();
        Scouting.Clear();
        TargetBoard.Clear();
        WeeklyCalls.Clear();
        Promises.Clear();
        Commits.Clear();
        RecruitPoints.Clear();
        Scholarships.Clear();
        Visits.Clear();

        StatesScouted.UnionWith(Recruit.Items(v[4]));
        foreach (var word in Recruit.Items(v[5]))
        {
            var scouting = new Scouting("");
            // An unreadable or repeated recruit fails the whole load and leaves the record half
            // filled, so the caller must not go on using it after false.
            if (!scouting.Load(word) || !Scouting.TryAdd(scouting.PlayerID, scouting))
            {
                return false;
            }
        }
        TargetBoard.AddRange(Recruit.Items(v[6]));
        foreach (var word in Recruit.Items(v[7]))
        {
            var call = new RecruitCallInfo();
            if (!call.Load(word) || !WeeklyCalls.TryAdd(call.PlayerID, call))
            {
                return false;
            }
        }
        foreach (var word in Recruit.Items(v[8]))
        {
            var promise = new RecruitPromise();
            if (!promise.Load(word))
            {
                return false;
            }
            Promises.Add(promise);
        }
        return true;
    }

    private Coach? FindCoach(GameManager game)
    {
        var team = game.TeamManager.GetTeam(TeamID);
        return team is null ? null : game.CoachManager.GetCoach(team.CoachID);
    }

    /// <summary>
    /// Creates the entry on first use, so the adding methods need no check for a new recruit, and
    /// one whose points were removed starts over.
    /// </summary>
    private RecruitPoints GetOrAddPoints(string playerID)
    {
        if (!RecruitPoints.TryGetValue(playerID, out var entry))
        {
            entry = new RecruitPoints(playerID);
            RecruitPoints[playerID] = entry;
        }
        return entry;
    }
}
