namespace Drevane.Game.Season;

/// <summary>
/// The last step of a new game: the rules for the coach's and the save's names, and the start itself
/// (recruiting, the user's coach at his college, the first season, the first save).
/// </summary>
public sealed class GameStart
{
    public const int FirstSeason = 2020;

    private readonly GameManager _game;

    public GameStart(GameManager game)
    {
        _game = game;
    }

    /// <summary>A new, unregistered coach for the starting team, with the default ratings.</summary>
    public Coach NewCoach() => throw new NotImplementedException();

    /// <summary>The error text for the coach's names, or null when both are fine.</summary>
    public static string? CheckCoachName(Coach coach) => throw new NotImplementedException();

    /// <summary>The error text for a save name, or null when it is allowed.</summary>
    public static string? CheckSaveName(string name) => throw new NotImplementedException();

    /// <summary>Whether a save of that name exists, plain, automatic or quick.</summary>
    public bool SaveExists(string name) => throw new NotImplementedException();

    /// <summary>Starts the game with the coach and saves it under the name; false when the save failed.</summary>
    public bool CreateGame(Coach coach, string saveName) => throw new NotImplementedException();
}
