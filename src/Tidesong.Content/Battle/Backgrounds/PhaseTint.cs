using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// Eases its sprite to an alpha of its own for each phase, and back to its first look at each start; the sprite is not
/// drawn while it is clear.
/// </summary>
public sealed class PhaseTint : Component, IPhaseChange, IBattleStartInit
{
    public SpriteRenderer? sprite;

    /// <summary>The alpha of each phase; phases beyond the list keep the last.</summary>
    public float[] phaseAlpha = [];

    public float seconds = 1.5f;

    private float target;

    public void ChangePhase(int phase) => target = phaseAlpha.Length == 0 ? target : phaseAlpha[Math.Min(phase, phaseAlpha.Length - 1)];

    public void OnBattleStart() => ChangePhase(0);

    public void OnBattleEndToStart() => ChangePhase(0);

    protected override void OnCreate()
    {
        ChangePhase(0);
        sprite?.Alpha = target;
        sprite?.Enabled = target > 0;
    }

    protected override void OnFrame()
    {
        if (sprite is null || sprite.Alpha == target)
        {
            return;
        }

        float step = Clock.DeltaTime / seconds;
        sprite.Alpha = Math.Abs(target - sprite.Alpha) <= step ? target : sprite.Alpha + (Math.Sign(target - sprite.Alpha) * step);

        // A picture faded out costs nothing to draw.
        sprite.Enabled = sprite.Alpha > 0;
    }
}
