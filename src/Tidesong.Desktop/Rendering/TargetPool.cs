/*
 * Lends out framebuffers during a frame and disposes the idle ones in EndFrame, which must run
 * once a frame after the last use. The pool owns the targets, so callers do not dispose them, and
 * equal requests within a frame share one.
 */
using Silk.NET.OpenGL;

namespace Tidesong.Desktop.Rendering;

/// <summary>Framebuffers by size and multisampling, kept while frames use them and let go at the end of one that did not.</summary>
internal sealed class TargetPool(GL gl) : IDisposable
{
    private readonly Dictionary<(int Width, int Height, int Samples), (OffscreenTarget Target, bool Used)> targets = [];
    private readonly List<(int Width, int Height, int Samples)> keys = [];

    public OffscreenTarget For(int width, int height, int samples)
    {
        var key = (width, height, samples);
        OffscreenTarget target = targets.TryGetValue(key, out var known) ? known.Target : new OffscreenTarget(gl, width, height, samples);
        targets[key] = (target, true);
        return target;
    }

    public void EndFrame()
    {
        // Walks a copy of the keys, since the loop changes the dictionary.
        keys.Clear();
        keys.AddRange(targets.Keys);
        foreach (var key in keys)
        {
            (OffscreenTarget target, bool used) = targets[key];
            if (used)
            {
                targets[key] = (target, false);
            }
            else
            {
                // A target last requested in frame 5 loses its mark at that frame's end and goes
                // at the end of frame 6.
                target.Dispose();
                targets.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach ((OffscreenTarget target, _) in targets.Values)
        {
            target.Dispose();
        }
    }
}
