/*
 * Rolls the gull to a random angle on the first frame and again when a ten-second countdown ends.
 * RandomFly does not restart the countdown; only going out of sight does.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Progression.Home;

/// <summary>The gull over the sea: now and then it banks its flight a little to one side.</summary>
public sealed class HaioObj : Component
{
    private const float RestSeconds = 10;

    public SceneObject? haioRoot;
    public float randomAngle = 10;
    public bool isVisible;
    public float flyZ;
    public float time = RestSeconds;

    public void RandomFly()
    {
        flyZ = BaseRandom.Next(-randomAngle, randomAngle);
        if (haioRoot is not null)
        {
            // Keeps the pitch, sets the heading to zero and replaces the roll, so successive banks
            // do not add up.
            haioRoot.LocalAngles = new(haioRoot.LocalAngles.X, 0, flyZ);
        }
    }

    protected override void OnFirstFrame() => RandomFly();

    protected override void OnFrame()
    {
        // A spent countdown stays spent, which holds the current bank.
        if (time <= 0)
        {
            return;
        }

        time -= Clock.DeltaTime;
        if (time <= 0)
        {
            RandomFly();
        }
    }

    protected override void OnBecameVisible() => isVisible = true;

    protected override void OnBecameInvisible() => (isVisible, time) = (false, RestSeconds);
}
