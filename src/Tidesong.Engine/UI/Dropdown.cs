using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI.Layout;

namespace Tidesong.Engine.UI;

/// <summary>
/// Shows the chosen option and, when clicked, a list of all of them over everything else. Choosing one, or pressing
/// anywhere outside the list, closes it.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>Lists lie above every window.</summary>
    public const int ListSortingOrder = 30_000;

    /// <summary>The tallest a list grows before it scrolls, in screen units.</summary>
    public const float MaxListHeight = 640;

    private readonly List<string> options = [];
    private Widget? shown;
    private int value;

    /// <summary>Shows the chosen option's text.</summary>
    public Text? Caption { get; set; }

    /// <summary>Makes the row of one option: a widget with a button somewhere inside it. The default is a plain text.</summary>
    public Func<string, Widget>? MakeItem { get; set; }

    /// <summary>Makes the list's background, whose children will be the rows.</summary>
    public Func<Widget>? MakePanel { get; set; }

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public bool IsShown => shown is { IsAlive: true };

    public event Action<int>? ValueChanged;

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        value = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
        ShowCaption();
    }

    public void SetValueWithoutNotify(int index) => Set(index, notify: false);

    public void Show()
    {
        if (IsShown || options.Count == 0)
        {
            return;
        }

        var blocker = new Widget("Dropdown List");
        blocker.Add<Canvas>(canvas => canvas.SortingOrder = ListSortingOrder);
        blocker.Add<RawImage>(image => image.Color = Color.Clear);
        blocker.Add<Button>(button => button.PlaysClickSound = false).Clicked += Hide;
        blocker.FillParent();
        Widget panel = MakePanel?.Invoke() ?? new Widget("Panel");
        panel.SetParent(blocker);
        var rows = new Widget("Rows") { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) };
        rows.SetParent(panel);
        rows.Add<VerticalLayout>().StretchAcross = true;
        rows.Add<ContentSizeFitter>();
        panel.GetOrAdd<RectMask>();
        panel.GetOrAdd<ScrollView>().Content = rows;
        for (int i = 0; i < options.Count; i++)
        {
            Widget item = (MakeItem ?? PlainItem)(options[i]);
            item.SetParent(rows);
            int index = i;
            if (item.GetInChildren<Button>() is { } button)
            {
                button.Clicked += () => Choose(index);
            }
        }

        PlaceBeside(panel, LayoutElement.PreferredSizeOf(rows).Y);
        shown = blocker;
    }

    public void Hide()
    {
        shown?.Destroy();
        shown = null;
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Faults.Guard(UISounds.Click);
            Show();
        }
    }

    protected override void OnCreate() => ShowCaption();

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    // Below the dropdown, or above it when the list would run off the bottom of the screen; a long list scrolls.
    private void PlaceBeside(Widget panel, float height)
    {
        Rect own = Widget.ScreenRect;
        height = MathF.Min(height, MaxListHeight);
        bool below = own.Min.Y - height >= 0 || own.Max.Y + height > Screen.Height;
        panel.AnchorMin = panel.AnchorMax = Vector2.Zero;
        panel.Pivot = below ? Vector2.UnitY : Vector2.Zero;
        panel.AnchoredPosition = below ? own.Min : own.Min with { Y = own.Max.Y };
        panel.Size = new Vector2(own.Width, height);
    }

    private static Widget PlainItem(string option)
    {
        var item = new Widget(option);
        item.Size = new Vector2(item.Size.X, 72);
        item.Add<RawImage>();
        item.Add<Button>();
        var label = new Widget("Label");
        label.SetParent(item);
        label.FillParent();
        label.Add<Text>(text => (text.Value, text.Color) = (option, Color.Black));
        return item;
    }

    private void Choose(int index)
    {
        Value = index;
        Hide();
    }

    private void Set(int index, bool notify)
    {
        index = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        if (index == value)
        {
            return;
        }

        value = index;
        ShowCaption();
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    private void ShowCaption()
    {
        if (Caption is not null)
        {
            Caption.Value = options.Count > 0 ? options[value] : "";
        }
    }
}
