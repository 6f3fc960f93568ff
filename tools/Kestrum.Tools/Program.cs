/*
 * Gathers the tools as subcommands of one root command, parses the arguments against them, and
 * exits with the value that the invoked command returns.
 */
using System.CommandLine;
using Kestrum.Tools.Autoplay;
using Kestrum.Tools.Check;
using Kestrum.Tools.Fuzz;
using Kestrum.Tools.Plot;
using Kestrum.Tools.Shots;
using Kestrum.Tools.Sounds;
using Kestrum.Tools.Water;

var tools = new RootCommand("Tools for working on Kestrum 2.")
{
    AutoplayCommand.Create(),
    CheckCommand.Create(),
    FuzzCommand.Create(),
    PlotCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
    WaterCommand.Create(),
};
return tools.Parse(args).Invoke();
