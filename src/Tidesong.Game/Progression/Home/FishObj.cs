/*
 * Keeps at most one school of its own at a time, on a countdown. OnFrame runs the time down and
 * calls CreateFish, which removes the previous school, places a new one at a random point and sets
 * the next wait.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Progression.Home;

/// <summary>Every few seconds a school of fish leaps at one of its spawn points, never twice running at the same one.</summary>
public sealed class FishObj : Component
{
    public const string SchoolTemplate = "UIArt/Boat/yuqun_ani";

    public List<SceneObject> fishPoints = [];
    public float fishTime = 3;
    public SceneObject? earthObj;
    public string yuName = SchoolTemplate;
    public float time;
    public SceneObject? fishObj;
    public int posIndex = -1;

    public void CreateFish()
    {
        ResourceMgr.singleton.DeleteInstance(fishObj, immedia: false);
        fishObj = null;
        // Leaving here keeps time at or below zero, so OnFrame makes no further attempts.
        if (fishPoints.Count == 0)
        {
            return;
        }

        int pick = BaseRandom.Next(0, fishPoints.Count);
        // A repeated pick moves on to the next point, wrapping round: with 4 points a second 3
        // becomes 0. A single point has to repeat.
        if (pick == posIndex && fishPoints.Count > 1)
        {
            pick = (pick + 1) % fishPoints.Count;
        }

        posIndex = pick;
        SceneObject point = fishPoints[pick];
        fishObj = ResourceMgr.singleton.AddGameInstance(yuName, point.Position, point.Rotation);
        if (fishObj is not null)
        {
            fishObj.SetParent(earthObj, keepWorldPlacement: true);
        }

        // With the default fishTime of 3 the next leap comes 3 to 6 seconds later.
        time = BaseRandom.Next(fishTime, 2 * fishTime);
    }

    protected override void OnFirstFrame() => time = fishTime;

    protected override void OnFrame()
    {
        if (time <= 0)
        {
            return;
        }

        time -= Clock.DeltaTime;
        if (time <= 0)
        {
            CreateFish();
        }
    }
}
