namespace Drevane.Game.League;

/// <summary>The five record books that every team and conference keeps: their save form and the season's new leaders.</summary>
public static class RecordBooks
{
    /// <summary>
    /// Empties this season's leaders of every team and conference at the start of a season; the
    /// game, season and career records stay.
    /// </summary>
    public static void ClearSeasonLeaders(GameManager game)
    {
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            team.GameLeaders.Clear();
            team.SeasonLeaders.Clear();
        }
        foreach (var conference in game.ConferenceManager.Conferences.Values)
        {
            conference.GameLeaders.Clear();
            conference.SeasonLeaders.Clear();
        }
    }

    /// <summary>An owner's record books as they stand in its save line: each in brackets, joined by commas.</summary>
    public static string Output(GameManager game, params ReadOnlySpan<RecordList> books)
    {
        var parts = new string[books.Length];
        for (var i = 0; i < books.Length; i++)
        {
            parts[i] = "[" + books[i].Output(game, RecordType.Person) + "]";
        }
        return string.Join(',', parts);
    }

    /// <summary>
    /// Reads an owner's record books from consecutive values of its save line; false at the first
    /// that does not read, the books before it read.
    /// </summary>
    public static bool Load(GameManager game, ReadOnlySpan<Parser.Val> values, params ReadOnlySpan<RecordList> books)
    {
        for (var i = 0; i < books.Length; i++)
        {
            if (!books[i].Load(game, RecordType.Person, values[i].S))
            {
                return false;
            }
        }
        return true;
    }
}
