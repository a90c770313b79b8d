using System.Numerics;
using Tidesong.Content;
using Tidesong.Content.Scenes;
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;

namespace Tidesong.Harness;

/// <summary>The real game, booted headless through its first scene, with the managers at hand.</summary>
public sealed class TestGame : TestWorld
{
    /// <summary>Open water on the home scene between the title and the bar of functions, where a tap reaches the wheel.</summary>
    public static readonly Vector2 Sea = new(360, 560);

    /// <param name="beforeStart">Runs on the installed world before the first scene loads, to add test windows.</param>
    public TestGame(Action<TestGame>? beforeStart = null, Func<WorldSetup, WorldSetup>? adjust = null)
        : base(adjust)
    {
        BeforeStart = beforeStart;
        Start();
    }

    public Action<TestGame>? BeforeStart { get; }

    public GameMain Main => GameMain.singleton;

    public UIMgr UI => UIMgr.singleton;

    public SceneMgr Scenes => SceneMgr.singleton;

    public TableMgr Tables => TableMgr.singleton;

    public LanguageMgr Language => LanguageMgr.singleton;

    public PlayerDataMgr Player => PlayerDataMgr.singleton;

    public bool IsOpen(string window) => UIMgr.singleton?.IsOpen(window) ?? false;

    /// <summary>Steps until the window is open, and answers its root component.</summary>
    public UIObject RunUntilOpen(string window, float limitSeconds = 30)
    {
        RunUntil(() => IsOpen(window), limitSeconds, $"window {window}");
        return UI.Find(window)!.Obj!;
    }

    /// <summary>Steps until the current logic scene is a <typeparamref name="T"/> whose engine scene has loaded.</summary>
    public T RunUntilScene<T>(float limitSeconds = 30)
        where T : SceneBase
    {
        RunUntil(() => Scenes.curScene is T { IsLoaded: true }, limitSeconds, $"a loaded {typeof(T).Name}");
        return (T)Scenes.curScene!;
    }

    /// <summary>Switches to the home scene as the start window does, and steps until it has loaded.</summary>
    public CityScene GoHome(bool isFirstLogin = true)
    {
        Scenes.CreateCity(isFirstLogin);
        return RunUntilScene<CityScene>();
    }

    /// <summary>Registers a window template "UI/" + <paramref name="name"/> whose root carries a <typeparamref name="T"/>.</summary>
    public void AddWindow<T>(string name, Action<T, Widget>? build = null)
        where T : UIObject, new() => World.Resources.AddTemplate(UIMgr.UIRootPath + name, () =>
        {
            var root = new Widget(name);
            root.FillParent();
            T window = root.Add(new T());
            build?.Invoke(window, root);
            return root;
        });

    public override void Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        Start();
    }

    private void Start()
    {
        GameContent.Install(World);
        BeforeStart?.Invoke(this);
        World.Scene.Load(StartScene.Path);
    }
}
