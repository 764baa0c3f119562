using System.Buffers.Binary;
using System.Collections;
using System.Security.Cryptography;
using System.Text;

namespace Vireon;

/// <summary>
/// Small values as text for the preference store: AES-CBC with PKCS#7 padding under the settings' key and IV, then
/// Base64. It stops a player from editing a number; it keeps no secret from one who reads the settings file.
/// </summary>
/// <remarks>
/// Text that is not Base64 is logged and reads as the type's empty value. Base64 that does not decrypt throws a
/// <see cref="CryptographicException"/>.
/// </remarks>
public static partial class Crypto
{
    public static string EncryptInt32(int value) => EncryptValue(LittleEndian(value), value);

    public static string EncryptFloat(float value) =>
        EncryptValue(LittleEndian(BitConverter.SingleToInt32Bits(value)), value);

    public static string EncryptString(string? value) => EncryptValue(Encoding.UTF8.GetBytes(value ?? ""), value ?? "");

    /// <summary>The length must be a multiple of 8; otherwise that is logged and the text is empty.</summary>
    public static string EncryptBitArray(BitArray bits)
    {
        if (bits.Length % Util.BitsInByte != 0)
        {
            LogWrap.LogErrorFormat("Input BitArray length is not a multiple of 8. Its length is {0}.", bits.Length);
            return "";
        }

        byte[] bytes = new byte[bits.Length / Util.BitsInByte];
        bits.CopyTo(bytes, 0);
        return EncryptValue(bytes, bits);
    }

    /// <summary>0 unless the text holds exactly four bytes.</summary>
    public static int DecryptInt32(string? text) => DecryptValue(text, ReadInt32);

    /// <summary>0 unless the text holds exactly four bytes.</summary>
    public static float DecryptFloat(string? text) =>
        DecryptValue(text, bytes => BitConverter.Int32BitsToSingle(ReadInt32(bytes)));

    public static string DecryptString(string? text) => DecryptValue(text, Encoding.UTF8.GetString);

    /// <param name="text">What <see cref="EncryptBitArray"/> made.</param>
    /// <param name="defaultBits">How many clear bits to give when the text holds none.</param>
    public static BitArray DecryptBitArray(string? text, int defaultBits) =>
        DecryptValue(text, bytes => bytes.Length > 0 ? new BitArray(bytes) : new BitArray(defaultBits));

    public static byte[] Encrypt(byte[]? bytes)
    {
        using var aes = Aes.Create();
        using var encryptor = aes.CreateEncryptor(VireonManager.Settings.Key, VireonManager.Settings.IV);
        return Crypt(bytes ?? [], encryptor);
    }

    public static byte[] Decrypt(byte[]? bytes)
    {
        if (bytes is null or []) return [];
        using var aes = Aes.Create();
        using var decryptor = aes.CreateDecryptor(VireonManager.Settings.Key, VireonManager.Settings.IV);
        return Crypt(bytes, decryptor);
    }

    public static byte[] Crypt(byte[] bytes, ICryptoTransform transform) =>
        transform.TransformFinalBlock(bytes, 0, bytes.Length);

    /// <summary>The input's text and type serve only the dump that <see cref="LogCat.Crypto"/> shows.</summary>
    public static string EncryptToString(byte[]? bytes, string inputText, Type inputType)
    {
        byte[] encrypted = Encrypt(bytes);
        string text = Util.BytesToString(encrypted);
        if (VireonManager.Settings.DbgCrypto) DumpEncryption(inputType, inputText, bytes, encrypted, text);
        return text;
    }

    /// <summary>Fills both arrays with strong random bytes, for a developer who is making new settings.</summary>
    public static void GenerateKeys(byte[] key, byte[] iv)
    {
        RandomNumberGenerator.Fill(key);
        RandomNumberGenerator.Fill(iv);
    }

    static string EncryptValue<T>(byte[] bytes, T value) where T : notnull =>
        EncryptToString(bytes, VireonManager.Settings.DbgCrypto ? Describe(value) : "", typeof(T));

    static T DecryptValue<T>(string? text, Func<byte[], T> read) where T : notnull
    {
        byte[] encrypted = Util.StringToBytes(text), bytes = Decrypt(encrypted);
        var value = read(bytes);
        if (VireonManager.Settings.DbgCrypto) DumpDecryption(typeof(T), text, encrypted, bytes, Describe(value));
        return value;
    }

    static byte[] LittleEndian(int value)
    {
        byte[] bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }

    static int ReadInt32(byte[] bytes) => bytes.Length == sizeof(int) ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : 0;
}
