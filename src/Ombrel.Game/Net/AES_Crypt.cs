/*
 * Encrypts and decrypts payload text through a PayloadCipher built anew for each call, with URL
 * encoding and an MD5 digest beside it. The one-argument overloads hand the key and IV of the
 * current settings to the overloads that take both, so text comes back only under the same pair
 * that encrypted it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Ombrel.Game;

/// <summary>The payload cipher of requests, replies and socket frames, keyed from the settings.</summary>
public static class AES_Crypt
{
    /// <summary>
    /// Read from the settings on each access and not cached here.
    /// </summary>
    public static string AESKey => BuildSettings.Current.CipherKey;
    public static string AESIv => BuildSettings.Current.CipherIv;

    public static string AesEncrypt(string str) => AesEncrypt(str, AESKey, AESIv);

    public static string AesEncrypt(string str, string Key, string IV) => new PayloadCipher(Key, IV).Encrypt(str);

    public static string AesDecrypt(string str) => AesDecrypt(str, AESKey, AESIv);

    public static string AesDecrypt(string str, string key, string IV) => new PayloadCipher(key, IV).Decrypt(str);

    /// <summary>URL encoding; with <paramref name="cap"/> the escapes carry upper-case digits.</summary>
    public static string UrlEncodes(string text, Encoding encod, bool cap) =>
        cap
            ? string.Concat(
                text.EnumerateRunes()
                    .Select(rune => HttpUtility.UrlEncode($"{rune}", encod))
                    .Select(form => form.Length > 1 ? form.ToUpperInvariant() : form)
            )
            : HttpUtility.UrlEncode(text, encod);

    /// <summary>
    /// Hashes the UTF-8 bytes into 32 lower-case hex digits; a comparison by exact text depends on
    /// that case.
    /// </summary>
    public static string GenerateMD5(string txt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(txt)));
}
