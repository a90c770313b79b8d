using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Tasks;

namespace Tidesong.Engine.Scenes;

/// <summary>All objects of a world: their roots, scene loads and the destruction that ends each frame.</summary>
public sealed partial class SceneGraph
{
    private readonly List<SceneObject> roots = [];
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];
    private readonly Stack<List<Component>> spareLists = [];
    private int buildDepth;

    /// <summary>The resource path of the scene that was loaded last.</summary>
    public string CurrentScene { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => roots;

    internal bool IsBuilding => buildDepth > 0;

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) =>
        roots.Where(root => root.IsActive)
            .SelectMany(root => root.Walk(includeInactive: false))
            .FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>The first component on an active object that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>()
        where T : class => roots.Where(root => root.IsActive).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Replaces everything that is not kept across loads by the scene at a resource path.</summary>
    public void Load(string path)
    {
        Template scene = Assets.Load<Template>(path) ?? throw new InvalidOperationException($"There is no scene \"{path}\".");
        foreach (SceneObject root in roots.Where(root => !root.IsKept).ToArray())
        {
            root.DestroyNow();
        }

        CurrentScene = path;
        World.Current.Graphics.Atmosphere.Reset();
        scene.Instantiate();
    }

    /// <summary>Loads the scene as the next frame begins.</summary>
    public Operation LoadAsync(string path) => World.Current.Scheduler.Defer(new Operation(() => Load(path)));

    internal SceneObject Build(Func<SceneObject> build)
    {
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            buildDepth--;
        }
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    // From the end: a new object is usually given its parent at once.
    internal void RemoveRoot(SceneObject root) => roots.RemoveAt(roots.LastIndexOf(root));

    internal void Doom(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    internal void Doom(Component doomed) => doomedComponents.Enqueue(doomed);

    internal void DestroyDoomed()
    {
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            if (doomedComponents.TryDequeue(out Component? component))
            {
                component.DestroyNow();
            }
            else
            {
                doomedObjects.Dequeue().DestroyNow();
            }
        }
    }

    internal void DestroyEverything()
    {
        const int MostRounds = 8;
        DestroyDoomed();
        for (int round = 0; round < MostRounds && roots.Count > 0; round++)
        {
            // What goes with a scene may lean on what is kept across scenes.
            foreach (SceneObject root in roots.OrderBy(root => root.IsKept).ToArray())
            {
                root.DestroyNow();
            }
        }

        if (roots.Count > 0)
        {
            Faults.Report(new InvalidOperationException($"{roots[0]} keeps being made again while the world ends."));
        }
    }

    internal void NotifyAll(Notice notice)
    {
        foreach (Component component in roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<Component>()).ToArray())
        {
            component.Notify(notice);
        }
    }

    internal List<Component> RentList() => spareLists.TryPop(out List<Component>? list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
