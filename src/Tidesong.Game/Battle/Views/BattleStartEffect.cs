using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Battle.Views;

/// <summary>The tile that starts the battle: a single tile that shows the start prompt until it is tapped.</summary>
public sealed class BattleStartEffect : BattleSingleEffect
{
    public BattleStartEffect(int id, VQPlayNodeData data, SceneObject root)
        : base(id, data, root)
    {
    }

    public override void OnDisplay()
    {
        base.OnDisplay();
        ShowStartTxt(true);
    }
}
