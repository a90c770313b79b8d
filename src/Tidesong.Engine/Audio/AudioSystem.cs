// THIN
namespace Tidesong.Engine.Audio;

public sealed class AudioSystem
{
    internal void Step(float deltaTime) { }
}
