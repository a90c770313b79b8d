using System.Globalization;
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Services.Local;

/// <summary>
/// Our own rewarded video: the boat sails across the screen at dusk while a countdown runs. Watching it to the end
/// earns the reward; the close button or the back key ends it early without one. However it ends, it ends once.
/// </summary>
public sealed class RewardedVideoView : Component
{
    /// <summary>Seconds of real frame time.</summary>
    public const float Duration = 5;

    // The boat crosses from one side to the other, bobbing on the swell, in design units and degrees.
    private const float SailFrom = -150;
    private const float SailTo = 150;
    private const float BobHeight = 10;
    private const float BobSpeed = 2.6f;
    private const float RollDegrees = 4;
    private const float SwellShift = 24;

    public Text? countdownTxt;
    public Widget? closeBtn;
    public Widget? boat;
    public Widget? swell;

    private float elapsed;
    private bool hasEnded;

    /// <summary>True when the video was watched through.</summary>
    public event Action<bool>? Ended;

    public float Elapsed => elapsed;

    public bool IsEnded => hasEnded;

    public int SecondsLeft => (int)MathF.Ceiling(Math.Max(0, Duration - elapsed));

    /// <summary>What the close button and the back key do.</summary>
    public void Close() => End(watchedThrough: false);

    /// <summary>Shows the film at a moment without ending it, as for a still picture.</summary>
    public void Seek(float seconds)
    {
        elapsed = Math.Clamp(seconds, 0, Duration);
        Animate();
    }

    protected override void OnCreate() => Animate();

    protected override void OnFrame()
    {
        if (hasEnded)
        {
            return;
        }

        elapsed += Clock.DeltaTime;
        Animate();
        if (elapsed >= Duration)
        {
            End(watchedThrough: true);
        }
    }

    // Destroyed by anything else, the video still closes, so nothing waits for it for ever.
    protected override void OnDestroy() => End(watchedThrough: false);

    private void Animate()
    {
        countdownTxt?.Value = SecondsLeft.ToString(CultureInfo.InvariantCulture);
        float progress = elapsed / Duration;
        if (boat is not null)
        {
            float bob = MathF.Sin(elapsed * BobSpeed * MathF.Tau / 2);
            boat.AnchoredPosition = new Vector2(float.Lerp(SailFrom, SailTo, progress), bob * BobHeight);
            boat.LocalAngles = new Vector3(0, 0, MathF.Cos(elapsed * BobSpeed * MathF.Tau / 2) * RollDegrees);
        }

        swell?.AnchoredPosition = new Vector2(MathF.Sin(elapsed * 1.3f) * SwellShift, swell.AnchoredPosition.Y);
    }

    private void End(bool watchedThrough)
    {
        if (hasEnded)
        {
            return;
        }

        hasEnded = true;
        Ended?.Invoke(watchedThrough);
        if (IsAlive)
        {
            Owner.Destroy();
        }
    }
}
