namespace Drevane.Game.Sim;

/// <summary>One side of the game in play: its roster for the game, its five on the floor and their spots.</summary>
internal sealed class SimTeam(bool home)
{
    private readonly List<SimPlayer> _pool = [];

    public readonly bool Home = home;

    /// <summary>The players on the floor, by <see cref="Position"/>; a slot is never empty once the game is on.</summary>
    public readonly SimPlayer?[] Floor = new SimPlayer?[5];

    /// <summary>The spot of each slot's player: offensive with the ball, defensive without.</summary>
    public readonly int[] Location = new int[5];

    public readonly int[] ScoreHalf = new int[3];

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

    private SimPlayer[] _resting = [];
    private bool _restingStale = true;

    /// <summary>How many of <see cref="Resting"/> are in use.</summary>
    public int RestingCount;

    public int Score => ScoreHalf[0] + ScoreHalf[1] + ScoreHalf[2];

    public void Reset()
    {
        Array.Clear(Floor);
        Array.Fill(Location, 1);
        Array.Clear(ScoreHalf);
        Fouls = 0;
        Injuries = 0;
        Count = 0;
        Coach = null;
        _restingStale = true;
    }

    /// <summary>
    /// The bench players below full energy, the only ones whose energy a rest changes; worked out
    /// again after any change to the floor or to the bench's energy from outside the rest itself.
    /// </summary>
    public SimPlayer[] Resting()
    {
        if (_restingStale)
        {
            if (_resting.Length < Count)
            {
                _resting = new SimPlayer[Roster.Length];
            }
            RestingCount = 0;
            for (var i = 0; i < Count; i++)
            {
                var p = Roster[i];
                if (!p.OnCourt && p.Energy < 100f)
                {
                    _resting[RestingCount++] = p;
                }
            }
            _restingStale = false;
        }
        return _resting;
    }

    public void RestingChanged() => _restingStale = true;

    /// <summary>Takes the next pooled player slot, so a game makes no new objects once warm.</summary>
    public SimPlayer Add()
    {
        if (Count == _pool.Count)
        {
            _pool.Add(new SimPlayer());
            Roster = [.. _pool];
        }
        return Roster[Count++];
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
        }
        Floor[(int)position] = player;
        player.OnCourt = true;
        player.OnSince = clock;
        _restingStale = true;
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
}
