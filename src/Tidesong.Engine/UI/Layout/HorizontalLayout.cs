/*
 * Runs LinearLayout along the horizontal axis, adding nothing of its own.
 */
namespace Tidesong.Engine.UI.Layout;

public sealed class HorizontalLayout() : LinearLayout(isVertical: false);
