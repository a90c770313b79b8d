using System.Text;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Tasks;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Tables;

namespace Tidesong.Game.Screens.Developer;

// The chart checker loads every level and every debug chart in turn, as a battle would, and counts their notes; a
// second pass lists each sheet's opening tempo.
public sealed partial class MusicSelect
{
    /// <summary>What the last check found: a line a level with its count of notes.</summary>
    public string LevelReport { get; private set; } = "";

    /// <summary>Each sheet's id, its first tempo and base beat, a line each.</summary>
    public string TempoReport { get; private set; } = "";

    public void OnCheckBtnClick()
    {
        StartTask(CheckLevels());
        StartTask(ListTempos());
    }

    /// <summary>Every tile counts once for each whole row it lasts, and at least once.</summary>
    public static int CountNotes(VQBattleData chart) =>
        chart.phases.SelectMany(phase => phase.nodes).SelectMany(node => node.blocks).Sum(tile => Math.Max(1, (int)tile.length));

    private IEnumerator<Wait> CheckLevels()
    {
        TableMgr tables = TableMgr.singleton;
        check_slider?.Owner.SetActive(true);
        check_slider?.MaxValue = tables.LevelTable.ItemCount + JsonList.Count;
        check_slider?.Value = 0;
        var report = new StringBuilder();
        foreach (var level in tables.LevelTable.Items)
        {
            Preloader.LoadLevel(level.ID, randomTrack: false, robotAccompany: true);
            while (Preloader.loadState == PreloadState.Loading)
            {
                yield return Wait.NextFrame;
            }

            if (Preloader.loadState == PreloadState.Error)
            {
                Log.Error("关卡信息错误:" + level.ID);
            }

            check_slider?.Value += 1;
            report.Append($"第{level.ID}关 数量:{(Preloader.battleData is { } chart ? CountNotes(chart) : 0)}\n");
            yield return Wait.NextFrame;
        }

        foreach (string name in JsonList)
        {
            Preloader.T_ChangeJson(name);
            while (Preloader.loadState == PreloadState.Loading)
            {
                yield return Wait.NextFrame;
            }

            if (Preloader.loadState == PreloadState.Error)
            {
                Log.Error("DebugJson信息错误:" + name);
            }

            check_slider?.Value += 1;
            yield return Wait.NextFrame;
        }

        check_slider?.Owner.SetActive(false);
        LevelReport = report.ToString();
        Log.Info(LevelReport);
    }

    private IEnumerator<Wait> ListTempos()
    {
        var list = new StringBuilder();
        foreach (var sheet in TableMgr.singleton.SheetMusicTable.Items)
        {
            var reader = new BattleVQ3JsonConfigLoader(sheet.JSON, randomTrack: false);
            reader.Load();
            while (!reader.IsLoaded)
            {
                yield return Wait.NextFrame;
            }

            if (reader.GetBattleData() is { phases: [var first, ..] })
            {
                list.Append($"{sheet.ID}\t{first.bpm}\t{first.baseBeat}\n");
            }

            reader.Dispose();
        }

        TempoReport = list.ToString();
        Log.Info(TempoReport);
    }
}
