using Tidesong.Engine;

namespace Tidesong.Game.Core.App;

/// <summary>A plain object that is made on first use and lives for the whole run.</summary>
public abstract class InnerSingleton<T>
    where T : InnerSingleton<T>, new()
{
    private static T? instance;

    static InnerSingleton() => World.ClearOnDispose(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                instance = new T();
                instance.InitSingleton();
            }

            return instance;
        }
    }

    protected virtual void InitSingleton() { }
}
