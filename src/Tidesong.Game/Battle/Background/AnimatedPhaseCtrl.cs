/*
 * Relays battle events to a list of modules, in array order. BattleBgManager finds the component
 * by its interfaces and calls it. The list is filled on creation and each module initialised on
 * the first frame.
 */
using Tidesong.Engine.Audio;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Battle.Background;

/// <summary>A background whose animators fade into a state of their own for each moment of the battle.</summary>
public abstract class AnimatedPhaseCtrl : Component, IPhaseChange, IBattleStartInit, IBattleFinishDeal
{
    public BgPhaseAnimatorCrossFadeModule animators = new();

    public BgPhaseModuleBase[] modules = [];

    public AudioSource? startAudio;
    public float startAudioFadeOutDuration;

    /// <summary>Whether play's beginning fades the start sound out.</summary>
    protected virtual bool FadesStartSound => true;

    public void OnBattleStart()
    {
        foreach (BgPhaseModuleBase module in modules)
        {
            module.OnBattleStart();
        }

        if (FadesStartSound)
        {
            // Runs as a task of this component, so the modules' start is not held up by the fade.
            StartTask(StartSoundFade.Run(startAudio, startAudioFadeOutDuration));
        }
    }

    public void OnBattleEndToStart()
    {
        foreach (BgPhaseModuleBase module in modules)
        {
            module.OnEndToStart();
        }
    }

    public void ChangePhase(int phase)
    {
        foreach (BgPhaseModuleBase module in modules)
        {
            module.ChangePhase(phase);
        }
    }

    public void OnBattleFinish()
    {
        foreach (BgPhaseModuleBase module in modules)
        {
            module.OnBattleFinish();
        }
    }

    /// <summary>
    /// Asks the animators alone: another module in the list cannot delay the end.
    /// </summary>
    public bool IsFinishEnd() => animators.IsFinishEnd();

    /// <summary>
    /// Replaces the whole array; an override that omits the animators leaves them without events,
    /// though IsFinishEnd still asks them.
    /// </summary>
    protected override void OnCreate() => modules = [animators];

    protected override void OnFirstFrame()
    {
        foreach (BgPhaseModuleBase module in modules)
        {
            module.Init();
        }
    }
}
