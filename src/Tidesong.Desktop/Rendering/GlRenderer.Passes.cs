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


    /// <summary>
    /// The state of the view being drawn: where it goes (the frame, or a target of its own), how its units map to
    /// that target's pixels, and for a lowered pass where on the frame it is laid when it ends.
    /// </summary>
    private readonly record struct Pass(View View, OffscreenTarget? Target, PixelRect Viewport, float PixelsPerUnit, Vector2 Offset, PixelRect? Composite);
}
