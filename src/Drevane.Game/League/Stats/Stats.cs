namespace Drevane.Game.League;

/// <summary>
/// One player's box score: the counters of one game, or the running totals of a season or a
/// career. The game engine writes these on every action, so they are plain fields.
/// </summary>
public sealed class Stats
{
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

    public void ClearStats() => throw new NotImplementedException();

    public void AddGame() => throw new NotImplementedException();

    public void AddGameStarted() => throw new NotImplementedException();

    public void AddSeconds(int seconds) => throw new NotImplementedException();

    public void AddFreeThrow(bool made) => throw new NotImplementedException();

    public void AddTwoPointer(bool made) => throw new NotImplementedException();

    public void AddThreePointer(bool made) => throw new NotImplementedException();

    public void AddOffensiveRebound() => throw new NotImplementedException();

    public void AddAssist() => throw new NotImplementedException();

    public void AddDefensiveRebound() => throw new NotImplementedException();

    public void AddSteal() => throw new NotImplementedException();

    public void AddBlock() => throw new NotImplementedException();

    public void AddFoul() => throw new NotImplementedException();

    public void AddTurnover() => throw new NotImplementedException();

    /// <summary>Adds every counter of <paramref name="stats"/>; the game identifier stays.</summary>
    public void AddStats(Stats stats) => throw new NotImplementedException();

    /// <summary>Becomes a copy of the counters of <paramref name="stats"/>, with no game identifier.</summary>
    public void SetStats(Stats stats) => throw new NotImplementedException();

    public void CalculateDoubleDouble() => throw new NotImplementedException();

    public string Output(GameManager game) => throw new NotImplementedException();

    public bool Load(GameManager game, string line) => throw new NotImplementedException();
}
