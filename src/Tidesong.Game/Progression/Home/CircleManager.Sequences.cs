using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Tasks;
using Tidesong.Game.Audio.Effects;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Common;

namespace Tidesong.Game.Progression.Home;

// The camera moves of the home scene. Each starts at the boat's close-up point and eases back, or flies to it; the
// camera only ever travels between the two, which lie above the water and clear of the islands.
public sealed partial class CircleManager
{
    public const string CinemaWindow = "CinemaUI";

    private const float EnterSeconds = 4;
    private const float FirstLoginSeconds = 4;

    /// <summary>The boat turned to face forward: the quaternion (0, 180, 0, 1) normalised.</summary>
    public static readonly Quaternion BoatForward = Quaternion.Normalize(new Quaternion(0, 180, 0, 1));

    private static UIMgr Windows => UIMgr.singleton;

    private IEnumerator<Wait> EnterLevel()
    {
        isEnterLevel = true;
        Windows.SetAllUIShow(false);
        BackgroundMusicPlayer.Instance?.FadeOut();
        GameMain.singleton.PlaySceneFadeOutAnim(null, 2, 2);
        (Windows.Open(CinemaWindow, true) as CinemaUI)?.Play(false, null);
        if (boatObj?.model is { } model)
        {
            model.LocalRotation = BoatForward;
        }

        // The point is taken once: the boat sails on under the camera, which flies to where the close-up stood.
        Vector3? target = boatObj?.cameraPoint?.Position;
        float left = EnterSeconds;
        while (left > 0)
        {
            left -= Clock.DeltaTime;
            FlyTo(target, 2 * Clock.DeltaTime);
            boatObj?.SetUp(0.2f);
            yield return Wait.NextFrame;
        }

        if (Windows.IsOpen("MainUI"))
        {
            MainUI?.EnterLevel(curLevel);
        }
    }

    private IEnumerator<Wait> ShowPass()
    {
        playLevel = curLevel;
        RefreshLevel();
        isShowPass = true;
        (Vector3 homePosition, Quaternion homeRotation) = CameraPlace();
        CloseUp();
        yield return Wait.Seconds(0.5f);

        Windows.SetAllUIShow(false);
        Windows.Open(CinemaWindow, false);
        levelObjLsit[curIndex].ShowPassing();
        curLevel = -1;
        yield return Wait.Seconds(2);

        while (curLevel <= 0)
        {
            EaseCamera(homePosition, homeRotation, 2.5f * Clock.DeltaTime);
            Turn(0.1f);
            yield return Wait.NextFrame;
        }

        EndSequence(homePosition, homeRotation);
    }

    private IEnumerator<Wait> FirstLogin()
    {
        isShowPass = true;
        playLevel = curLevel;
        RefreshLevel();
        yield return Wait.Seconds(0.1f);

        Windows.SetAllUIShow(false);
        Windows.Open(CinemaWindow, false);
        float arrival = boatObj?.RelativePosition ?? 0;
        if (boatObj is not null)
        {
            boatObj.RelativePosition -= 1f / 12;
        }

        // Counted down while the boat sails in; the sequence ends on the boat's arrival, not on the clock.
        float timer = FirstLoginSeconds;
        yield return Wait.EndOfFrame;

        curLevel = -1;
        (Vector3 homePosition, Quaternion homeRotation) = CameraPlace();
        CloseUp();
        while (curLevel != playLevel)
        {
            timer -= Clock.DeltaTime;
            EaseCamera(homePosition, homeRotation, 0.8f * Clock.DeltaTime);
            boatObj?.SetUp(0.2f);
            yield return Wait.NextFrame;
        }

        while (boatObj is not null && PathGap(boatObj.RelativePosition, arrival) > 0.001f)
        {
            timer -= Clock.DeltaTime;
            EaseCamera(homePosition, homeRotation, 3 * Clock.DeltaTime);
            boatObj.SetUp(0.05f);
            yield return Wait.NextFrame;
        }

        EndSequence(homePosition, homeRotation);
        GameMain.singleton.logo?.Play();
    }

    private void EndSequence(Vector3 homePosition, Quaternion homeRotation)
    {
        if (mainCamera is not null)
        {
            mainCamera.Owner.Position = homePosition;
            mainCamera.Owner.Rotation = homeRotation;
        }

        playLevel = Player.GetMaxStageID();
        RefreshLevel();

        // The wheel waits for the windows to come back with the letterbox gone: until then a tap would reach the sea
        // beneath a window that is open but hidden, such as the first-game talk.
        if ((Windows.FindUIObject<CinemaUI>() ?? Windows.Open(CinemaWindow, false) as CinemaUI) is { } cinema)
        {
            cinema.Play(true, ShowWindows);
        }
        else
        {
            ShowWindows();
        }
    }

    private void ShowWindows()
    {
        Windows.SetAllUIShow(true);
        isShowPass = false;
    }

    // A share of the loop runs round, so the gap between two places is the shorter way.
    private static float PathGap(float a, float b)
    {
        float gap = MathF.Abs(a - b) % 1;
        return MathF.Min(gap, 1 - gap);
    }

    private (Vector3 Position, Quaternion Rotation) CameraPlace() =>
        mainCamera is null ? (Vector3.Zero, Quaternion.Identity) : (mainCamera.Owner.Position, mainCamera.Owner.Rotation);

    private void CloseUp()
    {
        if (mainCamera is null || boatObj?.cameraPoint is not { } point)
        {
            return;
        }

        mainCamera.Owner.Position = point.Position;
        mainCamera.Owner.LookAt(boatObj.Owner.Position);
    }

    private void EaseCamera(Vector3 position, Quaternion rotation, float factor)
    {
        if (mainCamera is null)
        {
            return;
        }

        factor = Math.Clamp(factor, 0, 1);
        mainCamera.Owner.Position = Vector3.Lerp(mainCamera.Owner.Position, position, factor);
        mainCamera.Owner.Rotation = Quaternion.Slerp(mainCamera.Owner.Rotation, rotation, factor);
    }

    private void FlyTo(Vector3? target, float factor)
    {
        if (mainCamera is null || boatObj is null || target is not { } point)
        {
            return;
        }

        mainCamera.Owner.Position = Vector3.Lerp(mainCamera.Owner.Position, point, Math.Clamp(factor, 0, 1));
        mainCamera.Owner.LookAt(boatObj.Owner.Position);
    }
}
