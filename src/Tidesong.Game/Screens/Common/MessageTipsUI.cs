using Tidesong.Engine.Platform;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Common;

/// <summary>The toast: a line shown for two seconds that then fades out over one, and the window goes.</summary>
public sealed class MessageTipsUI : UIObject
{
    public Text? m_Tips;
    public Graphic? m_Back;
    public float m_ShowTime = 2;
    public float m_HideTime = 1;
    public float m_STime = 2;
    public float m_HTime = 1;

    private float fadeFrom = 1;

    /// <summary>Whether it was shown to the end of its fade, rather than closed early, as by a scene swap.</summary>
    public bool HasFadedOut => m_HTime <= 0;

    /// <summary>The text shown last; after the window has gone, the one that faded out with it.</summary>
    public string Shown => m_Tips?.Value ?? "";

    public override void OnOpen(object? val) => ShowTips(val as string);

    /// <summary>The same text as the one shown is left running, even while it fades; another starts afresh.</summary>
    public void ShowTips(string? text)
    {
        if (m_Tips is not null && text == m_Tips.Value)
        {
            return;
        }

        m_Tips?.Value = text ?? "";
        (m_STime, m_HTime) = (m_ShowTime, m_HideTime);
        SetAlpha(1);
    }

    public override void OnUpdate()
    {
        float delta = Clock.DeltaTime;
        if (m_STime > 0)
        {
            m_STime -= delta;
            fadeFrom = 1;
            return;
        }

        if (m_HTime > 0)
        {
            m_HTime -= delta;
            SetAlpha(m_HideTime > 0 ? Math.Clamp(m_HTime / m_HideTime, 0, 1) * fadeFrom : 0);
            if (m_HTime <= 0)
            {
                Close();
            }
        }
    }

    public override void OnClose() { }

    private void SetAlpha(float alpha)
    {
        foreach (Graphic? graphic in (Graphic?[])[m_Tips, m_Back])
        {
            graphic?.Color = graphic.Color.WithAlpha(alpha);
        }
    }
}
