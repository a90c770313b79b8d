namespace Tidesong.Engine.Platform;

/// <summary>A component that hears the messages which the phone's side sends to its object.</summary>
public interface IBridgeReceiver
{
    void OnBridgeMessage(string method, string text);
}
