/*
 * Each operation looks up the recruit and the team record by identifier, refuses if either is
 * missing or the recruit has committed, then changes both records and succeeds only when both
 * report a change. Offers move recruit points at once, while a scheduled visit earns nothing until
 * CompleteVisits pays it out by the score of that week's home game. The class holds no state of
 * its own beyond the two managers, through which it reads and changes shared records.
 */
namespace Drevane.Game.Recruiting;

/// <summary>
/// Scholarship offers and official visits, each kept on both the recruit's side and the team's. A
/// refused call undoes only the half it made, so an offer or visit already in place stays.
/// </summary>
internal sealed class Offers(GameManager game, RecruitingManager recruiting)
{
    /// <summary>
    /// Granted with an offer and taken back in the same amount on withdrawal, so offering and then
    /// removing nets zero points.
    /// </summary>
    public const int OfferPoints = 1200;

    /// <summary>
    /// Bounds of the random draw for one visit, before the game's multiplier is applied.
    /// </summary>
    private const int VisitLow = 100;
    private const int VisitHigh = 250;

    public bool OfferScholarship(string teamID, string playerID)
    {
        var recruit = recruiting.GetPlayer(playerID);
        var record = recruiting.GetTeam(teamID);
        if (recruit is null || record is null || recruit.IsCommitted)
        {
            return false;
        }
        // Both halves run into locals rather than being joined by &&, so each flag tells whether
        // this call made that half and may undo it. The recruit's half is false when the team's
        // offer already stood.
        var teamSide = record.OfferScholarship(playerID);
        var recruitSide = recruit.OfferScholarship(teamID);
        if (teamSide && recruitSide)
        {
            recruiting.AddRecruitPoints(playerID, teamID, OfferPoints, -1);
            return true;
        }
        if (teamSide)
        {
            record.RemoveScholarship(playerID);
        }
        if (recruitSide)
        {
            recruit.RemoveScholarship(teamID);
        }
        return false;
    }

    public bool RemoveScholarship(string teamID, string playerID)
    {
        var recruit = recruiting.GetPlayer(playerID);
        var record = recruiting.GetTeam(teamID);
        if (recruit is null || record is null || recruit.IsCommitted)
        {
            return false;
        }
        var recruitSide = recruit.RemoveScholarship(teamID);
        var teamSide = record.RemoveScholarship(playerID);
        // Points are deducted only when both sides really held the offer.
        if (!recruitSide || !teamSide)
        {
            return false;
        }
        recruiting.AddRecruitPoints(playerID, teamID, -OfferPoints, -1);
        return true;
    }

    public bool ScheduleVisit(string teamID, string playerID, int week)
    {
        var now = game.GameInfo.Week;
        // A visit may be set for the current week or later, never for a week already past.
        if (week < now || now < -1)
        {
            return false;
        }
        var recruit = recruiting.GetPlayer(playerID);
        var record = recruiting.GetTeam(teamID);
        if (recruit is null || record is null || recruit.IsCommitted)
        {
            return false;
        }
        var teamSide = record.ScheduleVisit(game, playerID, week);
        // The recruit refuses a fifth visit, a second one in the same week, or a second one to the
        // same team.
        var recruitSide = recruit.ScheduleVisit(teamID, week);
        if (teamSide && recruitSide)
        {
            game.GameInfo.UpdateTouched(true);
            return true;
        }
        if (teamSide)
        {
            // The team's visits are keyed by week and then by player, the recruit's by week alone.
            record.Visits[week].Remove(playerID);
        }
        if (recruitSide)
        {
            recruit.Visits.Remove(week);
        }
        return false;
    }

    public bool RemoveVisit(string teamID, string playerID)
    {
        if (game.GameInfo.Week < -1)
        {
            return false;
        }
        var recruit = recruiting.GetPlayer(playerID);
        var record = recruiting.GetTeam(teamID);
        if (recruit is null || record is null || recruit.IsCommitted)
        {
            return false;
        }
        // The recruit's half refuses once the visit's week has passed; a visit in the current week
        // can still be cancelled.
        var recruitSide = recruit.RemoveVisit(game, teamID);
        var teamSide = record.RemoveVisit(game, playerID);
        if (!recruitSide || !teamSide)
        {
            return false;
        }
        game.GameInfo.UpdateTouched(true);
        return true;
    }

    /// <summary>Pays out the visits of the current week by the result of the host's home game.</summary>
    public void CompleteVisits()
    {
        // Nothing here marks a visit as paid, so run this once per week, after the scores are in
        // and before the week advances.
        var info = game.GameInfo;
        var week = info.Week;
        if (week > info.RegularSeasonEndDate())
        {
            return;
        }
        foreach (var team in recruiting.D1Teams())
        {
            var record = recruiting.GetTeam(team.TeamID);
            if (record is null || !record.Visits.TryGetValue(week, out var visits) || visits.Count == 0)
            {
                continue;
            }
            var matchup = game.MatchupManager.GetMatchup(team.TeamID, info.Season, week);
            // A visit whose home game was taken off the schedule pays nothing.
            if (matchup is null || matchup.HomeTeam != team.TeamID)
            {
                continue;
            }
            var multiplier = VisitMultiplier(game, team, matchup);
            foreach (var visit in visits.Values)
            {
                var recruit = recruiting.GetPlayer(visit.Uid);
                // Committing leaves the chosen team's own visit in place, so it can still turn up
                // here and must be skipped.
                if (recruit is null || recruit.IsCommitted)
                {
                    continue;
                }
                // Each visitor gets his own draw, and the cast drops the fraction: a multiplier of
                // 0.6 on a draw of 101 gives 60.
                var points = (int)(multiplier * game.Rand.RandF(VisitLow, VisitHigh));
                recruiting.AddRecruitPoints(visit.Uid, team.TeamID, points, -1);
            }
        }
        info.UpdateTouched(true);
    }

    private static float VisitMultiplier(GameManager game, Team team, Matchup matchup)
    {
        var margin = matchup.HomeScore - matchup.AwayScore;
        var multiplier = MarginMultiplier(margin);
        if (game.TeamManager.GetTeam(matchup.AwayTeam)?.ConferenceID == team.ConferenceID)
        {
            // A conference opponent sharpens the result by its sign alone: a 20-point win gives
            // 1.7 × 1.2 = 2.04, a 20-point loss 0.75 × 0.8 = 0.6, and a tie stays at 1.
            multiplier *= margin switch
            {
                > 0 => 1.2f,
                < 0 => 0.8f,
                _ => 1f,
            };
        }
        return multiplier;
    }

    /// <summary>The visit multiplier of the home team's margin; 17 points either way fall in the band below.</summary>
    public static float MarginMultiplier(int margin) => margin switch
    {
        >= 18 => 1.7f,
        >= 7 => 1.25f,
        >= -6 => 1.0f,
        >= -17 => 0.9f,
        _ => 0.75f,
    };
}
