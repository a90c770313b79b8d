using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Screens.Hud;

/// <summary>
/// The running score, the level's goal in its colours, and the points of each node in a ring of small texts: every hit
/// of a node writes its slot, which floats away when the node is complete, the next node taking the next slot.
/// </summary>
public sealed class BattleScoreUI : UIObject
{
    private const int ScoreDigits = 2;
    private const int ScoreSymbolFrom = 1_000_000;
    private const int TouchSymbolFrom = 10_000;

    public UITextAutoOffset? m_ScoreTxt;

    public Text[] touchScoreTxts = [];
    public AnchoredPositionTween[] touchScoreAnims_fadeIn = [];
    public AlphaMultipleTween[] touchScoreAnims_fadeOut = [];
    public int touchScoreIndex;

    public Text? criticalText;
    public ScaleTween? criticalAnim_fadeIn;
    public AlphaMultipleTween? criticalAnim_fadeOut;

    public Text? goal;
    public Color completeColor = Color.White;
    public Color unDoneColor = Color.White;
    public Image? goalBg;
    public Sprite? completeSprite;
    public Sprite? unDoneSprite;

    public AnimationEventHelper? completeEffectRightUp;

    public Widget[] fringeAdeptArr = [];

    private static BattleCompleteChecker? Checker => BattlePreloader.Instance.CompleteChecker;

    public override void OnOpen(object? val)
    {
        m_ScoreTxt?.SetText("0");
        criticalText?.Owner.SetActive(false);
        SetGoalText();
        SetGoalColor(true);
        completeEffectRightUp?.action += SetCompleteColor;
        DataMonitorCenter.Instance.Register("Score", OnScoreChange);
        DataMonitorCenter.Instance.Register("BattleResult", OnResultChange);
        BattleUI.ShiftBelowNotch(fringeAdeptArr);
    }

    public override void OnClose()
    {
        completeEffectRightUp?.action -= SetCompleteColor;
        DataMonitorCenter.Instance.Unregister("Score", OnScoreChange);
        DataMonitorCenter.Instance.Unregister("BattleResult", OnResultChange);
    }

    public void OnScoreChange(object score)
    {
        if (score is BigInteger value)
        {
            m_ScoreTxt?.SetText(value.ToSymbolString(ScoreDigits, ScoreSymbolFrom));
        }
    }

    public void OnResultChange(object result)
    {
        if (Checker is { ConstPlayText: false })
        {
            SetGoalText();
        }

        SetGoalColor(false);
    }

    public void SetGoalText() => goal?.Value = Checker?.GetBattleText() ?? "";

    /// <summary>The goal's colours: reached at once on the first call, later by the complete effect when it reaches its moment.</summary>
    public void SetGoalColor(bool first)
    {
        if (Checker is not { } checker || checker.ConstGoalColor)
        {
            return;
        }

        if (!checker.GetBattleResult())
        {
            ApplyGoalColors(unDoneColor, unDoneSprite);
        }
        else if (first)
        {
            SetCompleteColor();
        }
        else
        {
            completeEffectRightUp?.Owner.SetActive(true);
        }
    }

    public void SetCompleteColor() => ApplyGoalColors(completeColor, completeSprite);

    /// <summary>Writes the hit's points into the current slot, and pops up the critical part of them when there is one.</summary>
    public void SetTouchScore(BigInteger score, BigInteger criticalScore)
    {
        if (touchScoreIndex < touchScoreTxts.Length)
        {
            touchScoreTxts[touchScoreIndex].Value = "+" + score.ToSymbolString(ScoreDigits, TouchSymbolFrom);
            Rewind(touchScoreAnims_fadeIn.ElementAtOrDefault(touchScoreIndex));
            AlphaMultipleTween? fade = touchScoreAnims_fadeOut.ElementAtOrDefault(touchScoreIndex);
            Rewind(fade);
            fade?.Owner.SetActive(true);
        }

        if (criticalScore > 0 && criticalText is { } critical)
        {
            critical.Value = "Critical!+" + criticalScore.ToSymbolString(ScoreDigits, TouchSymbolFrom);
            criticalAnim_fadeIn?.Play(() => criticalAnim_fadeOut?.Play(0.1f, () => critical.Owner.SetActive(false)));
            Rewind(criticalAnim_fadeOut);
            critical.Owner.SetActive(true);
        }
    }

    /// <summary>The node is complete: its slot floats away and the next node writes the next one.</summary>
    public void SetTouchScoreFadeOut()
    {
        if (touchScoreTxts.Length == 0)
        {
            return;
        }

        int slot = touchScoreIndex;
        touchScoreIndex = (touchScoreIndex + 1) % touchScoreTxts.Length;
        touchScoreAnims_fadeIn.ElementAtOrDefault(slot)?.Play();
        touchScoreAnims_fadeOut.ElementAtOrDefault(slot)?.Play();
    }

    private static void Rewind(TweenBase? tween)
    {
        tween?.Stop();
        tween?.ForceTo(0);
    }

    private void ApplyGoalColors(Color color, Sprite? sprite)
    {
        goal?.Color = color;
        goalBg?.Sprite = sprite;
    }
}
