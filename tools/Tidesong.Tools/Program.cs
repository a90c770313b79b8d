using System.CommandLine;

var tools = new RootCommand("Makes Tidesong's sounds, charts and pictures, and measures the game.");
return tools.Parse(args).Invoke();
