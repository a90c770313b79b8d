using Tidesong.Engine;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.App;

/// <summary>The base of the managers: constructing one makes it the one.</summary>
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>
{
    private static T? s_singleton;

    static Singleton() => World.ClearOnDispose(() => s_singleton = null);

    protected Singleton()
    {
        if (s_singleton is not null)
        {
            Log.Error($"{typeof(T).Name} repeat s_singleton error!");
        }

        s_singleton = (T)this;
    }

    /// <summary>Null once the managers are released: code that can run at quit asks with <c>?.</c>.</summary>
    public static T singleton => s_singleton!;

    public virtual void ClearSingleton() => s_singleton = null;
}
