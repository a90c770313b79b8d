using System.CommandLine;
using Tidesong.Tools.Gallery;

var tools = new RootCommand("Makes Tidesong's sounds, charts and pictures, and measures the game.");

// One command a line.
Command[] commands =
[
    GalleryCommand.Create(),
];

foreach (Command command in commands)
{
    tools.Subcommands.Add(command);
}
using Tidesong.Tools.Charts;

var tools = new RootCommand("Makes Tidesong's sounds, charts and pictures, and measures the game.");

// charts
tools.Subcommands.Add(ChartsCommand.Create());

using Tidesong.Tools.Samples;

var tools = new RootCommand("Makes Tidesong's sounds, charts and pictures, and measures the game.");
tools.Subcommands.Add(SamplesCommand.Create());
return tools.Parse(args).Invoke();
