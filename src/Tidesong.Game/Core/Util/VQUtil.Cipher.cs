using System.Security.Cryptography;
using System.Text;

namespace Tidesong.Game.Core.Util;

public static partial class VQUtil
{
    /// <summary>The 16 characters that encipher a JSON file. They keep it from being edited casually and are no secret.</summary>
    public static string ENCODE_KEY { get; } = Environment.GetEnvironmentVariable("TIDESONG_ENCODE_KEY") ?? "tidesong-harbour";

    public static string AESEncrypt(string Data, string Key)
    {
        using Aes aes = CipherFor(Key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(Data), iv: aes.Key));
    }

    public static string AESDecrypt(string Data, string Key)
    {
        using Aes aes = CipherFor(Key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(Data), iv: aes.Key));
    }

    private static Aes CipherFor(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
