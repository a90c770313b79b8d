/*
 * Runs the game until the piano has loaded, for at most ten seconds, then checks by owner name
 * that the three sound singletons sit on objects of the first scene and were not made by first
 * access.
 */
using Tidesong.Game.Audio;
using Tidesong.Game.Audio.Effects;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Audio;

public sealed class FirstSceneSoundTests
{
    [Fact]
    public void The_first_scene_carries_the_sound_objects_and_loads_the_piano_behind_the_start_window()
    {
        using var game = new TestGame();

        game.RunUntil(() => AudioManager.Instance.LoadFinish, limitSeconds: 10);

        // One made on first use would be called "[Singleton]" and the type's name.
        Assert.Equal("AudioManager", AudioManager.Instance.Owner.Name);
        Assert.Equal("SoundEffectManager", SoundEffectManager.Instance.Owner.Name);
        Assert.Equal("BackgroundMusicPlayer", BackgroundMusicPlayer.Instance.Owner.Name);
    }
}
