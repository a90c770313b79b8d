/*
 * Feeds configuration texts to AudioAndroidEngine and reads back IsMixing. An explicit false, a
 * minSdk of 99 or a model list naming "PC" turns mixing off, while text that cannot be parsed or a
 * mix value of the wrong type leaves it on.
 */
using Tidesong.Engine.Resources;
using Tidesong.Game.Audio;
using Tidesong.Game.Audio.Native;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Audio.Native;

public sealed class PhoneConfigTests
{
    [Theory]
    [InlineData("""{ "mix": true }""", true)]
    [InlineData("""{ "mix": false }""", false)]
    [InlineData("""{ "minSdk": 99 }""", false)]
    [InlineData("""{ "noMixModels": ["Tablet 7", "PC"] }""", false)]
    [InlineData("""{ "noMixModels": ["Tablet 7"] }""", true)]
    [InlineData("not json at all", true)]
    [InlineData("""{ "mix": "sometimes" }""", true)]
    public void The_device_configuration_decides_whether_samples_are_mixed_natively(string config, bool mixing)
    {
        using var game = new TestWorld();
        ActivityAudio.Install(game.World.Bridge.Activity);
        // Added before Init, so that the row's text is in place when the engine sets itself up;
        // the other test adds nothing and so gets the configuration the world already has.
        game.World.Resources.Add(AudioAndroidEngine.PhoneConfigPath, new TextResource(config));

        var engine = new AudioAndroidEngine();
        engine.Init();

        Assert.Equal(mixing, engine.IsMixing);
        Assert.Same(game.World.Bridge.Activity, engine.javaInterface);
    }

    [Fact]
    public void The_shipped_configuration_mixes_on_this_machine()
    {
        using var game = new TestWorld();
        ActivityAudio.Install(game.World.Bridge.Activity);

        var engine = new AudioAndroidEngine();
        engine.Init();

        Assert.True(engine.IsMixing);
    }
}
