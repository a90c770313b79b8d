/*
 * Steps one tutorial chain at a time as a small state machine that moves on only while OnUpdate is
 * called. StartGuide takes the first row and StartAction arms its delay; OnUpdate counts the delay
 * down, opens the pointer window and then waits for isActionEnd, which that window's close event
 * sets. EndAction moves on to the next row, or to EndGuide when there is none. Every way out
 * passes through EndGuide, which resets the flags and ids.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Common;

namespace Tidesong.Game.Progression.Guide;

/// <summary>
/// Runs a tutorial chain: each row waits its delay, then shows the pointer window on the window it names, and the
/// next row starts when the pointer window closes. The currency bar stays hidden while a chain runs.
/// </summary>
public sealed class GuideMgr : Singleton<GuideMgr>
{
    private const string ResourceWindow = "ResourceUI";
    private const string PointerWindow = "GuideUI";

    public List<int> FinishGuidList = [];

    private readonly List<GuideAction> m_GuideActionList = [];

    private bool m_is_guide_start;
    private bool m_is_action_start;
    private Guide_TableItem? m_cur_guide;
    private int m_cur_guide_id = -1;
    private int m_next_guide_id = -1;
    private int m_start_guide_id = -1;
    private int m_pre_guide_id = -1;
    private float m_action_delay_time;
    private int m_last_start_id = -1;
    private int m_same_id_start_times;
    private GuideUI? guideUI;
    /// <summary>
    /// Set by the pointer window's close event and polled in OnUpdate, so the next row starts from
    /// the update and not inside the close callback.
    /// </summary>
    private bool isActionEnd;
    /// <summary>
    /// Remembers that the chain itself closed the resource window, so EndGuide reopens it only in
    /// that case.
    /// </summary>
    private bool hasResUI;

    /// <summary>How many times in a row the same first row was started again.</summary>
    public int SameIdStartTimes => m_same_id_start_times;

    public int StartGuideId => m_start_guide_id;

    public int PreGuideId => m_pre_guide_id;

    private static UIMgr Windows => UIMgr.singleton;

    public void Init() { }

    public bool StartGuide(int id)
    {
        if (m_is_guide_start || Row(id) is not { } row)
        {
            return false;
        }

        m_start_guide_id = m_cur_guide_id = id;
        m_is_guide_start = true;
        m_next_guide_id = row.NEXT;
        // Compared before the last id is overwritten below. Starting 5, 5, 5 and then 7 gives 0,
        // 1, 2 and 0.
        m_same_id_start_times = id == m_last_start_id ? m_same_id_start_times + 1 : 0;
        m_last_start_id = id;
        if (StartAction(row))
        {
            PlayerDataMgr.singleton.SetCurGuideID(id);
        }
        else
        {
            EndGuide();
        }

        return true;
    }

    public bool IsGuideStart() => m_is_guide_start;

    public int GetCurGuideID() => m_cur_guide_id;

    /// <summary>
    /// Already true while the last row is showing, since that row has no next id, and also true
    /// when no chain runs.
    /// </summary>
    public bool IsGuideEnd() => m_next_guide_id <= 0;

    public bool IsActionEnd() => isActionEnd;

    public void BreakGuide()
    {
        if (m_is_guide_start)
        {
            // Cleared first, so IsGuideEnd answers true while EndGuide calls the player data and
            // the windows.
            m_next_guide_id = -1;
            EndGuide();
        }
    }

    public void OnUpdate()
    {
        if (!m_is_guide_start)
        {
            return;
        }

        if (!m_is_action_start)
        {
            // The frame that uses up the delay still returns. With a delay of 0.05 and frames of
            // 0.02, three frames pass and the window opens on the fourth.
            if (m_action_delay_time > 0)
            {
                m_action_delay_time -= Clock.DeltaTime;
                return;
            }

            if (!OpenPointerWindow())
            {
                m_next_guide_id = -1;
                EndGuide();
                return;
            }

            m_is_action_start = true;
        }

        if (isActionEnd)
        {
            EndAction();
        }
    }

    private bool StartAction(Guide_TableItem row)
    {
        if (!m_is_guide_start)
        {
            return false;
        }

        m_cur_guide = row;
        m_is_action_start = false;
        // The flag is only ever raised here: on later rows the window is already closed, and
        // lowering the flag would lose the need to reopen it.
        if (Windows.IsOpen(ResourceWindow))
        {
            hasResUI = true;
            Windows.Close(ResourceWindow);
        }

        m_action_delay_time = row.DELAY;
        return true;
    }

    private bool OpenPointerWindow()
    {
        // Cleared before opening, because closing an earlier pointer window in EndGuide may have
        // left it set, which would end this row at once.
        isActionEnd = false;
        if (m_cur_guide is null || Windows.FindUIObject<UIObject>(m_cur_guide.UI) is not { } host)
        {
            return false;
        }

        if (Windows.Open(PointerWindow, m_cur_guide, host.Owner) is not GuideUI pointer)
        {
            return false;
        }

        guideUI = pointer;
        pointer.OnUIClose += _ => isActionEnd = true;
        return true;
    }

    private void EndAction()
    {
        isActionEnd = false;
        // A row with a positive SAVE clears the stored guide id even though the chain may still go
        // on.
        if (m_cur_guide is { SAVE: > 0 })
        {
            PlayerDataMgr.singleton.SetCurGuideID(-1);
        }

        // A next id of 0 or less and an id missing from the table both end the chain here.
        if (Row(m_next_guide_id) is not { } next)
        {
            EndGuide();
            return;
        }

        m_cur_guide_id = next.ID;
        m_next_guide_id = next.NEXT;
        if (!StartAction(next))
        {
            Log.Warning("Guide StartAction Fail!! " + next.ID);
            EndGuide();
        }
    }

    private void EndGuide()
    {
        PlayerDataMgr.singleton.SetCurGuideID(-1);
        Windows.Close(PointerWindow);
        guideUI = null;
        if (hasResUI)
        {
            hasResUI = false;
            Windows.Open(ResourceWindow);
        }

        m_GuideActionList.Clear();
        // Copied before the current id is reset below, or PreGuideId would read -1.
        m_pre_guide_id = m_cur_guide_id;
        (m_is_guide_start, m_is_action_start) = (false, false);
        (m_cur_guide_id, m_next_guide_id) = (-1, -1);
    }

    private static Guide_TableItem? Row(int id) => id > 0 ? TableMgr.singleton.GuidesTable.GetItemByID(id) : null;
}
