using System.Runtime.Intrinsics;

namespace Drevane.Game.League;

/// <summary>
/// One player's box score: the counters of one game, or the running totals of a season or a
/// career. The game engine writes these on every action, so they are plain counters with nothing behind them.
/// </summary>
public sealed class Stats
{
    private const string LinePattern = "%s,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i";

    // The counters, each in its slot: where a record-book category is a counter, the slot is the
    // category's place, so that the books' values are taken a lane at a time. The last slot is unused.
    private StatCounters _counters;

    /// <summary>The game a game box score belongs to; "" in season and career totals.</summary>
    public string MatchupID { get; set; } = "";

    public int Games { get => _counters[20]; set => _counters[20] = value; }

    public int GamesStarted { get => _counters[21]; set => _counters[21] = value; }

    public int SecondsPlayed { get => _counters[16]; set => _counters[16] = value; }

    public int FreeThrowsMade { get => _counters[7]; set => _counters[7] = value; }

    public int FreeThrowsAttempted { get => _counters[8]; set => _counters[8] = value; }

    /// <summary>Two- and three-point shots made; free throws are not field goals.</summary>
    public int FieldGoalMade { get => _counters[1]; set => _counters[1] = value; }

    public int FieldGoalAttempted { get => _counters[2]; set => _counters[2] = value; }

    public int ThreePointersMade { get => _counters[5]; set => _counters[5] = value; }

    public int ThreePointersAttempted { get => _counters[6]; set => _counters[6] = value; }

    public int TwoPointersMade { get => _counters[3]; set => _counters[3] = value; }

    public int TwoPointersAttempted { get => _counters[4]; set => _counters[4] = value; }

    public int OffensiveRebounds { get => _counters[9]; set => _counters[9] = value; }

    public int Assists { get => _counters[12]; set => _counters[12] = value; }

    public int Points { get => _counters[0]; set => _counters[0] = value; }

    public int DefensiveRebounds { get => _counters[10]; set => _counters[10] = value; }

    public int Steals { get => _counters[13]; set => _counters[13] = value; }

    public int Blocks { get => _counters[14]; set => _counters[14] = value; }

    public int Fouls { get => _counters[15]; set => _counters[15] = value; }

    public int Turnovers { get => _counters[11]; set => _counters[11] = value; }

    /// <summary>In a game box score 1 for at least a double-double; in totals the number of such games.</summary>
    public int DoubleDouble { get => _counters[19]; set => _counters[19] = value; }

    public int TripleDouble { get => _counters[18]; set => _counters[18] = value; }

    public int QuadrupleDouble { get => _counters[17]; set => _counters[17] = value; }

    public int QuintupleDouble { get => _counters[22]; set => _counters[22] = value; }

    public void ClearStats()
    {
        MatchupID = "";
        ((Span<int>)_counters).Clear();
    }

    public void AddGame() => Games++;

    public void AddGameStarted() => GamesStarted++;

    public void AddSeconds(int seconds) => SecondsPlayed += seconds;

    public void AddFreeThrow(bool made)
    {
        FreeThrowsAttempted++;
        if (made)
        {
            FreeThrowsMade++;
            Points++;
        }
    }

    public void AddTwoPointer(bool made)
    {
        FieldGoalAttempted++;
        TwoPointersAttempted++;
        if (made)
        {
            FieldGoalMade++;
            TwoPointersMade++;
            Points += 2;
        }
    }

    public void AddThreePointer(bool made)
    {
        FieldGoalAttempted++;
        ThreePointersAttempted++;
        if (made)
        {
            FieldGoalMade++;
            ThreePointersMade++;
            Points += 3;
        }
    }

    public void AddOffensiveRebound() => OffensiveRebounds++;

    public void AddAssist() => Assists++;

    public void AddDefensiveRebound() => DefensiveRebounds++;

    public void AddSteal() => Steals++;

    public void AddBlock() => Blocks++;

    public void AddFoul() => Fouls++;

    public void AddTurnover() => Turnovers++;

    /// <summary>Adds every counter of <paramref name="stats"/>; the game identifier stays.</summary>
    public void AddStats(Stats stats)
    {
        Span<int> mine = _counters;
        ReadOnlySpan<int> theirs = stats._counters;
        for (var lane = 0; lane < StatCounters.Length; lane += Vector256<int>.Count)
        {
            (Vector256.Create(mine[lane..]) + Vector256.Create(theirs[lane..])).CopyTo(mine[lane..]);
        }
    }

    /// <summary>The counters by slot.</summary>
    internal ReadOnlySpan<int> Counters => _counters;

    /// <summary>Becomes a copy of the counters of <paramref name="stats"/>, with no game identifier.</summary>
    public void SetStats(Stats stats)
    {
        ClearStats();
        AddStats(stats);
    }

    /// <summary>
    /// Marks the multi-doubles of a game box score. The flags are only ever raised: the box score
    /// is cleared before each game, so they describe that one game.
    /// </summary>
    public void CalculateDoubleDouble()
    {
        var categories = (Points >= 10 ? 1 : 0)
            + (OffensiveRebounds + DefensiveRebounds >= 10 ? 1 : 0)
            + (Assists >= 10 ? 1 : 0)
            + (Steals >= 10 ? 1 : 0)
            + (Blocks >= 10 ? 1 : 0);
        if (categories >= 2)
        {
            DoubleDouble = 1;
        }
        if (categories >= 3)
        {
            TripleDouble = 1;
        }
        if (categories >= 4)
        {
            QuadrupleDouble = 1;
        }
        if (categories == 5)
        {
            QuintupleDouble = 1;
        }
    }

    public string Output(GameManager game) => string.Create(
        Invariant.Culture,
        $"{MatchupID},{Games},{GamesStarted},{SecondsPlayed},{FreeThrowsMade},{FreeThrowsAttempted},{FieldGoalMade},{FieldGoalAttempted},{ThreePointersMade},{ThreePointersAttempted},{TwoPointersMade},{TwoPointersAttempted},{OffensiveRebounds},{Assists},{Points},{DefensiveRebounds},{Steals},{Blocks},{Fouls},{Turnovers},{DoubleDouble},{TripleDouble},{QuadrupleDouble},{QuintupleDouble}");

    /// <summary>Reads a save line; a line that does not match changes nothing.</summary>
    public bool Load(GameManager game, string line)
    {
        if (!Parser.ReadLine(line, LinePattern, out var v))
        {
            return false;
        }
        MatchupID = v[0].S;
        Games = v[1].I;
        GamesStarted = v[2].I;
        SecondsPlayed = v[3].I;
        FreeThrowsMade = v[4].I;
        FreeThrowsAttempted = v[5].I;
        FieldGoalMade = v[6].I;
        FieldGoalAttempted = v[7].I;
        ThreePointersMade = v[8].I;
        ThreePointersAttempted = v[9].I;
        TwoPointersMade = v[10].I;
        TwoPointersAttempted = v[11].I;
        OffensiveRebounds = v[12].I;
        Assists = v[13].I;
        Points = v[14].I;
        DefensiveRebounds = v[15].I;
        Steals = v[16].I;
        Blocks = v[17].I;
        Fouls = v[18].I;
        Turnovers = v[19].I;
        DoubleDouble = v[20].I;
        TripleDouble = v[21].I;
        QuadrupleDouble = v[22].I;
        QuintupleDouble = v[23].I;
        return true;
    }
}
