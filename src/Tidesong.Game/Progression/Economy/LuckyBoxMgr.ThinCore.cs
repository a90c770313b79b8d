// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Progression.Economy;

public sealed partial class LuckyBoxMgr : Singleton<LuckyBoxMgr>
{
    /// <summary>
    /// The body is empty, so repeated calls change nothing.
    /// </summary>
    public void Init() { }
}
