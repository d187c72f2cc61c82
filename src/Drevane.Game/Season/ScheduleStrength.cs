namespace Drevane.Game.Season;

/// <summary>
/// How hard a team's schedule is: each opponent is worth a value by the band of the national ranking
/// he falls in, a little more when the game is at his gym.
/// </summary>
public static class ScheduleStrength
{
    // Each band's share of all teams; the last band is open-ended.
    private static readonly float[] _shares = [0.15f, 0.25f, 0.25f, 0.15f, 0.2f];

    private static readonly int[] _atOpponent = [125, 105, 85, 75, 65];

    private static readonly int[] _atHome = [120, 100, 80, 70, 60];

    /// <summary>A team whose rank is below 1 has not been ranked and is worth the least.</summary>
    public const int Unranked = 60;

    /// <summary>The mean strength of the team's games, truncated; 0 without games.</summary>
    public static int OfSchedule(GameManager game, Team team)
    {
        var games = team.GetMatchups(game);
        if (games.Count == 0)
        {
            return 0;
        }
        var sum = 0;
        foreach (var matchup in games)
        {
            var opponentHome = matchup.HomeTeam != team.TeamID;
            var opponent = game.TeamManager.GetTeam(opponentHome ? matchup.HomeTeam : matchup.AwayTeam);
            if (opponent is not null)
            {
                sum += OfGame(game.TeamManager.AllTeams.Count, opponent, opponentHome);
            }
        }
        return (int)(sum / (float)games.Count);
    }

    /// <summary>One game against <paramref name="opponent"/>; <paramref name="opponentHome"/> when he hosts it.</summary>
    public static int OfGame(int teamCount, Team opponent, bool opponentHome)
    {
        var starts = BandStarts(teamCount);
        for (var band = starts.Length - 1; band >= 0; band--)
        {
            if (starts[band] <= opponent.NationalRank)
            {
                return opponentHome ? _atOpponent[band] : _atHome[band];
            }
        }
        return Unranked;
    }

    /// <summary>The first national rank of each band in a league of <paramref name="teamCount"/> teams.</summary>
    public static int[] BandStarts(int teamCount)
    {
        var starts = new int[_shares.Length];
        starts[0] = 1;
        for (var band = 1; band < starts.Length; band++)
        {
            starts[band] = starts[band - 1] + (int)(_shares[band - 1] * teamCount);
        }
        return starts;
    }
}
