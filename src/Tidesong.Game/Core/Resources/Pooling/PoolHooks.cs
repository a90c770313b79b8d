namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>A component that hears when its pooled instance is handed out.</summary>
public interface IOnPoolSpawn
{
    void OnPoolSpawn();
}

/// <summary>A component that hears when its pooled instance is given back.</summary>
public interface IOnPoolDespawn
{
    void OnPoolDespawn();
}
