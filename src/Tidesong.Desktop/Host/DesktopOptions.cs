namespace Tidesong.Desktop.Host;

/// <summary>
/// The command line, for checks and measurements: <c>--frames N</c> quits by itself after N frames and reports the
/// frame rate, <c>--screenshot FILE</c> saves the last frame as a PNG, <c>--size WIDTHxHEIGHT</c> sets the window's size;
/// <c>--help</c> or <c>-h</c> asks for the usage instead of the game.
/// </summary>
public sealed record DesktopOptions(int? Frames = null, string? Screenshot = null, int? Width = null, int? Height = null, bool Help = false)
{
    public const string Usage = """
        Usage: Tidesong.Desktop [--frames N] [--screenshot FILE] [--size WIDTHxHEIGHT]
          --frames N            quit by itself after N frames and print the frame rate
          --screenshot FILE     save the last frame as a PNG
          --size WIDTHxHEIGHT   open the window at that size
          -h, --help            print this and quit
        """;

    private const string Options = "the options are --frames N, --screenshot FILE and --size WIDTHxHEIGHT";

    /// <exception cref="StartupFailure">for anything it does not understand.</exception>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] is "--help" or "-h")
            {
                options = options with { Help = true };
                continue;
            }

            if (args[i] is not ("--frames" or "--screenshot" or "--size"))
            {
                throw new StartupFailure($"Tidesong does not understand {args[i]}; {Options}.");
            }

            string value = i + 1 < args.Count ? args[i + 1] : throw new StartupFailure($"{args[i]} needs a value; {Options}.");
            options = args[i] switch
            {
                "--frames" when int.TryParse(value, out int frames) && frames > 0 => options with { Frames = frames },
                "--screenshot" => options with { Screenshot = Path.GetFullPath(value) },
                "--size" when Size(value) is (int width, int height) => options with { Width = width, Height = height },
                _ => throw new StartupFailure($"Tidesong does not understand {args[i]} {value}; {Options}."),
            };
            i++;
        }

        return options;
    }

    private static (int, int)? Size(string text) =>
        text.Split('x') is [string w, string h] && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width > 0 && height > 0
            ? (width, height)
            : null;
}
