using Drevane.Bench;

return CommandLine.Run(args, [new ScreensCommand()]);
