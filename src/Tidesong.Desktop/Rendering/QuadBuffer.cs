/*
 * Holds the corners of one frame and an index pattern that later frames reuse. Upload replaces the
 * corners and extends the indices where needed, after which Draw can be called for ranges of them.
 * The next Upload discards the corners, so a frame's draws must come before it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

/// <summary>A frame's quad corners, uploaded at once, and the shared triangles that turn every four into a quad.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// How many quads the index buffer covers; it only grows.
    /// </summary>
    private int quadCapacity;

    public QuadBuffer(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        uint stride = (uint)sizeof(Vertex);
        // Offsets in bytes of packed floats: three end at 12, two more at 20, then come four.
        // Vertex must keep its fields in this order.
        Attribute(0, 3, stride, 0);
        Attribute(1, 2, stride, 12);
        Attribute(2, 4, stride, 20);
        gl.BindVertexArray(0);
    }

    /// <summary>Uploads the draw list's corners followed by the extra ones (the glyphs), which start at <c>first.Length</c>.</summary>
    public void Upload(ReadOnlySpan<Vertex> first, List<Vertex> extra)
    {
        int count = first.Length + extra.Count;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Fresh storage spares the driver from waiting for draws that still read the old corners.
        // Room for at least four corners keeps the size above zero on an empty frame.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(Math.Max(count, 4) * sizeof(Vertex)), null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, first);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, first.Length * sizeof(Vertex), (ReadOnlySpan<Vertex>)CollectionsMarshal.AsSpan(extra));
        // Called while the vertex array is bound, since the binding of the index buffer is part of
        // its state.
        EnsureIndices(count / 4);
    }

    /// <summary>Draws <paramref name="count"/> corners from <paramref name="firstVertex"/>, four a quad.</summary>
    public void Draw(int firstVertex, int count)
    {
        gl.BindVertexArray(vertexArray);
        // Eight corners give 8 / 4 * 6 = 12 indices. The indices count from zero and firstVertex
        // is added to each, so with a firstVertex of 20, index 5 reads corner 25.
        gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedInt, null, firstVertex);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void EnsureIndices(int quads)
    {
        if (quads <= quadCapacity)
        {
            return;
        }

        // Doubling keeps slow growth from rebuilding the indices frame after frame: from 100, a
        // need of 101 gives 200, and a need of 250 gives 250.
        quadCapacity = Math.Max(quads, 2 * quadCapacity);
        var indices = new uint[quadCapacity * 6];
        for (uint quad = 0; quad < quadCapacity; quad++)
        {
            // Split along a to c, as the draw list's corners go round the quad.
            uint a = quad * 4;
            (indices[quad * 6], indices[quad * 6 + 1], indices[quad * 6 + 2]) = (a, a + 1, a + 2);
            (indices[quad * 6 + 3], indices[quad * 6 + 4], indices[quad * 6 + 5]) = (a, a + 2, a + 3);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<uint>)indices, BufferUsageARB.StaticDraw);
    }

    private void Attribute(uint index, int size, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
    }
}
