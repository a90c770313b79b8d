/*
 * Issues the draw calls of the pass that BeginPass has set up. Both kinds of draw take their
 * matrix from the shared pass and their texture density from the frame, so they belong between
 * BeginPass and EndPass, which clears the pass. Each sets its own blending, depth writing, program
 * and texture, so quads and meshes can follow one another without restoring state. Depth testing
 * and the scissor stay as the pass left them.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tidesong.Engine.Graphics;
using Texture = Tidesong.Engine.Graphics.Texture;

namespace Tidesong.Desktop.Rendering;

// The draw calls: runs of quads, and meshes lit and fogged by their view.
internal sealed partial class GlRenderer
{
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
        // Leaves before any GL state changes, as an empty run of quads does.
        if (mesh.IndexCount == 0)
        {
            return;
        }

        SetBlend(run.Blend);
        // Where the view tests depth, a blended mesh can be hidden by nearer ones but leaves no
        // depth of its own, so what is drawn behind it later still shows.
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

    /// <summary>
    /// Alpha acts as the light's strength: a red of 0.8 at alpha 0.5 reaches the shader as 0.4.
    /// </summary>
    private static Vector3 Rgb(Color color) => new Vector3(color.R, color.G, color.B) * color.A;

    /// <summary>
    /// Both blended cases take the source at full weight, so its colour must already be multiplied
    /// by its alpha. In the default case, red 0.5 at alpha 0.5 over red 0.6 gives 0.5 + 0.6 × 0.5 =
    /// 0.8.
    /// </summary>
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
}
