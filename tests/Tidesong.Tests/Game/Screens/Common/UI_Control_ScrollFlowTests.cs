/*
 * Builds a carousel of plain widgets in a bare TestWorld and checks where its cards rest after
 * steps, snaps, drags and taps. Positions are read as track values v, where 0.5 is the middle and
 * neighbouring cards lie 0.2 apart. Carousel lays out the cards and records MoveEnd in told,
 * Values reads the track, and Settle runs frames until a snap is over. xUnit makes a new instance
 * for each test case, so world and told start fresh.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Screens.Common;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Common;

public sealed class UI_Control_ScrollFlowTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Filled by the MoveEnd handler that Carousel attaches; the last entry is the card most
    /// recently reported as arrived.
    /// </summary>
    private readonly List<UI_Control_ScrollFlow_Item?> told = [];

    public void Dispose() => world.Dispose();

    // A carousel across the screen: a card at track value v sits (v - 0.5) × 500 units from the middle.
    private UI_Control_ScrollFlow Carousel(int cards)
    {
        var canvas = new Widget("Canvas");
        canvas.Add<Canvas>();
        var strip = new Widget("Strip") { SizeDelta = new Vector2(720, 300) };
        strip.SetParent(canvas);
        strip.Add<RawImage>(image => image.Color = Color.Clear);
        for (int i = 0; i < cards; i++)
        {
            var card = new Widget("Card" + i) { SizeDelta = new Vector2(80) };
            card.SetParent(strip);
            card.Add<UI_Control_ScrollFlow_Item>();
            var face = new Widget("Face" + i) { SizeDelta = new Vector2(80) };
            face.SetParent(card);
            face.Add<RawImage>();
        }

        // The cards are already children of the strip, and the curve and scale are set while the
        // component is being added, so Refresh finds both in place.
        var flow = strip.Add<UI_Control_ScrollFlow>(flow =>
        {
            flow.Rect = strip;
            flow.PositionCurve = Curve.Through((0, -0.5f), (1, 0.5f));
            flow.MaxScale = 1;
        });
        flow.MoveEnd += item => told.Add(item);
        flow.Refresh();
        world.Step();
        return flow;
    }

    /// <summary>
    /// Rounding to four places lets sums of float steps equal the literals. The order is that of
    /// Items, which need not be the order the cards were made in.
    /// </summary>
    private static float[] Values(UI_Control_ScrollFlow flow) => [.. flow.Items.Select(item => MathF.Round(item.v, 4))];

    private void Settle(UI_Control_ScrollFlow flow) => world.RunUntil(() => !flow.IsSnapping, 5, "the snap");

    [Fact]
    public void Three_cards_stop_at_both_ends()
    {
        UI_Control_ScrollFlow flow = Carousel(3);
        Assert.Equal([0.5f, 0.7f, 0.9f], Values(flow));
        Assert.Equal((0.1f, 0.9f), (flow.VMin, flow.VMax));
        Assert.Same(flow.Items[0], flow.Current);

        flow.ToBefore();
        Assert.False(flow.IsSnapping);

        // Each move is settled before the next, because Current and told are meant to describe a
        // card at rest.
        flow.ToNext();
        Settle(flow);
        flow.ToNext();
        Settle(flow);
        Assert.Same(flow.Items[2], flow.Current);
        Assert.Same(flow.Items[2], told[^1]);

        flow.ToNext();
        Assert.False(flow.IsSnapping);
    }

    [Fact]
    public void Six_cards_make_a_round_track()
    {
        UI_Control_ScrollFlow flow = Carousel(6);

        Assert.Equal(1.1f, flow.VMax, 4);
        Assert.Equal([0.1f, 0.3f, 0.5f, 0.7f, 0.9f, 1.1f], Values(flow));
        // Laid out from 0.5 in steps of 0.2, Card4 and Card5 would stand at 1.3 and 1.5. Past VMax
        // they come round by six slots, 1.2, to 0.1 and 0.3, and so head the list.
        Assert.Equal(["Card4", "Card5", "Card0", "Card1", "Card2", "Card3"], flow.Items.Select(item => item.Owner.Name));
    }

    [Fact]
    public void A_snap_moves_every_card_exactly_its_distance_in_its_time()
    {
        UI_Control_ScrollFlow flow = Carousel(3);
        float[] before = Values(flow);

        flow.AnimToEnd(-0.2f);
        // The snap lasts twelve frames: still moving after eleven, done on the next, with the
        // cards at 0.3, 0.5 and 0.7.
        world.Step(11);
        Assert.True(flow.IsSnapping);
        world.Step();

        Assert.False(flow.IsSnapping);
        Assert.Equal(before.Select(value => MathF.Round(value - 0.2f, 4)), Values(flow));
        Assert.Same(flow.Items[1], told[^1]);
    }

    [Theory]
    // A drag that ends between slots goes on to the next slot in its direction.
    [InlineData(300, 0.2f)]
    [InlineData(-300, -0.2f)]
    public void A_drag_settles_on_the_next_slot_in_its_direction(float distance, float moved)
    {
        UI_Control_ScrollFlow flow = Carousel(6);
        string centred = flow.Current!.Owner.Name;
        float centredBefore = flow.Current.v;

        world.Drag(new Vector2(360, 640), new Vector2(360 + distance, 640), steps: 6);
        Settle(flow);

        // Found again by name, since Items can change order when a card comes round the track.
        UI_Control_ScrollFlow_Item card = flow.Items.Single(item => item.Owner.Name == centred);
        Assert.Equal(centredBefore + moved, card.v, 4);
        Assert.Equal(0.5f, flow.Current!.v, 4);
    }

    [Fact]
    public void A_tap_on_a_card_brings_it_to_the_middle_but_not_at_the_end_of_a_drag()
    {
        UI_Control_ScrollFlow flow = Carousel(3);
        // Still valid for the second tap, because the first one moves nothing.
        Vector2 second = flow.Items[1].Widget.ScreenRect.Center;

        // A non-zero add_vect marks the touch as part of a drag, so the tap that follows must not
        // start a snap.
        flow.add_vect = new Vector2(5, 0);
        world.Tap(second);
        world.Step();
        Assert.False(flow.IsSnapping);

        flow.add_vect = Vector2.Zero;
        world.Tap(second);
        Settle(flow);
        Assert.Equal(0.5f, flow.Items[1].v, 4);
        Assert.Same(flow.Items[1], flow.Current);
    }
}
