using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Core.Anim;

/// <summary>Steps every live action queue once a frame and drops those that are finished or switched off.</summary>
public sealed class ActionQueueManager : InnerMonoSingleton<ActionQueueManager>
{
    private readonly List<ActionQueue> queues = [];

    /// <summary>Push the steps in this same frame: an empty queue counts as finished.</summary>
    public ActionQueue CreateQueue()
    {
        var queue = new ActionQueue();
        queues.Add(queue);
        return queue;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < queues.Count;)
        {
            if (!queues[i].Enable || queues[i].IsFinish())
            {
                queues.RemoveAt(i);
                continue;
            }

            queues[i].Update(Clock.DeltaTime);
            i++;
        }
    }
}
