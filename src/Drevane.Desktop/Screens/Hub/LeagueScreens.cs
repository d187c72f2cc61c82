/*
 * Registers the league's pages with the screen catalogue. Add gets the host and a factory for each
 * page, and the factory makes a new screen whenever it is called. A page reached by its key, as
 * GameScreen opens "Player", needs its entry in a list like this one.
 */
namespace Drevane.Desktop.Screens;

public static partial class ScreenCatalog
{
    static partial void RegisterLeague(GameHost host)
    {
        Add(host, () => new Hub.GameScreen());
        Add(host, () => new Hub.TournamentScreen());
        Add(host, () => new Hub.GameplanScreen());
        Add(host, () => new Hub.RotationScreen());
        Add(host, () => new Hub.ScoreboardScreen());
        Add(host, () => new Hub.Top25Screen());
        Add(host, () => new Hub.ConferencesListScreen());
        Add(host, () => new Hub.ConferenceScreen());
        Add(host, () => new Hub.ConferenceStatsScreen());
        Add(host, () => new Hub.TeamScreen());
        Add(host, () => new Hub.TeamStatsScreen());
        Add(host, () => new Hub.PlayerScreen());
        Add(host, () => new Hub.CoachScreen());
        Add(host, () => new Hub.TopPlayersScreen());
        Add(host, () => new Hub.AwardsScreen());
        Add(host, () => new Hub.CoachChangesScreen());
        Add(host, () => new Hub.PrestigeOverviewScreen());
    }
}
