namespace Tidesong.Game.Battle.Background;

/// <summary>A value for a named animator parameter.</summary>
public class BgPhaseAnimatorParam<T>
{
    public string key = "";
    public T value = default!;
}
