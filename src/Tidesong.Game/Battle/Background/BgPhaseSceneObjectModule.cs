using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// Shows and hides objects by phase: those of before the start go when play begins, each phase adds its own and
/// swaps the objects that belong to one phase only, and the finish brings its own.
/// </summary>
public sealed class BgPhaseSceneObjectModule : BgPhaseModuleBase
{
    public BgPhaseSceneObjects beforeStartObjs = new();
    public BgPhaseSceneObjects[] phaseAddObjs = [];
    public BgPhaseSceneObjects[] phaseOwnObjs = [];
    public BgPhaseSceneObjects finishObjs = new();

    public override void OnBattleStart()
    {
        Set(beforeStartObjs, false);
        for (int i = 1; i < phaseAddObjs.Length; i++)
        {
            Set(phaseAddObjs[i], false);
        }

        if (phaseOwnObjs.Length > 0)
        {
            Set(phaseOwnObjs[0], true);
        }
    }

    public override void ChangePhase(int phase)
    {
        if (phase >= 0 && phase < phaseAddObjs.Length)
        {
            Set(phaseAddObjs[phase], true);
        }

        // Hidden first, so that an object in two groups ends up shown.
        for (int i = 0; i < phaseOwnObjs.Length; i++)
        {
            if (i != phase)
            {
                Set(phaseOwnObjs[i], false);
            }
        }

        if (phase >= 0 && phase < phaseOwnObjs.Length)
        {
            Set(phaseOwnObjs[phase], true);
        }
    }

    public override void OnEndToStart()
    {
        Set(beforeStartObjs, true);
        foreach (BgPhaseSceneObjects group in phaseOwnObjs)
        {
            Set(group, false);
        }
    }

    public override void OnBattleFinish()
    {
        foreach (BgPhaseSceneObjects group in phaseOwnObjs)
        {
            Set(group, false);
        }

        Set(finishObjs, true);
    }

    private static void Set(BgPhaseSceneObjects group, bool active)
    {
        foreach (SceneObject? item in group.sceneObjects)
        {
            item?.SetActive(active);
        }
    }
}
