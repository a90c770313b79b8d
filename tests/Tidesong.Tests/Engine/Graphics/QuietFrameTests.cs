/*
 * Measures the memory allocated by ten frames of a scene that has settled, and expects none. The
 * scene mixes lit and fogged meshes, idle components, nested objects and an animated sprite, so
 * that many parts of the frame loop have work to do. Warm-up frames run first, then the thread's
 * allocation counter is read on both sides of the measured frames. The closing checks prove that
 * the cards were drawn and the animation applied, so the zero does not come from an empty frame.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Graphics;

public sealed class QuietFrameTests
{
    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var world = new TestWorld();
        new SceneObject("camera") { Position = new Vector3(0, 2, -10) }.Add<Camera>(c => c.ClearMode = ClearMode.Sky);
        new SceneObject("sun") { Forward = new Vector3(1, -1, 1) }.Add<Light>();
        world.World.Graphics.Atmosphere.Fog = new Fog(Color.White, 10, 40);
        for (int i = 0; i < 50; i++)
        {
            // Integer division puts the cards in five rows of ten, while i % 7 spreads them over
            // depths 0 to 6.
            var card = new SceneObject($"card{i}") { Position = new Vector3((i % 10 - 5) * 0.5f, i / 10, i % 7) };
            card.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (Shapes.Card(), new Material("m") { Blend = i % 2 == 0 ? Blend.Opaque : Blend.Alpha }));
        }

        for (int i = 0; i < 50; i++)
        {
            new SceneObject($"idle{i}", new SceneObject("below")).Add<Idle>();
        }

        var sprite = new SceneObject("sprite") { Position = new Vector3(0, 1, 2) };
        sprite.Add<SpriteRenderer>(r => r.Sprite = new RenderTexture("star", new Vector2(64, 64)).Sprite);
        // A constant curve gives alpha 0.5 at any time in the clip, so playback changes nothing
        // between frames.
        var ending = new AnimationClip("settled", 0.1f) { Tracks = [new ClipTrack("", ClipProperty.Alpha, Curve.Constant(0.5f))] };
        sprite.Add<Animator>(a => a.Graph = new AnimatorGraph("star").AddState("settled", ending));

        // First-frame calls and other one-time work must happen before the counter is read, or
        // they would count as allocations.
        world.Step(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(10);
        // The difference is taken before the assertions, which may allocate themselves. The
        // counter covers the current thread only.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(50, world.World.Graphics.DrawList.MeshRuns.Length);
        Assert.Equal(0.5f, sprite.Get<SpriteRenderer>()!.Alpha);
    }

    private sealed class Idle : Component
    {
        protected override void OnFrame() { }
    }
}
