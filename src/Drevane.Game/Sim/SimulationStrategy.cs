namespace Drevane.Game.Sim;

/// <summary>The coaching rule of thumb about fouls: who would rather sit for now.</summary>
internal static class SimulationStrategy
{
    /// <summary>Whether a player with this many fouls should sit at this point of the game.</summary>
    internal static bool FoulTrouble(int half, int timeLeft, int fouls) => half switch
    {
        1 when timeLeft >= 840 => fouls >= 1,
        1 when timeLeft >= 480 => fouls >= 2,
        1 => fouls >= 3,
        2 when timeLeft >= 720 => fouls >= 3,
        2 when timeLeft >= 240 => fouls >= 4,
        _ => false,
    };
}
