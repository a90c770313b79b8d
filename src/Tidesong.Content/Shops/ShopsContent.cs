/*
 * Registers the templates of the boats and of the shop windows in one call. The window templates
 * are handed over as build functions, so registering them builds no window yet.
 */
using Tidesong.Content.Models.Boats;
using Tidesong.Engine;

namespace Tidesong.Content.Shops;

/// <summary>The shops' windows and the boats that they show.</summary>
public static class ShopsContent
{
    public static void Install(World world)
    {
        BoatTemplates.Register(world);
        LevelUpTemplate.Register(world);
        NodeTemplate.Register(world);
        MoneyBoxTemplates.Register(world);
        RechargeTemplate.Register(world);
        SkinShopTemplate.Register(world);
        Boxes.BoxShopTemplate.Register(world);
        Achievements.AchievementTemplate.Register(world);
    }
}
