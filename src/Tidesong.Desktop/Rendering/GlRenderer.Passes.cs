using System.Numerics;
using Silk.NET.OpenGL;
using Tidesong.Desktop.Window;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

// Where each view of the draw list draws, and how its units meet that target's pixels.
internal sealed partial class GlRenderer
{
    private void BeginPass(in View view)
    {
        if (view.Target is { } renderTexture)
        {
            OffscreenTarget target = textures.Target(renderTexture, frame.Letterbox.Scale);
            pass = new Pass(view, target, PassGeometry.InTarget(view.Viewport, target.Width / renderTexture.Size.X), Composite: null);
        }
        else
        {
            var onScreen = PassGeometry.OnScreen(view.Viewport, frame.Letterbox, new Vector2(frame.ShakeX, frame.ShakeY));
            pass = view.PixelScale < 1 && onScreen.Viewport is { Width: > 0, Height: > 0 }
                ? Lowered(view, onScreen.Viewport)
                : new Pass(view, null, onScreen, Composite: null);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pass.Target?.Framebuffer ?? picture.Framebuffer);
        PixelRect viewport = pass.Geometry.Viewport;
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
        var geometry = PassGeometry.Lowered(view.Viewport, onScreen, view.PixelScale, frame.Letterbox.Scale);
        OffscreenTarget target = loweredPictures.For(geometry.Viewport.Width, geometry.Viewport.Height, samples);
        return new Pass(view, target, geometry, Composite: onScreen);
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

    private void Scissor(Rect screenRect)
    {
        PixelRect clip = pass.Geometry.Clip(screenRect);
        gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
    }

    /// <summary>
    /// The state of the view being drawn: where it goes (the frame, or a target of its own), how its units map to
    /// that target's pixels, and for a lowered pass where on the frame it is laid when it ends.
    /// </summary>
    private readonly record struct Pass(View View, OffscreenTarget? Target, PassGeometry Geometry, PixelRect? Composite);
}
