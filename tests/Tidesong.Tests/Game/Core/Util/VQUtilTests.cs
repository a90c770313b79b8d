/*
 * Checks the helpers of VQUtil: saving and loading JSON, time stamps, the text forms of times and
 * amounts, and deep cloning. The file tests work in the data folder of a TestWorld whose disk can
 * be told to break off a write. The time stamps are read from the same world's clock, which a test
 * moves on by hand.
 */
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Util;

public sealed class VQUtilTests : IDisposable
{
    private const string Json = """{"name":"潮","gold":[1,2.5]}""";

    private readonly TearingDisk disk = new();
    private readonly TestWorld world;

    /// <summary>
    /// The world is built here because a field initializer cannot refer to another instance field,
    /// and the disk must stay reachable for a test to switch on its tearing.
    /// </summary>
    public VQUtilTests() => world = new TestWorld(setup => setup with { Disk = disk });

    private string FilePath => Path.Combine(world.DataFolder, "file.json");

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_file_starts_with_a_byte_order_mark_and_reads_back(bool encode)
    {
        Assert.True(VQUtil.SaveJsonToFile(JsonNode.Parse(Json), FilePath, encode));

        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(FilePath)[..3]);
        // The key name is readable in the file only when the content was not encoded.
        Assert.Equal(!encode, File.ReadAllText(FilePath).Contains("\"gold\""));
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Json), VQUtil.LoadJsonFromFile(FilePath, encode)));
    }

    [Fact]
    public void A_write_that_breaks_off_leaves_the_old_file()
    {
        VQUtil.SaveJsonToFile(JsonNode.Parse(Json), FilePath, encode: false);
        disk.Tears = true;

        Assert.Throws<IOException>(() => VQUtil.SaveJsonToFile(new JsonObject { ["gold"] = 0 }, FilePath, encode: false));

        // The torn write left half of its bytes at the path it was given, so the old content
        // survives only if that path was not the file itself.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Json), VQUtil.LoadJsonFromFile(FilePath, decode: false)));
    }

    /// <summary>
    /// Null stands for no file at all. A duplicate key counts as damage, and so does plain JSON
    /// that is read as if it were encoded.
    /// </summary>
    [Theory]
    [InlineData(null, false, "Json File Not found!!  Path: ")]
    [InlineData("{\"a\":", false, "Json Error: ")]
    [InlineData("{\"a\":1,\"a\":2}", false, "Json Error: ")]
    [InlineData("{}", true, "Json Error: ")]
    public void A_missing_or_damaged_file_reads_as_nothing(string? content, bool decode, string message)
    {
        if (content is not null)
        {
            File.WriteAllText(FilePath, content);
        }

        Assert.Null(VQUtil.LoadJsonFromFile(FilePath, decode));
        Assert.Equal(message + FilePath, world.Logs.First().Message);
    }

    [Theory]
    [InlineData(500, 0)]
    [InlineData(1500, 2)]
    [InlineData(1600, 2)]
    public void Time_stamps_round_to_the_nearest_second_with_ties_to_even(int milliseconds, int seconds)
    {
        // Ties go to the even second, so start + 0.5 falls back to start and start + 1.5 rises to
        // start + 2 only if start is even. The world's clock must therefore begin on an even,
        // whole second.
        long start = world.Time.GetUtcNow().ToUnixTimeSeconds();

        world.Time.Advance(TimeSpan.FromMilliseconds(milliseconds));

        Assert.Equal(start + seconds, VQUtil.GetTimeStamp(inSec: true));
        Assert.Equal(start * 1000 + milliseconds, VQUtil.GetTimeStamp(inSec: false));
    }

    [Fact]
    public void Times_and_amounts_are_written_alike_in_every_culture() => Cultures.InEach(() =>
    {
        // Hours appear only from 3600 seconds on, whereas the countdown form below lets its
        // minutes run past 59: 6005 seconds are 100:05.
        Assert.Equal(["00:59", "01:00:00", "01:01:01"], new[] { 59, 3600, 3661 }.Select(VQUtil.GetTimeStr));
        Assert.Equal(["00:59", "60:00", "100:05"], new[] { 59, 3600, 6005 }.Select(VQUtil.GetCountDownStr));
        Assert.Equal(["999", "1.5K", "2.0M"], new long[] { 999, 1500, 2_000_000 }.Select(VQUtil.GetGoldStr));
        Assert.Equal("12.3%", VQUtil.GetPercentStr(0.1234f, 1));
    });

    [Fact]
    public void A_clone_shares_nothing_with_its_original_and_keeps_its_cycles()
    {
        var original = new Link { scores = { ["best"] = [1] } };
        original.next = original;

        Link copy = VQUtil.Clone(original);
        // Changing a list nested inside the dictionary would show up in the original if the clone
        // were shallow.
        copy.scores["best"].Add(2);

        Assert.Same(copy, copy.next);
        Assert.Equal([1], original.scores["best"]);
        Assert.Equal([1, 2], copy.scores["best"]);
    }

    private sealed class Link
    {
        public readonly Dictionary<string, List<int>> scores = [];
        public Link? next;
    }

    /// <summary>
    /// Once Tears is set, a write stores the first half of the content and then throws, like a disk
    /// that fills up midway.
    /// </summary>
    private sealed class TearingDisk : Disk
    {
        public bool Tears { get; set; }

        public override void Write(string path, ReadOnlySpan<byte> content)
        {
            base.Write(path, Tears ? content[..(content.Length / 2)] : content);
            if (Tears)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
