namespace Drevane.Game.League;

/// <summary>
/// How the league's people, teams and games are written on every card: the poll rank before a
/// name, the class with its redshirt, records, job security and the like.
/// </summary>
public static class LeagueText
{
    /// <summary>The poll shows the best 25; a team outside it gets no rank before its name.</summary>
    public const int PollSize = 25;

    /// <summary>"#7 " for a team in the poll, "" otherwise.</summary>
    public static string RankPrefix(int nationalRank) =>
        nationalRank is > 0 and <= PollSize ? "#" + Invariant.Str(nationalRank) + " " : "";

    /// <summary>
    /// The rank before an opponent's name on a game card: the rank the game recorded when it was
    /// played, or, before that, the team's rank now. A recorded rank outside the poll never falls
    /// back to the current one.
    /// </summary>
    public static string GameRankPrefix(int rankAtGame, Team? team)
    {
        if (rankAtGame != 0)
        {
            return RankPrefix(rankAtGame);
        }
        return team is null ? "" : RankPrefix(team.NationalRank);
    }

    /// <summary>The bracket seed line written after the rank: "(3) ", or "" outside a bracket.</summary>
    public static string SeedPrefix(GameManager game, Tournament? tournament, Team? team) =>
        tournament is null || team is null ? "" : "(" + Invariant.Str(tournament.GetSeed(game, team.TeamID, false)) + ") ";

    /// <summary>"SO (RS)": the class abbreviation and the redshirt suffix.</summary>
    public static string ClassText(Player player) =>
        Class.GetAbbreviation(player.CollegiateClass).ToUpperInvariant() + Redshirt.GetAbbreviation(player.Redshirt);

    public static string RecordText(Record record) => Invariant.Str(record.Wins) + "-" + Invariant.Str(record.Losses);

    /// <summary>"12-3 (6-1)": every played game of the season, then the conference games.</summary>
    public static string SeasonRecordText(GameManager game, Team? team) =>
        team is null ? "" : RecordText(team.GetSeasonRecord(game, false)) + " (" + RecordText(team.GetSeasonRecord(game, true)) + ")";

    /// <summary>Job security as a whole percentage, halves to the even number: 62.5 reads 62%.</summary>
    public static string SecurityText(float security) =>
        Invariant.Str((int)Math.Round(security, MidpointRounding.ToEven)) + "%";

    /// <summary>A share such as an injury penalty as a whole percentage: 0.85 reads 85%.</summary>
    public static string PercentText(float fraction) =>
        Invariant.Str((int)Math.Round(fraction * 100, MidpointRounding.ToEven)) + "%";

    /// <summary>Seconds played as whole minutes, halves to the even number: 150 s is 2, 210 s is 4.</summary>
    public static int Minutes(int seconds) => (int)Math.Round(seconds / 60.0, MidpointRounding.ToEven);

    /// <summary>The full name of the team a person is with, upper-cased; "" without one.</summary>
    public static string TeamName(GameManager game, string teamID) =>
        game.TeamManager.GetTeam(teamID)?.GetFullName().ToUpperInvariant() ?? "";

    /// <summary>A rating with its off-season change: "68 (+2)"; the sign is written as it stands.</summary>
    public static string RatingText(int value, int? change) =>
        change is { } c ? Invariant.Str(value) + " (+" + Invariant.Str(c) + ")" : Invariant.Str(value);

    /// <summary>A record-book value as a plain number: a whole number prints without a decimal point.</summary>
    public static string RecordValue(float value) => Invariant.Str(value);

    /// <summary>"ROUND 12": what a game card shows in place of the score until the game is played.</summary>
    public static string RoundText(Matchup game) => "ROUND " + Invariant.Str(game.Week);
}
