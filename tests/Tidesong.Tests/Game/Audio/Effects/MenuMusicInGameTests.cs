using Tidesong.Game.Audio.Effects;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Audio.Effects;

public sealed class MenuMusicInGameTests
{
    [Fact]
    public void Coming_home_the_menu_music_fades_in_over_the_surf_and_plays_on_across_scenes()
    {
        using var game = new TestGame();
        var ear = new Listener(game.World);

        game.GoHome();
        game.Run(1.5f);
        float[] home = ear.Pull(4096);
        game.GoHome(isFirstLogin: false);
        game.Run(0.5f);
        float[] again = ear.Pull(4096);

        Assert.Equal(["background_music", "background_music_effect"], ear.Names.Where(name => name.StartsWith("background", StringComparison.Ordinal)));
        Assert.True(BackgroundMusicPlayer.Instance.isPlaying);
        Assert.InRange(home.Max(Math.Abs), 0.05f, 1);
        Assert.InRange(again.Max(Math.Abs), 0.05f, 1);
    }
}
