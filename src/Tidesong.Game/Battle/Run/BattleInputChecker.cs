using System.Numerics;
using Tidesong.Engine.Input;
using Tidesong.Game.Battle.Run.Commands;

namespace Tidesong.Game.Battle.Run;

/// <summary>
/// The touch poller: each finger of the frame becomes one touch command. The keys D, F, J and K are four more fingers,
/// one a lane, for a player with one mouse who must hold a tile and tap another.
/// </summary>
public sealed class BattleInputChecker
{
    private static readonly Key[] LaneKeys = [Key.D, Key.F, Key.J, Key.K];

    private readonly BattleKeyFingers keys = new(LaneKeys.Length);

    public void Update()
    {
        foreach (Touch touch in Controls.Touches)
        {
            Vector2 position = ScreenTranslateCalc.Instance.GetNormalizePos(touch.Position);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    OnPressDown(touch.FingerId, position);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    OnPress(touch.FingerId, position);
                    break;
                default:
                    OnPressUp(touch.FingerId, position);
                    break;
            }
        }

        PollKeys();
    }

    public void OnPressDown(int touchId, Vector2 position) => Post(touchId, TouchType.Down, position);

    public void OnPress(int touchId, Vector2 position) => Post(touchId, TouchType.Stay, position);

    public void OnPressUp(int touchId, Vector2 position) => Post(touchId, TouchType.Up, position);

    // The poller runs only in the states that take touches, so a key's release is read from whether it is held, not
    // from the frame in which it came up. The presses go last, in the order in which they came, each placed as its
    // command runs: two keys rolled within one frame then play two tiles, as they would over two frames.
    private void PollKeys()
    {
        for (int lane = 0; lane < LaneKeys.Length; lane++)
        {
            Key key = LaneKeys[lane];
            int finger = BattleKeyFingers.FingerOf(lane);
            if ((Controls.WentDown(key) || !Controls.IsHeld(key)) && keys.Release(lane) is { } lifted)
            {
                OnPressUp(finger, lifted);
            }
            else if (!Controls.WentDown(key) && keys.Held(lane) is { } held)
            {
                OnPress(finger, held);
            }
        }

        foreach (Key key in Controls.KeysWentDown)
        {
            int lane = Array.IndexOf(LaneKeys, key);
            if (lane >= 0)
            {
                Post(new BattleTouchCmd(BattleKeyFingers.FingerOf(lane), () => keys.Press(lane)));
            }
        }
    }

    private static void Post(int touchId, TouchType type, Vector2 position) => Post(new BattleTouchCmd(new BattleTouchArgs(touchId, type, position)));

    private static void Post(BattleTouchCmd touch) => BattleMainController.Instance.CMDManager.AddCmd(touch);
}
