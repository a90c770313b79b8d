using System.Numerics;

namespace Tidesong.Engine.Scenes;

/// <summary>
/// A ball around its object. When a probe and a plain trigger start or stop overlapping, the components of both
/// objects hear of it.
/// </summary>
public sealed class Trigger : Component
{
    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    public bool IsProbe { get; init; }

    internal bool Overlaps(Trigger other) =>
        IsRunning && other.IsRunning && Vector3.Distance(Owner.Position, other.Owner.Position) < Radius + other.Radius;

    protected override void OnEnable() => World.Current.Scene.Triggers.Add(this);

    protected override void OnDisable() => World.Current.Scene.Triggers.Remove(this);
}
