using System.Security.Cryptography;
using System.Text;

namespace Lanefall.Game.ChartTools;

/// <summary>The chart tools' part of <c>settings.json</c>.</summary>
public sealed class GlobalKey
{
    public static GlobalKey Current => Engine.Storage.Settings.Bind<GlobalKey>();

    public string MidiPassphrase { get; init; } = "";

    /// <summary>Base64 in the file.</summary>
    public byte[] MidiSalt { get; init; } = [];

    public static string GetMidiKey() => Current.MidiPassphrase;
}

/// <summary>Deciphers the note generator's content files: AES-256 in CBC mode, keyed through PBKDF2.</summary>
public static class CryptoHelper
{
    private const int Iterations = 1000, KeyBytes = 32, VectorBytes = 16;

    /// <exception cref="CryptographicException">The data is damaged, or was enciphered with another key.</exception>
    public static byte[] DeCryptContentFile(byte[] bytesToBeDecrypted) =>
        AES_Decrypt(bytesToBeDecrypted, SHA256.HashData(Encoding.UTF8.GetBytes(GlobalKey.GetMidiKey())));

    /// <inheritdoc cref="DeCryptContentFile"/>
    public static byte[] AES_Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes)
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(passwordBytes, GlobalKey.Current.MidiSalt, Iterations, HashAlgorithmName.SHA1,
            KeyBytes + VectorBytes);
        using var aes = Aes.Create();
        aes.Key = derived[..KeyBytes];
        return aes.DecryptCbc(bytesToBeDecrypted, derived[KeyBytes..]);
    }
}
