/*
 * Checks the ciphers by round trips and by what they do with bad input: the byte version throws,
 * while the text versions answer with an empty string or false.
 */
using System.Security.Cryptography;

namespace Lanefall.Tests.Content;

public class EncryptionTests
{
    /// <summary>
    /// The two keys differ only from their seventeenth character on.
    /// </summary>
    [Fact]
    public void OnlySixteenBytesOfTheKeyCount() =>
        Assert.Equal([1, 2, 3], Encryption.Decrypt(Encryption.Encrypt([1, 2, 3], "0123456789abcdefXX"), "0123456789abcdefYY"));

    /// <summary>
    /// Enciphered data is a positive multiple of 16 bytes, as padding adds at least one byte even
    /// to nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    public void DataOfAnImpossibleLengthIsRefused(int length) =>
        Assert.ThrowsAny<CryptographicException>(() => Encryption.Decrypt(new byte[length], "key"));

    [Fact]
    public void DecipheringATextReportsItsOutcomeOnce()
    {
        List<bool> outcomes = [];
        Assert.Equal("héllo", Encryption.Decrypt(Encryption.Encrypt("héllo", "key"), "key", outcomes.Add));
        // This is valid Base64, but its three bytes are no whole block.
        Assert.Equal("", Encryption.Decrypt("AAAA", "key", outcomes.Add));
        Assert.Equal("", Encryption.Decrypt("no Base64!", "key", outcomes.Add));
        Assert.Equal([true, false, false], outcomes);
    }

    [Fact]
    public void AChecksumMustMatchToTheLetter()
    {
        // The comma inside the text must not be taken for the one after the checksum.
        Assert.True(Encryption.DecryptWithChecksum(Encryption.EncryptWithChecksum("a,b", "key"), "key", out string? text));
        Assert.Equal("a,b", text);
        Assert.False(Encryption.DecryptWithChecksum(
            Encryption.Encrypt(GlobalFunc.GetBase64Name("a") + ",a", "key"), "key", out _));
    }

    [Fact]
    public void ThePasswordCipherNeedsItsSalt()
    {
        byte[] secret = EncryptionHelper.Encrypt("héllo", "password", "salt");
        Assert.Equal("héllo", EncryptionHelper.Decrypt(secret, "password", "salt"));
        Assert.Equal("", EncryptionHelper.Decrypt(secret, "password", "pepper"));
    }
}
