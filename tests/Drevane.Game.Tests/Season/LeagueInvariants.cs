/*
 * Collects what is broken in a career's league as text lines, for tests to compare with an empty
 * list. Check creates the list and hands it to the single checks, which append to it and return
 * nothing, so one broken link can appear under several of them. Links are followed both ways: from
 * the owner's list to the item, then from the item back to its owner. The checks read the managers
 * of the GameManager and share no state but the list. BoxScores looks at the week before the
 * current one, so it is meant to run between rounds.
 */
namespace Drevane.Game.Tests.Season;

/// <summary>
/// What must hold in a league after every round: the links between players, teams, coaches,
/// conferences and games in step both ways, sound brackets, box scores that add up to the score,
/// and, at the start of a season, rosters within the limit. Each check returns the faults it finds
/// as readable lines, so that a failing career says what broke and where.
/// </summary>
internal static class LeagueInvariants
{
    /// <summary>Every fault of the league as it stands; the season start adds the roster limits.</summary>
    public static List<string> Check(GameManager game)
    {
        var faults = new List<string>();
        Players(game, faults);
        Coaches(game, faults);
        Conferences(game, faults);
        Schedule(game, faults);
        Brackets(game, faults);
        ConferenceBrackets(game, faults);
        BoxScores(game, faults);
        Loadable(game, faults);
        // Both conditions are needed: week 0 in another state, or a later preseason week, leaves
        // the rosters unmeasured, so a team over the limit in midseason is no fault here.
        if (game.GameInfo.Week == 0 && game.GameInfo.SeasonState == RoundEngine.Preseason)
        {
            RosterLimits(game, faults);
        }
        return faults;
    }

    /// <summary>
    /// The first loop goes from rosters to players and fills onRoster; the second goes from players
    /// to rosters and needs that map complete, so the loops can't be merged or swapped.
    /// </summary>
    public static void Players(GameManager game, List<string> faults)
    {
        var players = game.PlayerManager.Players;
        var onRoster = new Dictionary<string, string>();
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            foreach (var id in team.Roster)
            {
                // TryAdd keeps the first team that listed the id, so the message can name both
                // holders. An id listed twice by one team is caught too, and then the same team is
                // named twice.
                if (!onRoster.TryAdd(id, team.TeamID))
                {
                    faults.Add($"player {id} is on the rosters of {onRoster[id]} and {team.TeamID}");
                }
                // The lookup comes first because the ownership test below needs the player it
                // yields; a missing player gives one line here, not two.
                if (!players.TryGetValue(id, out var player))
                {
                    faults.Add($"roster of {team.TeamID} names missing player {id}");
                }
                else if (player.TeamID != team.TeamID)
                {
                    faults.Add($"player {id} on the roster of {team.TeamID} belongs to '{player.TeamID}'");
                }
            }
        }
        var recruits = game.RecruitingManager.Recruits;
        foreach (var player in players.Values)
        {
            // Three kinds of player may be on no roster without a fault: one with an empty TeamID,
            // one whose TeamID names no existing team, and one still listed among the recruits,
            // who can carry a team before joining its roster.
            if (player.TeamID != "" && game.TeamManager.GetTeam(player.TeamID) is not null
                && !onRoster.ContainsKey(player.PlayerID) && !recruits.ContainsKey(player.PlayerID))
            {
                faults.Add($"player {player.PlayerID} of {player.TeamID} is on no roster");
            }
        }
    }

    public static void Coaches(GameManager game, List<string> faults)
    {
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            // A team may stand without a coach; an empty id is a vacancy, not a broken link.
            if (team.CoachID == "")
            {
                continue;
            }
            if (game.CoachManager.GetCoach(team.CoachID) is not { } coach)
            {
                faults.Add($"team {team.TeamID} names missing coach {team.CoachID}");
            }
            else if (coach.TeamID != team.TeamID)
            {
                faults.Add($"coach {coach.CoachID} of team {team.TeamID} belongs to '{coach.TeamID}'");
            }
        }
        // The way back finds what the first loop can't: if team T names coach X and coach Y also
        // claims T, the link between T and X is in order, and Y is reported here. A coach whose
        // team doesn't exist is passed over.
        foreach (var coach in game.CoachManager.Coaches.Values)
        {
            if (coach.TeamID != "" && game.TeamManager.GetTeam(coach.TeamID) is { } team && team.CoachID != coach.CoachID)
            {
                faults.Add($"coach {coach.CoachID} claims team {team.TeamID}, coached by '{team.CoachID}'");
            }
        }
        var user = game.GameInfo.GetCoach();
        if (user is null)
        {
            faults.Add("the user's coach is missing");
        }
    }

    public static void Conferences(GameManager game, List<string> faults)
    {
        // Maps a team id to the first conference that lists it, which gives the duplicate message
        // its first name and lets the last loop find teams left out.
        var member = new Dictionary<string, string>();
        foreach (var conference in game.ConferenceManager.Conferences.Values)
        {
            foreach (var id in conference.Teams)
            {
                if (!member.TryAdd(id, conference.ConferenceID))
                {
                    faults.Add($"team {id} is in conferences {member[id]} and {conference.ConferenceID}");
                }
                if (game.TeamManager.GetTeam(id) is not { } team)
                {
                    faults.Add($"conference {conference.ConferenceID} names missing team {id}");
                }
                else if (team.ConferenceID != conference.ConferenceID)
                {
                    faults.Add($"team {id} in conference {conference.ConferenceID} belongs to '{team.ConferenceID}'");
                }
            }
        }
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            // Membership is taken from the conferences' lists, so a team whose own ConferenceID
            // looks right is still reported when no conference lists it.
            if (!member.ContainsKey(team.TeamID))
            {
                faults.Add($"team {team.TeamID} is in no conference");
            }
        }
    }

    public static void Schedule(GameManager game, List<string> faults)
    {
        var schedule = game.MatchupManager.Matchups;
        var info = game.GameInfo;
        // Holds a team and week pair for each side met in this season's games; a pair that can't
        // be added a second time means two games in one week.
        var booked = new HashSet<(string, int)>();
        foreach (var matchup in schedule.Values)
        {
            foreach (var side in (string[])[matchup.HomeTeam, matchup.AwayTeam])
            {
                // An empty side is a bracket slot whose team isn't known yet, so there is nothing
                // to look up or book.
                if (side == "")
                {
                    continue;
                }
                if (game.TeamManager.GetTeam(side) is not { } team)
                {
                    faults.Add($"game {matchup.MatchupID} names missing team '{side}'");
                    continue;
                }
                if (!team.Matchups.Contains(matchup.MatchupID))
                {
                    faults.Add($"game {matchup.MatchupID} is missing from the list of {side}");
                }
                // The season is tested first, so games of other seasons never enter the set.
                // Without that, week 5 of last year and week 5 of this year would count as a
                // double booking.
                if (matchup.Season == info.Season && !booked.Add((side, matchup.Week)))
                {
                    faults.Add($"team {side} plays twice in week {matchup.Week}");
                }
            }
            if (matchup.HomeTeam != "" && matchup.HomeTeam == matchup.AwayTeam)
            {
                faults.Add($"game {matchup.MatchupID} has {matchup.HomeTeam} on both sides");
            }
            // This also runs for unplayed games, where a total of 0 has to match halves that sum
            // to 0.
            if (matchup.HomeScore != matchup.HomeScoreHalf.Sum() || matchup.AwayScore != matchup.AwayScoreHalf.Sum())
            {
                faults.Add($"game {matchup.MatchupID} has a score that is not the sum of its halves");
            }
            // The current week is still to be played: at week 13 a game of week 12 is past and one
            // of week 13 isn't. Preseason is left out, whatever its week number.
            var past = matchup.Season == info.Season && matchup.Week < info.Week && info.SeasonState != RoundEngine.Preseason;
            // A game with an open slot can't have been played, so it is excused even when its week
            // has gone by.
            if (past && matchup.HomeTeam != "" && matchup.AwayTeam != "" && !matchup.IsPlayed)
            {
                faults.Add($"game {matchup.MatchupID} of week {matchup.Week} was not played by week {info.Week}");
            }
            // A game that doesn't count as played must stand at 0-0; any points on it are
            // reported.
            if (!matchup.IsPlayed && (matchup.HomeScore != 0 || matchup.AwayScore != 0))
            {
                faults.Add($"game {matchup.MatchupID} ended level at {matchup.HomeScore}");
            }
        }
        // The loop above went from games to teams; this one goes from the teams' lists to the
        // games, and catches an id that leads nowhere or to a game between two other teams.
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            foreach (var id in team.Matchups)
            {
                if (!schedule.TryGetValue(id, out var matchup))
                {
                    faults.Add($"team {team.TeamID} lists missing game {id}");
                }
                else if (matchup.HomeTeam != team.TeamID && matchup.AwayTeam != team.TeamID)
                {
                    faults.Add($"team {team.TeamID} lists game {id} of {matchup.AwayTeam} at {matchup.HomeTeam}");
                }
            }
        }
    }

    public static void Brackets(GameManager game, List<string> faults)
    {
        var schedule = game.MatchupManager;
        foreach (var tournament in game.TournamentManager.Tournaments.Values)
        {
            var name = tournament.TournamentName;
            // Distinct drops repeated ids, so 16 seeds with one team entered twice count 15
            // against 16.
            if (tournament.Teams.Distinct().Count() != tournament.Teams.Count)
            {
                faults.Add($"{name} seeds a team twice");
            }
            // Relegation moves teams between conferences once the season is over; until then a
            // conference's bracket holds its own teams.
            if (tournament.Type == TournamentType.Conference && game.GameInfo.SeasonState < RoundEngine.Offseason
                && tournament.Teams.Any(id => game.TeamManager.GetTeam(id)?.ConferenceID != tournament.ConferenceID))
            {
                faults.Add($"{name} holds a team of another conference");
            }
            if (tournament.Type == TournamentType.National && tournament.Teams.Count != TournamentManager.NationalTournamentTeams)
            {
                faults.Add($"{name} has {tournament.Teams.Count} teams");
            }
            // The games set answers whether a next game belongs to this bracket; feeders counts,
            // per game, how many others lead into it.
            var games = new HashSet<string>(tournament.Matchups);
            var feeders = new Dictionary<string, int>();
            var finals = 0;
            foreach (var id in tournament.Matchups)
            {
                if (schedule.GetMatchup(id) is not { } matchup)
                {
                    faults.Add($"{name} names missing game {id}");
                    continue;
                }
                foreach (var side in (string[])[matchup.HomeTeam, matchup.AwayTeam])
                {
                    if (side != "" && !tournament.Teams.Contains(side))
                    {
                        faults.Add($"{name} game {id} holds {side}, who is not in the bracket");
                    }
                }
                // A game without a next game is a final. It is counted even when its id isn't
                // FinalsID, so a stray one gives two lines: this one and the count of finals
                // below.
                if (matchup.NextMatchupID == "")
                {
                    finals++;
                    if (id != tournament.FinalsID)
                    {
                        faults.Add($"{name} has game {id} without a next game that is not its final");
                    }
                    continue;
                }
                // The next game must be in this bracket and also exist in the schedule. Past this
                // test next is not null, which the feeder, week and winner checks rely on.
                if (!games.Contains(matchup.NextMatchupID) || schedule.GetMatchup(matchup.NextMatchupID) is not { } next)
                {
                    faults.Add($"{name} game {id} leads to {matchup.NextMatchupID}, outside the bracket");
                    continue;
                }
                // A missing key reads as 0, so the first feeder stores 1 and the second 2.
                feeders[next.MatchupID] = feeders.GetValueOrDefault(next.MatchupID) + 1;
                // Rounds follow each other week by week: a game of week 35 must lead to one of
                // week 36.
                if (next.Week != matchup.Week + 1)
                {
                    faults.Add($"{name} game {id} of week {matchup.Week} leads to week {next.Week}");
                }
                if (matchup.IsPlayed)
                {
                    // The winner may take either side of the next game, so both are compared.
                    var winner = matchup.HomeScore > matchup.AwayScore ? matchup.HomeTeam : matchup.AwayTeam;
                    if (next.HomeTeam != winner && next.AwayTeam != winner)
                    {
                        faults.Add($"{name}: the winner of {id} did not move on to {next.MatchupID}");
                    }
                }
            }
            // An empty bracket, or one whose games lead round in a circle, has 0 finals and is
            // reported here too.
            if (finals != 1)
            {
                faults.Add($"{name} has {finals} finals");
            }
            foreach (var (id, count) in feeders)
            {
                // A game has two sides, so at most two games can feed it. Fewer is accepted.
                if (count > 2)
                {
                    faults.Add($"{name} game {id} is fed by {count} games");
                }
            }
            // Every round halves the field, so the walk to the final is short; a longer one is a circle.
            foreach (var id in tournament.Matchups)
            {
                var steps = 0;
                // The step limit is what ends the loop on a circle: eight moves pass and the ninth
                // is reported. A link to a missing game also ends the walk, without a second line,
                // since the loop above has reported it.
                for (var at = schedule.GetMatchup(id); at is not null && at.NextMatchupID != ""; at = schedule.GetMatchup(at.NextMatchupID))
                {
                    if (++steps > 8)
                    {
                        faults.Add($"{name} game {id} never reaches a final");
                        break;
                    }
                }
            }
        }
    }

    /// <summary>From the end of the regular season on, every division-1 conference has its one bracket.</summary>
    public static void ConferenceBrackets(GameManager game, List<string> faults)
    {
        var state = game.GameInfo.SeasonState;
        // The pattern relies on the order of the season states: outside the span from the
        // conference tournaments to the off-season, brackets aren't counted.
        if (state is < RoundEngine.ConferenceTournaments or > RoundEngine.Offseason)
        {
            return;
        }
        foreach (var conference in game.ConferenceManager.Conferences.Values.Where(c => c.Division1))
        {
            var count = game.TournamentManager.Tournaments.Values.Count(t => t.Type == TournamentType.Conference && t.ConferenceID == conference.ConferenceID);
            // In the off-season of a league with relegation the count isn't held to one; in the
            // earlier states it is, relegation or not.
            if (count != 1 && !(state == RoundEngine.Offseason && game.GameInfo.RelegationMode))
            {
                faults.Add($"conference {conference.ConferenceID} has {count} conference tournaments");
            }
        }
    }

    /// <summary>Each game of the week just played: every player's line and each side's total against the score.</summary>
    public static void BoxScores(GameManager game, List<string> faults)
    {
        var info = game.GameInfo;
        foreach (var matchup in game.MatchupManager.Matchups.Values)
        {
            // A player's GameStats is tied to one game by its MatchupID, so lines are compared for
            // the last week played; older games no longer have theirs to add up.
            if (!matchup.IsPlayed || matchup.Season != info.Season || matchup.Week != info.Week - 1)
            {
                continue;
            }
            foreach (var (side, score) in (ReadOnlySpan<(string, int)>)[(matchup.HomeTeam, matchup.HomeScore), (matchup.AwayTeam, matchup.AwayScore)])
            {
                // Both sides of a played game must name existing teams, and the roster must still
                // be the one that played: a scorer who has left since would be missing from the
                // sum.
                var team = game.TeamManager.GetTeam(side)!;
                var points = 0;
                var seconds = 0;
                foreach (var id in team.Roster)
                {
                    var stats = game.PlayerManager.GetPlayer(id)!.GameStats;
                    // A player who holds no line for this game adds nothing to either total.
                    if (stats.MatchupID != matchup.MatchupID)
                    {
                        continue;
                    }
                    points += stats.Points;
                    seconds += stats.SecondsPlayed;
                    // Four twos, two threes and three free throws must read 17 points (8 + 6 + 3)
                    // and 6 field goals made. Attempts must add up the same way, and no kind of
                    // shot may have more made than attempted.
                    if (stats.Points != 2 * stats.TwoPointersMade + 3 * stats.ThreePointersMade + stats.FreeThrowsMade
                        || stats.FieldGoalMade != stats.TwoPointersMade + stats.ThreePointersMade
                        || stats.FieldGoalAttempted != stats.TwoPointersAttempted + stats.ThreePointersAttempted
                        || stats.TwoPointersMade > stats.TwoPointersAttempted || stats.ThreePointersMade > stats.ThreePointersAttempted
                        || stats.FreeThrowsMade > stats.FreeThrowsAttempted)
                    {
                        faults.Add($"player {id} has a line in game {matchup.MatchupID} that does not add up");
                    }
                }
                if (points != score)
                {
                    faults.Add($"{side} scored {score} in game {matchup.MatchupID}, its players {points}");
                }
                // Index 2 holds the overtime points of a side. With none on either side the floor
                // time is 2400 seconds, otherwise 2700, which is a minimum when there was more
                // than one overtime.
                var periods = matchup.HomeScoreHalf[2] == 0 && matchup.AwayScoreHalf[2] == 0 ? 40 * 60 : 45 * 60;
                // Five players on the floor make at least 12000 player-seconds, or 13500 with
                // overtime. More than that is not reported.
                if (seconds < 5 * periods)
                {
                    faults.Add($"{side} had {seconds} player-seconds in game {matchup.MatchupID}, fewer than five on the floor");
                }
            }
        }
    }

    /// <summary>Nothing that play reaches may be a league that its own save would refuse to load.</summary>
    public static void Loadable(GameManager game, List<string> faults)
    {
        // A null result means no problem was found; otherwise the text of the problem goes into
        // the line.
        if (LeagueCheck.Check(game) is { } problem)
        {
            faults.Add("a save of the league would not load: " + problem);
        }
        if (!game.SaveManager.CheckTeamLimits())
        {
            faults.Add("a division-1 conference holds fewer than 8 or more than 16 teams");
        }
        // Both limits are allowed values; a league is reported just below the minimum or just
        // above the maximum.
        if (game.ConferenceManager.Conferences.Count is < LeagueSetup.MinConferences or > LeagueSetup.MaxConferences)
        {
            faults.Add($"the league holds {game.ConferenceManager.Conferences.Count} conferences");
        }
    }

    public static void RosterLimits(GameManager game, List<string> faults)
    {
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            if (team.CheckOverLimit(game))
            {
                faults.Add($"team {team.TeamID} starts the season over the roster limit with {team.Roster.Count} players");
            }
            // Five is what a side needs on the floor. This is tested apart from the upper limit,
            // which says nothing about a roster that is too small.
            if (team.Roster.Count < 5)
            {
                faults.Add($"team {team.TeamID} starts the season with {team.Roster.Count} players");
            }
        }
    }
}
