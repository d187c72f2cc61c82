namespace Drevane.Game.League;

/// <summary>
/// The registry of every player of the league, and where new players are made. The map's order is the
/// order of the save section and of every loop over all players.
/// </summary>
public sealed class PlayerManager
{
    /// <summary>Length of a player identifier.</summary>
    public const int IdLength = 6;

    private readonly GameManager _game;

    public PlayerManager(GameManager game) => _game = game;

    private readonly Dictionary<string, Player> _players = [];

    /// <summary>Every player by identifier. It changes only through this manager, which counts every change in <see cref="Version"/>.</summary>
    public IReadOnlyDictionary<string, Player> Players => _players;

    /// <summary>
    /// Moves on with every player added, deleted or replaced: a look-up kept from one version holds
    /// for as long as the version stays.
    /// </summary>
    public long Version { get; private set; }

    public Player? GetPlayer(string playerID) => _players.GetValueOrDefault(playerID);

    /// <summary>Registers a player, drawing an identifier when he has none; false when the identifier is taken.</summary>
    public bool AddPlayer(Player player)
    {
        if (player.PlayerID.Length == 0)
        {
            string id;
            do
            {
                id = _game.Rand.GetID(IdLength);
            }
            while (id.Length == 0 || _players.ContainsKey(id));
            player.PlayerID = id;
        }
        if (!_players.TryAdd(player.PlayerID, player))
        {
            return false;
        }
        Version++;
        return true;
    }

    /// <summary>Registers a player under an identifier, in place of whoever held it; for leagues set up by hand.</summary>
    internal void SetPlayer(string playerID, Player player)
    {
        _players[playerID] = player;
        Version++;
    }

    /// <summary>Takes the player off his team's roster and out of the registry; his own team field stays.</summary>
    public void DeletePlayer(string playerID)
    {
        if (!_players.TryGetValue(playerID, out var player))
        {
            return;
        }
        if (player.TeamID.Length > 0)
        {
            _game.TeamManager.GetTeam(player.TeamID)?.RemovePlayer(player);
        }
        _players.Remove(playerID);
        Version++;
    }

    /// <summary>Empties every roster and the registry.</summary>
    public void ClearPlayers()
    {
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            team.ClearRoster();
        }
        _players.Clear();
        Version++;
    }

    /// <summary>Readies every player for a league set up anew from these rosters.</summary>
    public void NewGameReset()
    {
        foreach (var player in _players.Values)
        {
            player.NewGameReset();
        }
    }

    public void ClearSeasonStats()
    {
        foreach (var player in _players.Values)
        {
            player.SeasonStats.ClearStats();
        }
    }

    /// <summary>
    /// Reads the players' save section; false at the first line that does not load or repeats an
    /// identifier, with the players before it kept. A player saved without an identifier gets one.
    /// </summary>
    public bool LoadPlayers(IEnumerable<string> lines) =>
        SectionLines.Read(lines as IReadOnlyList<string> ?? [.. lines], () => new Player(), (player, line) => player.Load(_game, line), AddPlayer);

    /// <summary>The players' save section, one line a player in registry order.</summary>
    public List<string> Output() => [.. SectionLines.Write([.. _players.Values], player => player.Output(_game))];

    /// <summary>A new registered freshman of a drawn position and the given star level (1 to 5).</summary>
    public Player CreateRandom(int star)
    {
        var position = _game.Rand.Next(0, 100) switch
        {
            <= 20 => Position.C,
            <= 40 => Position.PF,
            <= 60 => Position.PG,
            <= 80 => Position.SF,
            _ => Position.SG,
        };
        return CreateRandom(position, star);
    }

    /// <summary>A new registered freshman of the given position and star level (1 to 5).</summary>
    public Player CreateRandom(Position position, int star)
    {
        var player = new Player();
        var firstName = _game.NameManager.GetFirstName();
        player.SetName(firstName, _game.NameManager.GetLastName());
        player.CollegiateClass = ClassYear.Freshman;
        player.Position = position;
        var state = _game.StateManager.GetRandomState();
        player.SetLocation(state, _game.StateManager.GetRandomCity(state));
        player.CreateAvatar(_game, GenerateNumber());
        SetBaseRatings(player, star);
        SetRatings(player, star);
        AddPlayer(player);
        return player;
    }

    /// <summary>A jersey number whose two digits are 0 to 5.</summary>
    public int GenerateNumber()
    {
        var tens = _game.Rand.Next(0, 6);
        return 10 * tens + _game.Rand.Next(0, 6);
    }

    /// <summary>Height, weight and the base ratings of a star level and a drawn build.</summary>
    public void SetBaseRatings(Player player, int star) =>
        ApplyBuild(player, star, PlayerBuilds.BuildOf(_game.Rand.Next(0, 100)));

    /// <summary>
    /// Raises ratings one point at a time, mostly those of his position, until the mean of his three
    /// short overalls reaches the star level's target or five picks in a row hit the cap; then draws
    /// the potential.
    /// </summary>
    public void SetRatings(Player player, int star)
    {
        var rand = _game.Rand;
        var (target, cap, potentialLo, potentialHi) = star switch
        {
            1 => (rand.Next(55, 60), 60, 65, 80),
            2 => (rand.Next(60, 65), 65, 70, 85),
            3 => (rand.Next(65, 70), 75, 75, 90),
            4 => (rand.Next(70, 75), 80, 80, 95),
            5 => (rand.Next(75, 80), 85, 85, 99),
            _ => throw new ArgumentOutOfRangeException(nameof(star), star, "A star level is 1 to 5."),
        };
        var list = Player.PositionRatings(player.Position);
        Span<int> values = stackalloc int[Player.RatingCount];
        var misses = 0;
        while (true)
        {
            player.GetStoredRatings(values);
            var sum = PlayerRatings.DefenseOverall(values) + PlayerRatings.OffenseOverall(values)
                + PlayerRatings.GeneralOverall(values);
            if (misses > 4 || sum >= 3 * target)
            {
                break;
            }
            // Potential can be picked here too; it is drawn afresh after the loop.
            var type = rand.Next(0, 100) <= 85 && list.Count > 0
                ? list[rand.Next(0, list.Count)]
                : (RatingType)rand.Next(0, 16);
            var rating = player.Ratings[(int)type];
            if (rating < cap && rating < Rating.Max)
            {
                player.SetRating(type, rating + 1);
                misses = 0;
            }
            else
            {
                misses++;
            }
        }
        player.SetRating(RatingType.Potential, rand.Next(potentialLo, potentialHi));
    }

    /// <summary>Ages a generated player by one year; the fifteen changes in type order.</summary>
    public List<RatingChange> ProgressRatings(Player player, bool season)
    {
        var list = Player.PositionRatings(player.Position);
        var changes = new List<RatingChange>(Player.TrainableRatings.Count);
        foreach (var type in Player.TrainableRatings)
        {
            changes.Add(new RatingChange(type, ProgressRating(player, type, list.Contains(type), season)));
        }
        return changes;
    }

    /// <summary>Develops one rating by an amount from his potential; the change actually applied.</summary>
    public int ProgressRating(Player player, RatingType ratingType, bool faster, bool season)
    {
        var rand = _game.Rand;
        var potential = player.Ratings[(int)RatingType.Potential];
        var amount = potential switch
        {
            >= 90 => rand.RandInt(2, 7) + 2,
            >= 80 => rand.RandInt(2, 6) + 2,
            >= 70 => rand.RandInt(2, 5) + 1,
            >= 60 => rand.RandInt(1, 4) + 1,
            >= 50 => rand.RandInt(1, 4),
            _ => rand.RandInt(1, 3),
        };
        var factor = faster ? rand.RandF(0.7f, 0.9f) : rand.RandF(0.45f, 0.75f);
        var change = (int)MathF.Ceiling(factor * amount);
        if (season)
        {
            change = (int)Math.Round((double)(change * 0.4f), MidpointRounding.ToEven);
        }
        var before = player.Ratings[(int)ratingType];
        player.SetRating(ratingType, before + change);
        return player.Ratings[(int)ratingType] - before;
    }

    /// <summary>The base ratings, height and weight of one build of a star level.</summary>
    internal void ApplyBuild(Player player, int star, int build)
    {
        var (low, middle, high) = PlayerBuilds.Levels(star);
        player.SetBaseRatings(low);
        player.SetRating(RatingType.Potential, middle);
        player.SetRating(RatingType.Stamina, middle);
        player.SetRating(RatingType.Injury, middle);
        if (PlayerBuilds.For(player.Position, build) is not { } body)
        {
            return;
        }
        player.Height = body.Height + _game.Rand.Next(0, 4);
        player.Weight = body.Weight + _game.Rand.Next(0, 8);
        foreach (var type in body.High)
        {
            player.SetRating(type, high);
        }
        foreach (var type in body.Middle)
        {
            player.SetRating(type, middle);
        }
    }
}
