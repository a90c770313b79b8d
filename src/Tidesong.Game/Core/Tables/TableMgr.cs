/*
 * Creates an empty table object for each kind of configuration data and fills it in stages.
 * CollectTables pairs the tables with their resource paths, LoadTables reads and checks the pairs
 * it is given and queues the tables, and InitUnInitTables then runs the queued tables' Init and
 * empties the queue. The notInitTables set links the last two stages, so initialising before
 * loading does nothing.
 */
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables.Rows;

namespace Tidesong.Game.Core.Tables;

/// <summary>Owns the configuration tables, which are loaded once at start-up and only read afterwards.</summary>
public partial class TableMgr : Singleton<TableMgr>
{
    /// <summary>
    /// Ends in a slash because CollectTables joins it directly to a file name, giving for example
    /// "Table/Currency".
    /// </summary>
    public const string tablePath = "Table/";

    /// <summary>
    /// Loading works on these same instances, so a reference taken before LoadTables is still the
    /// right one afterwards. A new table needs a field here and an entry in CollectTables, or the
    /// list will not carry it.
    /// </summary>
    public readonly Table<Currency_TableItem> CurrencyTable = new();
    /// <summary>
    /// Has its own class because its rows end up in named int fields, which already hold usable
    /// values before the table is read.
    /// </summary>
    public readonly Value_Table ValueTable = new();
    public readonly Table<ScoreJudge_TableItem> ScoreJudgeTable = new();
    public readonly Table<BattleBg_TableItem> BattleBgTable = new();
    public readonly Table<Level_TableItem> LevelTable = new();
    public readonly Table<SheetMusic_TableItem> SheetMusicTable = new();
    public readonly Table<LanguageUnit_TableItem> LanguageTable = new();
    public readonly Table<LanguageMusic_TableItem> LanguageMusicTable = new();
    public readonly Table<Rotary_TableItem> RotaryTable = new();
    public readonly Table<RotaryRate_TableItem> RotaryRateTable = new();
    public readonly Table<Reward_TableItem> RewardTable = new();
    public readonly Table<BoxSetup_TableItem> BoxSetupTable = new();
    public readonly Table<BoxChooseSetup_TableItem> BoxChooseSetupTable = new();
    public readonly Table<DiamondStoreUnit_TableItem> DiamondStoreTable = new();
    public readonly Table<StoreUnit_TableItem> StoreTable = new();
    public readonly Table<NodeSkin_TableItem> NodeSkinTable = new();
    public readonly Table<BgSkin_TableItem> BgSkinTable = new();
    public readonly Table<LvUpBoat_TableItem> LvUpBoatTable = new();
    public readonly Table<LvUpBoatSorce_TableItem> LvUpBoatScoreTable = new();
    public readonly Table<LvUpHit_TableItem> LvUpHitTable = new();
    public readonly Table<LvUpCrit_TableItem> LvUpCritTable = new();
    public readonly Table<LvUpGoldTime_TableItem> LvUpGoldTimeTable = new();
    public readonly Table<LvUpGoldValue_TableItem> LvUpGoldValueTable = new();
    public readonly Table<Boat_TableItem> BoatTable = new();
    public readonly Table<Tiger_TableItem> TigerTable = new();
    public readonly Table<Guide_TableItem> GuidesTable = new();
    public readonly Table<Task_TableItem> TaskTable = new();
    public readonly Table<AchievementRoom_TableItem> AchievementRoomTable = new();

    /// <summary>
    /// Tables read but not yet initialised. The qualified name means the namespace's TableLoader,
    /// the type of the tables themselves, not the path-and-table record nested in this class. Being
    /// a set, it holds a table once even if it is loaded twice before initialisation.
    /// </summary>
    private readonly HashSet<Tables.TableLoader> notInitTables = [];

    /// <summary>
    /// Builds a new list on each call around the same table objects. File names do not always
    /// follow field names, as with "SkinNode" for NodeSkinTable, so neither can be derived from the
    /// other.
    /// </summary>
    public List<TableLoader> CollectTables() =>
    [
        new(tablePath + "Currency", CurrencyTable),
        new(tablePath + "ConstValues", ValueTable),
        new(tablePath + "ScoreJudge", ScoreJudgeTable),
        new(tablePath + "BattleBg", BattleBgTable),
        new(tablePath + "Level", LevelTable),
        new(tablePath + "SheetMusic", SheetMusicTable),
        new(tablePath + "Language", LanguageTable),
        new(tablePath + "LanguageMusic", LanguageMusicTable),
        new(tablePath + "Rotary", RotaryTable),
        new(tablePath + "RotaryRate", RotaryRateTable),
        new(tablePath + "Reward", RewardTable),
        new(tablePath + "BoxSetup", BoxSetupTable),
        new(tablePath + "BoxChooseSetup", BoxChooseSetupTable),
        new(tablePath + "DiamondStore", DiamondStoreTable),
        new(tablePath + "Store", StoreTable),
        new(tablePath + "SkinNode", NodeSkinTable),
        new(tablePath + "SkinBg", BgSkinTable),
        new(tablePath + "LvUpBoat", LvUpBoatTable),
        new(tablePath + "LvUpBoatScore", LvUpBoatScoreTable),
        new(tablePath + "LvUpHit", LvUpHitTable),
        new(tablePath + "LvUpCrit", LvUpCritTable),
        new(tablePath + "LvUpGoldTime", LvUpGoldTimeTable),
        new(tablePath + "LvUpGoldValue", LvUpGoldValueTable),
        new(tablePath + "Boat", BoatTable),
        new(tablePath + "Tiger", TigerTable),
        new(tablePath + "Guide", GuidesTable),
        new(tablePath + "Task", TaskTable),
        new(tablePath + "AchievementRoom", AchievementRoomTable),
    ];

    /// <summary>Reads every table, also after one has failed, and answers whether all of them loaded.</summary>
    public bool LoadTables(IEnumerable<TableLoader> entries)
    {
        // One object goes through the checks of all entries in this call; the next call starts
        // with a fresh one.
        var info = new CheckInfo();
        bool allLoaded = true;
        foreach (TableLoader entry in entries)
        {
            // The &= operator does not short-circuit, so Read still runs once allLoaded is false.
            // With && in its place, the first failure would leave the later tables unread.
            allLoaded &= entry.mTable.Read(transePath(entry.mFileName), entry.mNeedReplaceEnter);
            entry.mTable.Check(info);
            // Queued whatever Read returned, so a table that failed to load still gets its Init.
            notInitTables.Add(entry.mTable);
        }

        return allLoaded;
    }

    /// <summary>
    /// Maps a listed path to the one handed to Read. An override can redirect every table
    /// LoadTables reads without touching the list.
    /// </summary>
    public virtual string transePath(string path) => path;

    public void InitUnInitTables(TableInitType type)
    {
        // The set must not gain entries during this loop: an Init that led back to LoadTables
        // would make the enumeration throw. Set order is not guaranteed, so no Init may count on
        // another table's having run.
        foreach (Tables.TableLoader table in notInitTables)
        {
            table.Init(type);
        }

        // Makes a repeated call harmless until more tables are loaded. If an Init throws, this is
        // not reached and the whole set stays queued.
        notInitTables.Clear();
    }

    /// <summary>A table and the resource path that it is read from.</summary>
    public readonly record struct TableLoader(string mFileName, Tables.TableLoader mTable, bool mNeedReplaceEnter = false);
}
