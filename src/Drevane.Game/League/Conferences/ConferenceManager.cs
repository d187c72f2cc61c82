namespace Drevane.Game.League;

/// <summary>
/// Every conference of the league and what concerns them all at once: standings after each round,
/// conference ranks or relegation tiers, the yearly promotion and relegation, the conference
/// tournaments and the conferences' section of the league file.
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

    public void ClearConferences()
    {
        Conferences.Clear();
        Promotion = false;
        Relegation = false;
    }

    public void NewGameReset()
    {
        foreach (var conference in Conferences.Values)
        {
            conference.NewGameReset();
        }
    }

    /// <summary>
    /// Forms the relegation tiers: the division-1 conferences by prestige become "Conference 1",
    /// "Conference 2" and so on, each promoting as many teams as the tier above relegates.
    /// </summary>
    public void SetupRelegation()
    {
        var d1 = new List<Conference>();
        foreach (var conference in Conferences.Values)
        {
            if (conference.Division1)
            {
                d1.Add(conference);
            }
            else
            {
                conference.ResetRelegation();
            }
        }
        d1.Sort(ByPrestige);
        var relegatedAbove = 0;
        for (var i = 0; i < d1.Count; i++)
        {
            var tier = i + 1;
            var conference = d1[i];
            conference.Name = "Conference " + Invariant.Str(tier);
            conference.Abbreviation = "CONF" + Invariant.Str(tier);
            conference.SetRelegation(tier, relegatedAbove, first: tier == 1, last: tier == d1.Count);
            relegatedAbove = conference.Relegations;
        }
    }

    /// <summary>Numbers the division-1 conferences by prestige; the others are left alone.</summary>
    public void RankConferences()
    {
        var d1 = GetConferences(GetD1Teams());
        d1.Sort(ByPrestige);
        for (var i = 0; i < d1.Count; i++)
        {
            d1[i].ConferenceRank = i + 1;
        }
    }

    /// <summary>
    /// Promotion and relegation between adjacent tiers: each tier's lowest teams go down and the
    /// tier below's leaders come up, as many each way.
    /// </summary>
    public void EndSeasonRelegation()
    {
        Promotion = false;
        Relegation = false;
        var userTeamID = _game.GameInfo.GetTeam()?.TeamID;

        var tiers = new List<Conference>(Conferences.Count);
        foreach (var conference in Conferences.Values)
        {
            conference.RankTeams(_game);
            tiers.Add(conference);
        }
        tiers.Sort((a, b) => a.ConferenceRank.CompareTo(b.ConferenceRank));

        // Pairs go from the bottom up and moved teams join the end of their new list, so no team
        // moves twice in one pass.
        for (var i = tiers.Count - 1; i >= 1; i--)
        {
            var lower = tiers[i];
            var upper = tiers[i - 1];
            if (lower.Promotions <= 0 || lower.Promotions != upper.Relegations)
            {
                continue;
            }
            for (var k = 0; k < upper.Relegations && upper.Teams.Count > 0; k++)
            {
                var id = upper.Teams[^1];
                Move(id, upper, lower);
                Relegation |= id == userTeamID;
            }
            for (var k = 0; k < lower.Promotions && lower.Teams.Count > 0; k++)
            {
                var id = lower.Teams[0];
                Move(id, lower, upper);
                Promotion |= id == userTeamID;
            }
        }

        foreach (var conference in Conferences.Values)
        {
            conference.RankTeams(_game);
        }
    }

    /// <summary>Standings order and places in every division-1 conference.</summary>
    public void RankConferenceTeams()
    {
        foreach (var conference in Conferences.Values)
        {
            if (conference.Division1)
            {
                conference.RankTeams(_game);
            }
        }
    }

    /// <summary>Every conference's round robin for the season.</summary>
    public void Schedule(int season)
    {
        foreach (var conference in Conferences.Values)
        {
            conference.Schedule(_game, season);
        }
    }

    public void ScheduleDebug()
    {
        foreach (var conference in Conferences.Values)
        {
            _game.Log.Info(conference.Name + ": " + Invariant.Str(conference.LastWeek));
        }
    }

    /// <summary>One tournament per division-1 conference, seeded by the standings, starting next week.</summary>
    public void CreateTournaments()
    {
        foreach (var conference in Conferences.Values)
        {
            if (!conference.Division1)
            {
                continue;
            }
            conference.Teams.Sort((a, b) => ConfRankOf(a).CompareTo(ConfRankOf(b)));
            _game.TournamentManager.CreateTournament(conference.Abbreviation + " Conference Tournament",
                conference.ConferenceID, TournamentType.Conference, _game.GameInfo.Week + 1, _game.GameInfo.Season,
                conference.Teams, 1);
        }
    }

    /// <summary>The coach of each division-1 conference's standings leader is regular-season champion.</summary>
    public void AddRegularSeasonChamps()
    {
        foreach (var conference in Conferences.Values)
        {
            if (!conference.Division1 || conference.Teams.Count == 0)
            {
                continue;
            }
            var leader = _game.TeamManager.GetTeam(conference.Teams[0]);
            if (leader is not null)
            {
                _game.CoachManager.GetCoach(leader.CoachID)?.AddRegularSeasonChamps();
            }
        }
    }

    /// <summary>The identifiers of the division-1 conferences, in order.</summary>
    public List<string> GetD1Teams() => ConferenceIDs(division1: true);

    /// <summary>The identifiers of the other conferences, in order.</summary>
    public List<string> GetNonD1Teams() => ConferenceIDs(division1: false);

    public List<string> GetConferences() => [.. Conferences.Keys];

    /// <summary>The conference of each identifier, in the order given; unknown identifiers are skipped.</summary>
    public List<Conference> GetConferences(IEnumerable<string> ids)
    {
        var conferences = new List<Conference>();
        foreach (var id in ids)
        {
            if (Conferences.TryGetValue(id, out var conference))
            {
                conferences.Add(conference);
            }
        }
        return conferences;
    }

    public Conference? GetConference(string name) => Conferences.GetValueOrDefault(name);

    public bool ConferenceExists(string name) => Conferences.ContainsKey(name);

    /// <summary>
    /// Rebuilds every conference's list of teams from the teams' conference identifiers, in the
    /// order of the teams. A team whose conference does not exist is in no list.
    /// </summary>
    public void FillInTeams()
    {
        foreach (var conference in Conferences.Values)
        {
            conference.ClearTeams();
        }
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            if (Conferences.TryGetValue(team.ConferenceID, out var conference))
            {
                conference.AddTeam(team);
            }
        }
    }

    /// <summary>False, and nothing added, when the identifier is taken.</summary>
    public bool AddConference(Conference conference) => Conferences.TryAdd(conference.ConferenceID, conference);

    /// <summary>Deletes the conference with every one of its teams, their coaches and players.</summary>
    public void DeleteConference(Conference conference)
    {
        for (var i = conference.Teams.Count - 1; i >= 0; i--)
        {
            _game.TeamManager.DeleteTeam(conference.Teams[i]);
        }
        Conferences.Remove(conference.ConferenceID);
    }

    /// <summary>
    /// Reads the conferences' section of a league file. False at the first line that does not read or
    /// whose identifier is taken; the conferences read before it stay.
    /// </summary>
    public bool LoadConferences(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            var conference = new Conference();
            if (!conference.Load(_game, line) || !AddConference(conference))
            {
                return false;
            }
        }
        return true;
    }

    public List<string> Output()
    {
        var lines = new List<string>(Conferences.Count);
        foreach (var conference in Conferences.Values)
        {
            lines.Add(conference.Output(_game));
        }
        return lines;
    }

    /// <summary>Prestige, highest first; equal prestige by name as a reader would order them.</summary>
    private static int ByPrestige(Conference a, Conference b)
    {
        var c = b.ConferencePrestige.CompareTo(a.ConferencePrestige);
        return c != 0 ? c : Invariant.CompareNames(a.Name, b.Name);
    }

    private List<string> ConferenceIDs(bool division1)
    {
        var ids = new List<string>();
        foreach (var conference in Conferences.Values)
        {
            if (conference.Division1 == division1)
            {
                ids.Add(conference.ConferenceID);
            }
        }
        return ids;
    }

    private int ConfRankOf(string teamID) => _game.TeamManager.GetTeam(teamID)?.ConfRank ?? int.MaxValue;

    private void Move(string teamID, Conference from, Conference to)
    {
        from.Teams.Remove(teamID);
        to.Teams.Add(teamID);
        if (_game.TeamManager.GetTeam(teamID) is { } team)
        {
            team.ConferenceID = to.ConferenceID;
        }
    }
}
