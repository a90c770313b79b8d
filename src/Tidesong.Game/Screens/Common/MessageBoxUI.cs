using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Common;

/// <summary>A message with one OK button, which runs the caller's action and closes the window.</summary>
public sealed class MessageBoxUI : UIObject
{
    public Text? messageTxt;
    public Action? funcOnOK;

    public override void OnOpen(object? val) => isKeyClose = true;

    public override void OnClose() { }

    public void ShowMessage(string text, Action? onOK)
    {
        messageTxt?.Value = text;
        funcOnOK = onOK;
    }

    public void OnOKClick()
    {
        Action? ok = funcOnOK;
        funcOnOK = null;
        ok?.Invoke();
        Close();
    }
}
