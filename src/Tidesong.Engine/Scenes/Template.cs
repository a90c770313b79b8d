using System.Numerics;

namespace Tidesong.Engine.Scenes;

/// <summary>A named function that builds a tree of objects. Engine scenes are templates too.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a new instance and only then activates it, so every field is wired before any component is created.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject instance = Build();
        instance.SetParent(parent);
        return instance;
    }

    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        SceneObject instance = Build();
        instance.Position = position;
        instance.Rotation = rotation;
        instance.SetParent(null);
        return instance;
    }

    public override string ToString() => Name;

    private SceneObject Build()
    {
        SceneObject instance = World.Current.Scene.Build(build);
        instance.Name = Name;
        return instance;
    }
}
