namespace Tolvane.Services;

/// <summary>How one type of argument travels.</summary>
sealed record CallArgument<T>(Func<WireWriter, T, WireWriter> Write, CallArgument<T>.Reading Read) where T : struct
{
    public delegate T Reading(ref WireReader message);

    /// <summary>Throws when a call is declared, not when it is first sent, so that offline play shows the mistake too.</summary>
    public static CallArgument<T> Codec => field ??= (CallArgument<T>)(default(T) switch
    {
        int => (object)new CallArgument<int>((message, value) => message.Write(value), (ref message) => message.ReadInt()),
        float => new CallArgument<float>((message, value) => message.Write(value), (ref message) => message.ReadFloat()),
        bool => new CallArgument<bool>((message, value) => message.Write(value), (ref message) => message.ReadBool()),
        Vector3 => new CallArgument<Vector3>((message, value) => message.Write(value), (ref message) => message.ReadVector()),
        _ => throw new NotSupportedException($"A remote call cannot carry a {typeof(T).Name}."),
    });
}
