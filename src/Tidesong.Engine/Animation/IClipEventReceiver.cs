namespace Tidesong.Engine.Animation;

/// <summary>A component that hears the events of the clips that play on its object.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(string name, string argument);
}
