using System.CommandLine;

var tools = new RootCommand("Tools for working on Kestrum 2.");
return tools.Parse(args).Invoke();
