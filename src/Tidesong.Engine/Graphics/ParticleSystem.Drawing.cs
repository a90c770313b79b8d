/*
 * Turns the living particles into quads for the camera being drawn, reading the packed array that
 * Advance fills and moves. Orientation comes from the camera's rotation alone, so turning the
 * emitter does not tilt its pictures.
 */
using System.Numerics;

namespace Tidesong.Engine.Graphics;

public sealed partial class ParticleSystem
{
    private static readonly Rect WholeTexture = Rect.Unit;

    protected internal override void Draw(DrawList list)
    {
        if (ParticleCount == 0 || Owner.World.Graphics.DrawingCamera is not { } camera)
        {
            return;
        }

        // Each particle lies in the camera's own plane, so it faces the viewer from anywhere.
        Quaternion facing = camera.Owner.Rotation;
        Vector3 right = Vector3.Transform(Vector3.UnitX, facing);
        Vector3 up = Vector3.Transform(Vector3.UnitY, facing);
        for (int i = 0; i < ParticleCount; i++)
        {
            ref readonly Particle particle = ref particles[i];
            float life = particle.Life;
            // Half an edge, since the corners lie this far to either side of the centre: size 2
            // with EndSize 0.5 at half life gives 2 * 0.75 / 2 = 0.75.
            float half = particle.Size * float.Lerp(1, EndSize, life) / 2;
            Color color = Color.Lerp(StartColor, EndColor, life);
            Vector3 across = right * half;
            Vector3 upward = up * half;
            list.Quad(
                Texture,
                Blend,
                new Vertex(particle.Position - across - upward, WholeTexture.Min, color),
                new Vertex(particle.Position - across + upward, new Vector2(0, 1), color),
                new Vertex(particle.Position + across + upward, WholeTexture.Max, color),
                new Vertex(particle.Position + across - upward, new Vector2(1, 0), color));
        }
    }
}
