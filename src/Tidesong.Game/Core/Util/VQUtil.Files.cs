using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;

namespace Tidesong.Game.Core.Util;

public static partial class VQUtil
{
    private const string JsonNotFound = "Json File Not found!!  Path: ";

    // A repeated key would otherwise parse, and throw only when its object is first read.
    private static readonly JsonDocumentOptions StrictJson = new() { AllowDuplicateProperties = false };

    /// <summary>Never throws: a missing, unreadable or malformed file is logged and answers null.</summary>
    public static JsonNode? LoadJsonFromFile(string filePath, bool decode)
    {
        if (!Disk.Current.Exists(filePath))
        {
            Log.Error(JsonNotFound + filePath);
            return null;
        }

        try
        {
            return ParseJson(ReadText(filePath), decode);
        }
        catch (Exception error)
        {
            Log.Error("Json Error: " + filePath);
            Log.Error("Json Error: " + error);
            return null;
        }
    }

    /// <summary>Replaces the file whole, so a crash leaves the old one or the new. File-system errors reach the caller.</summary>
    public static bool SaveJsonToFile(JsonNode? data, string filePath, bool encode)
    {
        if (data is null)
        {
            return false;
        }

        string json = data.ToJsonString();
        string text = encode ? AESEncrypt(json, ENCODE_KEY) : json;
        Disk.Current.Replace(filePath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);
        return true;
    }

    /// <summary>The file's lines, joined without line breaks.</summary>
    public static string ReadStreamingAssetsFile(string filename)
    {
        string path = Path.Combine(Assets.StreamingFolder, filename);
        bool isInsidePackage = path.Contains("://");
        return isInsidePackage
            ? Bridge.Current.Activity.Call<string>("x_ReadFile", filename)
            : ReadText(path).Replace("\r", "").Replace("\n", "");
    }

    public static JsonNode? LoadJsonFromFileWithStreamingAssets(string filePath, bool decode)
    {
        string text = ReadStreamingAssetsFile(filePath);
        JsonNode? document = string.IsNullOrEmpty(text) ? null : ParseJson(text, decode);
        if (document is null)
        {
            Log.Error(JsonNotFound + filePath);
        }

        return document;
    }

    public static void CreateDirectory(string path) => Disk.Current.CreateFolder(path);

    public static void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    private static string ReadText(string path) => Encoding.UTF8.GetString(Disk.Current.Read(path)).TrimStart('\uFEFF');

    private static JsonNode? ParseJson(string text, bool decode) =>
        JsonNode.Parse(decode ? AESDecrypt(text, ENCODE_KEY) : text, documentOptions: StrictJson);
}
