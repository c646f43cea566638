using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Pexa.Core.Pref;

/// <summary>The cipher of stored records. It keeps a casual reader out and no more: the key ships with the game.</summary>
public static class EncryptUtils
{
    private static string Key = "";

    /// <summary>Call before the first record is used. A record can only be read under the key that wrote it.</summary>
    public static void SetKey(string key) => Key = key;

    public static string Encrypt(string text)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string cipherText)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(cipherText), PaddingMode.PKCS7));
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string? text) => string.IsNullOrEmpty(text);

    private static TripleDES CreateCipher()
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(Key));
        var cipher = TripleDES.Create();

        // Two-key triple-DES uses its first key again as the third; not every platform fills that in by itself.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }
}
