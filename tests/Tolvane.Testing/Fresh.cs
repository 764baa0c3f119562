using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tolvane.Testing;

/// <summary>
/// Runs a test body against its own copy of our assemblies, so that static state starts as it does at launch and
/// tests can run side by side. The body may capture framework values (numbers, texts, arrays of them) and enums.
/// </summary>
public static class Fresh
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    /// <summary>Runs a body with a <typeparamref name="TFixture"/> made for it, and disposes of that afterwards.</summary>
    public static void Run<TFixture>(Action<TFixture> body) where TFixture : IDisposable, new() =>
        Invoke(body, typeof(TFixture));

    static void Invoke(Delegate body, Type? fixtureType = null)
    {
        var copy = new Copy();
        var method = copy.Of(body.Method.Module.Assembly).ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        object? target = copy.Carry(body.Target);
        var fixture = fixtureType is null ? null : (IDisposable?)Activator.CreateInstance(copy.Of(fixtureType));
        try
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, fixture is null ? [] : [fixture], null);
        }
        catch (Exception failure)
        {
            // Disposal may fail too, over logged errors. Those often explain the first failure, so both are shown.
            try { fixture?.Dispose(); }
            catch (Exception second) { throw new AggregateException(failure, second); }
            throw;
        }
        fixture?.Dispose();
    }

    sealed class Copy : AssemblyLoadContext
    {
        public Assembly Of(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

        public Type Of(Type type) => Of(type.Assembly).GetType(type.FullName!, throwOnError: true)!;

        public object? Carry(object? value)
        {
            if (value is null || !IsOurs(value.GetType().Assembly.GetName())) return value;
            var type = Of(value.GetType());
            if (value is Enum) return Enum.ToObject(type, value);

            // A closure, or a plain record that it holds. Delegates are the compiler's caches and fill again.
            object twin = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields))
                if (!field.Name.StartsWith("<>9", StringComparison.Ordinal))
                    type.GetField(field.Name, Fields)!.SetValue(twin, Carry(field.GetValue(value)));
            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        static bool IsOurs(AssemblyName name) =>
            name.Name!.StartsWith("Tolvane", StringComparison.OrdinalIgnoreCase)
            || name.Name.StartsWith("Vireon", StringComparison.Ordinal);
    }
}
