using Tidesong.Desktop.Host;

namespace Tidesong.Tests.Desktop.Host;

/// <summary>What a player sees when the game cannot start: one sentence, a failing exit code, no stack trace.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("tidesong-start-").FullName;
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void A_data_folder_that_cannot_be_written_stops_the_game_with_one_sentence()
    {
        // A folder cannot be made inside a file, even by an administrator.
        string file = Path.Combine(dataFolder, "taken");
        File.WriteAllText(file, "");

        int exitCode = Start([], Path.Combine(file, "Tidesong"));

        Assert.NotEqual(0, exitCode);
        Assert.StartsWith("Tidesong cannot write to its data folder", SingleLine(error));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves_the_first_alone()
    {
        using (InstanceLock.Take(dataFolder))
        {
            int exitCode = Start([], dataFolder);

            Assert.NotEqual(0, exitCode);
            Assert.Contains("already running", SingleLine(error));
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

        Assert.NotEqual(0, exitCode);
        Assert.Contains("--frames N, --screenshot FILE and --size WIDTHxHEIGHT", SingleLine(error));
    }

    [Fact]
    public void The_options_for_checks_are_read()
    {
        DesktopOptions options = DesktopOptions.Parse(["--frames", "180", "--size", "540x960", "--screenshot", "shot.png"]);

        Assert.Equal(new DesktopOptions(180, Path.GetFullPath("shot.png"), 540, 960), options);
    }

    private int Start(string[] args, string folder) =>
        DesktopGame.Run(args, name => name == DataFolder.Variable ? folder : null, output, error);

    private static string SingleLine(StringWriter writer)
    {
        string[] lines = writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.DoesNotContain("   at ", lines[0]);
        return lines[0];
    }
}
