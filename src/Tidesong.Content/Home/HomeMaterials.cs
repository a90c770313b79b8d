using Tidesong.Engine.Graphics;
using Tidesong.Game.Progression.Home;

namespace Tidesong.Content.Home;

/// <summary>The colour sets that the islands wear in turn, half a turn of the wheel each: sand, hill, trees.</summary>
public static class HomeMaterials
{
    private static readonly (uint Sand, uint Hill, uint Trees)[] Sets =
    [
        (0xF6D39A, 0x4FB98A, 0x2E8F73),
        (0xFFE2B8, 0xF2A65A, 0xC8553D),
        (0xEBDDF7, 0x9A88FF, 0x5E4FC2),
        (0xFFF1D6, 0x7FD8E8, 0x3591B8),
    ];

    public static List<BankuaiMaterial> Build() =>
    [
        .. Sets.Select((set, i) => new BankuaiMaterial
        {
            materialList = [Paint($"Sand{i}", set.Sand), Paint($"Hill{i}", set.Hill), Paint($"Trees{i}", set.Trees)],
        }),
    ];

    private static Material Paint(string name, uint rgb) => new(name) { Color = Color.Hex(rgb) };
}
