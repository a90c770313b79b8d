using System.Text.Json;
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Local;

/// <summary>
/// The optional services.json of the data folder: the ad settings, the app's configuration values and the remote
/// values. Only read, never written. A damaged file is reported and ignored, so the services run on their defaults.
/// <code>
/// {
///   "ads": { "appid": "...", "reward_id": "...", "interstitial_id": "..." },
///   "config": { "AF_APPID": "...", "AF_DEVENV": "...", "UMENG_APPKEY": "..." },
///   "remote": { "SettleBtn": 0 }
/// }
/// </code>
/// Every section and key may be left out; texts are texts, remote values numbers, booleans or texts.
/// </summary>
public sealed record ServicesFile(
    IReadOnlyDictionary<string, string> Ads,
    IReadOnlyDictionary<string, string> Config,
    IReadOnlyDictionary<string, object> Remote)
{
    public const string FileName = "services.json";

    /// <summary>The statistics client runs with this key unless the file gives another; the attribution client has none.</summary>
    public static readonly IReadOnlyDictionary<string, string> DefaultConfig = new Dictionary<string, string>
    {
        ["UMENG_APPKEY"] = "tidesong-local",
    };

    public static ServicesFile Defaults { get; } = new(new Dictionary<string, string>(), DefaultConfig, new Dictionary<string, object>());

    public static ServicesFile Read(Disk disk, string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return disk.Exists(path) ? Parse(disk.Read(path)) : Defaults;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException || Disk.IsFailure(damage))
        {
            Faults.Report(new InvalidDataException($"{FileName} cannot be used, so the services run on their defaults: {damage.Message}", damage));
            return Defaults;
        }
    }

    private static ServicesFile Parse(byte[] content)
    {
        JsonObject root = JsonNode.Parse(content)?.AsObject() ?? throw new FormatException("It holds null.");
        Dictionary<string, string> config = new(DefaultConfig);
        foreach ((string key, string value) in Texts(root["config"]))
        {
            config[key] = value;
        }

        Dictionary<string, object> remote = [];
        foreach ((string key, JsonNode? value) in root["remote"]?.AsObject() ?? [])
        {
            remote[key] = value?.GetValueKind() switch
            {
                JsonValueKind.Number => value.GetValue<double>() is var number && number == Math.Floor(number) ? (object)(long)number : number,
                JsonValueKind.True or JsonValueKind.False => value.GetValue<bool>(),
                _ => value?.GetValue<string>() ?? throw new FormatException($"The remote value {key} is null."),
            };
        }

        return new ServicesFile(Texts(root["ads"]), config, remote);
    }

    private static Dictionary<string, string> Texts(JsonNode? section) =>
        (section?.AsObject() ?? []).ToDictionary(entry => entry.Key, entry => entry.Value?.GetValue<string>() ?? "");
}
