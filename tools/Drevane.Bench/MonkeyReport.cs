namespace Drevane.Bench;

/// <summary>What a monkey run did: its steps, the screens it reached, the seasons it played, and why it stopped early if it did.</summary>
public sealed record MonkeyReport(int Steps, IReadOnlyCollection<string> Screens, IReadOnlyCollection<string> Missed, int Seasons, string? Failure, IReadOnlyList<string> LastSteps);
