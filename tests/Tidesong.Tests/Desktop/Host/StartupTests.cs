using Tidesong.Desktop.Host;

namespace Tidesong.Tests.Desktop.Host;

/// <summary>
/// What a player sees when the game cannot start: one sentence, on standard error and, for one who started it from a
/// launcher, in a box; a failing exit code; no stack trace.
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
    [InlineData("--frames", "none")]
    [InlineData("--size", "720")]
    [InlineData("--fullscreen", "yes")]
    [InlineData("--frames")]
    public void An_option_it_does_not_understand_is_named_with_the_ones_it_does(params string[] args)
    {
        int exitCode = Start(args, dataFolder);

        Assert.Equal(1, exitCode);
        Assert.Contains("--frames N, --screenshot FILE and --size WIDTHxHEIGHT", Told());
    }

    [Theory]
    [InlineData("CI", "true", false)]
    [InlineData(FailureBox.Variable, "1", false)]
    [InlineData(null, null, true)]
    public void Where_a_script_or_a_terminal_runs_the_game_no_box_waits_for_a_click(string? variable, string? value, bool errorIsTerminal)
    {
        using (InstanceLock.Take(dataFolder))
        {
            int exitCode = Start([], dataFolder, variable, value, errorIsTerminal);

            Assert.Equal(1, exitCode);
            Assert.Contains("already running", SingleLine(error));
            Assert.Empty(boxes);
        }
    }

    [Fact]
    public void The_options_for_checks_are_read()
    {
        DesktopOptions options = DesktopOptions.Parse(["--frames", "180", "--size", "540x960", "--screenshot", "shot.png"]);

        Assert.Equal(new DesktopOptions(180, Path.GetFullPath("shot.png"), 540, 960), options);
    }

    /// <summary>Starts the game as a launcher does, with no terminal, unless told otherwise.</summary>
    private int Start(string[] args, string folder, string? variable = null, string? value = null, bool errorIsTerminal = false)
    {
        string? Environment(string name) => name == DataFolder.Variable ? folder : name == variable ? value : null;
        return DesktopGame.Run(args, Environment, output, error, new FailureBox(Environment, errorIsTerminal, boxes.Add));
    }

    /// <summary>The one sentence on standard error, which the box showed too.</summary>
    private string Told()
    {
        string line = SingleLine(error);
        Assert.Equal([line], boxes);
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
