using Tidesong.Game.Core.Anim;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// Overlays over the background, each a tween that brings its veil in when played forwards. They close one after
/// another when play begins, the highest first; each new phase lifts one, the first first, and the last stays until
/// the finish.
/// </summary>
public sealed class BgPhaseMaskModule : BgPhaseModuleBase
{
    public TweenBase?[] phaseMasks = [];

    public Action funcOnStartDarken = () => { };
    public Action funcOnEndToStartDarken = () => { };
    public Action funcOnFinishBrighten = () => { };

    public bool isFinishEnd = true;

    public override void OnBattleStart() => CloseFrom(phaseMasks.Length - 1);

    public override void ChangePhase(int phase)
    {
        int mask = phase - 1;
        if (mask >= 0 && mask < phaseMasks.Length - 1 && phaseMasks[mask] is { } tween)
        {
            HideWhenDone(tween, null);
        }
    }

    public override void OnEndToStart()
    {
        for (int i = phaseMasks.Length - 1; i >= 0; i--)
        {
            if (phaseMasks[i] is { } tween)
            {
                tween.reverse = false;
                tween.ResetParam();
                tween.Owner.SetActive(false);
            }
        }
    }

    public override void OnBattleFinish()
    {
        isFinishEnd = false;
        LiftFrom(0);
    }

    public override bool IsFinishEnd() => isFinishEnd;

    // Lifting plays a veil backwards; the object goes once it has cleared.
    private static void HideWhenDone(TweenBase tween, Action? then)
    {
        tween.reverse = true;
        tween.Play(tween.delay, () =>
        {
            tween.Owner.SetActive(false);
            then?.Invoke();
        });
    }

    private void CloseFrom(int index)
    {
        while (index >= 0 && phaseMasks[index] is null)
        {
            index--;
        }

        if (index < 0)
        {
            funcOnStartDarken();
            return;
        }

        TweenBase tween = phaseMasks[index]!;
        tween.reverse = false;
        tween.Owner.SetActive(true);
        int next = index - 1;
        tween.Play(tween.delay, () => CloseFrom(next));
    }

    private void LiftFrom(int index)
    {
        while (index < phaseMasks.Length && phaseMasks[index] is not { Owner.IsActive: true })
        {
            index++;
        }

        if (index >= phaseMasks.Length)
        {
            funcOnFinishBrighten();
            isFinishEnd = true;
            return;
        }

        int next = index + 1;
        HideWhenDone(phaseMasks[index]!, () => LiftFrom(next));
    }
}
