// THIN
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.App;

public sealed partial class GameMain : Component
{
    public static GameMain singleton => null!;
}
