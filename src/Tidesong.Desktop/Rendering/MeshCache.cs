/*
 * Hands out the GPU copy of a mesh, made or refreshed when For is asked for it. BeginFrame
 * advances the frame counter that For stamps on what it returns, and on every 1800th frame
 * disposes of copies whose stamp is too old. The cache owns the copies, so callers must not
 * dispose of them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

/// <summary>Meshes uploaded once and again only when their version moves. What no frame has drawn for a while is let go.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const long UnusedFrames = 1800;

    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private long frame;

    public void BeginFrame()
    {
        frame++;
        // A mesh last used in frame 1799 goes at frame 3600, after 1801 frames; one last used in
        // frame 1800 stays until 5400.
        if (frame % UnusedFrames == 0)
        {
            foreach (Mesh mesh in meshes.Where(entry => frame - entry.Value.LastUsed > UnusedFrames).Select(entry => entry.Key).ToArray())
            {
                meshes.Remove(mesh, out GpuMesh? unused);
                unused!.Dispose();
            }
        }
    }

    public GpuMesh For(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out GpuMesh? uploaded))
        {
            uploaded = meshes[mesh] = new GpuMesh(gl);
        }

        // A new GpuMesh has version 0, which the mesh may have as well, so the negative index
        // count forces the first upload.
        if (uploaded.Version != mesh.Version || uploaded.IndexCount < 0)
        {
            uploaded.Upload(CollectionsMarshal.AsSpan(mesh.Vertices), CollectionsMarshal.AsSpan(mesh.Indices), mesh.Version);
        }

        uploaded.LastUsed = frame;
        return uploaded;
    }

    public void Clear()
    {
        foreach (GpuMesh mesh in meshes.Values)
        {
            mesh.Dispose();
        }

        meshes.Clear();
    }

    public void Dispose() => Clear();
}
