using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Progression.Home;

/// <summary>Logs when its object comes into or goes out of a camera's sight, with its rotation, for tuning the wheel.</summary>
public sealed class BecameVisible : Component
{
    public MeshRenderer? meshFilter;
    public Mesh? mesh;

    protected override void OnCreate() => (meshFilter, mesh) = (Owner.Get<MeshRenderer>(), Owner.Get<MeshRenderer>()?.Mesh);

    protected override void OnBecameVisible() => Log.Info("OnBecameVisible rot " + Owner.Angles);

    protected override void OnBecameInvisible() => Log.Info("OnBecameInvisible rot " + Owner.Angles);
}
