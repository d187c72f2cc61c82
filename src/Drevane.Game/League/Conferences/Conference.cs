namespace Drevane.Game.League;

/// <summary>
/// One conference: name, colour, prestige, whether it plays in division 1, its teams in standings
/// order, its record books and, in relegation mode, its tier with the places it promotes and
/// relegates each off-season. It builds its own round robin every season.
/// </summary>
public sealed class Conference
{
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

    public void NewGameReset() => throw new NotImplementedException();

    public void SetInfo(string name, string id, string abbreviation, int division1) => throw new NotImplementedException();

    public void UpdateName(string name, string abbreviation) => throw new NotImplementedException();

    public void ClearMatchups() => Matchups.Clear();

    public void ResetRelegation() => throw new NotImplementedException();

    public void SetRelegation(int rank, int promotions, bool first, bool last) => throw new NotImplementedException();

    public Conference? PromotesTo(GameManager game) => throw new NotImplementedException();

    public Conference? RelegatesTo(GameManager game) => throw new NotImplementedException();

    public void RankTeams(GameManager game) => throw new NotImplementedException();

    public int GetConferenceGames() => throw new NotImplementedException();

    public void AddTeam(Team team) => throw new NotImplementedException();

    public void RemoveTeam(Team team) => throw new NotImplementedException();

    public void ClearTeams() => Teams.Clear();

    public void Schedule(GameManager game, int season) => throw new NotImplementedException();

    public void ScheduleConference(GameManager game, int season, int games) => throw new NotImplementedException();

    public void ShuffleWeeks(GameManager game, int season) => throw new NotImplementedException();

    public int IsHome(GameManager game, string teamA, string teamB, int season) => throw new NotImplementedException();

    public void ResetHomeGames() => _homeGames.Clear();

    public void UpdateHomeGame(string team) => throw new NotImplementedException();

    public string Output(GameManager game) => throw new NotImplementedException();

    public bool Load(GameManager game, string line) => throw new NotImplementedException();
}
