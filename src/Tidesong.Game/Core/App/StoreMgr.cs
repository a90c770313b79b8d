namespace Tidesong.Game.Core.App;

/// <summary>Holds the place of a shop's billing. The game takes no payment.</summary>
public sealed class StoreMgr : Singleton<StoreMgr>
{
    public void Init() { }

    public void BuyProduct(int id) { }

    public void BuyProductCallBack(string data) { }
}
