using Tidesong.Engine.Animation;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Engine.UI;

namespace Tidesong.Engine;

/// <summary>
/// Owns all of the engine's state and steps it a frame at a time. A process holds one world at once; the static
/// doors (<see cref="Clock"/>, <see cref="Assets"/>, <see cref="Controls"/> and the like) lead to the current one.
/// </summary>
public sealed class World : IDisposable
{
    private static readonly List<Action> StaticResets = [];

    private bool hasQuit;

    public World(WorldSetup setup)
    {
        if (CurrentOrNull is not null)
        {
            throw new InvalidOperationException("Dispose the current world before making another.");
        }

        Setup = setup;
        CurrentOrNull = this;
        Random = new Random(setup.Seed);
        Time = new FrameTime(setup.Time);
        Resources = new ResourceStore(Path.Combine(setup.AssetsFolder, "resources"));
        Preferences = new PreferenceStore(setup.Disk, Path.Combine(setup.DataFolder, "prefs.json"));
        Audio = new AudioSystem();
    }

    public static World Current => CurrentOrNull ?? throw new InvalidOperationException("No world is running.");

    internal static World? CurrentOrNull { get; private set; }

    public WorldSetup Setup { get; }

    public SceneGraph Scene { get; } = new();

    public ResourceStore Resources { get; }

    public InputState Input { get; } = new();

    public PointerSystem Pointer { get; } = new();

    public AnimationSystem Animation { get; } = new();

    public GraphicsSystem Graphics { get; } = new();

    public AudioSystem Audio { get; }

    public Bridge Bridge { get; } = new();

    /// <summary>True from the moment the application starts to quit.</summary>
    public bool IsQuitting => hasQuit;

    public bool IsPaused { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    internal FrameTime Time { get; }

    internal Random Random { get; }

    internal PreferenceStore Preferences { get; }

    internal bool IsLogging { get; set; } = true;

    /// <summary>Has <paramref name="reset"/> run whenever a world is disposed. Call it from a static constructor.</summary>
    public static void ClearOnDispose(Action reset)
    {
        lock (StaticResets)
        {
            StaticResets.Add(reset);
        }
    }

    /// <summary>Runs one frame that lasts <paramref name="deltaTime"/> seconds and leaves its picture in the draw list.</summary>
    public void Step(float deltaTime)
    {
        Time.Advance(deltaTime);
        Audio.Step(Time.Delta);
        Scheduler.CompleteOperations();
        Bridge.DeliverMessages();
        Input.BeginFrame();
        Pointer.Step();
        Scene.StepTriggers();
        Scene.RunFirstFrames();
        Scene.RunFrames();
        Scheduler.RunTasksAndCalls();
        Animation.Step(Time.Delta);
        Scene.RunLateFrames();
        Graphics.BuildDrawList();
        Scheduler.RunEndOfFrame();
        Scene.DestroyDoomed();
    }

    /// <summary>Tells every component that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        if (paused)
        {
            Input.ReleaseAll();
        }

        Scene.NotifyAll(paused ? Notice.FocusLost : Notice.FocusGained);
        Scene.NotifyAll(paused ? Notice.Pause : Notice.Resume);
    }

    /// <summary>Quits in order: every component hears of it, then every object is destroyed.</summary>
    public void Dispose()
    {
        if (hasQuit)
        {
            return;
        }

        hasQuit = true;
        Scene.NotifyAll(Notice.Quit);
        Scene.DestroyEverything();
        Preferences.Save();
        ResetStatics();
        CurrentOrNull = null;
    }

    private static void ResetStatics()
    {
        Action[] resets;
        lock (StaticResets)
        {
            resets = [.. StaticResets];
        }

        foreach (Action reset in resets)
        {
            Faults.Guard(reset);
        }
    }
}
