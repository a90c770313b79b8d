using Tidesong.Engine;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;

namespace Tidesong.Harness;

/// <summary>Notes every clip that reaches a world's mixer from now on, in order, and pulls samples as a device would.</summary>
public sealed class Listener
{
    private readonly Mixer mixer;

    public Listener(World world)
    {
        mixer = world.Audio.Mixer;
        mixer.Started += (clip, volume) => Heard.Add(new Sound(clip.Name, volume, Clock.Frame));
    }

    public List<Sound> Heard { get; } = [];

    /// <summary>A sound effect goes by its name, "button"; a note by its instrument and sample, "Piano/c4".</summary>
    public string[] Names => [.. Heard.Select(sound => sound.Name)];

    /// <summary>The left channel of the mixer's next frames.</summary>
    public float[] Pull(int frames = 256)
    {
        var buffer = new float[2 * frames];
        mixer.Render(buffer);
        return [.. buffer.Where((_, index) => index % 2 == 0)];
    }

    public readonly record struct Sound(string Name, float Volume, long Frame);
}
