/*
 * Steps the battle's guide, title and results windows through their timed stages and checks the
 * battle state they leave behind. Delays and durations are read from the windows themselves, and
 * the game is run to just before and just after each moment, so retimed windows need no new
 * numbers here. Closing a guide or title card must put the battle into Run, while the results card
 * leads to the settlement.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Screens.Hud;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Hud;

/// <summary>The goal guide of the first level, and the three battle windows the battle itself does without.</summary>
public sealed class BattleGuideWindowsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_goal_guide_shows_its_words_then_its_button_and_closes_by_it_or_by_itself_resuming_the_battle_once(bool byButton)
    {
        using var game = new BattleGame(level: 1);
        new RobotPlayer(game, RobotPlayer.Hands.Fingers).PlayUntil(600, BattleState.Guide_GoalComplete);
        var guide = game.Game.UI.FindUIObject<BattleCompleteGuideUI>("BattleCompleteGuideUI")!;
        // The words appear one second plus the length of the show tween after the guide opens. The
        // runs below stop 0.1 seconds before that moment and 0.1 seconds after it.
        float words = 1 + guide.showTween!.duration;

        game.Game.Run(words - 0.1f);
        Assert.False(game.Game.IsShown("GuideText"));
        game.Game.Run(0.2f);
        Assert.True(game.Game.IsShown("GuideText"));
        Assert.False(game.Game.IsShown("GuideContinueBtn"));
        game.Game.Run(guide.showContinueDelay);
        Assert.True(game.Game.IsShown("GuideContinueBtn"));
        Assert.Equal(BattleState.Guide_GoalComplete, game.State);

        if (byButton)
        {
            game.Game.Click("GuideContinueBtn");
        }
        else
        {
            // The button has been up for about 0.1 seconds already, so this stops just short of
            // the automatic close and the next 0.3 seconds cross it.
            game.Game.Run(guide.autoCloseTime - 0.2f);
            Assert.True(game.IsOpen("BattleCompleteGuideUI"));
            game.Game.Run(0.3f);
        }

        Assert.False(game.IsOpen("BattleCompleteGuideUI"));
        game.Step();
        Assert.Equal(BattleState.Run, game.State);
        // Closing again and waiting out the automatic close must queue no further continue
        // command, which would resume a battle already running.
        guide.Close();
        game.Game.Run(guide.autoCloseTime);
        Assert.DoesNotContain(game.Battle.CMDManager.cmdList, command => command is BattleContinueCmd);
    }

    [Fact]
    public void The_start_guide_offers_its_button_after_its_delay_and_the_button_starts_the_battle()
    {
        using var game = new BattleGame(level: 2);
        game.Game.UI.Open("BattleStartGuideUI");
        var guide = game.Game.UI.FindUIObject<BattleStartGuideUI>("BattleStartGuideUI")!;

        // Stops 0.1 seconds before the delay ends; the 0.2 seconds run next pass it, and the click
        // then needs the button to be there.
        game.Game.Run(guide.showContinueDelay - 0.1f);
        Assert.False(game.Game.IsShown("StartGuideBtn"));
        game.Game.Run(0.2f);
        game.Game.Click("StartGuideBtn");
        game.Step();

        Assert.False(game.IsOpen("BattleStartGuideUI"));
        Assert.Equal(BattleState.Run, game.State);
    }

    [Fact]
    public void The_title_card_is_hurried_a_step_a_tap_and_a_tap_once_it_is_all_shown_fades_it_and_starts_the_battle()
    {
        using var game = new BattleGame(level: 2);
        var card = (BattleStartUI)game.Game.UI.Open("BattleStartUI")!;
        game.Step();
        Assert.Equal(game.Preloader.musicName, card.m_musicNameText!.Value);

        // The first tap cuts the name's slide short and puts it at its end position, without yet
        // starting the call to tap. The second starts that call and the third finishes the queue,
        // all while the battle stays in Prepare.
        game.Game.Click("BattleStart");
        var slide = (AnchoredPositionTween)card.m_musicNameAnim!;
        Assert.False(slide.isPlay);
        Assert.Equal(slide.to, ((Widget)slide.Owner).AnchoredPosition);
        Assert.False(card.m_start!.isPlay);
        game.Game.Click("BattleStart");
        Assert.True(card.m_start.isPlay, "the second starts the call to tap without its wait");
        game.Game.Click("BattleStart");
        Assert.True(card.m_animQueue!.IsFinish());
        Assert.Equal(BattleState.Prepare, game.State);

        // With the queue finished, a tap begins the fade instead. The battle starts once the fade
        // has run, hence the wait of its duration plus 0.1 seconds.
        game.Game.Click("BattleStart");
        game.Game.Run(card.m_fadeOut!.duration + 0.1f);
        Assert.False(game.IsOpen("BattleStartUI"));
        Assert.Equal(BattleState.Run, game.State);
    }

    [Fact]
    public void The_results_card_takes_the_currency_bar_with_it_and_its_button_goes_on_to_the_settlement()
    {
        using var game = new BattleGame(level: 2);
        game.Game.UI.Open("ResourceUI");
        game.Game.UI.Open("BattleWinUI");
        game.Game.Run(0.5f);
        Assert.True(game.Game.IsShown("JudgeGrid"));
        game.Game.UI.Close("BattleWinUI");
        game.Step();
        Assert.False(game.IsOpen("ResourceUI"));

        // The card is opened a second time because the close above was a plain one; leaving by the
        // button is what leads to the settlement.
        game.Game.UI.Open("BattleWinUI");
        game.Game.Run(0.5f);
        game.Game.Click("WinGoBtn");
        game.Step();

        Assert.False(game.IsOpen("BattleWinUI"));
        Assert.True(game.IsOpen("SettlementUI_A"));
    }
}
