using Tidesong.Game.Audio.PlayObjects;
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.Battle;

/// <summary>
/// The sound of one chart node: its play objects, made once at battle start, and a queue of what is due later on the
/// player's own clock in rows. The clock runs only while the node is on screen, so a node that leaves drops what it
/// had queued.
/// </summary>
public abstract class BattleAudioPlayerBase
{
    public readonly List<BattleAudioPlayData> playQueue = [];
    public IAudioPlayObject?[][] blockSources = [];
    public float currentBeatDiv;
    public float queueRearBeatDiv;
    public int playQueueProgress;

    protected BattleAudioPlayerBase(int id, VQPlayNodeData node)
    {
        Id = id;
        NodeData = node;
        Init();
    }

    public int Id { get; }

    public VQPlayNodeData NodeData { get; }

    /// <summary>The play object of sound event <paramref name="noteIndex"/> of tile <paramref name="blockIndex"/>.</summary>
    public IAudioPlayObject? this[int blockIndex, int noteIndex] =>
        blockIndex >= 0 && blockIndex < blockSources.Length && noteIndex >= 0 && noteIndex < blockSources[blockIndex].Length
            ? blockSources[blockIndex][noteIndex]
            : throw new IndexOutOfRangeException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "错误的索引:{0},{1},{2}", Id, blockIndex, noteIndex));

    public virtual void Init() =>
        blockSources = [.. NodeData.blocks.Select(block => block.mscs.Select(MakePlayObject).ToArray())];

    public virtual void Reset()
    {
        foreach (IAudioPlayObject?[] sources in blockSources)
        {
            foreach (IAudioPlayObject? source in sources)
            {
                source?.StopImmediate();
            }
        }

        playQueue.Clear();
        playQueueProgress = 0;
        currentBeatDiv = 0;
        queueRearBeatDiv = 0;
    }

    public virtual void Update(float deltaBeatDiv)
    {
        currentBeatDiv += deltaBeatDiv;
        while (playQueueProgress < playQueue.Count && playQueue[playQueueProgress].beatDiv <= currentBeatDiv)
        {
            playQueue[playQueueProgress++].playeObject.Play();
        }
    }

    /// <param name="immediate">Also silences what sounds; otherwise it rings on.</param>
    public virtual void Stop(bool immediate)
    {
        foreach (BattleAudioPlayData entry in playQueue)
        {
            if (immediate)
            {
                entry.playeObject.StopImmediate();
            }
            else
            {
                entry.playeObject.BreakOff();
            }
        }

        playQueue.Clear();
        playQueueProgress = 0;
    }

    public abstract void SetPressDownEffect(BattleAudioInputData data);

    public abstract void SetPressEffect(BattleAudioInputData data);

    public abstract void SetPressUpEffect(BattleAudioInputData data);

    /// <summary>Plays at once when <paramref name="delay"/> is 0 or less, else queues for that many rows from now.</summary>
    public void JoinPlayQueue(IAudioPlayObject? audioPlayer, float duration, float delay)
    {
        if (audioPlayer is null)
        {
            return;
        }

        audioPlayer.Load();
        if (delay <= 0)
        {
            audioPlayer.Play();
            queueRearBeatDiv = currentBeatDiv + duration;
        }
        else
        {
            Enqueue(new BattleAudioPlayData(currentBeatDiv + delay, audioPlayer, duration));
        }
    }

    /// <summary>Queues after whatever the player is already sounding.</summary>
    public void AppendToPlayQueue(IAudioPlayObject? audioPlayer, float duration, float delay)
    {
        if (audioPlayer is null)
        {
            return;
        }

        audioPlayer.Load();
        float start = BatchStart();
        if (delay <= 0 && start == currentBeatDiv)
        {
            audioPlayer.Play();
            queueRearBeatDiv = start + duration;
        }
        else
        {
            Enqueue(new BattleAudioPlayData(start + delay, audioPlayer, duration));
        }
    }

    /// <summary>Queues a batch after whatever the player is already sounding, each item at its delay from the batch start.</summary>
    public void AppendToPlayQueue(AppendStruct[] appendInfo)
    {
        float start = BatchStart();
        float rear = start;
        foreach (AppendStruct item in appendInfo)
        {
            if (item.player is null)
            {
                continue;
            }

            if (item.delay <= 0 && start == currentBeatDiv)
            {
                item.player.Play();
                rear = Math.Max(rear, start + item.duration);
            }
            else
            {
                Enqueue(new BattleAudioPlayData(start + item.delay, item.player, item.duration));
            }
        }

        queueRearBeatDiv = rear;
    }

    // A tile's events need not come in time order, so the queue keeps itself in order of due time, first come first
    // among equals; a scan that stops at the first entry not yet due then never passes over a sound.
    private void Enqueue(BattleAudioPlayData entry)
    {
        int at = playQueue.Count;
        while (at > playQueueProgress && playQueue[at - 1].beatDiv > entry.beatDiv)
        {
            at--;
        }

        playQueue.Insert(at, entry);
    }

    private float BatchStart()
    {
        float start = Math.Max(currentBeatDiv, queueRearBeatDiv);
        return playQueue.Count > 0 ? Math.Max(start, playQueue[^1].beatDiv + playQueue[^1].duration) : start;
    }

    private static IAudioPlayObject? MakePlayObject(VQMscPlayData sound) =>
        AudioPlayObjectFactory.Instance.GetAudioPlayObject(sound.playType, new AudioPlayObjectInputData(sound.instrument, sound.notes, sound.duration));

    /// <param name="delay">Rows after the batch start.</param>
    public readonly record struct AppendStruct(IAudioPlayObject? player, float duration, float delay);
}
