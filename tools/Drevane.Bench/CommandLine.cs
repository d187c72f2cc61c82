/*
 * Matches the first argument exactly, case included, against the command names and returns the
 * chosen command's exit code. A missing or unknown name lists the usage of all commands, and a
 * UsageException shows that command's own; other exceptions pass to the caller.
 */
namespace Drevane.Bench;

/// <summary>Finds the command named by the first argument and runs it with the rest.</summary>
public static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that commands return when their run fails.
    /// </summary>
    public const int UsageError = 2;

    public static int Run(string[] args, IReadOnlyList<IBenchCommand> commands)
    {
        var command = args.Length == 0 ? null : commands.FirstOrDefault(c => c.Name == args[0]);
        if (command is null)
        {
            foreach (var known in commands)
            {
                Console.Error.WriteLine("usage: Drevane.Bench " + known.Name + " " + known.Usage);
            }
            return UsageError;
        }
        try
        {
            return command.Run(args[1..]);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: Drevane.Bench " + command.Name + " " + command.Usage);
            return UsageError;
        }
    }
}
