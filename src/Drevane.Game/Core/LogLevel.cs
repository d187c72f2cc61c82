/*
 * Separates ordinary log lines from errors, which GameLog also counts.
 */
namespace Drevane.Game.Core;

public enum LogLevel
{
    Info,
    Error,
}
