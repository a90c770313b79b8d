/*
 * Spoils the sky background's resource with a plain string or with a factory that throws, and
 * checks that a level 2 battle on auto still runs. This happens in the before callback, so that
 * the bad resource is there when the battle makes its background. The manager still exists and
 * keeps the name, but its Instance is null.
 */
using Tidesong.Content.Battle.Backgrounds;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Battle.Run;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Background;

/// <summary>A background that cannot be made costs the battle its background and nothing more.</summary>
public sealed class BattleWithoutBackgroundTests
{
    public static TheoryData<string> Spoils => ["not a template", "a template that fails"];

    [Theory]
    [MemberData(nameof(Spoils))]
    public void The_battle_plays_on(string spoil)
    {
        string path = BattleBgManager.TemplatePath(SkyBackground.Name);
        using var battle = new BattleGame(level: 2, auto: true, before: game =>
        {
            if (spoil == "not a template")
            {
                game.World.Resources.Add(path, "not a template");
            }
            else
            {
                game.World.Resources.AddTemplate(path, () => throw new InvalidOperationException("broken"));
            }
        });
        Assert.Equal(SkyBackground.Name, battle.Battle.BgManager!.BgName);
        Assert.Null(battle.Battle.BgManager.Instance);

        battle.TapStartTile();
        // Getting past index 8 shows that the run moves on; the state check below shows that the
        // battle has not left Run by then.
        battle.RunUntil(() => battle.Run.headIndex > 8, 60, "the battle to play on");
        Assert.Equal(BattleState.Run, battle.State);
    }
}
