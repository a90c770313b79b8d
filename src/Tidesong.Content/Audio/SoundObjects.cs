using Tidesong.Engine.Scenes;
using Tidesong.Game.Audio;
using Tidesong.Game.Audio.Effects;

namespace Tidesong.Content.Audio;

/// <summary>The objects of the first scene that all sound goes through; each keeps itself across scene loads.</summary>
public static class SoundObjects
{
    /// <summary>The menu music reaches full volume this many seconds after the home scene asks for it.</summary>
    public const float MenuMusicFadeSeconds = 1.5f;

    public static SceneObject[] Create() =>
    [
        new SceneObject("AudioManager").With<AudioManager>(manager => manager.audioConfigs = Instruments.All),
        new SceneObject("SoundEffectManager").With<SoundEffectManager>(),
        new SceneObject("BackgroundMusicPlayer").With<BackgroundMusicPlayer>(music => music.fadeDuration = MenuMusicFadeSeconds),
    ];

    private static SceneObject With<T>(this SceneObject owner, Action<T>? setUp = null)
        where T : Component, new()
    {
        owner.Add(setUp);
        return owner;
    }
}
