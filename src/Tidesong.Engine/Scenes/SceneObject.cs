namespace Tidesong.Engine.Scenes;

/// <summary>A named node of the scene: it has a place in space, children and components.</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    // False for an object that a template is still building, which keeps it inactive until the template is done.
    private bool isPlaced;

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        World = World.Current;
        if (!World.Scene.IsBuilding)
        {
            SetParent(null);
        }

        foreach (SceneObject child in children)
        {
            child.SetParent(this);
        }
    }

    public string Name { get; set; }

    /// <summary>0 to 31. A camera draws the layers of its mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public int SiblingIndex { get; private set; }

    /// <summary>The object's own switch. It is only at work when <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal World World { get; }

    internal bool IsKept { get; private set; }

    /// <summary>Orders two objects of one tree as a depth-first walk meets them, which is the order they are drawn in.</summary>
    public static int CompareOrder(SceneObject a, SceneObject b)
    {
        int depthA = a.Depth();
        int depthB = b.Depth();
        for (int depth = depthA; depth > depthB; depth--)
        {
            a = a.Parent!;
        }

        for (int depth = depthB; depth > depthA; depth--)
        {
            b = b.Parent!;
        }

        if (a == b)
        {
            return depthA.CompareTo(depthB);
        }

        while (a.Parent != b.Parent)
        {
            (a, b) = (a.Parent!, b.Parent!);
        }

        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    public void SetActive(bool active)
    {
        if (IsAlive && IsActive != active)
        {
            IsActive = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves the object to the end of a parent's children, keeping its local placement unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (!IsAlive || parent is { IsAlive: false } || (isPlaced && parent == Parent))
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        }

        var placement = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Detach();
        Attach(parent);
        if (keepWorldPlacement)
        {
            (Position, Rotation, Scale) = placement;
        }

        Rearrange();
        RefreshActivity();
    }

    /// <summary>Moves the object among its siblings: 0 is drawn first, and any index beyond the last means last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            return;
        }

        Parent.children.RemoveAt(SiblingIndex);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.RenumberChildren(from: 0);
        Rearrange();
    }

    /// <summary>The descendant at a path of names such as "Panel/Close", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Walk(bool includeInactive = true) =>
        children.Where(child => includeInactive || child.IsActive).SelectMany(child => child.Walk(includeInactive)).Prepend(this);

    /// <summary>Whether this object is <paramref name="ancestor"/> or hangs anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lifts the object out of its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null, keepWorldPlacement: true);
        IsKept = true;
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => World.Scene.Doom(this);

    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        // Components are told first, so that they still find their neighbours while they clean up.
        List<Component> doomed = World.Scene.RentList();
        CollectComponents(doomed, includeInactive: true);
        foreach (Component component in doomed)
        {
            component.End();
        }

        World.Scene.ReturnList(doomed);
        Detach();
        MarkDestroyed();
    }

    public override string ToString() => Name;

    private int Depth() => Parent is null ? 0 : Parent.Depth() + 1;

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        isPlaced = parent is not null || !World.Scene.IsBuilding;
        if (parent is not null)
        {
            SiblingIndex = parent.children.Count;
            parent.children.Add(this);
        }
        else if (isPlaced)
        {
            World.Scene.AddRoot(this);
        }

        Invalidate();
    }

    private void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.RemoveAt(SiblingIndex);
            Parent.RenumberChildren(SiblingIndex);
            Parent = null;
        }
        else if (isPlaced)
        {
            World.Scene.RemoveRoot(this);
        }

        isPlaced = false;
    }

    private void RenumberChildren(int from)
    {
        for (int i = from; i < children.Count; i++)
        {
            children[i].SiblingIndex = i;
        }
    }

    private void Rearrange()
    {
        if (!IsActiveInScene)
        {
            return;
        }

        Notify(Notice.Rearranged);
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Rearrange();
        }
    }

    // The whole branch changes state before any component hears of it.
    private void RefreshActivity()
    {
        List<Component> changed = World.Scene.RentList();
        SpreadActivity(changed);
        foreach (Component component in changed)
        {
            component.CatchUp();
        }

        World.Scene.ReturnList(changed);
    }

    private void SpreadActivity(List<Component> changed)
    {
        bool active = IsActive && (Parent?.IsActiveInScene ?? isPlaced);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        foreach (Component component in components)
        {
            component.StopAllTasks();
            changed.Add(component);
        }

        foreach (SceneObject child in children)
        {
            child.SpreadActivity(changed);
        }
    }

    private void MarkDestroyed()
    {
        // A component's clean-up may have added others.
        for (int i = 0; i < components.Count; i++)
        {
            components[i].End();
        }

        IsAlive = false;
        IsActiveInScene = false;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].MarkDestroyed();
        }
    }
}
