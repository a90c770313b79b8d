using Tidesong.Engine;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.App;

/// <summary>A component of which one counts: the first that was created, or else one made on first use.</summary>
public abstract class InnerMonoSingleton<T> : Component
    where T : InnerMonoSingleton<T>, new()
{
    private static T? instance;
    private static bool appIsQuit;

    static InnerMonoSingleton() => World.ClearOnDispose(() => (instance, appIsQuit) = (null, false));

    /// <summary>Null after the application has quit: code that can run then asks with <c>?.</c>.</summary>
    public static T Instance => Existing ?? (appIsQuit || World.Current.IsQuitting ? null! : FindOrCreate());

    /// <summary>The instance if there is one, without making it.</summary>
    public static T? Existing => instance is { IsAlive: true } ? instance : null;

    protected virtual void InitSingleton() { }

    protected override void OnCreate()
    {
        if (Existing is null)
        {
            BecomeInstance();
        }
    }

    protected override void OnAppQuit() => (instance, appIsQuit) = (null, true);

    private static T FindOrCreate()
    {
        if (World.Current.Scene.Find<T>() is not { } found)
        {
            return new SceneObject("[Singleton]" + typeof(T).Name).Add<T>();
        }

        found.BecomeInstance();
        return found;
    }

    private void BecomeInstance()
    {
        instance = (T)this;
        InitSingleton();
    }
}
