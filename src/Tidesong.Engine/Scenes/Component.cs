using Tidesong.Engine.Platform;

namespace Tidesong.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. It overrides the notifications that it cares about.</summary>
public abstract partial class Component
{
    private bool isCreated;
    private bool isEnding;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The owner as a UI rectangle. Only for components that sit on one.</summary>
    public Widget Widget => (Widget)Owner;

    /// <summary>False once the component, or its object, has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            CatchUp();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Which of the scene graph's per-frame lists hold this component.</summary>
    internal FrameWork Enlisted { get; set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Owner.World.Scene.Doom(this);

    public void DestroyNow()
    {
        if (IsAlive)
        {
            End();
            Owner.Forget(this);
        }
    }

    public override string ToString() => $"{Owner.Name} ({GetType().Name})";

    /// <summary>Once, when the component first finds itself on an active object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after all frames, tasks and animators.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The owner, or an object above it, got another parent or another place among its siblings.</summary>
    protected virtual void OnRearranged() { }

    protected virtual void OnBecameVisible() { }

    protected virtual void OnBecameInvisible() { }

    protected virtual void OnTriggerEnter() { }

    protected virtual void OnTriggerExit() { }

    protected virtual void OnAppFocus(bool hasFocus) { }

    protected virtual void OnAppPause(bool isPaused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject owner) => Owner = owner;

    /// <summary>Sends whichever of create, enable and disable are due. Safe to call at any time, also from inside them.</summary>
    internal void CatchUp()
    {
        if (Owner is null || !IsAlive)
        {
            return;
        }

        if (!isCreated && Owner.IsActiveInScene)
        {
            isCreated = true;
            Notify(Notice.Create);
        }

        SetRunning(IsAlive && isCreated && Enabled && Owner.IsActiveInScene);
    }

    internal void End()
    {
        if (!IsAlive || isEnding)
        {
            return;
        }

        isEnding = true;
        SetRunning(false);
        Notify(Notice.Destroy);
        IsAlive = false;
    }

    internal void Notify(Notice notice)
    {
        if (!isCreated || !IsAlive)
        {
            return;
        }

        try
        {
            Dispatch(notice);
        }
        catch (Exception fault)
        {
            Faults.Report(fault);
        }
    }

    private void SetRunning(bool running)
    {
        running &= !isEnding;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Owner.World.Scene.Enlist(this);
        }

        Notify(running ? Notice.Enable : Notice.Disable);
    }

    private void Dispatch(Notice notice)
    {
        switch (notice)
        {
            case Notice.Frame: OnFrame(); break;
            case Notice.LateFrame: OnLateFrame(); break;
            case Notice.Create: OnCreate(); break;
            case Notice.Enable: OnEnable(); break;
            case Notice.FirstFrame: OnFirstFrame(); break;
            case Notice.Disable: OnDisable(); break;
            case Notice.Destroy: OnDestroy(); break;
            case Notice.Rearranged: OnRearranged(); break;
            case Notice.BecameVisible: OnBecameVisible(); break;
            case Notice.BecameInvisible: OnBecameInvisible(); break;
            case Notice.TriggerEnter: OnTriggerEnter(); break;
            case Notice.TriggerExit: OnTriggerExit(); break;
            case Notice.FocusGained or Notice.FocusLost: OnAppFocus(notice == Notice.FocusGained); break;
            case Notice.Pause or Notice.Resume: OnAppPause(notice == Notice.Pause); break;
            case Notice.Quit: OnAppQuit(); break;
        }
    }
}
