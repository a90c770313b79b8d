using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>
/// A prize wheel for the settlement: a chest and five gold prizes of four to eight times the base gold, spun up to
/// twice. Its prizes are shown, not granted: the chest only says so in the log.
/// </summary>
public sealed class Settlement_WheelUI : Component
{
    public Button? sweepstakeBtn;
    public Action? funcOnExecute;
    public Action? funcOnExecuted;
    public int[] goldItemsFactor = [4, 5, 6, 7, 8];
    public int baseGold;
    public List<Item> items = [];
    public int randomIndex;
    public int rotateCount = 2;
    public int rotateCounter;

    /// <summary>The wheel; its children "Item0" onward carry the sectors' texts.</summary>
    public SceneObject? m_wheelParent;
    public List<Curve> m_wheelRotateAnims = [];
    public Curve? m_wheelRotateAnim;
    public float m_rotateStartAngle;
    public float m_rotateAngle;
    public float m_rotateDuration = 3;
    public float m_rotateClock;

    private bool spinning;

    public bool IsSpinning => spinning;

    public void Init(int baseGold)
    {
        this.baseGold = baseGold;
        // Its owner may be no window, so the language pass of the windows may never reach it.
        LanguageMgr.singleton?.SetUILanguage(Owner);
        items = [new BoxItem(), .. goldItemsFactor.Select(factor => new GoldItem(baseGold * (BigInteger)factor))];
        for (int i = 0; i < items.Count; i++)
        {
            if (m_wheelParent?.Find("Item" + i)?.GetInChildren<Text>(includeInactive: true) is { } text)
            {
                text.Value = items[i].Text;
            }
        }

        if (sweepstakeBtn is not null)
        {
            sweepstakeBtn.Clicked -= OnSweepstakeBtnClick;
            sweepstakeBtn.Clicked += OnSweepstakeBtnClick;
        }
    }

    public void OnSweepstakeBtnClick()
    {
        if (rotateCounter >= rotateCount || spinning)
        {
            return;
        }

        // One draw in as many as there are sectors, plus one, turns up nothing.
        randomIndex = Dice.Range(0, items.Count + 1);
        if (randomIndex == items.Count)
        {
            return;
        }

        rotateCounter++;
        sweepstakeBtn?.Interactable = false;
        funcOnExecute?.Invoke();
        m_rotateStartAngle = WheelTurn.ZAngle(m_wheelParent);
        m_rotateAngle = WheelTurn.Angle(randomIndex, items.Count, m_rotateStartAngle);
        m_wheelRotateAnim = WheelTurn.Pick(m_wheelRotateAnims);
        m_rotateClock = 0;
        spinning = true;
    }

    protected override void OnFrame()
    {
        if (!spinning)
        {
            return;
        }

        m_rotateClock += Clock.DeltaTime;
        if (m_rotateClock < m_rotateDuration)
        {
            WheelTurn.SetZAngle(m_wheelParent, m_rotateStartAngle + m_rotateAngle * m_wheelRotateAnim!.Evaluate(m_rotateClock / m_rotateDuration));
            return;
        }

        WheelTurn.SetZAngle(m_wheelParent, m_rotateStartAngle + m_rotateAngle);
        spinning = false;
        items[randomIndex].DoOnHit();
        funcOnExecuted?.Invoke();
        sweepstakeBtn?.Interactable = true;
    }

    /// <summary>One sector of the wheel.</summary>
    public abstract class Item
    {
        public abstract string Text { get; }

        public virtual void DoOnHit() { }
    }

    public sealed class BoxItem : Item
    {
        public override string Text => LanguageMgr.GetText("wheel_box");

        public override void DoOnHit() => Log.Info("开宝箱(假的)");
    }

    public sealed class GoldItem(BigInteger gold) : Item
    {
        public BigInteger Gold { get; } = gold;

        public override string Text => LanguageMgr.GetText("wheel_gold", Gold);
    }
}
