using Tidesong.Content.Audio;
using Tidesong.Content.Battle.Backgrounds;
using Tidesong.Content.Battle.Hud;
using Tidesong.Content.Battle.Nodes;
using Tidesong.Content.Home;
using Tidesong.Content.Kit;
using Tidesong.Content.Scenes;
using Tidesong.Content.Screens;
using Tidesong.Content.Services;
using Tidesong.Content.Shops;
using Tidesong.Engine;
using Tidesong.Game.Audio;
using Tidesong.Game.Audio.Native;

namespace Tidesong.Content;

/// <summary>Puts the game into a world.</summary>
public static class GameContent
{
    /// <summary>Registers every template and sets up what answers in place of a phone's services.</summary>
    public static void Install(World world)
    {
        StartScene.Register(world);
        EmptyScene.Register(world);
        // Battle logic: the battle's engine scene and its controller.
        BattleSceneTemplate.Register(world);
        // Battle windows: the HUD, the score, the goal guide, the revive offer and the end.
        BattleHudWindows.Register(world);
        // Battle backgrounds: one a background skin, by its folder.
        Backgrounds.Register(world);
        // Notes: the tiles' frames and the parts of every tile skin.
        NodesContent.Register(world);
        ServicesContent.Install(world);
        // Shops: upgrades, skins, boxes, achievements and their boats.
        ShopsContent.Install(world);
        KitSounds.Install();
        // Home: the scene of the wheel and the windows of the loop.
        HomeScene.Register(world);
        HomeWindows.Register(world);
        // Windows and pieces that the game has but does not open yet.
        MiniGameWindows.Register(world);
        // Sound: the activity's build facts and audio methods, and the instruments.
        ActivityAudio.Install(world.Bridge.Activity);
        world.Resources.Add(AudioManager.InstrumentsPath, Instruments.All);
    }

    /// <summary>Installs the game and loads its first scene, whose entry component starts everything else.</summary>
    public static void Start(World world)
    {
        Install(world);
        world.Scene.Load(StartScene.Path);
    }
}
