using Tidesong.Desktop.Window;

namespace Tidesong.Desktop.Rendering;

/// <summary>
/// Where a frame goes: a framebuffer (0 for the window) of some size in pixels, with the screen letterboxed into it
/// and moved by some pixels while the picture shakes.
/// </summary>
internal readonly record struct FrameTarget(uint Framebuffer, Letterbox Letterbox, int ShakeX = 0, int ShakeY = 0);
