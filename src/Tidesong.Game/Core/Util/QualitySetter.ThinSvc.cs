// THIN
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Util;

public sealed partial class QualitySetter : Component
{
    /// <summary>
    /// Starts below index 0 of the level configs, so nothing is trimmed.
    /// </summary>
    public static int level = -1;
}
