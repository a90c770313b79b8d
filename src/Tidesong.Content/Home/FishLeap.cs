/*
 * Moves the children of its object along staggered arcs, all worked out from one running clock
 * that is never reset, so a school leaps once for each component.
 */
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Home;

/// <summary>Each fish of a school leaps out of the water in an arc, one after another, and the school then hides.</summary>
public sealed class FishLeap : Component
{
    private const float LeapSeconds = 0.9f;
    private const float Stagger = 0.18f;

    public float Height { get; set; } = 1.4f;

    public float Length { get; set; } = 2.2f;

    private float clock;

    protected override void OnFrame()
    {
        clock += Clock.DeltaTime;
        IReadOnlyList<SceneObject> fish = Owner.Children;
        for (int i = 0; i < fish.Count; i++)
        {
            // Fish 2 starts at 0.36 s and lands at 1.26 s; outside 0 to 1 a fish is hidden.
            float share = (clock - i * Stagger) / LeapSeconds;
            bool up = share is > 0 and < 1;
            fish[i].SetActive(up);
            if (!up)
            {
                continue;
            }

            float x = (share - 0.5f) * Length;
            // The parabola peaks at half way: 1.4 - 0.2 = 1.2, and both ends lie 0.2 under.
            float y = Height * 4 * share * (1 - share) - 0.2f;
            fish[i].LocalPosition = new Vector3(i * 0.35f - 0.5f, y, x);
            fish[i].LocalAngles = new Vector3(float.Lerp(-50, 50, share), 0, 0);
        }
    }
}
