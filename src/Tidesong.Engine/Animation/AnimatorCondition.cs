namespace Tidesong.Engine.Animation;

/// <summary>Holds while the animator's flag has this value; a flag never set is false.</summary>
public readonly record struct AnimatorCondition(string Flag, bool Value);
