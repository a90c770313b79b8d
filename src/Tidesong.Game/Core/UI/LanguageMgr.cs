using System.Globalization;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;

namespace Tidesong.Game.Core.UI;

/// <summary>
/// Turns language keys into the texts of the current language, which is the name of the table column read. A key
/// without a text, or a text whose placeholders its arguments do not fill, shows as "[NoDefine]" + key. A count's word
/// follows the count, one life or three lives (see <see cref="CountForms"/>).
/// </summary>
public sealed partial class LanguageMgr : Singleton<LanguageMgr>
{
    public const string LanguagePref = "LanguageCode";
    private const string NoDefine = "[NoDefine]";

    // Start-up sets the language; until then the table's first language column is read.
    private const string DefaultCode = "CN";

    static LanguageMgr() => World.ClearOnDispose(() => languageCode = DefaultCode);

    public static string languageCode { get; private set; } = DefaultCode;

    /// <summary>Needs no manager: a window's close work at quit may ask after the managers are gone.</summary>
    public static string GetText(string key, params object[] args)
    {
        if (TableMgr.singleton?.LanguageTable.GetItemValueByName(key, languageCode) is string text)
        {
            try
            {
                return string.Format(CountForms.Invariant, text, args);
            }
            catch (FormatException)
            {
            }
        }

        return NoDefine + key;
    }

    public static string GetMusicText(string key) =>
        TableMgr.singleton?.LanguageMusicTable.GetItemValueByName(key, languageCode) as string ?? NoDefine + key;

    /// <summary>The resource path of a picture that differs by language.</summary>
    public static string GetImagePath(string key) => $"Language/{languageCode}/{GetText(key)}";

    /// <summary>Fills every keyed text and image under <paramref name="root"/>, hidden ones included.</summary>
    public void SetUILanguage(SceneObject root)
    {
        foreach (Text text in root.GetAllInChildren<Text>(includeInactive: true))
        {
            if (KeyOf(text) is { } key)
            {
                // Table cells cannot hold a line break, so they write it as a backslash and an n.
                text.Value = GetText(key).Replace("\\n", "\n");
            }
        }

        foreach (Image image in root.GetAllInChildren<Image>(includeInactive: true))
        {
            if (KeyOf(image) is { } key && Assets.Load<Sprite>(GetImagePath(key)) is { } sprite)
            {
                image.Sprite = sprite;
                image.SetNativeSize();
            }
        }
    }

    public void SetLanguage(string language)
    {
        languageCode = language;
        Log.Info("languageCode " + language);
    }

    /// <summary>Sets the language and remembers it for the next start.</summary>
    public void ManualSetLanguage(string language)
    {
        SetLanguage(language);
        Prefs.SetString(LanguagePref, language);
        Prefs.Save();
    }

    public string GetLanguage() => languageCode;

    /// <summary>The remembered language, or else the system's.</summary>
    public void Init()
    {
        string code = Prefs.GetString(LanguagePref);
        SetLanguage(code == "" ? GetLanguageAB(CultureInfo.CurrentUICulture) : code);
    }

    public static string GetLanguageAB(CultureInfo culture) => culture.Name switch
    {
        "zh-TW" or "zh-HK" or "zh-MO" or "zh-Hant" => "TW",
        _ => culture.TwoLetterISOLanguageName switch
        {
            "zh" => "CN",
            "fr" => "FR",
            "de" => "DE",
            "it" => "IT",
            "ja" => "JP",
            "ko" => "KR",
            "pt" => "PO",
            "ru" => "RU",
            "es" => "ES",
            _ => "EN",
        },
    };

    private static string? KeyOf(Component component) =>
        component.Owner.Get<TextAppend>() is { keyString: not "" } mark ? mark.keyString : null;
}
