namespace Drevane.Game.League;

/// <summary>
/// Every team of the league, division 1 or not, and what concerns them all at once: the registry,
/// the roster fill, jersey numbers, Elo seeding and national ranks, the top 25, the national
/// tournament field and the prestige awards at the end of each stage of a season.
/// </summary>
public sealed class TeamManager
{
    /// <summary>Most players on a roster; at most four of them at one position.</summary>
    public const int RosterLimit = 16;

    /// <summary>Elo rating of a new or reset team.</summary>
    public const int MidElo = 1500;

    /// <summary>Half the spread of the seeded division-1 ratings.</summary>
    public const int EloRange = 250;

    private readonly GameManager _game;
    private readonly RosterFill _rosterFill;
    private readonly SeasonPrestige _seasonPrestige;

    public TeamManager(GameManager game)
    {
        _game = game;
        _rosterFill = new RosterFill(game);
        _seasonPrestige = new SeasonPrestige(game);
    }

    /// <summary>Every team by identifier; its order is the order of every loop and of the save lines.</summary>
    public Dictionary<string, Team> AllTeams { get; } = [];

    public void ClearTeams() => AllTeams.Clear();

    public void NewGameReset()
    {
        foreach (var team in AllTeams.Values)
        {
            team.NewGameReset();
        }
    }

    public Team? GetTeam(string teamID) => AllTeams.GetValueOrDefault(teamID);

    /// <summary>The team of each identifier, in the order given; unknown identifiers are skipped.</summary>
    public List<Team> GetTeams(IEnumerable<string> ids)
    {
        var teams = new List<Team>();
        foreach (var id in ids)
        {
            if (AllTeams.TryGetValue(id, out var team))
            {
                teams.Add(team);
            }
        }
        return teams;
    }

    /// <summary>The teams of the division-1 conferences, conference by conference in standings order.</summary>
    public List<string> GetD1Teams() => TeamsOf(_game.ConferenceManager.GetD1Teams());

    /// <summary>The teams of the other conferences.</summary>
    public List<string> GetNonD1Teams() => TeamsOf(_game.ConferenceManager.GetNonD1Teams());

    /// <summary>
    /// Registers a team, giving it a fresh identifier when it has none; false, and nothing added,
    /// when its identifier is taken.
    /// </summary>
    public bool AddTeam(Team team)
    {
        var id = _game.Rand.GetID(6);
        while (team.TeamID.Length == 0 && AllTeams.ContainsKey(id))
        {
            id = _game.Rand.GetID(6);
        }
        if (team.TeamID.Length == 0)
        {
            team.TeamID = id;
        }
        return AllTeams.TryAdd(team.TeamID, team);
    }

    public Team? AddTeam(string name)
    {
        var team = new Team { Name = name };
        return AddTeam(team) ? team : null;
    }

    /// <summary>
    /// Deletes the team with its coach and every player of its roster. The conference's list of
    /// teams is left to the caller.
    /// </summary>
    public void DeleteTeam(string teamID)
    {
        if (!AllTeams.TryGetValue(teamID, out var team))
        {
            return;
        }
        _game.CoachManager.DeleteCoach(_game.CoachManager.GetCoach(team.CoachID));
        // Deleting a player takes him off his own team's roster, so walk a copy.
        foreach (var playerID in team.Roster.ToList())
        {
            _game.PlayerManager.DeletePlayer(playerID);
        }
        AllTeams.Remove(teamID);
    }

    /// <summary>
    /// Generates players for every team: 0 stars by team prestige, 1 a random star mix, 2 all
    /// three-star players, 3 one-star walk-ons.
    /// </summary>
    public void FillInRosters(int generationType) => _rosterFill.FillInRosters(generationType);

    /// <summary>Writes a debug line for every team with too many or too few players at a position.</summary>
    public void CheckLimits()
    {
        Span<int> atPosition = stackalloc int[Team.PositionCount];
        foreach (var team in AllTeams.Values)
        {
            team.CountByPosition(_game, atPosition);
            var tooMany = false;
            var tooFew = false;
            foreach (var count in atPosition)
            {
                tooMany |= count > PositionPage.MaximumAtPosition;
                tooFew |= count < PositionPage.MinimumAtPosition;
            }
            if (tooMany)
            {
                _game.Log.Info("Too many at a position");
            }
            if (tooFew)
            {
                _game.Log.Info("Too few at a position");
            }
        }
    }

    /// <summary>
    /// The jersey numbers still free on the team, ascending: both digits 0 to 5, so 0 to 5, 10 to 15,
    /// up to 50 to 55, less the numbers its players wear. All 36 for no team.
    /// </summary>
    public List<int> ValidNumbers(Team? team) => ValidNumbers(team, null);

    /// <summary>The numbers free to one player of the team: his own number is no teammate's.</summary>
    public List<int> ValidNumbers(Team? team, string? playerID)
    {
        var taken = new HashSet<int>();
        if (team is not null)
        {
            foreach (var id in team.Roster)
            {
                if (id != playerID && _game.PlayerManager.GetPlayer(id) is { } player)
                {
                    taken.Add(player.Avatar.Number);
                }
            }
        }
        var free = new List<int>(36);
        for (var tens = 0; tens <= 5; tens++)
        {
            for (var ones = 0; ones <= 5; ones++)
            {
                var number = tens * 10 + ones;
                if (!taken.Contains(number))
                {
                    free.Add(number);
                }
            }
        }
        return free;
    }

    /// <summary>
    /// Seeds the Elo ratings and national ranks from the team overalls, worked out afresh: the
    /// division-1 teams spread from 1750 down towards 1250, every other team after them at 1250.
    /// </summary>
    public void InitialRank()
    {
        foreach (var team in AllTeams.Values)
        {
            team.UpdateOverall(_game);
        }

        var d1 = GetTeams(GetD1Teams());
        d1.Sort((a, b) => b.Overall.CompareTo(a.Overall));
        var n = d1.Count;
        float step = -EloRange / (n * 0.5f);
        for (var i = 0; i < n; i++)
        {
            d1[i].EloRank = (int)(MidElo + EloRange + step * i);
            d1[i].SetRank(i + 1);
        }

        var others = GetTeams(GetNonD1Teams());
        others.Sort((a, b) => b.Overall.CompareTo(a.Overall));
        for (var i = 0; i < others.Count; i++)
        {
            others[i].SetRank(n + i + 1);
            others[i].EloRank = MidElo - EloRange;
        }
    }

    /// <summary>Ranks the division-1 teams by Elo rating; other teams keep their ranks.</summary>
    public void UpdateRanks()
    {
        var d1 = GetTeams(GetD1Teams());
        d1.Sort((a, b) => b.EloRank.CompareTo(a.EloRank));
        for (var i = 0; i < d1.Count; i++)
        {
            d1[i].SetRank(i + 1);
        }
    }

    /// <summary>
    /// Reads the teams' section of a league file. False at the first line that does not read or whose
    /// identifier is taken; the teams read before it stay.
    /// </summary>
    public bool LoadTeams(IEnumerable<string> lines)
    {
        var index = 0;
        return SectionLines.Read(lines as IReadOnlyList<string> ?? [.. lines], () => new Team(), (team, line) => team.Load(_game, line), team =>
        {
            if (!AddTeam(team))
            {
                _game.Log.Info(Invariant.Str(index));
                return false;
            }
            index++;
            return true;
        });
    }

    public List<string> Output() => [.. SectionLines.Write([.. AllTeams.Values], team => team.Output(_game))];

    /// <summary>Every team ranked 25th or better, best first.</summary>
    public List<Team> GetTop25()
    {
        var top = new List<Team>(25);
        foreach (var team in AllTeams.Values)
        {
            if (team.NationalRank <= 25)
            {
                top.Add(team);
            }
        }
        top.Sort((a, b) => a.NationalRank.CompareTo(b.NationalRank));
        return top;
    }

    /// <summary>
    /// Chooses and seeds the national tournament when the conference tournaments are over: every
    /// conference champion, then the best-ranked other division-1 teams up to 64.
    /// </summary>
    public void ScheduleNationalTournament() => _seasonPrestige.ScheduleNationalTournament();

    public void AwardRegularSeasonPrestige() => _seasonPrestige.AwardRegularSeason();

    public void AwardConferenceTournamentPrestige() => _seasonPrestige.AwardConferenceTournament();

    public void AwardNationalTournamentPrestige() => _seasonPrestige.AwardNationalTournament();

    private List<string> TeamsOf(List<string> conferenceIDs)
    {
        var ids = new List<string>();
        foreach (var conference in _game.ConferenceManager.GetConferences(conferenceIDs))
        {
            ids.AddRange(conference.Teams);
        }
        return ids;
    }
}
