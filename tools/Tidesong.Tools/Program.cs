using System.CommandLine;
using Tidesong.Tools.Charts;

var tools = new RootCommand("Makes Tidesong's sounds, charts and pictures, and measures the game.");

// charts
tools.Subcommands.Add(ChartsCommand.Create());

return tools.Parse(args).Invoke();
