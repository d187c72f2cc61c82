namespace Drevane.Game.Season;

/// <summary>
/// Where the season stands, as the hub's information panel says it: the phase, the round within
/// it (counted from 1 at each phase's first week), and the countdown to the next recruiting
/// update, or in the off-season what the next round does.
/// </summary>
public sealed record HubInfo(string Phase, int Round, string Recruiting, string RecruitingInfo, bool ShowRecruiting)
{
    public string RoundText => "Round " + Invariant.Str(Round);

    public static HubInfo Of(GameInfo info)
    {
        var week = info.Week;
        var end = info.SeasonEndDate();
        var (phase, round) = info.SeasonState switch
        {
            RoundEngine.Preseason => ("Pre-Season", 1),
            RoundEngine.RegularSeason => ("Regular Season", week),
            RoundEngine.ConferenceTournaments => ("Conference Tournament", week - info.RegularSeasonEndDate() + 1),
            RoundEngine.NationalTournament => ("National Tournament", week - info.ConferenceTournamentEndDate() + 1),
            RoundEngine.Offseason => ("Off-Season", week - end + 1),
            _ => ("", 0),
        };
        if (info.SeasonState == RoundEngine.Offseason)
        {
            return new HubInfo(phase, round, NextOffseasonRound(week - end), "Next Round", true);
        }
        var k = info.NextRecruitWeek();
        var countdown = k switch
        {
            0 => "This Round",
            1 => "1 Round",
            _ => Invariant.Str(k) + " Rounds",
        };
        return new HubInfo(phase, round, countdown, info.FinalRecruiting() ? "Final Recruit Update" : "Next Recruit Update", info.CanRecruit());
    }

    /// <summary>What the next off-season round does, by the off-season rounds already played.</summary>
    public static string NextOffseasonRound(int played) => played switch
    {
        1 => "Coach Changes",
        2 => "Transfers/Draft",
        4 => "Player Training",
        5 => "Pre-Season",
        _ => "",
    };
}
