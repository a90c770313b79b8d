// THIN
namespace Tidesong.Game.Battle.Views;

public sealed partial class BattleResManager(string rootPath, BattleResLoadData[] preloadDatas)
{
    public string RootPath => rootPath;

    /// <summary>
    /// Counts the entries given, so a name listed twice counts twice.
    /// </summary>
    public int PreloadCount => preloadDatas.Length;

    public void SetSkin(string skinName) { }
}
