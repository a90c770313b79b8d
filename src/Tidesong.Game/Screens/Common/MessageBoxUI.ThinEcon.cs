// THIN
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Common;

public partial class MessageBoxUI : UIObject
{
    /// <summary>
    /// The body is empty: neither argument is used, and onFinish is not called.
    /// </summary>
    public void ShowMessage(string text, Action? onFinish) { }
}
