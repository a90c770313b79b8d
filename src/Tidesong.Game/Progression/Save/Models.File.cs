using System.Globalization;
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Progression.Save;

public sealed partial class Models
{
    // Whether the main file holds a save that loads: only such a file may replace the backup.
    private bool mainFileIsSound;
    private bool writeFailureReported;

    /// <summary>Why the last write failed, so that what is in memory is newer than the file; null after one that went through.</summary>
    public Exception? WriteFailure { get; private set; }

    public bool HasUnwrittenChanges => WriteFailure is not null;

    public static string GetSaveFilePath() => Disk.DataFolder + SAVE_FILE_NAME;

    public static string GetBakSaveFilePath() => Disk.DataFolder + SAVE_FILE_NAME_BAK;

    public bool LoadFromFile()
    {
        if (TryLoad(GetSaveFilePath()))
        {
            Log.Info("Load Local Save!!!" + GetSaveFilePath());
            mainFileIsSound = true;
            CheckSaveUid();
            return true;
        }

        mainFileIsSound = false;
        if (TryLoad(GetBakSaveFilePath()))
        {
            Log.Info("Load Local Bak Save!!!");
            CheckSaveUid();
            return true;
        }

        Log.Info("Local Save Not Found");
        SetAsideUnreadable(GetSaveFilePath());
        SetAsideUnreadable(GetBakSaveFilePath());
        return false;
    }

    /// <summary>
    /// Writes the whole save. The main file is first kept as the backup, but only when it loads; each file is replaced
    /// whole, so a failure at any step leaves a loadable save with the old progress or the new. A failure of the main
    /// file is logged once until a write succeeds again, and answers false so the caller keeps its mark.
    /// </summary>
    public bool SaveToFile(bool force)
    {
        if (!force)
        {
            return false;
        }

        try
        {
            SaveFileBak();
            if (!VQUtil.SaveJsonToFile(GetJsonData(), GetSaveFilePath(), SAVE_ENCODE))
            {
                return false;
            }
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            ReportWriteFailure(error);
            WriteFailure = error;
            return false;
        }

        mainFileIsSound = true;
        writeFailureReported = false;
        WriteFailure = null;
        Dirty = false;
        return true;
    }

    /// <summary>
    /// Keeps the main file as the backup. A backup that cannot be written is logged and answers false; the write of the
    /// main file goes on, since the main file is replaced whole and a stale backup only falls further behind.
    /// </summary>
    public bool SaveFileBak()
    {
        string main = GetSaveFilePath();
        if (!mainFileIsSound || !Disk.Current.Exists(main))
        {
            return true;
        }

        try
        {
            Disk.Current.Replace(GetBakSaveFilePath(), Disk.Current.Read(main));
            return true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error("Save Bak Error:" + error.Message);
            return false;
        }
    }

    public void RemoveSave()
    {
        RemoveFile(GetSaveFilePath(), "===>Remove Save:");
        RemoveFile(GetBakSaveFilePath(), "===>Remove Bak Save:");
        mainFileIsSound = false;
    }

    private bool TryLoad(string path) =>
        Disk.Current.Exists(path) && VQUtil.LoadJsonFromFile(path, SAVE_ENCODE) is JsonObject json && InitWithJson(json);

    // A file that no longer loads may still hold progress that someone can recover, so it is renamed, not lost.
    private static void SetAsideUnreadable(string path)
    {
        if (!Disk.Current.Exists(path))
        {
            return;
        }

        string aside = path + ".unreadable-" + VQUtil.GetTimeStamp(inSec: false).ToString(CultureInfo.InvariantCulture);
        try
        {
            Disk.Current.Move(path, aside);
            Log.Warning("Unreadable save set aside: " + aside);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error("Save Set Aside Error:" + error.Message);
        }
    }

    private static void RemoveFile(string path, string message)
    {
        if (Disk.Current.Exists(path))
        {
            Disk.Current.Delete(path);
            Log.Info(message + path);
        }
    }

    private void ReportWriteFailure(Exception error)
    {
        if (!writeFailureReported)
        {
            writeFailureReported = true;
            Log.Error("Save Error:" + error.Message);
            Faults.Report(new IOException("The save could not be written; it is tried again after the next change.", error));
        }
    }
}
