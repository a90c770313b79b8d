using Tidesong.Engine.Audio;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Audio.Effects;

/// <summary>Audio sources made after one template and kept for reuse under one root, the oldest given back handed out first.</summary>
public sealed class SourcePool(string name, SceneObject root, AudioSource template)
{
    private readonly Queue<AudioSource> despawned = [];
    private int made;

    public int Spawned { get; private set; }

    public AudioSource Spawn()
    {
        Spawned++;
        while (despawned.TryDequeue(out AudioSource? source))
        {
            if (source.IsAlive)
            {
                source.Owner.SetActive(true);
                return source;
            }
        }

        var instance = new SceneObject($"{name}{made++}");
        instance.SetParent(root);
        return instance.Add<AudioSource>(source => (source.Volume, source.Loop) = (template.Volume, template.Loop));
    }

    public void Despawn(AudioSource source)
    {
        Spawned--;
        source.Owner.SetActive(false);
        despawned.Enqueue(source);
    }
}
