/*
 * Turns the save's text into a single Base64 string and back for PlayerDataVO. Both directions get
 * their key from Cipher, so a change to the phrase, the salt, the iteration count or the hash
 * leaves existing saves unreadable. The vector goes ahead of the encrypted bytes, and
 * ReadByteArray finds it again when decrypting. Input that breaks this layout ends in an
 * exception, which LoadFromString turns into SaveReading.Nothing.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Tarnwick.Game;

/// <summary>Encrypts a text under a pass phrase, as Base64 of: the vector's length, the vector, and AES-256 in CBC mode.</summary>
public static class SimpleAES
{
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;
    private const int Iterations = 1000;

    public static string EncryptStringAES(string plainText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using var aes = Cipher(sharedSecret);
        byte[] length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, VectorBytes);
        // Each new Aes makes its own random vector, so the same text encrypts differently each
        // time. Five bytes of text are padded to 16, giving 4 + 16 + 16 = 36 bytes, or 48
        // characters.
        return Convert.ToBase64String([.. length, .. aes.IV, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV)]);
    }

    public static string DecryptStringAES(string cipherText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        using var aes = Cipher(sharedSecret);
        var block = Convert.FromBase64String(cipherText).AsSpan();
        var vector = ReadByteArray(block);
        return Encoding.UTF8.GetString(aes.DecryptCbc(block[(sizeof(int) + vector.Length)..], vector));
    }

    private static ReadOnlySpan<byte> ReadByteArray(ReadOnlySpan<byte> block)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(block, out int length))
        {
            throw new FormatException("Stream did not contain properly formatted byte array");
        }

        // The block holds at least 4 bytes by now, so this subtraction cannot go negative, whereas
        // adding 4 to a huge length could overflow.
        return length >= 0 && length <= block.Length - sizeof(int) ? block.Slice(sizeof(int), length) : throw new FormatException("Did not read byte array properly");
    }

    private static Aes Cipher(string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(sharedSecret);
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(sharedSecret, Encoding.ASCII.GetBytes(AppConfigurationScript.SaveSalt), Iterations, HashAlgorithmName.SHA1, KeyBytes);
        return aes;
    }
}
