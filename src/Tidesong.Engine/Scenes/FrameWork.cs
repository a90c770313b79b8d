namespace Tidesong.Engine.Scenes;

/// <summary>The per-frame notifications, as a set.</summary>
[Flags]
internal enum FrameWork
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
}
