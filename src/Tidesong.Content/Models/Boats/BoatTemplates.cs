using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Home;
using Tidesong.Game.Screens.Upgrades;

namespace Tidesong.Content.Models.Boats;

/// <summary>The boats as the windows show them: "Boat/BoatUI_" and the boat's id, each with its <see cref="BoatUI"/>.</summary>
public static class BoatTemplates
{
    public const string UiFolder = "Boat/BoatUI_";

    /// <summary>The pennant's colour for each tile skin, for a skin whose picture is not a texture.</summary>
    public static readonly IReadOnlyDictionary<int, Color> SkinColors = new Dictionary<int, Color>
    {
        [1001] = ModelPalette.Cream,
        [1002] = ModelPalette.Coral,
        [1003] = Color.Hex(0xF4EEFF),
        [1004] = ModelPalette.Gold,
        [1005] = Color.Hex(0x4FE0D0),
        [1006] = ModelPalette.Violet,
    };

    public static void Register(World world)
    {
        for (int id = 1; id <= BoatDesigns.All.Length; id++)
        {
            BoatDesign design = BoatDesigns.Of(id);
            world.Resources.AddTemplate(UiFolder + id, () => Preview(design));
        }
    }

    private static SceneObject Preview(BoatDesign design)
    {
        SceneObject boat = BoatModel.Make(design, "BoatUI_" + design.Name);
        boat.Add(new BoatUI { boatMesh = boat.Find("Body")!.Get<MeshRenderer>(), boat = Dress(boat, boat) });
        return boat;
    }

    /// <summary>
    /// Puts on <paramref name="holder"/> the <see cref="Boat"/> that flies the skin in use on the flag of
    /// <paramref name="model"/>, at sea and in the windows alike. The flag is white so that the skin's picture shows
    /// in its own colours.
    /// </summary>
    public static Boat Dress(SceneObject holder, SceneObject model)
    {
        MeshRenderer flag = model.Find("Flag")!.Get<MeshRenderer>()!;
        flag.SharedMaterial = new Material("Flag") { Color = Color.White };
        return holder.Add<Boat>(b => (b.nodeMesh, b.flagColors) = (flag, new Dictionary<int, Color>(SkinColors)));
    }
}
