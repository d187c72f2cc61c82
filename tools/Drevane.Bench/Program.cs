/*
 * Hands the arguments and available commands to CommandLine, returning its exit code.
 */
using Drevane.Bench;

return CommandLine.Run(args, [new CareerCommand(), new CheckCommand(), new MonkeyCommand(), new SaveLoopCommand(), new ScreensCommand()]);
