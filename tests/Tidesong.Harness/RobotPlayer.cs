using System.Numerics;
using Tidesong.Engine.Input;
using Tidesong.Game.Battle.Run;

namespace Tidesong.Harness;

/// <summary>
/// Plays a battle from what is on screen, with fingers or with the lane keys: it touches each tile as its lower edge
/// comes down to the tap line, holds a long tile until it shows finished, and can be told to be off in time or to
/// let tiles go. It never uses the battle's own auto play.
/// </summary>
public sealed class RobotPlayer(BattleGame game, RobotPlayer.Hands hands, int seed = 1)
{
    private static readonly Key[] LaneKeys = [Key.D, Key.F, Key.J, Key.K];

    /// <summary>Rows above the bottom edge at which a tile is touched, so that it sounds on time.</summary>
    private const float TapLineRows = 0.08f;

    /// <summary>How far into the part of a tile that shows a finger goes down, normalised.</summary>
    private const float IntoTile = 0.004f;

    private readonly Random random = new(seed);
    private readonly Finger?[] lanes = new Finger?[LaneKeys.Length];
    private readonly HashSet<(int Node, int Block)> letGo = [];
    private readonly Dictionary<(int Node, int Block), float> lateness = [];

    public enum Hands
    {
        Fingers,
        Keys,
    }

    /// <summary>The largest timing error, in seconds either side of the tap line.</summary>
    public float TimingError { get; init; }

    /// <summary>The share of tiles that the robot lets go by.</summary>
    public float MissRate { get; init; }

    /// <summary>Touches made, and tiles let go on purpose.</summary>
    public int Touches { get; private set; }

    public int LetGo => letGo.Count;

    /// <summary>Plays one frame: lifts what is done, touches what is due, then steps the game.</summary>
    public void Step()
    {
        if (game.State is BattleState.Prepare or BattleState.ReStart or BattleState.Run)
        {
            Play(game.Screen);
        }
        else
        {
            LiftAll();
        }

        game.Step();
    }

    /// <summary>Plays until the battle reaches one of <paramref name="states"/>, closing the goal guide of level 1 on the way.</summary>
    public void PlayUntil(float limitSeconds, params BattleState[] states)
    {
        for (int frame = 0; !states.Contains(game.State); frame++)
        {
            if (frame * TestWorld.FrameSeconds > limitSeconds)
            {
                throw new TimeoutException($"After {limitSeconds} s the battle is in {game.State}, not in {string.Join(" or ", states)}");
            }

            if (game.State == BattleState.Guide_GoalComplete && game.IsOpen("BattleCompleteGuideUI"))
            {
                game.CloseGoalGuide();
            }

            Step();
        }
    }

    /// <summary>Plays the battle to its end, and fails on any miss or wrong tap that ends the run.</summary>
    public void Clear(float limitSeconds = 900) =>
        PlayUntil(limitSeconds, BattleState.End, BattleState.Error, BattleState.Miss, BattleState.Die);

    public void LiftAll()
    {
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            Lift(lane);
        }
    }

    private void Play(BattleScreen screen)
    {
        List<BattleScreen.Tile> tiles = screen.Tiles;
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            if (lanes[lane] is { } finger && (finger.Tap || Done(tiles, finger)))
            {
                Lift(lane);
            }
        }

        // The start tile waits where it is for its tap.
        float tapLine = game.State == BattleState.Run ? TapLineRows / screen.RowsShown : 1;
        float rowsPerSecond = game.State == BattleState.Run ? game.Battle.SecondToBeatDiv(1) / screen.RowsShown : 0;
        int? node = null;
        foreach (BattleScreen.Tile tile in screen.Unplayed)
        {
            // Keys aim at the next node to be played, so a key for a later node waits for a later frame.
            if (hands == Hands.Keys && node is { } first && tile.Node != first)
            {
                break;
            }

            if (lanes[tile.Lane] is not null || tile.Bottom > tapLine - Lateness(tile) * rowsPerSecond || Skipped(tile))
            {
                node ??= tile.Node;
                continue;
            }

            node ??= tile.Node;
            Press(tile);
        }
    }

    // A tile that the robot chose to let go stays let go; its choice is made once a tile.
    private bool Skipped(BattleScreen.Tile tile) =>
        letGo.Contains((tile.Node, tile.Block)) || (MissRate > 0 && random.NextSingle() < MissRate && letGo.Add((tile.Node, tile.Block)));

    // In seconds, drawn once a tile; a late tile is touched further down.
    private float Lateness(BattleScreen.Tile tile)
    {
        if (TimingError <= 0)
        {
            return 0;
        }

        if (!lateness.TryGetValue((tile.Node, tile.Block), out float seconds))
        {
            lateness[(tile.Node, tile.Block)] = seconds = (random.NextSingle() * 2 - 1) * TimingError;
        }

        return seconds;
    }

    private static bool Done(List<BattleScreen.Tile> tiles, Finger finger) =>
        !tiles.Any(tile => tile.Node == finger.Node && tile.Block == finger.Block && !tile.Finished);

    private void Press(BattleScreen.Tile tile)
    {
        var at = new Vector2(tile.CentreX, Math.Min(Math.Max(tile.Bottom, 0) + IntoTile, tile.Top)) * Tidesong.Engine.Graphics.Screen.Size;
        if (hands == Hands.Keys)
        {
            game.World.Input.KeyDown(LaneKeys[tile.Lane]);
        }
        else
        {
            game.World.Input.FingerDown(FingerOf(tile.Lane), at);
        }

        lanes[tile.Lane] = new Finger(tile.Node, tile.Block, at, Tap: !tile.Held);
        Touches++;
    }

    private void Lift(int lane)
    {
        if (lanes[lane] is not { } finger)
        {
            return;
        }

        if (hands == Hands.Keys)
        {
            game.World.Input.KeyUp(LaneKeys[lane]);
        }
        else
        {
            game.World.Input.FingerUp(FingerOf(lane), finger.At);
        }

        lanes[lane] = null;
    }

    private static int FingerOf(int lane) => lane + 1;

    private sealed record Finger(int Node, int Block, Vector2 At, bool Tap);
}
