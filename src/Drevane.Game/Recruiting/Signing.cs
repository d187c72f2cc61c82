/*
 * Moves recruits from open to committed and closes the class. RecruitSigning filters the recruits
 * who are ready and hands each to Sign, which picks an offering team and passes it to AddCommit;
 * there the team's record, the recruit and the coach are updated together. RecruitingOver ends the
 * year in a fixed order: commitments join rosters and the rest are deleted while the records and
 * the recruit map still hold them, and only then are both cleared.
 */
namespace Drevane.Game.Recruiting;

/// <summary>
/// Who commits where, and the end of the recruiting year: commitments join their rosters and the
/// rest of the class is deleted.
/// </summary>
internal sealed class Signing(GameManager game, RecruitingManager recruiting)
{
    /// <summary>
    /// The draw runs from 0 to 99 and 50 itself passes, so a ready recruit goes on in 51 of 100
    /// draws.
    /// </summary>
    private const int ReadyDrawAtMost = 50;

    private readonly List<string> _eligible = [];
    private readonly List<Recruit> _uncommitted = [];

    /// <summary>The leader's points a recruit needs before he may sign, by the calendar.</summary>
    public static int Threshold(GameInfo info, int week)
    {
        // The cases are tried in order, so each states only its upper end. With a regular season
        // ending in week 20, week 9 asks for 2000 points, weeks 10 to 19 for 1500, and week 20
        // already falls to 1000.
        var regularEnd = info.RegularSeasonEndDate();
        return week switch
        {
            _ when week < regularEnd / 2 => 2000,
            _ when week < regularEnd => 1500,
            _ when week <= info.ConferenceTournamentEndDate() => 1000,
            _ when week <= info.SeasonEndDate() => 500,
            _ => 0,
        };
    }

    public void RecruitSigning()
    {
        var info = game.GameInfo;
        var week = info.Week;
        if (week < info.RegularSeasonEndDate() / 4)
        {
            return;
        }
        var offseason = info.SeasonState == 4;
        var threshold = offseason ? 0 : Threshold(info, week);

        // Commitments withdraw offers but never add or remove recruits, so the map can be walked as it stands.
        foreach (var recruit in recruiting.Recruits.Values)
        {
            if (recruit.IsCommitted)
            {
                continue;
            }
            // In season a recruit needs a non-empty list, enough leader points and a lucky draw;
            // the draw comes last, so a random number is used up only for recruits who meet the
            // rest. In the off-season the whole test is skipped.
            if (!offseason && !(recruit.Top10.Count > 0 && recruit.LeaderPoints >= threshold
                && game.Rand.Next(0, 100) <= ReadyDrawAtMost))
            {
                continue;
            }
            if (week >= 1 && HasVisitFrom(recruit, week))
            {
                continue;
            }
            Sign(recruit);
        }
    }

    private static bool HasVisitFrom(Recruit recruit, int week)
    {
        foreach (var booked in recruit.Visits.Keys)
        {
            if (booked >= week)
            {
                return true;
            }
        }
        return false;
    }

    private void Sign(Recruit recruit)
    {
        _eligible.Clear();
        foreach (var teamID in recruit.Top10)
        {
            if (recruit.Scholarships.Contains(teamID)
                && recruiting.GetTeam(teamID) is { } record && record.Commits.Count < TeamRecruiting.MaxScholarships)
            {
                _eligible.Add(teamID);
            }
        }
        // Without interest the shares below would divide by zero, and without an eligible team
        // there is nobody to sign with, so he stays open.
        var total = recruit.TotalInterest();
        if (total <= 0 || _eligible.Count == 0)
        {
            return;
        }
        // The leader signs him unless a roll by share of the points goes to a team earlier in the list.
        var chosen = _eligible[0];
        // Each team rolls on its own, in list order, and the first success wins. With a total of
        // 1000 and eligible teams at 500 and 300, the first signs him about 50 times in 100, the
        // second takes 30% of the rest, 15 in 100, and the remaining 35 fall back to the first.
        foreach (var teamID in _eligible)
        {
            var share = recruit.RecruitPoints[teamID].Points / (float)total * 100f;
            if (game.Rand.RandF(0, 100) <= share)
            {
                chosen = teamID;
                break;
            }
        }
        if (game.TeamManager.GetTeam(chosen) is { } team)
        {
            AddCommit(recruit, team);
        }
    }

    public void AddCommit(Recruit recruit, Team team)
    {
        var record = recruiting.GetTeam(team.TeamID);
        record?.AddCommit(recruit.PlayerID);
        // Commit comes before the full-class check, so this recruit is already marked when the
        // open offers are filtered by IsCommitted.
        recruit.Commit(game, team.TeamID);
        if (team.TeamID == game.GameInfo.GetTeam()?.TeamID)
        {
            recruiting.TeamCommits++;
        }
        if (record is not null && record.Commits.Count >= TeamRecruiting.MaxScholarships)
        {
            // A full class: every open offer is withdrawn and the team's interest in those recruits ends.
            var open = record.Scholarships
                .Where(id => recruiting.GetPlayer(id) is { IsCommitted: false })
                .ToList();
            foreach (var playerID in open)
            {
                recruiting.RemoveScholarship(team.TeamID, playerID);
                recruiting.RemovePoints(team.TeamID, playerID);
            }
        }
        game.CoachManager.GetCoach(team.CoachID)?.UpdateRecruits(recruit.Stars);
    }

    public void RecruitingOver()
    {
        AssignTeams();
        DeleteTeamless();
        foreach (var record in recruiting.Teams.Values)
        {
            var team = game.TeamManager.GetTeam(record.TeamID);
            if (team is not null)
            {
                record.Reset(game, team);
            }
            // Reset leaves the budgets alone, so they are emptied here, also for a record whose
            // team is gone.
            record.RecruitTime = 0;
            record.ScoutTime = 0;
        }
        recruiting.ClearRecruits();
    }

    /// <summary>Each commitment joins his team's roster with a free jersey number; then every team's minutes are planned.</summary>
    public void AssignTeams()
    {
        foreach (var team in recruiting.D1Teams())
        {
            var record = recruiting.GetTeam(team.TeamID);
            if (record is not null && record.Commits.Count > 0)
            {
                var numbers = game.TeamManager.ValidNumbers(team);
                foreach (var playerID in record.Commits)
                {
                    var player = game.PlayerManager.GetPlayer(playerID);
                    if (player is null)
                    {
                        continue;
                    }
                    var pick = game.Rand.Next(0, numbers.Count);
                    player.Avatar.Number = numbers[pick];
                    // A number given out leaves the list, so two newcomers cannot share one; the
                    // list must hold at least as many numbers as there are commitments.
                    numbers.RemoveAt(pick);
                    team.AddPlayer(game, player);
                }
            }
            team.SetMinutes(game);
        }
    }

    public void DeleteTeamless()
    {
        _uncommitted.Clear();
        _uncommitted.AddRange(recruiting.Recruits.Values.Where(r => !r.IsCommitted));
        foreach (var recruit in _uncommitted)
        {
            game.PlayerManager.DeletePlayer(recruit.PlayerID);
        }
        game.Log.Info("Deleted: " + Invariant.Str(_uncommitted.Count));
        _uncommitted.Clear();
    }

    /// <summary>
    /// Counts this week's commitments: index 0 those to the user's team, 1 those from his target
    /// board who went elsewhere, 2 all of them. One signing with the user, two lost targets and two
    /// others give 1, 2, 5.
    /// </summary>
    public int[] GetWeeklyCommits()
    {
        var week = game.GameInfo.Week;
        var userTeamID = game.GameInfo.GetTeam()?.TeamID;
        var board = recruiting.UserRecord()?.TargetBoard;
        var counts = new int[3];
        foreach (var recruit in recruiting.Recruits.Values)
        {
            if (!recruit.IsCommitted || recruit.CommitWeek != week)
            {
                continue;
            }
            if (recruit.Committed == userTeamID)
            {
                counts[0]++;
            }
            else if (board is not null && board.Contains(recruit.PlayerID))
            {
                counts[1]++;
            }
            counts[2]++;
        }
        return counts;
    }
}
