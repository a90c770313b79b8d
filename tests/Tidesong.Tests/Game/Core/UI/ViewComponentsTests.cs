/*
 * Tests small view components one at a time: each test builds a few objects in a TestWorld, lets
 * time pass with Step or Run, and reads what the component did to its neighbours. UiScene supplies
 * the canvas, boxes and buttons for the parts that need a layout. Objects are complete before the
 * first step, since most components do their work there. The fog and sky tests work on the
 * Atmosphere of the world and first put it into a known state.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Boxes;
using Tidesong.Harness;
using Tidesong.Tests.Engine.UI;

namespace Tidesong.Tests.Game.Core.UI;

/// <summary>The small components that window templates and scenes carry.</summary>
public sealed class ViewComponentsTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The limit itself counts as wide: 1920 / 1280 is exactly 1.5 and gives 1, while 1080 / 1920
    /// is about 0.56 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1920, 1280, 1)]
    [InlineData(2400, 1080, 1)]
    [InlineData(1080, 1920, 0)]
    public void A_canvas_matches_the_height_on_a_display_at_least_half_again_as_wide_as_tall_else_the_width(int width, int height, float match)
    {
        world.World.Graphics.NativeResolution = new Vector2(width, height);
        Widget canvas = UiScene.Canvas();
        // Starts halfway, so either expected value proves that UICanvas has set it.
        CanvasScaler scaler = canvas.Add<CanvasScaler>(scaler => scaler.MatchWidthOrHeight = 0.5f);
        canvas.Add<UICanvas>();

        world.Step();

        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void An_order_adds_to_that_of_the_canvas_it_sits_in_on_a_canvas_of_its_own_or_on_each_renderer()
    {
        Widget canvas = UiScene.Canvas(order: 10);
        Widget piece = UiScene.Box(canvas, "Piece", new Rect(0, 0, 10, 10));
        // As a UI part the piece gets a Canvas of its own with the order 10 + 5 = 15.
        piece.Add<UIOrder>(order => order.order = 5);
        var sprites = new SceneObject("Sprites");
        sprites.SetParent(canvas);
        SpriteRenderer[] renderers = [sprites.Add<SpriteRenderer>(), new SceneObject("Child").Add<SpriteRenderer>()];
        renderers[1].Owner.SetParent(sprites);
        // With isUI off no canvas is added; the sum 10 - 3 = 7 goes to the renderer on the object
        // and to the one on its child.
        sprites.Add<UIOrder>(order => (order.order, order.isUI) = (-3, false));

        world.Step();

        Canvas own = piece.Get<Canvas>()!;
        Assert.Equal((true, 15), (own.OverrideSorting, own.EffectiveOrder));
        Assert.All(renderers, renderer => Assert.Equal(7, renderer.SortingOrder));
        Assert.Null(sprites.Get<Canvas>());
    }

    /// <summary>
    /// Width divided by the width of one underscore, rounded: 3.5 goes up to 4 but 2.5 down to 2,
    /// as halves go to the even number. 0.2 would round to 0 but is raised to 1, so a short link
    /// still gets a line.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 4)]
    [InlineData(2.5f, 2)]
    [InlineData(0.2f, 1)]
    [InlineData(7.4f, 7)]
    public void A_link_is_underlined_by_as_many_underscores_as_span_it_halves_going_to_the_even_count(float widths, int count) =>
        Assert.Equal(count, LinkButton.UnderscoresFor(widths * 12, 12));

    [Fact]
    public void A_link_text_gets_one_underline_across_it_and_a_button_that_only_logs()
    {
        Widget canvas = UiScene.Canvas();
        Widget link = UiScene.Box(canvas, "Link", new Rect(100, 100, 300, 60));
        Text text = link.Add<Text>(text => (text.Value, text.FontSize) = ("Terms of play", 30));
        link.Add<LinkButton>();

        world.Step(2);
        world.Click("Link");

        Widget underline = Assert.Single(link.Children.OfType<Widget>(), child => child.Name == LinkButton.UnderlineName);
        Text line = underline.Get<Text>()!;
        Assert.Matches("^_+$", line.Value);
        // The line consists of whole underscores, so it can miss the width of the text by a
        // fraction of one; a tenth of the width is allowed for that.
        Assert.Equal(text.PreferredWidth, line.PreferredWidth, text.PreferredWidth * 0.1f);
        // Anchors from zero to one with no size delta make the underline fill the link's rectangle
        // and follow its size.
        Assert.Equal((Vector2.Zero, Vector2.One, Vector2.Zero), (underline.AnchorMin, underline.AnchorMax, underline.SizeDelta));
        // An underline with a LinkButton would be a link itself and ask for an underline of its
        // own.
        Assert.Null(underline.Get<LinkButton>());
        Assert.Contains(world.Logs, log => log.Message == "onClick");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_underline_is_as_wide_as_its_text_and_follows_it_only_when_told_to(bool checkInUpdate)
    {
        Widget canvas = UiScene.Canvas();
        Text text = UiScene.Box(canvas, "Words", new Rect(0, 0, 400, 50)).Add<Text>(text => (text.Value, text.FontSize) = ("Short", 30));
        Widget line = UiScene.Box(canvas, "Line", new Rect(0, 0, 1, 4));
        // The line starts 1 wide and 4 high; the component should change the width and leave the
        // height.
        canvas.Add<UIUnderLine>(under => (under.target, under.line, under.checkInUpdate) = (text, line, checkInUpdate));

        world.Step();
        float first = line.SizeDelta.X;
        text.Value = "A good deal longer";
        world.Step();

        Assert.Equal(UIUnderLine.Measure(new Text { Value = "Short", FontSize = 30 }), first, 0.01f);
        Assert.Equal(4, line.SizeDelta.Y);
        // The new text has 18 characters against 5, so a line that follows it more than doubles,
        // while one measured once keeps its first width and makes the comparison false.
        Assert.Equal(checkInUpdate, line.SizeDelta.X > first * 2);
    }

    [Fact]
    public void A_scrolling_texture_moves_by_a_twentieth_of_its_speed_a_second_and_wraps()
    {
        var water = new SceneObject("Water");
        MeshRenderer renderer = water.Add<MeshRenderer>();
        TextureUVAnim anim = water.Add<TextureUVAnim>(anim => (anim.speedX, anim.speedY) = (1, -2));

        // After 10 seconds the offset is 1 / 20 * 10 = 0.5 across and -2 / 20 * 10 = -1 down.
        world.Run(10);
        Assert.Equal(new Vector2(0.5f, -1), renderer.Material.TextureOffset, new Vector2Comparer(0.01f));
        world.Run(12);
        // After 22 seconds in all the plain product would be 1.1, which wraps to 0.1.
        Assert.Equal(0.1f, renderer.Material.TextureOffset.X, 0.01f);
        Assert.Same(renderer.Material, anim.mat);
    }

    [Fact]
    public void Fog_set_by_an_object_in_a_scene_without_fog_is_switched_off_again_when_it_goes()
    {
        var air = world.World.Graphics.Atmosphere;
        air.Fog = null;
        SetFogHelper fog = new SceneObject("Mist").Add<SetFogHelper>(fog => (fog.fogColor, fog.fogDensity) = (Color.Hex(0x6A55B0), 0.02f));
        // The fog is in place as soon as the component is added, without a step. Its end is 2
        // divided by the density: 0.02 gives 100, and 0.04 further down gives 50.
        Assert.Equal((true, Color.Hex(0x6A55B0), 100f), (air.Fog!.Enabled, air.Fog.Color, air.Fog.End));

        (fog.fogColor, fog.fogDensity) = (Color.Hex(0xFFC44D), 0.04f);
        world.Step();
        Assert.Equal((Color.Hex(0xFFC44D), 50f), (air.Fog.Color, air.Fog.End));

        fog.Owner.Destroy();
        world.Step();
        // There was no earlier fog to put back, so the fog object stays with its last colour and
        // end and is only disabled.
        Assert.Equal((false, Color.Hex(0xFFC44D), 50f), (air.Fog!.Enabled, air.Fog.Color, air.Fog.End));
    }

    [Fact]
    public void Fog_and_sky_of_a_scene_that_had_its_own_come_back_when_the_object_goes()
    {
        var air = world.World.Graphics.Atmosphere;
        var harbour = new Fog(Color.Hex(0x27306E), 10, 80);
        Sky dusk = air.Sky;
        var night = new Sky(Color.Black, Color.Hex(0x12203F));
        air.Fog = harbour;
        var place = new SceneObject("Place");
        place.Add<SetFogHelper>();
        place.Add<SetSkyBoxHelper>(sky => sky.skyBoxMat = night);

        world.Step();
        // The helper puts in a Fog of its own instead of changing harbour, which is why harbour
        // can come back unchanged below.
        Assert.Equal((false, night), (air.Fog == harbour, air.Sky));

        place.Destroy();
        world.Step();
        Assert.Equal((harbour, dusk), (air.Fog, air.Sky));
    }

    [Fact]
    public void A_click_passed_on_reaches_the_target_and_tells_the_owner_and_a_card_back_turns_on_the_touch()
    {
        Widget canvas = UiScene.Canvas();
        int targetClicks = 0, told = 0, turned = 0;
        Button target = UiScene.Button(canvas, "Target", new Rect(0, 0, 100, 100), () => targetClicks++);
        // Cover has no click action of its own: the click goes on to the button of executeObj, and
        // funcOnExecute is called as well.
        UiScene.Box(canvas, "Cover", new Rect(200, 0, 100, 100)).Add<UIPassEvent>(pass => (pass.executeObj, pass.funcOnExecute) = (target.Owner, () => told++));
        UiScene.Box(canvas, "Card", new Rect(400, 0, 100, 100)).Add<BackCard>().OnClick = () => turned++;

        world.Click("Cover");
        // Only a press at the middle of the card, with no release, because BackCard reacts to the
        // touch and not to a finished click.
        world.Press(new Vector2(450, 50));
        world.Step();

        Assert.Equal((1, 1, 1), (targetClicks, told, turned));
    }

    [Fact]
    public void An_animation_event_runs_the_handlers_added_to_its_helper_and_another_event_does_not()
    {
        var effect = new SceneObject("Effect");
        AnimationEventHelper helper = effect.Add<AnimationEventHelper>();
        int heard = 0;
        helper.action += () => heard++;
        // Both events lie within the half second of the clip and Run(1) passes them both, so a
        // helper that ignored event names would count 2.
        effect.Add<ClipPlayer>().Play(new AnimationClip("Pop", 0.5f)
        {
            Events = [new ClipEvent(0.2f, AnimationEventHelper.EventName), new ClipEvent(0.3f, "Other")],
        });

        world.Run(1);

        Assert.Equal(1, heard);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that are merely close count as equal, and equal values must share a hash code; a
        /// constant is the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
