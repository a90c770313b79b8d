/*
 * Turns overlaps between probes and plain triggers into enter and exit notifications. The overlaps
 * list remembers which pairs are already inside. Each step first removes the pairs that have
 * parted, then has the probes look for new ones in Triggers, which a trigger joins when enabled
 * and leaves when disabled.
 */
namespace Tidesong.Engine.Scenes;

public sealed partial class SceneGraph
{
    private readonly List<(Trigger Probe, Trigger Other)> overlaps = [];

    internal List<Trigger> Triggers { get; } = [];

    // Exits come before entries, so that a probe passing from one trigger to the next ends up inside.
    internal void StepTriggers()
    {
        for (int i = overlaps.Count - 1; i >= 0; i--)
        {
            (Trigger probe, Trigger other) = overlaps[i];
            if (!probe.Overlaps(other))
            {
                overlaps.RemoveAt(i);
                // Overlaps is also false once either trigger stops running, and such a pair is
                // dropped without an exit notification.
                if (probe.IsRunning && other.IsRunning)
                {
                    NotifyBoth(probe, other, Notice.TriggerExit);
                }
            }
        }

        for (int i = 0; i < Triggers.Count; i++)
        {
            if (Triggers[i].IsProbe)
            {
                FindEntries(Triggers[i]);
            }
        }
    }

    private static void NotifyBoth(Trigger probe, Trigger other, Notice notice)
    {
        probe.Owner.Notify(notice);
        other.Owner.Notify(notice);
    }

    private void FindEntries(Trigger probe)
    {
        for (int i = 0; i < Triggers.Count; i++)
        {
            Trigger other = Triggers[i];
            // Pairs already listed are skipped, so a lasting overlap is announced once.
            if (!other.IsProbe && probe.Overlaps(other) && !overlaps.Contains((probe, other)))
            {
                overlaps.Add((probe, other));
                NotifyBoth(probe, other, Notice.TriggerEnter);
            }
        }
    }
}
