namespace Tidesong.Engine.Animation;

/// <summary>
/// Where an animator stands in a state. The normalised time counts the clip's lengths played since the state began, so
/// a clip that has played through once stands at 1 or more, looping or not.
/// </summary>
public readonly record struct StateProgress(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool Is(string name) => Name == name;
}
