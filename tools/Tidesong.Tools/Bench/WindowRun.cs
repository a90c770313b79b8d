using System.Diagnostics;
using System.Numerics;
using Tidesong.Desktop.Host;
using Tidesong.Desktop.Rendering;
using Tidesong.Desktop.Text;
using Tidesong.Desktop.Window;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;
using static SDL.SDL3;

namespace Tidesong.Tools.Bench;

/// <summary>
/// The game in a real window, drawn by the window's renderer and paced as the desktop host paces it: a battle of the
/// densest chart, its settlement and the home scene, timed between frame starts. Runs in a process of its own, so its
/// resident peak is the game's alone.
/// </summary>
internal sealed class WindowRun(GameWindow window, GlRenderer renderer, BattleGame game)
{
    public const int Width = 540;
    public const int Height = 960;

    private const double SlowFrameMilliseconds = 20;
    private const int BattleFrames = 60 * 60;
    private const int SettlementFrames = 60 * 3;
    private const int HomeFrames = 60 * 10;

    private readonly FramePacer pacer = new(FramePacer.SwapIntervalFor(window.RefreshRate));
    private readonly DetailFallback fallback = new(game.World.Graphics.Quality);

    public static int Measure(int level, BenchOutput output)
    {
        try
        {
            using GameWindow window = GameWindow.Open(Width, Height, hidden: false);
            using Typefaces typefaces = Typefaces.Load(Typefaces.DefaultFolder);
            var fonts = new SkiaFontMetrics(typefaces);
            using var renderer = new GlRenderer(window.Gl, typefaces);
            // The quality probe learns what draws, as in the desktop host.
            using var game = new BattleGame(level, auto: true, before: RichestBackground.Use, adjust: setup =>
            {
                DesktopDevice.DescribeGraphics(setup.Device, window.Renderer);
                return setup with { Fonts = fonts };
            });
            new WindowRun(window, renderer, game).Measure(output);
            return 0;
        }
        catch (StartupFailure failure)
        {
            output.Unmeasured("battle_fps, home_fps, battle_slow_frame_share, peak_memory_mb", failure.Message);
            return 1;
        }
    }

    private void Measure(BenchOutput output)
    {
        window.SetSwapInterval(pacer.SwapInterval);
        game.World.Graphics.NativeResolution = new Vector2(Width, Height);
        game.Lives = 0;
        game.Preloader.CompleteChecker!.goalValue = long.MaxValue;
        game.TapStartTile();

        // From the tap on, so the first hit of each kind is among the frames counted.
        FrameSamples battle = Frames(BattleFrames);
        bool ran = game.State != BattleState.Error;
        game.Game.Scenes.CreateBattleSettlement(false);
        Frames(SettlementFrames);
        game.Game.GoHome(isFirstLogin: false);
        FrameSamples home = Frames(HomeFrames);

        if (ran)
        {
            output.Line("battle_fps", Rate(battle), "0.0");
        }
        else
        {
            output.Unmeasured("battle_fps", "the battle ended in error");
        }

        output.Line("home_fps", Rate(home), "0.0");
        output.Line("battle_slow_frame_share", battle.ShareOver(SlowFrameMilliseconds), "0.0000");
        output.Line("quality_level", QualitySetter.level, "0");
        output.Line("detail_level", game.World.Graphics.Quality.Level, "0");
        output.Line("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "0");
    }

    // Frames a second from the mean span between frame starts.
    private static double Rate(FrameSamples frames) => 1000 / frames.MeanMilliseconds;

    /// <returns>The span from each frame's start to the next one's.</returns>
    private FrameSamples Frames(int count)
    {
        var spans = new FrameSamples(count);
        var letterbox = new Letterbox(Width, Height);
        long start = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < count; frame++)
        {
            SDL_PumpEvents();
            game.Step();
            renderer.Draw(game.World.Graphics.DrawList, new FrameTarget(0, letterbox), game.World.Graphics.Quality.Multisampling);
            window.Swap();
            fallback.Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            pacer.Wait();
            long next = Stopwatch.GetTimestamp();
            spans.Add(Stopwatch.GetElapsedTime(start, next).TotalMilliseconds, 0);
            start = next;
        }

        return spans;
    }
}
