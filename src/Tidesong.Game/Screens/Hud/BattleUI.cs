using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Screens.Hud;

/// <summary>
/// The battle's head-up display: the piece and its composer, the lives left, the progress bar with its dots, the mark of
/// a miss or a wrong tap, the pop-up of a life spent, and the warning that the chart starts over.
/// </summary>
public sealed class BattleUI : UIObject
{
    /// <summary>The room that the layout already leaves at the top for a notch.</summary>
    public const float NotchRoom = 20;

    public TweenBase? startTween;
    public Text? musicNameTxt;
    public Text? musicianTxt;

    /// <summary>The life-used pop-up is this tween's object.</summary>
    public ScaleTween? costLiveAnim_fadeIn;
    public TweenBase? costLiveAnim_fadeOut;

    /// <summary>Its parent is the counter's holder.</summary>
    public Text? liveCountTxt;

    public Image? m_JudgeImg;
    public Sprite? m_missSprite;
    public Sprite? m_errorSprite;
    public Sprite[] m_judgeSprites = [];
    public ClipPlayer? m_judgeAnim;

    public Image? m_progressBar;
    public SceneObject[] m_progressDot = [];
    public float m_progressDotSpace;

    public AnchoredPositionTween? endToStartWarningObj;
    public AlphasTween? endToStartMask;
    public float endToStartPos;

    public Widget[] m_fringeAdeptArr = [];

    private SceneObject? Pop => costLiveAnim_fadeIn?.Owner;

    public override void OnOpen(object? val)
    {
        BattlePreloader preloader = BattlePreloader.Instance;
        musicNameTxt?.Value = preloader.musicName;
        musicianTxt?.Value = preloader.musician;
        Pop?.SetActive(false);
        SetLiveCount();

        m_judgeAnim = FindJudgeAnim();
        m_JudgeImg?.Owner.SetActive(false);
        if (m_progressDot.Length > 0)
        {
            m_progressDotSpace = 1f / (m_progressDot.Length - 1);
            foreach (SceneObject dot in m_progressDot)
            {
                dot.SetActive(false);
            }
        }

        ShiftBelowNotch(m_fringeAdeptArr);
        endToStartWarningObj?.Owner.SetActive(false);
        endToStartMask?.Owner.SetActive(false);
        endToStartPos = 1.1f * DisplayTranslateCalc.Instance.ConvertToDisplayHeight(0.5f);
    }

    public override void OnClose() { }

    public override void OnUpdate()
    {
        if (BattleMainController.Existing is not { RunController: { } run })
        {
            return;
        }

        float progress = run.Progress;
        m_progressBar?.FillAmount = progress;

        // A single dot has no spacing to stand at, so it never lights.
        for (int i = 0; i < m_progressDot.Length && m_progressDot.Length > 1; i++)
        {
            if (progress >= i * m_progressDotSpace && !m_progressDot[i].IsActive)
            {
                m_progressDot[i].SetActive(true);
            }
        }
    }

    public override void OnEvent(UIEventType sevent, object? obj)
    {
        if (sevent == UIEventType.CURRENCY && obj is CurrencyType.NOTMISS)
        {
            SetLiveCount();
        }
    }

    /// <summary>Shows the lives left; with none, the counter goes.</summary>
    public void SetLiveCount()
    {
        int lives = PlayerDataMgr.singleton.GetCurrency(CurrencyType.NOTMISS);
        if (lives <= 0)
        {
            liveCountTxt?.Owner.Parent?.SetActive(false);
        }
        else
        {
            liveCountTxt?.Value = lives.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void OnBattleStart() => startTween?.Play();

    /// <summary>The banner slides in and the screen darkens over the first 30 % of the loop back, hold 40 % and leave in the last 30 %.</summary>
    public void ShowEndToStartWarning(float duration)
    {
        if (endToStartWarningObj is { } banner)
        {
            (banner.from, banner.to, banner.duration) = (new Vector2(0, endToStartPos), Vector2.Zero, 0.3f * duration);
            banner.Play(0, () =>
            {
                (banner.from, banner.to) = (Vector2.Zero, new Vector2(0, -endToStartPos));
                banner.Play(0.4f * duration, null);
            });
            banner.Owner.SetActive(true);
        }

        if (endToStartMask is { } mask)
        {
            (mask.from, mask.to, mask.duration) = (0, 1, 0.3f * duration);
            mask.Play(0, () =>
            {
                (mask.from, mask.to) = (1, 0);
                mask.Play(0.4f * duration, null);
            });
            mask.Owner.SetActive(true);
        }
    }

    public void SetMissImage() => ShowJudge(m_missSprite);

    public void SetErrorImage() => ShowJudge(m_errorSprite);

    /// <summary>A right hit shows no judge picture.</summary>
    public void SetTouchJudgeImage(TouchJudgeQuality quality) { }

    /// <summary>The pop-up of a life spent: it grows in, waits a moment and fades away.</summary>
    public void PlayCostLiveEffect()
    {
        if (costLiveAnim_fadeIn is not { } grow)
        {
            return;
        }

        costLiveAnim_fadeOut?.Stop();
        costLiveAnim_fadeOut?.ForceTo(0);
        grow.Owner.SetActive(true);
        grow.Play(() => costLiveAnim_fadeOut?.Play(0.1f, () => grow.Owner.SetActive(false)));
    }

    /// <summary>Sets a text and, with a tween given, lets it settle from a little larger.</summary>
    public void SetText(string content, Text txt, ScaleTween? anim)
    {
        txt.Value = content;
        if (anim is not null)
        {
            (anim.from, anim.to, anim.duration) = (new Vector3(1.1f), Vector3.One, 0.4f);
            anim.Play();
        }
    }

    /// <summary>Moves rectangles down by as much as a notch reaches past the room the layout leaves.</summary>
    internal static void ShiftBelowNotch(Widget[] rects)
    {
        if (DeviceHelper.singleton is not { } device || !device.IsNotchScreen())
        {
            return;
        }

        foreach (Widget rect in rects)
        {
            rect.AnchoredPosition += new Vector2(0, NotchRoom - device.NotchWidth);
        }
    }

    private void ShowJudge(Sprite? sprite)
    {
        if (m_JudgeImg is not { } judge)
        {
            return;
        }

        judge.Sprite = sprite;
        judge.SetNativeSize();
        judge.Owner.SetActive(true);
        if (m_judgeAnim is { Clips: [var clip, ..] } anim)
        {
            anim.Play(clip);
        }
    }

    private ClipPlayer? FindJudgeAnim()
    {
        for (SceneObject? place = m_JudgeImg?.Owner; place is not null; place = place.Parent)
        {
            if (place.Get<ClipPlayer>() is { } player)
            {
                return player;
            }
        }

        return null;
    }
}
