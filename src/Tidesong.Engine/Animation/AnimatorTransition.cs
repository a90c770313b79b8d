namespace Tidesong.Engine.Animation;

/// <summary>
/// A cross-fade that the animator starts by itself once all of its conditions hold, from one state or, without one,
/// from any other. <see cref="Duration"/> and <see cref="ExitTime"/> are shares of the source state's clip.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, float Duration, params AnimatorCondition[] Conditions)
{
    /// <summary>When set, the transition also waits until the source state has played this far.</summary>
    public float? ExitTime { get; init; }
}
