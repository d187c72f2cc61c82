namespace Drevane.Game.League;

/// <summary>How a season goal of a coach, or a recruiting promise, stands: still open, failed or achieved.</summary>
public static class GoalResult
{
    public const int Open = 0;

    public const int Failed = 1;

    public const int Achieved = 2;
}
