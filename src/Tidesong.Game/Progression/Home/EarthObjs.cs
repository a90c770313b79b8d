using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Progression.Home;

/// <summary>Scenery kept only at the lower quality levels, where nothing heavier takes its place.</summary>
public sealed class EarthObjs : Component
{
    private const int HighestLevelShown = 4;

    public List<SceneObject> objList = [];

    protected override void OnFirstFrame()
    {
        if (Prefs.GetInt("GameQuality") > HighestLevelShown)
        {
            return;
        }

        foreach (SceneObject obj in objList)
        {
            obj.SetActive(true);
        }
    }
}
