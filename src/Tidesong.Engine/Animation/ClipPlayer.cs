using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Animation;

/// <summary>Plays one clip at a time on its object, from its start, and sends the clip's events to the object's components.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private readonly Pose pose = new();
    private float time;

    public List<AnimationClip> Clips { get; } = [];

    /// <summary>Played whenever the component is enabled; the first clip when there is no other.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public float Speed { get; set; } = 1;

    public AnimationClip? Playing { get; private set; }

    public bool IsPlaying => Playing is not null;

    /// <summary>Seconds into the clip that plays.</summary>
    public float Time => time;

    public bool Play(string clipName)
    {
        AnimationClip? clip = Clips.Find(candidate => candidate.Name == clipName);
        if (clip is not null)
        {
            Play(clip);
        }

        return clip is not null;
    }

    public void Play(AnimationClip clip)
    {
        Playing = clip;
        time = 0;
        Sample(clip, 0);
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => Playing = null;

    void IAnimated.Advance(float deltaTime)
    {
        if (Playing is not { } clip)
        {
            return;
        }

        float from = time;
        time += deltaTime * Speed;
        Sample(clip, time);
        if (clip.Events.Count > 0)
        {
            clip.ForEventsBetween(from, time, Owner.SendClipEvent);
        }

        if (!clip.Loop && time >= clip.Length && Playing == clip)
        {
            Playing = null;
        }
    }

    protected override void OnEnable()
    {
        Owner.World.Animation.ClipPlayers.Add(this);
        if (PlayOnEnable && Clips.Count > 0)
        {
            Play(Clips[0]);
        }
    }

    protected override void OnDisable()
    {
        Owner.World.Animation.ClipPlayers.Remove(this);
        Playing = null;
    }

    private void Sample(AnimationClip clip, float at)
    {
        pose.Clear();
        pose.Add(Owner, clip, at, 1);
        pose.Apply();
    }
}
