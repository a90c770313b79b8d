/*
 * Keeps one mesh in a vertex array with a vertex and an index buffer. The constructor records the
 * attribute layout and the index buffer in the vertex array, so Draw has only to bind that. Upload
 * must run before the first Draw, and the version and index count that it notes tell MeshCache
 * whether the mesh is current.
 */
using Silk.NET.OpenGL;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

/// <summary>One mesh's vertices and triangles on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        uint stride = (uint)sizeof(MeshVertex);
        // Offsets count bytes of packed floats: three end at 12, three more at 24, four more at
        // 40. MeshVertex must keep its fields in this order.
        Attribute(0, 3, stride, 0);
        Attribute(1, 3, stride, 12);
        Attribute(2, 4, stride, 24);
        Attribute(3, 2, stride, 40);
        gl.BindVertexArray(0);
    }

    public int Version { get; private set; }

    /// <summary>Below zero until the first upload.</summary>
    public int IndexCount { get; private set; } = -1;

    public long LastUsed { get; set; }

    public void Upload(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices, int version)
    {
        gl.BindVertexArray(vertexArray);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
        IndexCount = indices.Length;
        Version = version;
    }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        // The null is an offset of zero into the index buffer. IndexCount must no longer be -1
        // here, since the cast would turn that into a huge count.
        gl.DrawElements(PrimitiveType.Triangles, (uint)IndexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Attribute(uint index, int size, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
    }
}
