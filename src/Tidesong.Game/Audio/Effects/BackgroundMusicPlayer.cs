using Tidesong.Engine.Platform;
using Tidesong.Engine.Tasks;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Audio.Effects;

/// <summary>The menu music: a tune and the surf under it, two loops that fade in and out together.</summary>
public sealed class BackgroundMusicPlayer : InnerMonoSingleton<BackgroundMusicPlayer>
{
    public const string MusicName = "background_music", SurfName = "background_music_effect";

    /// <summary>Seconds of a full fade; 0 gives one second.</summary>
    public float fadeDuration;
    public float maxVolumeForAndroid = 1;
    public float maxVolumeForIOS = 1;
    public float maxVolume = 1;

    /// <summary>Volume units a second.</summary>
    public float fadeSpeed;
    public SoundEffectPlayer[] players = [];
    public bool isPlaying;
    public float volume;
    public FrameTask? fadeIEnumerator;

    public void FadeIn() => StartFade(FadingIn());

    public void FadeOut() => StartFade(FadingOut());

    protected override void InitSingleton() => Owner.KeepAcrossLoads();

    protected override void OnCreate()
    {
        base.OnCreate();
        maxVolume = maxVolumeForAndroid;
        fadeSpeed = fadeDuration == 0 ? 1 : maxVolumeForAndroid / fadeDuration;
        Owner.KeepAcrossLoads();
    }

    protected override void OnFirstFrame() => MakeTracks();

    /// <summary>On the first frame, or at a fade that comes before it: a fade-in without its tracks would mark the music playing for good and never sound.</summary>
    private void MakeTracks()
    {
        if (players.Length == 0)
        {
            players = [SoundEffectManager.Instance.GetSoundEffectPlayer(MusicName, true), SoundEffectManager.Instance.GetSoundEffectPlayer(SurfName, true)];
        }
    }

    private void StartFade(IEnumerator<Wait> fade)
    {
        MakeTracks();
        fadeIEnumerator?.Stop();
        fadeIEnumerator = StartTask(fade);
    }

    private IEnumerator<Wait> FadingIn()
    {
        if (!isPlaying)
        {
            SetVolume(0);
            foreach (SoundEffectPlayer player in players)
            {
                player.Play();
            }

            isPlaying = true;
        }

        // The tracks start with the call; the volume first rises a frame later.
        yield return Wait.NextFrame;
        while (volume < maxVolume)
        {
            SetVolume(volume + Clock.DeltaTime * fadeSpeed);
            yield return Wait.NextFrame;
        }

        SetVolume(maxVolume);
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> FadingOut()
    {
        while (volume > 0)
        {
            SetVolume(volume - Clock.DeltaTime * fadeSpeed);
            yield return Wait.NextFrame;
        }

        SetVolume(0);
        foreach (SoundEffectPlayer player in players)
        {
            player.Stop();
        }

        isPlaying = false;
        yield return Wait.NextFrame;
    }

    private void SetVolume(float value)
    {
        volume = value;
        foreach (SoundEffectPlayer player in players)
        {
            player.Volume = value;
        }
    }
}
