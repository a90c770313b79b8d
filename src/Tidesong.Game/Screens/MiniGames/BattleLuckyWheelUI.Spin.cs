/*
 * Runs the wheel's spins and its countdown to closing by itself. A press stops the countdown,
 * takes payment, draws the winner by weight and applies the prize at once; the turn that follows
 * only shows a result already settled. OnUpdate drives both clocks through the flags m_runClock
 * and m_runRotate. When the turn ends, the result text appears, the spin button returns if spins
 * remain, and f_OnRotateFinish is called.
 */
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Screens.MiniGames;

public sealed partial class BattleLuckyWheelUI
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_runClock)
        {
            CountDown();
        }

        if (m_runRotate)
        {
            Turn();
        }
    }

    public void OnRotateBtnClick()
    {
        m_runClock = false;
        m_clockText?.Owner.SetActive(false);
        // Pay stands last so that a press during a turn, or with the spins used up, costs nothing.
        if (m_runRotate || m_rotateCounter >= m_rotateCount || !Pay())
        {
            Refuse("lucky_no_money");
            return;
        }

        int winner = Draw();
        if (winner < 0 || winner >= m_wheelItems.Count)
        {
            Refuse("lucky_draw_failed");
            return;
        }

        WheelItem hit = m_wheelItems[winner];
        hit.DoOnHit();
        m_lastRotateId = hit.id;
        // The id must be stored first: the new weights, and the price Pay asks for the next spin,
        // come from this prize's row.
        Reweight(Rate(m_lastRotateId));
        StartSpin(winner);
    }

    private void CountDown()
    {
        m_clock += Clock.DeltaTime;
        // The cast drops the fraction: with 10 seconds set and 3.7 gone, 7 is shown.
        int left = m_clockTime - (int)m_clock;
        if (left != m_clockShowVal)
        {
            m_clockShowVal = left;
            m_clockText?.Value = Math.Max(0, left).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (m_clock >= m_clockTime)
        {
            m_runClock = false;
            Close();
        }
    }

    // A free spin goes first. Gold is an amount without bound, so it is paid through the large-number cost.
    private bool Pay()
    {
        if (m_freeCount > 0)
        {
            m_freeCount--;
            return true;
        }

        // With no rate row for the last prize, the spin goes ahead without charge.
        if (Rate(m_lastRotateId) is not RotaryRate_TableItem rate)
        {
            return true;
        }

        GameGoodsMgr goods = GameGoodsMgr.singleton;
        var style = (GoodsType)rate.ITEM_STYLE;
        return style is GoodsType.GOLD or GoodsType.MONEYBOX
            ? goods.CostGameGoods(style, new BigInteger(rate.COST), broadcast: true)
            : goods.CostGameGoods(style, rate.COST, broadcast: true);
    }

    /// <summary>
    /// Lays the weights end to end and returns the index of the stretch holding r: weights 2, 3 and
    /// 5 cover 0-1, 2-4 and 5-9. An empty list gives 0, which the caller's range check refuses.
    /// </summary>
    private int Draw()
    {
        int r = Dice.Range(0, m_weightSum + 1);
        int before = 0;
        for (int i = 0; i < m_wheelItems.Count; i++)
        {
            if (r >= before && r < before + m_wheelItems[i].weight)
            {
                return i;
            }

            before += m_wheelItems[i].weight;
        }

        return 0;
    }

    private void Refuse(string key)
    {
        t_warning?.Value = LanguageMgr.GetText(key);
        t_warning?.Owner.SetActive(true);
        m_closeBtn?.Owner.SetActive(true);
    }

    private void StartSpin(int winner)
    {
        m_closeBtn?.Owner.SetActive(false);
        t_rotateResult?.Owner.SetActive(false);
        t_warning?.Owner.SetActive(false);
        m_rotateResultIndex = winner;
        // Read before the wheel moves, as Turn measures the whole turn from this angle.
        m_rotateStartAngle = WheelTurn.ZAngle(m_wheelParent);
        m_rotateAngle = WheelTurn.Angle(winner, m_wheelItems.Count, m_rotateStartAngle);
        m_wheelRotateAnim = WheelTurn.Pick(m_wheelRotateAnims);
        (m_rotateClock, m_runRotate) = (0, true);
        m_rotateCounter++;
        ShowSpinsLeft();
        m_rotateBtn?.Owner.SetActive(false);
    }

    private void Turn()
    {
        m_rotateClock += Clock.DeltaTime;
        if (m_rotateClock < m_rotateDuration)
        {
            WheelTurn.SetZAngle(m_wheelParent, m_rotateStartAngle + m_rotateAngle * m_wheelRotateAnim!.Evaluate(m_rotateClock / m_rotateDuration));
            return;
        }

        // Sets the exact final angle, since the last frame rarely falls right on the duration.
        WheelTurn.SetZAngle(m_wheelParent, m_rotateStartAngle + m_rotateAngle);
        // Cleared before the callback, so a spin requested from there is not refused as still
        // turning.
        m_runRotate = false;
        m_closeBtn?.Owner.SetActive(true);
        t_rotateResult?.Value = LanguageMgr.GetText("lucky_result", m_wheelItems[m_rotateResultIndex].GetShowStr());
        t_rotateResult?.Owner.SetActive(true);
        if (m_rotateCounter < m_rotateCount)
        {
            SetNextConsumeShow();
            m_rotateBtn?.Owner.SetActive(true);
        }

        f_OnRotateFinish?.Invoke();
    }
}
