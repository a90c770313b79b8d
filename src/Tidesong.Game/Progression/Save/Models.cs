using System.Globalization;
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Progression.Save;

/// <summary>The save root: the player record, the identity of the save file and the free values kept beside it.</summary>
public sealed partial class Models : ModelDataBase
{
    public const string SAVE_FILE_NAME = "/op.d0";
    public const string SAVE_FILE_NAME_BAK = "/op.d1";
    public const bool SAVE_ENCODE = false;

    private const string DefaultUid = "1000";
    private const string DefaultVersion = "0";
    private const int FileIdRandomMin = 10000000;
    private const int FileIdRandomMax = 99999999;

    private static readonly Lock InstanceLock = new();
    private static Models? instance;

    public long nLastTimestamp = -1;
    public string strVersion = DefaultVersion;
    public string strUid = DefaultUid;
    public PlayerData playerData = new();
    public string strSaveFileId = "";
    public long nFirstTimestamp = -1;
    public Dictionary<string, string> dicData = [];

    /// <summary>The region that wrote the loaded file, null for a file that does not say.</summary>
    public string? strCulture;
    public bool needSaveData;

    static Models() => World.ClearOnDispose(() => (instance, Dirty) = (null, false));

    private Models() { }

    public static Models Instance
    {
        get
        {
            lock (InstanceLock)
            {
                return instance ??= new Models();
            }
        }
    }

    public PlayerData PlayerData => playerData;

    public void Init()
    {
        playerData = new PlayerData();
        InitDB();
    }

    public void InitDB()
    {
        if (!LoadFromFile())
        {
            PlayerDataMgr.singleton.InitDefaultPlayerData();
            SaveToFile(true);
        }
    }

    /// <summary>Creates the file id when the loaded file had none; the id reaches the file with the next write.</summary>
    public void CheckSaveUid()
    {
        if (strSaveFileId != "")
        {
            return;
        }

        string time = VQUtil.GetTimeStamp(inSec: false).ToString("X", CultureInfo.InvariantCulture);
        string suffix = Dice.Range(FileIdRandomMin, FileIdRandomMax).ToString("X", CultureInfo.InvariantCulture);
        strSaveFileId = time + "-" + suffix;
    }

    public string GetUid() => strUid;

    public void SetUid(string uid) => (strUid, Dirty) = (uid, true);

    public bool GetIsNew() => nLastTimestamp <= 0;

    public string GetSaveFileId() => strSaveFileId;

    public void SetSaveFileId(string id) => strSaveFileId = id;

    public long GetLastTimestamp() => nLastTimestamp;

    /// <summary>The creation time in seconds, from the first part of the file id.</summary>
    public long GetFirstTimestamp()
    {
        if (nFirstTimestamp > 0)
        {
            return nFirstTimestamp;
        }

        string hex = strSaveFileId.Split('-')[0];
        nFirstTimestamp = long.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long ms) ? ms / 1000 : 0;
        return nFirstTimestamp;
    }

    public string? GetData(string key) => dicData.GetValueOrDefault(key);

    public void SetData(string key, string value)
    {
        if (key != "")
        {
            dicData[key] = value;
            Dirty = true;
        }
    }

    public bool RemoveData(string key) => dicData.Remove(key) && (Dirty = true);

    public bool LoadSave() => LoadFromFile();

    public bool LoadFromDefaultConfig() => false;

    public void NotifySaveData() => needSaveData = true;

    /// <summary>The root's own mark, which nothing sets in play.</summary>
    public void OnUpdate()
    {
        if (needSaveData)
        {
            needSaveData = false;
            SaveToFile(true);
        }
    }
}
