namespace Tidesong.Engine.Animation;

/// <summary>Holds while the animator's boolean parameter has this value; a parameter never set is false.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value);
