/*
 * Plants damaged contents in the preferences file, reopens the game and checks that Prefs starts
 * empty and that later values are saved as a complete file. The checks after the second restart
 * read the values back through Prefs and also straight from disk.
 */
using System.Text.Json;
using Tidesong.Engine.Platform;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Platform;

public sealed class PreferencesFileTests : IDisposable
{
    private readonly TestWorld game = new();

    private string PrefsFile => Path.Combine(game.DataFolder, "prefs.json");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("{\"GameQuality\": 2, \"Lang")] // cut off mid-write
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"GameQuality\": 2.5}")]
    [InlineData("{\"GameQuality\": {\"nested\": 1}}")]
    [InlineData("\u0000\u0000\u0000")]
    public void A_damaged_preferences_file_reads_as_empty_and_is_then_replaced_whole(string damage)
    {
        // The damage is written between closing and reopening, so the new start is what reads it.
        game.Restart(whileClosed: () => File.WriteAllText(PrefsFile, damage));

        // A file is rejected as a whole: even well-formed JSON counts as damaged when its root is
        // an array or a value is 2.5 or an object.
        Assert.False(Prefs.Has("GameQuality"));

        Prefs.SetInt("GameQuality", 3);
        Prefs.SetString("Language", "CN");
        game.Restart();

        Assert.Equal(3, Prefs.GetInt("GameQuality"));
        Assert.Equal("CN", Prefs.GetString("Language"));
        using var written = JsonDocument.Parse(File.ReadAllBytes(PrefsFile));
        // Just the two values set above are present, so nothing of the damaged file was carried
        // over.
        Assert.Equal(2, written.RootElement.EnumerateObject().Count());
        Assert.False(File.Exists(PrefsFile + ".tmp"));
    }
}
