namespace Drevane.Game.Sim;

/// <summary>
/// The game engine: plays one game possession by possession over the court spots and leaves the box
/// scores, the score by half, the Elo exchange, the coaches' results and the players' streaks behind.
/// One game at a time; the round engine calls it once for every game of a week.
/// </summary>
public sealed class SimulationManager
{
    private readonly GameManager _game;

    public SimulationManager(GameManager game)
    {
        _game = game;
    }

    /// <summary>Seconds on the shot clock at the start of a possession.</summary>
    public int ShotClockTime { get; set; } = 30;

    /// <summary>Seconds on the shot clock after an offensive rebound.</summary>
    public int ShotClockTimeOffRebound { get; set; } = 20;

    /// <summary>Distance from the basket at or beyond which a made shot counts three.</summary>
    public float ThreePointLine { get; set; } = 7.5f;

    /// <summary>Game seconds between two regular substitution checks.</summary>
    public int SubTime { get; set; } = 180;

    /// <summary>Plays the whole game and writes its results into the league.</summary>
    public void SimulateGame(Matchup matchup)
    {
        _ = _game;
        throw new NotImplementedException();
    }

    /// <summary>Exchanges Elo points after a game; <paramref name="score"/> is home points minus away points.</summary>
    public static void UpdateElo(GameManager game, Team awayTeam, Team homeTeam, int score) => throw new NotImplementedException();

    /// <summary>The Elo points team A gains by beating team B, before the margin factor.</summary>
    public static float GetPotential(GameManager game, Team teamA, Team teamB) => throw new NotImplementedException();
}
