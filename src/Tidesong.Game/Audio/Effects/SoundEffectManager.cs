using Tidesong.Engine.Audio;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Resources;

namespace Tidesong.Game.Audio.Effects;

/// <summary>
/// Hands out pooled audio sources for the named clips under "SoundEffect/": one-shots that go back by themselves
/// when they end, and held players that their owner plays, fades and releases.
/// </summary>
public sealed class SoundEffectManager : InnerMonoSingleton<SoundEffectManager>
{
    public const string PoolName = "SoundEffect";
    public const string TemplateName = "sourceTemplete";

    public float volumeForAndroid = 1;
    public float volumeForIOS = 1;
    public AudioSource? sourceTemplate;
    public string clipRootPath = "SoundEffect/";
    public readonly List<SoundEffectPlayer> autoDestroyList = [];

    private SourcePool? spawnPool;

    public SoundEffectPlayer GetSoundEffectPlayer(string name, bool loop) => new(name, loop, this);

    public void PlaySoundEffectOneShot(string name) => autoDestroyList.Add(Started(name, player => player.Play()));

    public void PlaySoundEffectOneShot(string name, float delay) => autoDestroyList.Add(Started(name, player => player.PlayDelay(delay)));

    public AudioSource SpawnSource(string name, bool loop)
    {
        AudioSource source = spawnPool!.Spawn();
        source.Loop = loop;
        string path = clipRootPath + name;
        object? clip = ResourceMgr.singleton is { } resources ? resources.AddResource(path) : Assets.Load(path);
        source.Clip = clip as AudioClip;
        return source;
    }

    public void DespawnSource(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
        source.Volume = sourceTemplate!.Volume;
        spawnPool!.Despawn(source);
    }

    protected override void InitSingleton() => Owner.KeepAcrossLoads();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Existing != this)
        {
            return;
        }

        // The template hangs under the manager, which outlives scene loads: the pool spawns from it after every change.
        if (sourceTemplate is null)
        {
            var template = new SceneObject(TemplateName);
            template.SetActive(false);
            template.SetParent(Owner);
            sourceTemplate = template.Add<AudioSource>();
        }

        sourceTemplate.Volume = volumeForAndroid;
        spawnPool = new SourcePool(PoolName, Owner, sourceTemplate);
        Owner.KeepAcrossLoads();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < autoDestroyList.Count;)
        {
            if (autoDestroyList[i].IsPlaying)
            {
                i++;
                continue;
            }

            autoDestroyList[i].Destroy();
            autoDestroyList.RemoveAt(i);
        }
    }

    private SoundEffectPlayer Started(string name, Action<SoundEffectPlayer> start)
    {
        SoundEffectPlayer player = GetSoundEffectPlayer(name, loop: false);
        start(player);
        return player;
    }
}
