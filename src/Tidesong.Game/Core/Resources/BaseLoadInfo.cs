namespace Tidesong.Game.Core.Resources;

public enum ResourceType
{
    ResourceType_Resource = 0,
    ResourceType_AssetBundle = 1,
}

/// <summary>The loader's record of one path: its asset, how far the load is, and how many hold it.</summary>
public abstract class BaseLoadInfo
{
    protected object? assetObj;
    protected bool loadAsync;

    private ResLoadMgr.OnLoadEnd? OnLoadedEnd;

    public enum LoadState
    {
        Init = 0,
        Loding = 1,
        Loded = 2,
        Error = 3,
    }

    public string Path { get; protected set; } = "";

    public int RefCount { get; private set; } = 1;

    public bool NoUse => RefCount <= 0;

    public LoadState LoadedState { get; protected set; }

    public abstract ResourceType GetResourceType();

    public abstract bool Load(string path);

    public abstract bool LoadAsync(string path, ResLoadMgr.OnLoadEnd? onLoadEnd);

    public abstract void UnLoad();

    public object? GetResObject() => assetObj;

    public bool IsLoadAsync() => loadAsync;

    public void AddRef() => RefCount++;

    public void SubRef() => RefCount--;

    /// <summary>Calls back when the load has ended, well or badly; at once if it already has.</summary>
    public bool WaitLoadAsync(ResLoadMgr.OnLoadEnd? onLoadEnd)
    {
        if (LoadedState == LoadState.Loding)
        {
            OnLoadedEnd += onLoadEnd;
        }
        else
        {
            onLoadEnd?.Invoke(this);
        }

        return true;
    }

    protected void OnLoadEnd()
    {
        ResLoadMgr.OnLoadEnd? waiting = OnLoadedEnd;
        OnLoadedEnd = null;
        waiting?.Invoke(this);
    }
}
