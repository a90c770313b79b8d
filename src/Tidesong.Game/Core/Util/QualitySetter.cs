using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Util;

/// <summary>
/// Trims a scene for weaker machines when it is created: the higher <see cref="level"/>, the more of its marked
/// objects go. -1 is full detail. A later change of level shows in the next scene.
/// </summary>
public sealed class QualitySetter : Component
{
    public const int FullDetail = -1;

    public static int level = FullDetail;

    public SceneObject?[] adjustableObjects = [];

    /// <summary>Emitters that are silenced rather than removed.</summary>
    public ParticleSystem?[] adjustableParticles = [];

    /// <summary>One a level, from level 0.</summary>
    public QualityConfig[] levelConfigs = [];

    static QualitySetter() => World.ClearOnDispose(() => level = FullDetail);

    protected override void OnCreate()
    {
        int chosen = Math.Min(level, levelConfigs.Length - 1);
        if (chosen < 0)
        {
            return;
        }

        QualityConfig config = levelConfigs[chosen];
        foreach (SceneObject? adjustable in adjustableObjects.Take(config.objectLevel))
        {
            adjustable?.Destroy();
        }

        foreach (ParticleSystem? particles in adjustableParticles.Take(config.particleLevel))
        {
            particles?.Stop(withChildren: false, clear: true);
            particles?.Enabled = false;
        }
    }
}
