/*
 * Fills the line under a room in one of two forms. SetTask shows a task's text with count and bar,
 * taking progress from TaskMgr; SetTalk shows plain text and hides both.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Tasks;

namespace Tidesong.Game.Screens.Achievements;

/// <summary>The line under a room: what the chosen task asks and how far the player has come, or a word from the boat.</summary>
public sealed class TaskProgressUI : Component
{
    public Text? taskTxt, countTxt;
    public Slider? progressSlider;

    public void SetTask(int taskId)
    {
        // An ID missing from the table falls back to a spoken line, without a bar.
        if (TableMgr.singleton.TaskTable.GetItemByID(taskId) is not { } row)
        {
            SetTalk(LanguageMgr.GetText("achievement_31"));
            return;
        }

        taskTxt?.Value = LanguageMgr.GetText(row.TASKTEXT, row.LIMITNUMBER1, row.LIMITNUMBER2);
        // With limits 3 and 10 the goal shown is 10; with 50 and 0 it is 50.
        int limit = row.LIMITNUMBER2 > 0 ? row.LIMITNUMBER2 : row.LIMITNUMBER1;
        int progress = TaskMgr.singleton.GetData(taskId);
        countTxt?.Value = $"{progress}/{limit}";
        // The cast keeps the fraction, so 3 of 4 gives 0.75 and not 0; a zero limit would
        // otherwise divide by zero.
        progressSlider?.Value = limit != 0 ? (float)progress / limit : 0;
        Bar(true);
    }

    public void SetTalk(string text)
    {
        taskTxt?.Value = text;
        Bar(false);
    }

    private void Bar(bool show)
    {
        progressSlider?.Owner.SetActive(show);
        countTxt?.Owner.SetActive(show);
    }
}
