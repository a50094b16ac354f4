/*
 * Carries the byte cipher over strings: text becomes UTF-8, is enciphered and then written as
 * Base64, and deciphering runs those steps backwards. Both plain deciphering methods go through
 * TryDecrypt, which turns a failure into null plus a message for the caller's log. The checksum
 * pair puts an MD5 digest in front of the text before enciphering, and compares it again
 * afterwards.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lanefall.Game.Content;

// The cipher over texts, carried as Base64. These never throw: what cannot be deciphered is logged and reads as empty.
public static partial class Encryption
{
    public static string Encrypt(string plainText, string key) => EncryptToText(Encoding.UTF8.GetBytes(plainText), key);

    public static string EncryptToText(byte[] plainBytes, string key) => Convert.ToBase64String(Encrypt(plainBytes, key));

    /// <summary>Deciphers a text and tells <paramref name="result"/>, once, whether that worked.</summary>
    public static string Decrypt(string encryptedText, string key, Action<bool>? result = null)
    {
        string? text = TryDecrypt(encryptedText, key, problem => Log.Warn("Decode Exception: " + problem));
        // Tells a failure from an enciphered empty text, since both return "".
        result?.Invoke(text is not null);
        return text ?? "";
    }

    public static string EncryptNetworkMessage(string plainText, string key) => Encrypt(plainText, key);

    public static string DecryptNetworkMessage(string encryptedText, string key) =>
        TryDecrypt(encryptedText, key, problem => Log.Error("Decode Exception:" + problem)) ?? "";

    /// <summary>The MD5 digest as 32 upper-case hexadecimal digits.</summary>
    public static string GetMD5Hash(byte[] plainBytes) => Convert.ToHexString(MD5.HashData(plainBytes));

    public static string GetMD5Hash(string plainText) => GetMD5Hash(Encoding.UTF8.GetBytes(plainText));

    public static string EncryptWithChecksum(string plainText, string key) =>
        Encrypt($"{GetMD5Hash(plainText)},{plainText}", key);

    public static bool DecryptWithChecksum(string encryptedText, string key, out string? result)
    {
        // Splits at the first comma only, so "DIGEST,a,b" gives "DIGEST" and "a,b". A failed
        // Decrypt gives "", hence one part and a null result.
        string[] parts = Decrypt(encryptedText, key).Split(',', 2);
        result = parts is [var checksum, var text] && checksum == GetMD5Hash(text) ? text : null;
        return result is not null;
    }

    private static string? TryDecrypt(string encryptedText, string key, Action<string> report)
    {
        try
        {
            // Bad Base64 throws FormatException; empty data or wrong padding throws
            // CryptographicException.
            return Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encryptedText), key));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            report(error.Message);
            return null;
        }
    }
}
