// THIN
namespace Tidesong.Game.Battle.Views;

/// <summary>
/// Compares by value, so equal name and preloadNum make equal records.
/// </summary>
public readonly record struct BattleResLoadData(string name, int preloadNum);
