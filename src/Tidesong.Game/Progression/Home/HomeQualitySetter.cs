using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Progression.Home;

/// <summary>
/// Holds the engine's detail at or under a ceiling while the home is shown, as low as the game's quality level asks,
/// and gives back the detail it found when it goes. A ceiling rather than a number of steps, so a scene that comes
/// while another still trims is never trimmed twice.
/// </summary>
public sealed class HomeQualitySetter : Component
{
    /// <summary>The finest detail level allowed, one a quality level from level 0; a level beyond the last takes the last.</summary>
    public int[] ceilings = [];

    private int? found;

    protected override void OnCreate()
    {
        int level = Math.Min(QualitySetter.level, ceilings.Length - 1);
        DetailLevels quality = World.Current.Graphics.Quality;
        if (level < 0 || quality.Level <= ceilings[level])
        {
            return;
        }

        found = quality.Level;
        quality.SetLevel(ceilings[level], applyExpensiveChanges: true);
    }

    protected override void OnDestroy()
    {
        if (found is { } level)
        {
            World.Current.Graphics.Quality.SetLevel(level, applyExpensiveChanges: true);
        }
    }
}
