// Hands the arguments to the command line, whose result becomes the exit code.
JitProfile.Begin();
DialogWriter.TakeOverConsoleWhereThereIsNone();
int code = (int)CommandLine.Run(args, Console.Out, Console.Error, Launcher.Launch);
Console.Out.Flush();
return code;
