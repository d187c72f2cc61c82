/*
 * Turns call minutes into recruiting points and keeps the log from which earlier calls can be
 * repeated. Pitch does the work: it checks the call, spends the team's time, scores the topic,
 * credits the recruit and writes the log. Both RepeatCall methods read that log through a
 * GetCallLog method and send each logged topic back through Pitch, so a repeat meets the same
 * checks and is logged under the current week.
 */
namespace Drevane.Game.Recruiting;

/// <summary>The user's calls: the pitch of one topic, and the log that lets last round's calls be repeated.</summary>
internal sealed class Calls(GameManager game, RecruitingManager recruiting)
{
    /// <summary>Minutes of one pitch beyond this count half.</summary>
    private const int FullMinutes = 30;

    private const int GradeCap = 99;

    /// <summary>
    /// Returns the points given. A refused call gives 0, but so does a pitch too weak to score,
    /// whose time is spent all the same.
    /// </summary>
    public int Pitch(string playerID, string teamID, int topic, int minutes)
    {
        var recruit = recruiting.GetPlayer(playerID);
        var record = recruiting.GetTeam(teamID);
        if (recruit is null || record is null || recruit.IsCommitted)
        {
            return 0;
        }
        if (record.WeeklyCalls.TryGetValue(playerID, out var call)
            && (call.TimeSpent >= TeamRecruiting.MaxWeeklyTime || call.Categories.Contains(topic)))
        {
            return 0;
        }
        if (record.RecruitTime < minutes)
        {
            return 0;
        }

        // The refusals all return above this line, so a refused call spends no time and logs
        // nothing.
        record.SpendRecruitTime(minutes);
        record.UpdateCallInfo(playerID, minutes, topic);

        float grade = Math.Min(recruiting.GetTeamGrade(playerID, teamID, topic), GradeCap);
        float weight = recruit.InterestWeight(topic);
        float counted = CountedMinutes(minutes);
        var rankFactor = RankFactor(game.TeamManager.GetTeam(teamID), recruiting.D1Teams().Count);
        var u = game.Rand.RandF(50, 70);
        // The cut to a whole number comes before the coach's band: factor 1.4, grade 80, weight
        // 15, 30 minutes and a draw of 60 make 2.8, kept as 2, which a band draw of 1.5 turns into
        // 3.
        var value = (float)BasePoints(rankFactor, grade, weight, counted, u);

        var team = game.TeamManager.GetTeam(teamID);
        var coach = team is null ? null : game.CoachManager.GetCoach(team.CoachID);
        if (coach is not null)
        {
            // A coach without this rating counts as 0 and gets the lowest band; a team without a
            // coach skips both the band and its random draw.
            var (low, high) = PitchBand(coach.GetRating(CoachRatingType.Pitch)?.Value ?? 0);
            value *= game.Rand.RandF(low, high);
        }
        var points = (int)MathF.Round(value);

        recruiting.AddRecruitPoints(playerID, teamID, points, topic);
        UpdateCallLog(playerID, topic, minutes);
        return points;
    }

    /// <summary>A pitch's points before the coach's band, in single precision and in this order.</summary>
    public static int BasePoints(float rankFactor, float grade, float weight, float counted, float u) =>
        (int)(rankFactor * (grade / 20f * (weight / 15f * (weight / 15f)) * (counted / u)));

    /// <summary>30 minutes count in full, the rest at half.</summary>
    public static int CountedMinutes(int minutes) =>
        minutes <= FullMinutes ? minutes : (int)(FullMinutes + (minutes - FullMinutes) * 0.5f);

    /// <summary>The national-rank factor: the top quarter of division 1 pitches best.</summary>
    public static float RankFactor(Team? team, int d1Count)
    {
        // A missing team or an empty division counts as ratio 1, the lowest factor. The bounds are
        // strict: rank 25 of 100 is 0.25 and gets 1.2, not 1.4.
        var r = team is null || d1Count == 0 ? 1f : team.NationalRank / (float)d1Count;
        return r switch
        {
            < 0.25f => 1.4f,
            < 0.5f => 1.2f,
            < 0.75f => 0.9f,
            _ => 0.75f,
        };
    }

    /// <summary>The multiplier band of a head coach's pitch rating.</summary>
    public static (float Low, float High) PitchBand(int rating) => rating switch
    {
        >= 99 => (1.5f, 1.6f),
        >= 95 => (1.4f, 1.5f),
        >= 90 => (1.3f, 1.4f),
        >= 85 => (1.2f, 1.3f),
        >= 80 => (1.05f, 1.1f),
        >= 75 => (1.0f, 1.05f),
        >= 70 => (0.95f, 1.0f),
        >= 65 => (0.9f, 0.95f),
        >= 60 => (0.85f, 0.9f),
        _ => (0.8f, 0.85f),
    };

    public void UpdateCallLog(string playerID, int topic, int minutes)
    {
        var week = game.GameInfo.Week;
        // One entry holds a recruit's calls of one week, so further topics join it.
        var entry = recruiting.CallLog.Find(e => e.PlayerID == playerID && e.Week == week);
        if (entry is null)
        {
            entry = new RecruitingCallLog { PlayerID = playerID, Week = week };
            recruiting.CallLog.Add(entry);
        }
        entry.AddCall(topic, minutes);
    }

    /// <summary>
    /// The earlier call that can be repeated for this recruit, or null. A call logged this week
    /// rules it out, and the user's team must have time for all its minutes.
    /// </summary>
    public RecruitingCallLog? GetCallLog(string playerID)
    {
        var now = game.GameInfo.Week;
        var last = game.GameInfo.LastRecruitWeek();
        RecruitingCallLog? found = null;
        foreach (var entry in recruiting.CallLog)
        {
            if (entry.PlayerID != playerID)
            {
                continue;
            }
            if (entry.Week == now)
            {
                return null;
            }
            // The last recruiting week counts, the current one does not; of several matches the
            // later in the log wins.
            if (entry.Week >= last && entry.Week < now)
            {
                found = entry;
            }
        }
        var record = recruiting.UserRecord();
        return found is null || record is null || record.RecruitTime < found.TotalTime ? null : found;
    }

    public List<RecruitingCallLog> GetCallLog()
    {
        var now = game.GameInfo.Week;
        var last = game.GameInfo.LastRecruitWeek();
        var calledNow = new HashSet<string>();
        var collected = new List<RecruitingCallLog>();
        var total = 0;
        foreach (var entry in recruiting.CallLog)
        {
            // Skips an unknown recruit as well as a committed one, since null fails the pattern
            // too.
            if (recruiting.GetPlayer(entry.PlayerID) is not { IsCommitted: false })
            {
                continue;
            }
            if (entry.Week == now)
            {
                calledNow.Add(entry.PlayerID);
            }
            else if (entry.Week >= last && entry.Week < now)
            {
                collected.Add(entry);
                total += entry.TotalTime;
            }
        }
        // Done after the loop because this week's entry may stand later in the log than the older
        // one.
        collected.RemoveAll(e => calledNow.Contains(e.PlayerID));
        // The sum still counts the calls just removed, as the offer to repeat has always been judged.
        var record = recruiting.UserRecord();
        return record is null || record.RecruitTime < total ? [] : collected;
    }

    /// <summary>
    /// Points indexed by topic, 0 where nothing was repeated or Pitch refused.
    /// </summary>
    public int[] RepeatCall(string playerID)
    {
        var results = new int[Recruit.Topics.Count];
        var entry = GetCallLog(playerID);
        var teamID = game.GameInfo.GetTeam()?.TeamID;
        if (entry is null || teamID is null)
        {
            return results;
        }
        foreach (var allocation in entry.Allocations.ToArray())
        {
            var points = Pitch(playerID, teamID, allocation.Category, allocation.Time);
            if (allocation.Category >= 0 && allocation.Category < results.Length)
            {
                results[allocation.Category] = points;
            }
        }
        return results;
    }

    public void RepeatCall()
    {
        var teamID = game.GameInfo.GetTeam()?.TeamID;
        if (teamID is null)
        {
            return;
        }
        // The list is GetCallLog's own, so Pitch can add this week's entries to the shared log
        // while this loop runs.
        foreach (var entry in GetCallLog())
        {
            foreach (var allocation in entry.Allocations.ToArray())
            {
                Pitch(entry.PlayerID, teamID, allocation.Category, allocation.Time);
            }
        }
    }

    /// <summary>At a round's start only the calls since the previous round stay.</summary>
    public void ClearCallLogWeek()
    {
        var now = game.GameInfo.Week;
        if (now < 0)
        {
            return;
        }
        var last = game.GameInfo.LastRecruitWeek();
        // Backwards, so that a removal shifts only entries already checked. With last 3 and now 5,
        // weeks 3 to 5 stay.
        for (var i = recruiting.CallLog.Count - 1; i >= 0; i--)
        {
            var week = recruiting.CallLog[i].Week;
            if (week > now || week < last)
            {
                recruiting.CallLog.RemoveAt(i);
            }
        }
    }
}
