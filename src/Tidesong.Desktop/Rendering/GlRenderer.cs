using Silk.NET.OpenGL;
using Tidesong.Desktop.Text;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

/// <summary>
/// Draws the engine's draw list with OpenGL 3.3: all of a frame's quads and glyphs go up in one buffer, and each run
/// of quads with one texture and one blend is one draw call. The frame is drawn offscreen with the multisampling that
/// the quality level asks for and then copied to its destination; a pass at a lowered resolution is drawn smaller on
/// its own and laid back over the frame, scaled up.
/// </summary>
internal sealed partial class GlRenderer : IDisposable
{
    // The letterbox bars, in the game's ink.
    private static readonly Color Bars = Color.Hex(0x12203F);

    private readonly GL gl;
    private readonly ShaderProgram quadProgram;
    private readonly ShaderProgram meshProgram;
    private readonly QuadBuffer quads;
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly GlyphAtlas atlas;
    private readonly TextQuads text;
    private readonly GpuTexture atlasTexture;
    private readonly TargetPool pictures;

    // Apart from the frames', so a lowered pass never draws into the frame it is laid over.
    private readonly TargetPool loweredPictures;
    private readonly ClipQuad clipQuad;
    private readonly Action<int, int, GlyphBitmap> uploadGlyph;
    private readonly List<Vertex> glyphVertices = [];
    private readonly List<(int First, int Count)> textRanges = [];

    // What the driver can multisample; a quality level may ask for more.
    private readonly int mostSamples;

    private FrameTarget frame;
    private int samples;
    private OffscreenTarget picture = null!;
    private Pass pass;

    public GlRenderer(GL gl, Typefaces typefaces)
    {
        this.gl = gl;
        quadProgram = new ShaderProgram(gl, Shaders.QuadVertex, Shaders.QuadFragment);
        meshProgram = new ShaderProgram(gl, Shaders.MeshVertex, Shaders.MeshFragment);
        quads = new QuadBuffer(gl);
        textures = new TextureCache(gl);
        meshes = new MeshCache(gl);
        atlas = new GlyphAtlas(new GlyphRasterizer(typefaces));
        text = new TextQuads(atlas);
        atlasTexture = GpuTexture.Coverage(gl, atlas.Size, atlas.Size);
        pictures = new TargetPool(gl);
        loweredPictures = new TargetPool(gl);
        mostSamples = gl.GetInteger(GLEnum.MaxSamples);
        clipQuad = new ClipQuad(gl);
        uploadGlyph = (x, y, bitmap) => atlasTexture.Write(x, y, bitmap.Width, bitmap.Height, bitmap.Coverage);
    }

    /// <param name="samples">Multisampling of the frame: 0 for none.</param>
    public void Draw(DrawList list, FrameTarget target, int samples)
    {
        frame = target;
        this.samples = Math.Clamp(samples, 0, mostSamples);
        textures.BeginFrame();
        meshes.BeginFrame();
        textures.Prepare(list, target.Letterbox.Scale);
        LayOutText(list);
        quads.Upload(list.Vertices, glyphVertices);

        picture = pictures.For(target.Letterbox.PixelWidth, target.Letterbox.PixelHeight, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture.Framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.Blend);

        BeginPass(View.Flat);
        foreach (DrawCommand command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawKind.View:
                    EndPass();
                    BeginPass(list.Views[command.Index]);
                    break;
                case DrawKind.Clip:
                    Scissor(list.Clips[command.Index]);
                    break;
                case DrawKind.Quads:
                    DrawQuads(command.Texture, command.Blend, command.Index, command.Count);
                    break;
                case DrawKind.Text:
                    (int first, int count) = textRanges[command.Index];
                    DrawQuads(atlasTexture, Blend.Alpha, list.Vertices.Length + first, count);
                    break;
                case DrawKind.Mesh:
                    DrawMesh(list.MeshRuns[command.Index]);
                    break;
            }
        }

        EndPass();
        gl.Disable(EnableCap.ScissorTest);
        picture.Resolve();
        picture.CopyTo(target.Framebuffer);
        pictures.EndFrame();
        loweredPictures.EndFrame();
    }

    /// <summary>Lets go of the textures and meshes of a world that is gone; glyphs stay, since they belong to no world.</summary>
    public void ForgetWorld()
    {
        textures.Clear();
        meshes.Clear();
    }

    public void Dispose()
    {
        quadProgram.Dispose();
        meshProgram.Dispose();
        quads.Dispose();
        textures.Dispose();
        meshes.Dispose();
        atlasTexture.Dispose();
        pictures.Dispose();
        loweredPictures.Dispose();
        clipQuad.Dispose();
    }
}
