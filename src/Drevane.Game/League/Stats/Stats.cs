namespace Drevane.Game.League;

/// <summary>
/// One player's box score: the counters of one game, or the running totals of a season or a
/// career. The game engine writes these on every action, so they are plain counters with nothing behind them.
/// </summary>
public sealed class Stats
{
    private const string LinePattern = "%s,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i";

    /// <summary>The game a game box score belongs to; "" in season and career totals.</summary>
    public string MatchupID { get; set; } = "";

    public int Games { get; set; }

    public int GamesStarted { get; set; }

    public int SecondsPlayed { get; set; }

    public int FreeThrowsMade { get; set; }

    public int FreeThrowsAttempted { get; set; }

    /// <summary>Two- and three-point shots made; free throws are not field goals.</summary>
    public int FieldGoalMade { get; set; }

    public int FieldGoalAttempted { get; set; }

    public int ThreePointersMade { get; set; }

    public int ThreePointersAttempted { get; set; }

    public int TwoPointersMade { get; set; }

    public int TwoPointersAttempted { get; set; }

    public int OffensiveRebounds { get; set; }

    public int Assists { get; set; }

    public int Points { get; set; }

    public int DefensiveRebounds { get; set; }

    public int Steals { get; set; }

    public int Blocks { get; set; }

    public int Fouls { get; set; }

    public int Turnovers { get; set; }

    /// <summary>In a game box score 1 for at least a double-double; in totals the number of such games.</summary>
    public int DoubleDouble { get; set; }

    public int TripleDouble { get; set; }

    public int QuadrupleDouble { get; set; }

    public int QuintupleDouble { get; set; }

    public void ClearStats()
    {
        MatchupID = "";
        Games = 0;
        GamesStarted = 0;
        SecondsPlayed = 0;
        FreeThrowsMade = 0;
        FreeThrowsAttempted = 0;
        FieldGoalMade = 0;
        FieldGoalAttempted = 0;
        ThreePointersMade = 0;
        ThreePointersAttempted = 0;
        TwoPointersMade = 0;
        TwoPointersAttempted = 0;
        OffensiveRebounds = 0;
        Assists = 0;
        Points = 0;
        DefensiveRebounds = 0;
        Steals = 0;
        Blocks = 0;
        Fouls = 0;
        Turnovers = 0;
        DoubleDouble = 0;
        TripleDouble = 0;
        QuadrupleDouble = 0;
        QuintupleDouble = 0;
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
        Games += stats.Games;
        GamesStarted += stats.GamesStarted;
        SecondsPlayed += stats.SecondsPlayed;
        FreeThrowsMade += stats.FreeThrowsMade;
        FreeThrowsAttempted += stats.FreeThrowsAttempted;
        FieldGoalMade += stats.FieldGoalMade;
        FieldGoalAttempted += stats.FieldGoalAttempted;
        ThreePointersMade += stats.ThreePointersMade;
        ThreePointersAttempted += stats.ThreePointersAttempted;
        TwoPointersMade += stats.TwoPointersMade;
        TwoPointersAttempted += stats.TwoPointersAttempted;
        OffensiveRebounds += stats.OffensiveRebounds;
        Assists += stats.Assists;
        Points += stats.Points;
        DefensiveRebounds += stats.DefensiveRebounds;
        Steals += stats.Steals;
        Blocks += stats.Blocks;
        Fouls += stats.Fouls;
        Turnovers += stats.Turnovers;
        DoubleDouble += stats.DoubleDouble;
        TripleDouble += stats.TripleDouble;
        QuadrupleDouble += stats.QuadrupleDouble;
        QuintupleDouble += stats.QuintupleDouble;
    }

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
