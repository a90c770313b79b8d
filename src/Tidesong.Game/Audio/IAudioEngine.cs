using Tidesong.Engine.Tasks;

namespace Tidesong.Game.Audio;

/// <summary>Loads instruments' samples and makes their voices, over whatever plays them.</summary>
public abstract class IAudioEngine
{
    public delegate void PreloadFinishCallback(string instrument, bool success);

    public abstract void Init();

    /// <summary>A frame task that loads one instrument and reports its end.</summary>
    public abstract IEnumerator<Wait> Preload(AudioConfig config, PreloadFinishCallback onFinish);

    public abstract void Unload(AudioConfig config, Action? onFinish);

    /// <summary>False while any preload of this engine runs.</summary>
    public abstract bool PreloadFinish { get; set; }

    public abstract IAudioPlayer GetAudioPlayer(AudioInputData data, bool loadAtSame);

    public virtual void ReleseAudioPlayer(IAudioPlayer player) { }

    public virtual void Clear() { }
}
