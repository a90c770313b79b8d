using Tidesong.Desktop.Host;

namespace Tidesong.Tests.Desktop.Host;

/// <summary>
/// What a player sees when the game cannot start, or stops after a fault: one sentence, on standard error and, for one
/// who started it from a launcher, in a box; a failing exit code; no stack trace.
/// </summary>
public sealed class StartupTests : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("tidesong-start-").FullName;
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();
    private readonly List<string> boxes = [];

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void A_data_folder_that_cannot_be_written_stops_the_game_with_one_sentence()
    {
        // A folder cannot be made inside a file, even by an administrator.
        string file = Path.Combine(dataFolder, "taken");
        File.WriteAllText(file, "");

        int exitCode = Start([], Path.Combine(file, "Tidesong"));

        Assert.Equal(1, exitCode);
        Assert.StartsWith("Tidesong cannot write to its data folder", Told());
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves_the_first_alone()
    {
        using (InstanceLock.Take(dataFolder))
        {
            int exitCode = Start([], dataFolder);

            Assert.Equal(1, exitCode);
            Assert.Contains("already running", Told());
        }

        // Once the first copy has quit, the folder is free again.
        using InstanceLock next = InstanceLock.Take(dataFolder);
    }

    [Theory]
    [InlineData("Tidesong does not understand --frames none;", "--frames", "none")]
    [InlineData("Tidesong does not understand --size 720;", "--size", "720")]
    [InlineData("Tidesong does not understand --fullscreen;", "--fullscreen", "yes")]
    [InlineData("Tidesong does not understand --fullscreen;", "--fullscreen")]
    [InlineData("--frames needs a value;", "--frames")]
    public void An_option_it_does_not_understand_is_named_with_the_ones_it_does(string reason, params string[] args)
    {
        int exitCode = Start(args, dataFolder);

        Assert.Equal(1, exitCode);
        string told = Told();
        Assert.StartsWith(reason, told);
        Assert.Contains("--frames N, --screenshot FILE and --size WIDTHxHEIGHT", told);
    }

    [Fact]
    public void A_fault_after_the_window_opened_is_kept_in_errors_log_and_told_as_a_failed_start_is()
    {
        int exitCode = Start([], dataFolder, play: Sink);

        string log = Path.Combine(dataFolder, ErrorLog.FileName);
        Assert.Equal(1, exitCode);
        Assert.Equal($"Tidesong stopped after a fault; the details are in {log}.", Told());
        Assert.Contains("A squall sank the boat", File.ReadAllText(log));
    }

    [Theory]
    [InlineData("CI", "true", false, false)]
    [InlineData(FailureBox.Variable, "1", false, false)]
    [InlineData(null, null, true, false)]
    [InlineData("CI", "true", false, true)]
    [InlineData(FailureBox.Variable, "1", false, true)]
    [InlineData(null, null, true, true)]
    public void Where_a_script_or_a_terminal_runs_the_game_no_box_waits_for_a_click(string? variable, string? value, bool errorIsTerminal, bool afterStart)
    {
        using (afterStart ? null : InstanceLock.Take(dataFolder))
        {
            int exitCode = Start([], dataFolder, variable, value, errorIsTerminal, afterStart ? Sink : null);

            Assert.Equal(1, exitCode);
            Assert.Contains(afterStart ? "stopped after a fault" : "already running", SingleLine(error));
            Assert.Empty(boxes);
        }
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--size", "540x960", "--help")]
    public void Help_prints_the_options_and_quits_without_touching_the_data_folder(params string[] args)
    {
        string fresh = Path.Combine(dataFolder, "Tidesong");

        int exitCode = Start(args, fresh);

        Assert.Equal(0, exitCode);
        Assert.All(["--frames N", "--screenshot FILE", "--size WIDTHxHEIGHT", "--help"], option => Assert.Contains(option, output.ToString()));
        Assert.Empty(error.ToString());
        Assert.Empty(boxes);
        Assert.False(Directory.Exists(fresh));
    }

    [Fact]
    public void The_options_for_checks_are_read()
    {
        DesktopOptions options = DesktopOptions.Parse(["--frames", "180", "--size", "540x960", "--screenshot", "shot.png"]);

        Assert.Equal(new DesktopOptions(180, Path.GetFullPath("shot.png"), 540, 960), options);
    }

    /// <summary>Starts the game as a launcher does, with no terminal, unless told otherwise.</summary>
    /// <param name="play">Stands in for the game in its window, which needs a display.</param>
    private int Start(string[] args, string folder, string? variable = null, string? value = null, bool errorIsTerminal = false, Func<DesktopGame, int>? play = null)
    {
        string? Environment(string name) => name == DataFolder.Variable ? folder : name == variable ? value : null;
        var box = new FailureBox(Environment, errorIsTerminal, boxes.Add);
        return play is null
            ? DesktopGame.Run(args, Environment, output, error, box)
            : DesktopGame.Run(args, Environment, output, error, box, play);
    }

    /// <summary>A game that faults once it runs.</summary>
    private static int Sink(DesktopGame game) => throw new InvalidOperationException("A squall sank the boat");

    /// <summary>
    /// The one sentence on standard error, which the box showed too, in lines that fit the narrowest screen: the box
    /// does not wrap them itself on every system.
    /// </summary>
    private string Told()
    {
        string line = SingleLine(error);
        string[] shown = Assert.Single(boxes).Split('\n');
        Assert.All(shown, part => Assert.InRange(part.Trim().Length, 1, FailureBox.LineLength));
        Assert.Equal(line.Replace(" ", ""), string.Concat(shown).Replace(" ", ""));
        return line;
    }

    private static string SingleLine(StringWriter writer)
    {
        string[] lines = writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.DoesNotContain("   at ", lines[0]);
        return lines[0];
    }
}
