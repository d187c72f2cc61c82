using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The cards and panels that many screens share, built from the model: people, teams,
/// conferences, record books and games. Every card opens the page of what it shows.
/// <code>Stack(Panels.TeamPreview(team), Panels.TeamRatings(team))</code>
/// </summary>
public sealed class Panels(GameHost host)
{
    public Button PlayerCard(Player player) => PersonPanels.PlayerCard(host, player, showTeam: true);

    /// <summary>A player in his own team's list, where the team's name goes without saying.</summary>
    public Button RosterCard(Player player) => PersonPanels.PlayerCard(host, player, showTeam: false);

    public Button CoachCard(Coach coach) => PersonPanels.CoachCard(host, coach, showTeam: true);

    /// <summary>A coach on his own team's page.</summary>
    public Button HeadCoachCard(Coach coach) => PersonPanels.CoachCard(host, coach, showTeam: false);

    public Border PlayerPreview(Player player) => PersonPanels.PlayerPreview(host, player);

    public Border CoachPreview(Coach coach) => PersonPanels.CoachPreview(host, coach);

    public Border PlayerRatings(Player player) => RatingPanels.PlayerRatings(host, player);

    /// <summary>The ratings in closer rows, for a page that shows them beside its own job and must fit the window.</summary>
    public Border CloseRatings(Player player) => RatingPanels.PlayerRatings(host, player, close: true);

    /// <summary>The player's statistics, or null when he has played no game.</summary>
    public Border? PlayerStats(Player player, Screen screen) => StatsPanels.PlayerStats(player, screen, "StatsScroll");

    public Border CoachRatings(Coach coach) => RatingPanels.CoachRatings(coach);

    public Border CoachStats(Coach coach) => RatingPanels.CoachStats(coach);

    public Border TeamPreview(Team team) => TeamPanels.TeamPreview(host, team);

    public Border TeamRatings(Team team) => RatingPanels.TeamRatings(host, team);

    public Button StandingCard(Team team, bool promotion, bool relegation) => TeamPanels.StandingCard(host, team, promotion, relegation);

    public Border ConferencePreview(Conference conference) => TeamPanels.ConferencePreview(host, conference);

    public Button ConferenceCard(Conference conference, string name, string top, IEnumerable<Control> figures, bool foldFigures = false) =>
        TeamPanels.ConferenceCard(host, conference, name, top, figures, foldFigures);

    /// <summary>Record tables for one game, a season and a career; pass null for a table not kept.</summary>
    public Border Records(string name, string heading, string empty, RecordList? game, RecordList? season, RecordList? career) =>
        RecordPanels.Records(host, name, heading, empty, game, season, career);

    public Button MatchupCard(Team team, Matchup game) => GameCards.MatchupCard(host, team, game);

    /// <summary>A game with both sides; the bracket is looked up for games of the current season.</summary>
    public Button ScheduleCard(Matchup game) =>
        GameCards.ScheduleCard(host, game, host.Game.TournamentManager.GetTournament(game.MatchupID, host.Game.GameInfo.Season));

    /// <summary>The team's logo as a button to its page; nothing without a team.</summary>
    public Button? TeamButton(Team? team) => PersonPanels.TeamButton(host, team);
}
