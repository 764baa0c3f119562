/*
 * Holds Crypto to fixed ciphertexts in both directions, and to its handling of missing, malformed
 * and foreign input. Crypto takes its key and IV from VireonManager.Settings, shared state that
 * UseKey overwrites. Tests that skip UseKey run under the key that the settings start with. Each
 * body runs in Fresh.Run with a FrameworkWorld, whose log shows the errors that do not surface as
 * exceptions.
 */
using System.Collections;
using System.Security.Cryptography;

namespace Vireon.Tests;

public class CryptoTests
{
    // The expected texts come from: printf BYTES | openssl enc -aes-256-cbc -K KEY -iv IV -base64
    const string Key = "000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f";
    const string IV = "f0e1d2c3b4a5968778695a4b3c2d1e0f";

    /// <summary>
    /// Check compares encryption and decryption separately against a known text, so a matching
    /// mistake in both directions cannot pass. In the bit case BitArray puts its first bit lowest
    /// in each byte: 11100000 is 07 and 00000001 is 80.
    /// </summary>
    [Fact]
    public void StoredTextsAreThoseOfOpenSsl() => Fresh.Run<FrameworkWorld>(_ =>
    {
        UseKey(32);
        Check(13, "Z4RUo23kowp6KbsTINCSfQ==", Crypto.EncryptInt32, Crypto.DecryptInt32);
        Check(int.MinValue, "gGdaKcskSjbvsHPIWH16WA==", Crypto.EncryptInt32, Crypto.DecryptInt32);
        Check(-1.5f, "itoV7W1Z3uf6tP4U2R83Qg==", Crypto.EncryptFloat, Crypto.DecryptFloat);
        Check("", "LQT82u+Yzxd1ozwTPl1OMA==", Crypto.EncryptString, Crypto.DecryptString);
        Check("Grüße, Special Potion++", "YaTRaHCosVjtxzdVxqhaHPPfl7HKe58DB+Kd+NwiUzc=", Crypto.EncryptString,
            Crypto.DecryptString);

        // The bytes 07 80.
        Check("1110000000000001", "DJvITpS8yF7b0f5wXIxmXZ==",
            bits => Crypto.EncryptBitArray(new BitArray([.. bits.Select(bit => bit == '1')])),
            text => Util.BitArrayToString(Crypto.DecryptBitArray(text, 512)));

        // The length of the key selects the cipher: 16 bytes is AES-128 and 24 is AES-192, so the
        // same 13 gives a different text under each.
        UseKey(16);
        Check(13, "+jxsGTgwQdvyMaIT4eCD6Q==", Crypto.EncryptInt32, Crypto.DecryptInt32);
        UseKey(24);
        Check(13, "HdPme3rDYdwv+WfQpasIxg==", Crypto.EncryptInt32, Crypto.DecryptInt32);

        static void Check<T>(T value, string text, Func<T, string> encrypt, Func<string, T> decrypt) =>
            Assert.Equal((text, value), (encrypt(value), decrypt(text)));
    });

    [Fact]
    public void NoTextReadsAsEmptyButAForeignCiphertextThrows() => Fresh.Run<FrameworkWorld>(world =>
    {
        UseKey(32);
        Assert.Equal((0, 0f, ""), (Crypto.DecryptInt32(null), Crypto.DecryptFloat(""), Crypto.DecryptString(null)));
        // A text that decrypts properly but holds no integer reads as 0, with no error expected.
        Assert.Equal(0, Crypto.DecryptInt32(Crypto.EncryptString("Standard")));
        Assert.Equal(Crypto.EncryptString(""), Crypto.EncryptString(null));

        // Bad Base64 still yields an array of the requested length, all false, so a caller can
        // index it after the error.
        Assert.Equal(new string('0', 512), Util.BitArrayToString(Crypto.DecryptBitArray("NotBase64", 512)));
        world.ExpectError("Could not convert string 'NotBase64' from Base64");
        Assert.Equal("", Crypto.EncryptBitArray(new BitArray(4)));
        world.ExpectError("Its length is 4.");

        string stored = Crypto.EncryptInt32(13);
        // QUJD is valid Base64, but four characters give three bytes, which is no whole 16-byte
        // block, so the cipher itself throws.
        Assert.Throws<CryptographicException>(() => Crypto.DecryptInt32("QUJD"));
        UseKey(16);
        Assert.Throws<CryptographicException>(() => Crypto.DecryptInt32(stored));
    });

    [Fact]
    public void TheSelfTestRunsUnderTheShippedKey() => Fresh.Run<FrameworkWorld>(world =>
    {
        VireonManager.Settings.DbgCrypto = true;
        Crypto.Test();

        // Crypto.Test feeds itself bad input, so these errors are part of a good run; NotBase64 is
        // listed once for each of its two errors.
        foreach (string error in new[] { "multiple of 8", "'####'", "'NotBase64'", "'NotBase64'" })
            world.ExpectError(error);
        Assert.Contains(world.Texts(),
            text => text.EndsWith("\nDecrypted data as Single: 13.333", StringComparison.Ordinal));
        Assert.Contains("FINISHED CRYPTO TESTS", world.Texts()[^1]);
    });

    /// <summary>
    /// UseKey is left out on purpose here: a change to the default key, IV or format would make
    /// existing saves unreadable, and this stored text would catch it.
    /// </summary>
    [Fact]
    public void TheShippedKeyStillReadsWhatPlayersHaveSaved() =>
        Fresh.Run<FrameworkWorld>(_ => Assert.Equal(13, Crypto.DecryptInt32("ehsEEVJZ0u6szt/K4dL2Dg==")));

    /// <summary>
    /// Cuts the 32-byte Key to its leading bytes, so the count must be an AES key length: 16, 24 or
    /// 32. The IV stays whole at one block.
    /// </summary>
    static void UseKey(int bytes) =>
        (VireonManager.Settings.Key, VireonManager.Settings.IV) = (Convert.FromHexString(Key)[..bytes],
            Convert.FromHexString(IV));
}
