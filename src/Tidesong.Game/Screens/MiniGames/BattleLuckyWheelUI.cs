/*
 * Opens a prize wheel on the battle's result and hands over to the settlement when it closes.
 * OnOpen takes the result and the earlier failures, MakeItems turns them into weighted prizes, and
 * BuildWheel puts these on the sectors in random order. Only when that succeeds do the clock start
 * and the buttons get their handlers; with no prizes the window closes at once. The weights and
 * the displayed price both come from the rate row that m_lastRotateId selects, so the two belong
 * to the same spin.
 */
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>
/// A lucky wheel offered after a battle: prizes from the "Rotary" row of the result, weights and prices from
/// "RotaryRate", a free spin after enough failures, and a countdown that closes it into a won settlement. Its prizes
/// are shown and drawn but grant nothing.
/// </summary>
public sealed partial class BattleLuckyWheelUI : UIObject
{
    public const string WheelPath = "UI/BattleLuckyWheel/Wheel";
    private const int LargestWheel = 6;
    private const int WinPrizes = 1, LossPrizes = 2;

    public int m_clockTime = 5;
    public float m_clock;
    public int m_clockShowVal;
    public bool m_runClock;
    /// <summary>
    /// Starts one below the first row id, because Rate adds one: -1 looks up row 0.
    /// </summary>
    public int m_lastRotateId = -1;
    public List<WheelItem> m_wheelItems = [];
    /// <summary>
    /// Total that Reweight takes over the items; it has to be taken again whenever weights are
    /// reassigned.
    /// </summary>
    public int m_weightSum;
    public int m_defaultWeight = 100;
    public int m_freeCount;
    public int m_rotateCount = 2;
    public int m_rotateCounter;
    public bool m_runRotate;
    public int m_rotateResultIndex;
    public float m_rotateStartAngle;
    public float m_rotateAngle;
    public float m_rotateClock;
    public Curve? m_wheelRotateAnim;
    public Action? f_OnRotateFinish;

    public ScaleTween? t_openAnim;
    public Text? m_clockText;
    public SceneObject? m_winObjsRoot;
    public SceneObject? m_failObjsRoot;
    public Text? m_goalText;
    public Text? m_playGapText;
    public Color m_noGapColor;
    public Color m_hasGapColor;
    public SceneObject? m_wheelParent;
    public Button? m_rotateBtn;
    public Text? m_consumeText;
    public Text? m_rotateCounterText;
    public List<Curve> m_wheelRotateAnims = [];
    public float m_rotateDuration = 3;
    public Text? t_warning;
    public Text? t_rotateResult;
    public Button? m_closeBtn;

    /// <summary>
    /// Set on the first Close, so that the settlement is created only once by this window.
    /// </summary>
    private bool closed;

    public override void OnOpen(object? val)
    {
        t_openAnim?.Play(t_openAnim.delay);
        // With no checker the battle counts as lost here, which selects the loss prizes and the
        // loss panel.
        bool won = BattlePreloader.Instance.CompleteChecker?.GetBattleResult() ?? false;
        int failures = EarlierFailures();
        // The battle just lost is added to the earlier failures: with a threshold of 3, two
        // earlier failures already give the free spin. A win gives none.
        m_freeCount = !won && failures + 1 >= TableMgr.singleton.ValueTable.fail_count_for_free ? 1 : 0;
        MakeItems(won, failures);
        m_winObjsRoot?.SetActive(won);
        m_failObjsRoot?.SetActive(!won);
        if (!won)
        {
            m_goalText?.Value = BattlePreloader.Instance.CompleteChecker?.GetGoalText() ?? "";
        }

        // An empty wheel goes straight to the settlement through Close, before the clock runs or
        // any handler is attached.
        if (!BuildWheel())
        {
            Close();
            return;
        }

        (m_clock, m_clockShowVal, m_runClock) = (0, m_clockTime, true);
        m_clockText?.Value = m_clockTime.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetNextConsumeShow();
        ShowSpinsLeft();
        m_rotateBtn?.Clicked += OnRotateBtnClick;
        m_closeBtn?.Clicked += Close;
        m_closeBtn?.Owner.SetActive(false);
    }

    /// <summary>Closes the wheel, and the battle settles as won whatever its result.</summary>
    public override void Close()
    {
        if (closed)
        {
            return;
        }

        // Set before the base call, so that a Close made while the window is closing returns early
        // and creates no second settlement.
        closed = true;
        base.Close();
        SceneMgr.singleton?.CreateBattleSettlement(true);
    }

    // Failures of the stage entered, counted only while it is not yet passed.
    private static int EarlierFailures()
    {
        PlayerDataMgr player = PlayerDataMgr.singleton;
        // The pattern also fails on null, so a stage without data counts 0 failures, as a passed
        // one does.
        return player.GetStageData(player.EnterStageID) is { finish: false } stage ? stage.finishTimes : 0;
    }

    private void MakeItems(bool won, int failures)
    {
        m_wheelItems = [];
        if (TableMgr.singleton.RotaryTable.GetItemByID(won ? WinPrizes : LossPrizes) is not { } prizes)
        {
            return;
        }

        int goldBase = TableMgr.singleton.LevelTable.GetItemByID(BattlePreloader.Instance.levelId) is null ? 0 : -1;
        // The id is the prize's position in the row and stays with the item when BuildWheel
        // shuffles the list, so Reweight can still find its weight.
        for (int id = 0; id < prizes.PRIZES.Length; id++)
        {
            Rotary_TableItem.Prize prize = prizes.PRIZES[id];
            m_wheelItems.Add(prize.TYPE switch
            {
                2 => new AddGoldItem(id, goldBase, prize.VALUE),
                0 => new GoalGapItem(id, prize.VALUE),
                _ => new WheelItem(id),
            });
        }

        // Has to precede the boost below, since Reweight overwrites all weights. After two earlier
        // failures a first weight of 100 then becomes 300, and a later Reweight would drop that
        // again.
        Reweight(Rate(m_lastRotateId));
        if (!won)
        {
            // On purpose the sum stays as it was: the first prize's extra chance comes from the draw's top end.
            m_wheelItems[0].weight *= failures + 1;
        }
    }

    private bool BuildWheel()
    {
        if (m_wheelItems.Count == 0)
        {
            return false;
        }

        // The number of prizes is part of the resource path, so each count needs a wheel of its
        // own: six prizes load "Wheel6".
        SceneObject? wheel = ResourceMgr.singleton.AddGameInstanceAsSubObject(WheelPath + m_wheelItems.Count, m_wheelParent);
        if (wheel is null)
        {
            Log.Error("不存在该数量的转盘预制体:" + m_wheelItems.Count);
            wheel = ResourceMgr.singleton.AddGameInstanceAsSubObject(WheelPath + LargestWheel, m_wheelParent);
            // The fallback wheel has six sectors, so the surplus is cut before the shuffle and the
            // prizes with ids 0 to 5 are those kept.
            if (m_wheelItems.Count > LargestWheel)
            {
                m_wheelItems.RemoveRange(LargestWheel, m_wheelItems.Count - LargestWheel);
            }
        }

        for (int i = 0; i < m_wheelItems.Count; i++)
        {
            // The partner comes from position i onward, the upper bound being excluded, so places
            // already filled and labelled are not disturbed.
            int other = Dice.Range(i, m_wheelItems.Count);
            (m_wheelItems[i], m_wheelItems[other]) = (m_wheelItems[other], m_wheelItems[i]);
            if (wheel?.Find("Item" + i)?.GetInChildren<Text>(includeInactive: true) is { } text)
            {
                text.Value = m_wheelItems[i].GetShowStr();
            }
        }

        return true;
    }

    private static RotaryRate_TableItem? Rate(int lastRotateId) => TableMgr.singleton.RotaryRateTable.GetItemByID(lastRotateId + 1);

    private void Reweight(RotaryRate_TableItem? rate)
    {
        foreach (WheelItem item in m_wheelItems)
        {
            // Looked up by id, not by place on the wheel. A missing row, or an id past the end of
            // its weights, falls back to the default: with four weights, ids 4 and 5 get 100.
            item.weight = rate is not null && item.id < rate.WEIGHTS.Length ? rate.WEIGHTS[item.id] : m_defaultWeight;
        }

        m_weightSum = m_wheelItems.Sum(item => item.weight);
    }

    private void SetNextConsumeShow()
    {
        RotaryRate_TableItem? rate = Rate(m_lastRotateId);
        // A free spin in hand hides the row's price, and a spin without a rate row is shown as
        // free too.
        if (m_freeCount > 0 || rate is null)
        {
            m_consumeText?.Value = LanguageMgr.GetText("lucky_free");
            return;
        }

        string? price = rate.ITEM_STYLE switch
        {
            2 => LanguageMgr.GetText("lucky_cost_gold", rate.COST),
            1 => LanguageMgr.GetText("lucky_cost_diamond", rate.COST),
            _ => null,
        };
        // An item style other than 1 or 2 leaves the text as it was.
        if (price is not null)
        {
            m_consumeText?.Value = price;
        }
    }

    /// <summary>
    /// Clamped at zero, so a counter past the limit does not show a negative number.
    /// </summary>
    private void ShowSpinsLeft() => m_rotateCounterText?.Value = LanguageMgr.GetText("lucky_spins_left", Math.Max(0, m_rotateCount - m_rotateCounter));
}
