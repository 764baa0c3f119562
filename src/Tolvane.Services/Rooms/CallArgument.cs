namespace Tolvane.Services;

/// <summary>How one type of argument travels.</summary>
sealed record CallArgument<T>(Func<WireWriter, T, WireWriter> Write, CallArgument<T>.Reading Read) where T : struct
{
    public delegate T Reading(ref WireReader message);

    /// <summary>Throws as soon as a call is declared, so that offline play shows the mistake too.</summary>
    public static CallArgument<T> Codec => field ??= (CallArgument<T>)(default(T) switch
    {
        int => (object)new CallArgument<int>((wire, value) => wire.Write(value), (ref wire) => wire.ReadInt()),
        float => new CallArgument<float>((wire, value) => wire.Write(value), (ref wire) => wire.ReadFloat()),
        bool => new CallArgument<bool>((wire, value) => wire.Write(value), (ref wire) => wire.ReadBool()),
        Vector3 => new CallArgument<Vector3>((wire, value) => wire.Write(value), (ref wire) => wire.ReadVector()),
        _ => throw new NotSupportedException($"A remote call cannot carry a {typeof(T).Name}."),
    });
}
