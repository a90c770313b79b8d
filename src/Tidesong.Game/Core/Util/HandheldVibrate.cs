using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Core.Util;

/// <summary>The buzz of a miss or a wrong tap.</summary>
public sealed class HandheldVibrate : InnerSingleton<HandheldVibrate>
{
    public void Vibrate() => Device.Current.Vibrate();
}
