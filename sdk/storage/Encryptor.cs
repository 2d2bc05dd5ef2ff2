/*
 * Turns a store's bytes into an encrypted blob and back. Both directions derive the key from the
 * configured pass phrase and the blob's own salt, then run Transform with the blob's vector.
 * Vaultry calls Encrypt when saving and Decrypt when opening.
 */
using System.Security.Cryptography;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace CorvaneGames.VaultryModule;

/// <summary>Makes and opens blobs: a salt, a vector, then the text under Rijndael with 256-bit blocks in CBC mode.</summary>
public static class Encryptor
{
    private const int BlockBytes = 32;
    private const int HeaderBytes = 2 * BlockBytes;
    /// <summary>
    /// Like the block size and the hash, this is part of the format: change it and existing blobs
    /// no longer open.
    /// </summary>
    private const int KeyIterations = 1000;

    private static string PassPhrase => Assets.LoadData<VaultryConfig>(CVUtility.ConfigPath<VaultryConfig>.Value).PassPhrase;

    public static byte[] Encrypt(byte[] plainBytes)
    {
        // A fresh salt and vector make equal texts give different blobs; both are stored in front,
        // since Decrypt needs them.
        byte[] salt = RandomNumberGenerator.GetBytes(BlockBytes);
        byte[] vector = RandomNumberGenerator.GetBytes(BlockBytes);
        return [.. salt, .. vector, .. Transform(encrypt: true, KeyFor(salt), vector, plainBytes)];
    }

    /// <summary>Answers a buffer as long as the ciphertext: the plaintext, then zeros.</summary>
    public static byte[] Decrypt(byte[] encryptedBytes)
    {
        // Exactly 64 bytes is too short as well, because padding gives even an empty text one
        // 32-byte block.
        if (encryptedBytes.Length <= HeaderBytes)
        {
            throw new CryptographicException("The blob is too short.");
        }

        byte[] key = KeyFor(encryptedBytes[..BlockBytes]);
        byte[] plain = Transform(encrypt: false, key, encryptedBytes[BlockBytes..HeaderBytes], encryptedBytes[HeaderBytes..]);
        // Transform has removed the padding, so this lengthens the array again: 10 bytes of text
        // make a 96-byte blob and come back as 32 bytes, the last 22 zero. Callers must tolerate
        // that tail.
        Array.Resize(ref plain, encryptedBytes.Length - HeaderBytes);
        return plain;
    }

    /// <summary>The bare cipher, with PKCS#7 padding.</summary>
    public static byte[] Transform(bool encrypt, byte[] key, byte[] vector, byte[] input)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), vector));
        return cipher.DoFinal(input);
    }

    private static byte[] KeyFor(byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(PassPhrase, salt, KeyIterations, HashAlgorithmName.SHA1, BlockBytes);
}
