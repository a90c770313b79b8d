// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Core.UI;

/// <summary>The current language and the texts of the language table.</summary>
public sealed partial class LanguageMgr : Singleton<LanguageMgr>
{
    public string GetText(string key, params object[] args) => "[NoDefine]" + key;
}
