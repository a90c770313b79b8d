namespace Tidesong.Game.Progression.Save;

/// <summary>The members of the save's root object.</summary>
public static class ModelsDataKey
{
    public const string VERSION = "__version";
    public const string LAST_TIMESTAMP = "__last";
    public const string SAVE_FILE_ID = "__fileId";
    public const string UID = "uid";
    public const string USER_INFO = "user";
    public const string DATA = "_data";

    // The region whose date form the regeneration times are written in; builds that do not know it pass it by.
    public const string CULTURE = "__culture";
}
