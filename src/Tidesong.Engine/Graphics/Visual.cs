using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Graphics;

/// <summary>Something that keeps the visuals below it and has them drawn: a canvas, or else the world's cameras.</summary>
public interface IStage
{
    void Add(Visual visual);

    void Remove(Visual visual);
}

/// <summary>A component that puts something into the draw list. Below a canvas it is drawn flat, in the order of the tree.</summary>
public abstract class Visual : Component
{
    /// <summary>Null while the visual is not running.</summary>
    public IStage? Stage { get; private set; }

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Restage();

    protected override void OnDisable() => Restage();

    protected override void OnRearranged() => Restage();

    /// <summary>Joins the nearest stage above, at the place that the visual now has in the tree.</summary>
    internal void Restage()
    {
        Stage?.Remove(this);
        Stage = IsRunning ? Owner.GetInParents<IStage>() ?? World.Current.Graphics : null;
        Stage?.Add(this);
    }
}
