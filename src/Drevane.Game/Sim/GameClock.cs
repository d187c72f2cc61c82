namespace Drevane.Game.Sim;

/// <summary>Seconds run so far in the game in play, shared by the game and both its sides.</summary>
internal sealed class GameClock
{
    public int Seconds { get; private set; }

    public void Run(int seconds) => Seconds += seconds;

    public void Reset() => Seconds = 0;
}
