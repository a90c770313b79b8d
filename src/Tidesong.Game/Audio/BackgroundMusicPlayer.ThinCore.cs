// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Audio;

public sealed partial class BackgroundMusicPlayer : InnerMonoSingleton<BackgroundMusicPlayer>
{
    /// <summary>
    /// Returns at once, with no fade started and no state changed.
    /// </summary>
    public void FadeIn() { }
}
