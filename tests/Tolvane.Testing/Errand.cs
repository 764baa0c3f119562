using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tolvane.Testing;

/// <summary>A lambda on its way to another process with the same assemblies, along with the values that it captured.</summary>
public sealed record Errand(string Closure, int Method, JsonElement Captured)
{
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(info =>
        {
            for (int i = info.Properties.Count - 1; i >= 0; i--)
                if (StaysBehind(info.Properties[i])) info.Properties.RemoveAt(i);
        }),
    };

    /// <summary>As one line of text.</summary>
    public static string Write(Delegate lambda) => JsonSerializer.Serialize(new Errand(
        lambda.Method.DeclaringType!.AssemblyQualifiedName!,
        lambda.Method.MetadataToken,
        JsonSerializer.SerializeToElement(lambda.Target, Json)));

    public static object? Run(string line, params object[] arguments)
    {
        var (closure, token, captured) = JsonSerializer.Deserialize<Errand>(line)!;
        var type = Type.GetType(closure, throwOnError: true)!;
        return type.GetTypeInfo().DeclaredMethods.Single(method => method.MetadataToken == token)
            .Invoke(captured.Deserialize(type, Json), BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>Runs one, and says in one line how it went.</summary>
    public static string Answer(string line, TestWorld device)
    {
        try
        {
            return JsonSerializer.Serialize<(object?, string?)>((Run(line, device), null), Json);
        }
        catch (Exception failure)
        {
            return JsonSerializer.Serialize<(object?, string?)>((null, $"{failure}"), Json);
        }
    }

    /// <summary>Its value; or its failure, as a failure of the test.</summary>
    public static T ReadAnswer<T>(string line)
    {
        var (value, failure) = JsonSerializer.Deserialize<(JsonElement, string?)>(line, Json);
        if (failure is not null) Assert.Fail(failure);
        return value.Deserialize<T>(Json)!;
    }

    // Fields named so are the compiler's: its caches, and the object whose method made the lambda.
    static bool StaysBehind(JsonPropertyInfo field) =>
        field.Name.StartsWith("<>", StringComparison.Ordinal) || field.PropertyType.IsAssignableTo(typeof(IStaysBehind));
}
