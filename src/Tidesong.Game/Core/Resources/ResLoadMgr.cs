using Tidesong.Game.Core.App;

namespace Tidesong.Game.Core.Resources;

/// <summary>The one cache of loaded resources. Each load takes a reference, and a record leaves with its last.</summary>
public sealed class ResLoadMgr : Singleton<ResLoadMgr>
{
    private readonly Dictionary<string, BaseLoadInfo> resourceObjects = [];

    public delegate void OnLoadEnd(BaseLoadInfo info);

    public bool Init() => true;

    public BaseLoadInfo? FindLoadInfo(string path) => resourceObjects.GetValueOrDefault(path);

    /// <returns>Null when there is no such resource; a record whose asynchronous load failed comes back as it is.</returns>
    public BaseLoadInfo? ResourceLoad(string path)
    {
        if (FindLoadInfo(path) is not { } info)
        {
            info = new ResourceLoadInfo();
            return info.Load(path) ? resourceObjects[path] = info : null;
        }

        if (info.LoadedState == BaseLoadInfo.LoadState.Loding)
        {
            info.Load(path);
        }

        info.AddRef();
        return info;
    }

    public BaseLoadInfo ResourceLoadAsync(string path, OnLoadEnd? onLoadEnd)
    {
        if (FindLoadInfo(path) is { } info)
        {
            info.AddRef();
            info.WaitLoadAsync(onLoadEnd);
        }
        else
        {
            info = resourceObjects[path] = new ResourceLoadInfo();
            info.LoadAsync(path, onLoadEnd);
        }

        return info;
    }

    /// <returns>Whether that was the last reference.</returns>
    public bool UnLoadResource(BaseLoadInfo? info)
    {
        info?.SubRef();
        if (info is not { NoUse: true })
        {
            return false;
        }

        info.UnLoad();
        resourceObjects.Remove(info.Path);
        return true;
    }

    public bool UnLoadResource(string path) => UnLoadResource(FindLoadInfo(path));

    public void ClearAllResource()
    {
        foreach (BaseLoadInfo info in resourceObjects.Values)
        {
            info.UnLoad();
        }

        resourceObjects.Clear();
    }

    public override void ClearSingleton()
    {
        base.ClearSingleton();
        ClearAllResource();
    }
}
