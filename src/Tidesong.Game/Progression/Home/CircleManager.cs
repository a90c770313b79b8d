using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Home;

namespace Tidesong.Game.Progression.Home;

/// <summary>
/// The wheel of level slots on the home scene. Dragging up and down turns it within the open levels; after a release it
/// drifts on until a slot passes the selection trigger; a tap enters the selected level. It also plays the first-login
/// and level-passed sequences, during which nothing can be touched.
/// </summary>
public sealed partial class CircleManager : Component
{
    /// <summary>Where the first slot stands at start, counted back from the selected one.</summary>
    public const int StartOffset = 3;

    /// <summary>Degrees of a turn per unit of drag, and the most one frame's drag may turn.</summary>
    private const float DegreesPerUnit = 0.1f;
    private const float MaxDragStep = 30;
    private const float TapSlop = 10;
    private const float DriftDegrees = 0.5f;

    public List<SceneObject> objList = [];
    public BoatObj? boatObj;
    public Camera? mainCamera;
    public SceneObject? controlObj;
    public List<BankuaiMaterial> bankuaiMaterials = [];

    public int curLevel = -1;
    public int curIndex;
    public int lastIndex = -1;
    public int maxLevel = 100;
    public int playLevel = 1;
    public float moveOffset = 50;
    public float idleTime = 3;
    public float idleDeltaTime = -2;
    public Vector2 mousePos;
    public bool isMove;
    public bool isMoveEnd;
    public bool isForward;
    public bool isPress;
    public bool isShowPass;
    public bool isEnterLevel;
    public readonly List<LevelObj> levelObjLsit = [];

    /// <summary>The renderers of a block as the scene lists them; the wheel reads the slots' own blocks instead.</summary>
    public sealed record BankuaiMesh
    {
        public List<MeshRenderer> meshList = [];
    }

    private MainUI? mainUI;
    private FrameTask? dragTask;

    /// <summary>The home window, found on first use and kept while it lives.</summary>
    public MainUI? MainUI => mainUI is { IsAlive: true } ? mainUI : mainUI = UIMgr.singleton?.FindUIObject<MainUI>();

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    public int SlotCount => objList.Count;

    public void UpdateBoat()
    {
        int node = Player.DB.useNodeSkinId;
        boatObj?.Init(Player.GetBoat(), node);
    }

    public void SetLevel(int index, int level)
    {
        if (isEnterLevel)
        {
            return;
        }

        curLevel = level;
        curIndex = index;
        if (level > 0)
        {
            RefreshLevel();
            if (UIMgr.singleton?.IsOpen("MainUI") == true)
            {
                MainUI?.SetCurLevel(curLevel);
            }
        }
    }

    /// <summary>The selected slot shows the current level, five on either side count up and down from it.</summary>
    public void RefreshLevel()
    {
        if (curLevel <= 0 || SlotCount == 0)
        {
            return;
        }

        levelObjLsit[curIndex].SetLevel(curLevel);
        for (int step = 1; step <= 5; step++)
        {
            levelObjLsit[Wrap(curIndex + step)].SetLevel(curLevel + step);
            levelObjLsit[Wrap(curIndex - step)].SetLevel(curLevel - step);
        }
    }

    /// <summary>The slot whose direction from the centre lies nearest the reference point's.</summary>
    public void EndCaculate()
    {
        if (controlObj is null || SlotCount == 0)
        {
            return;
        }

        Vector3 aim = controlObj.Position - Owner.Position;
        lastIndex = curIndex;
        curIndex = Enumerable.Range(0, SlotCount).MinBy(i => AngleTo(objList[i], aim));
        RefreshLevel();
    }

    /// <summary>The wheel's rotation that would bring the direction of a point onto that of the reference point.</summary>
    public Quaternion CalculateRotation(Vector3 hitPoint)
    {
        Vector3 aim = (controlObj?.Position ?? Owner.Position) - Owner.Position;
        return Rotations.Between(hitPoint - Owner.Position, aim) * Owner.Rotation;
    }

    protected override void OnFirstFrame()
    {
        playLevel = Player.GetMaxStageID();
        curLevel = Player.EnterStageID > 0 ? Player.EnterStageID : playLevel;
        maxLevel = TableMgr.singleton.LevelTable.ItemCount;
        int index = StartIndex(curLevel, SlotCount);
        curIndex = index;
        TurnSlotToFront(index);
        UpdateBoat();
        for (int i = 0; i < SlotCount; i++)
        {
            LevelObj slot = objList[i].GetInChildren<LevelObj>(includeInactive: true)!;
            slot.Init(this, i);
            FaceOutward(slot.root);
            levelObjLsit.Add(slot);
        }

        boatObj?.RelativePosition = levelObjLsit[index].relativePos;
        boatObj?.Place();
        StartSequence();
    }

    /// <summary>The slot that is turned to the front at start for a level.</summary>
    public static int StartIndex(int level, int slots)
    {
        int index = level % slots - StartOffset;
        return index < 0 ? index + slots : index;
    }

    private void StartSequence()
    {
        bool firstLogin = SceneMgr.singleton?.curScene is CityScene { IsFirstLogin: true };
        if (firstLogin)
        {
            StartTask(FirstLogin());
        }
        else if (Player.IsFirstFinish && Player.EnterStageID > 0 && Player.EnterStageID < maxLevel)
        {
            StartTask(ShowPass());
        }
        else
        {
            RefreshLevel();
        }
    }

    private void TurnSlotToFront(int index)
    {
        Vector3 from = objList[index].Position - Owner.Position;
        Vector3 to = objList[0].Position - Owner.Position;
        float angle = Rotations.Angle(from, to);
        if (Vector3.Cross(from, to).X < 0)
        {
            angle = 360 - angle;
        }

        Owner.Rotate(Vector3.UnitX, angle);
    }

    // The centre of a slot is the point of the wheel's axis level with it, since the slots stand at different places
    // along the axis. The least turn keeps the slot's own heading about its up.
    private void FaceOutward(SceneObject? root)
    {
        if (root is null)
        {
            return;
        }

        Vector3 axis = Vector3.Transform(Vector3.UnitX, Owner.Rotation);
        Vector3 away = root.Position - Owner.Position;
        away -= Vector3.Dot(away, axis) * axis;
        root.Rotation = Rotations.Between(root.Up, away) * root.Rotation;
    }

    private float AngleTo(SceneObject slot, Vector3 aim) => Rotations.Angle(slot.Position - Owner.Position, aim);

    private int Wrap(int index) => ((index % SlotCount) + SlotCount) % SlotCount;

    private void Turn(float degrees)
    {
        Owner.Rotate(Vector3.UnitX, degrees);
        boatObj?.SetUp(degrees);
    }

    private IEnumerator<Wait> Drag()
    {
        mousePos = Controls.PointerPosition;
        while (Controls.PointerIsHeld)
        {
            float dy = mousePos.Y - Controls.PointerPosition.Y;
            if (MathF.Abs(dy) > TapSlop)
            {
                isPress = false;
            }

            if (isMove || MathF.Abs(dy) > moveOffset)
            {
                dy = Math.Clamp(dy, -MaxDragStep, MaxDragStep);
                if (dy != 0)
                {
                    isForward = dy > 0;
                }

                if (dy != 0 && MayTurn(dy > 0))
                {
                    Turn(dy * DegreesPerUnit);
                }

                isMove = true;
                mousePos = Controls.PointerPosition;
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(0.1f);
        RefreshLevel();
        isMoveEnd = true;
    }

    // Within the open levels; with nothing selected the wheel may always turn, so that it can find a slot.
    private bool MayTurn(bool forward) => curLevel <= 0 || (forward ? curLevel < playLevel : curLevel != 1);
}
