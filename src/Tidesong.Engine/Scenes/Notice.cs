namespace Tidesong.Engine.Scenes;

/// <summary>The notifications that the engine sends to components.</summary>
internal enum Notice
{
    Create,
    Enable,
    FirstFrame,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Rearranged,
    BecameVisible,
    BecameInvisible,
    TriggerEnter,
    TriggerExit,
    FocusGained,
    FocusLost,
    Pause,
    Resume,
    Quit,
}
