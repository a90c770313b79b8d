/*
 * Tracks the resources and instances of one owner so that they can be released together.
 * References are counted on two levels: a ResourceInfo counts the uses of a path within this set,
 * while the loader's record counts one reference for that entry and one for each instance. Destroy
 * closes the set for good, whereas ClearAllInstanceAndResource empties it and leaves it usable.
 */
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Resources;

/// <summary>What one owner has loaded and instantiated, to be released in one call.</summary>
public partial class ResourceSet
{
    private readonly Dictionary<string, ResourceInfo> resources = [];
    private bool hasClear;

    public delegate void OnLoadResEnd(ResourceInfo info);

    /// <summary>A destroyed set refuses every further load.</summary>
    public bool HasDestroy { get; private set; }

    public object? AddResource(string? path) => string.IsNullOrEmpty(path) ? null : AddResourceEx(path)?.ResObject;

    public ResourceInfo? AddResourceEx(string path)
    {
        if (HasDestroy)
        {
            return null;
        }

        return UseAgain(path) ?? (LoadOrWarn(path, "not find Resource") is { } record ? RegResource(path, record) : null);
    }

    public ResourceInfo? AddResourceAsync(string path, OnLoadResEnd? onLoadEnd)
    {
        if (HasDestroy)
        {
            return null;
        }

        // The loader gets no callback here because the caller's one needs the entry, which exists
        // only once RegResource returns. The wait is added on the next line for new and reused
        // entries alike. The entry is passed on without a test of ResObject, so a callback must
        // expect null after a failed load.
        ResourceInfo entry = UseAgain(path) ?? RegResource(path, ResLoadMgr.singleton.ResourceLoadAsync(path, null));
        entry.InternalLoadInfo.WaitLoadAsync(_ => onLoadEnd?.Invoke(entry));
        return entry;
    }

    public void DeleteResource(string? path)
    {
        if (path is not null && FindResource(path) is { } entry)
        {
            DeleteResource(entry);
        }
    }

    public void DeleteResource(ResourceInfo entry)
    {
        entry.SubRef();
        // Adding a path twice gives a RefCount of 2 but one loader reference. The first delete
        // leaves 1 and keeps the asset; the second reaches 0 and returns that reference.
        if (entry.RefCount <= 0 && resources.Remove(entry.Path))
        {
            ResLoadMgr.singleton.UnLoadResource(entry.InternalLoadInfo);
        }
    }

    /// <summary>Destroys every instance at the end of the frame and gives every reference back.</summary>
    public void ClearAllInstanceAndResource()
    {
        hasClear = true;
        // Once the loader is gone there is nothing to return references to, and the lists are
        // simply emptied.
        if (ResLoadMgr.singleton is { } loader)
        {
            foreach (InstranceInfo instance in instanceList)
            {
                instance.obj.Destroy();
                loader.UnLoadResource(instance.resInfo);
            }

            foreach (ResourceInfo entry in resources.Values)
            {
                // One release per entry is right whatever its RefCount, since the entry holds a
                // single reference.
                loader.UnLoadResource(entry.InternalLoadInfo);
            }
        }

        instanceList.Clear();
        resources.Clear();
    }

    public void Destroy()
    {
        // Set before the clear, so a load asked for while it runs is already refused.
        HasDestroy = true;
        ClearAllInstanceAndResource();
    }

    private static BaseLoadInfo? LoadOrWarn(string path, string warning)
    {
        BaseLoadInfo? record = ResLoadMgr.singleton.ResourceLoad(path);
        if (record?.GetResObject() is not null)
        {
            return record;
        }

        // A record can come back without an asset after a failed asynchronous load. ResourceLoad
        // has still counted a reference on it, which must be returned; a null record passes
        // through harmlessly.
        ResLoadMgr.singleton.UnLoadResource(record);
        Log.Warning($"{warning} [{path}]");
        return null;
    }

    private ResourceInfo? FindResource(string path) => resources.GetValueOrDefault(path);

    private ResourceInfo RegResource(string path, BaseLoadInfo record) => resources[path] = new ResourceInfo(record);

    private ResourceInfo? UseAgain(string path)
    {
        ResourceInfo? entry = FindResource(path);
        entry?.AddRef();
        return entry;
    }

    /// <summary>One path of the set. However many use it here, it holds one reference on the loader's record.</summary>
    public sealed class ResourceInfo(BaseLoadInfo resInfo)
    {
        public int RefCount { get; private set; } = 1;

        public BaseLoadInfo InternalLoadInfo => resInfo;

        public string Path => resInfo.Path;

        public object? ResObject => resInfo.GetResObject();

        public object? GetResObject() => ResObject;

        public void AddRef() => RefCount++;

        public void SubRef() => RefCount--;
    }
}
