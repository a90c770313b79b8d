using System.Globalization;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Screens.Developer;

/// <summary>Shows the frame rate on its text, measured in real time over a tenth of a second at a time.</summary>
public sealed class TempFPS : Component
{
    public Text? m_Text;
    public float _UpdateInterval = 0.1f;
    public float _LastInterval;
    public int _Frames;
    public float _FPS;

    protected override void OnFirstFrame()
    {
        m_Text = Owner.Get<Text>();
        _LastInterval = Clock.RealTime;
    }

    protected override void OnFrame()
    {
        _Frames++;
        float now = Clock.RealTime;
        if (now > _LastInterval + _UpdateInterval)
        {
            _FPS = _Frames / (now - _LastInterval);
            _Frames = 0;
            _LastInterval = now;
            m_Text?.Value = _FPS.ToString("F1", CultureInfo.InvariantCulture);
        }
    }
}
