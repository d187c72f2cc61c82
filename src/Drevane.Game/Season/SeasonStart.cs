namespace Drevane.Game.Season;

/// <summary>
/// Turns the league into the preseason of a new season: week 0, a fresh schedule, no brackets,
/// initial ranks and standings, a new recruiting class, and every team's season reset.
/// </summary>
public sealed class SeasonStart
{
    private readonly GameManager _game;

    public SeasonStart(GameManager game)
    {
        _game = game;
    }

    public void Run(int season)
    {
        var info = _game.GameInfo;
        info.Week = 0;
        info.Season = season;
        info.SeasonState = 0;

        _game.MatchupManager.ClearMatchups();
        _game.MatchupManager.Schedule(season);
        _game.TournamentManager.ClearTournaments();
        _game.TeamManager.InitialRank();
        _game.ConferenceManager.RankConferenceTeams();

        var recruiting = _game.RecruitingManager;
        recruiting.ClearRecruits();
        recruiting.ResetScouting();
        recruiting.CreateClass();
        _game.PlayerManager.ClearSeasonStats();
        RecordBooks.ClearSeasonLeaders(_game);

        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            team.Clear();
            recruiting.GetTeam(team.TeamID)?.WeeklyReset(_game);
        }
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            team.SetMinutes(_game);
        }
    }
}
