/*
 * Compares the game's own AES code with the platform's, used as the reference. A single block is
 * checked against a known answer, then whole texts are enciphered and deciphered across both
 * implementations, and bad texts must fail with the same exception type in both. The reference
 * lives only in the tests, as the game and engine assemblies must not refer to a cryptography
 * library.
 */
using System.Security.Cryptography;
using System.Text;
using Velmora.Game;

namespace Velmora.Game.Tests;

public sealed class SaveCipherTests
{
    private static readonly byte[] Key = Encoding.UTF8.GetBytes(LaunchSettings.DefaultSaveKey);

    public static TheoryData<string> Texts()
    {
        var save = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Foundation", "Saves", "Formats", "UserInfoModel.json"));
        // Lengths 15, 16 and 17 lie around the 16-byte block: padding adds one byte, a whole
        // block, or 15 bytes. The accented and Chinese characters make the byte count differ from
        // the character count.
        return ["", "a", new string('b', 15), new string('c', 16), new string('d', 17), string.Concat(Enumerable.Repeat("Velmora ", 12)) + "éü漢字", save];
    }

    [Fact]
    public void TheBlockCipherGivesTheStandardsKnownAnswer()
    {
        var cipher = new SaveCipher(Convert.FromHexString("000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f"));
        var block = Convert.FromHexString("00112233445566778899aabbccddeeff");

        // Both calls work in place, so the block holds the ciphertext after this one and the plain
        // bytes again after DecryptBlock.
        cipher.EncryptBlock(block);
        Assert.Equal("8ea2b7ca516745bfeafc49904b496089", Convert.ToHexStringLower(block));
        cipher.DecryptBlock(block);
        Assert.Equal("00112233445566778899aabbccddeeff", Convert.ToHexStringLower(block));
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void SavesAreTheBytesOfTheStandardCipherBothWays(string text)
    {
        using var standard = Aes.Create();
        standard.Key = Key;
        var plain = Encoding.UTF8.GetBytes(text);
        var ours = new SaveCipher(Key).EncryptEcb(plain);

        Assert.Equal(standard.EncryptEcb(plain, PaddingMode.PKCS7), ours);
        Assert.Equal(plain, standard.DecryptEcb(ours, PaddingMode.PKCS7));
        Assert.Equal(text, FileHelper.RijndaelDecrypt(Convert.ToBase64String(standard.EncryptEcb(plain, PaddingMode.PKCS7)), LaunchSettings.DefaultSaveKey));
        Assert.Equal(Convert.ToBase64String(ours), FileHelper.RijndaelEncrypt(text, LaunchSettings.DefaultSaveKey));
    }

    public static TheoryData<string, Type> BadTexts()
    {
        using var standard = Aes.Create();
        standard.Key = Key;
        // The 20 bytes of JSON are padded to 32. Cutting one byte breaks the block length; keeping
        // only 16 leaves a block that ends in a quote, value 34, which is no valid padding length.
        var whole = standard.EncryptEcb(Encoding.UTF8.GetBytes("{\"Coin\":5,\"Gems\":12}"), PaddingMode.PKCS7);
        // PaddingMode.None lets the faulty ending through. The last byte, 3, calls for three bytes
        // of 3, but the block ends in 1, 2, 3; the next two blocks claim lengths of 0 and 17,
        // outside 1 to 16.
        var wrongPadding = standard.EncryptEcb([.. new byte[13], 1, 2, 3], PaddingMode.None);
        var zeroPadding = standard.EncryptEcb(new byte[16], PaddingMode.None);
        var tooLongPadding = standard.EncryptEcb(Enumerable.Repeat((byte)17, 16).ToArray(), PaddingMode.None);
        return new()
        {
            { "", typeof(CryptographicException) },
            { Convert.ToBase64String(whole[..^1]), typeof(CryptographicException) },
            { Convert.ToBase64String(whole[..16]), typeof(CryptographicException) },
            { Convert.ToBase64String(wrongPadding), typeof(CryptographicException) },
            { Convert.ToBase64String(zeroPadding), typeof(CryptographicException) },
            { Convert.ToBase64String(tooLongPadding), typeof(CryptographicException) },
            { "not a save at all!", typeof(FormatException) },
        };
    }

    [Fact]
    public void TheGameNeedsNoCryptographyLibrary()
    {
        foreach (var assembly in new[] { typeof(FileHelper).Assembly, typeof(Velmora.Engine.SoundBank).Assembly })
        {
            Assert.DoesNotContain(assembly.GetReferencedAssemblies(), name => name.Name!.Contains("Cryptography", StringComparison.Ordinal));
        }
    }

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void ABadTextFailsAsTheStandardCipherDoes(string text, Type failure)
    {
        using var standard = Aes.Create();
        standard.Key = Key;

        // The reference is checked first, which proves that the listed exception is the right one
        // to expect from the game.
        Assert.Throws(failure, () => standard.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        Assert.Throws(failure, () => FileHelper.RijndaelDecrypt(text, LaunchSettings.DefaultSaveKey));
    }
}
