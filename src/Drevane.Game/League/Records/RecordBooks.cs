namespace Drevane.Game.League;

/// <summary>The record books of the whole league.</summary>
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
}
