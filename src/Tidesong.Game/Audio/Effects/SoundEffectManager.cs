using Tidesong.Engine.Audio;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Resources.Pooling;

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

    private SpawnPool? spawnPool;
    private Template? sourceCopies;

    public SoundEffectPlayer GetSoundEffectPlayer(string name, bool loop) => new(name, loop, this);

    public void PlaySoundEffectOneShot(string name) => autoDestroyList.Add(Started(name, player => player.Play()));

    public void PlaySoundEffectOneShot(string name, float delay) => autoDestroyList.Add(Started(name, player => player.PlayDelay(delay)));

    /// <summary>
    /// A source from the pool, silent until its owner plays it. It is spawned as a plain instance: a player holds its
    /// source until it releases it, which may be long after the source last fell silent.
    /// </summary>
    public AudioSource SpawnSource(string name, bool loop)
    {
        AudioSource source = spawnPool!.Spawn(sourceCopies!)!.Get<AudioSource>()!;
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
        spawnPool!.Despawn(source.Owner);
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
        sourceCopies = CopiesOf(sourceTemplate);
        spawnPool = PoolRegistry.Pools.Create(PoolName, Owner);
        spawnPool?.CreatePrefabPool(new PrefabPool(sourceCopies));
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

    private static Template CopiesOf(AudioSource template) => new(template.Owner.Name, () =>
    {
        var instance = new SceneObject(template.Owner.Name);
        instance.Add<AudioSource>(source => (source.Volume, source.Loop, source.PlayOnEnable) = (template.Volume, template.Loop, template.PlayOnEnable));
        return instance;
    });

    private SoundEffectPlayer Started(string name, Action<SoundEffectPlayer> start)
    {
        SoundEffectPlayer player = GetSoundEffectPlayer(name, loop: false);
        start(player);
        return player;
    }
}
