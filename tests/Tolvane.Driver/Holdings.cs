using System.Reflection;
using System.Runtime.CompilerServices;
using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// Everything that the game keeps alive: what can be reached from its static fields, the world among them. Unlike the
/// runtime's figures it counts one copy of the game alone, and it can tell what holds on to a thing.
/// </summary>
public sealed class Holdings
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConditionalWeakTable<Type, FieldInfo[]> Fields = [];

    static readonly Assembly[] Ours =
        [typeof(World).Assembly, typeof(Device).Assembly, typeof(Loc).Assembly, typeof(GameSetup).Assembly];

    /// <summary>How many objects of each type are held through each static field, or through each part of the world.</summary>
    readonly Dictionary<(Type Type, string Root), int> kinds = [];

    Holdings() { }

    /// <summary>In the world or not, destroyed or not.</summary>
    public int Nodes { get; private set; }

    public int Components { get; private set; }

    /// <summary>The subscribers of all events, the hub's and any other.</summary>
    public int Handlers { get; private set; }

    public int Objects { get; private set; }

    /// <param name="apart">What the tester itself gathers as it plays.</param>
    public static Holdings Count(params object[] apart)
    {
        Holdings holdings = new();
        HashSet<object> seen = new(apart, ReferenceEqualityComparer.Instance);
        Queue<(object? Value, string Root)> open = new(holdings.Roots());
        while (open.TryDequeue(out var next))
        {
            if (next.Value is not { } value || (!value.GetType().IsValueType && !seen.Add(value))) continue;
            holdings.Note(value, next.Root);
            foreach (object? part in holdings.PartsOf(value)) open.Enqueue((part, next.Root));
        }
        return holdings;
    }

    /// <summary>How many objects of a type are held through one root, named as its type and its field.</summary>
    public int Through(string root, Type type) => kinds.GetValueOrDefault((type, root));

    /// <summary>Where there are more objects than before, the greatest rise first.</summary>
    public IEnumerable<string> GrowthSince(Holdings earlier) => kinds
        .Select(kind => (kind.Key, More: kind.Value - earlier.kinds.GetValueOrDefault(kind.Key)))
        .Where(kind => kind.More > 0)
        .OrderByDescending(kind => kind.More)
        .Select(kind => $"{kind.More} more {kind.Key.Type.Name} through {kind.Key.Root}");

    IEnumerable<(object?, string)> Roots() =>
    [
        .. FieldsOf(typeof(World)).Select(field => Root(field, World.Current)),
        .. Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral)
            .Select(field => Root(field, null)),
    ];

    (object?, string) Root(FieldInfo field, object? owner) =>
        (Read(field, owner), $"{field.DeclaringType!.Name}.{field.Name.Replace("k__BackingField", "")}");

    IEnumerable<object?> PartsOf(object value) => value switch
    {
        Delegate function => function.GetInvocationList().Select(single => single.Target),
        Array array => MayRefer(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ when IsOpenedUp(value.GetType()) => FieldsOf(value.GetType()).Select(field => Read(field, value)),
        _ => [],
    };

    object? Read(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        if (value is Delegate function && IsEvent(field, field.DeclaringType!)) Handlers += function.GetInvocationList().Length;
        return value;
    }

    static bool IsEvent(FieldInfo field, Type owner) =>
        owner.GetEvent(field.Name, Declared | BindingFlags.Instance | BindingFlags.Static) is not null
        || (owner.IsGenericType && owner.GetGenericTypeDefinition() == typeof(HubEvent<>));

    /// <summary>Other types of the framework lead to threads and timers, and so to everything in the process.</summary>
    static bool IsOpenedUp(Type type) => type.IsValueType || Ours.Contains(type.Assembly)
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>));

    static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : Fields.GetValue(type, _ =>
        [.. type.GetFields(Declared | BindingFlags.Instance).Where(field => MayRefer(field.FieldType)), .. FieldsOf(type.BaseType)]);

    static bool MayRefer(Type type) =>
        type.IsValueType ? !type.IsPrimitive && FieldsOf(type) is not [] : !type.IsPointer && !type.IsFunctionPointer;

    void Note(object value, string root)
    {
        if (value.GetType().IsValueType) return;
        Objects++;
        kinds[(value.GetType(), root)] = kinds.GetValueOrDefault((value.GetType(), root)) + 1;
        if (value is Node) Nodes++;
        if (value is Component) Components++;
    }
}
