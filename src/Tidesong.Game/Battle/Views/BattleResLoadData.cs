namespace Tidesong.Game.Battle.Views;

/// <summary>A skin part by its template name, and how many of it a pool makes ahead.</summary>
public readonly record struct BattleResLoadData(string name, int preloadNum);
