using System.CommandLine;

return new RootCommand("Kestrum 2").Parse(args).Invoke();
