/*
 * Strict readers for the members of a parsed save. Each takes a node that may be null, checks its
 * JSON type and returns the plain value, or throws SaveFormatException naming the key. A missing
 * member and a JSON null both arrive as a null node and are refused.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidesong.Game.Progression.Save;

/// <summary>Reads one member of a save in the JSON type that the writer gives it, or refuses the file.</summary>
public static class SaveJson
{
    /// <summary>
    /// The number must also fit: 1.5 or 3000000000 in a file is refused, not rounded or cut.
    /// </summary>
    public static int Int(JsonNode? node, string key) =>
        node is JsonValue value && value.TryGetValue(out int number) ? number : throw new SaveFormatException(key);

    public static long Long(JsonNode? node, string key) =>
        node is JsonValue value && value.TryGetValue(out long number) ? number : throw new SaveFormatException(key);

    public static bool Bool(JsonNode? node, string key) =>
        node is JsonValue value && value.GetValueKind() is JsonValueKind.True or JsonValueKind.False
            ? value.GetValue<bool>()
            : throw new SaveFormatException(key);

    public static string Text(JsonNode? node, string key) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : throw new SaveFormatException(key);

    public static JsonObject Object(JsonNode? node, string key) => node as JsonObject ?? throw new SaveFormatException(key);

    public static JsonArray Array(JsonNode? node, string key) => node as JsonArray ?? throw new SaveFormatException(key);

    /// <summary>
    /// The array itself is checked at the call, but its elements only as the caller enumerates, so
    /// a bad element throws midway, under the array's key.
    /// </summary>
    public static IEnumerable<JsonObject> Objects(JsonNode? node, string key) =>
        Array(node, key).Select(element => Object(element, key));

    public static IEnumerable<int> Ints(JsonNode? node, string key) => Array(node, key).Select(element => Int(element, key));
}
