using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Home;

/// <summary>The first-game talk: a few short pages, one a tap, and then the window goes.</summary>
public sealed class FirstGameUI : UIObject
{
    public Text? talkTxt;
    public List<string> talkList = [];
    public int index;

    public override void OnOpen(object? val) => SetTalk();

    public void SetTalk()
    {
        if (index < 0 || index >= talkList.Count)
        {
            Close();
            return;
        }

        talkTxt?.Value = LanguageMgr.GetText(talkList[index]);
    }

    /// <summary>A tap anywhere on the window.</summary>
    public void OnPointerClick()
    {
        index++;
        SetTalk();
    }
}
