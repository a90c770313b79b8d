// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Progression.Guide;

public sealed partial class GuideMgr : Singleton<GuideMgr>
{
    /// <summary>
    /// The body is empty, so a call advances nothing.
    /// </summary>
    public void OnUpdate() { }
}
