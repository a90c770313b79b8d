/*
 * Moves groups of tweened objects in and out as the battle goes on, through a Show and a Hide that
 * set the direction before they start the tween. Battle start, phase change and finish play the
 * tweens, while the loop-back sets the looks directly, without playing. IsFinishEnd then polls the
 * finish group that OnBattleFinish starts.
 */
using Tidesong.Game.Core.Anim;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// The object module's sequence with tweens: an object is brought in by its tween played backwards, and taken out by
/// it played forwards, hidden once it is done.
/// </summary>
public sealed class BgPhaseTweenModule : BgPhaseModuleBase
{
    public BgPhaseTweens beforeStartObjs = new();
    public BgPhaseTweens[] phaseAddObjs = [];
    public BgPhaseTweens[] phaseOwnObjs = [];
    public BgPhaseTweens finishObjs = new();

    public override void OnBattleStart()
    {
        Hide(beforeStartObjs);
        // Starts at 1, so group 0 of the added objects is left as it stands when play begins.
        for (int i = 1; i < phaseAddObjs.Length; i++)
        {
            Hide(phaseAddObjs[i]);
        }

        if (phaseOwnObjs.Length > 0)
        {
            Show(phaseOwnObjs[0]);
        }
    }

    public override void ChangePhase(int phase)
    {
        if (phase >= 0 && phase < phaseAddObjs.Length)
        {
            Show(phaseAddObjs[phase]);
        }

        // With three groups, phase 2 hides 0 and 1 and shows 2; a phase beyond the last hides all
        // three and shows none.
        for (int i = 0; i < phaseOwnObjs.Length; i++)
        {
            if (i != phase)
            {
                Hide(phaseOwnObjs[i]);
            }
        }

        if (phase >= 0 && phase < phaseOwnObjs.Length)
        {
            Show(phaseOwnObjs[phase]);
        }
    }

    public override void OnEndToStart()
    {
        foreach (TweenBase? tween in beforeStartObjs.tweens)
        {
            if (tween is not null)
            {
                tween.reverse = false;
                tween.ResetParam();
                tween.Owner.SetActive(true);
            }
        }

        foreach (BgPhaseTweens group in phaseOwnObjs)
        {
            foreach (TweenBase? tween in group.tweens)
            {
                if (tween is not null)
                {
                    // Backwards is the way in, so the reset is made for a tween about to bring its
                    // object in; the object stays off until Show.
                    tween.reverse = true;
                    tween.ResetParam();
                    tween.Owner.SetActive(false);
                }
            }
        }
    }

    public override void OnBattleFinish()
    {
        foreach (BgPhaseTweens group in phaseOwnObjs)
        {
            foreach (TweenBase? tween in group.tweens)
            {
                // The pattern passes over missing tweens and objects already off, so only what is
                // on plays its way out.
                if (tween is { Owner.IsActive: true })
                {
                    Hide(tween);
                }
            }
        }

        Show(finishObjs);
    }

    public override bool IsFinishEnd()
    {
        // Only the finish group is waited for, not the phase objects still leaving; missing tweens
        // count as done.
        foreach (TweenBase? tween in finishObjs.tweens)
        {
            if (tween is { isFinish: false })
            {
                return false;
            }
        }

        return true;
    }

    internal static void Show(BgPhaseTweens group)
    {
        foreach (TweenBase? tween in group.tweens)
        {
            if (tween is not null)
            {
                Show(tween);
            }
        }
    }

    internal static void Show(TweenBase tween)
    {
        tween.reverse = true;
        tween.Owner.SetActive(true);
        tween.Play(tween.delay, null);
    }

    internal static void Hide(TweenBase tween, Action? then = null)
    {
        tween.reverse = false;
        // The object must stay on while the tween plays, so it goes off in the callback, and only
        // then does the caller's own step run.
        tween.Play(tween.delay, () =>
        {
            tween.Owner.SetActive(false);
            then?.Invoke();
        });
    }

    private static void Hide(BgPhaseTweens group)
    {
        foreach (TweenBase? tween in group.tweens)
        {
            if (tween is not null)
            {
                Hide(tween);
            }
        }
    }
}
