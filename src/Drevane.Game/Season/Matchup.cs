/*
 * Holds one game's teams, its place in the calendar, its ranks and its score, and turns them into
 * a comma-separated save line and back. The constructors fill in the pairing, SetRanks and
 * SetScore add the result, and IsPlayed is worked out from the totals. Output writes a short or a
 * long line depending on the score, and Load accepts both, so the field order in the two has to
 * change together.
 */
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

    /// <summary>
    /// The identifier stays "" here; MatchupManager.CreateMatchup draws an unused one before it
    /// stores the game.
    /// </summary>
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

    public void SetRanks(int awayRank, int homeRank)
    {
        AwayRank = awayRank;
        HomeRank = homeRank;
    }

    /// <summary>
    /// Rebuilds both totals from the periods, so that totals and periods agree: 38, 30 and 0 give
    /// 68. Each loop stops at the shorter array, so entries past the third are neither stored nor
    /// counted.
    /// </summary>
    public void SetScore(int[] awayScoreHalf, int[] homeScoreHalf)
    {
        AwayScore = 0;
        HomeScore = 0;
        for (var i = 0; i < awayScoreHalf.Length && i < AwayScoreHalf.Length; i++)
        {
            AwayScoreHalf[i] = awayScoreHalf[i];
            AwayScore += awayScoreHalf[i];
        }
        for (var i = 0; i < homeScoreHalf.Length && i < HomeScoreHalf.Length; i++)
        {
            HomeScoreHalf[i] = homeScoreHalf[i];
            HomeScore += homeScoreHalf[i];
        }
    }

    /// <summary>Exchanges the two teams; ranks, scores and halves stay where they are.</summary>
    public void Swap() => (HomeTeam, AwayTeam) = (AwayTeam, HomeTeam);

    public static string GetName(MatchupType type) => type switch
    {
        MatchupType.Conference => "Conference",
        MatchupType.OutOfConference => "Non-Conference",
        MatchupType.Tournament => "Tournament",
        MatchupType.ConferenceTournament => "Conference Tournament",
        MatchupType.PostSeasonTournament => "Post-Season Tournament",
        _ => "",
    };

    public bool IsBracketGame => Type is MatchupType.Tournament or MatchupType.ConferenceTournament or MatchupType.PostSeasonTournament;

    public string Output()
    {
        var head = string.Join(',', MatchupID, Invariant.Str((int)Type), Invariant.Str(Season), Invariant.Str(Week),
            AwayTeam, HomeTeam, NextMatchupID);
        // A 0-0 game is saved as its seven head fields, without ranks. Any other score adds six
        // period scores and two ranks, fifteen fields in all.
        if (AwayScore == 0 && HomeScore == 0)
        {
            return head;
        }
        return string.Join(',', head,
            Invariant.Str(AwayScoreHalf[0]), Invariant.Str(AwayScoreHalf[1]), Invariant.Str(AwayScoreHalf[2]),
            Invariant.Str(HomeScoreHalf[0]), Invariant.Str(HomeScoreHalf[1]), Invariant.Str(HomeScoreHalf[2]),
            Invariant.Str(AwayRank), Invariant.Str(HomeRank));
    }

    /// <summary>
    /// Tries the seven-field form first, then the fifteen-field one. A line that fits neither
    /// returns false before any property has been set.
    /// </summary>
    public bool Load(string line)
    {
        if (Parser.ReadLine(line, "%s,%i,%i,%i,%s,%s,%s", out var v))
        {
            SetHead(v);
            return true;
        }
        if (!Parser.ReadLine(line, "%s,%i,%i,%i,%s,%s,%s,%i,%i,%i,%i,%i,%i,%i,%i", out v))
        {
            return false;
        }
        SetHead(v);
        // Fields 7 to 9 are the away periods and 10 to 12 the home periods, as Output writes them.
        // The totals are not in the line; SetScore sums them again.
        SetScore([v[7].I, v[8].I, v[9].I], [v[10].I, v[11].I, v[12].I]);
        SetRanks(v[13].I, v[14].I);
        return true;
    }

    private void SetHead(Parser.Val[] v)
    {
        MatchupID = v[0].S;
        Type = (MatchupType)v[1].I;
        Season = v[2].I;
        Week = v[3].I;
        AwayTeam = v[4].S;
        HomeTeam = v[5].S;
        NextMatchupID = v[6].S;
    }
}
