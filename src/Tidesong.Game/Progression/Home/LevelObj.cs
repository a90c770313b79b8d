using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression.Home;

/// <summary>
/// One slot on the rim of the wheel: the island of a level, with its markers for passed, being passed, current and
/// the note sign of an open level. It tells the wheel when it passes the selection trigger.
/// </summary>
public sealed class LevelObj : Component
{
    public SceneObject? root;
    public SceneObject? passedObj;
    public SceneObject? passingObj;
    public SceneObject? curLevelObj;
    public SceneObject? yinfuObj;
    public SceneObject? diamondObj;
    public SceneObject? diamondAnim;

    /// <summary>The boat's place on its path beside this slot, as a share of the path.</summary>
    public float relativePos;
    public Bankuai? bankuai;
    public CircleManager? circleMgr;
    public int levelID;
    public int index;

    private const float PassedDelay = 1;

    public int LevelID => levelID;

    public void Init(CircleManager mgr, int idx) => (circleMgr, index, levelID) = (mgr, idx, 0);

    public void SetLevel(int level)
    {
        levelID = level;
        if (level <= 0 || level > (circleMgr?.maxLevel ?? 0))
        {
            ShowSlot(false);
            return;
        }

        ShowSlot(true);
        yinfuObj?.SetActive(false);
        curLevelObj?.SetActive(false);
        diamondObj?.SetActive(false);
        if (PlayerDataMgr.singleton.GetStageData(level)?.finish == true)
        {
            passedObj?.SetActive(true);
        }
        else
        {
            bool open = level <= circleMgr!.playLevel;
            curLevelObj?.SetActive(open);
            yinfuObj?.SetActive(open);
            passedObj?.SetActive(false);
        }

        UpdateBankuai();
    }

    /// <summary>The block's colour changes every half turn of the wheel and cycles through the sets.</summary>
    public void UpdateBankuai()
    {
        if (circleMgr is not { bankuaiMaterials.Count: > 0 } mgr || bankuai is null)
        {
            return;
        }

        int half = Math.Max(1, mgr.SlotCount / 2);
        bankuai.SetBankuaiMaterial(mgr.bankuaiMaterials[levelID / half % mgr.bankuaiMaterials.Count]);
    }

    public void ShowPassing()
    {
        passingObj?.SetActive(true);
        passedObj?.SetActive(false);
        yinfuObj?.SetActive(false);
        diamondObj?.SetActive(false);
        CallLater(ShowPassed, PassedDelay);
    }

    public void ShowPassed() => passedObj?.SetActive(true);

    protected override void OnCreate()
    {
        passedObj?.SetActive(false);
        yinfuObj?.SetActive(false);
        curLevelObj?.SetActive(false);
        passingObj?.SetActive(false);
    }

    protected override void OnBecameVisible() => root?.SetActive(levelID > 0);

    protected override void OnBecameInvisible()
    {
        root?.SetActive(false);
        passingObj?.SetActive(false);
        diamondAnim?.SetActive(false);
    }

    protected override void OnTriggerEnter()
    {
        if (diamondObj is { IsActive: true } && levelID == PlayerDataMgr.singleton.GetGameData(GameDatas.MaxStage))
        {
            diamondObj.SetActive(false);
            diamondAnim?.SetActive(true);
        }

        circleMgr?.SetLevel(index, levelID);
    }

    protected override void OnTriggerExit() => circleMgr?.SetLevel(index, -1);

    // The ring on the water stays drawn while the slot shows, so that the slot hears when it comes into sight.
    private void ShowSlot(bool show)
    {
        root?.SetActive(show);
        if (Owner.Get<Renderer>() is { } ring)
        {
            ring.Enabled = show;
        }
    }
}
