using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tolvane.Testing;

/// <summary>
/// Runs a test body against its own copy of our assemblies, so that static state starts as it does at launch and
/// tests can run side by side. The body may capture plain values, records and functions; it gets copies of ours.
/// </summary>
public static class Fresh
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    /// <summary>Runs a body with a <typeparamref name="TFixture"/> made for it, and disposes of that afterwards.</summary>
    public static void Run<TFixture>(Action<TFixture> body) where TFixture : IDisposable, new() =>
        Invoke(() => With(new TFixture(), body));

    /// <summary>Runs a body and hands back its result, which must be a framework value.</summary>
    public static T Get<T>(Func<T> body) => (T)Invoke(body)!;

    /// <summary>As <c>using</c>, but a failure in disposal does not hide one in the body.</summary>
    public static void With<TFixture>(TFixture fixture, Action<TFixture> body) where TFixture : IDisposable
    {
        try
        {
            body(fixture);
        }
        catch (Exception failure)
        {
            // Disposal may fail too, over logged errors. Those often explain the first failure, so both are shown.
            try { fixture.Dispose(); }
            catch (Exception second) { throw new AggregateException(failure, second); }
            throw;
        }
        fixture.Dispose();
    }

    static object? Invoke(Delegate body) => new Copy().Invoke(body);

    internal sealed class Copy : AssemblyLoadContext
    {
        readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

        /// <summary>The arguments must already belong to this copy.</summary>
        public object? Invoke(Delegate body, params object[] arguments)
        {
            twins.Clear();
            var twin = (Delegate)Carry(body)!;
            return twin.Method.Invoke(twin.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        object? Carry(object? value)
        {
            if (value is null or IStaysBehind) return null;
            if (twins.TryGetValue(value, out object? twin)) return twin;

            var type = Of(value.GetType());
            if (value is Delegate function) return Delegate.CreateDelegate(type, Carry(function.Target), Of(function.Method));
            if (type == value.GetType()) return value;
            if (value is Enum) return Enum.ToObject(type, value);
            if (value is Array items)
            {
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (int i = 0; i < items.Length; i++) array.SetValue(Carry(items.GetValue(i)), i);
                return array;
            }

            // A closure, or a plain record that it holds. Fields named so are the compiler's caches and fill again.
            twins[value] = twin = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields))
                if (!field.Name.StartsWith("<>9", StringComparison.Ordinal))
                    type.GetField(field.Name, Fields)!.SetValue(twin, Carry(field.GetValue(value)));
            return twin;
        }

        Type Of(Type type) => type switch
        {
            { IsSZArray: true } => Of(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } =>
                Of(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Of)]),
            _ when IsOurs(type.Assembly.GetName()) =>
                LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
            _ => type,
        };

        MethodInfo Of(MethodInfo method)
        {
            var twin = Of(method.DeclaringType!).GetMethods(Fields | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Single(candidate => candidate.MetadataToken == method.MetadataToken);
            return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Of)]) : twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        static bool IsOurs(AssemblyName name) =>
            name.Name!.StartsWith("Tolvane", StringComparison.OrdinalIgnoreCase)
            || name.Name.StartsWith("Vireon", StringComparison.Ordinal);
    }
}
