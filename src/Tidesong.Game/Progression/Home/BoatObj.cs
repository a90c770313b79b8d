using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;

namespace Tidesong.Game.Progression.Home;

/// <summary>
/// The home boat: its place on the closed path along the wheel's rim, its facing, the model of the earned boat, and
/// the still water or the wake, which shows from just after the first move until a moment after the last.
/// </summary>
public sealed class BoatObj : SplineFollower
{
    private const float WakeDelay = 0.02f;
    private const float WakeHold = 0.2f;

    public SceneObject? model;
    public SceneObject? cameraPoint;
    public SceneObject? stillEff;
    public SceneObject? moveEff;
    public Boat? boatObj;
    public int boatID;
    public int nodeID;
    public bool isUp = true;
    public bool isMove;
    public float moveTime;
    public float stillTime;
    public float maxSpeed = 30;
    public SceneObject? followTarget;
    public Vector3 target;

    private SceneObject? boatInstance;

    /// <summary>The place handed to the path follower after the frame's updates.</summary>
    public float relativePosition
    {
        get => RelativePosition;
        set => RelativePosition = value;
    }

    public void Init(int boat, int node)
    {
        if (TableMgr.singleton.BoatTable.GetItemByID(boat) is { } row && boat != boatID && model is not null)
        {
            boatID = boat;
            ResourceMgr.singleton.DeleteInstance(boatInstance, immedia: true);
            boatInstance = ResourceMgr.singleton.AddGameInstanceAsSubObject(row.MODEL, model);
            boatObj = boatInstance?.GetInChildren<Boat>(includeInactive: true);
        }

        nodeID = node;
        boatObj?.Init(node);
    }

    /// <summary>Moves the boat by degrees of the wheel and faces it the way it goes.</summary>
    public void SetUp(float up)
    {
        if (up == 0)
        {
            return;
        }

        RelativePosition += up / 360;
        if (up > 0 && !isUp)
        {
            isUp = true;
            model?.LocalRotation = CircleManager.BoatForward;
            RestartWake();
        }
        else if (up < 0 && isUp)
        {
            isUp = false;
            model?.LocalRotation = Quaternion.Identity;
            RestartWake();
        }

        if (!isMove)
        {
            (isMove, stillTime) = (true, WakeDelay);
        }

        moveTime = WakeHold;
    }

    public void SetTargetPoint(Vector3 point) => target = point;

    protected override void OnCreate()
    {
        model?.LocalRotation = CircleManager.BoatForward;
        ShowWake(false);
    }

    protected override void OnLateFrame()
    {
        if (boatObj is not null)
        {
            StepEffects(Clock.DeltaTime);
        }

        Place();
    }

    private void StepEffects(float delta)
    {
        if (isMove && stillTime > 0)
        {
            stillTime -= delta;
            if (stillTime <= 0)
            {
                ShowWake(true);
            }

            return;
        }

        if (moveTime > 0)
        {
            moveTime -= delta;
            if (moveTime <= 0)
            {
                ShowWake(false);
                isMove = false;
            }
        }
    }

    private void RestartWake()
    {
        moveEff?.SetActive(false);
        moveEff?.SetActive(true);
        stillEff?.SetActive(false);
    }

    private void ShowWake(bool moving)
    {
        stillEff?.SetActive(!moving);
        moveEff?.SetActive(moving);
    }
}
