using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Audio.Native;

/// <summary>
/// The mixer's device configuration ("Config/phonecfg"): whether the device may mix samples itself, from which system
/// level, except on which models, and the gain of every mixed note.
/// </summary>
public sealed record PhoneConfig(bool Mix = true, int MinimumSdk = 0, string[]? NoMixModels = null, float Gain = 1)
{
    public static PhoneConfig Parse(string text)
    {
        try
        {
            JsonNode? root = JsonNode.Parse(text);
            return new PhoneConfig(
                root?["mix"]?.GetValue<bool>() ?? true,
                root?["minSdk"]?.GetValue<int>() ?? 0,
                root?["noMixModels"]?.AsArray().Select(model => model?.GetValue<string>() ?? "").ToArray(),
                root?["gain"]?.GetValue<float>() ?? 1);
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"phonecfg is not readable, mixing with the defaults: {fault.Message}");
            return new PhoneConfig();
        }
    }

    public bool AllowsMixing(int sdk, string model) => Mix && sdk >= MinimumSdk && !(NoMixModels ?? []).Contains(model);
}
