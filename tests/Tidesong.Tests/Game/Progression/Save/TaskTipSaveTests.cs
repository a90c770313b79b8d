using Tidesong.Game.Screens.Achievements;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Progression.Save;

public sealed class TaskTipSaveTests
{
    // The dots are looked at again right after each write, so a task reached by a change shows its notice inside the
    // write's own step; the notice marks itself shown then, and that mark must reach the file.
    [Fact]
    public void A_task_notice_shown_as_the_dots_are_looked_at_after_a_write_stays_shown_after_a_restart()
    {
        using TestGame game = HomeGame.AtLevel(12);
        game.RunUntilOpen(TaskTipUI.Name);
        game.RunUntil(() => !game.IsOpen(TaskTipUI.Name), TaskTipUI.StaySeconds + 2);
        Assert.False(game.Player.HasTaskTips(2));

        game.Player.CompleteTask(1);
        game.RunUntilOpen(TaskTipUI.Name, limitSeconds: 0.1f);
        Assert.True(game.Player.HasTaskTips(2));

        game.Step();
        game.Restart();
        game.Step();

        Assert.True(game.Player.HasTaskTips(2));
    }
}
