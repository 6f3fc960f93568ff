using System.CommandLine;
using Kestrum.Tools.Sounds;

var tools = new RootCommand("Tools for working on Kestrum 2.") { SoundsCommand.Create() };
return tools.Parse(args).Invoke();
