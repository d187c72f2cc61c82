namespace Drevane.Game.League;

/// <summary>
/// Every conference of the league and what concerns them all at once: standings after each round,
/// conference ranks or relegation tiers, the yearly promotion and relegation, the conference
/// tournaments and the ":CONFERENCES" save section.
/// </summary>
public sealed class ConferenceManager
{
    private readonly GameManager _game;

    public ConferenceManager(GameManager game)
    {
        _game = game;
    }

    /// <summary>Every conference by identifier; its order is the order of every loop and of the save lines.</summary>
    public Dictionary<string, Conference> Conferences { get; } = [];

    /// <summary>The user's team moved up a tier in the last promotion and relegation pass; not saved.</summary>
    public bool Promotion { get; set; }

    /// <summary>The user's team moved down a tier in the last promotion and relegation pass; not saved.</summary>
    public bool Relegation { get; set; }

    public void ClearConferences() => throw new NotImplementedException();

    public void NewGameReset() => throw new NotImplementedException();

    public void SetupRelegation() => throw new NotImplementedException();

    public void RankConferences() => throw new NotImplementedException();

    public void EndSeasonRelegation() => throw new NotImplementedException();

    public void RankConferenceTeams() => throw new NotImplementedException();

    public void Schedule(int season) => throw new NotImplementedException();

    public void ScheduleDebug() => throw new NotImplementedException();

    public void CreateTournaments() => throw new NotImplementedException();

    public void AddRegularSeasonChamps() => throw new NotImplementedException();

    /// <summary>The identifiers of the division-1 conferences, in order.</summary>
    public List<string> GetD1Teams() => throw new NotImplementedException();

    /// <summary>The identifiers of the other conferences, in order.</summary>
    public List<string> GetNonD1Teams() => throw new NotImplementedException();

    public List<string> GetConferences() => throw new NotImplementedException();

    public List<Conference> GetConferences(IEnumerable<string> ids) => throw new NotImplementedException();

    public Conference? GetConference(string name) => Conferences.GetValueOrDefault(name);

    public bool ConferenceExists(string name) => Conferences.ContainsKey(name);

    public void FillInTeams() => throw new NotImplementedException();

    public bool AddConference(Conference conference) => throw new NotImplementedException();

    public void DeleteConference(Conference conference) => throw new NotImplementedException();

    public bool LoadConferences(IEnumerable<string> lines) => throw new NotImplementedException();

    public List<string> Output() => throw new NotImplementedException();
}
