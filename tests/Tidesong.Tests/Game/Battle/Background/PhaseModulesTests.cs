/*
 * Exercises the modules that change a background with the battle: scene objects, tweens, masks,
 * cross-fading animators and animator flags. Each test builds a module by hand and calls it in
 * battle order, from the start through phase changes to the finish and, in most, back to the
 * start. Where a change takes time, the test runs the world past its length before checking, and
 * IsFinishEnd tells whether the finish has played out. The helpers at the end build the small
 * objects and graphs that the modules act on.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Core.Anim;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Background;

/// <summary>The phase modules the themed backgrounds are built from.</summary>
public sealed class PhaseModulesTests : IDisposable
{
    /// <summary>
    /// Length of each tween. The tests run a little longer than this, so that a tween has surely
    /// ended when its result is checked.
    /// </summary>
    private const float Seconds = 0.5f;

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Objects_follow_the_phases_the_start_the_loop_back_and_the_finish()
    {
        SceneObject[] o = [.. "b a0 a1 a2 o0 o1 o2 f".Split(' ').Select(name => new SceneObject(name))];
        // The array holds b, the three a objects, the three o objects and f, in that order. The
        // null in the first group checks that an empty slot is skipped.
        var module = new BgPhaseSceneObjectModule
        {
            beforeStartObjs = Group(o[0], null),
            phaseAddObjs = [Group(o[1]), Group(o[2]), Group(o[3])],
            phaseOwnObjs = [Group(o[4]), Group(o[5]), Group(o[6])],
            finishObjs = Group(o[7]),
        };
        string Shown() => string.Join(" ", o.Where(item => item.IsActive).Select(item => item.Name));

        // Hides all from a2 onwards but leaves a1 visible, so the start has to switch off the add
        // objects of later phases itself.
        foreach (SceneObject item in o[3..])
        {
            item.SetActive(false);
        }

        module.OnBattleStart();
        Assert.Equal("a0 o0", Shown());
        // Add objects pile up while own objects replace each other. Jumping to phase 2 brings a2
        // but not a1, because the skipped phase is not caught up on.
        module.ChangePhase(2);
        Assert.Equal("a0 a2 o2", Shown());
        // Going back to phase 1 adds a1 and keeps a2, but swaps o2 for o1.
        module.ChangePhase(1);
        Assert.Equal("a0 a1 a2 o1", Shown());
        // The loop back hides the own objects and shows b again, but leaves the added ones as they
        // are.
        module.OnEndToStart();
        Assert.Equal("b a0 a1 a2", Shown());
        module.ChangePhase(2);
        // Takes away o2 and shows f. The object b stays, as only the start hides it.
        module.OnBattleFinish();
        Assert.Equal("b a0 a1 a2 f", Shown());
    }

    [Fact]
    public void Tweens_bring_their_objects_in_backwards_and_take_them_out_forwards()
    {
        AlphaTweenForSprites before = Tween("before", visible: true);
        AlphaTweenForSprites own0 = Tween("own0", visible: false);
        AlphaTweenForSprites own1 = Tween("own1", visible: false);
        AlphaTweenForSprites finish = Tween("finish", visible: false);
        var module = new BgPhaseTweenModule
        {
            beforeStartObjs = new() { tweens = [before, null] },
            phaseOwnObjs = [new() { tweens = [own0] }, new() { tweens = [own1] }],
            finishObjs = new() { tweens = [finish] },
        };

        // The old object fades out while the new one fades in, so both have to be active straight
        // after the call.
        module.OnBattleStart();
        Assert.True(before.Owner.IsActive && own0.Owner.IsActive);
        test.Run(Seconds + 0.1f);
        // An object is switched off only after its tween out has ended, not when the tween begins.
        Assert.False(before.Owner.IsActive);
        Assert.Equal(1, Alpha(own0), 3);

        module.ChangePhase(1);
        test.Run(Seconds + 0.1f);
        Assert.Equal((false, true), (own0.Owner.IsActive, own1.Owner.IsActive));
        Assert.Equal(1, Alpha(own1), 3);

        module.OnBattleFinish();
        Assert.False(module.IsFinishEnd());
        test.Run(Seconds + 0.1f);
        Assert.True(module.IsFinishEnd());
        Assert.Equal((false, true), (own1.Owner.IsActive, finish.Owner.IsActive));

        module.OnEndToStart();
        // No frame has run since the call, so the loop back jumps straight to the resting state:
        // the opening object visible and set to play forwards, the phase object hidden and set to
        // play backwards.
        Assert.Equal((true, 1f, false), (before.Owner.IsActive, Alpha(before), before.reverse));
        Assert.Equal((false, 0f, true), (own1.Owner.IsActive, Alpha(own1), own1.reverse));
    }

    [Fact]
    public void Masks_close_from_the_last_each_phase_lifts_one_but_the_last_and_the_finish_lifts_the_rest()
    {
        AlphaTweenForSprites first = Mask("first");
        AlphaTweenForSprites last = Mask("last");
        List<string> calls = [];
        var module = new BgPhaseMaskModule
        {
            phaseMasks = [first, last],
            funcOnStartDarken = () => calls.Add("dark"),
            funcOnFinishBrighten = () => calls.Add("bright"),
        };

        // The masks close one after another, the last from 0 to 0.5 seconds and the first from 0.5
        // to 1. At 0.55 the first is therefore active but the callback has not come; at 1.1 it
        // has.
        module.OnBattleStart();
        Assert.Equal((false, true), (first.Owner.IsActive, last.Owner.IsActive));
        test.Run(Seconds + 0.05f);
        Assert.True(first.Owner.IsActive);
        Assert.Empty(calls);
        test.Run(Seconds + 0.05f);
        Assert.Equal(["dark"], calls);

        // Phase n lifts the mask at n - 1, so phase 1 opens the first. Phase 2 would open the
        // last, which stays shut until the finish.
        module.ChangePhase(1);
        test.Run(Seconds + 0.1f);
        Assert.Equal((false, true), (first.Owner.IsActive, last.Owner.IsActive));
        module.ChangePhase(2);
        test.Run(Seconds + 0.1f);
        Assert.True(last.Owner.IsActive);
        Assert.Equal(1, Alpha(last), 3);

        module.OnBattleFinish();
        Assert.False(module.IsFinishEnd());
        test.Run(Seconds + 0.1f);
        Assert.True(module.IsFinishEnd());
        Assert.False(last.Owner.IsActive);
        Assert.Equal(["dark", "bright"], calls);

        // A second start, cut off after a quarter of a second while the last mask is still
        // closing.
        module.OnBattleStart();
        test.Run(Seconds / 2);
        module.OnEndToStart();
        Assert.Equal((false, false, 0f), (first.Owner.IsActive, last.Owner.IsActive, Alpha(last)));
        // The closing had 0.75 seconds to go, so after one more second an uncancelled run would
        // have called the darken callback again.
        test.Run(2 * Seconds);
        Assert.Equal(["dark", "bright"], calls);
    }

    [Fact]
    public void Without_masks_the_start_darkens_at_once_and_the_finish_brightens_at_once()
    {
        List<string> calls = [];
        var module = new BgPhaseMaskModule { funcOnStartDarken = () => calls.Add("dark"), funcOnFinishBrighten = () => calls.Add("bright") };

        // No frame is run in this test: with no mask to wait for, both callbacks have to come from
        // inside the calls.
        module.OnBattleStart();
        module.OnBattleFinish();

        Assert.Equal(["dark", "bright"], calls);
        Assert.True(module.IsFinishEnd());
    }

    [Fact]
    public void Animators_fade_into_each_phases_state_and_the_finish_ends_once_its_state_has_played_through()
    {
        var owner = new SceneObject("Animated");
        Animator animator = owner.Add(new Animator { Graph = Graph("Before", "Phase0", "Phase1", "Finish") });
        // Builds a group that fades one animator into the given state over half a second.
        BgPhaseCrossFadeAnimators To(string state) => new() { animators = [new BgPhaseCrossFadeAnimator { animator = animator, toState = state, duration = 0.5f }] };
        var module = new BgPhaseAnimatorCrossFadeModule
        {
            beforeStartAnimators = To("Phase0"),
            phaseAnimators = [To("Phase0"), To("Phase1")],
            finishAnimators = To("Finish"),
            endToStartAnimators = To("Before"),
        };
        test.Step();

        module.OnBattleStart();
        // During the fade the target is still the next state; it becomes the current one when the
        // fade is over.
        Assert.True(animator.NextState.Is("Phase0"));
        test.Run(1);
        module.ChangePhase(1);
        // There are only two phase groups, so phase 7 is ignored and the fade into Phase1 goes on
        // undisturbed.
        module.ChangePhase(7);
        test.Run(1);
        Assert.True(animator.CurrentState.Is("Phase1"));

        module.OnBattleFinish();
        // At 0.8 seconds the half-second fade is over but the one-second clip is not. At 1.3 it
        // has played through once, which ends the finish even though the clip loops.
        test.Run(0.8f);
        Assert.True(animator.CurrentState.Is("Finish"));
        Assert.False(module.IsFinishEnd());
        test.Run(0.5f);
        Assert.True(module.IsFinishEnd());

        module.OnEndToStart();
        test.Run(1);
        Assert.True(animator.CurrentState.Is("Before"));
    }

    [Fact]
    public void Flag_animators_get_each_groups_flags()
    {
        var owner = new SceneObject("Animated");
        Animator animator = owner.Add(new Animator { Graph = Graph("Idle") });
        BgPhaseAnimators Flag(string key, bool value) =>
            new() { animators = [new BgPhaseAnimator { animator = animator, boolParams = [new BgPhaseAnimatorParam_Bool { key = key, value = value }] }] };
        // Each group sets a flag of its own, apart from "play", which the start raises and the
        // finish lowers.
        var module = new BgPhaseAnimatorModule { beforeStartAnimators = Flag("play", true), phaseAnimators = [Flag("p0", true), Flag("p1", true)], finishAnimators = Flag("play", false) };

        module.OnBattleStart();
        module.ChangePhase(1);
        module.ChangePhase(2);

        // The flag p0 stays false because the start applies only its own group and phase 1 reads
        // index 1. Phase 2 lies past the list and changes nothing.
        Assert.Equal((true, false, true), (animator.GetFlag("play"), animator.GetFlag("p0"), animator.GetFlag("p1")));
        module.OnBattleFinish();
        Assert.False(animator.GetFlag("play"));
    }

    private static BgPhaseSceneObjects Group(params SceneObject?[] items) => new() { sceneObjects = items };

    private static float Alpha(TweenBase tween) => tween.Owner.Get<SpriteRenderer>()!.Alpha;

    private static AnimatorGraph Graph(params string[] states)
    {
        var graph = new AnimatorGraph("phases");
        foreach (string state in states)
        {
            // Each clip lasts one second and loops, so a state stays current until a module fades
            // out of it.
            graph.AddState(state, new AnimationClip(state, 1) { Loop = true });
        }

        return graph;
    }

    // Visible at its start, gone at its end: played backwards it brings its object in.
    private static AlphaTweenForSprites Tween(string name, bool visible)
    {
        var owner = new SceneObject(name);
        SpriteRenderer sprite = owner.Add(new SpriteRenderer { Color = Color.White.WithAlpha(visible ? 1 : 0) });
        // The active state matches the alpha, so a hidden object has to be both switched on and
        // faded in by the module.
        owner.SetActive(visible);
        return owner.Add<AlphaTweenForSprites>(t => (t.targets, t.from, t.to, t.duration) = ([sprite], 1, 0, Seconds));
    }

    // A veil: its tween forwards brings it in.
    private static AlphaTweenForSprites Mask(string name)
    {
        var owner = new SceneObject(name) { LocalPosition = Vector3.Zero };
        SpriteRenderer sprite = owner.Add(new SpriteRenderer { Color = Color.White.WithAlpha(0) });
        // Starts switched off and transparent, the same state that the loop back has to restore.
        owner.SetActive(false);
        return owner.Add<AlphaTweenForSprites>(t => (t.targets, t.from, t.to, t.duration) = ([sprite], 0, 1, Seconds));
    }
}
