namespace Tidesong.Game.Core.App;

/// <summary>Remembers the managers in the order they were made, to release them the other way round.</summary>
public sealed class SingletonMgr : Singleton<SingletonMgr>
{
    private readonly Stack<ISingleton> singletons = [];

    public void AddSingleton(ISingleton manager) => singletons.Push(manager);

    public void ClearAddReleases()
    {
        while (singletons.TryPop(out ISingleton? manager))
        {
            manager.ClearSingleton();
        }
    }
}
