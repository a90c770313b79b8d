// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Services.Reports;

public sealed partial class TallixMgr : Singleton<TallixMgr>
{
    /// <summary>
    /// Writes no row and ignores both arguments.
    /// </summary>
    public void ReportBillingPage(byte actionType, float tigerScale) { }
}
