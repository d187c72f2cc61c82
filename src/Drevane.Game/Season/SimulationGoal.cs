namespace Drevane.Game.Season;

/// <summary>
/// What the player asked the round engine for, and what it reports back: the goal of an advanced
/// simulation, the week of the user's next game, and whether the user's coach won the title.
/// </summary>
public sealed class SimulationGoal
{
    /// <summary>Play one round.</summary>
    public const string OneRound = "";

    public const string NextGame = "NextGame";

    public const string RegularSeason = "RegularSeason";

    public const string ConferenceTournaments = "ConferenceTournaments";

    public const string NationalTournament = "NationalTournament";

    /// <summary>"" for one round, or one of the goal names above.</summary>
    public string AdvancedSimulation { get; set; } = OneRound;

    /// <summary>The week of the user's team's next game, -1 when there is none.</summary>
    public int NextGameWeek { get; set; } = -1;

    /// <summary>Set by the round engine when the user's coach wins the national championship.</summary>
    public bool Winner { get; set; }
}
