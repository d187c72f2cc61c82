namespace Drevane.Game.Sim;

/// <summary>One side of the game in play: its roster for the game, its five on the floor and their spots.</summary>
internal sealed class SimTeam(GameClock clock, bool home)
{
    private readonly List<SimPlayer> _pool = [];

    public readonly bool Home = home;

    /// <summary>The game's clock, which both sides share: a player's energy is worked out from it.</summary>
    public readonly GameClock Clock = clock;

    /// <summary>The players on the floor, by <see cref="Position"/>; a slot is never empty once the game is on.</summary>
    public readonly SimPlayer?[] Floor = new SimPlayer?[5];

    /// <summary>
    /// The spot of each slot's player: offensive with the ball, defensive without. With the ball, a
    /// player may owe moves from there; <see cref="SimGame.OffensiveSpot"/> walks them.
    /// </summary>
    public readonly int[] Location = new int[5];

    /// <summary>The moves each slot's player has made since his spot was last looked at.</summary>
    public readonly int[] MovesOwed = new int[5];

    public readonly int[] ScoreHalf = new int[3];

    /// <summary>Puts the five on the floor at these spots, one a position.</summary>
    public void Place(int c, int pf, int sf, int sg, int pg)
    {
        // Slot by slot rather than by clearing the array: this runs for both sides at every
        // possession, and a clear calls out to the runtime for five numbers.
        SetSpot(Position.C, c);
        SetSpot(Position.PF, pf);
        SetSpot(Position.SF, sf);
        SetSpot(Position.SG, sg);
        SetSpot(Position.PG, pg);
    }

    /// <summary>The head coach's bonus to each rating type, worked out once a game for the whole roster.</summary>
    public readonly float[] CoachBonuses = new float[Player.RatingCount];

    public Team Team = null!;
    public Coach? Coach;
    public DefensiveStrategy Strategy = null!;
    public float SubThreshold;
    public int ShotSelection;
    public int Tempo;
    public int Fouls;
    public int Injuries;

    /// <summary>The roster players found in the registry, in roster order.</summary>
    public SimPlayer[] Roster = [];

    public int Count;

    /// <summary>
    /// The roster players of each position, in roster order, by <see cref="Position"/>: a player's
    /// position holds for the whole game, so a substitution looks only at his position's players.
    /// </summary>
    public readonly SimPlayer[][] ByPosition = [[], [], [], [], []];

    private readonly int[] _positionCounts = new int[5];

    /// <summary>How many players of each position <see cref="ByPosition"/> holds.</summary>
    public ReadOnlySpan<int> PositionCounts => _positionCounts;

    /// <summary>Energy a bench player gets back a second: ten a minute.</summary>
    public const float BenchRestPerSecond = 0.16666667f;

    public int Score => ScoreHalf[0] + ScoreHalf[1] + ScoreHalf[2];

    public void Reset()
    {
        Array.Clear(Floor);
        Array.Fill(Location, 1);
        Array.Clear(MovesOwed);
        Array.Clear(ScoreHalf);
        foreach (var p in _pool)
        {
            p.ResetEnergy();
        }
        Fouls = 0;
        Injuries = 0;
        Count = 0;
        Coach = null;
    }

    /// <summary>Lets go of the team, its coach and its players, keeping only the pooled slots.</summary>
    public void Release()
    {
        Reset();
        Team = null!;
        foreach (var p in _pool)
        {
            p.Player = null!;
            p.Stats = null!;
        }
    }

    /// <summary>Takes the next pooled player slot, so a game makes no new objects once warm.</summary>
    public SimPlayer Add()
    {
        if (Count == _pool.Count)
        {
            _pool.Add(new SimPlayer(this, Count));
            Roster = [.. _pool];
        }
        return Roster[Count++];
    }

    /// <summary>Sorts the game's roster into <see cref="ByPosition"/>, once all of it is loaded.</summary>
    public void GroupByPosition()
    {
        Array.Clear(_positionCounts);
        for (var i = 0; i < Count; i++)
        {
            var p = Roster[i];
            var at = (int)p.Position;
            if ((uint)at >= (uint)ByPosition.Length)
            {
                continue;
            }
            ref var list = ref ByPosition[at];
            if (list.Length == _positionCounts[at])
            {
                Array.Resize(ref list, Math.Max(4, list.Length * 2));
            }
            list[_positionCounts[at]++] = p;
        }
    }

    public void SetCoach(Coach? coach, List<DefensiveStrategy> strategies)
    {
        Coach = coach;
        PlayerRatings.CoachBonuses(coach, CoachBonuses);
        // A saved plan may name a defence the list does not have; man to man stands in for it.
        var index = coach?.DefensiveStrategy ?? 0;
        Strategy = (uint)index < (uint)strategies.Count ? strategies[index] : strategies[0];
        SubThreshold = ((coach?.Substitution ?? 5) - 5) * 2 + 70;
        ShotSelection = coach?.ShotSelection ?? 5;
        Tempo = coach?.Tempo ?? 5;
    }

    /// <summary>Puts the player in the slot at <paramref name="clock"/> seconds of the game, booking the seconds of the one he replaces.</summary>
    public void Place(Position position, SimPlayer player, int clock)
    {
        var current = Floor[(int)position];
        if (current is not null)
        {
            current.OnCourt = false;
            current.Stats.AddSeconds(clock - current.OnSince);
            current.SetDrain(-BenchRestPerSecond);
        }
        Floor[(int)position] = player;
        player.OnCourt = true;
        player.OnSince = clock;
        player.SetDrain(player.EnergyPerSecond);
    }

    /// <summary>Books the seconds of the players on the floor up to <paramref name="clock"/>.</summary>
    public void BookSeconds(int clock)
    {
        foreach (var p in Floor)
        {
            if (p is not null)
            {
                p.Stats.AddSeconds(clock - p.OnSince);
                p.OnSince = clock;
            }
        }
    }

    public SimPlayer At(Position position) => Floor[(int)position]!;

    /// <summary>Stands the slot's player on a spot, whatever moves he owed.</summary>
    public void SetSpot(Position position, int spot)
    {
        Location[(int)position] = spot;
        MovesOwed[(int)position] = 0;
    }
}
