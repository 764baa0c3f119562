using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Tolvane.Protocol;

/// <summary>
/// Takes apart what a <see cref="WireWriter"/> wrote, trusting none of it: whatever is cut short, too long or out of
/// range throws <see cref="MalformedMessageException"/>.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> message)
{
    ReadOnlySpan<byte> rest = message;

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw new MalformedMessageException("a flag is neither on nor off"),
    };

    public ushort ReadUShort() => BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    /// <summary>Always finite, and small enough to stay so when it is squared.</summary>
    public float ReadFloat()
    {
        float value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
        return MathF.Abs(value) <= WireLimits.Magnitude
            ? value
            : throw new MalformedMessageException("a number is out of range");
    }

    public Vector3 ReadVector() => new(ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>Always of unit length.</summary>
    public Quaternion ReadRotation()
    {
        var value = new Quaternion(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());
        return value.LengthSquared() > 0.25f
            ? Quaternion.Normalize(value)
            : throw new MalformedMessageException("a rotation is empty");
    }

    public string ReadText(int maxBytes = WireLimits.TextBytes)
    {
        var bytes = Take(ReadCount(maxBytes));
        return Utf8.IsValid(bytes)
            ? Encoding.UTF8.GetString(bytes)
            : throw new MalformedMessageException("a text is not UTF-8");
    }

    public int[] ReadNumbers()
    {
        var numbers = new int[ReadCount(WireLimits.Numbers)];
        for (int i = 0; i < numbers.Length; i++) numbers[i] = ReadInt();
        return numbers;
    }

    public Dictionary<string, int> ReadProperties()
    {
        Dictionary<string, int> properties = [];
        for (int left = ReadCount(WireLimits.Properties); left > 0; left--) properties[ReadText()] = ReadInt();
        return properties;
    }

    public int ReadCount(int max) => ReadByte() is var count && count <= max
        ? count
        : throw new MalformedMessageException("a list or text is too long");

    public ReadOnlySpan<byte> ReadRest() => Take(rest.Length);

    public readonly void ExpectEnd()
    {
        if (!rest.IsEmpty) throw new MalformedMessageException("it goes on past its end");
    }

    ReadOnlySpan<byte> Take(int count)
    {
        if (count > rest.Length) throw new MalformedMessageException("it is cut short");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }
}

/// <summary>The reason is our own words and never quotes the message, so it is safe to log.</summary>
public sealed class MalformedMessageException(string reason) : Exception(reason);
