using System.Security.Cryptography;
using System.Text;

namespace Quillmere;

/// <summary>AES-128 in CBC mode with PKCS7 padding. The IV and the key are texts of 16 characters.</summary>
public static class AESCryption
{
    public static string Encrypt(string text, string iv, string key)
    {
        using var aes = WithKey(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(iv)));
    }

    /// <summary>The first line of the deciphered text.</summary>
    public static string Decrypt(string cipher, string iv, string key)
    {
        using var aes = WithKey(key);
        return Encoding
            .UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipher), Encoding.UTF8.GetBytes(iv)))
            .Split('\r', '\n')[0];
    }

    private static Aes WithKey(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
