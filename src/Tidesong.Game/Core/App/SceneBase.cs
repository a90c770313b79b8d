using Tidesong.Game.Core.Resources;

namespace Tidesong.Game.Core.App;

/// <summary>
/// A logic scene: what one stretch of play owns, and the swap of the engine scene that shows it. It ends when the
/// next one is made, and gets no more steps after that.
/// </summary>
public abstract class SceneBase
{
    private readonly ResourceSet resources = new();

    public bool HasEnd { get; private set; }

    /// <summary>The scene's own set; the game loads through the app-wide one, which every swap empties.</summary>
    public ResourceSet ResourceSet => resources;

    public virtual void Create() { }

    public virtual void LoadSceneBegin() => SceneMgr.singleton?.DestroyOldScene();

    /// <summary>True once the engine scene has loaded and this scene has done its part.</summary>
    public bool IsLoaded { get; private set; }

    public void LoadSceneEnd()
    {
        LoadSceneEndImp();
        IsLoaded = true;
    }

    public virtual void EnterSceneEnd() { }

    public virtual void Update() { }

    public virtual void End()
    {
        HasEnd = true;
        resources.ClearAllInstanceAndResource();
    }

    public virtual void Destroy()
    {
        End();
        DestroyImp();
        resources.Destroy();
    }

    protected virtual void LoadSceneEndImp() { }

    protected virtual void DestroyImp() { }

    /// <summary>Starts swapping the engine scene; the first step runs inside this call.</summary>
    protected AsyncLoadScene LoadScene(string sceneName, string? switchScene = null)
    {
        var swap = new AsyncLoadScene(this);
        swap.load(switchScene, sceneName);
        return swap;
    }
}
