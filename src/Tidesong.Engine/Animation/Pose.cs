using System.Numerics;
using System.Runtime.InteropServices;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Engine.Animation;

/// <summary>
/// The values that one or two clips give their objects in a frame, weighed against each other while one fades into
/// the other. A property that only one clip drives takes that clip's value whole.
/// </summary>
internal sealed class Pose
{
    // A handful of entries searched in turn: cheaper than hashing at these sizes, and it allocates nothing.
    private readonly List<Entry> values = [];
    private readonly Dictionary<AnimationClip, SceneObject?[]> bindings = [];

    public void Clear() => values.Clear();

    public void Add(SceneObject root, AnimationClip clip, float time, float weight)
    {
        SceneObject?[] targets = Bind(root, clip);
        float at = clip.Wrap(time);
        for (int i = 0; i < clip.Tracks.Count; i++)
        {
            if (targets[i] is { IsAlive: true } target)
            {
                Blend(target, clip.Tracks[i].Property, clip.Tracks[i].Evaluate(at) * weight, weight);
            }
        }
    }

    public void Apply()
    {
        foreach (Entry entry in CollectionsMarshal.AsSpan(values))
        {
            if (entry.Weight > 0)
            {
                Set(entry.Target, entry.Property, entry.Sum / entry.Weight);
            }
        }
    }

    private void Blend(SceneObject target, ClipProperty property, Vector3 weighted, float weight)
    {
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(values))
        {
            if (entry.Target == target && entry.Property == property)
            {
                entry.Sum += weighted;
                entry.Weight += weight;
                return;
            }
        }

        values.Add(new Entry { Target = target, Property = property, Sum = weighted, Weight = weight });
    }

    private static void Set(SceneObject target, ClipProperty property, Vector3 value)
    {
        switch (property)
        {
            case ClipProperty.Position: target.LocalPosition = value; break;
            case ClipProperty.Angles: target.LocalAngles = value; break;
            case ClipProperty.Scale: target.LocalScale = value; break;
            case ClipProperty.Active: target.SetActive(value.X > 0.5f); break;
            case ClipProperty.Alpha: SetAlpha(target, value.X); break;
        }
    }

    private static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.Get<SpriteRenderer>() is { } sprite)
        {
            sprite.Alpha = alpha;
        }
        else if (target.Get<Graphic>() is { } graphic)
        {
            graphic.Alpha = alpha;
        }
        else if (target.Get<Renderer>() is { } renderer)
        {
            renderer.Material.Color = renderer.Material.Color.WithAlpha(alpha);
        }
    }

    private struct Entry
    {
        public SceneObject Target;
        public ClipProperty Property;
        public Vector3 Sum;
        public float Weight;
    }

    private SceneObject?[] Bind(SceneObject root, AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out SceneObject?[]? targets) || targets.Length != clip.Tracks.Count)
        {
            targets = Targets(root, clip);
            bindings[clip] = targets;
        }

        return targets;
    }

    // Apart from Bind, whose every call would otherwise pay for this lambda's closure.
    private static SceneObject?[] Targets(SceneObject root, AnimationClip clip) =>
        [.. clip.Tracks.Select(track => track.Path.Length == 0 ? root : root.Find(track.Path))];
}
