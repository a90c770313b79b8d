using Tidesong.Engine;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>
/// An engine-scene load that can be held back. Scenes are built from code, so there is nothing to stream: it stands
/// ready at once, and the scene loads when activation is let through.
/// </summary>
public sealed class SceneLoading(string scenePath)
{
    /// <summary>The share done before activation, which stops at 0.9 as long as activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    public string ScenePath { get; } = scenePath;

    public bool IsDone { get; private set; }

    public float progress => IsDone ? 1 : ReadyProgress;

    public bool allowSceneActivation
    {
        get;
        set
        {
            field = value;
            if (value && !IsDone)
            {
                IsDone = true;
                World.Current.Scene.Load(ScenePath);
            }
        }
    } = true;
}
