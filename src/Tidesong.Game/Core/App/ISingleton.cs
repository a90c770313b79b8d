namespace Tidesong.Game.Core.App;

/// <summary>A manager that is released when the application quits.</summary>
public interface ISingleton
{
    void ClearSingleton();
}
