using System.Numerics;
using Silk.NET.OpenGL;
using Tidesong.Desktop.Text;
using Tidesong.Desktop.Window;
using Tidesong.Engine.Graphics;
using Texture = Tidesong.Engine.Graphics.Texture;

namespace Tidesong.Desktop.Rendering;

/// <summary>
/// Draws the engine's draw list with OpenGL 3.3: all of a frame's quads and glyphs go up in one buffer, and each run
/// of quads with one texture and one blend is one draw call. The frame is drawn offscreen with the multisampling that
/// the quality level asks for and then copied to its destination; a pass at a lowered resolution is drawn smaller on
/// its own and laid back over the frame, scaled up.
/// </summary>
internal sealed class GlRenderer : IDisposable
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
    private readonly ClipQuad clipQuad;
    private readonly Action<int, int, GlyphBitmap> uploadGlyph;
    private readonly List<Vertex> glyphVertices = [];
    private readonly List<(int First, int Count)> textRanges = [];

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
        atlasTexture = new GpuTexture(gl, atlas.Size, atlas.Size, new byte[atlas.Size * atlas.Size * 4]);
        pictures = new TargetPool(gl);
        clipQuad = new ClipQuad(gl);
        uploadGlyph = (x, y, bitmap) => atlasTexture.Write(x, y, bitmap.Width, bitmap.Height, ToWhite(bitmap.Coverage));
    }

    /// <param name="samples">Multisampling of the frame: 0 for none.</param>
    public void Draw(DrawList list, FrameTarget target, int samples)
    {
        frame = target;
        this.samples = samples;
        textures.BeginFrame();
        meshes.BeginFrame();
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
        clipQuad.Dispose();
    }

    /// <summary>Places every glyph of the frame in the atlas; when it runs full, starts it again once with this frame's text only.</summary>
    private void LayOutText(DrawList list)
    {
        for (int attempt = 0; ; attempt++)
        {
            glyphVertices.Clear();
            textRanges.Clear();
            bool fits = true;
            bool onPixels = true;
            foreach (DrawCommand command in list.Commands)
            {
                if (command.Kind == DrawKind.View)
                {
                    View view = list.Views[command.Index];
                    onPixels = view.IsFlat && view.Target is null && view.PixelScale >= 1;
                }

                if (command.Kind != DrawKind.Text)
                {
                    continue;
                }

                TextRun run = list.TextRuns[command.Index];
                int first = glyphVertices.Count;
                fits = text.TryAppend(run, list.Glyphs.Slice(run.FirstGlyph, run.GlyphCount), frame.Letterbox.Scale, glyphVertices, onPixels);
                if (!fits)
                {
                    break;
                }

                textRanges.Add((first, glyphVertices.Count - first));
            }

            if (fits || attempt == 1)
            {
                break;
            }

            atlas.Clear();
        }

        // A frame with more text than the atlas holds draws what fitted.
        while (textRanges.Count < list.TextRuns.Length)
        {
            textRanges.Add((0, 0));
        }

        atlas.TakeUploads(uploadGlyph);
    }

    private static byte[] ToWhite(byte[] coverage)
    {
        // Premultiplied white: every channel carries the coverage.
        byte[] rgba = new byte[coverage.Length * 4];
        for (int i = 0; i < coverage.Length; i++)
        {
            rgba.AsSpan(i * 4, 4).Fill(coverage[i]);
        }

        return rgba;
    }

    private void BeginPass(in View view)
    {
        if (view.Target is { } renderTexture)
        {
            OffscreenTarget target = textures.Target(renderTexture, frame.Letterbox.Scale);
            float scale = target.Width / renderTexture.Size.X;
            pass = new Pass(view, target, Around(view.Viewport, scale, Vector2.Zero), scale, Vector2.Zero, Composite: null);
        }
        else
        {
            Vector2 offset = frame.Letterbox.Offset + new Vector2(frame.ShakeX, frame.ShakeY);
            PixelRect onScreen = Around(view.Viewport, frame.Letterbox.Scale, offset);
            pass = view.PixelScale < 1 && onScreen.Width > 0 && onScreen.Height > 0
                ? Lowered(view, onScreen)
                : new Pass(view, null, onScreen, frame.Letterbox.Scale, offset, Composite: null);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pass.Target?.Framebuffer ?? picture.Framebuffer);
        PixelRect viewport = pass.Viewport;
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        Clear(view, lowered: pass.Composite is not null);
        if (view.IsFlat)
        {
            gl.Disable(EnableCap.DepthTest);
        }
        else
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
        }
    }

    /// <summary>A pass at a share of the window's pixels, drawn on its own and laid over the frame when it ends.</summary>
    private Pass Lowered(in View view, PixelRect onScreen)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(onScreen.Width * view.PixelScale));
        int height = Math.Max(1, (int)MathF.Ceiling(onScreen.Height * view.PixelScale));
        OffscreenTarget target = pictures.For(width, height, samples);
        float scale = (float)width / onScreen.Width * frame.Letterbox.Scale;
        return new Pass(view, target, new PixelRect(0, 0, width, height), scale, -view.Viewport.Min * scale, Composite: onScreen);
    }

    private void Clear(in View view, bool lowered)
    {
        ClearBufferMask clear = 0;
        if (view.ClearColor is { } color)
        {
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            clear |= ClearBufferMask.ColorBufferBit;
        }
        else if (lowered)
        {
            // What the pass does not cover lets the frame below show through.
            gl.ClearColor(0, 0, 0, 0);
            clear |= ClearBufferMask.ColorBufferBit;
        }

        if (!view.IsFlat && view.ClearDepth || lowered)
        {
            gl.DepthMask(true);
            clear |= ClearBufferMask.DepthBufferBit;
        }

        if (clear != 0)
        {
            gl.Clear(clear);
        }
    }

    private void EndPass()
    {
        pass.Target?.Resolve();
        if (pass.Composite is { } onScreen && pass.Target is { } lowered)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture.Framebuffer);
            gl.Viewport(onScreen.X, onScreen.Y, (uint)onScreen.Width, (uint)onScreen.Height);
            gl.Scissor(onScreen.X, onScreen.Y, (uint)onScreen.Width, (uint)onScreen.Height);
            gl.Disable(EnableCap.DepthTest);
            SetBlend(Blend.Alpha);
            quadProgram.Use();
            quadProgram.Set("u_worldToClip", Matrix4x4.Identity);
            quadProgram.Set("u_texture", 0);
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, lowered.Texture.Handle);
            clipQuad.Draw();
        }

        pass = default;
    }

    private static PixelRect Around(Rect units, float scale, Vector2 offset) => PixelRect.Around(offset + units.Min * scale, offset + units.Max * scale);

    private void Scissor(Rect screenRect)
    {
        PixelRect clip = PixelRect.Around(pass.Offset + screenRect.Min * pass.PixelsPerUnit, pass.Offset + screenRect.Max * pass.PixelsPerUnit);
        int x0 = Math.Max(clip.X, pass.Viewport.X);
        int y0 = Math.Max(clip.Y, pass.Viewport.Y);
        int x1 = Math.Min(clip.X + clip.Width, pass.Viewport.X + pass.Viewport.Width);
        int y1 = Math.Min(clip.Y + clip.Height, pass.Viewport.Y + pass.Viewport.Height);
        gl.Scissor(x0, y0, (uint)Math.Max(0, x1 - x0), (uint)Math.Max(0, y1 - y0));
    }

    // Drawings are rasterised at the window's density in every pass, so a render texture at a lowered scale does not
    // rasterise them a second time.
    private void DrawQuads(Texture? texture, Blend blend, int first, int count) =>
        DrawQuads(textures.For(texture, frame.Letterbox.Scale), blend, first, count);

    private void DrawQuads(GpuTexture texture, Blend blend, int first, int count)
    {
        if (count == 0)
        {
            return;
        }

        // Quads among meshes are sprites and particles: hidden behind what is nearer, never hiding anything.
        gl.DepthMask(false);
        SetBlend(blend);
        quadProgram.Use();
        quadProgram.Set("u_worldToClip", pass.View.WorldToClip);
        quadProgram.Set("u_texture", 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        quads.Draw(first, count);
    }

    private void DrawMesh(in MeshRun run)
    {
        GpuMesh mesh = meshes.For(run.Mesh);
        if (mesh.IndexCount == 0)
        {
            return;
        }

        SetBlend(run.Blend);
        gl.DepthMask(run.Blend == Blend.Opaque);
        Lighting lighting = pass.View.Lighting;
        meshProgram.Use();
        meshProgram.Set("u_model", run.Transform);
        meshProgram.Set("u_worldToClip", pass.View.WorldToClip);
        meshProgram.Set("u_uvOffset", run.UvOffset);
        meshProgram.Set("u_tint", run.Tint);
        meshProgram.Set("u_lit", run.Lit ? 1 : 0);
        meshProgram.Set("u_sunDirection", Vector3.Normalize(lighting.SunDirection));
        meshProgram.Set("u_sunColor", Rgb(lighting.SunColor));
        meshProgram.Set("u_ambient", Rgb(lighting.Ambient));
        meshProgram.Set("u_fogColor", lighting.FogColor);
        meshProgram.Set("u_fogRange", new Vector2(lighting.FogStart, lighting.FogEnd));
        meshProgram.Set("u_texture", 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, textures.For(run.Texture, frame.Letterbox.Scale).Handle);
        mesh.Draw();
    }

    private static Vector3 Rgb(Color color) => new Vector3(color.R, color.G, color.B) * color.A;

    private void SetBlend(Blend blend)
    {
        switch (blend)
        {
            case Blend.Opaque:
                gl.Disable(EnableCap.Blend);
                break;
            case Blend.Additive:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
                break;
            default:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                break;
        }
    }

    /// <summary>
    /// The state of the view being drawn: where it goes (the frame, or a target of its own), how its units map to
    /// that target's pixels, and for a lowered pass where on the frame it is laid when it ends.
    /// </summary>
    private readonly record struct Pass(View View, OffscreenTarget? Target, PixelRect Viewport, float PixelsPerUnit, Vector2 Offset, PixelRect? Composite);
}
