using Tidesong.Engine.Platform;

namespace Tidesong.Engine.Tasks;

/// <summary>Work that the engine does for the game at the start of a later frame.</summary>
public class Operation(Action? work = null)
{
    public bool IsDone { get; private set; }

    /// <summary>False while the operation needs more frames, for instance for work on another thread.</summary>
    internal virtual bool IsReady => true;

    internal void Complete()
    {
        Faults.Guard(Finish);
        IsDone = true;
    }

    private protected virtual void Finish() => work?.Invoke();
}
