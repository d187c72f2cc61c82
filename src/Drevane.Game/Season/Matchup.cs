namespace Drevane.Game.Season;

/// <summary>
/// One game of the current season. Teams, the next bracket game and the tournament are reached by
/// identifier only. A game counts as played exactly when its two scores differ.
/// </summary>
public sealed class Matchup
{
    public Matchup()
    {
    }

    public Matchup(string awayTeam, string homeTeam, MatchupType type, int week, int season)
    {
        AwayTeam = awayTeam;
        HomeTeam = homeTeam;
        Type = type;
        Week = week;
        Season = season;
    }

    public Matchup(string awayTeam, string homeTeam, MatchupType type, string nextMatchupID, int week, int season)
        : this(awayTeam, homeTeam, type, week, season)
    {
        NextMatchupID = nextMatchupID;
    }

    public string MatchupID { get; set; } = "";

    /// <summary>The bracket game the winner enters; "" for a final and every regular-season game.</summary>
    public string NextMatchupID { get; set; } = "";

    public int Week { get; set; }

    public int Season { get; set; }

    public string HomeTeam { get; set; } = "";

    public string AwayTeam { get; set; } = "";

    public int HomeRank { get; set; }

    public int AwayRank { get; set; }

    public int AwayScore { get; set; }

    public int HomeScore { get; set; }

    /// <summary>First half, second half, and every overtime period together.</summary>
    public int[] AwayScoreHalf { get; set; } = new int[3];

    public int[] HomeScoreHalf { get; set; } = new int[3];

    public MatchupType Type { get; set; } = MatchupType.Conference;

    public bool IsPlayed => AwayScore != HomeScore;

    public void SetRanks(int awayRank, int homeRank) => throw new NotImplementedException();

    public void SetScore(int[] awayScoreHalf, int[] homeScoreHalf) => throw new NotImplementedException();

    public void Swap() => throw new NotImplementedException();

    public static string GetName(MatchupType type) => throw new NotImplementedException();

    public string Output() => throw new NotImplementedException();

    public bool Load(string line) => throw new NotImplementedException();
}
