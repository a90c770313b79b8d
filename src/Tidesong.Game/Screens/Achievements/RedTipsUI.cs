using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Tasks;

namespace Tidesong.Game.Screens.Achievements;

/// <summary>
/// The red dot of a button, for one kind of news: it registers with the badge manager when it starts, and is shown or
/// hidden whenever the manager looks again.
/// </summary>
public class RedTipsUI : Component
{
    public SceneObject? redPoint;
    public RedTipsType type;

    // A dot whose kind was never set follows no news; the badge manager may still register it by hand.
    protected override void OnFirstFrame()
    {
        if (Enum.IsDefined(type))
        {
            ShowRed(TipsMgr.singleton.AddRedTips(type, this));
        }
    }

    public virtual void ShowRed(bool show) => redPoint?.SetActive(show);
}
