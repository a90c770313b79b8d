namespace Tidesong.Game.Services.Local;

/// <summary>How the local ad client misbehaves, for tests and for trying the game's handling by hand.</summary>
public sealed class LocalAdScript
{
    // Set on the main thread, spent on the client's.
    private readonly Lock gate = new();
    private int failingLoads;

    /// <summary>This many coming loads fail, of any kind.</summary>
    public int FailingLoads
    {
        get
        {
            lock (gate)
            {
                return failingLoads;
            }
        }

        set
        {
            lock (gate)
            {
                failingLoads = value;
            }
        }
    }

    /// <summary>
    /// When a watched video's reward comes, in seconds after its close; negative means before the close, as a
    /// well-behaved network does.
    /// </summary>
    public float RewardAfterClose { get; set; } = -1;

    internal bool TakeFailure()
    {
        lock (gate)
        {
            if (failingLoads <= 0)
            {
                return false;
            }

            failingLoads--;
            return true;
        }
    }
}
