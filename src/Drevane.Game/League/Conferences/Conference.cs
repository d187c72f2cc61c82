namespace Drevane.Game.League;

/// <summary>
/// One conference: name, colour, prestige, whether it plays in division 1, its teams in standings
/// order, its record books and, in relegation mode, its tier with the places it promotes and
/// relegates each off-season. It builds its own round robin every season.
/// </summary>
public sealed class Conference
{
    /// <summary>The fewest teams a division-1 conference may hold.</summary>
    public const int MinTeams = 8;

    /// <summary>The most teams a division-1 conference may hold.</summary>
    public const int MaxTeams = 16;

    private const string LinePattern = "%s,%s,%s,%i,%i,[%s],[%s],[%s],[%s],[%s],%i,%i,%i,%s";

    // The weeks before conference play hold the non-conference games.
    private const int FirstConferenceWeek = 15;

    private readonly Dictionary<string, int> _homeGames = [];

    public Conference()
    {
    }

    public Conference(string name, string id, string abbreviation, int conferencePrestige, int division1)
    {
        Name = name;
        ConferenceID = id;
        Abbreviation = abbreviation;
        ConferencePrestige = conferencePrestige;
        Division1 = division1 == 1;
    }

    public string Name { get; set; } = "";

    public string ConferenceID { get; set; } = "";

    public string Abbreviation { get; set; } = "";

    public string PrimaryColor { get; set; } = "#000000";

    public int ConferencePrestige { get; set; } = 50;

    public bool Division1 { get; set; } = true;

    /// <summary>Team identifiers, in standings order after <see cref="RankTeams"/>; rebuilt after every load.</summary>
    public List<string> Teams { get; set; } = [];

    /// <summary>The conference games of the latest schedule; not saved.</summary>
    public List<string> Matchups { get; set; } = [];

    public RecordList GameRecords { get; set; } = new();

    public RecordList SeasonRecords { get; set; } = new();

    public RecordList CareerRecords { get; set; } = new();

    public RecordList GameLeaders { get; set; } = new();

    public RecordList SeasonLeaders { get; set; } = new();

    /// <summary>The tier in relegation mode (1 the top, −1 outside division 1), else the place by prestige.</summary>
    public int ConferenceRank { get; set; }

    public int Promotions { get; set; }

    public int Relegations { get; set; }

    /// <summary>The number of rounds the latest schedule made.</summary>
    public int LastWeek { get; private set; }

    /// <summary>Readies the conference for a new league; its teams, identity, prestige and division stay.</summary>
    public void NewGameReset()
    {
        Matchups = [];
        ConferenceRank = 0;
        Promotions = 0;
        Relegations = 0;
        LastWeek = 0;
        _homeGames.Clear();
        GameRecords = new();
        SeasonRecords = new();
        CareerRecords = new();
        GameLeaders = new();
        SeasonLeaders = new();
    }

    public void SetInfo(string name, string id, string abbreviation, int division1)
    {
        Name = name;
        ConferenceID = id;
        Abbreviation = abbreviation;
        Division1 = division1 == 1;
    }

    public void UpdateName(string name, string abbreviation)
    {
        Name = name;
        Abbreviation = abbreviation;
    }

    public void ClearMatchups() => Matchups.Clear();

    /// <summary>No tier: what a conference outside division 1 has in relegation mode.</summary>
    public void ResetRelegation()
    {
        ConferenceRank = -1;
        Promotions = 0;
        Relegations = 0;
    }

    /// <summary>
    /// The tier values given when the tiers are formed: the top tier promotes nobody into a tier above,
    /// the bottom one relegates nobody, and the others give up more places the more teams they have.
    /// </summary>
    public void SetRelegation(int rank, int promotions, bool first, bool last)
    {
        ConferenceRank = rank;
        Promotions = first ? 0 : promotions;
        Relegations = last ? 0 : Teams.Count switch
        {
            < 10 => 1,
            <= 14 => 2,
            _ => 3,
        };
    }

    /// <summary>The conference one tier up, or null.</summary>
    public Conference? PromotesTo(GameManager game) => RankedAt(game, ConferenceRank - 1);

    /// <summary>The conference one tier down, or null.</summary>
    public Conference? RelegatesTo(GameManager game) => RankedAt(game, ConferenceRank + 1);

    /// <summary>Puts the teams into standings order and gives each its place.</summary>
    public void RankTeams(GameManager game) => Standings.Rank(game, this);

    /// <summary>How many conference games each team is meant to play, by the number of teams.</summary>
    public int GetConferenceGames() => Teams.Count switch
    {
        < 9 => 14,
        9 => 16,
        10 => 18,
        _ => 20,
    };

    public void AddTeam(Team team) => Teams.Add(team.TeamID);

    public void RemoveTeam(Team team) => Teams.Remove(team.TeamID);

    public void ClearTeams() => Teams.Clear();

    /// <summary>
    /// The season's round robin: a full cycle in which every two teams meet once, then part of a
    /// second cycle in a new order in which pairs that meet again swap home and away. Conferences
    /// outside division 1 play none.
    /// </summary>
    public void Schedule(GameManager game, int season)
    {
        LastWeek = 0;
        if (!Division1)
        {
            return;
        }
        ResetHomeGames();
        var n = Teams.Count;
        ScheduleConference(game, season, n);
        ScheduleConference(game, season, GetConferenceGames() - n);
        ShuffleWeeks(game, season);
    }

    /// <summary>
    /// One pass of the round robin by the circle method, empty slots giving byes. Each round is
    /// numbered on from the previous pass and carries its number as its week until
    /// <see cref="ShuffleWeeks"/> places it.
    /// </summary>
    public void ScheduleConference(GameManager game, int season, int games)
    {
        var n = Teams.Count;
        var order = RandomOrder(game, Teams);
        var slotCount = n % 2 == 1 ? n + 1 : n + 2;
        var slots = new string[slotCount];
        Array.Fill(slots, "");
        order.CopyTo(slots, slotCount - n);

        var rounds = n % 2 == 1 ? games : games + 1;
        var half = slotCount / 2;
        for (var round = 0; round < rounds; round++)
        {
            LastWeek++;
            for (var j = 0; j < half; j++)
            {
                var a = slots[j];
                var b = slots[j + half];
                if (a.Length == 0 || b.Length == 0)
                {
                    continue;
                }
                var aAtHome = HomeIsA(game, a, b, season);
                var home = aAtHome ? a : b;
                var away = aAtHome ? b : a;
                var id = game.MatchupManager.CreateMatchup(away, home, MatchupType.Conference, LastWeek, season);
                UpdateHomeGame(home);
                Matchups.Add(id);
            }
            Rotate(slots);
        }
    }

    /// <summary>
    /// Places the rounds on the conference weeks: rounds 1 to 19 on weeks 15 to 33 in random order,
    /// and the few rounds beyond those on weeks 14, 13 and 12, so that no team plays twice in a week.
    /// </summary>
    public void ShuffleWeeks(GameManager game, int season)
    {
        var weeks = new List<int>(MatchupManager.Weeks - FirstConferenceWeek + 1);
        for (var week = FirstConferenceWeek; week <= MatchupManager.Weeks; week++)
        {
            weeks.Add(week);
        }
        var order = RandomOrder(game, weeks);
        foreach (var id in Matchups)
        {
            if (game.MatchupManager.GetMatchup(id) is not { } matchup || matchup.Season != season)
            {
                continue;
            }
            var round = matchup.Week;
            if (round >= 1 && round <= order.Count)
            {
                matchup.Week = order[round - 1];
            }
            else if (round > order.Count)
            {
                matchup.Week = FirstConferenceWeek - (round - order.Count);
            }
        }
    }

    /// <summary>
    /// Where the first game between the two teams in teamA's schedule was played: 1 at teamA, −1 at
    /// teamB, 0 when they have not met or teamA names no team.
    /// </summary>
    public int IsHome(GameManager game, string teamA, string teamB, int season)
    {
        if (game.TeamManager.GetTeam(teamA) is not { } team)
        {
            return 0;
        }
        foreach (var id in team.Matchups)
        {
            if (game.MatchupManager.GetMatchup(id) is not { } matchup)
            {
                continue;
            }
            if (matchup.HomeTeam == teamA && matchup.AwayTeam == teamB)
            {
                return 1;
            }
            if (matchup.HomeTeam == teamB && matchup.AwayTeam == teamA)
            {
                return -1;
            }
        }
        return 0;
    }

    public void ResetHomeGames() => _homeGames.Clear();

    public void UpdateHomeGame(string team) => _homeGames[team] = _homeGames.GetValueOrDefault(team) + 1;

    /// <summary>The conference's line of the save file; its teams and games are not part of it.</summary>
    public string Output(GameManager game) => string.Join(',',
        Name,
        ConferenceID,
        Abbreviation,
        Invariant.Str(ConferencePrestige),
        Division1 ? "1" : "0",
        RecordBooks.Output(game, GameRecords, SeasonRecords, CareerRecords, GameLeaders, SeasonLeaders),
        Invariant.Str(ConferenceRank),
        Invariant.Str(Promotions),
        Invariant.Str(Relegations),
        PrimaryColor);

    /// <summary>
    /// Reads a save line into this conference. A line that does not match leaves it as it was; a
    /// record book that does not read leaves the fields before it set.
    /// </summary>
    public bool Load(GameManager game, string line)
    {
        if (!Parser.ReadLine(line, LinePattern, out var v))
        {
            return false;
        }
        Name = v[0].S;
        ConferenceID = v[1].S;
        Abbreviation = v[2].S;
        ConferencePrestige = v[3].I;
        Division1 = v[4].I == 1;
        if (!RecordBooks.Load(game, v.AsSpan(5), GameRecords, SeasonRecords, CareerRecords, GameLeaders, SeasonLeaders))
        {
            return false;
        }
        ConferenceRank = v[10].I;
        Promotions = v[11].I;
        Relegations = v[12].I;
        PrimaryColor = v[13].S;
        return true;
    }

    /// <summary>The items ordered by a random key each, drawn in list order; equal keys keep that order.</summary>
    private static List<T> RandomOrder<T>(GameManager game, List<T> items)
    {
        var keys = new int[items.Count];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = game.Rand.Next(0, int.MaxValue);
        }
        return [.. Enumerable.Range(0, items.Count).OrderBy(i => keys[i]).Select(i => items[i])];
    }

    /// <summary>
    /// Which of two teams meeting in a round plays at home: the other side of their earlier meeting,
    /// else the team with fewer home games so far, else a coin.
    /// </summary>
    private bool HomeIsA(GameManager game, string a, string b, int season)
    {
        var earlier = IsHome(game, a, b, season);
        if (earlier != 0)
        {
            return earlier == -1;
        }
        var homeA = _homeGames.GetValueOrDefault(a);
        var homeB = _homeGames.GetValueOrDefault(b);
        if (homeA != homeB)
        {
            return homeA < homeB;
        }
        return game.Rand.Next(0, 100) >= 50;
    }

    /// <summary>
    /// One turn of the circle: slot 0 stays, the others move one place round the ring that runs up
    /// the first half of the slots and back down the second.
    /// </summary>
    private static void Rotate(string[] slots)
    {
        var count = slots.Length;
        if (count <= 2)
        {
            return;
        }
        var half = count / 2;
        var lastOfTop = slots[half - 1];
        for (var k = half - 1; k >= 2; k--)
        {
            slots[k] = slots[k - 1];
        }
        slots[1] = slots[half];
        for (var k = half; k <= count - 2; k++)
        {
            slots[k] = slots[k + 1];
        }
        slots[count - 1] = lastOfTop;
    }

    private Conference? RankedAt(GameManager game, int rank)
    {
        foreach (var conference in game.ConferenceManager.Conferences.Values)
        {
            if (conference.ConferenceRank == rank)
            {
                return conference;
            }
        }
        return null;
    }
}
