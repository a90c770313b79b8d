using Tidesong.Engine;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Tasks;
using Tidesong.Game.Core.Resources;

namespace Tidesong.Game.Core.App;

/// <summary>One swap of the engine scene, run over several frames as a task of the entry component.</summary>
public sealed class AsyncLoadScene(SceneBase logicScene)
{
    private FrameTask? loadTask;

    public bool IsLoading => loadTask is { IsRunning: true };

    /// <param name="switchScene">A loading scene to pass through. The swap goes straight to <paramref name="sceneName"/>.</param>
    public void load(string? switchScene, string sceneName) => loadTask = GameMain.singleton.StartTask(Swap(sceneName));

    public void Cancle()
    {
        loadTask?.Stop();
        loadTask = null;
    }

    private IEnumerator<Wait> Swap(string sceneName)
    {
        logicScene.LoadSceneBegin();
        yield return Wait.EndOfFrame;

        // Windows are instances of the app-wide set, so this closes every one of them.
        ResourceMgr.singleton.ClearAllInstanceAndResource();
        Assets.UnloadUnused();

        // The old scene is garbage now; collected before the next one loads, the two are never held at once.
        GC.Collect();
        yield return Wait.EndOfFrame;

        var loading = World.Current.Scene.LoadAsync(sceneName);
        while (!loading.IsDone)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.For(loading);
        logicScene.LoadSceneEnd();
        yield return Wait.EndOfFrame;
        loadTask = null;
    }
}
