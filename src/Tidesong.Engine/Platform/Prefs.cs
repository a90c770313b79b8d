namespace Tidesong.Engine.Platform;

/// <summary>Integers and strings that outlast the process. They are written by <see cref="Save"/> and at quit.</summary>
public static class Prefs
{
    private static PreferenceStore Store => World.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Save() => Store.Save();
}
