using System.Text.Json;
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Local;

/// <summary>
/// The optional services.json of the data folder: the ad settings, the app's configuration values and the remote
/// values. Only read, never written.
/// <code>
/// {
///   "ads": { "appid": "...", "reward_id": "...", "interstitial_id": "..." },
///   "config": { "AF_APPID": "...", "AF_DEVENV": "...", "UMENG_APPKEY": "..." },
///   "remote": { "SettleBtn": 0 }
/// }
/// </code>
/// Every section and key may be left out; texts are texts, remote values numbers, booleans or texts. A value of
/// another kind, or an empty ad id, is reported and ignored alone, so the rest of the file still counts; a file that
/// is not one JSON object is reported and ignored whole, and the services run on their defaults.
/// </summary>
public sealed record ServicesFile(
    IReadOnlyDictionary<string, string> Ads,
    IReadOnlyDictionary<string, string> Config,
    IReadOnlyDictionary<string, object> Remote)
{
    public const string FileName = "services.json";

    public const string AppIdKey = "appid";
    public const string RewardIdKey = "reward_id";
    public const string InterstitialIdKey = "interstitial_id";

    /// <summary>The statistics client runs with this key unless the file gives another; the attribution client has none.</summary>
    public static readonly IReadOnlyDictionary<string, string> DefaultConfig = new Dictionary<string, string>
    {
        ["UMENG_APPKEY"] = "tidesong-local",
    };

    // The ad network is started and asked for ads with these; the empty id starts nothing and loads nothing.
    private static readonly string[] RequiredIds = [AppIdKey, RewardIdKey, InterstitialIdKey];

    // A name given twice leaves no telling which value was meant.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    // 2^63: a whole number below it in size fits a 64-bit integer.
    private const double IntegerLimit = 9223372036854775808d;

    public static ServicesFile Defaults { get; } = new(new Dictionary<string, string>(), DefaultConfig, new Dictionary<string, object>());

    public static ServicesFile Read(Disk disk, string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return disk.Exists(path) ? Parse(disk.Read(path)) : Defaults;
        }
        catch (Exception damage) when (damage is JsonException or FormatException || Disk.IsFailure(damage))
        {
            Report($"it cannot be used, so the services run on their defaults: {damage.Message}");
            return Defaults;
        }
    }

    private static ServicesFile Parse(byte[] content)
    {
        if (JsonNode.Parse(content, documentOptions: Strict) is not JsonObject root)
        {
            throw new FormatException("It does not hold one object.");
        }

        Dictionary<string, string> ads = [];
        foreach ((string key, string id) in Values(root, "ads", Text, "a text"))
        {
            if (RequiredIds.Contains(key) && string.IsNullOrWhiteSpace(id))
            {
                Ignore("ads", key, JsonValue.Create(id), "an empty id, so the default is used");
            }
            else
            {
                ads[key] = id;
            }
        }

        Dictionary<string, string> config = new(DefaultConfig);
        foreach ((string key, string text) in Values(root, "config", Text, "a text"))
        {
            config[key] = text;
        }

        Dictionary<string, object> remote = Values(root, "remote", RemoteValue, "a number, a boolean or a text").ToDictionary();
        return new ServicesFile(ads, config, remote);
    }

    /// <summary>The values of one section that are of the kind it holds; each of another kind is reported as it is met.</summary>
    private static IEnumerable<(string Key, T Value)> Values<T>(JsonObject root, string section, Func<JsonNode?, T?> read, string kind)
        where T : class
    {
        foreach ((string key, JsonNode? value) in Section(root, section))
        {
            if (read(value) is { } known)
            {
                yield return (key, known);
            }
            else
            {
                Ignore(section, key, value, $"not {kind}, so it is ignored");
            }
        }
    }

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Section(JsonObject root, string name)
    {
        if (!root.TryGetPropertyValue(name, out JsonNode? section))
        {
            return [];
        }

        if (section is JsonObject entries)
        {
            return entries;
        }

        Report($"\"{name}\" is {Shown(section)}, not an object, so the whole section is ignored.");
        return [];
    }

    private static string? Text(JsonNode? value) => value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : null;

    private static object? RemoteValue(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.String => value.GetValue<string>(),
        JsonValueKind.True or JsonValueKind.False => value.GetValue<bool>(),
        JsonValueKind.Number => value.AsValue().TryGetValue(out long whole) ? whole : Number(value.GetValue<double>()),
        _ => null,
    };

    // A whole number is kept as a 64-bit integer, as the client keeps its integer values; one too large for a double is
    // no number at all.
    private static object? Number(double number) =>
        !double.IsFinite(number) ? null : number == Math.Floor(number) && Math.Abs(number) < IntegerLimit ? (long)number : number;

    private static void Ignore(string section, string key, JsonNode? value, string outcome) =>
        Report($"the \"{key}\" of \"{section}\" is {Shown(value)}, {outcome}.");

    private static string Shown(JsonNode? value) => value?.ToJsonString() ?? "null";

    // One line of errors.log each, whatever the message holds.
    private static void Report(string problem) =>
        Faults.Report(new InvalidDataException($"{FileName}: {problem}".ReplaceLineEndings(" ")));
}
