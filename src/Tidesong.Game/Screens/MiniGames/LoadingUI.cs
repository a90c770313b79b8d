using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>
/// A loading bar for a scene switch: it follows the load up to nine tenths, then climbs a step a frame while the
/// instruments have finished preloading, and lets the scene in at the top.
/// </summary>
public sealed class LoadingUI : Component
{
    public Slider? m_slider;
    public SceneLoading? op;

    // The bar is no window, so the windows' language pass never reaches its label.
    protected override void OnCreate() => LanguageMgr.singleton?.SetUILanguage(Owner);

    public void ChangeScene(SceneLoading op)
    {
        this.op = op;
        Owner.SetActive(true);
        StartTask(Follow());
    }

    private IEnumerator<Wait> Follow()
    {
        while (op is null)
        {
            yield return Wait.NextFrame;
        }

        Log.Info($"LoadScene!start {Clock.RealTime}s");
        op.allowSceneActivation = false;
        while (op.progress < SceneLoading.ReadyProgress)
        {
            Show((int)(op.progress * 100));
            Log.Info($"toProgress {Clock.RealTime}s");
            yield return Wait.EndOfFrame;
        }

        int shown = (int)(op.progress * 100);
        Log.Info($"LoadSceneAsync!use {Clock.RealTime}s");
        while (shown < 100)
        {
            if (AudioManager.Instance.LoadFinish)
            {
                Show(++shown);
                yield return Wait.EndOfFrame;
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }

        op.allowSceneActivation = true;
        Log.Info($"LoadSceneAsync!end {Clock.RealTime}s");
    }

    private void Show(int percent) => m_slider?.Value = percent / 100f;
}
