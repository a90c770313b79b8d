using Tidesong.Engine.Platform;
using Tidesong.Game.Progression.Save;
using Tidesong.Game.Progression.Save.Legacy;

namespace Tidesong.Game.Progression;

/// <summary>
/// Moves an old binary save into the record once. The old file goes only after the migrated record is on disk, so a
/// start that ends before that migrates again.
/// </summary>
public sealed partial class PlayerDataMgr
{
    public const string saveDirectory = "/PlayerData/";
    public const string savePath = "/savdata.sav";

    /// <summary>The data folder as it was when the manager was made.</summary>
    public readonly string dataPathBase = Disk.DataFolder;

    public LegacyPlayerData? db;

    private bool legacyFileToDelete;
    private string? saveFileDirectory;
    private string? saveFilePath;

    public string GetSaveFileDirectory() => saveFileDirectory ??= dataPathBase + saveDirectory;

    // The doubled separator is kept; the file system reads it as one.
    public string GetSaveFilePath() => saveFilePath ??= dataPathBase + saveDirectory + savePath;

    public void InitDB()
    {
        reliveCount = 1;
        needSaveData = Models.Instance.HasUnwrittenChanges;
        if (!LoadDB())
        {
            db = null;
            return;
        }

        db!.CopyInto(DB);
        Log.Info("LoadDB old Data");
        legacyFileToDelete = true;
        NotifySaveData();
        WriteMarkedChanges();
    }

    public bool LoadDB()
    {
        if (db is null)
        {
            return false;
        }

        try
        {
            Disk.Current.CreateFolder(GetSaveFileDirectory());
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error("LoadDB Error:" + error.Message);
            return false;
        }

        if (!Disk.Current.Exists(GetSaveFilePath()))
        {
            DeleteOldData();
            return false;
        }

        byte[] content;
        try
        {
            content = Disk.Current.Read(GetSaveFilePath());
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // It may open next time: keep it.
            Log.Error("LoadDB Error:" + error.Message);
            return false;
        }

        switch (LegacySaveReader.Read(content, out LegacyPlayerData? record))
        {
            case LegacySaveReader.Outcome.Read:
                db = record;
                return true;
            case LegacySaveReader.Outcome.Unreadable:
                Log.Error("LoadDB Error: the old save is damaged");
                DeleteOldData();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Deletes, directly in the old save's folder, each file name found there or below.</summary>
    public bool DeleteOldData()
    {
        string folder = GetSaveFileDirectory();
        if (!Directory.Exists(folder))
        {
            return false;
        }

        try
        {
            foreach (string name in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).OfType<string>())
            {
                Disk.Current.Delete(Path.Combine(folder, name));
                Log.Info($"Delete {name}");
            }
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error("DeleteOldData Error:" + error.Message);
            return false;
        }

        return true;
    }

    /// <summary>Writes the record as the old binary file. Only tools and tests need it.</summary>
    public bool SaveDB()
    {
        needSaveData = false;
        try
        {
            Disk.Current.CreateFolder(GetSaveFileDirectory());
            Disk.Current.Replace(GetSaveFilePath(), LegacySaveWriter.Write(DB));
            return true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error("SaveDB Error:" + error.Message);
            return false;
        }
    }

    private void DeleteMigratedLegacyFile()
    {
        if (legacyFileToDelete)
        {
            legacyFileToDelete = !DeleteOldData();
        }
    }
}
