using Tidesong.Engine.Graphics;

namespace Tidesong.Game.Progression.Home;

/// <summary>One set of materials that a slot's block may wear.</summary>
public sealed class BankuaiMaterial
{
    public List<Material> materialList = [];
}
