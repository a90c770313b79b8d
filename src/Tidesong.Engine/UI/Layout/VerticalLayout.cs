/*
 * Stacks children downwards by having LinearLayout take height as the line.
 */
namespace Tidesong.Engine.UI.Layout;

public sealed class VerticalLayout() : LinearLayout(isVertical: true);
