/*
 * Gathers the subcommands under one root, parses the arguments and runs the chosen command, whose
 * result becomes the exit code. A new tool joins by a line in the array.
 */
using System.CommandLine;
using Tidesong.Tools.Bench;
using Tidesong.Tools.Campaign;
using Tidesong.Tools.Charts;
using Tidesong.Tools.Gallery;
using Tidesong.Tools.Monkey;
using Tidesong.Tools.Samples;

var tools = new RootCommand("Makes Tidesong's sounds, charts and pictures, and measures the game.");

// One command a line.
Command[] commands =
[
    GalleryCommand.Create(),
    ChartsCommand.Create(),
    SamplesCommand.Create(),
    BenchCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
];

foreach (Command command in commands)
{
    tools.Subcommands.Add(command);
}

return tools.Parse(args).Invoke();
