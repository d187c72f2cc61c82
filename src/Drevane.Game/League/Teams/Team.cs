namespace Drevane.Game.League;

/// <summary>
/// One college team: identity and colours, prestige and academics, coach and conference, ranks and
/// Elo rating, the roster, this season's games and the five record books. Everything it links to is
/// held by identifier and reached through the game's managers.
/// </summary>
public sealed class Team
{
    public string TeamID { get; set; } = "";

    public string Name { get; set; } = "";

    public string Nickname { get; set; } = "";

    /// <summary>Two-letter abbreviation of the home state.</summary>
    public string Location { get; set; } = "TX";

    public int Prestige { get; set; } = 50;

    public int Academics { get; set; } = 50;

    /// <summary>Worked out by <see cref="UpdateOverall"/>; not saved.</summary>
    public int Overall { get; set; } = 50;

    public string CoachID { get; set; } = "";

    public string ConferenceID { get; set; } = "";

    public int ConfRank { get; set; }

    public int NationalRank { get; set; }

    /// <summary>The team's Elo rating, on which the national ranks rest.</summary>
    public int EloRank { get; set; } = TeamManager.MidElo;

    public int LastNationalRank { get; set; }

    public string PrimaryColor { get; set; } = "#000000";

    public List<string> Roster { get; set; } = [];

    public List<string> Matchups { get; set; } = [];

    public RecordList GameRecords { get; set; } = new();

    public RecordList SeasonRecords { get; set; } = new();

    public RecordList CareerRecords { get; set; } = new();

    public RecordList GameLeaders { get; set; } = new();

    public RecordList SeasonLeaders { get; set; } = new();

    public void NewGameReset() => throw new NotImplementedException();

    /// <summary>Season start: the rank before the last ranking is forgotten.</summary>
    public void Clear() => LastNationalRank = 0;

    public void ClearRoster() => Roster.Clear();

    public bool CheckOverLimit(GameManager game) => throw new NotImplementedException();

    public string GetFullName() => Nickname.Length == 0 ? Name : Name + " " + Nickname;

    public void SetRank(int rank) => throw new NotImplementedException();

    public Record GetSeasonRecord(GameManager game, bool conference) => throw new NotImplementedException();

    public Record GetSeasonRecord(GameManager game) => throw new NotImplementedException();

    public void AddMatchup(string matchupID) => throw new NotImplementedException();

    public void RemoveMatchup(string matchupID) => throw new NotImplementedException();

    public void ClearMatchups() => Matchups.Clear();

    public Stats GetLastMatchupStats(GameManager game, string matchupID) => throw new NotImplementedException();

    public List<Matchup> GetMatchups(GameManager game) => throw new NotImplementedException();

    public void AddPlayer(GameManager game, Player player) { player.TeamID = TeamID; Roster.Add(player.PlayerID); }

    public void RemovePlayer(Player player) => Roster.Remove(player.PlayerID);

    public void SortRoster(GameManager game) => throw new NotImplementedException();

    public List<string> GetPlayersAtPosition(GameManager game, Position position) => throw new NotImplementedException();

    public int GetPositionOnTeam(GameManager game, Player player) => throw new NotImplementedException();

    public void SetMinutes(GameManager game) => throw new NotImplementedException();

    public void UpdateOverall(GameManager game) => throw new NotImplementedException();

    public int PlayingTime(GameManager game, Position position, int overall) => throw new NotImplementedException();

    public TeamRecruiting? GetRecruiting(GameManager game) => throw new NotImplementedException();

    public string Output(GameManager game) => throw new NotImplementedException();

    public bool Load(GameManager game, string line) => throw new NotImplementedException();
}
