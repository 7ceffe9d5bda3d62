using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quillmoor.Harness;

/// <summary>A fresh copy of this solution's assemblies, and so of all their statics. The framework and the packages are shared.</summary>
/// <remarks>
/// A copy is let go after its act unless the host sets the switch <c>Quillmoor.Harness.KeepCopies</c>. The runtime's own data for
/// the types of copies that come and go has been found broken under load, in a copy still running, and its locks then keep the
/// copies' compiling to a core or two; the journeys' host, which makes a few hundred copies, keeps them for its lifetime instead.
/// </remarks>
sealed class ProgramCopy() : AssemblyLoadContext(isCollectible: !KeepsCopies), IDisposable
{
    static bool KeepsCopies => AppContext.TryGetSwitch("Quillmoor.Harness.KeepCopies", out var keeps) && keeps;

    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public Type Counterpart(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    /// <summary>Rebuilds a value out of this copy's types. Values of shared types are passed as they are.</summary>
    public object? CarryIn(object? value)
    {
        if (value is null || IsShared(value))
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = Counterpart(value.GetType());
        switch (value)
        {
            case Enum:
                return Enum.ToObject(type, value);
            case Delegate { Method: var method } function:
                var twin = Counterpart(method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
                    .Single(other => other.MetadataToken == method.MetadataToken);
                return twin.CreateDelegate(type, CarryIn(function.Target));
            case Array items:
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(CarryIn(items.GetValue(i)), i);
                return array;
        }

        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (outer, inner) in Fields(value.GetType()).Zip(Fields(type)))
            inner.SetValue(copy, CarryIn(outer.GetValue(value)));
        return copy;
    }

    /// <summary>Writes back to the originals what their copies now hold in fields of shared types.</summary>
    public void CarryBack()
    {
        foreach (var (original, copy) in copies.Where(pair => pair.Key.GetType().Assembly != pair.Value.GetType().Assembly))
        {
            foreach (var (outer, inner) in Fields(original.GetType()).Zip(Fields(copy.GetType())))
            {
                var value = inner.GetValue(copy);
                if (outer.FieldType.IsEnum)
                    outer.SetValue(original, Enum.ToObject(outer.FieldType, value!));
                else if (outer.FieldType == inner.FieldType && value is not Delegate)
                    outer.SetValue(original, value);
            }
        }
    }

    /// <summary>The runtime holds on to an unloading context, so the context must not hold on to its own objects.</summary>
    public void Dispose()
    {
        copies.Clear();
        if (IsCollectible)
            Unload();
    }

    protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith(nameof(Quillmoor), StringComparison.Ordinal)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;

    bool IsShared(object value) =>
        (value is Delegate function ? function.Method.DeclaringType! : value.GetType()) is var type && Counterpart(type) == type;

    static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));
}
