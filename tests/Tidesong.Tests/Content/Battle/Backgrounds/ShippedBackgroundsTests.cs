/*
 * Builds the battle backgrounds inside the fully booted headless game and judges them by their
 * scene tree, not by rendered pixels. A BattleBgManager makes a background from a folder name, and
 * the tests read its sprites through Look for a text snapshot, Brightness for a light total and
 * Renderers for a count. Comparisons rest on a second reading: an untouched twin, the same
 * background a moment earlier, or the same folder at the starting quality. Time passes only when
 * the game is stepped, so readings taken without a step between them belong to the same instant.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;

namespace Tidesong.Tests.Content.Battle.Backgrounds;

/// <summary>The six backgrounds the skins name: each is made, alive, led by its own controller, and trimmed on weak machines.</summary>
public sealed class ShippedBackgroundsTests : IDisposable
{
    /// <summary>
    /// Matched by exact type, so a controller derived from one of these would not be recognised.
    /// The order is free, because the test sorts both sides by name.
    /// </summary>
    private static readonly Type[] Controllers =
        [typeof(FadedPhaseCtrl), typeof(ForestPhaseCtrl), typeof(SpacePhaseCtrl), typeof(LowpolyPhaseCtrl), typeof(SeaPhaseCtrl), typeof(VQ2BgPhaseCtrl)];

    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so every folder of a theory
    /// gets a freshly booted game.
    /// </summary>
    private readonly TestGame game = new();

    // Settled at home, so that no scene change takes the backgrounds away.
    public ShippedBackgroundsTests() => game.GoHome();

    /// <summary>
    /// Repeats the folders that the first test expects from the skin table; a new skin needs its
    /// folder here and there, and its controller in Controllers.
    /// </summary>
    public static TheoryData<string> Folders => ["Sky", "Forest", "Space", "Hills", "Sea", "Aurora"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_background_skin_has_its_own_background_each_led_by_another_controller()
    {
        List<string> folders = [.. game.Tables.BgSkinTable.Items.Select(row => row.FOLDER)];
        Assert.Equal(["Sky", "Forest", "Space", "Hills", "Sea", "Aurora"], folders);
        Assert.Equal(2001, game.Tables.BgSkinTable.Items[0].ID);
        Assert.Equal(0, game.Tables.BgSkinTable.Items[0].ADD_SCORE);

        List<Type> used = [];
        foreach (string folder in folders)
        {
            var manager = new BattleBgManager(folder);
            SceneObject background = manager.Instance!;
            // Assert.Single fails on two matches as well as on none, so a background carrying two
            // of the controllers is rejected too.
            Component controller = Assert.Single(background.GetAllInChildren<Component>(includeInactive: true), c => Controllers.Contains(c.GetType()));
            used.Add(controller.GetType());
            Assert.NotEmpty(manager.beatEffectArr);
            // Finding the controller in the tree is not enough: the same instance must be in the
            // array of parts that take phase changes.
            Assert.Contains(manager.phaseChangeArr, part => part == controller);
            Assert.NotNull(background.Get<BgQualitySetter>());
            background.Destroy();
            game.Step();
        }

        // If two folders shared a controller, its name would appear twice and another would be
        // missing, so the sorted lists would differ.
        Assert.Equal(Controllers.Select(type => type.Name).Order(), used.Select(type => type.Name).Order());
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_background_moves_on_its_own_changes_with_the_phases_and_swells_on_a_high_beat(string folder)
    {
        // Two of the same, side by side: only the first hears the phases and the beat.
        var played = new BattleBgManager(folder);
        var still = new BattleBgManager(folder);
        played.OnBattleStart();
        still.OnBattleStart();
        game.Run(2);
        string[] start = Look(played.Instance!);
        game.Run(1);
        // Look rounds to two decimals, so a drift too small to alter the second decimal does not
        // count as movement.
        Assert.NotEqual(start, Look(played.Instance!));
        // Both have had the same calls and three seconds by now. Being equal here is what lets a
        // later difference be put down to the phases.
        Assert.Equal(Look(still.Instance!), Look(played.Instance!));

        played.ChangePhase(1);
        played.ChangePhase(2);
        game.Run(3);
        Assert.True(Changed(Look(still.Instance!), Look(played.Instance!)) >= 2, $"{folder} hardly changed with the phases");

        float before = Brightness(played.Instance!);
        foreach (IBeatEffect part in played.beatEffectArr)
        {
            part.BeatStep(4);
        }

        game.Step(2);
        // Brightness counts a 100 by 100 sprite at scale 1 and full alpha as 1, so raising its
        // alpha from 0.5 to 0.7 adds 0.2. The pulse has to add more than that within two frames.
        Assert.True(Brightness(played.Instance!) > before + 0.2f, $"{folder} did not pulse");

        // Nothing is asserted after this, but a fault while the battle starts over makes Run throw
        // and fails the test.
        played.OnBattleEndToStart();
        played.OnBattleStart();
        game.Run(3);
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void The_lowest_quality_takes_decorations_away_and_the_detail_down_while_the_background_lasts(string folder)
    {
        // Has to come before the level is lowered. Count also removes its own copy, so the detail
        // read next is the level with no background present.
        int full = Count(folder);
        int detail = game.World.Graphics.Quality.Level;

        QualitySetter.level = 3;
        var manager = new BattleBgManager(folder);
        game.Step();
        // Hidden renderers are counted as well, so switching decorations off would not pass; they
        // have to be gone from the tree.
        Assert.True(Renderers(manager.Instance!) < full, $"{folder} kept all of its {full} pictures");
        Assert.True(game.World.Graphics.Quality.Level < detail);
        Assert.True(game.World.Graphics.ResolutionScale < 1);

        manager.Instance!.Destroy();
        game.Step();
        // QualitySetter.level is still 3 here, so the detail comes back because the background
        // went, not because the setting changed.
        Assert.Equal(detail, game.World.Graphics.Quality.Level);
    }

    private int Count(string folder)
    {
        var manager = new BattleBgManager(folder);
        game.Step();
        int count = Renderers(manager.Instance!);
        manager.Instance!.Destroy();
        game.Step();
        return count;
    }

    private static int Renderers(SceneObject root) => root.GetAllInChildren<SpriteRenderer>(includeInactive: true).Count;

    // What a player sees of each picture: shown or not, its alpha, where it is and how big.
    private static string[] Look(SceneObject root) =>
        [.. root.GetAllInChildren<SpriteRenderer>(includeInactive: true).Select(sprite =>
            sprite.Owner.IsActiveInScene
                ? $"{sprite.Owner.Name} {sprite.Alpha:0.00} {sprite.Owner.Position.X - root.Position.X:0.00} {sprite.Owner.Position.Y - root.Position.Y:0.00} {sprite.Owner.LocalScale.X:0.00}"
                : sprite.Owner.Name + " hidden")];

    /// <summary>
    /// Zip pairs pictures by position and stops at the shorter list, so both snapshots must come
    /// from the same folder. For example, [a, b] against [a, c] gives 1.
    /// </summary>
    private static int Changed(string[] a, string[] b) => a.Zip(b).Count(pair => pair.First != pair.Second);

    // Alpha times area of every shown picture, in units.
    private static float Brightness(SceneObject root) =>
        root.GetAllInChildren<SpriteRenderer>().Where(s => s.Owner.IsActiveInScene && s.Sprite is not null)
            .Sum(s => s.Alpha * s.Owner.LocalScale.X * s.Owner.LocalScale.Y * s.Sprite!.Size.X * s.Sprite.Size.Y / 10000);
}
