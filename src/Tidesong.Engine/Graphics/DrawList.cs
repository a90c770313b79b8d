/*
 * Records a frame as commands, each pointing by index into a side list with its data, such as
 * views, clips, vertices or runs. Clear empties everything, Begin opens a pass, and the clips and
 * shapes added after it belong to that pass. Commands stay in the order of the calls, which is the
 * drawing order; only neighbouring quads are merged.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tidesong.Engine.Graphics;

/// <summary>One frame's picture as data, in drawing order. The engine refills it every frame and the host draws it.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<View> views = [];
    private readonly List<Rect> clips = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<TextRun> textRuns = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<MeshRun> meshRuns = [];

    /// <summary>
    /// A view of the list's own storage, not a copy, as are the spans below; take it once filling
    /// is done, since adding may move the storage.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views);

    public ReadOnlySpan<Rect> Clips => CollectionsMarshal.AsSpan(clips);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<TextRun> TextRuns => CollectionsMarshal.AsSpan(textRuns);

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<MeshRun> MeshRuns => CollectionsMarshal.AsSpan(meshRuns);

    public Rect CurrentClip { get; private set; }

    public void Clear()
    {
        commands.Clear();
        views.Clear();
        clips.Clear();
        vertices.Clear();
        textRuns.Clear();
        glyphs.Clear();
        meshRuns.Clear();
    }

    /// <summary>Starts a pass, with no clip.</summary>
    public void Begin(in View view)
    {
        commands.Add(new DrawCommand(DrawKind.View, views.Count));
        views.Add(view);
        // Set without a Clip command, so clipping to the whole screen straight after this adds
        // nothing.
        CurrentClip = Screen.Rect;
    }

    public void Clip(Rect screenRect)
    {
        if (screenRect != CurrentClip)
        {
            commands.Add(new DrawCommand(DrawKind.Clip, clips.Count));
            clips.Add(CurrentClip = screenRect);
        }
    }

    /// <summary>Adds a quad whose corners go round it; it is split along a to c.</summary>
    public void Quad(Texture? texture, Blend blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        // Only the last command can grow, because its vertices are then the end of the list. Two
        // matching quads in a row give one command with Count 8; a clip, text or mesh between them
        // gives two.
        if (commands is [.., { Kind: DrawKind.Quads } last] && last.Texture == texture && last.Blend == blend)
        {
            commands[^1] = last with { Count = last.Count + 4 };
        }
        else
        {
            commands.Add(new DrawCommand(DrawKind.Quads, vertices.Count, 4, texture, blend));
        }

        // One by one: a collection expression here would allocate an array for every quad.
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    /// <summary>Adds a rectangle of an object's own space, from its lower left corner clockwise.</summary>
    public void Quad(Texture? texture, Blend blend, in Matrix4x4 transform, Rect rect, Rect uv, Color color)
    {
        // Only the corner is moved as a point; the edges use the matrix's axis rows, which hold
        // turn and scale but no translation.
        Vector3 origin = Vector3.Transform(new Vector3(rect.Min, 0), transform);
        Vector3 across = transform.X.AsVector3() * rect.Width;
        Vector3 up = transform.Y.AsVector3() * rect.Height;
        Quad(
            texture,
            blend,
            new Vertex(origin, uv.Min, color),
            new Vertex(origin + up, uv.At(Vector2.UnitY), color),
            new Vertex(origin + across + up, uv.Max, color),
            new Vertex(origin + across, uv.At(Vector2.UnitX), color));
    }

    public void Text(ReadOnlySpan<PlacedGlyph> run, in TextPaint paint, in Matrix4x4 transform)
    {
        commands.Add(new DrawCommand(DrawKind.Text, textRuns.Count));
        // The start is read before the glyphs are added: with 10 stored, a run of 4 covers 10 to
        // 13.
        textRuns.Add(new TextRun(transform, paint, glyphs.Count, run.Length));
        glyphs.AddRange(run);
    }

    public void Mesh(in MeshRun run)
    {
        // Meshes are never merged, so each command stands for one run.
        commands.Add(new DrawCommand(DrawKind.Mesh, meshRuns.Count, 1, run.Texture, run.Blend));
        meshRuns.Add(run);
    }
}
