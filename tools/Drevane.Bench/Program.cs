using Drevane.Bench;

return CommandLine.Run(args, [new CareerCommand(), new CheckCommand(), new ScreensCommand(), new SaveLoopCommand()]);
