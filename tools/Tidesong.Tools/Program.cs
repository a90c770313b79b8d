using System.CommandLine;
using Tidesong.Tools.Samples;

var tools = new RootCommand("Makes Tidesong's sounds, charts and pictures, and measures the game.");
tools.Subcommands.Add(SamplesCommand.Create());
return tools.Parse(args).Invoke();
