return (int)CommandLine.Run(args, Console.Out, Console.Error, Launcher.Launch);
