/*
 * Plays clips through a ClipPlayer on a scene object and checks both things a clip can do: move
 * the object along curves and send named events to its components. No test calls a play method,
 * because the player starts its clip by itself once it has been added. The world's frames then
 * drive it.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject diamond = new("diamond");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_clip_moves_its_object_along_its_curves_and_stops_at_its_end()
    {
        // The empty path aims the track at the player's own object. X and Y grow from 0 to 1 while
        // Z stays at 1, so the scale ends at one on each axis.
        var rise = new AnimationClip("rise", 1)
        {
            Tracks = [new ClipTrack("", ClipProperty.Scale, Curve.Linear, Curve.Linear, Curve.Constant(1))],
        };
        ClipPlayer player = diamond.Add<ClipPlayer>(p => p.Clips.Add(rise));

        world.Run(0.5f);
        Assert.Equal(0.5f, diamond.LocalScale.X, 0.1f);
        world.Run(1);

        Assert.False(player.IsPlaying);
        Assert.Equal(new Vector3(1), diamond.LocalScale);
    }

    [Fact]
    public void Each_event_of_a_looping_clip_is_heard_once_a_lap_even_when_a_frame_spans_two()
    {
        var spin = new AnimationClip("spin", 0.5f)
        {
            Loop = true,
            Events = [new ClipEvent(0, "start"), new ClipEvent(0.25f, "halfway", "sparkle")],
        };
        Listener listener = diamond.Add<Listener>();
        diamond.Add<ClipPlayer>(p => p.Clips.Add(spin));

        // In 1.1 s the 0.5 s clip passes 0, 0.25, 0.5, 0.75 and 1, which makes five events. At
        // speed 30 one frame covers 0.5 s more, up to 1.6, and adds those at 1.25 and 1.5.
        world.Run(1.1f);
        diamond.Get<ClipPlayer>()!.Speed = 30;
        world.Step();

        // 1.1 s at normal speed, then half a second of the clip in one frame.
        Assert.Equal(["start", "halfway:sparkle", "start", "halfway:sparkle", "start", "halfway:sparkle", "start"], listener.Heard);
    }

    private sealed class Listener : Component, IClipEventReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(string name, string argument) => Heard.Add(argument.Length > 0 ? $"{name}:{argument}" : name);
    }
}
