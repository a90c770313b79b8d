/*
 * Holds the preferences in a dictionary that is filled from the JSON file once, at construction.
 * Get and Set work on memory only; Save rewrites the whole file, and only after a change. Values
 * are int or string, the two kinds that Read and ToJson handle.
 */
using System.Buffers;
using System.Text.Json;

namespace Tidesong.Engine.Platform;

/// <summary>The preferences file: one flat JSON object. A damaged one reads as empty.</summary>
internal sealed class PreferenceStore(Disk disk, string path)
{
    private readonly Dictionary<string, object> values = Read(disk, path);
    private bool hasChanged;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Must run before the store below. Setting 5 over 5 leaves the flag as it was; 5 over "5"
        // or a missing key raises it.
        hasChanged |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Save()
    {
        if (!hasChanged)
        {
            return;
        }

        try
        {
            disk.Replace(path, ToJson());
            // Skipped when Replace throws, so the next Save tries again.
            hasChanged = false;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"Cannot write the preferences: {failure.Message}");
        }
    }

    private static Dictionary<string, object> Read(Disk disk, string path)
    {
        Dictionary<string, object> values = [];
        try
        {
            using var file = JsonDocument.Parse(disk.Exists(path) ? disk.Read(path) : "{}"u8.ToArray());
            foreach (JsonProperty entry in file.RootElement.EnumerateObject())
            {
                // GetInt32 throws on true, null, 1.5 or a number beyond int, and the catch below
                // then gives up all entries, not just this one.
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException || Disk.IsFailure(failure))
        {
            return [];
        }
    }

    private ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
        // The buffer has all of the text only after this, so the span is taken last.
        json.Flush();
        return buffer.WrittenSpan;
    }
}
