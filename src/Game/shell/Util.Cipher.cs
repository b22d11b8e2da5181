using System.Security.Cryptography;
using System.Text;

namespace MergeGarage.Shell;

public static partial class Util
{
    /// <summary>The environment variable that holds the shared cipher key.</summary>
    public const string CipherKeyVariable = "MERGEGARAGE_CIPHER_KEY";

    /// <summary>The shared cipher key, read from <see cref="CipherKeyVariable"/> when asked for; null when it is not set.</summary>
    /// <remarks>Never written into the code or the log. Nothing in the game reads it; the ciphers take their keys from the caller.</remarks>
    public static string? key => Environment.GetEnvironmentVariable(CipherKeyVariable) is { Length: > 0 } k ? k : null;

    /// <summary>AES (block-by-block, PKCS#7 padding) of the text's UTF-8 bytes, as Base64.</summary>
    /// <remarks>The UTF-8 bytes of <paramref name="sKey"/> are the key, so it must be 16, 24 or 32 bytes long.</remarks>
    /// <exception cref="CryptographicException">The key has another length.</exception>
    public static string Encrypt(string Text, string sKey)
    {
        using var aes = NewAes(sKey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(Text), PaddingMode.PKCS7));
    }

    /// <summary>The reverse of <see cref="Encrypt"/>.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">Wrong key or damaged text.</exception>
    public static string Decrypt(string Text, string sKey)
    {
        using var aes = NewAes(sKey);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(Text), PaddingMode.PKCS7));
    }

    /// <summary>DES (chained blocks) of the value's UTF-8 bytes with the UTF-8 bytes of key and vector (8 bytes each), as Base64.</summary>
    /// <exception cref="CryptographicException">Key or vector of another length.</exception>
    public static string DESEncrypt(string value, string key, string iv)
    {
        using var des = NewDes(key);
        return Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(value), Bytes(iv, des.BlockSize / 8, "vector")));
    }

    /// <summary>The reverse of <see cref="DESEncrypt"/>.</summary>
    public static string DESDecrypt(string value, string key, string iv)
    {
        using var des = NewDes(key);
        return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(value), Bytes(iv, des.BlockSize / 8, "vector")));
    }

    private static Aes NewAes(string sKey)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(sKey);
        return aes;
    }

    private static DES NewDes(string key)
    {
        var des = DES.Create();
        des.Key = Bytes(key, 8, "key");
        return des;
    }

    private static byte[] Bytes(string text, int length, string what)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length != length) throw new CryptographicException($"The DES {what} must be {length} bytes of UTF-8, not {bytes.Length}.");
        return bytes;
    }
}
