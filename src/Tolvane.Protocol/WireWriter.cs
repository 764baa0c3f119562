/*
 * Appends values to one growing byte array, each call returning the writer so that calls chain in
 * the order of the bytes on the wire. Take reserves the room for them, and Length marks where the
 * message ends. Call Clear before the next message and be done with Written by then, because the
 * array is reused.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tolvane.Protocol;

/// <summary>Builds one message at a time in a buffer that it keeps. Numbers are little-endian.</summary>
public sealed class WireWriter
{
    byte[] buffer = new byte[256];

    public int Length { get; private set; }
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public WireWriter Clear()
    {
        Length = 0;
        return this;
    }

    public WireWriter Write(byte value) => Write([value]);

    public WireWriter Write(bool value) => Write(value ? (byte)1 : (byte)0);

    public WireWriter Write(ushort value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Take(sizeof(ushort)), value);
        return this;
    }

    public WireWriter Write(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);
        return this;
    }

    public WireWriter Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public WireWriter Write(Vector3 value) => Write(value.X).Write(value.Y).Write(value.Z);

    public WireWriter Write(Quaternion value) => Write(value.X).Write(value.Y).Write(value.Z).Write(value.W);

    /// <summary>UTF-8 after its length, which is one byte.</summary>
    public WireWriter Write(string text)
    {
        // Counts bytes, not characters: "é" goes out as 2, C3, A9. Text over 255 bytes throws
        // OverflowException before the buffer changes.
        byte length = checked((byte)Encoding.UTF8.GetByteCount(text));
        Encoding.UTF8.GetBytes(text, Write(length).Take(length));
        return this;
    }

    /// <summary>The bytes as they are, without a length.</summary>
    public WireWriter Write(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Take(bytes.Length));
        return this;
    }

    public WireWriter WriteNumbers(ReadOnlySpan<int> numbers)
    {
        // The count is of numbers, not bytes: two of them take 1 + 8 bytes, and more than 255
        // throw.
        Write(checked((byte)numbers.Length));
        foreach (int number in numbers) Write(number);
        return this;
    }

    public WireWriter WriteProperties(IReadOnlyCollection<KeyValuePair<string, int>> properties)
    {
        Write(checked((byte)properties.Count));
        foreach (var (key, value) in properties) Write(key).Write(value);
        return this;
    }

    /// <summary>
    /// Reserves the next bytes for the caller to fill at once: they may still hold an older
    /// message, and a later Take may move the buffer. At Length 250, Take(10) needs 260 bytes, so
    /// the array grows to 520.
    /// </summary>
    Span<byte> Take(int count)
    {
        if (Length + count > buffer.Length) Array.Resize(ref buffer, 2 * (Length + count));
        Length += count;
        return buffer.AsSpan(Length - count, count);
    }
}
