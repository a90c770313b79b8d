// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Progression.Tasks;

public sealed partial class TaskMgr : Singleton<TaskMgr>
{
    /// <summary>
    /// Does nothing, so repeated calls have no effect.
    /// </summary>
    public void Init() { }
}
