/*
 * Maps each page to a strip position in dicMove on the first frame, then compares position, bar
 * value and time between finger down and finger up to choose a target page. Swipes and SetScroll
 * both move the strip through Snap, which replaces the running task. childID, set by ReciveID or
 * by the end of a snap, is the page that a swipe counts from.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Input;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Screens.Common;

/// <summary>
/// A strip of pages side by side that a finger swipes: a long enough or quick enough swipe turns one page, a short slow
/// one springs back, and the strip eases into place either way.
/// </summary>
public sealed class ScrollPanel : Component
{
    /// <summary>A swipe shorter than this many seconds turns a page however short it is.</summary>
    public const float FlickSeconds = 0.3f;

    public Widget? gridRect;
    public Scrollbar? scrollBar;
    public int picWidth;
    public List<UIItem> m_UIList = [];
    public Curve? m_FadeCurve = Curve.EaseOut;
    public float m_AnimTime = 0.4f;
    public int childID;
    public int toID;
    public float size;
    public int[] bars = [];
    public Dictionary<int, float> dicMove = [];
    public Vector3 beginX;
    public Vector3 endX;
    public float beginValue;
    public float endValue;
    public float distance;
    public float beginTime;
    public float endTime;

    private FrameTask? snap;

    /// <summary>Moves the strip to a page.</summary>
    public void SetScroll(int id)
    {
        toID = id;
        if (gridRect is { } grid && dicMove.TryGetValue(id, out float x))
        {
            Snap(grid.LocalPosition.X, x);
        }
    }

    /// <summary>Notes the page a finger went down on.</summary>
    public void ReciveID(int id) => childID = id;

    protected override void OnFirstFrame()
    {
        size = scrollBar?.Size ?? 0;
        bars = new int[m_UIList.Count];
        for (int page = 0; page < m_UIList.Count; page++)
        {
            // Page 2 sits at 0: with picWidth 600, pages 0 to 3 lie at 1200, 600, 0 and -600.
            bars[page] = (2 - page) * picWidth;
            dicMove[page] = bars[page];
        }
    }

    protected override void OnFrame()
    {
        // Input is ignored while the bar is smaller than on the first frame; the small margin
        // absorbs rounding.
        if (scrollBar is not { } bar || gridRect is not { } grid || bar.Size < size - 0.0001f)
        {
            return;
        }

        if (Controls.PointerWentDown)
        {
            (beginX, beginValue, beginTime) = (grid.LocalPosition, bar.Value, Clock.Time);
        }

        if (Controls.PointerWentUp && childID >= 0)
        {
            (endX, endValue, endTime) = (grid.LocalPosition, bar.Value, Clock.Time);
            distance = Vector3.Distance(beginX, endX);
            bool moved = endValue != beginValue;
            // A tap also lasts under FlickSeconds, so without moved it would turn a page. The
            // third is an integer division: 500 gives 166.
            if ((distance >= picWidth / 3 || endTime - beginTime < FlickSeconds) && moved)
            {
                toID = endValue > beginValue ? childID + 1 : childID - 1;
                if (dicMove.TryGetValue(toID, out float to))
                {
                    Snap(grid.LocalPosition.X, to);
                }
            }
            else if (moved && dicMove.TryGetValue(childID, out float back))
            {
                Snap(grid.LocalPosition.X, back);
            }

            childID = -1;
            beginX = Vector3.Zero;
        }
    }

    private void Snap(float from, float to)
    {
        // Two running snaps would both write the strip's X.
        snap?.Stop();
        snap = StartTask(Snapping(from, to));
    }

    private IEnumerator<Wait> Snapping(float from, float to)
    {
        Widget grid = gridRect!;
        for (float elapsed = 0; elapsed < m_AnimTime; elapsed += Clock.DeltaTime)
        {
            float eased = m_FadeCurve?.Evaluate(elapsed / m_AnimTime) ?? elapsed / m_AnimTime;
            // As eased goes from 0 to 1, X goes from the start to the target: 600 to 0 with eased
            // 0.25 gives 450.
            grid.LocalPosition = grid.LocalPosition with { X = to + (1 - eased) * (from - to) };
            yield return Wait.NextFrame;
        }

        // The loop stops short of the full time, so the exact target is set here; with m_AnimTime
        // 0 this is the only move.
        grid.LocalPosition = new Vector3(to, 0, 0);
        // A release leaves childID at -1, so the snap after a swipe normally gets in here and
        // notifies the page; a SetScroll to the page already held does not.
        if (childID != toID)
        {
            m_UIList.ElementAtOrDefault(toID)?.MoveEnd();
            childID = toID;
        }
    }
}
