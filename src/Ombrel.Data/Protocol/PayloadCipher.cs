using System.Security.Cryptography;
using System.Text;

namespace Ombrel.Data;

/// <summary>AES-128-CBC with PKCS7 padding between UTF-8 text and Base64. Safe to share between threads.</summary>
public sealed class PayloadCipher
{
    /// <summary>Characters in the key and in the initialisation vector.</summary>
    public const int SecretLength = 16;

    static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    readonly byte[] key = new byte[SecretLength];
    readonly byte[] iv;

    /// <summary>A longer key is cut to 16 bytes and a shorter one filled with zeros.</summary>
    public PayloadCipher(string key, string iv)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        keyBytes.AsSpan(0, Math.Min(keyBytes.Length, SecretLength)).CopyTo(this.key);
        this.iv = Encoding.UTF8.GetBytes(iv);
        if (this.iv.Length != SecretLength)
            throw new ArgumentException($"The initialisation vector must be {SecretLength} bytes long.", nameof(iv));
    }

    public string Encrypt(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));
    }

    /// <exception cref="FormatException">The payload is not Base64, or was not made with this key.</exception>
    public string Decrypt(string base64)
    {
        using var aes = CreateAes();
        try
        {
            return StrictUtf8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), iv));
        }
        catch (Exception error) when (error is CryptographicException or DecoderFallbackException)
        {
            throw new FormatException("The payload does not decrypt.", error);
        }
    }

    Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
