namespace Drevane.Game.Recruiting;

/// <summary>
/// The three recruiting sections of the league file. Only the recruits' lines hold offers, points,
/// visits and commitments; the team side is rebuilt from them after loading.
/// </summary>
internal static class RecruitingSave
{
    public const string TeamsMarker = ":TEAMS_RECRUITING";
    public const string RecruitsMarker = ":RECRUITS";
    public const string CallLogMarker = ":CALL_LOG";

    public static List<string> Output(RecruitingManager recruiting)
    {
        var lines = new List<string>(recruiting.Teams.Count + recruiting.Recruits.Count + recruiting.CallLog.Count + 3)
        {
            TeamsMarker,
        };
        lines.AddRange(recruiting.Teams.Values.Select(t => t.Output()));
        lines.Add(RecruitsMarker);
        lines.AddRange(SectionLines.Write([.. recruiting.Recruits.Values], r => r.Output()));
        lines.Add(CallLogMarker);
        lines.AddRange(recruiting.CallLog.Select(c => c.Output()));
        return lines;
    }

    public static bool LoadTeamRecruiting(RecruitingManager recruiting, IReadOnlyList<string> lines)
    {
        recruiting.Teams.Clear();
        foreach (var line in lines)
        {
            if (string.IsNullOrWhiteSpace(line))
            {
                continue;
            }
            var record = new TeamRecruiting();
            if (!record.Load(line) || !recruiting.Teams.TryAdd(record.TeamID, record))
            {
                return false;
            }
        }
        return true;
    }

    public static bool LoadRecruits(GameManager game, RecruitingManager recruiting, IReadOnlyList<string> lines)
    {
        recruiting.Recruits.Clear();
        // A new recruit draws his interests, which his line then replaces, so recruits are made in
        // file order: after a league that loads, the league's random source goes on as it would
        // have after reading the recruits line by line.
        return SectionLines.Read([.. lines.Where(line => !string.IsNullOrWhiteSpace(line))], () => new Recruit(game.Rand),
            (recruit, line) => recruit.Load(line), recruit => recruiting.Recruits.TryAdd(recruit.PlayerID, recruit));
    }

    public static bool LoadCallLogs(RecruitingManager recruiting, IReadOnlyList<string> lines)
    {
        recruiting.CallLog.Clear();
        foreach (var line in lines)
        {
            if (string.IsNullOrWhiteSpace(line))
            {
                continue;
            }
            var entry = new RecruitingCallLog();
            if (!entry.Load(line))
            {
                return false;
            }
            recruiting.CallLog.Add(entry);
        }
        return true;
    }

    /// <summary>Rebuilds every team's commitments, points, offers and visits from the recruits.</summary>
    public static void FinishLoading(RecruitingManager recruiting)
    {
        // A team named in a hand-edited recruit line that has no record of its own is passed over.
        foreach (var recruit in recruiting.Recruits.Values)
        {
            var playerID = recruit.PlayerID;
            if (recruit.IsCommitted)
            {
                recruiting.GetTeam(recruit.Committed)?.AddCommit(playerID);
            }
            foreach (var (teamID, points) in recruit.RecruitPoints)
            {
                recruiting.GetTeam(teamID)?.AddRecruitPoints(playerID, points);
            }
            foreach (var teamID in recruit.Scholarships)
            {
                recruiting.GetTeam(teamID)?.Scholarships.Add(playerID);
            }
            foreach (var (week, visit) in recruit.Visits)
            {
                recruiting.GetTeam(visit.Uid)?.AddVisit(playerID, week);
            }
        }
    }
}
