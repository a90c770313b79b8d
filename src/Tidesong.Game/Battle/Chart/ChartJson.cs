using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Game.Core.Resources;

namespace Tidesong.Game.Battle.Chart;

/// <summary>Reads the keys of chart and pattern files. Every key is required; an absent key or a wrong type is a format error.</summary>
internal static class ChartJson
{
    /// <summary>A text resource through the app-wide resource set; empty, and logged, when there is none.</summary>
    public static string LoadText(string path)
    {
        if (ResourceMgr.singleton.AddResource(path) is TextResource text)
        {
            return text.Text;
        }

        Log.Warning("Json文件不存在:" + path);
        return "";
    }

    /// <summary>The faults that bad chart text causes, as against faults of the program.</summary>
    public static bool IsFormatFault(Exception failure) =>
        failure is FormatException or JsonException or InvalidOperationException or OverflowException or ArgumentException;

    public static JsonObject Parse(string content) =>
        JsonNode.Parse(content) as JsonObject ?? throw new FormatException("the top level is not an object");

    public static JsonNode Required(JsonObject json, string key) =>
        json[key] ?? throw new FormatException("缺少字段:" + key);

    public static int Int(JsonObject json, string key) => Value(json, key) switch
    {
        { } value when value.GetValueKind() == JsonValueKind.Number && value.TryGetValue(out int number) => number,
        _ => throw new FormatException($"{key} 不是整数"),
    };

    public static int IntOrText(JsonObject json, string key) => Value(json, key) is { } value && value.TryGetValue(out string? text)
        ? VQSoundText.ParseInt(text)
        : Int(json, key);

    public static float FloatOrText(JsonObject json, string key)
    {
        JsonValue value = Value(json, key);
        return value.TryGetValue(out string? text)
            ? float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)
            : value.GetValueKind() == JsonValueKind.Number ? value.GetValue<float>() : throw new FormatException($"{key} 不是数字");
    }

    public static string Text(JsonObject json, string key) =>
        Value(json, key).TryGetValue(out string? text) ? text : throw new FormatException($"{key} 不是文本");

    public static JsonArray Array(JsonObject json, string key) =>
        Required(json, key) as JsonArray ?? throw new FormatException($"{key} 不是数组");

    public static JsonObject Object(JsonNode? node) => node as JsonObject ?? throw new FormatException("数组项不是对象");

    public static string Text(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : throw new FormatException("数组项不是文本");

    /// <summary>A value that later arithmetic divides by or steps with must be above zero.</summary>
    public static T Positive<T>(T value, string key)
        where T : INumber<T> => value > T.Zero && T.IsFinite(value) ? value : throw new FormatException($"{key} 必须大于0:{value}");

    private static JsonValue Value(JsonObject json, string key) =>
        Required(json, key) as JsonValue ?? throw new FormatException($"{key} 不是值");
}
