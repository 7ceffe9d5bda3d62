/*
 * Turns parsed JSON into typed objects by reflection. To picks the conversion from the wanted
 * type: enums and simple values are read from the node's text or number, arrays go through
 * ToArray, and other types are created empty and handed to Fill. Fill calls To for each member or
 * item, so the two recurse through nested data. The only shared state is the cache of setters
 * found for each type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Quillmoor.Engine.Storage;

/// <summary>
/// Fills records from JSON. Members go to the public fields and writable properties of the same name, case ignored, in their written
/// order, so a setter may read what an earlier member stored. Unknown members are passed over.
/// </summary>
public static class JsonRecords
{
    static readonly ConcurrentDictionary<Type, Dictionary<string, Slot>> Slots = new();

    sealed record Slot(Type Type, Action<object, object?> Set);

    public static T To<T>(this JsonNode node) => (T)node.To(typeof(T))!;

    public static object? To(this JsonNode? node, Type type)
    {
        // A null becomes 0 for int but stays null for int?, because creating a Nullable yields
        // null.
        if (node is null)
            return type.IsValueType ? Activator.CreateInstance(type) : null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        // This comes before the switch because an enum has the type code of its underlying number
        // there. Names match in any case, and a number's text is accepted too.
        if (type.IsEnum)
            return Enum.TryParse(type, node.ToText(), ignoreCase: true, out object? named) ? named : throw Json.NotA(type.Name, node);

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => node.ToText(),
            TypeCode.Boolean => node.ToBool(),
            TypeCode.Int32 => node.ToInt(),
            TypeCode.Int64 => node.ToLong(),
            TypeCode.Single => node.ToFloat(),
            TypeCode.Double => node.ToDouble(),
            _ when type.IsInstanceOfType(node) => node,
            _ when type.IsArray => ToArray(node, type.GetElementType()!),
            _ => Fill(Activator.CreateInstance(type, nonPublic: true)!, node),
        };
    }

    /// <summary>Fills a record, list or map that exists already.</summary>
    public static T Fill<T>(T target, JsonNode node) where T : notnull
    {
        Type type = target.GetType();
        if (target is IDictionary map)
        {
            // JSON keys are text, so they are converted like values: "7" becomes 7 in a map keyed
            // by int. A null value is stored as the value type's default.
            foreach (var (key, value) in node.Members())
                map[JsonValue.Create(key).To(type.GenericTypeArguments[0])!] = value.To(type.GenericTypeArguments[1]);
        }
        else if (target is IList list)
        {
            foreach (JsonNode item in node.Items())
                list.Add(item.To(type.GenericTypeArguments[0]));
        }
        else
        {
            var slots = Slots.GetOrAdd(type, FindSlots);
            foreach (var (key, value) in node.Members())
            {
                // A null leaves whatever the record already holds, such as an initialiser's value.
                if (value is not null && slots.TryGetValue(key, out Slot? slot))
                    slot.Set(target, value.To(slot.Type));
            }
        }
        return target;
    }

    static Array ToArray(JsonNode node, Type element)
    {
        // Items drops nulls, so [1,null,3] makes an array of length 2.
        object?[] items = [.. node.Items().Select(item => item.To(element))];
        var array = Array.CreateInstance(element, items.Length);
        items.CopyTo(array, 0);
        return array;
    }

    static Dictionary<string, Slot> FindSlots(Type type)
    {
        var slots = new Dictionary<string, Slot>(StringComparer.OrdinalIgnoreCase);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            slots[field.Name] = new(field.FieldType, field.SetValue);
        foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.CanWrite))
        {
            // Unwrapped, a setter's own exception reaches the caller instead of a
            // TargetInvocationException.
            slots[property.Name] = new(
                property.PropertyType, (target, value) => property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null));
        }
        return slots;
    }
}
