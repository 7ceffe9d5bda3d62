using Microsoft.Data.Sqlite;

namespace Quillmoor.Workbench.Faults;

/// <summary>Reads a server's store from outside, so that what counts is what is on the disk.</summary>
sealed class StoreReader : IDisposable
{
    const string FileName = "server.db";

    readonly SqliteConnection connection;

    public StoreReader(string folder)
    {
        connection = new SqliteConnection($"Data Source={Path.Combine(folder, FileName)};Mode=ReadOnly;Pooling=False");
        connection.Open();
    }

    /// <summary>Copies a store as it lies, with whatever a killed server left in its log.</summary>
    public static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, FileName + "*"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    /// <summary>The bytes of a store and its log, which grows with each commit.</summary>
    public static long Size(string folder) => new DirectoryInfo(folder).GetFiles(FileName + "*").Sum(file => file.Length);

    /// <summary>Every section of every role, one a line.</summary>
    public string Read()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT group_concat(role || ' ' || name || ' ' || json, char(10) ORDER BY role, name) FROM sections";
        return (string)command.ExecuteScalar()!;
    }

    public static string Difference(string expected, string actual) => string.Join('\n',
    [
        .. expected.Split('\n').Except(actual.Split('\n')).Select(line => "expected: " + line),
        .. actual.Split('\n').Except(expected.Split('\n')).Select(line => "stored: " + line),
    ]);

    public void Dispose() => connection.Dispose();
}
