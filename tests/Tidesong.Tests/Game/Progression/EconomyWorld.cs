using System.Numerics;
using System.Text.Json.Nodes;
using Tidesong.Engine;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Progression.Save;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression;

/// <summary>
/// The progression managers on a headless world with small tables of their own, started as the game starts them.
/// Each frame steps the player data as the entry component does. On the repository's assets it reads the shipped tables.
/// </summary>
public sealed class EconomyWorld : TestWorld
{
    public EconomyWorld(Func<WorldSetup, WorldSetup>? adjust = null, Action<TableMgr>? tables = null, bool start = true)
        : base(adjust)
    {
        adjustTables = tables;
        Boot(start);
    }

    private readonly Action<TableMgr>? adjustTables;

    public PlayerDataMgr Player => PlayerDataMgr.singleton;

    public PlayerData Data => Player.DB;

    public GameGoodsMgr Goods => GameGoodsMgr.singleton;

    public TaskMgr Tasks => TaskMgr.singleton;

    public TableMgr Tables => TableMgr.singleton;

    public string SavePath => Path.Combine(DataFolder, "op.d0");

    public string BackupPath => Path.Combine(DataFolder, "op.d1");

    public string LegacyPath => Path.Combine(DataFolder, "PlayerData", "savdata.sav");

    /// <summary>The "user" object of the save file as it is on disk now.</summary>
    public JsonObject SavedUser => (JsonObject)JsonNode.Parse(File.ReadAllText(SavePath))!["user"]!;

    public new void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            base.Step();
            Player.OnUpdate();
            GuideMgr.singleton.OnUpdate();
        }
    }

    /// <summary>Lets wall-clock time pass without a frame, as while the game is closed or in the background.</summary>
    public void Wait(double seconds) => Time.Advance(TimeSpan.FromSeconds(seconds));

    public void Start()
    {
        Player.Init();
        Tasks.Init();
    }

    public override void Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        Boot(start: true);
    }

    /// <summary>Quits as the game does: the managers are released last made first.</summary>
    public void Quit() => Player.OnAppQuit();

    /// <summary>Leaves a record with something in every part.</summary>
    public void PlaySomeOfEverything()
    {
        Step();
        Player.EnterStage(1);
        Player.FinishStage(win: true, new BigInteger(123456789) * 1_000_000_000_000);
        Player.EnterStage(2);
        Player.FinishStage(win: false, 77);
        Player.AddNodeSkin(1002);
        Player.AddBgSkin(2002, 3);
        Player.AddOpenFunction(GameFunction.Box);
        Player.AddOpenFunction(GameFunction.LevelUp);
        Player.CompleteTask(3);
        Player.CompleteAchievement(1);
        Player.CompleteTaskTips(3);
        Player.CompleteTaskRewards(3);
        Player.AddBigCurrency(BigCurrencyType.GOLD, BigInteger.Parse("98765432109876543210"), force: false, broadcast: false);
        Player.CostCurrency(CurrencyType.POWER, 2, broadcast: false);
        Step();
    }

    /// <summary>Changes the player record in the save file while the game is closed.</summary>
    public void RewriteSave(Action<JsonObject> change)
    {
        JsonObject root = (JsonObject)JsonNode.Parse(File.ReadAllText(SavePath))!;
        change((JsonObject)root["user"]!);
        File.WriteAllText(SavePath, root.ToJsonString());
    }

    private void Boot(bool start)
    {
        new ResLoadMgr();
        new ResourceMgr();
        new TableMgr();
        new UIMgr();
        new LanguageMgr();
        new PlayerDataMgr();
        new GameGoodsMgr();
        new TaskMgr();
        new LuckyBoxMgr();
        new TipsMgr();
        new GuideMgr();
        if (adjustTables is null && World.Setup.AssetsFolder == Repository.Assets)
        {
            TableMgr.singleton.LoadTables(TableMgr.singleton.CollectTables());
        }
        else
        {
            EconomyTables.Fill(TableMgr.singleton);
            adjustTables?.Invoke(TableMgr.singleton);
        }

        if (start)
        {
            Start();
        }
    }
}
