namespace Tidesong.Game.Core.Anim;

/// <summary>
/// Steps of actions, run one after the other: each step waits its seconds, starts its actions together and ends when
/// all of them have finished. The next step's wait begins a frame later.
/// </summary>
public sealed class ActionQueue
{
    private readonly List<QueueItem> queue = [];

    /// <summary>Switched off, the queue is dropped at the manager's next step and its remaining steps never start.</summary>
    public bool Enable { get; set; } = true;

    public void PushAction(float space, params IAction[] actions) => queue.Add(new QueueItem(space, actions));

    public bool IsFinish() => queue.Count == 0;

    /// <summary>Hurries the sequence: a waiting step starts now, a started one is forced to its end and removed.</summary>
    public void MoveNext()
    {
        if (queue.Count == 0)
        {
            return;
        }

        QueueItem step = queue[0];
        if (step.space > 0)
        {
            step.Start();
            return;
        }

        foreach (IAction action in step.actions)
        {
            action.ForceFinish();
        }

        queue.RemoveAt(0);
    }

    /// <summary>One frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Update(float deltaTime)
    {
        if (queue.Count == 0)
        {
            return;
        }

        QueueItem step = queue[0];
        if (step.space >= 0)
        {
            step.space -= deltaTime;
            if (step.space < 0)
            {
                step.Start();
            }
        }
        else if (step.actions.All(action => action.IsFinish()))
        {
            queue.RemoveAt(0);
        }
    }

    /// <summary>A wait in seconds, then actions. Once they have started the wait is below 0.</summary>
    public sealed class QueueItem(float space, IAction[] actions)
    {
        public float space = space;
        public readonly IAction[] actions = actions;

        internal void Start()
        {
            space = -1;
            foreach (IAction action in actions)
            {
                action.Invoke();
            }
        }
    }
}
