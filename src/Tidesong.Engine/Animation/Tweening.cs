using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Engine.Animation;

/// <summary>Starts tweens of the common properties: moves and fades. Each starts at once unless delayed.</summary>
public static class Tweening
{
    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float duration)
    {
        Vector3 from = default;
        return new Tween(target, duration, () => from = target.LocalPosition, t => target.LocalPosition = Vector3.Lerp(from, position, t));
    }

    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float duration) =>
        To(sprite.Owner, () => sprite.Alpha, value => sprite.Alpha = value, alpha, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        To(graphic.Owner, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    /// <summary>Fades one named colour of the renderer's own material.</summary>
    public static Tween FadeTo(this Renderer renderer, float alpha, float duration, string colorName = Material.MainColor)
    {
        Material material = renderer.Material;
        return To(
            renderer.Owner,
            () => material.GetColor(colorName).A,
            value => material.SetColor(colorName, material.GetColor(colorName).WithAlpha(value)),
            alpha,
            duration);
    }

    /// <summary>A tween of any number that can be read and written, which lives and pauses with <paramref name="owner"/>.</summary>
    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float to, float duration)
    {
        float from = 0;
        return new Tween(owner, duration, () => from = get(), t => set(float.Lerp(from, to, t)));
    }

    /// <summary>Ends every tween of the object, where it stands or, with <paramref name="finish"/>, at its end.</summary>
    public static int StopTweens(this SceneObject target, bool finish = false)
    {
        int stopped = 0;
        foreach (Tween tween in target.World.Animation.Tweens.Snapshot())
        {
            if (tween.Target == target && tween.IsPlaying)
            {
                tween.Stop(finish);
                stopped++;
            }
        }

        return stopped;
    }
}
