namespace Tidesong.Engine.Animation;

/// <summary>Curves over a length of time in seconds, with events along the way. A looping clip starts over at its end.</summary>
public sealed class AnimationClip(string name, float length)
{
    public string Name { get; } = name;

    public float Length { get; } = Math.Max(length, 1e-4f);

    public bool Loop { get; init; }

    public List<ClipTrack> Tracks { get; init; } = [];

    public List<ClipEvent> Events { get; init; } = [];

    /// <summary>The time within the clip that a time since its start comes to.</summary>
    public float Wrap(float time) => Loop ? time - Length * MathF.Floor(time / Length) : Math.Clamp(time, 0, Length);

    /// <summary>Calls <paramref name="fire"/> for each event from <paramref name="from"/>, counted in, to <paramref name="to"/>, counted out.</summary>
    internal void ForEventsBetween(float from, float to, Action<ClipEvent> fire)
    {
        if (to <= from || Events.Count == 0)
        {
            return;
        }

        int firstLap = Loop ? (int)MathF.Floor(from / Length) : 0;
        int lastLap = Loop ? (int)MathF.Floor(to / Length) : 0;
        for (int lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (ClipEvent clipEvent in Events)
            {
                float time = clipEvent.Time + lap * Length;
                if (time >= from && time < to)
                {
                    fire(clipEvent);
                }
            }
        }
    }

    public override string ToString() => Name;
}
