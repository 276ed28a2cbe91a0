using System.Security.Cryptography;

namespace Velmora.Game;

/// <summary>
/// AES-256 in ECB with PKCS7 padding, the saves' cipher, written out here so that the game needs no cryptography library
/// resident for it. Its bytes are those of the standard cipher, so that every save opens in every build.
/// </summary>
/// <remarks>
/// The key is a game setting, not a secret from the player, so nothing here guards against timing: the tables are looked up
/// by secret bytes and the padding is checked with early exits.
/// </remarks>
public sealed class SaveCipher
{
    public const int KeyBytes = 32;
    private const int BlockBytes = 16;
    private const int Rounds = 14;

    private static readonly byte[] Sbox = new byte[256];
    private static readonly byte[] InverseSbox = new byte[256];

    // The round keys, as 4 bytes for each of the 4 columns of each of the 15 round keys.
    private readonly byte[] roundKeys = new byte[BlockBytes * (Rounds + 1)];

    static SaveCipher()
    {
        // The substitution: each byte's inverse in GF(2^8) (0 for 0), then the affine map.
        for (var value = 0; value < 256; value++)
        {
            var inverse = Inverse((byte)value);
            var substituted = inverse ^ RotateLeft(inverse, 1) ^ RotateLeft(inverse, 2) ^ RotateLeft(inverse, 3) ^
                RotateLeft(inverse, 4) ^ 0x63;
            Sbox[value] = (byte)substituted;
            InverseSbox[substituted] = (byte)value;
        }
    }

    /// <exception cref="CryptographicException">The key is not 32 bytes.</exception>
    public SaveCipher(ReadOnlySpan<byte> key)
    {
        if (key.Length != KeyBytes)
        {
            throw new CryptographicException($"The save key must be {KeyBytes} bytes, not {key.Length}.");
        }

        key.CopyTo(roundKeys);
        byte roundConstant = 1;
        Span<byte> word = stackalloc byte[4];
        for (var at = KeyBytes; at < roundKeys.Length; at += 4)
        {
            roundKeys.AsSpan(at - 4, 4).CopyTo(word);
            var wordIndex = at / 4;
            if (wordIndex % 8 == 0)
            {
                (word[0], word[1], word[2], word[3]) =
                    ((byte)(Sbox[word[1]] ^ roundConstant), Sbox[word[2]], Sbox[word[3]], Sbox[word[0]]);
                roundConstant = Times2(roundConstant);
            }
            else if (wordIndex % 8 == 4)
            {
                for (var i = 0; i < 4; i++)
                {
                    word[i] = Sbox[word[i]];
                }
            }

            for (var i = 0; i < 4; i++)
            {
                roundKeys[at + i] = (byte)(roundKeys[at - KeyBytes + i] ^ word[i]);
            }
        }
    }

    /// <summary>The text padded to whole blocks with PKCS7 and enciphered block by block.</summary>
    public byte[] EncryptEcb(ReadOnlySpan<byte> plain)
    {
        var padding = BlockBytes - plain.Length % BlockBytes;
        var result = new byte[plain.Length + padding];
        plain.CopyTo(result);
        result.AsSpan(plain.Length).Fill((byte)padding);
        for (var at = 0; at < result.Length; at += BlockBytes)
        {
            EncryptBlock(result.AsSpan(at, BlockBytes));
        }

        return result;
    }

    /// <exception cref="CryptographicException">The text is not whole blocks, or its padding is not PKCS7's.</exception>
    public byte[] DecryptEcb(ReadOnlySpan<byte> enciphered)
    {
        if (enciphered.Length == 0 || enciphered.Length % BlockBytes != 0)
        {
            throw new CryptographicException("The enciphered text is not a whole number of blocks.");
        }

        var result = enciphered.ToArray();
        for (var at = 0; at < result.Length; at += BlockBytes)
        {
            DecryptBlock(result.AsSpan(at, BlockBytes));
        }

        int padding = result[^1];
        if (padding is 0 or > BlockBytes || result.AsSpan(result.Length - padding).ContainsAnyExcept((byte)padding))
        {
            throw new CryptographicException("Padding is invalid and cannot be removed.");
        }

        return result[..^padding];
    }

    /// <summary>Enciphers one block in place. The block's bytes run down each column in turn.</summary>
    public void EncryptBlock(Span<byte> block)
    {
        AddRoundKey(block, 0);
        for (var round = 1; round <= Rounds; round++)
        {
            for (var i = 0; i < BlockBytes; i++)
            {
                block[i] = Sbox[block[i]];
            }

            ShiftRows(block, 1);
            if (round != Rounds)
            {
                for (var column = 0; column < BlockBytes; column += 4)
                {
                    MixColumn(block.Slice(column, 4), 2, 3, 1, 1);
                }
            }

            AddRoundKey(block, round);
        }
    }

    /// <summary>Deciphers one block in place.</summary>
    public void DecryptBlock(Span<byte> block)
    {
        AddRoundKey(block, Rounds);
        for (var round = Rounds - 1; round >= 0; round--)
        {
            ShiftRows(block, -1);
            for (var i = 0; i < BlockBytes; i++)
            {
                block[i] = InverseSbox[block[i]];
            }

            AddRoundKey(block, round);
            if (round != 0)
            {
                for (var column = 0; column < BlockBytes; column += 4)
                {
                    MixColumn(block.Slice(column, 4), 14, 11, 13, 9);
                }
            }
        }
    }

    private void AddRoundKey(Span<byte> block, int round)
    {
        var key = roundKeys.AsSpan(round * BlockBytes, BlockBytes);
        for (var i = 0; i < BlockBytes; i++)
        {
            block[i] ^= key[i];
        }
    }

    // Row r moves r places to the left (direction 1) or back to the right (direction -1).
    private static void ShiftRows(Span<byte> block, int direction)
    {
        Span<byte> state = stackalloc byte[BlockBytes];
        block.CopyTo(state);
        for (var row = 1; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var from = (column + (direction * row) + 4) % 4;
                block[(column * 4) + row] = state[(from * 4) + row];
            }
        }
    }

    // Multiplies the column by the circulant matrix whose first row is (a, b, c, d).
    private static void MixColumn(Span<byte> column, byte a, byte b, byte c, byte d)
    {
        var (s0, s1, s2, s3) = (column[0], column[1], column[2], column[3]);
        column[0] = (byte)(Times(s0, a) ^ Times(s1, b) ^ Times(s2, c) ^ Times(s3, d));
        column[1] = (byte)(Times(s0, d) ^ Times(s1, a) ^ Times(s2, b) ^ Times(s3, c));
        column[2] = (byte)(Times(s0, c) ^ Times(s1, d) ^ Times(s2, a) ^ Times(s3, b));
        column[3] = (byte)(Times(s0, b) ^ Times(s1, c) ^ Times(s2, d) ^ Times(s3, a));
    }

    // Multiplication in GF(2^8) modulo x^8 + x^4 + x^3 + x + 1.
    private static byte Times(byte value, byte factor)
    {
        byte product = 0;
        for (; factor != 0; factor >>= 1, value = Times2(value))
        {
            if ((factor & 1) != 0)
            {
                product ^= value;
            }
        }

        return product;
    }

    private static byte Times2(byte value) => (byte)((value << 1) ^ ((value & 0x80) != 0 ? 0x1B : 0));

    private static byte Inverse(byte value)
    {
        // value^254 is value's inverse, as value^255 is 1 for every value but 0, and 0^254 is 0.
        byte result = 1;
        for (var i = 0; i < 254; i++)
        {
            result = Times(result, value);
        }

        return result;
    }

    private static int RotateLeft(int value, int places) => ((value << places) | (value >> (8 - places))) & 0xFF;
}
