using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Services.RemoteConfig;

namespace Tidesong.Game.Core.App;

/// <summary>
/// The entry component, on the first scene. Its creation builds the managers, loads the tables, the language and the
/// save, starts the services and opens the start window. Each frame it steps four managers in a fixed order; at quit
/// it releases every manager in reverse order of creation. It owns the camera that draws the windows and the black
/// overlay through which every scene switch fades.
/// </summary>
public sealed partial class GameMain : Component, ISingleton
{
    public const int FrameRate = 60;

    /// <summary>Draws the windows; every window's canvas is given it.</summary>
    public Camera? uiCamera;

    /// <summary>The full-screen black overlay. Its first graphic is also the touch mask while a fade runs.</summary>
    public AlphasTween? cameraBlack;

    public AlphasTween? logo;

    private static GameMain? s_singleton;

    static GameMain() => World.ClearOnDispose(() => s_singleton = null);

    /// <summary>Null once the game has quit.</summary>
    public static GameMain singleton => s_singleton!;

    public void ClearSingleton() => s_singleton = null;

    protected override void OnCreate()
    {
        s_singleton = this;
        _ = new SingletonMgr();
        Owner.KeepAcrossLoads();
        Log.Enabled = false;
        Device.Current.TargetFrameRate = FrameRate;
        CreateManagers();
        Init();
    }

    protected override void OnFirstFrame()
    {
        CloudMgr.singleton.Init();
        CheckSystemInfo();
        Device.Current.ScreenMaySleep = false;
    }

    // Each only while it exists: after quit none does.
    protected override void OnFrame()
    {
        UIMgr.singleton?.Update();
        PlayerDataMgr.singleton?.OnUpdate();
        SceneMgr.singleton?.Update();
        GuideMgr.singleton?.OnUpdate();
    }

    protected override void OnAppQuit()
    {
        NotificationMgr.singleton?.ClearNotifications();
        Log.Info("exit");
        Clear();
    }

    private void Clear()
    {
        SingletonMgr.singleton?.ClearAddReleases();
        if (s_singleton is not null)
        {
            s_singleton.Destroy();
            s_singleton = null;
        }

        SingletonMgr.singleton?.ClearSingleton();
        GC.Collect();
        Assets.UnloadUnused();
        Owner.Destroy();
    }
}
