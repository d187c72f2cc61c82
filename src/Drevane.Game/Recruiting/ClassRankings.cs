namespace Drevane.Game.Recruiting;

/// <summary>
/// Ranks the classes signed so far. A commitment scores by his stars, so that one five-star
/// recruit outweighs two three-star ones; equal scores go to the class with more four- and
/// five-star commitments, then more three-star ones, then more commitments, then by coach name.
/// </summary>
public static class ClassRankings
{
    /// <summary>A commitment's score by his stars; any other star value scores nothing.</summary>
    public static int Score(int stars) => stars switch
    {
        1 => 1,
        2 => 2,
        3 => 4,
        4 => 6,
        5 => 10,
        _ => 0,
    };

    /// <summary>Every division-1 team that has a coach, best class first.</summary>
    public static List<ClassRanking> Build(GameManager game)
    {
        var rankings = new List<ClassRanking>();
        foreach (var record in game.RecruitingManager.Teams.Values)
        {
            var team = game.TeamManager.GetTeam(record.TeamID);
            var coach = team is null ? null : game.CoachManager.GetCoach(team.CoachID);
            if (team is null || coach is null)
            {
                continue;
            }
            var commits = record.GetCommits(game);
            int stars45 = 0, stars3 = 0, points = 0;
            foreach (var commit in commits)
            {
                points += Score(commit.Stars);
                if (commit.Stars is 4 or 5)
                {
                    stars45++;
                }
                else if (commit.Stars == 3)
                {
                    stars3++;
                }
            }
            rankings.Add(new ClassRanking(coach, team, stars45, stars3, commits.Count, points));
        }
        rankings.Sort(Compare);
        return rankings;
    }

    private static int Compare(ClassRanking a, ClassRanking b)
    {
        var order = b.Points.CompareTo(a.Points);
        if (order == 0)
        {
            order = b.Stars45.CompareTo(a.Stars45);
        }
        if (order == 0)
        {
            order = b.Stars3.CompareTo(a.Stars3);
        }
        if (order == 0)
        {
            order = b.Commits.CompareTo(a.Commits);
        }
        return order != 0 ? order : Invariant.CompareNames(a.Coach.GetName(), b.Coach.GetName());
    }
}
