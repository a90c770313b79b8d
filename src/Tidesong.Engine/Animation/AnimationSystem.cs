// THIN
namespace Tidesong.Engine.Animation;

public sealed class AnimationSystem
{
    internal void Step(float deltaTime) { }
}
