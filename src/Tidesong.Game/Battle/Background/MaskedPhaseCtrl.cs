using Tidesong.Engine.Audio;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// A background led by veils: they close when play begins and then bring in the first phase's objects and tweens;
/// each new phase lifts one veil and swaps the phase's own objects; the loop-back puts the before-start look back.
/// </summary>
public abstract class MaskedPhaseCtrl : Component, IPhaseChange, IBattleStartInit, IBattleEndDeal
{
    public BgPhaseMaskModule masks = new();
    public BgPhaseSceneObjectModule sceneObjects = new();
    public BgPhaseTweenModule tweens = new();

    /// <summary>The objects' module, then the tweens'.</summary>
    public BgPhaseModuleBase[] modules = [];

    public AudioSource? startAudio;
    public float startAudioFadeOutDuration;

    public void OnBattleStart()
    {
        masks.OnBattleStart();
        StartTask(StartSoundFade.Run(startAudio, startAudioFadeOutDuration));
    }

    public void OnBattleEndToStart()
    {
        masks.OnEndToStart();
        foreach (BgPhaseModuleBase module in modules)
        {
            module.OnEndToStart();
        }
    }

    public void ChangePhase(int phase)
    {
        masks.ChangePhase(phase);
        foreach (BgPhaseModuleBase module in modules)
        {
            module.ChangePhase(phase);
        }
    }

    /// <summary>The veils lift and the finish objects come; the battle does not ask for it.</summary>
    public void OnBattleEnd()
    {
        masks.OnBattleFinish();
        foreach (BgPhaseModuleBase module in modules)
        {
            module.OnBattleFinish();
        }
    }

    public bool IsEnd() => masks.IsFinishEnd();

    protected override void OnCreate()
    {
        modules = [sceneObjects, tweens];
        masks.funcOnStartDarken = OnStartDarken;
        masks.funcOnEndToStartDarken = OnEndToStartDarken;
    }

    protected override void OnFirstFrame()
    {
        masks.Init();
        foreach (BgPhaseModuleBase module in modules)
        {
            module.Init();
        }
    }

    private void OnStartDarken()
    {
        foreach (BgPhaseModuleBase module in modules)
        {
            module.OnBattleStart();
        }
    }

    private void OnEndToStartDarken()
    {
        foreach (BgPhaseModuleBase module in modules)
        {
            module.OnEndToStart();
        }
    }
}
