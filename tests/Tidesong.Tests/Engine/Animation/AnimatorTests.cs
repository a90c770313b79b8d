/*
 * Runs an Animator through a small graph of three states and reads the result from the height of
 * one child object. Each state plays a clip that holds that child at its own constant height, 0,
 * 10 or 5, so the height tells which state is at work and how far a fade has come. The tests move
 * between states by a direct cross-fade or by setting the flag that a transition waits for, then
 * step the world, since the animator advances with its frames.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject sea = new("sea", new SceneObject("wave"));
    private readonly Animator animator;

    public AnimatorTests()
    {
        // The first state added is the one the animator starts in. The transition names no source
        // state, takes no time and waits for "rough" to be true.
        var graph = new AnimatorGraph("sea")
            .AddState("calm", Hold("calm", height: 0, loop: true))
            .AddState("storm", Hold("storm", height: 10, loop: true))
            .AddState("ending", Hold("ending", height: 5, loop: false, length: 0.5f))
            .AddTransition(new AnimatorTransition(null, "storm", 0, new AnimatorCondition("rough", true)));
        animator = sea.Add<Animator>(a => a.Graph = graph);
    }

    private float Height => sea.Find("wave")!.LocalPosition.Y;

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_animator_starts_in_its_first_state_and_counts_the_lengths_it_has_played()
    {
        // The looping clip lasts 1 s, so 2.5 s count as 2.5 lengths: the time is not wrapped back
        // into 0 to 1.
        world.Run(2.5f);

        StateProgress state = animator.CurrentState;
        Assert.True(state.Is("calm"));
        Assert.Equal(2.5f, state.NormalizedTime, 0.02f);
        Assert.Equal(0, Height);
    }

    [Fact]
    public void A_cross_fade_weighs_the_two_states_and_ends_in_the_new_one()
    {
        world.Step();
        animator.CrossFade("storm", 0.5f);

        // Halfway through the fade both states weigh a half: 0.5 * 0 + 0.5 * 10 = 5. Until the
        // fade is over the old state stays current and the new one is next.
        world.Run(0.25f);
        Assert.Equal(5, Height, 0.5f);
        Assert.True(animator.CurrentState.Is("calm"));
        Assert.True(animator.NextState.Is("storm"));

        world.Run(0.3f);
        Assert.Equal(default(StateProgress), animator.NextState);
        Assert.Equal(10, Height);
        Assert.True(animator.CurrentState.Is("storm"));
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_value_and_has_played_through_at_one()
    {
        world.Step();
        animator.CrossFade("ending", 0);

        // The clip lasts 0.5 s, so 0.25 s is about half its length. The further second carries it
        // well past its end.
        world.Run(0.25f);
        Assert.InRange(animator.CurrentState.NormalizedTime, 0.4f, 0.6f);
        world.Run(1);

        Assert.True(animator.CurrentState.Is("ending"));
        Assert.True(animator.CurrentState.NormalizedTime >= 1);
        Assert.Equal(5, Height);
    }

    [Fact]
    public void A_parameter_set_true_takes_the_animator_through_its_transition()
    {
        world.Run(0.5f);
        Assert.True(animator.CurrentState.Is("calm"));

        animator.SetFlag("rough", true);
        world.Step(2);

        Assert.True(animator.CurrentState.Is("storm"));
        Assert.Equal(10, Height);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_changes_nothing()
    {
        world.Step();

        animator.CrossFade("tsunami", 0.2f);
        world.Step();

        Assert.True(animator.CurrentState.Is("calm"));
        Assert.Contains(world.Logs, log => log.Message.Contains("tsunami", StringComparison.Ordinal));
    }

    private static AnimationClip Hold(string name, float height, bool loop, float length = 1) => new(name, length)
    {
        Loop = loop,
        Tracks = [new ClipTrack("wave", ClipProperty.Position, Curve.Constant(0), Curve.Constant(height), Curve.Constant(0))],
    };
}
