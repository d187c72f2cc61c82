namespace Drevane.Bench;

/// <summary>A fault the monkey saw: the run stops at the step that showed it.</summary>
public sealed class MonkeyFaultException(string message) : Exception(message);
