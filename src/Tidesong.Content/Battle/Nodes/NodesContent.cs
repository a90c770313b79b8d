/*
 * Ties the battle's resource paths to the code that draws its tiles. Register hands the world's
 * resources a builder function for each path: first the node frames and the error mark, which all
 * skins share, then eight parts for each look in NodeSkins.All. The paths are put together from
 * the game's own constants and resource tables, so they follow when those change.
 */
using Tidesong.Engine;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Views;

namespace Tidesong.Content.Battle.Nodes;

/// <summary>Registers the node frames, the wrong-tap mark and every part of the six tile skins, lanes' effects included, under the battle's paths.</summary>
public static class NodesContent
{
    public static void Register(World world)
    {
        string frames = BattleEffectManager.NodeFramePath;
        world.Resources.AddTemplate(frames + nameof(PlayNodeType.Start), () => NodeFrames.Frame(nameof(PlayNodeType.Start), block: true, prompt: true));
        world.Resources.AddTemplate(frames + nameof(PlayNodeType.Single), () => NodeFrames.Frame(nameof(PlayNodeType.Single), block: true));
        world.Resources.AddTemplate(frames + nameof(PlayNodeType.Long), () => NodeFrames.Frame(nameof(PlayNodeType.Long), block: true));
        // Doubles and accompaniments are registered with block false, unlike the start, single and
        // long frames.
        world.Resources.AddTemplate(frames + nameof(PlayNodeType.Double), () => NodeFrames.Frame(nameof(PlayNodeType.Double), block: false));
        world.Resources.AddTemplate(frames + nameof(PlayNodeType.Accompany), () => NodeFrames.Frame(nameof(PlayNodeType.Accompany), block: false));
        world.Resources.AddTemplate(BattleEffectManager.ErrorPath, NodeFrames.Error);

        BattleNodeBgResData bg = BattleResUtilities.bgResData;
        BattleNodeEffectResData effect = BattleResUtilities.effectResData;
        BattleDoubleLinkResData link = BattleResUtilities.doubleLinkResData;
        // Each pass of a foreach has its own look variable, so every builder keeps the skin it was
        // registered for, even when it is called after the loop has ended.
        foreach (NodeSkinLook look in NodeSkins.All)
        {
            string skin = look.Name + "/";
            world.Resources.AddTemplate(bg.folder + skin + bg.longBgRes.name, () => NodeParts.LongBG(look));
            world.Resources.AddTemplate(bg.folder + skin + bg.longDotRes.name, () => NodeParts.LongDot(look));
            world.Resources.AddTemplate(bg.folder + skin + bg.singleBgRes.name, () => NodeParts.SingleBG(look));
            world.Resources.AddTemplate(effect.folder + skin + effect.longEffectRes.name, () => NodeParts.LongEffect(look));
            world.Resources.AddTemplate(effect.folder + skin + effect.singleEffectRes.name, () => NodeParts.SingleEffect(look));
            world.Resources.AddTemplate(link.folder + skin + link.doubleLinkRes.name, () => NodeParts.DoubleLink(look));
            // The names Click and Press are written out here, while the parts above take theirs
            // from the resource tables; a Shell click is found under the track effect path
            // followed by Shell/Click.
            world.Resources.AddTemplate(BattleTrackEffectController.TrackEffectPath + skin + "Click", () => NodeParts.TrackClick(look));
            world.Resources.AddTemplate(BattleTrackEffectController.TrackEffectPath + skin + "Press", () => NodeParts.TrackPress(look));
        }
    }
}
