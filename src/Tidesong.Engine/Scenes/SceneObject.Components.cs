namespace Tidesong.Engine.Scenes;

public partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. <paramref name="setUp"/> runs before the component's first notification.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new() => Add(new T(), setUp);

    /// <summary>Adds a component that the caller made, such as <c>new AlphaTween { duration = 1 }</c>.</summary>
    public T Add<T>(T component, Action<T>? setUp = null)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        setUp?.Invoke(component);
        component.CatchUp();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match && component.IsAlive)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
            {
                match = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every match on this object or below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectComponents(matches, includeInactive);
        return matches;
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void Notify(Notice notice)
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Notify(notice);
        }
    }

    private void CollectComponents<T>(List<T> matches, bool includeInactive)
    {
        foreach (Component component in components)
        {
            if (component is T match && component.IsAlive)
            {
                matches.Add(match);
            }
        }

        foreach (SceneObject child in children)
        {
            if (includeInactive || child.IsActive)
            {
                child.CollectComponents(matches, includeInactive);
            }
        }
    }
}
