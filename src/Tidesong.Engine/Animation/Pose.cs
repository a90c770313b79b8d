using System.Numerics;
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
    private readonly Dictionary<(SceneObject Target, ClipProperty Property), (Vector3 Sum, float Weight)> values = [];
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
                var key = (target, clip.Tracks[i].Property);
                (Vector3 sum, float total) = values.GetValueOrDefault(key);
                values[key] = (sum + clip.Tracks[i].Evaluate(at) * weight, total + weight);
            }
        }
    }

    public void Apply()
    {
        foreach (((SceneObject target, ClipProperty property), (Vector3 sum, float weight)) in values)
        {
            if (weight > 0)
            {
                Set(target, property, sum / weight);
            }
        }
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

    private SceneObject?[] Bind(SceneObject root, AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out SceneObject?[]? targets) || targets.Length != clip.Tracks.Count)
        {
            targets = [.. clip.Tracks.Select(track => track.Path.Length == 0 ? root : root.Find(track.Path))];
            bindings[clip] = targets;
        }

        return targets;
    }
}
