using System.Collections;
using System.Security.Cryptography;

namespace Tolvane.Game;

/// <summary>
/// The game's values in the preference store. One that cannot be read is logged and counts as missing, so that a
/// single damaged value costs the player nothing else.
/// </summary>
public static class Stored
{
    public static bool GetFlag(string key, bool whenMissing = false) => Device.Prefs.GetInt(key, whenMissing ? 1 : 0) != 0;

    public static void SetFlag(string key, bool value) => Device.Prefs.SetInt(key, value ? 1 : 0);

    public static int GetInt(string key, int whenMissing = 0) =>
        Open(key, sizeof(int)) is { } text ? Crypto.DecryptInt32(text) : whenMissing;

    public static void SetInt(string key, int value) => Device.Prefs.SetString(key, Crypto.EncryptInt32(value));

    public static float GetFloat(string key, float whenMissing = 0) =>
        Open(key, sizeof(float)) is { } text ? Crypto.DecryptFloat(text) : whenMissing;

    public static void SetFloat(string key, float value) => Device.Prefs.SetString(key, Crypto.EncryptFloat(value));

    /// <summary>The stored set, cut or padded to this length.</summary>
    public static BitArray GetBits(string key, int length)
    {
        var bits = Open(key) is { } text ? Crypto.DecryptBitArray(text, length) : new BitArray(length);
        bits.Length = length;
        return bits;
    }

    public static void SetBits(string key, BitArray bits) => Device.Prefs.SetString(key, Crypto.EncryptBitArray(bits));

    /// <summary>Forgets the key's date if it is damaged, and returns the key: a timer made with it cannot fail.</summary>
    public static string CheckedDate(string key)
    {
        try
        {
            if (Device.Prefs.HasKey(key)) Timer.DecryptDate(Device.Prefs.GetString(key));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            ReportDamage(key);
            Device.Prefs.Delete(key);
        }
        return key;
    }

    /// <summary>The key's text if it decrypts, and to the expected number of bytes.</summary>
    static string? Open(string key, int? size = null)
    {
        if (!Device.Prefs.HasKey(key)) return null;
        string text = Device.Prefs.GetString(key);
        try
        {
            int length = Crypto.Decrypt(Convert.FromBase64String(text)).Length;
            if (length > 0 && length == (size ?? length)) return text;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            // Reported below, like a value of the wrong size.
        }
        ReportDamage(key);
        return null;
    }

    static void ReportDamage(string key) => LogWrap.LogError($"The stored value {key} is damaged; its default is used.");
}
