using Silk.NET.OpenGL;
using SkiaSharp;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Texture = Tidesong.Engine.Graphics.Texture;

namespace Tidesong.Desktop.Rendering;

/// <summary>
/// The GPU side of the engine's textures: drawings rasterised once at the screen's density, render textures as
/// framebuffers, and plain white for untextured quads. What no frame has drawn for a while is let go.
/// </summary>
internal sealed class TextureCache(GL gl) : IDisposable
{
    // About half a minute at 60 frames a second.
    private const long UnusedFrames = 1800;

    // When a scene comes in, what the last one drew is let go after a second rather than after the half minute, so
    // the two scenes' drawings are not held at once.
    private const long SceneChangeUnusedFrames = 60;

    private readonly Dictionary<Texture, (GpuTexture Texture, float PixelsPerUnit)> drawings = [];
    private readonly Dictionary<RenderTexture, OffscreenTarget> targets = [];
    private readonly HashSet<Type> unknownKinds = [];
    private readonly List<VectorTexture> missing = [];

    // A few threads do nearly all of the good; each more keeps its own share of native memory after the work is done.
    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) };
    private long frame;

    public GpuTexture White { get; } = new(gl, 1, 1, [255, 255, 255, 255]);

    public void BeginFrame()
    {
        frame++;
        if (frame % UnusedFrames == 0)
        {
            Sweep(UnusedFrames);
        }
    }

    /// <summary>The texture to bind for a draw; <paramref name="pixelsPerUnit"/> is the density it is shown at.</summary>
    public GpuTexture For(Texture? texture, float pixelsPerUnit)
    {
        GpuTexture found = texture switch
        {
            null => White,
            RenderTexture target => Target(target, pixelsPerUnit).Texture,
            VectorTexture drawing => Drawing(drawing, pixelsPerUnit),
            _ => Unknown(texture),
        };
        found.LastUsed = frame;
        return found;
    }

    /// <summary>The framebuffer that a view draws a render texture into, sized by its scale at this density.</summary>
    public OffscreenTarget Target(RenderTexture texture, float pixelsPerUnit)
    {
        (int width, int height) = PassGeometry.TargetPixels(texture.Size, texture.Scale, pixelsPerUnit);
        if (targets.TryGetValue(texture, out OffscreenTarget? target) && (target.Width, target.Height) == (width, height))
        {
            return target;
        }

        target?.Dispose();
        target = targets[texture] = new OffscreenTarget(gl, width, height, samples: 4);
        return target;
    }

    /// <summary>Lets go of every drawing and render texture, for when the world that held them is gone.</summary>
    public void Clear()
    {
        foreach ((GpuTexture texture, _) in drawings.Values)
        {
            texture.Dispose();
        }

        foreach (OffscreenTarget target in targets.Values)
        {
            target.Dispose();
        }

        drawings.Clear();
        targets.Clear();
    }

    public void Dispose()
    {
        Clear();
        White.Dispose();
    }

    /// <summary>
    /// Rasterises at once, on the thread pool, the drawings that a frame shows for the first time at this density, so
    /// the frame that brings in a scene waits for the slowest of them rather than for each in turn.
    /// </summary>
    public void Prepare(DrawList list, float pixelsPerUnit)
    {
        missing.Clear();
        foreach (DrawCommand command in list.Commands)
        {
            Texture? texture = command.Kind switch
            {
                DrawKind.Quads => command.Texture,
                DrawKind.Mesh => list.MeshRuns[command.Index].Texture,
                _ => null,
            };
            if (texture is VectorTexture drawing && !IsReady(drawing, pixelsPerUnit) && !missing.Contains(drawing))
            {
                missing.Add(drawing);
            }
        }

        // One alone is drawn where it is first used.
        if (missing.Count < 2)
        {
            return;
        }

        Sweep(SceneChangeUnusedFrames);

        var rasterised = new (SKBitmap? Pixels, Exception? Fault)[missing.Count];
        Parallel.For(0, missing.Count, Workers, i => rasterised[i] = Rasterize(missing[i], pixelsPerUnit));
        for (int i = 0; i < missing.Count; i++)
        {
            Store(missing[i], pixelsPerUnit, rasterised[i]);
        }
    }

    private bool IsReady(VectorTexture drawing, float pixelsPerUnit) =>
        drawings.TryGetValue(drawing, out var cached) && cached.PixelsPerUnit == pixelsPerUnit;

    private GpuTexture Drawing(VectorTexture drawing, float pixelsPerUnit) =>
        IsReady(drawing, pixelsPerUnit) ? drawings[drawing].Texture : Store(drawing, pixelsPerUnit, Rasterize(drawing, pixelsPerUnit));

    private static (SKBitmap? Pixels, Exception? Fault) Rasterize(VectorTexture drawing, float pixelsPerUnit)
    {
        try
        {
            return (SvgRasterizer.Draw(drawing, pixelsPerUnit), null);
        }
        catch (Exception fault) when (fault is FormatException or InvalidOperationException or System.Xml.XmlException)
        {
            return (null, fault);
        }
    }

    private GpuTexture Store(VectorTexture drawing, float pixelsPerUnit, (SKBitmap? Pixels, Exception? Fault) rasterised)
    {
        if (drawings.TryGetValue(drawing, out var stale))
        {
            stale.Texture.Dispose();
        }

        GpuTexture texture;
        if (rasterised.Pixels is { } pixels)
        {
            // Straight from the rasteriser's memory, which goes as soon as the texture holds it.
            using (pixels)
            {
                texture = new GpuTexture(gl, pixels.Width, pixels.Height, pixels.GetPixelSpan(), drawing.Repeats);
            }
        }
        else
        {
            // A broken drawing shows nothing rather than ending the frame; it is still a fault to fix.
            Faults.Report(rasterised.Fault!);
            texture = new GpuTexture(gl, 1, 1, [0, 0, 0, 0]);
        }

        drawings[drawing] = (texture, pixelsPerUnit);
        return texture;
    }

    private GpuTexture Unknown(Texture texture)
    {
        if (unknownKinds.Add(texture.GetType()))
        {
            Log.Warning($"No way to draw textures of kind {texture.GetType().Name}; {texture.Name} is shown plain.");
        }

        return White;
    }

    private void Sweep(long unusedFrames)
    {
        foreach ((Texture key, var cached) in drawings.Where(entry => frame - entry.Value.Texture.LastUsed > unusedFrames).ToArray())
        {
            cached.Texture.Dispose();
            drawings.Remove(key);
        }
    }
}
