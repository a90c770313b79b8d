using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Core.App;

/// <summary>
/// The battle: it has the level loaded, swaps to the battle scene, and holds one power for the length of the battle,
/// given back when the scene is destroyed. A level that fails to load goes back home without touching the power.
/// </summary>
public sealed class BattleScene(int levelId) : SceneBase
{
    public const string PathBattleScene = "Scenes/BattleScene";

    private const float FadeSeconds = 1;

    private bool isPreload;
    private bool tookPower;

    /// <summary>The power held at load when it was above the cap, so that exactly that comes back.</summary>
    private int setPower;

    public int LevelId => levelId;

    public override void Create() =>
        BattlePreloader.Instance.LoadLevel(levelId, Prefs.GetInt("RandomTrack") > 0, Prefs.GetInt("RobotAcc") > 0);

    public override void Update()
    {
        if (isPreload)
        {
            return;
        }

        switch (BattlePreloader.Instance.loadState)
        {
            case PreloadState.Loaded:
                BattlePreloader.Instance.PreloadLevelInstruments();
                LoadScene(PathBattleScene, CityScene.LoadingScene);
                isPreload = true;
                break;
            case PreloadState.Error:
                SceneMgr.singleton.CreateCity(false);
                break;
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        if (!tookPower)
        {
            return;
        }

        if (setPower >= 1)
        {
            PlayerDataMgr.singleton.SetCurrency(CurrencyType.POWER, setPower, broadcast: false);
        }
        else
        {
            PlayerDataMgr.singleton.AddCurrency(CurrencyType.POWER, 1, force: false, broadcast: false);
        }
    }

    protected override void LoadSceneEndImp()
    {
        GameMain.singleton.PlaySceneFadeInAnim(null, FadeSeconds);
        PlayerDataMgr player = PlayerDataMgr.singleton;
        if (player.Power > player.GetMaxCurrency(CurrencyType.POWER))
        {
            setPower = player.Power;
        }

        player.CostCurrency(CurrencyType.POWER, 1, broadcast: false);
        tookPower = true;
    }
}
