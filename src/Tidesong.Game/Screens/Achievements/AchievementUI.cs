/*
 * Pages through the achievement rooms. OnOpen fills the pages and picks the first one; arrows and
 * swipes go through ChangeTasks, which clamps the page and hands it to SetTaskPos. That sets the
 * target position and starts the roll, and OnFrame then eases the scroll view towards it. curPos
 * holds the target page from the start of a roll, while the page text follows later.
 */
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;

namespace Tidesong.Game.Screens.Achievements;

/// <summary>
/// The achievement rooms side by side, one page a room, paged by the arrows or a swipe. It opens on the first room
/// not yet completed. Rooms beyond the pages are left out.
/// </summary>
public sealed class AchievementUI : UIObject, IPointerDownHandler, IPointerUpHandler
{
    public const string Name = "AchievementUI";

    // The scroll view's normalised position moves this far a page, for the window's four pages.
    private const float PageStep = 0.333f;
    /// <summary>
    /// A horizontal drag must exceed this distance to turn the page; anything shorter is taken as
    /// no swipe.
    /// </summary>
    private const float SwipeUnits = 2;
    private const float SettleDistance = 0.001f;
    private const float PageTextDistance = 0.2f;

    /// <summary>
    /// The page at index i shows the room with ID i + 1, so the order of this list matters.
    /// </summary>
    public List<TaskShowUI> taskShowList = [];
    public ScrollView? taskScroll;
    public Text? pageTxt;
    public SceneObject? leftBtn, rightBtn;
    public Vector2 mousePos;
    public bool isPress;
    /// <summary>
    /// Zero-based page being shown or rolled to.
    /// </summary>
    public int curPos;
    public bool isRoll;
    public float scrollPos;
    public float scrollSpeed = 5;

    /// <summary>
    /// At least 1, because Math.Clamp throws when its upper bound, Pages - 1, falls below 0.
    /// </summary>
    private int Pages => Math.Max(1, Math.Min(taskShowList.Count, TableMgr.singleton.AchievementRoomTable.ItemCount));

    public override void OnOpen(object? val)
    {
        isKeyClose = true;
        for (int page = 0; page < taskShowList.Count; page++)
        {
            bool hasRoom = TableMgr.singleton.AchievementRoomTable.GetItemByID(page + 1) is not null;
            taskShowList[page].Owner.SetActive(hasRoom);
            if (hasRoom)
            {
                taskShowList[page].Init(page + 1);
            }
        }

        // When every room is completed this is null and the window opens on the first page.
        var open = TableMgr.singleton.AchievementRoomTable.Items
            .FirstOrDefault(room => !PlayerDataMgr.singleton.HasCompleteAchievement(room.ID));
        // No real page is -1, so SetTaskPos sees a change and rolls into place even when the
        // target is page 0.
        curPos = -1;
        SetTaskPos(Math.Clamp(open is null ? 0 : open.ID - 1, 0, Pages - 1));
        // Written at once, as OnFrame sets the text only during a roll.
        pageTxt?.Value = $"{curPos + 1}/{Pages}";
    }

    public void SetTaskPos(int pos)
    {
        if (pos != curPos)
        {
            curPos = pos;
            isRoll = true;
            // Page 2 gives 0.666 and page 3 gives 0.999, close to the far end of the 0 to 1 range.
            scrollPos = pos * PageStep;
        }

        leftBtn?.SetActive(pos != 0);
        rightBtn?.SetActive(pos == 0 || pos != Pages - 1);
        // Runs even when the page stays the same, so a swipe at either end still refreshes the
        // tasks.
        UpdateAllTasks();
    }

    public void UpdateAllTasks()
    {
        foreach (TaskShowUI page in taskShowList.Where(page => page.Owner.IsActive))
        {
            page.UpdateTasks();
        }
    }

    public void ChangeTasks(int delta) => SetTaskPos(Math.Clamp(curPos + delta, 0, Pages - 1));

    public void OnLeftClick() => ChangeTasks(-1);

    public void OnRightClick() => ChangeTasks(1);

    public void OnPointerDown(PointerEvent pointer)
    {
        mousePos = pointer.Position;
        isPress = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A release without a press on this window has no valid start point in mousePos.
        if (!isPress)
        {
            return;
        }

        isPress = false;
        // Dragging left gives a negative distance and brings the next page; dragging right brings
        // the previous one.
        float moved = pointer.Position.X - mousePos.X;
        if (moved < -SwipeUnits)
        {
            ChangeTasks(1);
        }
        else if (moved > SwipeUnits)
        {
            ChangeTasks(-1);
        }
    }

    protected override void OnFrame()
    {
        if (!isRoll || taskScroll is null)
        {
            return;
        }

        Vector2 position = taskScroll.NormalizedPosition;
        // Each frame covers a share of the remaining way: at speed 5 and 0.02 seconds, a tenth of
        // it. The movement therefore slows towards the end.
        float x = float.Lerp(position.X, scrollPos, Clock.DeltaTime * scrollSpeed);
        taskScroll.NormalizedPosition = position with { X = x };
        // Easing only draws nearer to the target, so the roll is ended once the gap is too small
        // to matter.
        if (MathF.Abs(x - scrollPos) < SettleDistance)
        {
            isRoll = false;
        }
        else if (MathF.Abs(x - scrollPos) < PageTextDistance)
        {
            // A one-page roll starts 0.333 away, so the number changes after about 0.133 of
            // travel, while the page is still moving.
            pageTxt?.Value = $"{curPos + 1}/{Pages}";
        }
    }
}
