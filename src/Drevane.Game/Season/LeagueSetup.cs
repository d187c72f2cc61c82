namespace Drevane.Game.Season;

/// <summary>How the rosters and coaches of a new league are made.</summary>
public enum GenerationStyle
{
    Default = 0,
    Random = 1,
    Even = 2,
}

/// <summary>How many division-1 conferences a new league keeps: 12, 20 or all.</summary>
public enum LeagueSize
{
    Fast = 0,
    Medium = 1,
    Slow = 2,
}

/// <summary>The choices of the new-game settings.</summary>
public sealed record LeagueSetupOptions
{
    public GenerationStyle Style { get; init; } = GenerationStyle.Default;

    public LeagueSize Size { get; init; } = LeagueSize.Fast;

    public bool RelegationMode { get; init; }

    public bool CareerMode { get; init; }
}

/// <summary>
/// Turns a loaded league into a new one: checks its size, trims it to the chosen number of
/// conferences, drops what belongs nowhere, resets everyone, and fills rosters and coaching posts.
/// </summary>
public sealed class LeagueSetup
{
    public const string NotEnoughTeamsMessage =
        "An error occured when generating rosters. Not enough valid teams and conferences were found. There must be atleast 10 conferences and at least 100 teams.";

    public const int MinConferences = 10;

    public const int MaxConferences = 64;

    public const int MinTeams = 100;

    private readonly GameManager _game;

    public LeagueSetup(GameManager game)
    {
        _game = game;
    }

    public static Notice NotEnoughTeams { get; } = new("Error", NotEnoughTeamsMessage);

    /// <summary>Loads the league that comes with the game; the error to show when that fails, else null.</summary>
    public Notice? LoadDefaults()
    {
        var saves = _game.SaveManager;
        saves.InitializeDefaults();
        var loaded = saves.LoadDefaults();
        saves.ClearDefaults();
        return loaded ? null : new Notice("Error", "An error occured when loading the default rosters.\nError Message: " + saves.ErrorStr);
    }

    /// <summary>Whether the loaded league is big enough to set up: the error notice, or null.</summary>
    public Notice? CheckSize() =>
        _game.ConferenceManager.Conferences.Count < MinConferences || _game.TeamManager.AllTeams.Count < MinTeams ? NotEnoughTeams : null;

    /// <summary>
    /// Sets up the loaded league for a new game. The league is checked again once it is trimmed, so
    /// that no league starts that its own save would refuse, or that has no division-1 conference;
    /// such a league gets the error notice and is not set up further.
    /// </summary>
    public Notice? SetupGame(LeagueSetupOptions options)
    {
        _game.ConferenceManager.FillInTeams();
        LimitConferences(options.Size);
        RemoveExcess();
        if (!Playable())
        {
            return NotEnoughTeams;
        }
        if (options.Style is GenerationStyle.Random or GenerationStyle.Even)
        {
            _game.PlayerManager.ClearPlayers();
            _game.CoachManager.ClearCoaches();
        }
        var info = _game.GameInfo;
        info.RelegationMode = options.RelegationMode;
        info.CareerMode = options.CareerMode;
        _game.MatchupManager.ClearMatchups();
        _game.TournamentManager.ClearTournaments();

        _game.ConferenceManager.NewGameReset();
        _game.TeamManager.NewGameReset();
        _game.PlayerManager.NewGameReset();
        _game.CoachManager.NewGameReset();
        _game.RecruitingManager.Clear();
        _game.OffseasonManager.Clear();
        // An imported save brings its own award history, some of it for conferences just dropped.
        _game.AwardManager.Clear();

        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            team.ClearRoster();
        }
        foreach (var player in _game.PlayerManager.Players.Values)
        {
            _game.TeamManager.GetTeam(player.TeamID)?.AddPlayer(_game, player);
        }
        _game.TeamManager.FillInRosters((int)options.Style);
        var created = _game.CoachManager.FillInCoaches((int)options.Style);
        _game.Log.Info("Created: " + Invariant.Str(created) + " coaches");
        if (options.RelegationMode)
        {
            _game.ConferenceManager.SetupRelegation();
        }
        else
        {
            _game.ConferenceManager.RankConferences();
        }
        _game.TeamManager.InitialRank();
        return null;
    }

    /// <summary>Keeps the 12 or 20 division-1 conferences of highest prestige; conferences outside division 1 always stay.</summary>
    public void LimitConferences(LeagueSize size)
    {
        var limit = size switch
        {
            LeagueSize.Fast => 12,
            LeagueSize.Medium => 20,
            _ => int.MaxValue,
        };
        var d1 = _game.ConferenceManager.Conferences.Values.Where(c => c.Division1).ToList();
        if (d1.Count <= limit)
        {
            return;
        }
        d1.Sort((a, b) =>
        {
            var byPrestige = b.ConferencePrestige.CompareTo(a.ConferencePrestige);
            return byPrestige != 0 ? byPrestige : Invariant.CompareNames(a.Name, b.Name);
        });
        foreach (var conference in d1.Skip(limit))
        {
            _game.ConferenceManager.DeleteConference(conference);
        }
    }

    /// <summary>Drops players and coaches without a team, conferences without teams, and teams without a conference.</summary>
    public void RemoveExcess()
    {
        var teams = _game.TeamManager;
        foreach (var player in _game.PlayerManager.Players.Values.Where(p => teams.GetTeam(p.TeamID) is null).ToList())
        {
            _game.PlayerManager.DeletePlayer(player.PlayerID);
        }
        foreach (var coach in _game.CoachManager.Coaches.Values.Where(c => teams.GetTeam(c.TeamID) is null).ToList())
        {
            _game.CoachManager.DeleteCoach(coach);
        }
        foreach (var conference in _game.ConferenceManager.Conferences.Values.Where(c => c.Teams.Count == 0).ToList())
        {
            _game.ConferenceManager.DeleteConference(conference);
        }
        foreach (var team in teams.AllTeams.Values.Where(t => _game.ConferenceManager.GetConference(t.ConferenceID) is null).ToList())
        {
            teams.DeleteTeam(team.TeamID);
        }
    }

    /// <summary>Writes the size of each registry to the log.</summary>
    public void DebugValues()
    {
        _game.Log.Info("Teams: " + Invariant.Str(_game.TeamManager.AllTeams.Count));
        _game.Log.Info("Conferences: " + Invariant.Str(_game.ConferenceManager.Conferences.Count));
        _game.Log.Info("Coaches: " + Invariant.Str(_game.CoachManager.Coaches.Count));
        _game.Log.Info("Players: " + Invariant.Str(_game.PlayerManager.Players.Count));
    }

    // What the trimmed league must hold: the sizes of the first check, a division-1 conference, and
    // the limits a save is loaded with.
    private bool Playable()
    {
        var conferences = _game.ConferenceManager.Conferences.Values;
        var count = _game.ConferenceManager.Conferences.Count;
        return count is >= MinConferences and <= MaxConferences
            && _game.TeamManager.AllTeams.Count >= MinTeams
            && conferences.Any(c => c.Division1)
            && conferences.All(c => !c.Division1 || c.Teams.Count is >= Conference.MinTeams and <= Conference.MaxTeams);
    }
}
