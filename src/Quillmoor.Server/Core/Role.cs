using System.Buffers;
using System.Text.Json;

namespace Quillmoor.Server;

/// <summary>
/// One player's state, in sections. A section is a plain class of public fields or properties, stored as JSON under the name of
/// its type; one that was never stored starts from its initialisers. Renaming a section or a member loses what is stored under it.
/// </summary>
public sealed class Role(int id, Dictionary<string, byte[]> stored)
{
    readonly Dictionary<Type, object> sections = [];
    readonly HashSet<Type> touched = [];
    readonly ArrayBufferWriter<byte> buffer = new();

    bool reading;

    public int Id => id;

    /// <summary>Counts the saves that changed the role.</summary>
    internal int Version { get; private set; }

    /// <summary>When the role last caught up with time, and its <see cref="Version"/> then.</summary>
    internal (long At, int Version)? CaughtUp { get; set; }

    /// <summary>The live section. Whatever a turn changes in it is saved when the turn ends.</summary>
    public T Get<T>() where T : class, new()
    {
        if (!sections.TryGetValue(typeof(T), out var section))
            sections[typeof(T)] = section = stored.TryGetValue(typeof(T).Name, out var json) ? Read<T>(json) : new T();
        if (!reading)
            touched.Add(typeof(T));
        return (T)section;
    }

    /// <summary>Reads the role without marking what it reads as changed, so that describing a role costs no save of it.</summary>
    internal TResult Reading<TResult>(Func<TResult> read)
    {
        var before = reading;
        reading = true;
        try
        {
            return read();
        }
        finally
        {
            reading = before;
        }
    }

    internal IEnumerable<SectionRow> Changes()
    {
        // A late role's pieces come to most of a megabyte, and most turns only read them: what is unchanged is never copied.
        foreach (var type in touched)
        {
            buffer.ResetWrittenCount();
            using (var writer = new Utf8JsonWriter(buffer, new() { Encoder = Wire.Json.Encoder, SkipValidation = true }))
                JsonSerializer.Serialize(writer, sections[type], Wire.Json);
            // A section never stored reads as new, so one only looked at is not written either.
            var before = stored.TryGetValue(type.Name, out var json) ? json : JsonSerializer.SerializeToUtf8Bytes(Activator.CreateInstance(type), type, Wire.Json);
            if (!buffer.WrittenSpan.SequenceEqual(before))
                yield return new SectionRow(id, type.Name, buffer.WrittenSpan.ToArray());
        }
    }

    internal void Keep(IEnumerable<SectionRow> saved)
    {
        var changed = false;
        foreach (var row in saved.Where(row => row.RoleId == id))
            (stored[row.Name], changed) = (row.Json, true);
        if (changed)
            Version++;
        touched.Clear();
    }

    /// <summary>Forgets unsaved changes: the sections are read again at their next use.</summary>
    internal void Revert()
    {
        foreach (var type in touched)
            sections.Remove(type);
        touched.Clear();
    }

    static T Read<T>(byte[] json) =>
        JsonSerializer.Deserialize<T>(json, Wire.Json) ?? throw new JsonException($"{typeof(T).Name} is null.");
}
