/*
 * Sends the first-frame, frame and late-frame notifications from three lists of components. Enlist
 * looks up in a per-type cache what a component wants and adds it to the lists it is missing from,
 * with its Enlisted flags mirroring that membership. The run methods drop components that are no
 * longer running, so these must be enlisted again to hear more.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidesong.Engine.Scenes;

// A component is listed only for the per-frame notifications that it overrides, so idle objects cost a frame nothing.
public sealed partial class SceneGraph
{
    private static readonly ConcurrentDictionary<Type, FrameWork> WorkByType = [];

    private readonly List<Component> firstFrames = [];
    private readonly List<Component> frames = [];
    private readonly List<Component> lateFrames = [];

    internal void Enlist(Component component)
    {
        FrameWork wanted = WorkByType.GetOrAdd(component.GetType(), WorkOf);
        if (component.HadFirstFrame)
        {
            wanted &= ~FrameWork.FirstFrame;
        }

        // With Frame and LateFrame wanted and Frame already set, only LateFrame is missing, so
        // enlisting twice adds no duplicates.
        FrameWork missing = wanted & ~component.Enlisted;
        component.Enlisted |= missing;
        AddIf(missing & FrameWork.FirstFrame, firstFrames, component);
        AddIf(missing & FrameWork.Frame, frames, component);
        AddIf(missing & FrameWork.LateFrame, lateFrames, component);
    }

    internal void RunFirstFrames()
    {
        // Count is read anew on each turn, so a component enlisted by one of these notifications
        // still has its first frame in this pass.
        for (int i = 0; i < firstFrames.Count; i++)
        {
            Component component = firstFrames[i];
            component.Enlisted &= ~FrameWork.FirstFrame;
            if (component.IsRunning)
            {
                component.HadFirstFrame = true;
                component.Notify(Notice.FirstFrame);
            }
        }

        firstFrames.Clear();
    }

    internal void RunFrames() => Run(frames, FrameWork.Frame, Notice.Frame);

    internal void RunLateFrames() => Run(lateFrames, FrameWork.LateFrame, Notice.LateFrame);

    private static void Run(List<Component> list, FrameWork work, Notice notice)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            Component component = list[i];
            if (!component.IsRunning)
            {
                component.Enlisted &= ~work;
                continue;
            }

            // Packs the kept components towards the front: if B of A, B, C has stopped, C moves to
            // index 1 and the one leftover entry is cut.
            list[kept++] = component;
            if (component.HadFirstFrame)
            {
                component.Notify(notice);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static void AddIf(FrameWork work, List<Component> list, Component component)
    {
        if (work != FrameWork.None)
        {
            list.Add(component);
        }
    }

    private static FrameWork WorkOf(Type type)
    {
        FrameWork work = (Overrides(type, "OnFrame") ? FrameWork.Frame : 0) | (Overrides(type, "OnLateFrame") ? FrameWork.LateFrame : 0);
        // Frame work brings FirstFrame along even without an OnFirstFrame override, because Run
        // passes over components until RunFirstFrames has set HadFirstFrame.
        return work != FrameWork.None || Overrides(type, "OnFirstFrame") ? work | FrameWork.FirstFrame : work;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
