/*
 * Exercises the encrypting and decrypting methods of Crypto and lays out the log text for a
 * conversion. Test goes through bits, integers, floats, strings and raw bytes in turn; it compares
 * nothing and returns nothing, so only the log shows whether the values came out right. Describe
 * turns a value into text, and the two Dump methods set out the stages from input to output.
 */
using System.Collections;
using System.Text;

namespace Vireon;

public static partial class Crypto
{
    /// <summary>Puts every operation through its paces for a developer to read; the bad inputs log their errors.</summary>
    public static void Test()
    {
        LogWrap.Log(LogCat.Crypto, "<color=cyan><b>=============== RUNNING CRYPTO TESTS ===============</b></color>");

        // Four sizes: 4 bits, which do not fill a byte, none, exactly 8, and 128 from four
        // integers.
        BitArray[] sets =
        [
            new(4), new(0), new([true, true, true, false, false, false, false, false]), new([1, 7, 0, int.MaxValue]),
        ];
        foreach (var bits in sets) EncryptBitArray(bits);
        // No text, text that is not Base64, then ciphertexts of 0, 1 and 8 bytes; the last holds
        // the integers 1 and 7, low byte first.
        foreach (string? text in new[] { null, "####", Stored([]), Stored([7]), Stored([1, 0, 0, 0, 7, 0, 0, 0]) })
            DecryptBitArray(text, Util.BitsInByte);

        foreach (int value in new[] { 0, 13, int.MinValue, int.MaxValue }) EncryptInt32(value);
        foreach (string? text in new[] { "", null, "NotBase64", Stored(LittleEndian(13)) }) DecryptInt32(text);

        foreach (float value in new[] { 0, 13.333f, float.MinValue, float.MaxValue }) EncryptFloat(value);
        // The float goes in as its bit pattern; a cast to int would turn 13.333 into 13.
        foreach (float value in new[] { 0, 13.333f, float.MaxValue })
            DecryptFloat(Stored(LittleEndian(BitConverter.SingleToInt32Bits(value))));
        DecryptFloat("NotBase64");

        foreach (string? value in new[] { "", null, "Standard", "Special Potion++" }) EncryptString(value);
        foreach (string value in new[] { "", "Standard", "Special Potion++" })
            DecryptString(Stored(Encoding.UTF8.GetBytes(value)));

        // The value is its own byte form, so it serves as both arguments and the converter returns
        // its input. Here the output of one call feeds the other, a full round trip.
        byte[] plain = [1, 2, 3, 4];
        DecryptValue(EncryptValue(plain, plain), bytes => bytes);

        LogWrap.Log(LogCat.Crypto, "<color=cyan><b>=============== FINISHED CRYPTO TESTS ===============</b></color>");

        // Made on the spot and without a dump, because a ciphertext written down here would tie the code to one key.
        static string Stored(byte[] bytes) => Util.BytesToString(Encrypt(bytes));
    }

    /// <summary>
    /// The first two types would otherwise print only their type names. The invariant culture keeps
    /// 13.333 from becoming 13,333 on some machines.
    /// </summary>
    static string Describe(object value) => value switch
    {
        BitArray bits => Util.BitArrayToString(bits),
        byte[] bytes => Util.BytesToIntsString(bytes),
        _ => FormattableString.Invariant($"{value}"),
    };

    /// <summary>
    /// Null bytes are allowed and print as an empty list, because BytesToIntsString replaces null.
    /// </summary>
    static void DumpEncryption(Type type, string input, byte[]? bytes, byte[] encrypted, string text) =>
        LogWrap.Log(LogCat.Crypto,
            $"Running encryption on {type.Name}:"
            + $"\nInput data as {type.Name}: {input}"
            + $"\nInput data as bytes: {Util.BytesToIntsString(bytes)}"
            + $"\nEncrypted data as bytes: {Util.BytesToIntsString(encrypted)}"
            + $"\nEncrypted data as Base64 string (ready for disk storage): {text}");

    static void DumpDecryption(Type type, string? text, byte[] encrypted, byte[] bytes, string output) =>
        LogWrap.Log(LogCat.Crypto,
            $"Running decryption on {type.Name}:"
            + $"\nEncrypted data as Base64 string (from disk storage): {text}"
            + $"\nEncrypted data as bytes: {Util.BytesToIntsString(encrypted)}"
            + $"\nDecrypted data as bytes: {Util.BytesToIntsString(bytes)}"
            + $"\nDecrypted data as {type.Name}: {output}");
}
