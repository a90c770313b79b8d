using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Progression.Home;

namespace Tidesong.Content.Home;

/// <summary>
/// The number over a slot's island, drawn flat over the scene where the island shows: gold once passed, coral while it
/// waits to be played, pale with a lock beyond the open levels. It hides while the island is over the horizon.
/// </summary>
public sealed class SlotBadge : Component
{
    /// <summary>How near, in units, the badge is drawn at its full size.</summary>
    private const float FullSizeDistance = 24;

    public LevelObj? Slot { get; set; }

    public SceneObject? Anchor { get; set; }

    public SceneObject? WheelCenter { get; set; }

    public Camera? Camera { get; set; }

    public Widget? Face { get; set; }

    public Text? Number { get; set; }

    public Image? Disc { get; set; }

    public Image? Ring { get; set; }

    public SceneObject? Lock { get; set; }

    protected override void OnLateFrame()
    {
        if (Face is null || Slot is null || Anchor is null || Camera is null)
        {
            return;
        }

        Vector3 at = Anchor.Position;
        Vector3 screen = Camera.WorldToScreenPoint(at);
        bool faces = WheelCenter is null || Vector3.Dot(at - WheelCenter.Position, Camera.Owner.Position - at) > 0;
        bool shown = Slot.root is { IsActiveInScene: true } && Slot.levelID > 0 && screen.Z > 0 && faces;
        Face.SetActive(shown);
        if (!shown)
        {
            return;
        }

        Face.Position = new Vector3(screen.X, screen.Y, 0);
        Face.LocalScale = new Vector3(Math.Clamp(FullSizeDistance / screen.Z, 0.45f, 1.25f));
        bool passed = Slot.passedObj is { IsActive: true };
        bool open = Slot.curLevelObj is { IsActive: true };
        Number!.Value = Slot.levelID.ToString();
        (Color disc, Color ink) = passed ? (Palette.Gold, Palette.Ink) : open ? (Palette.Coral, Palette.White) : (Palette.Pale, Palette.InkSoft);
        Disc!.Color = disc;
        Number.Color = ink;
        Lock?.SetActive(!passed && !open);
    }
}
