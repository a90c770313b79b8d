/*
 * Loads one asset by path, either at once or through a request that a task on GameMain waits for.
 * Both ways end in Settle, which derives the state from whether an asset is held. A synchronous
 * Load may overtake a pending request; the task still runs to its end and tells the waiting
 * callbacks.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Tasks;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Core.Resources;

/// <summary>The load record of a built-in resource.</summary>
public sealed class ResourceLoadInfo : BaseLoadInfo
{
    private ResourceRequest? request;

    public override ResourceType GetResourceType() => ResourceType.ResourceType_Resource;

    public override bool Load(string path)
    {
        Path = path;
        assetObj = Assets.Load(path);
        return Settle();
    }

    public override bool LoadAsync(string path, ResLoadMgr.OnLoadEnd? onLoadEnd)
    {
        loadAsync = true;
        LoadedState = LoadState.Loding;
        Path = path;
        request = Assets.LoadAsync(path);
        WaitLoadAsync(onLoadEnd);
        GameMain.singleton.StartTask(Complete(request));
        return true;
    }

    public override void UnLoad()
    {
        assetObj = null;
        request = null;
    }

    private IEnumerator<Wait> Complete(ResourceRequest pending)
    {
        yield return Wait.For(pending);

        // Meanwhile a synchronous load may have brought the asset, or an unload dropped the request.
        assetObj ??= request?.Asset;
        // Settling again is needed even after a synchronous load: if that one failed but the
        // request brought the asset, the state goes from Error to Loded.
        request = null;
        Settle();
        OnLoadEnd();
    }

    private bool Settle()
    {
        LoadedState = assetObj is null ? LoadState.Error : LoadState.Loded;
        if (assetObj is null)
        {
            Log.Error($"Not Exist Resource File :[{Path}]");
        }

        return assetObj is not null;
    }
}
