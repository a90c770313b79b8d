/*
 * Turns the engine's focus and pause callbacks into stored flags and events, through one component
 * that is kept across scene loads.
 */
namespace Tidesong.Game.Core.App;

/// <summary>Relays the application's focus and pause changes to whoever subscribes.</summary>
public sealed class ApplicationStateChecker : InnerMonoSingleton<ApplicationStateChecker>
{
    public event Action<bool>? funcOnAppFocusChange;

    public event Action<bool>? funcOnAppPauseChange;

    public bool isFocus { get; private set; }

    public bool isPause { get; private set; }

    protected override void InitSingleton() => Owner.KeepAcrossLoads();

    protected override void OnAppFocus(bool hasFocus)
    {
        // Stored before the event is raised, so a subscriber that reads the property already sees
        // the new state.
        isFocus = hasFocus;
        funcOnAppFocusChange?.Invoke(hasFocus);
    }

    protected override void OnAppPause(bool isPaused)
    {
        isPause = isPaused;
        funcOnAppPauseChange?.Invoke(isPaused);
    }
}
