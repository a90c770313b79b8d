using Tidesong.Game.Core.UI;
using Tidesong.Game.Services.RemoteConfig;

namespace Tidesong.Game.Core.App;

/// <summary>The settlement after a battle: an empty engine scene under the settlement window.</summary>
public sealed class BattleSettlementScene(bool isFinish) : SceneBase
{
    public const string PathSettlementScene = "Scenes/EmptyScene";

    private const float FadeSeconds = 0.5f;

    public bool IsFinish => isFinish;

    public override void Create() => LoadScene(PathSettlementScene);

    // The window opens only once the scene shows.
    protected override void LoadSceneEndImp()
    {
        string window = CloudMgr.GetSettleBtnSwitch() != 0 ? "SettlementUI_B" : "SettlementUI_A";
        GameMain.singleton.PlaySceneFadeInAnim(() => UIMgr.singleton.Open(window, isFinish), FadeSeconds);
    }
}
