namespace Tidesong.Engine.Animation;

/// <summary>Something that the animation step moves on by the frame's time.</summary>
internal interface IAnimated
{
    void Advance(float deltaTime);
}
