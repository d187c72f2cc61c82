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

    private readonly GameManager _game;

    public LeagueSetup(GameManager game)
    {
        _game = game;
    }

    /// <summary>Loads the league that comes with the game; false, with the load's error text, when it fails.</summary>
    public bool LoadDefaults() => throw new NotImplementedException();

    /// <summary>Whether the loaded league is big enough to set up: the error notice, or null.</summary>
    public Notice? CheckSize() => throw new NotImplementedException();

    /// <summary>Sets up the loaded league; the error notice when what is left is too small, else null.</summary>
    public Notice? SetupGame(LeagueSetupOptions options) => throw new NotImplementedException();

    public void LimitConferences(LeagueSize size) => throw new NotImplementedException();

    public void RemoveExcess() => throw new NotImplementedException();

    /// <summary>Writes the size of each registry to the log.</summary>
    public void DebugValues() => throw new NotImplementedException();
}
