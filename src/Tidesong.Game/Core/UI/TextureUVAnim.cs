using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.UI;

/// <summary>Scrolls a texture across its renderer, slowly, as water or cloud drifts.</summary>
public sealed class TextureUVAnim : Component
{
    /// <summary>The texture that scrolls; the main one when empty.</summary>
    public string textureName = "";
    public float speedX;
    public float speedY;
    public Material? mat;
    public float clock;

    protected override void OnCreate() => mat = Owner.Get<Renderer>()?.Material;

    protected override void OnFrame()
    {
        clock += Clock.DeltaTime * 0.05f;
        float turn = clock % 1;
        var offset = new Vector2(turn * speedX, turn * speedY);
        if (mat is null)
        {
            return;
        }

        if (textureName.Length == 0)
        {
            mat.TextureOffset = offset;
        }
        else
        {
            mat.SetVector(textureName, new Vector4(offset, 0, 0));
        }
    }
}
