using Tidesong.Game.Audio.Effects;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Core.App;

/// <summary>The home scene: the wheel of levels, the boat, and the home windows over them.</summary>
public sealed class CityScene(bool isFirstLogin) : SceneBase
{
    public const string PathHomelandScene = "Scenes/CityScene";
    public const string LoadingScene = "LoadingScene";

    /// <summary>Fade-in of the home scene, in seconds.</summary>
    private const float FadeSeconds = 2;
    private const float FadeDelay = 0.5f;

    public bool IsFirstLogin => isFirstLogin;

    public override void Create() => LoadScene(PathHomelandScene, LoadingScene);

    protected override void LoadSceneEndImp()
    {
        GameMain.singleton.PlaySceneFadeInAnim(null, FadeSeconds, FadeDelay);
        BackgroundMusicPlayer.Instance?.FadeIn();
        UIMgr.singleton.Open("ResourceUI");
        UIMgr.singleton.Open("MainUI");
    }

    public sealed class HomelandCreateParam;
}
