// THIN
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Screens.Achievements;

public partial class RedTipsUI : Component
{
    /// <summary>
    /// Empty and virtual: show matters only in an override.
    /// </summary>
    public virtual void ShowRed(bool show) { }
}
