// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Services.Ads;

public sealed partial class AdsMgr : Singleton<AdsMgr>
{
    /// <summary>
    /// Does nothing: no SDK start, handler or ad request follows from it.
    /// </summary>
    public void Init() { }
}
