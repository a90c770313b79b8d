/*
 * Makes scene objects from templates and remembers which load record each one came from. Every
 * load takes a reference on the record first; Instantiate then either ties that reference to a new
 * entry in instanceList or returns it to the loader. DeleteInstance gives back the reference of
 * one object, and ClearAllInstanceAndResource those of the whole list. The synchronous and
 * asynchronous forms differ in when Instantiate runs, not in who holds the reference.
 */
using System.Numerics;
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Resources;

// Each instance holds one reference on its template's record.
public partial class ResourceSet
{
    private readonly List<InstranceInfo> instanceList = [];

    public delegate void OnObjectLoadEnd(object instance);

    public delegate void OnSceneObjectLoadEnd(SceneObject instance);

    public object? AddInstance(string path) => AddGameInstance(path);

    public object? AddInstance(string path, Vector3 position, Quaternion rotation) => AddGameInstance(path, position, rotation);

    public SceneObject? AddGameInstance(string widgetName) => AddGameInstanceAsSubObject(widgetName, null);

    public SceneObject? AddGameInstance(string widgetName, Vector3 position, Quaternion rotation) =>
        Add(widgetName, template => template.Instantiate(position, rotation));

    /// <summary>The instance sits under <paramref name="parent"/> exactly as its template placed it.</summary>
    public SceneObject? AddGameInstanceAsSubObject(string widgetName, SceneObject? parent) =>
        Add(widgetName, template => template.Instantiate(parent));

    public BaseLoadInfo? AddInstanceAsync(string widgetName, OnObjectLoadEnd? onLoadEnd) =>
        AddAsync(widgetName, template => template.Instantiate(), onLoadEnd);

    public BaseLoadInfo? AddInstanceAsync(string widgetName, Vector3 position, Quaternion rotation, OnObjectLoadEnd? onLoadEnd) =>
        AddAsync(widgetName, template => template.Instantiate(position, rotation), onLoadEnd);

    /// <summary>Unlike the synchronous form, the instance keeps its place in the world.</summary>
    public BaseLoadInfo? AddGameInstanceAsSubObjectAsync(string modelName, SceneObject? parent, OnSceneObjectLoadEnd? onLoadEnd) =>
        AddInstanceAsync(modelName, loaded =>
        {
            // The callback type carries a plain object, so the instance has to be cast before it
            // can be given a parent.
            if (loaded is not SceneObject instance)
            {
                Log.Warning($"load async Instance error!!!msg:{modelName}");
                return;
            }

            // The object was made without a parent, so it is attached only now, before the
            // caller's callback sees it.
            instance.SetParent(parent, keepWorldPlacement: true);
            onLoadEnd?.Invoke(instance);
        });

    /// <summary>Makes an instance of every template in a resource folder.</summary>
    public List<SceneObject>? LoadAllGameInstances(string dir) => HasDestroy
        ? null
        : [.. World.Current.Resources.Paths.Where(path => IsInFolder(path, dir)).Select(AddGameInstance).OfType<SceneObject>()];

    /// <returns>Whether this set made the object. It is destroyed either way.</returns>
    public bool DeleteInstance(SceneObject? instObj, bool immedia)
    {
        // Searches from the end, so the most recently made instances are found soonest.
        int index = instanceList.FindLastIndex(instance => instance.obj == instObj);
        if (index >= 0)
        {
            ResLoadMgr.singleton.UnLoadResource(instanceList[index].resInfo);
            instanceList.RemoveAt(index);
        }
        else if (instObj is { IsAlive: true } && !hasClear)
        {
            Log.Warning($"destroy object error! not find obj [{instObj}] in {this}!");
        }

        if (immedia)
        {
            instObj?.DestroyNow();
        }
        else
        {
            instObj?.Destroy();
        }

        return index >= 0;
    }

    /// <summary>
    /// Matches only direct children: for the folder "ui/icons/", "ui/icons/coin" fits but
    /// "ui/icons/big/coin" does not. Math.Max turns the -1 of a path without a slash into a length
    /// that AsSpan accepts.
    /// </summary>
    private static bool IsInFolder(string path, string folder) => path.AsSpan(0, Math.Max(0, path.LastIndexOf('/'))).SequenceEqual(folder.TrimEnd('/'));

    private SceneObject? Add(string path, Func<Template, SceneObject> instantiate) =>
        !HasDestroy && LoadOrWarn(path, "not find instance") is { } record ? Instantiate(record, instantiate) : null;

    /// <summary>
    /// Returns the record at once, while the instance comes later through the callback. When no
    /// instance can be made, onLoadEnd is not called, so a caller must not count on hearing back.
    /// </summary>
    private BaseLoadInfo? AddAsync(string path, Func<Template, SceneObject> instantiate, OnObjectLoadEnd? onLoadEnd) =>
        HasDestroy ? null : ResLoadMgr.singleton.ResourceLoadAsync(path, record =>
        {
            if (record.GetResObject() is null)
            {
                Log.Warning($"not find instance Async[{path}]");
            }

            // Called even when the asset is missing, because Instantiate is what gives the
            // reference back.
            if (Instantiate(record, instantiate) is { } instance)
            {
                onLoadEnd?.Invoke(instance);
            }
        });

    /// <summary>Hands the record's reference to a new instance, or gives it back when none can be made.</summary>
    private SceneObject? Instantiate(BaseLoadInfo record, Func<Template, SceneObject> instantiate)
    {
        // HasDestroy is tested again because the set may have been destroyed while an asynchronous
        // load was pending. A resource that is not a Template ends here as well.
        if (HasDestroy || record.GetResObject() is not Template template)
        {
            ResLoadMgr.singleton.UnLoadResource(record);
            return null;
        }

        SceneObject instance = instantiate(template);
        instanceList.Add(new InstranceInfo(instance, record));
        return instance;
    }

    private readonly record struct InstranceInfo(SceneObject obj, BaseLoadInfo resInfo);
}
