/*
 * Builds the harbour scene, then puts another boat 100 units away along x, on a layer of its own,
 * where a second camera draws it into a render texture. A dialog shows that texture through a
 * RawImage, which is how a 3D model appears inside a window. The world is stepped last, once
 * scene, camera and window all exist.
 */
using System.Numerics;
using Tidesong.Content.Models;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Gallery;

/// <summary>A camera of its own draws a boat into a picture that a window shows, over the harbour scene.</summary>
public static class BoatPreviewPicture
{
    /// <summary>The layer that only the preview's camera draws.</summary>
    private const int PreviewLayer = 8;

    private static readonly Vector3 Stage = new(100, 0, 0);

    [Picture("boat-preview")]
    public static void BoatPreview(World world)
    {
        ModelPicture.Harbour(world);
        var preview = new RenderTexture("BoatPreview", new Vector2(440, 400));

        var camera = new SceneObject("PreviewCamera") { Position = Stage + new Vector3(2.6f, 1.7f, -3.4f) };
        camera.LookAt(Stage + new Vector3(0, 0.75f, 0));
        // The mask holds one bit per layer: 1 << 8 is 256, so this camera draws layer 8 alone.
        camera.Add<Camera>(c => (c.Target, c.LayerMask, c.ClearMode, c.Background, c.FieldOfView) = (preview, 1 << PreviewLayer, ClearMode.Color, Color.Hex(0xFFE4C2), 40));

        SceneObject boat = TestBoatModel.Make("PreviewBoat");
        boat.Position = Stage;
        // Layers are set object by object; a part left out would be missing from the preview.
        foreach (SceneObject part in boat.Walk())
        {
            part.Layer = PreviewLayer;
        }

        Window<UIObject>(window =>
        {
            var picture = new Widget("Preview") { Size = preview.Size };
            picture.Add<RawImage>(image => image.Texture = preview);
            Widget dialog = Dialog(title: "lvupui_1", onClose: () => { }, picture, Label(TextStyle.Number, text: "lv.3"));
            dialog.GetInChildren<Text>()!.Value = "Boat";
            return dialog;
        });

        ModelPicture.Settle(world);
    }
}
