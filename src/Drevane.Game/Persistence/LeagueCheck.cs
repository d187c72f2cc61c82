namespace Drevane.Game.Persistence;

/// <summary>
/// What a loaded league must hold to be played: values within their ranges, and identifiers that
/// name something where the game follows them. Each fault is reported with the error text of the
/// section its line came from; what the game already copes with (a game or bracket entry that names
/// nothing, a team in no conference) is let through.
/// </summary>
internal static class LeagueCheck
{
    /// <summary>The error text of the first section at fault, in reading order; null when the league is sound.</summary>
    public static string? Check(GameManager game)
    {
        if (!CalendarSound(game))
        {
            return SaveManager.GameInfoError;
        }
        if (!TeamsSound(game))
        {
            return SaveManager.TeamsError;
        }
        if (!PlayersSound(game))
        {
            return SaveManager.PlayersError;
        }
        if (!CoachesSound(game))
        {
            return SaveManager.CoachesError;
        }
        if (!MatchupsSound(game))
        {
            return SaveManager.MatchupsError;
        }
        if (!TournamentsSound(game))
        {
            return SaveManager.TournamentsError;
        }
        return null;
    }

    // The off-season's last round is played at the season's end week + 5 and turns the year; a
    // week or phase outside the year would never reach the next season. The bound takes the
    // latest season end that conferences of up to 16 teams allow, since relegation can change the
    // largest conference during the off-season.
    private static bool CalendarSound(GameManager game)
    {
        var info = game.GameInfo;
        var latestEnd = info.RegularSeasonEndDate() + TournamentManager.GetNumberOfRounds(Conference.MaxTeams)
            + TournamentManager.GetNumberOfRounds(TournamentManager.NationalTournamentTeams);
        return info.SeasonState is >= RoundEngine.Preseason and <= RoundEngine.Offseason
            && info.Week >= 0
            && info.Week <= latestEnd + 5;
    }

    private static bool TeamsSound(GameManager game)
    {
        var states = game.StateManager.States;
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            if (states.Count > 0 && !states.ContainsKey(team.Location))
            {
                return false;
            }
            foreach (var playerID in team.Roster)
            {
                if (game.PlayerManager.GetPlayer(playerID) is null)
                {
                    return false;
                }
            }
        }
        return true;
    }

    private static bool PlayersSound(GameManager game)
    {
        var states = game.StateManager.States;
        var injuries = game.InjuryManager.Injuries.Count;
        foreach (var player in game.PlayerManager.Players.Values)
        {
            if (!Enum.IsDefined(player.Position)
                || !Enum.IsDefined(player.CollegiateClass)
                || !Enum.IsDefined(player.Redshirt)
                || player.InjuryLength < 0)
            {
                return false;
            }
            if (player.InjuryType != -1 && (player.InjuryType < 0 || (injuries > 0 && game.InjuryManager.GetInjury(player.InjuryType) is null)))
            {
                return false;
            }
            if (states.Count > 0 && player.State != "" && !states.ContainsKey(player.State))
            {
                return false;
            }
        }
        return true;
    }

    private static bool CoachesSound(GameManager game)
    {
        var strategies = game.StrategyManager.DefensiveStrategies.Count;
        foreach (var coach in game.CoachManager.Coaches.Values)
        {
            if (coach.DefensiveStrategy < 0 || (strategies > 0 && coach.DefensiveStrategy >= strategies))
            {
                return false;
            }
        }
        return true;
    }

    private static bool MatchupsSound(GameManager game)
    {
        var matchups = game.MatchupManager.Matchups;
        foreach (var matchup in matchups.Values)
        {
            if (!Enum.IsDefined(matchup.Type) || !TeamOrSlot(game, matchup.HomeTeam) || !TeamOrSlot(game, matchup.AwayTeam))
            {
                return false;
            }
        }

        // Winners move along the links to the final; a chain that comes back on itself never ends.
        var settled = new HashSet<string>(StringComparer.Ordinal);
        var path = new HashSet<string>(StringComparer.Ordinal);
        foreach (var start in matchups.Keys)
        {
            path.Clear();
            var id = start;
            while (!settled.Contains(id) && matchups.TryGetValue(id, out var matchup))
            {
                if (!path.Add(id))
                {
                    return false;
                }
                if (matchup.NextMatchupID == "")
                {
                    break;
                }
                id = matchup.NextMatchupID;
            }
            settled.UnionWith(path);
        }
        return true;
    }

    private static bool TournamentsSound(GameManager game)
    {
        foreach (var tournament in game.TournamentManager.Tournaments.Values)
        {
            if (!Enum.IsDefined(tournament.Type) || tournament.Seeds < 0 || !BracketClosed(game, tournament))
            {
                return false;
            }
        }
        return true;
    }

    // Winners move on only from the games a bracket lists, each to its next game a week later, and the
    // bracket ends with its final. A game that leads into the bracket but is missing from its list, a
    // listed game that leads nowhere, or one that can no longer be played (another season, a week
    // gone by) would leave its next game waiting, and the season would never end.
    private static bool BracketClosed(GameManager game, Tournament tournament)
    {
        var schedule = game.MatchupManager;
        var games = new HashSet<string>(tournament.Matchups);
        foreach (var matchup in schedule.Matchups.Values)
        {
            if (matchup.NextMatchupID != "" && games.Contains(matchup.NextMatchupID) && !games.Contains(matchup.MatchupID))
            {
                return false;
            }
        }
        var info = game.GameInfo;
        if (tournament.Season != info.Season)
        {
            return true;
        }
        foreach (var id in tournament.Matchups)
        {
            if (schedule.GetMatchup(id) is not { } matchup)
            {
                continue;
            }
            if (matchup.Season != tournament.Season || (!matchup.IsPlayed && matchup.Week < info.Week))
            {
                return false;
            }
            if (matchup.NextMatchupID == "")
            {
                if (id != tournament.FinalsID)
                {
                    return false;
                }
            }
            else if (schedule.GetMatchup(matchup.NextMatchupID) is not { } next || next.Week <= matchup.Week)
            {
                return false;
            }
        }
        return true;
    }

    // A bracket game of a later round waits with an empty slot; a bye stands in for a missing team.
    private static bool TeamOrSlot(GameManager game, string teamID) =>
        teamID == "" || teamID == TournamentManager.Bye || game.TeamManager.GetTeam(teamID) is not null;
}
