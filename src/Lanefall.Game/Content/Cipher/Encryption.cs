using System.Security.Cryptography;
using System.Text;

namespace Lanefall.Game.Content;

/// <summary>
/// The cipher of tables and charts: AES-128-CBC with PKCS#7 padding. Key and initialisation vector are both the key
/// text's UTF-8 bytes, cut or padded with zeros to 16. It keeps casual eyes out and is no security measure.
/// </summary>
public static partial class Encryption
{
    private const int KeyBytes = 16;

    public static Aes GetRijndaelManaged(string secretKey)
    {
        byte[] key = Encoding.UTF8.GetBytes(secretKey);
        Array.Resize(ref key, KeyBytes);

        Aes cipher = Aes.Create();
        cipher.Key = key;
        cipher.IV = key;
        return cipher;
    }

    public static byte[] Encrypt(byte[] plainBytes, string key)
    {
        using Aes cipher = GetRijndaelManaged(key);
        return Encrypt(plainBytes, cipher);
    }

    /// <exception cref="CryptographicException">The key is wrong, or the data is empty or damaged.</exception>
    public static byte[] Decrypt(byte[] encryptedData, string key)
    {
        using Aes cipher = GetRijndaelManaged(key);
        return Decrypt(encryptedData, cipher);
    }

    public static byte[] Encrypt(byte[] plainBytes, Aes cipher) => cipher.EncryptCbc(plainBytes, cipher.IV);

    public static byte[] Decrypt(byte[] encryptedData, Aes cipher) => encryptedData.Length > 0
        ? cipher.DecryptCbc(encryptedData, cipher.IV)
        : throw new CryptographicException("There is no data.");
}
