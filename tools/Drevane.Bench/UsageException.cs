namespace Drevane.Bench;

/// <summary>Arguments that a command cannot work with.</summary>
public sealed class UsageException(string message) : Exception(message);
