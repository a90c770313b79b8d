/*
 * Numbers the outcomes of a preload explicitly, with zero for a state nobody has set.
 */
namespace Tidesong.Game.Battle.Chart;

public enum PreloadState
{
    Undefine = 0,
    Loading = 1,
    Error = 2,
    Loaded = 3,
}
