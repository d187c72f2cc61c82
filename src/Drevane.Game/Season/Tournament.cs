namespace Drevane.Game.Season;

/// <summary>
/// One single-elimination bracket of the current season. Its games live in the schedule; the
/// bracket holds their identifiers round by round, and the teams in seed order.
/// </summary>
public sealed class Tournament
{
    public Tournament()
    {
    }

    public Tournament(string name, TournamentType type, int startWeek, int season)
    {
        TournamentName = name;
        Type = type;
        StartWeek = startWeek;
        Season = season;
    }

    public string TournamentID { get; set; } = "";

    public string TournamentName { get; set; } = "";

    public TournamentType Type { get; set; } = TournamentType.InSeason;

    public string ConferenceID { get; set; } = "";

    /// <summary>Round r (counting from 0) is played in week StartWeek + r.</summary>
    public int StartWeek { get; set; }

    public int Season { get; set; }

    /// <summary>Team identifiers in seed order; the 1-based position is the bracket position.</summary>
    public List<string> Teams { get; set; } = [];

    /// <summary>The bracket's games, round by round; first-round byes are not among them.</summary>
    public List<string> Matchups { get; set; } = [];

    public string FinalsID { get; set; } = "";

    /// <summary>Teams per seed line: 1 for a conference tournament, 4 for the national one.</summary>
    public int Seeds { get; set; } = 1;

    public void SetupConferenceTournament(string conferenceID, List<string> teams, int seeds)
    {
        Type = TournamentType.Conference;
        ConferenceID = conferenceID;
        Teams = [.. teams];
        Matchups = [];
        Seeds = seeds;
    }

    public void SetupTournament(TournamentType type, List<string> teams, int seeds)
    {
        Type = type;
        Teams = [.. teams];
        Matchups = [];
        Seeds = seeds;
    }

    public void AddMatchups(List<string> matchups) => Matchups = matchups;

    /// <summary>
    /// Moves every winner into the open slot of his next game: the upper feeder's winner takes the
    /// home slot, the lower feeder's the away slot, unless a team with a bye already holds one.
    /// </summary>
    public void AdvanceMatchups(GameManager game)
    {
        var schedule = game.MatchupManager;
        foreach (var id in Matchups)
        {
            var matchup = schedule.GetMatchup(id);
            if (matchup is null || matchup.NextMatchupID == "" || schedule.GetMatchup(matchup.NextMatchupID) is not { } next)
            {
                continue;
            }
            var winner = matchup.AwayScore > matchup.HomeScore ? matchup.AwayTeam
                : matchup.HomeScore > matchup.AwayScore ? matchup.HomeTeam : "";
            if (winner == "" || winner == TournamentManager.Bye)
            {
                continue;
            }
            if (next.HomeTeam == "")
            {
                game.TeamManager.GetTeam(winner)?.AddMatchup(next.MatchupID);
                next.HomeTeam = winner;
            }
            else if (next.AwayTeam == "")
            {
                game.TeamManager.GetTeam(winner)?.AddMatchup(next.MatchupID);
                next.AwayTeam = winner;
            }
        }
    }

    /// <summary>The team's bracket position, or its seed line; 0 when it is not in the bracket.</summary>
    public int GetSeed(GameManager game, string teamID, bool actual)
    {
        var position = Teams.IndexOf(teamID) + 1;
        if (position == 0)
        {
            return 0;
        }
        if (actual)
        {
            return position;
        }
        return Seeds <= 0 ? 0 : (position + Seeds - 1) / Seeds;
    }

    public List<Matchup> GetRoundMatchups(GameManager game, int roundN)
    {
        var week = StartWeek + Math.Max(roundN, 0);
        var keyed = new List<(int Key, Matchup Game)>();
        foreach (var id in Matchups)
        {
            if (game.MatchupManager.GetMatchup(id) is { } matchup && matchup.Week == week)
            {
                keyed.Add((Math.Min(GetSeed(game, matchup.AwayTeam, true), GetSeed(game, matchup.HomeTeam, true)), matchup));
            }
        }
        keyed.Sort((a, b) => a.Key.CompareTo(b.Key));
        return keyed.ConvertAll(k => k.Game);
    }

    /// <summary>True once the final has a winner; a bracket of another season, or without a final, is done.</summary>
    public bool IsDone(GameManager game)
    {
        if (Season != game.GameInfo.Season)
        {
            return true;
        }
        var final = game.MatchupManager.GetMatchup(FinalsID);
        return final is null || final.IsPlayed;
    }

    public static string GetName(TournamentType type) => type switch
    {
        TournamentType.InSeason => "In Season Tournament",
        TournamentType.Conference => "Conference Tournament",
        TournamentType.National => "National Tournament",
        _ => "",
    };

    public static MatchupType GetMatchupType(TournamentType type) => type switch
    {
        TournamentType.Conference => MatchupType.ConferenceTournament,
        TournamentType.National => MatchupType.PostSeasonTournament,
        _ => MatchupType.Tournament,
    };

    public string Output() => string.Join(',', TournamentID, TournamentName, Invariant.Str((int)Type), ConferenceID,
        Invariant.Str(StartWeek), Invariant.Str(Season), "{" + string.Join(',', Teams) + "}", Invariant.Str(Seeds),
        "{" + string.Join(',', Matchups) + "}", FinalsID);

    public bool Load(string line)
    {
        if (!Parser.ReadLine(line, "%s,%s,%i,%s,%i,%i,%ls,%i,%ls,%s", out var v))
        {
            return false;
        }
        TournamentID = v[0].S;
        TournamentName = v[1].S;
        Type = (TournamentType)v[2].I;
        ConferenceID = v[3].S;
        StartWeek = v[4].I;
        Season = v[5].I;
        Teams = Words(v[6]);
        Seeds = v[7].I;
        Matchups = Words(v[8]);
        FinalsID = v[9].S;
        return true;
    }

    // An empty list is written "{}", which reads as no words.
    private static List<string> Words(Parser.Val value) => [.. value.Words ?? []];
}
