namespace Tidesong.Game.Core.App;

public sealed partial class GameMain
{
    /// <summary>The overlay clears, revealing the scene. Seconds.</summary>
    public void PlaySceneFadeInAnim(Action? doOnFinish = null, float duration = 1, float delay = 0) =>
        PlaySceneFadeAnim(doOnFinish, reverse: false, duration, delay);

    /// <summary>The overlay darkens. Seconds.</summary>
    public void PlaySceneFadeOutAnim(Action? doOnFinish = null, float duration = 1, float delay = 0) =>
        PlaySceneFadeAnim(doOnFinish, reverse: true, duration, delay);

    /// <summary>
    /// Nothing can be touched from this call until the fade ends, its delay included. A new fade cancels a running one,
    /// whose finish action then never runs. Without an overlay the fade is over at once, inside this call.
    /// </summary>
    public void PlaySceneFadeAnim(Action? doOnFinish, bool reverse, float duration, float delay)
    {
        if (cameraBlack is null)
        {
            doOnFinish?.Invoke();
            return;
        }

        OpenRaycastMask();
        cameraBlack.Stop();
        cameraBlack.reverse = reverse;
        cameraBlack.duration = duration;
        cameraBlack.Play(delay, () =>
        {
            CloseRaycastMask();
            doOnFinish?.Invoke();
        });
    }

    public void OpenRaycastMask() => SetMask(true);

    public void CloseRaycastMask() => SetMask(false);

    private void SetMask(bool catches)
    {
        if (cameraBlack?.targets is [var mask, ..])
        {
            mask.CatchesTouches = catches;
        }
    }
}
