/*
 * Drives the upgrade window by mapping a tab index to a pair of LvUpType rows and redrawing them
 * as gold and levels change. OnOpen prepares the boat and skin parts, hooks up the tabs and then
 * shows the requested page through OnToggleChange, the same path a tapped tab takes. lvupPage
 * remembers the page on show, so ShowLvUpPage can ignore a repeat. After that OnEvent drives the
 * window: it refreshes both rows and the tab icons, and for a level-up also plays the matching
 * effect.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Home;

namespace Tidesong.Game.Screens.Upgrades;

/// <summary>
/// The upgrade window: gold buys the six upgrades over three tabs of two rows each, over a live preview of the boat
/// with the tile skin in use. Every upgrade but the boat's is capped by the boat's level.
/// </summary>
public sealed partial class LevelUpUI : UIObject
{
    // How far the tab bar moves up on a notched screen, in screen units.
    private const float NotchLift = 20;

    public SceneObject? pageBoat;
    public SceneObject? pageFlag;
    public LevelUpItem? lvUpItem1;
    public LevelUpItem? lvUpItem2;
    public Widget? toggleRoot;
    public Toggle[] toggles = [];
    public LvUpBoatUI? lvUpBoatUI;
    public LvUpNodeUI? lvUpNodeUI;
    public MoneyBoxUI? moneyBox;
    public SceneObject? moneyBoxEff;
    public SceneObject[] upIconList = [];
    public SceneObject[] btnBackList = [];
    public LvUpPage lvupPage = LvUpPage.None;

    public override void OnOpen(object? val)
    {
        if (DeviceHelper.singleton?.IsNotchScreen() == true && toggleRoot is not null)
        {
            toggleRoot.AnchoredPosition += new Vector2(0, NotchLift);
        }

        lvUpBoatUI?.Init();
        // Fills the skin list before any page is shown, because opening straight on the Flag page
        // calls UpdateNodes, which works on those nodes.
        lvUpNodeUI?.Init();
        InitPages();
        // A caller picks the page with a plain int, so 1 opens Flag. A boxed LvUpPage does not
        // match "is int" and falls back to Boat.
        int page = val is int index ? index : (int)LvUpPage.Boat;
        // Sets the toggles silently, so the page is shown once, by the direct call that follows,
        // and not by the handlers just added.
        SyncToggles(page);
        OnToggleChange(page);
        UpdateLvUpIcon();
    }

    public override void OnEvent(UIEventType sevent, object? obj)
    {
        // An event counts only when its payload matches too: LEVELUP with a null payload matches
        // no case and is dropped.
        switch (sevent, obj)
        {
            case (UIEventType.BIGCURRENCY, BigCurrencyType.GOLD):
                UpdatelvUpItem();
                break;
            case (UIEventType.BIGCURRENCY, BigCurrencyType.MONEYBOX):
                moneyBox?.UpdateMoneyBoxInfo();
                break;
            // Choosing a tile skin arrives here as well, since LvUpNodeUI.NodeClick broadcasts
            // LEVELUP with FlagHit.
            case (UIEventType.LEVELUP, LvUpType type):
                UpdatelvUpItem();
                OnLevelUp(type);
                break;
        }
    }

    public void OnCloseBtnClick() => Close();

    public void OnToggleChange(int index)
    {
        for (int i = 0; i < btnBackList.Length; i++)
        {
            btnBackList[i].SetActive(i == index);
        }

        ShowLvUpPage(index);
    }

    public void ShowLvUpPage(int page)
    {
        // The starting value None (-1) equals no real page, so the first call for pages 0 to 2
        // gets through.
        if (page == (int)lvupPage || lvUpItem1 is null || lvUpItem2 is null)
        {
            return;
        }

        (LvUpType first, LvUpType second, bool flag)? layout = (LvUpPage)page switch
        {
            LvUpPage.Boat => (LvUpType.Boat, LvUpType.BoatScore, false),
            LvUpPage.Flag => (LvUpType.FlagHit, LvUpType.FlagCrit, true),
            LvUpPage.Gold => (LvUpType.GoldValue, LvUpType.GoldTime, false),
            _ => null,
        };
        // An unknown page leaves lvupPage and both rows as they were.
        if (layout is not { } shown)
        {
            return;
        }

        lvupPage = (LvUpPage)page;
        lvUpItem1.Init(shown.first);
        lvUpItem2.Init(shown.second);
        // Gold has no page object of its own: its flag is false, so it shows pageBoat just as Boat
        // does.
        pageBoat?.SetActive(!shown.flag);
        pageFlag?.SetActive(shown.flag);
        if (shown.flag)
        {
            lvUpNodeUI?.UpdateNodes();
        }
    }

    public void UpdateLvUpIcon()
    {
        // The outer order must follow the LvUpPage values 0, 1 and 2, since upIconList is matched
        // by index. The order inside a pair does not matter, because one upgrade that can be
        // bought lights the icon.
        LvUpType[][] tabs = [[LvUpType.Boat, LvUpType.BoatScore], [LvUpType.FlagCrit, LvUpType.FlagHit], [LvUpType.GoldTime, LvUpType.GoldValue]];
        for (int i = 0; i < upIconList.Length && i < tabs.Length; i++)
        {
            upIconList[i].SetActive(tabs[i].Any(type => LevelUpItem.CanLvUp(type, tips: false)));
        }
    }

    public void UpdatelvUpItem()
    {
        lvUpItem1?.UpdateLvData();
        lvUpItem2?.UpdateLvData();
        // Icons of hidden tabs are refreshed too, because gold spent on one tab can put an upgrade
        // on another out of reach.
        UpdateLvUpIcon();
    }

    private void OnLevelUp(LvUpType type)
    {
        switch (type)
        {
            case LvUpType.Boat or LvUpType.BoatScore:
                lvUpBoatUI?.UpdateBoat();
                break;
            case LvUpType.FlagHit or LvUpType.FlagCrit:
                lvUpBoatUI?.UpdateNode();
                break;
            case LvUpType.GoldValue or LvUpType.GoldTime when moneyBoxEff is not null:
                // Hidden and shown again, so that its effect plays from the start.
                moneyBoxEff.SetActive(false);
                moneyBoxEff.SetActive(true);
                break;
        }
    }

    // The tabs hand their index over; a tab that goes off says nothing.
    private void InitPages()
    {
        for (int i = 0; i < toggles.Length; i++)
        {
            // The handlers need a copy of their own: all would share i, which equals
            // toggles.Length after the loop, so with three tabs each would pass 3.
            int index = i;
            toggles[i].ValueChanged += on =>
            {
                if (on)
                {
                    OnToggleChange(index);
                }
            };
        }
    }

    private void SyncToggles(int page)
    {
        if (page >= 0 && page < toggles.Length)
        {
            // Turned on before the others go off, so there is no moment with every tab off.
            toggles[page].SetIsOnWithoutNotify(true);
            for (int i = 0; i < toggles.Length; i++)
            {
                if (i != page)
                {
                    toggles[i].SetIsOnWithoutNotify(false);
                }
            }
        }
    }
}
