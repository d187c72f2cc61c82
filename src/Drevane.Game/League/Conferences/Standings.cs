namespace Drevane.Game.League;

/// <summary>
/// The standings order of a conference: conference win fraction, conference wins, regular-season
/// win fraction, regular-season wins, national rank, then name.
/// </summary>
internal static class Standings
{
    public static void Rank(GameManager game, Conference conference)
    {
        // Each team's records are counted once, not once for every comparison.
        var rows = new List<Row>(conference.Teams.Count);
        foreach (var id in conference.Teams)
        {
            rows.Add(RowOf(game, id));
        }
        rows.Sort(Compare);
        for (var i = 0; i < rows.Count; i++)
        {
            conference.Teams[i] = rows[i].ID;
            if (rows[i].Team is { } team)
            {
                team.ConfRank = i + 1;
            }
        }
    }

    /// <summary>Wins over games played, 0 with none played.</summary>
    public static float WinFraction(Record record) => WinFraction(record.Wins, record.Losses);

    private static float WinFraction(int wins, int losses)
    {
        var games = wins + losses;
        return games == 0 ? 0f : (float)wins / games;
    }

    private static Row RowOf(GameManager game, string id)
    {
        if (game.TeamManager.GetTeam(id) is not { } team)
        {
            return new Row(id, null, 0, 0, 0, 0, 0);
        }
        var (conferenceWins, conferenceLosses, wins, losses) = team.GetStandingsRecords(game);
        return new Row(id, team, WinFraction(conferenceWins, conferenceLosses), conferenceWins,
            WinFraction(wins, losses), wins, team.NationalRank);
    }

    private static int Compare(Row a, Row b)
    {
        // An identifier that names no team goes last.
        if (a.Team is null || b.Team is null)
        {
            return (a.Team is null).CompareTo(b.Team is null);
        }
        var c = b.ConferenceFraction.CompareTo(a.ConferenceFraction);
        if (c == 0)
        {
            c = b.ConferenceWins.CompareTo(a.ConferenceWins);
        }
        if (c == 0)
        {
            c = b.SeasonFraction.CompareTo(a.SeasonFraction);
        }
        if (c == 0)
        {
            c = b.SeasonWins.CompareTo(a.SeasonWins);
        }
        if (c == 0)
        {
            c = a.NationalRank.CompareTo(b.NationalRank);
        }
        // The names are made only for the rare tie on everything else: the standings are ranked every round.
        return c != 0 ? c : Invariant.CompareNames(a.Team.GetFullName(), b.Team.GetFullName());
    }

    private readonly record struct Row(string ID, Team? Team, float ConferenceFraction, int ConferenceWins,
        float SeasonFraction, int SeasonWins, int NationalRank);
}
