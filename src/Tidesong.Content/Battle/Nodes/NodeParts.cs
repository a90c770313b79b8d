using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;

namespace Tidesong.Content.Battle.Nodes;

/// <summary>
/// The parts of a tile skin that the battle borrows from its pools: a single tile, a held tile with its fill and
/// dots, their hit effects, and the link of a double. A hit bursts, a hold fills and sparkles.
/// </summary>
public static class NodeParts
{
    /// <summary>Half a row, in screen units: where a held tile's caps and fill start.</summary>
    public const float HalfRow = 160;

    private static readonly Vector2 Centre = new(0.5f);

    public static Widget SingleBG(NodeSkinLook look)
    {
        Widget part = Stretched("SingleBG", Picture("Tile", NodeArt.Tile(look), Color.White, size: new Vector2(-6, -4), stretch: true));
        part.Add<ScaleTween>(pop => (pop.from, pop.to, pop.duration, pop.pingPang) = (Vector3.One, new Vector3(1.06f), 0.1f, true));
        return part;
    }

    /// <summary>
    /// A held tile: its body, the guide that runs up it, the chevron at its end, and the head that the finger moves,
    /// which carries the fill below it and the ring where the finger is. The part clips what lies outside the tile.
    /// </summary>
    public static Widget LongBG(NodeSkinLook look)
    {
        Widget back = Picture("Back", NodeArt.HoldBack(look), Color.White, size: new Vector2(-6, -2), stretch: true, sliced: true);

        Widget line = Picture("Line", NodeArt.Guide, Color.White.WithAlpha(0.8f), size: new Vector2(12, -40), sliced: true);
        (line.AnchorMin, line.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        var body = new Widget("Body", line) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) };

        Widget chevron = Picture("Chevron", NodeArt.TailCap(look), Color.White, size: new Vector2(64, 40));
        (chevron.AnchorMin, chevron.AnchorMax, chevron.AnchoredPosition) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -40));
        var tail = new Widget("Tail", chevron)
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 0),
            SizeDelta = new Vector2(0, HalfRow),
        };

        Widget fill = Picture("Fill", NodeArt.HoldFill(look), Color.White, size: new Vector2(-22, 4000), sliced: true);
        (fill.AnchorMin, fill.AnchorMax, fill.Pivot) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f, 1));
        fill.AnchoredPosition = new Vector2(0, 6);
        Widget ring = Picture("Ring", NodeArt.Ring, Color.White, size: new Vector2(72, 72));
        var head = new Widget("Head", fill, ring) { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0) };

        Widget part = Stretched("LongBG", back, body, tail, head);
        part.Add<RectMask>();
        part.Add<ScaleXTween>(wave => (wave.from, wave.to, wave.duration, wave.loop, wave.pingPang) = (1, 1.05f, 0.22f, true, true));
        return part;
    }

    public static Widget LongDot(NodeSkinLook look)
    {
        Widget dot = Picture("LongDot", NodeArt.Dot(look), Color.White, size: new Vector2(30, 30));
        (dot.AnchorMin, dot.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        return dot;
    }

    /// <summary>The burst of a hit: a flash of the tile, a ring and the skin's shards.</summary>
    public static Widget SingleEffect(NodeSkinLook look)
    {
        Color glow = GlowOf(look);
        Widget flash = Picture("Flash", NodeArt.Flash, glow, size: new Vector2(-6, -4), stretch: true, sliced: true);
        flash.Add<AlphaTween>(fade => (fade.from, fade.to, fade.duration, fade.autoStart) = (0.95f, 0, 0.24f, true));
        flash.Add<ScaleTween>(grow => (grow.from, grow.to, grow.duration, grow.autoStart) = (Vector3.One, new Vector3(1.14f, 1.06f, 1), 0.24f, true));
        Widget halo = Picture("Glow", NodeArt.Glow, glow, size: new Vector2(300, 300));
        (halo.AnchorMin, halo.AnchorMax) = (new Vector2(0.5f, 0.4f), new Vector2(0.5f, 0.4f));
        halo.Add<AlphaTween>(fade => (fade.from, fade.to, fade.duration, fade.autoStart) = (1, 0, 0.3f, true));
        halo.Add<ScaleTween>(grow => (grow.from, grow.to, grow.duration, grow.autoStart) = (new Vector3(0.6f), new Vector3(1.3f), 0.3f, true));
        Widget perfect = Stretched("Perfect", halo, flash, Ring("Ring", glow, 170, 2.1f), Shards(look, 16));
        Widget normal = Stretched("Normal", Ring("Ring", glow, 130, 1.6f));
        return Stretched("SingleEffect", perfect, normal);
    }

    /// <summary>What rides on a held tile's fill: a glowing ring, the sparkles it throws up, and the flash at its end.</summary>
    public static Widget LongEffect(NodeSkinLook look)
    {
        Color glow = GlowOf(look);
        Widget halo = Picture("Glow", NodeArt.Glow, glow.WithAlpha(0.85f), size: new Vector2(220, 220));
        halo.Add<ScaleTween>(pulse => (pulse.from, pulse.to, pulse.duration, pulse.loop, pulse.pingPang, pulse.autoStart) =
            (new Vector3(0.85f), new Vector3(1.15f), 0.3f, true, true, true));
        Widget ring = Picture("Ring", NodeArt.Ring, Color.White, size: new Vector2(96, 96));
        ring.Add<ScaleTween>(pulse => (pulse.from, pulse.to, pulse.duration, pulse.loop, pulse.pingPang, pulse.autoStart) =
            (new Vector3(1f), new Vector3(1.2f), 0.2f, true, true, true));
        var press = new Widget("Press", halo, ring) { SizeDelta = new Vector2(120, 120) };

        var eruption = new Widget("Eruption");
        eruption.Add<ParticleSystem>(p =>
        {
            (p.Texture, p.Looping, p.Duration, p.RatePerSecond) = (NodeArt.Shard(look), true, 1, 40);
            (p.StartLifetime, p.StartSpeed, p.StartSize, p.EndSize) = (new ValueRange(0.45f, 0.9f), new ValueRange(30, 90), new ValueRange(20, 36), 0.3f);
            (p.ShapeRadius, p.Gravity, p.StartColor, p.EndColor) = (40, new Vector3(0, 900, 0), glow, glow.WithAlpha(0));
        });

        Widget over = Stretched("Over", Ring("Ring", glow, 200, 2.4f), Shards(look, 22));
        return new Widget("LongEffect", press, eruption, over) { SizeDelta = new Vector2(NodeArt.TileWidth, 0) };
    }

    /// <summary>The band between a double's tiles, with a knob at each end.</summary>
    public static Widget DoubleLink(NodeSkinLook look)
    {
        Color glow = GlowOf(look);
        Widget band = Picture("ScaleY", NodeArt.LinkBand, glow, size: Vector2.Zero, stretch: true, sliced: true);
        var line = new Widget("Line", band)
        {
            AnchorMin = new Vector2(0, 0.5f),
            AnchorMax = new Vector2(1, 0.5f),
            Pivot = new Vector2(0, 0.5f),
            SizeDelta = new Vector2(-180, 28),
        };
        return Stretched("DoubleLink", line, Knob("L", glow), Knob("R", glow));
    }

    /// <summary>A lane's flash when it is tapped: a column of the skin's glow that fades at once.</summary>
    public static Widget TrackClick(NodeSkinLook look)
    {
        Widget column = Picture("Click", NodeArt.Flash, GlowOf(look).WithAlpha(0.5f), size: new Vector2(-12, 0), stretch: true, sliced: true);
        column.Add<AlphaTween>(fade => (fade.from, fade.to, fade.duration, fade.autoStart) = (0.5f, 0, 0.25f, true));
        return column;
    }

    /// <summary>A lane's glow while a finger holds it.</summary>
    public static Widget TrackPress(NodeSkinLook look)
    {
        Widget column = Picture("Press", NodeArt.Flash, GlowOf(look).WithAlpha(0.3f), size: new Vector2(-12, 0), stretch: true, sliced: true);
        column.Add<AlphaTween>(pulse => (pulse.from, pulse.to, pulse.duration, pulse.loop, pulse.pingPang, pulse.autoStart) = (0.2f, 0.4f, 0.4f, true, true, true));
        return column;
    }

    private static Widget Knob(string name, Color glow)
    {
        Widget knob = Picture(name, NodeArt.Glow, glow, size: new Vector2(64, 64));
        (knob.AnchorMin, knob.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        Picture("Ring", NodeArt.Ring, Color.White, size: new Vector2(36, 36)).SetParent(knob);
        return knob;
    }

    private static Widget Ring(string name, Color glow, float size, float grows)
    {
        Widget ring = Picture(name, NodeArt.Ring, glow, size: new Vector2(size));
        (ring.AnchorMin, ring.AnchorMax) = (new Vector2(0.5f, 0.4f), new Vector2(0.5f, 0.4f));
        ring.Add<ScaleTween>(grow => (grow.from, grow.to, grow.duration, grow.autoStart) = (new Vector3(0.35f), new Vector3(grows), 0.36f, true));
        ring.Add<AlphaTween>(fade => (fade.from, fade.to, fade.duration, fade.autoStart) = (1, 0, 0.36f, true));
        return ring;
    }

    private static Widget Shards(NodeSkinLook look, int count)
    {
        Color glow = GlowOf(look);
        var shards = new Widget("Shards") { AnchorMin = new Vector2(0.5f, 0.4f), AnchorMax = new Vector2(0.5f, 0.4f) };
        shards.Add<ParticleSystem>(p =>
        {
            (p.Texture, p.Looping, p.Duration, p.RatePerSecond, p.Blend) = (NodeArt.Shard(look), false, 0.6f, 0, Blend.Alpha);
            p.Bursts.Add(new ParticleBurst(0, count));
            (p.StartLifetime, p.StartSpeed, p.StartSize, p.EndSize) = (new ValueRange(0.3f, 0.55f), new ValueRange(look.Throw.Least, look.Throw.Most), new ValueRange(18, 30), 0.25f);
            (p.ShapeRadius, p.Gravity, p.StartColor, p.EndColor) = (24, new Vector3(0, -look.Fall, 0), Color.White, glow.WithAlpha(0));
        });
        return shards;
    }

    private static Color GlowOf(NodeSkinLook look) => Color.Hex(Convert.ToUInt32(look.Glow[1..], 16));

    private static Widget Stretched(string name, params ReadOnlySpan<SceneObject> children)
    {
        var part = new Widget(name, children);
        part.FillParent();
        return part;
    }

    /// <summary>A drawing on a widget that catches no touch; stretched, <paramref name="size"/> is the size delta.</summary>
    private static Widget Picture(string name, Texture art, Color tint, Vector2 size, bool stretch = false, bool sliced = false)
    {
        var picture = new Widget(name) { Pivot = Centre };
        if (stretch)
        {
            (picture.AnchorMin, picture.AnchorMax) = (Vector2.Zero, Vector2.One);
        }

        picture.SizeDelta = size;
        picture.Add<Image>(image => (image.Sprite, image.Color, image.Kind, image.CatchesTouches) =
            (art.Sprite, tint, sliced ? ImageKind.Sliced : ImageKind.Simple, false));
        return picture;
    }
}
