using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Battle.Run;

/// <summary>Shows the lane keys under the lanes until the battle starts, so a player at a keyboard knows them.</summary>
public sealed class BattleKeyHints : Component
{
    public SceneObject? hints;

    protected override void OnFrame()
    {
        bool waiting = BattleMainController.Existing is not { } battle || battle.state is BattleState.Default or BattleState.Init or BattleState.Prepare;
        if (hints is { } shown && shown.IsActive != waiting)
        {
            shown.SetActive(waiting);
        }
    }
}
