using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Screens.Upgrades;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Shops;

/// <summary>
/// A tile skin on the skin page: its drawing on a white card, a sea-glass check when in use, a lock over it until it
/// is claimed, and a hand that points at a skin ready to claim.
/// </summary>
public static class NodeTemplate
{
    private static readonly Vector2 Size = new(128, 168);

    public static void Register(World world) => world.Resources.AddTemplate(LvUpNodeUI.NodeTemplate, Build);

    /// <summary>The lock's two moves: a shake that repeats while the skin waits, and an opening that lifts and fades it.</summary>
    public static AnimatorGraph LockGraph { get; } = new AnimatorGraph("Lock")
        .AddState(NodeUI.ShakeState, new AnimationClip(NodeUI.ShakeState, 1.2f)
        {
            Loop = true,
            Tracks = [new ClipTrack("", ClipProperty.Angles, Curve.Constant(0), Curve.Constant(0),
                new Curve(new(0, 0), new(0.1f, 14), new(0.2f, -14), new(0.3f, 10), new(0.4f, -6), new(0.5f, 0), new(1.2f, 0)))],
        })
        .AddState(NodeUI.OpenState, new AnimationClip(NodeUI.OpenState, 0.4f)
        {
            Tracks =
            [
                new ClipTrack("", ClipProperty.Scale, new Curve(new(0, 1), new(0.4f, 1.6f)), new Curve(new(0, 1), new(0.4f, 1.6f)), Curve.Constant(1)),
                new ClipTrack("", ClipProperty.Alpha, new Curve(new(0, 1), new(0.4f, 0))),
            ],
        });

    private static SceneObject Build()
    {
        var node = new NodeUI();
        Widget card = Piece("Node", Size);
        Behind(card, Art.Panel, Palette.White, catches: true);
        card.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (Size.X, Size.Y));

        Widget icon = Icon(ShopArt.Boat, size: 116).Into(out node.iconImg);
        icon.SetParent(card);

        Widget chosen = Icon(ShopArt.Chosen, size: 44);
        Corner(chosen, card, new Vector2(1, 0), new Vector2(-18, 18));
        node.chooseObj = chosen;

        Widget lockShade = Piece("Lock", Size);
        lockShade.SetParent(card);
        lockShade.FillParent();
        lockShade.Add<RawImage>(image => (image.Color, image.CatchesTouches) = (Palette.Ink.WithAlpha(0.35f), false));
        Widget padlock = Icon(Art.Lock, size: 64);
        padlock.SetParent(lockShade);
        node.lockAnim = padlock.Add<Animator>(animator => animator.Graph = LockGraph);
        node.lockObj = lockShade;

        Widget hand = Icon(ShopArt.Hand, size: 64);
        Corner(hand, card, new Vector2(1, 0), new Vector2(-10, 6));
        node.handObj = hand;
        hand.SetActive(false);

        card.Add(node);
        return card;
    }

    private static void Corner(Widget piece, Widget card, Vector2 anchor, Vector2 offset)
    {
        piece.SetParent(card);
        piece.AnchorMin = piece.AnchorMax = anchor;
        piece.AnchoredPosition = offset;
    }
}
