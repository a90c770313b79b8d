using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.UI;

/// <summary>Makes a text look and act like a link: a row of underscores under it, and a button on it.</summary>
public sealed class LinkButton : Component
{
    public const string UnderlineName = "Underline";

    public Text? linkText;

    /// <summary>How many underscores span a width: the nearest whole number, halves to the even one, and at least one.</summary>
    public static int UnderscoresFor(float width, float underscoreWidth) =>
        underscoreWidth > 0 ? Math.Max(1, (int)MathF.Round(width / underscoreWidth, MidpointRounding.ToEven)) : 1;

    protected override void OnCreate() => linkText = Owner.Get<Text>();

    protected override void OnFirstFrame()
    {
        if (linkText is not { } text)
        {
            return;
        }

        var underline = new Widget(UnderlineName) { AnchorMin = new(0, 0), AnchorMax = new(1, 1), SizeDelta = default, AnchoredPosition = default };
        underline.SetParent(Owner);
        Text copy = underline.Add<Text>(copy =>
        {
            (copy.Weight, copy.FontSize, copy.Color, copy.Alignment, copy.Wrap) = (text.Weight, text.FontSize, text.Color, text.Alignment, false);
            copy.Value = "_";
        });
        copy.Value = new string('_', UnderscoresFor(text.PreferredWidth, copy.PreferredWidth));
        Button button = Owner.Get<Button>() ?? Owner.Add<Button>();
        button.Clicked += () => Log.Info("onClick");
    }
}
