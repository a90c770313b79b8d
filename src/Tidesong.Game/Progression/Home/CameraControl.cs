/*
 * Turns touches into a target point, held as the owner's position, and a target size, then eases
 * the camera towards both. OnFrame hands the touches to Pan, Pinch or Release, which set the
 * targets and the easing speeds; OnLateFrame then moves the camera and applies the bounds. GoTo
 * shuts out touches until the camera arrives, while FollowTarget puts the point back on its target
 * each frame.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Progression.Home;

/// <summary>
/// Pans an orthographic camera with one finger and zooms it with two, within bounds that widen as it zooms out; it
/// glides on after a pan and springs back after an overshooting pinch. Its object is the point the camera follows.
/// </summary>
public sealed class CameraControl : Component
{
    private const float PanPerPixel = 0.001f;
    private const float ZoomPerPixel = 0.01f;

    public float speedMove = 5;
    public float speedSize = 1;
    public float sizeCamera = 14;
    public float cameraMoveSpeed = 3;
    public float offsetXFromSize = 3;
    public float offsetYFromSize = 5;
    public float sizeInertiaSpeed = 5;
    public float maxSizeOffset = 3;
    public float maxMoveOffset = 3;
    public float maxInertiaSpeed = 30;
    public float minX, maxX, minY, maxY;
    public float defaultSizeCamera = 14, minSizeCamera = 10, maxSizeCamera = 18;
    public Camera? camera;
    public bool oneTouch, twoTouch, isMovingTo, isFollow;
    public SceneObject? followTarget;
    public Vector2 mousePosLast;
    public Vector2 mouseSpeed;
    public float deltaXFromSize, deltaYFromSize;
    public Action? OnMoveEnd;

    /// <summary>
    /// The gap between the two fingers at the last pinch frame, in the units of the touch
    /// positions.
    /// </summary>
    private float lastDistance;

    public float MinX => minX - Widen(deltaXFromSize);

    public float MaxX => maxX + Widen(deltaXFromSize);

    public float MinY => minY - Widen(deltaYFromSize);

    public float MaxY => maxY + Widen(deltaYFromSize);

    /// <summary>
    /// A call made while an earlier move is still running is dropped together with its callback.
    /// </summary>
    public void GoTo(Vector3 pos, Action? onFinish)
    {
        if (isMovingTo)
        {
            return;
        }

        (isMovingTo, speedMove, OnMoveEnd) = (true, cameraMoveSpeed, onFinish);
        Owner.Position = new Vector3(pos.X, pos.Y, Owner.Position.Z);
    }

    public void FollowTarget(SceneObject? target)
    {
        if (target is null)
        {
            isFollow = false;
            return;
        }

        (isMovingTo, isFollow, followTarget, speedMove) = (false, true, target, cameraMoveSpeed);
    }

    protected override void OnFirstFrame()
    {
        camera ??= Tidesong.Engine.World.Current.Scene.Find<Camera>();
        if (camera is null)
        {
            return;
        }

        // The point starts at the camera's place; otherwise the first late frame would pull the
        // camera towards wherever the owner stood.
        Owner.Position = camera.Owner.Position;
        camera.OrthographicSize = sizeCamera = defaultSizeCamera;
        // The floor keeps the divisions below finite when the smallest and largest sizes are
        // equal.
        float range = MathF.Max(maxSizeCamera - minSizeCamera, 0.001f);
        (deltaXFromSize, deltaYFromSize) = (offsetXFromSize / range, offsetYFromSize / range);
    }

    protected override void OnFrame()
    {
        if (isMovingTo || camera is null)
        {
            return;
        }

        // Runs before the touches are read, so a pan shifts the point from the target's place and
        // the next frame sets it back.
        if (isFollow && followTarget is not null)
        {
            Owner.Position = followTarget.Position;
        }

        ReadOnlySpan<Touch> touches = Controls.Touches;
        // Only the first finger is tested against the UI; when it rests there, the frame counts as
        // a release.
        if (touches.Length == 1 && !Controls.IsOverUI(touches[0].FingerId))
        {
            Pan(touches[0]);
        }
        else if (touches.Length >= 2 && !Controls.IsOverUI(touches[0].FingerId))
        {
            Pinch(touches[0], touches[1]);
        }
        else
        {
            Release();
        }
    }

    protected override void OnLateFrame()
    {
        if (camera is null)
        {
            return;
        }

        SceneObject cam = camera.Owner;
        // Capped at 1 so the camera cannot overshoot the point. With a step of 0.02, the pan speed
        // of 500 gives 10, cut to 1, and the camera sticks to the finger; a speed of 3 gives 0.06,
        // a soft glide.
        float factor = MathF.Min(Clock.FixedStep * speedMove, 1);
        Vector2 point = new(Owner.Position.X, Owner.Position.Y);
        Vector2 now = Vector2.Lerp(new Vector2(cam.Position.X, cam.Position.Y), point, factor);
        (now.X, point.X) = Hold(now.X, point.X, MinX, MaxX);
        (now.Y, point.Y) = Hold(now.Y, point.Y, MinY, MaxY);
        Owner.Position = new Vector3(point, Owner.Position.Z);
        cam.Position = new Vector3(now, cam.Position.Z);
        if (isMovingTo && Vector2.Distance(now, point) < 0.01f)
        {
            isMovingTo = false;
            // The callback is taken out and cleared before it runs, so it may itself call GoTo
            // without its new callback being wiped.
            Action? finish = OnMoveEnd;
            OnMoveEnd = null;
            finish?.Invoke();
        }

        camera.OrthographicSize = float.Lerp(camera.OrthographicSize, sizeCamera, MathF.Min(Clock.FixedStep * speedSize, 1));
    }

    /// <summary>
    /// Grows as the target size shrinks. With the default fields the X rate is 3 / 8 = 0.375, so
    /// each side gains 3 at size 10, 1.5 at 14 and nothing at 18; beyond 18 the result is negative
    /// and draws the bounds in.
    /// </summary>
    private float Widen(float perSize) => perSize * (maxSizeCamera - sizeCamera);

    // Beyond the widened bound the camera is held on it and the point on the bound itself.
    private (float Camera, float Point) Hold(float camera, float point, float min, float max) =>
        camera < min - maxMoveOffset ? (min - maxMoveOffset, min)
        : camera > max + maxMoveOffset ? (max + maxMoveOffset, max)
        : (camera, point);

    private void Pan(Touch touch)
    {
        if (!oneTouch)
        {
            if (touch.TapCount >= 2)
            {
                sizeCamera = defaultSizeCamera;
            }

            (oneTouch, twoTouch, mousePosLast, mouseSpeed, speedMove) = (true, false, touch.Position, Vector2.Zero, 500);
            // Puts the point back on the camera, which stops any glide still under way when the
            // finger lands.
            Owner.Position = camera!.Owner.Position;
            return;
        }

        Vector2 delta = touch.Position - mousePosLast;
        mousePosLast = touch.Position;
        // The last position is already updated, so steps of one unit or less are dropped and do
        // not add up.
        if (touch.Phase != TouchPhase.Moved || delta.Length() <= 1)
        {
            return;
        }

        // Negated so the scene follows the finger, and scaled by size so a pan covers more ground
        // when zoomed out: 100 units of touch at size 14 move 1.4.
        Vector2 move = -delta * PanPerPixel * sizeCamera;
        mouseSpeed = Clock.DeltaTime > 0 ? move / Clock.DeltaTime : Vector2.Zero;
        Vector3 p = Owner.Position + new Vector3(move, 0);
        // The point may pass the bounds by maxMoveOffset, the same margin that Hold allows the
        // camera.
        Owner.Position = new Vector3(
            Math.Clamp(p.X, MinX - maxMoveOffset, MaxX + maxMoveOffset),
            Math.Clamp(p.Y, MinY - maxMoveOffset, MaxY + maxMoveOffset),
            p.Z);
    }

    private void Pinch(Touch a, Touch b)
    {
        float distance = Vector2.Distance(a.Position, b.Position);
        if (!twoTouch)
        {
            (twoTouch, oneTouch, speedSize, lastDistance) = (true, false, 30, distance);
            // The first frame only records the gap and stops the pan; zooming needs a second frame
            // to compare with.
            Owner.Position = camera!.Owner.Position;
            return;
        }

        // Starts from the camera's actual size, not the target. Fingers 50 further apart lower the
        // size by 0.5, which zooms in; the defaults allow 7 to 21 during the pinch.
        sizeCamera = Math.Clamp(camera!.OrthographicSize + (lastDistance - distance) * ZoomPerPixel, minSizeCamera - maxSizeOffset, maxSizeCamera + maxSizeOffset);
        lastDistance = distance;
    }

    /// <summary>
    /// Runs on each frame without a usable touch, but the two flags, cleared at the end, let the
    /// glide and the spring back happen once per gesture.
    /// </summary>
    private void Release()
    {
        if (oneTouch)
        {
            // Half the last pan speed becomes a distance: a speed of 80 gives 40, cut to 30 by the
            // default cap.
            Vector2 glide = mouseSpeed / 2;
            if (glide.Length() > maxInertiaSpeed)
            {
                glide = Vector2.Normalize(glide) * maxInertiaSpeed;
            }

            Owner.Position += new Vector3(glide, 0);
            // Replaces the pan's speed of 500, with which the camera would jump to the glide point
            // instead of easing there.
            speedMove = cameraMoveSpeed;
        }

        if (twoTouch)
        {
            speedSize = sizeInertiaSpeed;
            if (camera!.OrthographicSize < minSizeCamera || camera.OrthographicSize > maxSizeCamera)
            {
                // Sets only the target, so OnLateFrame eases the camera back; a size of 8 returns
                // to 10 with the defaults.
                sizeCamera = Math.Clamp(camera.OrthographicSize, minSizeCamera, maxSizeCamera);
            }
        }

        (oneTouch, twoTouch) = (false, false);
    }
}
