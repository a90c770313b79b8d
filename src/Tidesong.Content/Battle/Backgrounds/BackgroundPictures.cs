/*
 * Takes pictures of the battle backgrounds by running a battle and driving it frame by frame. The
 * picture methods pass a background's name and options to Show, which gives the player the
 * matching skin, starts a battle and steps the world until the battle waits in Prepare. Early
 * pictures end there, while later ones walk the background through its start, phases 1 and 2 and a
 * beat. The skin and quality level live in shared state that outlasts a call.
 */
using Tidesong.Content.Gallery;
using Tidesong.Content.Scenes;
using Tidesong.Engine;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// Each background behind a battle waiting for its start tile, and again two phases on with the combo at its highest
/// level, part way through a pulse.
/// </summary>
public static class BackgroundPictures
{
    private const int MostFrames = 1200;
    /// <summary>
    /// 2.5 seconds at 60 steps a second, longer than PhaseTint's default fade of 1.5, so a phase
    /// can settle before the next one.
    /// </summary>
    private const int PhaseFrames = 150;
    /// <summary>
    /// About 0.067 seconds, after which a BeatPulse with its default settling time still holds some
    /// 83 % of its swell.
    /// </summary>
    private const int PulseFrames = 4;

    [Picture("battle-bg-sky")]
    public static void Sky(World world) => Show(world, SkyBackground.Name, later: false);

    [Picture("battle-bg-sky-phase2")]
    public static void SkyLater(World world) => Show(world, SkyBackground.Name, later: true);

    [Picture("battle-bg-sky-low")]
    public static void SkyLow(World world) => Show(world, SkyBackground.Name, later: true, quality: 3);

    [Picture("battle-bg-forest")]
    public static void Forest(World world) => Show(world, ForestBackground.Name, later: false);

    [Picture("battle-bg-forest-phase2")]
    public static void ForestLater(World world) => Show(world, ForestBackground.Name, later: true);

    [Picture("battle-bg-space")]
    public static void Space(World world) => Show(world, SpaceBackground.Name, later: false);

    [Picture("battle-bg-space-phase2")]
    public static void SpaceLater(World world) => Show(world, SpaceBackground.Name, later: true);

    [Picture("battle-bg-hills")]
    public static void Hills(World world) => Show(world, HillsBackground.Name, later: false);

    [Picture("battle-bg-hills-phase2")]
    public static void HillsLater(World world) => Show(world, HillsBackground.Name, later: true);

    [Picture("battle-bg-sea")]
    public static void Sea(World world) => Show(world, SeaBackground.Name, later: false);

    [Picture("battle-bg-sea-phase2")]
    public static void SeaLater(World world) => Show(world, SeaBackground.Name, later: true);

    [Picture("battle-bg-aurora")]
    public static void Aurora(World world) => Show(world, AuroraBackground.Name, later: false);

    [Picture("battle-bg-aurora-phase2")]
    public static void AuroraLater(World world) => Show(world, AuroraBackground.Name, later: true);

    /// <summary>The battle of level 2 on the background of that folder, at its start or two phases later.</summary>
    /// <param name="quality">The game's quality level, -1 for full detail.</param>
    public static void Show(World world, string folder, bool later, int quality = QualitySetter.FullDetail)
    {
        world.Scene.Load(StartScene.Path);
        world.Step(1f / 60);
        // The level is static and would carry over from the picture before, so every call sets it,
        // ahead of the battle.
        QualitySetter.level = quality;
        PlayerDataMgr player = PlayerDataMgr.singleton;
        // Without a row for the folder the player's skin stays as it was, and the battle opens
        // with that.
        if (TableMgr.singleton.BgSkinTable.Items.FirstOrDefault(row => row.FOLDER == folder) is { } skin)
        {
            player.AddBgSkin(skin.ID);
            player.SetUseBgSkin(skin.ID);
        }

        SceneMgr.singleton.CreateBattle(2);
        // A controller that does not exist yet also counts as not in Prepare, so the wait goes on.
        // After 1200 frames, 20 seconds of game time, the method carries on without an error.
        for (int frame = 0; frame < MostFrames && BattleMainController.Existing?.state != BattleState.Prepare; frame++)
        {
            world.Step(1f / 60);
            Thread.Sleep(1);
        }

        world.Step(1f / 60);
        if (!later || BattleMainController.Existing?.BgManager is not { } background)
        {
            return;
        }

        background.OnBattleStart();
        Steps(world, PhaseFrames);
        background.ChangePhase(1);
        Steps(world, PhaseFrames);
        background.ChangePhase(2);
        Steps(world, PhaseFrames);
        // The beat comes after the phase waits, since a swell would have died down during one.
        // Level 4 is BeatPulse.FullLevel, which takes Energy to 1.
        foreach (IBeatEffect part in background.beatEffectArr)
        {
            part.BeatStep(4);
        }

        Steps(world, PulseFrames);
    }

    private static void Steps(World world, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            world.Step(1f / 60);
        }
    }
}
