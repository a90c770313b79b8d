/*
 * Shows one local ad and raises Closed once when it ends, whichever way that happens. Configure
 * chooses between full screen and banner, and Close or the destruction of the object ends it.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Services.Local;

/// <summary>A plain local ad: a panel over the whole screen with a close button, or a strip along the bottom.</summary>
public sealed class AdPanelView : Component
{
    private const float BannerHeight = 120;

    public Text? titleTxt;
    public Widget? panel;
    public Widget? closeBtn;
    public Widget? backdrop;
    public Widget? boat;

    /// <summary>
    /// Set before Closed is raised, so a handler that calls Close again does nothing.
    /// </summary>
    private bool isClosed;

    public event Action? Closed;

    public string TitleKey { get; private set; } = "";

    public bool IsBanner { get; private set; }

    public bool IsClosed => isClosed;

    public void Configure(string titleKey, bool asBanner)
    {
        TitleKey = titleKey;
        IsBanner = asBanner;
        titleTxt?.Value = LanguageMgr.GetText(titleKey);
        closeBtn?.SetActive(!asBanner);
        backdrop?.SetActive(!asBanner);
        if (asBanner && panel is not null)
        {
            // The anchors span the bottom edge, so a width delta of 0 means full width and the
            // height is the fixed 120.
            panel.AnchorMin = Vector2.Zero;
            panel.AnchorMax = Vector2.UnitX;
            panel.Pivot = new Vector2(0.5f, 0);
            panel.SizeDelta = new Vector2(0, BannerHeight);
            panel.AnchoredPosition = Vector2.Zero;
            boat?.AnchorMin = boat.AnchorMax = new Vector2(0, 0.5f);
            // Puts the boat 80 from the left edge at size 100; the title moves 60 to the right to
            // balance it.
            boat?.AnchoredPosition = new Vector2(BannerHeight / 2 + 20, 0);
            boat?.SizeDelta = new Vector2(BannerHeight - 20);
            if (titleTxt?.Widget is { } title)
            {
                title.AnchorMin = title.AnchorMax = new Vector2(0.5f);
                title.AnchoredPosition = new Vector2(BannerHeight / 2, 0);
            }
        }
    }

    /// <summary>What the close button and the back key do; a banner has neither.</summary>
    public void Close()
    {
        if (isClosed || IsBanner)
        {
            return;
        }

        isClosed = true;
        Closed?.Invoke();
        Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        // Covers a banner and a panel removed without Close; after Close the flag stops a second
        // event.
        if (!isClosed)
        {
            isClosed = true;
            Closed?.Invoke();
        }
    }
}
