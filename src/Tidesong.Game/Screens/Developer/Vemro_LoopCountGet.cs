using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Developer;

/// <summary>Shows, on its text, how many passes the last developer pass count took, while that switch is on.</summary>
public sealed class Vemro_LoopCountGet : Component
{
    public const string LoopPref = "Vemro_Loop";

    protected override void OnFirstFrame()
    {
        if (Prefs.Has(LoopPref) && Prefs.GetInt(MusicSelect.VemroPref) > 0 && Owner.Get<Text>() is { } text)
        {
            text.Value = LanguageMgr.GetText("dev_loops", Prefs.GetInt(LoopPref));
        }
    }
}
