namespace Tidesong.Game.Core.UI;

/// <summary>What a broadcast to the open windows is about; its parameter is the boxed currency or upgrade kind.</summary>
public enum UIEventType
{
    CURRENCY = 1,
    LEVELUP = 2,
    BIGCURRENCY = 3,
}
