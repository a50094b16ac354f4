using System.Security.Cryptography;
using System.Text;

namespace Lanefall.Game.Content;

/// <summary>
/// A password-based cipher over UTF-16 texts: AES-256-CBC, keyed by PBKDF2 with the caller's password and salt.
/// </summary>
public static class EncryptionHelper
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;

    public static byte[] Encrypt(string dataToEncrypt, string password, string salt)
    {
        using Aes cipher = CreateCipher(password, salt);
        return Encryption.Encrypt(Encoding.Unicode.GetBytes(dataToEncrypt), cipher);
    }

    /// <summary>The text, or the empty text when it cannot be deciphered.</summary>
    public static string Decrypt(byte[] dataToDecrypt, string password, string salt) =>
        Encoding.Unicode.GetString(Decrypt2(dataToDecrypt, password, salt) ?? []);

    /// <summary>The bytes, or null when they cannot be deciphered.</summary>
    public static byte[]? Decrypt2(byte[] dataToDecrypt, string password, string salt)
    {
        using Aes cipher = CreateCipher(password, salt);
        try
        {
            return Encryption.Decrypt(dataToDecrypt, cipher);
        }
        catch (CryptographicException error)
        {
            Log.Warn(error.ToString());
            return null;
        }
    }

    private static Aes CreateCipher(string password, string salt)
    {
        byte[] saltBytes = Encoding.Unicode.GetBytes(salt);
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(password, saltBytes, Iterations, HashAlgorithmName.SHA1, KeyBytes);
        Aes cipher = Aes.Create();
        cipher.Key = key;
        cipher.IV = key[..BlockBytes];
        return cipher;
    }
}
