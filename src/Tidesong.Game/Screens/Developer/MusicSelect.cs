/*
 * Wires the developer panel's controls once in OnCreate, then watches two things each frame: the
 * circle gesture that reveals the hidden panel, and the preloader's state, which decides when the
 * loading mask comes down. Most controls act at once on a singleton or a stored preference, and
 * the dropdowns translate a chosen index through a list held in the same order as their options.
 * Stored choices are read back before the handlers that depend on them are attached, so the order
 * of the set-up calls matters.
 */
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;

namespace Tidesong.Game.Screens.Developer;

/// <summary>
/// The developer panel of the home scene. It stays out of sight until a circle is drawn on the screen, and then offers
/// the test switches (kept as preferences that the battle reads), the debug charts, the tile skin, the quality level,
/// a purse of diamonds, a fresh save and the chart checker.
/// </summary>
public sealed partial class MusicSelect : Component
{
    public const int RichDiamonds = 100000;

    public SceneObject? root;
    public Button? debugBtn;
    public Button? check_btn;
    public Slider? check_slider;

    /// <summary>While set, the loading mask stays up.</summary>
    public bool isCheck;

    /// <summary>The debug charts' names, one a line.</summary>
    public TextResource? jsonListConfig;
    public Toggle? tg_changeJson;
    public Dropdown? selector2;
    public SceneObject? loadMask;
    /// <summary>
    /// Loading from StartLoading until OnFrame sees the preloader finish; it tracks the mask, not
    /// the preloader itself.
    /// </summary>
    public State state;

    public Dropdown? instSelector;
    public List<string> instruments = [];
    public Dropdown? m_nodeSelector;
    /// <summary>
    /// Runs parallel to the options of m_nodeSelector: the id at an index belongs to the name shown
    /// at that index.
    /// </summary>
    public List<int> m_nodeSkinIds = [];
    public Button? bt_getAllNodeSkin;
    public Button? clearDBBtn;
    public Button? richBtn;

    /// <summary>One a quality level, from full detail (-1) upwards.</summary>
    public Button[] qualityBtns = [];
    public Color chosenColor = Color.Hex(0x43C463);
    public Color idleColor = Color.White;

    public Dictionary<int, int> levelDic = [];

    private List<string>? jsonList;

    public enum State
    {
        Undefine,
        Loading,
    }

    /// <summary>
    /// Read on first use and then kept, so a jsonListConfig assigned later has no effect on the
    /// list.
    /// </summary>
    public List<string> JsonList => jsonList ??= ReadJsonList();

    private static BattlePreloader Preloader => BattlePreloader.Instance;

    protected override void OnCreate()
    {
        SetUpQuality();
        richBtn?.Clicked += OnRichBtnClick;
        bt_getAllNodeSkin?.Clicked += OnGetAllNodeSkin;
        SetUpDebugCharts();
        // Has to come before SetUpInstruments, which reads the instrument switch after its stored
        // value has been put back.
        SetUpSwitches();
        SetUpInstruments();
        SetNodeSelectorItems();
        // The id list is looked up at the time of the choice, so the handler still works after
        // SetNodeSelectorItems has replaced the list.
        m_nodeSelector?.ValueChanged += index => PlayerDataMgr.singleton.SetUseNodeSkin(m_nodeSkinIds[index]);
        root?.SetActive(false);
        debugBtn?.Clicked += OnDebugBtnClick;
        clearDBBtn?.Clicked += OnClearDBBtnClick;
        check_btn?.Clicked += OnCheckBtnClick;
        // Not a window, so the window manager's language pass never comes to it.
        LanguageMgr.singleton?.SetUILanguage(Owner);
    }

    protected override void OnFrame()
    {
        // The gesture is only followed while the panel is hidden; once it is open, no touches are
        // gathered for it.
        if (root is { IsActive: false } && CheckCircle())
        {
            root.SetActive(true);
        }

        // Both outcomes belong to the one pattern, so a failed load lifts the mask just as a
        // finished one does, provided the first two conditions hold.
        if (state == State.Loading && !isCheck && Preloader.loadState is PreloadState.Loaded or PreloadState.Error)
        {
            StopLoading();
        }
    }

    public void OnDebugBtnClick() => root?.SetActive(!root.IsActive);

    public void OnRichBtnClick() => PlayerDataMgr.singleton.AddCurrency(CurrencyType.DIAMOND, RichDiamonds, force: false, broadcast: true);

    public void OnGetAllNodeSkin()
    {
        foreach (var row in TableMgr.singleton.NodeSkinTable.Items)
        {
            PlayerDataMgr.singleton.AddNodeSkin(row.ID);
        }

        // The dropdown holds a copy of the owned skins, so it must be filled again for the new
        // ones to appear.
        SetNodeSelectorItems();
    }

    /// <summary>Starts a new player: the old save goes, the record and the task lists are made afresh, and home reloads.</summary>
    public void OnClearDBBtnClick()
    {
        PlayerDataMgr.singleton.DeleteSaveData();
        PlayerDataMgr.singleton.Init();
        TaskMgr.singleton.Init();
        SceneMgr.singleton.CreateCity(true);
    }

    public void StartLoading()
    {
        state = State.Loading;
        loadMask?.SetActive(true);
    }

    public void StopLoading()
    {
        state = State.Undefine;
        loadMask?.SetActive(false);
    }

    public void ShowLevelInfo() => Log.Info("显示关卡信息");

    public void OnRandomChange(bool on) => _ = selector2?.Value;

    public void OnValueChange2(int index) { }

    public void SetSelectorItems(Dropdown selector) { }

    private void SetUpQuality()
    {
        if (qualityBtns.Length == 0)
        {
            return;
        }

        // Levels start at -1 and buttons at 0, so level 1 lights button 2. A level beyond the
        // buttons lights the nearest one, and the level itself is left as it was.
        PaintQuality(Math.Clamp(QualitySetter.level + 1, 0, qualityBtns.Length - 1));
        for (int i = 0; i < qualityBtns.Length; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, and by the time of a
            // click it would equal the number of buttons.
            int chosen = i;
            qualityBtns[i].Clicked += () =>
            {
                QualitySetter.level = chosen - 1;
                PaintQuality(chosen);
            };
        }
    }

    private void PaintQuality(int chosen)
    {
        for (int i = 0; i < qualityBtns.Length; i++)
        {
            qualityBtns[i].Owner.Get<Image>()?.Color = i == chosen ? chosenColor : idleColor;
        }
    }

    /// <summary>
    /// Trimming also removes the carriage return of Windows line endings, and blank lines drop out.
    /// Without a resource the list is empty, which hides the chart controls.
    /// </summary>
    private List<string> ReadJsonList() =>
        [.. (jsonListConfig?.Text ?? "").Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0)];

    private void SetUpDebugCharts()
    {
        if (selector2 is null || tg_changeJson is null)
        {
            return;
        }

        if (JsonList.Count == 0)
        {
            selector2.Owner.SetActive(false);
            tg_changeJson.Owner.SetActive(false);
            return;
        }

        selector2.SetOptions(JsonList);
        selector2.ValueChanged += index => Preloader.T_ChangeJson(JsonList[index]);
        // Applied once by hand so the dropdown's visibility matches the switch from the start; if
        // the switch is already on, this also asks the preloader for the selected chart.
        ApplyChangeJson(tg_changeJson.IsOn);
        tg_changeJson.ValueChanged += ApplyChangeJson;
    }

    /// <summary>
    /// Relies on SetUpDebugCharts having found selector2 present and the list non-empty before it
    /// calls or attaches this. Switching off only hides the dropdown and leaves the preloader
    /// alone.
    /// </summary>
    private void ApplyChangeJson(bool on)
    {
        selector2!.Owner.SetActive(on);
        if (on)
        {
            Preloader.T_ChangeJson(JsonList[selector2.Value]);
        }
    }

    private void SetUpInstruments()
    {
        if (tg_instrument is not null && instSelector is not null)
        {
            instSelector.Owner.SetActive(tg_instrument.IsOn);
            tg_instrument.ValueChanged += on => instSelector.Owner.SetActive(on);
        }

        // Checked apart from the switch above, so the instrument list still works in a scene that
        // has no switch for it.
        if (instSelector is null || instruments.Count == 0)
        {
            return;
        }

        instSelector.SetOptions(instruments);
        // A name that is missing from the list gives -1: the first instrument is then stored, and
        // the Math.Max below turns -1 into 0 to show that same entry.
        int chosen = instruments.IndexOf(Prefs.GetString(AudioManager.InstrumentPref));
        if (chosen < 0)
        {
            Prefs.SetString(AudioManager.InstrumentPref, instruments[0]);
        }

        instSelector.SetValueWithoutNotify(Math.Max(chosen, 0));
        instSelector.ValueChanged += index => Prefs.SetString(AudioManager.InstrumentPref, instruments[index]);
    }

    /// <summary>The tile skins owned, in the save's order, each under its tile's name.</summary>
    private void SetNodeSelectorItems()
    {
        if (m_nodeSelector is null)
        {
            return;
        }

        PlayerDataMgr player = PlayerDataMgr.singleton;
        List<string> names = [];
        m_nodeSkinIds = [];
        foreach (int id in player.DB.nodeSkinDatas.Keys)
        {
            // An owned skin with no table row is left out of both lists together; adding it to
            // only one would shift every later index onto the wrong skin.
            if (TableMgr.singleton.NodeSkinTable.GetItemByID(id) is { } row)
            {
                names.Add(row.BG);
                m_nodeSkinIds.Add(id);
            }
        }

        m_nodeSelector.SetOptions(names);
        // If the skin in use is not listed, the first entry is shown but the save keeps its own
        // choice, since setting the value without notice does not run the handler that writes it.
        m_nodeSelector.SetValueWithoutNotify(Math.Max(0, m_nodeSkinIds.IndexOf(player.DB.useNodeSkinId)));
    }
}
