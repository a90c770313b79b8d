using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Content.Kit;

/// <summary>Sinks a button's face onto its lip while a finger holds it down.</summary>
public sealed class PressSink : Component
{
    public Widget? Face { get; set; }

    protected override void OnCreate()
    {
        if (Owner.Get<Button>() is { } button)
        {
            button.PressChanged += Sink;
        }
    }

    private void Sink(bool pressed)
    {
        if (Face is not null)
        {
            Face.AnchoredPosition = new Vector2(0, pressed ? Look.PressedDepth - Look.LipDepth / 2 : Look.LipDepth / 2);
        }
    }
}
