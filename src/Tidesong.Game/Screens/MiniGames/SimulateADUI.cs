using System.Globalization;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>
/// A stand-in advert: it counts down its seconds, then offers its close button; closing runs the action it was
/// opened with.
/// </summary>
public sealed class SimulateADUI : UIObject
{
    public int duration = 5;
    public Button? closeBtn;
    public Text? clockTxt;
    public Action? doOnFinish;

    private int left;

    public override void OnOpen(object? val)
    {
        doOnFinish = val as Action;
        closeBtn?.Clicked += Close;
        closeBtn?.Owner.SetActive(false);
        left = duration;
        clockTxt?.Value = left.ToString(CultureInfo.InvariantCulture);
        clockTxt?.Owner.SetActive(true);
        CallRepeating(Tick, 1, 1);
    }

    public override void OnClose()
    {
        Action? finish = doOnFinish;
        doOnFinish = null;
        finish?.Invoke();
    }

    private void Tick()
    {
        left--;
        clockTxt?.Value = left.ToString(CultureInfo.InvariantCulture);
        if (left <= 0)
        {
            CancelCalls(Tick);
            clockTxt?.Owner.SetActive(false);
            closeBtn?.Owner.SetActive(true);
        }
    }
}
