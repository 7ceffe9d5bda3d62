/*
 * Turns records into save text and back through one shared SaveFormat. Its resolver passes each
 * type's contract to KeepOnlySavedMembers, which rebuilds the member list by reflection. Member
 * names become the JSON keys, so renaming a saved field loses its old value unless SavedAttribute
 * is given the former name.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillmoor.Game.GameData;

// The save's JSON: the members marked [Saved], private ones included, and nothing else.
public static partial class SaveLoad
{
    /// <summary>
    /// Without the named literals, a NaN or infinite float would make the whole save throw.
    /// </summary>
    private static readonly JsonSerializerOptions SaveFormat = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlySavedMembers } },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNameCaseInsensitive = true,
        Converters = { new GridConverter() },
    };

    public static string ToJson(object record) => JsonSerializer.Serialize(record, record.GetType(), SaveFormat);

    /// <summary>Null when the text is not such a record. Members that it lacks keep the constructor's values.</summary>
    public static T? FromJson<T>(string json) where T : class
    {
        try
        {
            // The JSON text null also gives null, so LoadFile has a single result to test for a
            // damaged save.
            return JsonSerializer.Deserialize<T>(json, SaveFormat);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void KeepOnlySavedMembers(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        // The default contract lists public properties, marked or not; left in, they would be
        // saved too.
        record.Properties.Clear();
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // A base type's members come first, as they are declared first.
        var types = new Stack<Type>();
        // Reflection shows a base type's private fields only on the type that declares them, so
        // each level is visited. The stack reverses the climb, putting the base first.
        for (var type = record.Type; type is not null; type = type.BaseType)
            types.Push(type);
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(Own))
                AddIfSaved(record, field, field.FieldType, field.GetValue, field.SetValue);
            foreach (var property in type.GetProperties(Own))
                AddIfSaved(record, property, property.PropertyType, property.GetValue, property.SetValue);
        }
    }

    private static void AddIfSaved(
        JsonTypeInfo record, MemberInfo member, Type type, Func<object, object?> get, Action<object, object?> set)
    {
        if (member.GetCustomAttribute<SavedAttribute>() is not { } saved)
            return;

        var property = record.CreateJsonPropertyInfo(type, saved.Name ?? member.Name);
        property.Get = get;
        // A JSON null keeps the constructor's value, so a list saved as null loads as the empty
        // list it began as.
        property.Set = (target, value) => set(target, value ?? get(target));
        record.Properties.Add(property);
    }
}
