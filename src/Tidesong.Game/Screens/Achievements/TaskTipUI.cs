/*
 * Opening with a task's id fills in its cup and text, records the tip as completed and plays one
 * tween forward. When that ends, the tick starts filling in OnUpdate, and PlayOut runs the same
 * tween in reverse after the stay, closing the window at its end.
 */
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;

namespace Tidesong.Game.Screens.Achievements;

/// <summary>A notice that slides in when a task is reached, fills its tick, and slides out again; once a task.</summary>
public sealed class TaskTipUI : UIObject
{
    public const string Name = "TaskTipUI";

    /// <summary>Seconds the notice stays before it slides out.</summary>
    public const float StaySeconds = 3;

    private const float FillRate = 3;

    public TweenBase? backTween;
    public Image? okImg;
    public Image? cupImg;
    public Text? taskTxt;
    public bool isPlay;

    public override void OnOpen(object? val)
    {
        int id = val as int? ?? 0;
        if (TableMgr.singleton.TaskTable.GetItemByID(id) is { } row)
        {
            cupImg?.Sprite = ResourceMgr.singleton.AddSprite(row.CUPPICTURE) ?? cupImg?.Sprite;
            taskTxt?.Value = LanguageMgr.GetText(row.TASKTEXT, row.LIMITNUMBER1, row.LIMITNUMBER2);
        }

        // Runs before the tween check, so the tip counts as completed even when the window closes
        // at once for lack of a tween.
        PlayerDataMgr.singleton.CompleteTaskTips(id);
        if (backTween is null)
        {
            Close();
            return;
        }

        backTween.reverse = false;
        backTween.Play(0, () =>
        {
            okImg?.FillAmount = 0;
            isPlay = true;
            PlayOut();
        });
    }

    public override void OnUpdate()
    {
        if (isPlay && okImg is not null)
        {
            // Covers a share of the remaining gap: a 0.02 s frame moves the fill 6% of the way to
            // 1, so it slows as it nears full.
            okImg.FillAmount = float.Lerp(okImg.FillAmount, 1, Tidesong.Engine.Platform.Clock.DeltaTime * FillRate);
        }
    }

    public void PlayOut()
    {
        if (backTween is null)
        {
            return;
        }

        backTween.reverse = true;
        backTween.Play(StaySeconds, Close);
    }
}
