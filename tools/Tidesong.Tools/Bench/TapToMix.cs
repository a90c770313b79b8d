using Tidesong.Engine.Audio;
using Tidesong.Game.Battle.Run;
using Tidesong.Harness;

namespace Tidesong.Tools.Bench;

/// <summary>
/// The robot plays the chart with fingers and with keys; for each frame in which the game read a touch, the frames
/// until a note of an instrument next reached the mixer.
/// </summary>
public static class TapToMix
{
    private const int PlayedFrames = 60 * 40;

    /// <returns>The largest lag in frames, or null when some touch never brought a note.</returns>
    public static int? LargestLag(int level)
    {
        int largest = 0;
        foreach (RobotPlayer.Hands hands in Enum.GetValues<RobotPlayer.Hands>())
        {
            if (LargestLag(level, hands) is not { } lag)
            {
                return null;
            }

            largest = Math.Max(largest, lag);
        }

        return largest;
    }

    private static int? LargestLag(int level, RobotPlayer.Hands hands)
    {
        using var game = new BattleGame(level, before: RichestBackground.Use);
        game.Lives = 0;
        game.Preloader.CompleteChecker!.goalValue = long.MaxValue;
        var robot = new RobotPlayer(game, hands);
        List<int> taps = [];
        List<int> notes = [];
        int frame = 0;

        // Notes are named by instrument and sample, "Piano/c4"; sound effects have no folder.
        void Heard(AudioClip clip, float volume)
        {
            if (clip.Name.Contains('/'))
            {
                notes.Add(frame);
            }
        }

        game.World.Audio.Mixer.Started += Heard;
        for (; frame < PlayedFrames && game.State is not (BattleState.Error or BattleState.Miss or BattleState.Die); frame++)
        {
            // The start tile only starts the run; it sounds no note of its own.
            bool running = game.State == BattleState.Run;
            int touches = robot.Touches;
            robot.Step();
            if (running && robot.Touches > touches)
            {
                taps.Add(frame);
            }
        }

        game.World.Audio.Mixer.Started -= Heard;
        if (taps.Count == 0)
        {
            return null;
        }

        int largest = 0;
        foreach (int tap in taps)
        {
            int next = notes.FindIndex(note => note >= tap);
            if (next < 0)
            {
                return null;
            }

            largest = Math.Max(largest, notes[next] - tap);
        }

        return largest;
    }
}
