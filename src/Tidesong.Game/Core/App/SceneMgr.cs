namespace Tidesong.Game.Core.App;

/// <summary>
/// Switches between the home, battle and settlement scenes. A switch makes and starts the new scene, then destroys the
/// old one at once; the engine scene follows over the next frames. No switch is guarded against another in progress:
/// callers act from a scene whose swap has completed.
/// </summary>
public sealed partial class SceneMgr : Singleton<SceneMgr>
{
    /// <summary>Never null after the start window's first switch.</summary>
    public SceneBase? curScene { get; private set; }

    public SceneBase? oldScene { get; private set; }

    public CityScene CreateCity(bool isFirstLogin) => Switch(new CityScene(isFirstLogin));

    public BattleScene CreateBattle(int levelId) => Switch(new BattleScene(levelId));

    public BattleSettlementScene CreateBattleSettlement(bool isFinish) => Switch(new BattleSettlementScene(isFinish));

    /// <summary>Makes a scene that has already been started current and destroys the one before it.</summary>
    public void SetCurScene(SceneBase newScene)
    {
        if (newScene == curScene)
        {
            return;
        }

        (oldScene, curScene) = (curScene, newScene);
        DestroyOldScene();
    }

    public void DestroyOldScene()
    {
        oldScene?.Destroy();
        oldScene = null;
    }

    public void Update()
    {
        if (curScene is { HasEnd: false } scene)
        {
            scene.Update();
        }
    }

    private T Switch<T>(T scene)
        where T : SceneBase
    {
        scene.Create();
        SetCurScene(scene);
        return scene;
    }
}
