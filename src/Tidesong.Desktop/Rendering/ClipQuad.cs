/*
 * Uploads four corners once, in the constructor, and draws them as a triangle fan on each Draw.
 * The corners already lie at the edges of clip space, so EndPass pairs them with an identity
 * matrix and lets the viewport decide which part of the frame they cover. Program, texture and
 * blending must be set beforehand, since Draw binds only the vertex array.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

/// <summary>One quad over the whole viewport, for laying a picture drawn at a lower resolution back over the frame.</summary>
internal sealed unsafe class ClipQuad : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;

    public ClipQuad(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        ReadOnlySpan<Vertex> corners =
        [
            new(new Vector3(-1, -1, 0), new Vector2(0, 0), Color.White),
            new(new Vector3(-1, 1, 0), new Vector2(0, 1), Color.White),
            new(new Vector3(1, 1, 0), new Vector2(1, 1), Color.White),
            new(new Vector3(1, -1, 0), new Vector2(1, 0), Color.White),
        ];
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        // The byte offsets below must match Vertex: three position floats fill 12 bytes, and two
        // texture floats put the colour at 12 + 8 = 20.
        uint stride = (uint)sizeof(Vertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)20);
        gl.BindVertexArray(0);
    }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.TriangleFan, 0, 4);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
    }
}
