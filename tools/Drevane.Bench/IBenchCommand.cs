namespace Drevane.Bench;

/// <summary>One command of the bench: its name on the command line and the work it does.</summary>
public interface IBenchCommand
{
    string Name { get; }

    /// <summary>The arguments the command takes, for the usage text.</summary>
    string Usage { get; }

    /// <summary>Runs the command with the arguments after its name; the process exit code.</summary>
    int Run(IReadOnlyList<string> args);
}
