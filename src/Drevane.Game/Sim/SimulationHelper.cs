namespace Drevane.Game.Sim;

/// <summary>The piecewise-linear curves that turn ratings and energy into the engine's chances.</summary>
public static class SimulationHelper
{
    /// <summary>
    /// The line through (xLow, yLow) and (xHigh, yHigh), evaluated at <paramref name="value"/>
    /// without clamping; xHigh below xLow gives a falling line.
    /// </summary>
    public static float RangeHelper(int value, float xLow, float xHigh, float yLow, float yHigh) =>
        (value - xLow) / (xHigh - xLow) * (yHigh - yLow) + yLow;
}
