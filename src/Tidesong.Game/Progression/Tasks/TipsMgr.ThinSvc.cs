// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Progression.Tasks;

public sealed partial class TipsMgr : Singleton<TipsMgr>
{
    /// <summary>
    /// Empty body: key and args are ignored, nothing is shown.
    /// </summary>
    public void ShowTips(string key, params object[] args) { }
}
