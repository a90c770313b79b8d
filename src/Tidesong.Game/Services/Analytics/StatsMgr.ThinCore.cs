// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Services.Analytics;

public sealed partial class StatsMgr : Singleton<StatsMgr>
{
    /// <summary>
    /// The body is empty: calling it starts no analytics client.
    /// </summary>
    public void Init() { }
}
