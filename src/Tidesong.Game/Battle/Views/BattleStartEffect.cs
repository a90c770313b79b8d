using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Views;

/// <summary>The tile that starts the battle: a single tile whose frame says "start" until it is tapped.</summary>
public sealed class BattleStartEffect : BattleSingleEffect
{
    public const string StartTxtName = "StartTxt";

    /// <summary>The word on the tile, where its frame has one.</summary>
    public SceneObject? startTxt;

    public BattleStartEffect(int id, VQPlayNodeData data, SceneObject root)
        : base(id, data, root)
    {
    }

    public override void OnDisplay()
    {
        base.OnDisplay();
        startTxt = block?.FindAllChild(StartTxtName);
        if (startTxt?.Get<Text>() is { } text)
        {
            text.Value = LanguageMgr.GetText("start");
        }
    }

    public override void SetPressDownEffect(BattleEffectInputData data)
    {
        base.SetPressDownEffect(data);
        startTxt?.SetActive(false);
    }
}
