using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;

namespace Tidesong.Game.Screens.Home;

/// <summary>The start window: after a moment the logo shows, the screen fades out and the home scene comes.</summary>
public sealed class LoginUI : UIObject
{
    private const float WaitSeconds = 3;
    private const float FadeSeconds = 2;

    public bool isEnter;

    public override void OnOpen(object? val) => CallLater(Enter, WaitSeconds);

    public void Enter()
    {
        if (isEnter)
        {
            return;
        }

        isEnter = true;
        GameMain.singleton.logo?.Owner.SetActive(true);
        GameMain.singleton.PlaySceneFadeOutAnim(() =>
        {
            Close();
            SceneMgr.singleton.CreateCity(true);
        }, FadeSeconds, 0);
    }

    /// <summary>A developer's button: the player starts again from a fresh record. Its template leaves it switched off.</summary>
    public void OnClearBtnClick()
    {
        PlayerDataMgr.singleton.DeleteSaveData();
        PlayerDataMgr.singleton.Init();
        TaskMgr.singleton.Init();
    }

    /// <summary>A developer's button that fills the purse, within the caps. Its template leaves it switched off.</summary>
    public void OnRichBtnClick()
    {
        PlayerDataMgr player = PlayerDataMgr.singleton;
        player.AddCurrency(CurrencyType.DIAMOND, 100000, force: false, broadcast: true);
        player.AddBigCurrency(BigCurrencyType.GOLD, 100000, force: false, broadcast: true);
        player.AddCurrency(CurrencyType.POWER, 5, force: false, broadcast: true);
    }
}
