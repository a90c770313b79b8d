/*
 * Checks that UITextAutoOffset moves a text by its length, counted from the widget's first
 * position.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Util;

public sealed class ScreenFitTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Characters beyond the first two shift x by -10 each, three at most: "1234" gives 100 - 20 =
    /// 80, and nine characters stop at 70.
    /// </summary>
    [Theory]
    [InlineData("1", 100)]
    [InlineData("1234", 80)]
    [InlineData("123456789", 70)]
    public void A_growing_number_shifts_from_its_first_position_even_when_set_while_hidden(string number, float x)
    {
        var widget = new Widget("Score") { AnchoredPosition = new Vector2(100, 5) };
        widget.SetActive(false);
        Text text = widget.Add<Text>();
        var shift = widget.Add(new UITextAutoOffset { offsetPerChar = -10, initCharCount = 2, maxOffsetCount = 3 });

        // "123" alone calls for a shift of 10, which must not add to that of the next text.
        shift.SetText("123");
        widget.SetActive(true);
        shift.SetText(number);

        Assert.Equal((number, new Vector2(x, 5)), (text.Value, widget.AnchoredPosition));
    }
}
