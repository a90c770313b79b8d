// THIN
namespace Tidesong.Engine.UI;

public sealed class PointerSystem
{
    internal void Step() { }
}
