namespace Drevane.Game.League;

/// <summary>
/// The registry of every player of the league, and where new players are made. The map's order is the
/// order of the save section and of every loop over all players.
/// </summary>
public sealed class PlayerManager
{
    private readonly GameManager _game;

    public PlayerManager(GameManager game) => _game = game;

    public Dictionary<string, Player> Players { get; set; } = [];

    public Player? GetPlayer(string playerID) => Players.GetValueOrDefault(playerID);

    /// <summary>Registers a player, drawing an identifier when he has none; false when the identifier is taken.</summary>
    public bool AddPlayer(Player player) => throw new NotImplementedException();

    /// <summary>Takes the player off his team's roster and out of the registry; his own team field stays.</summary>
    public void DeletePlayer(string playerID) => throw new NotImplementedException();

    /// <summary>Empties every roster and the registry.</summary>
    public void ClearPlayers() => throw new NotImplementedException();

    public void NewGameReset() => throw new NotImplementedException();

    public void ClearSeasonStats() => throw new NotImplementedException();

    /// <summary>Reads the players' save section; false at the first line that does not load or repeats an identifier.</summary>
    public bool LoadPlayers(IEnumerable<string> lines) => throw new NotImplementedException();

    /// <summary>The players' save section, one line a player in registry order.</summary>
    public List<string> Output() => throw new NotImplementedException();

    /// <summary>A new registered freshman of a drawn position and the given star level (1 to 5).</summary>
    public Player CreateRandom(int star) => throw new NotImplementedException();

    /// <summary>A new registered freshman of the given position and star level (1 to 5).</summary>
    public Player CreateRandom(Position position, int star) => throw new NotImplementedException();

    /// <summary>A jersey number whose two digits are 0 to 5.</summary>
    public int GenerateNumber() => throw new NotImplementedException();

    /// <summary>Height, weight and the base ratings of a star level and a drawn build.</summary>
    public void SetBaseRatings(Player player, int star) => throw new NotImplementedException();

    /// <summary>Raises ratings to the star level's target and draws the potential.</summary>
    public void SetRatings(Player player, int star) => throw new NotImplementedException();

    /// <summary>Ages a generated player by one year; the fifteen changes in type order.</summary>
    public List<RatingChange> ProgressRatings(Player player, bool season) => throw new NotImplementedException();

    /// <summary>Develops one rating; the change actually applied.</summary>
    public int ProgressRating(Player player, RatingType ratingType, bool faster, bool season) =>
        throw new NotImplementedException();
}
