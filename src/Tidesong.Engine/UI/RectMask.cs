using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>Shows the graphics below only inside its widget's rectangle, and catches no press outside it.</summary>
public sealed class RectMask : Component;
