using System.Diagnostics;
using System.Numerics;
using Tidesong.Content;
using Tidesong.Desktop.Audio;
using Tidesong.Desktop.Rendering;
using Tidesong.Desktop.Text;
using Tidesong.Desktop.Window;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using static SDL.SDL3;

namespace Tidesong.Desktop.Host;

/// <summary>The game in its window: one frame of input, game, picture and wait after another, until the player quits.</summary>
public sealed class DesktopGame
{
    private readonly DesktopOptions options;
    private readonly string dataFolder;
    private readonly ErrorLog errors;
    private readonly Shake shake = new();
    private readonly DrawList placeholder = new();

    private DesktopGame(DesktopOptions options, string dataFolder, TextWriter error)
    {
        this.options = options;
        this.dataFolder = dataFolder;
        errors = new ErrorLog(dataFolder, error);
    }

    /// <param name="box">Tells a player without a terminal why the game did not start or stopped.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(IReadOnlyList<string> args, Func<string, string?> environment, TextWriter output, TextWriter error, FailureBox box) =>
        Run(args, environment, output, error, box, game => game.Play(output));

    /// <param name="play">The game in its window; a test where no display is stands in for it.</param>
    internal static int Run(IReadOnlyList<string> args, Func<string, string?> environment, TextWriter output, TextWriter error, FailureBox box, Func<DesktopGame, int> play)
    {
        string sentence;
        try
        {
            DesktopOptions options = DesktopOptions.Parse(args);
            if (options.Help)
            {
                output.WriteLine(DesktopOptions.Usage);
                return 0;
            }

            string folder = DataFolder.Locate(environment);
            DataFolder.EnsureWritable(folder);
            using InstanceLock instance = InstanceLock.Take(folder);
            var game = new DesktopGame(options, folder, error);
            try
            {
                return play(game);
            }
            catch (Exception fault) when (fault is not StartupFailure)
            {
                sentence = game.Stopped(fault);
            }
        }
        catch (StartupFailure failure)
        {
            sentence = failure.Message;
        }

        // The data folder is free again by now, so a player who reads the box can start the game afresh beside it.
        error.WriteLine(sentence);
        box.Tell(sentence);
        return 1;
    }

    private int Play(TextWriter output)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Tidesong");
        SDL_SetHint(SDL_HINT_APP_ID, "tidesong");

        // Ctrl+C and SIGTERM are ours to turn into an orderly quit.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        using var signals = new QuitSignals();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => errors.Write((Exception)crash.ExceptionObject);
        try
        {
            using GameWindow window = GameWindow.Open(options.Width, options.Height, hidden: false);
            using Typefaces typefaces = Typefaces.Load(Typefaces.DefaultFolder);
            var fonts = new SkiaFontMetrics(typefaces);
            var device = new DesktopDevice(shake);
            DesktopDevice.DescribeGraphics(device, window.Renderer);
            var world = new World(new WorldSetup
            {
                DataFolder = dataFolder,
                OnFault = fault => errors.Write(fault),
                OnLog = (level, message) => output.WriteLine($"{level}: {message}"),
                Device = device,
                Fonts = fonts,
            });
            Task? starting = null;
            try
            {
                using AudioDevice audio = AudioDevice.Open(world.Audio.Mixer);
                int samples = world.Graphics.Quality.Multisampling;
                Placeholder.Fill(placeholder, fonts);

                // The game builds its start scene on a worker while this thread readies the renderer. The two meet only
                // in the typefaces, which guard their fallbacks, and in the error log, which any thread may write; the
                // world and the font metrics are the worker's alone until it is done.
                starting = Task.Run(() => GameContent.Start(world));
                using var renderer = new GlRenderer(window.Gl, typefaces);
                DrawUnseen(renderer, window, samples);
                starting.GetAwaiter().GetResult();
                Loop(window, world, renderer, fonts, signals, output);
            }
            finally
            {
                if (starting is not null)
                {
                    Task.WaitAny(starting);
                }

                world.Dispose();
            }

            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>Keeps a fault that stopped the game in errors.log.</summary>
    /// <returns>The sentence that tells the player where its details are.</returns>
    private string Stopped(Exception fault) =>
        errors.Write(fault)
            ? $"Tidesong stopped after a fault; the details are in {errors.Path}."
            : $"Tidesong stopped after a fault that it could not write to {errors.Path}.";

    private void Loop(GameWindow window, World world, GlRenderer renderer, IFontMetrics fonts, QuitSignals signals, TextWriter output)
    {
        var events = new WindowEvents(world);
        var pacer = new FramePacer(FramePacer.SwapIntervalFor(window.RefreshRate));
        window.SetSwapInterval(pacer.SwapInterval);
        var stats = new FrameStats();
        var fallback = new DetailFallback(world.Graphics.Quality);
        var frameClock = Stopwatch.StartNew();

        while (!signals.Requested)
        {
            (int width, int height) = window.PixelSize;
            var letterbox = new Letterbox(width, height);
            if (!events.Poll(letterbox, window.PixelsPerPoint))
            {
                break;
            }

            stats.BeginWork();
            long workStart = Stopwatch.GetTimestamp();
            world.Graphics.NativeResolution = new Vector2(width, height);
            float seconds = (float)frameClock.Elapsed.TotalSeconds;
            frameClock.Restart();
            world.Step(seconds);
            shake.Advance(seconds);
            (float shakeX, float shakeY) = shake.Offset;
            var target = new FrameTarget(0, letterbox, (int)(shakeX * letterbox.Scale), (int)(shakeY * letterbox.Scale));
            renderer.Draw(Picture(world, fonts), target, world.Graphics.Quality.Multisampling);

            bool last = stats.Frames + 1 == options.Frames;
            if (last && options.Screenshot is { } path)
            {
                PngFile.Save(path, width, height, window.ReadPixels());
            }

            window.Swap();
            stats.EndWork();
            if (fallback.Frame(Stopwatch.GetElapsedTime(workStart).TotalMilliseconds))
            {
                Log.Info($"Frames ran slow; the detail is now {world.Graphics.Quality.Current.Name}.");
            }

            if (last)
            {
                output.WriteLine(stats.Report(width, height, pacer.SwapInterval > 0 ? $"vsync at {window.RefreshRate:F0} Hz" : "the timer"));
                break;
            }

            pacer.Wait();
        }
    }

    /// <summary>
    /// Draws the placeholder into the back buffer, which the first frame then covers before any swap. A software driver
    /// compiles its shaders, multisampled targets and blits on their first use, tens of milliseconds each; this way
    /// that happens beside the game's start instead of in the first frame.
    /// </summary>
    private void DrawUnseen(GlRenderer renderer, GameWindow window, int samples)
    {
        (int width, int height) = window.PixelSize;
        renderer.Draw(placeholder, new FrameTarget(0, new Letterbox(width, height), 0, 0), samples);
    }

    /// <summary>The world's picture, or the placeholder while it has none.</summary>
    private DrawList Picture(World world, IFontMetrics fonts)
    {
        DrawList list = world.Graphics.DrawList;
        if (!list.Commands.IsEmpty)
        {
            return list;
        }

        if (placeholder.Commands.IsEmpty)
        {
            Placeholder.Fill(placeholder, fonts);
        }

        return placeholder;
    }
}
