/*
 * Fills one card from a reward: the icon from its type, the frame and badge from its assess, and
 * the number from count times assess.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Screens.Boxes;

/// <summary>One face-up card: the reward's icon and amount on a frame that tells its multiplier, with a badge above 1.</summary>
public sealed class BoxCardUI : Component
{
    public const string FrameFolder = "UIArt/BoxCard/";

    private static readonly string[] Frames = ["tex_baoxiang_img_009", "tex_baoxiang_img_010", "tex_baoxiang_img_011", "tex_baoxiang_img_012"];

    public Image? frameImg, iconImg, assessImg;
    public Text? numberTxt;

    public void Init(GameGoodData reward)
    {
        iconImg?.Sprite = ResourceMgr.singleton.AddSprite(GameGoodsMgr.singleton.GetGameGoodsIcon(reward.type));
        // Assess 1 to 4 picks Frames[0] to Frames[3]; 3, for instance, takes Frames[2] and the
        // badge img_x3. Outside that range both sprites are cleared, and the badge object keeps
        // whatever active state it had.
        if (reward.assess is >= 1 and <= 4)
        {
            frameImg?.Sprite = ResourceMgr.singleton.AddSprite(FrameFolder + Frames[reward.assess - 1]);
            bool badge = reward.assess > 1;
            assessImg?.Owner.SetActive(badge);
            if (badge)
            {
                assessImg?.Sprite = ResourceMgr.singleton.AddSprite(LanguageMgr.GetImagePath("img_x" + reward.assess));
            }
        }
        else
        {
            frameImg?.Sprite = null;
            assessImg?.Sprite = null;
        }

        // Shows the total: a count of 500 with assess 3 is passed on as 1500.
        numberTxt?.Value = (reward.count * reward.assess).ToSymbolString(2, 10000);
    }
}
