using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Home;
using Tidesong.Game.Screens.Upgrades;

namespace Tidesong.Game.Screens.Achievements;

/// <summary>Shows the boat that a completed room gives, completes the room, and puts the new boat on the home sea.</summary>
public sealed class NewBoatUI : UIObject
{
    public const string Name = "NewBoatUI";

    public Image? boatImg;
    public bool isPlay;

    /// <summary>The new boat turning on its stand, over its drawing, as the upgrade window shows boats.</summary>
    public LvUpBoatUI? boatPreview;

    public override void OnOpen(object? val)
    {
        isKeyClose = true;
        if (val is not int id
            || TableMgr.singleton.AchievementRoomTable.GetItemByID(id) is not { } room
            || TableMgr.singleton.BoatTable.GetItemByID(room.BOAT) is not { } boat)
        {
            return;
        }

        boatImg?.Sprite = ResourceMgr.singleton.AddSprite(boat.BOATICON) ?? boatImg?.Sprite;
        PlayerDataMgr.singleton.CompleteAchievement(id);
        Tidesong.Engine.World.Current.Scene.Find<CircleManager>()?.UpdateBoat();
        boatPreview?.Init();
    }

    public override void OnUpdate() { }
}
