using Microsoft.Data.Sqlite;

namespace Quillmoor.Server;

/// <summary>The store cannot be used, and has been left as it was. The message is for the player.</summary>
public sealed class StoreException(string message, Exception? cause = null) : Exception(message, cause);

sealed record SectionRow(int RoleId, string Name, byte[] Json);

/// <summary>The SQLite file: which account has which role, and each role's sections.</summary>
sealed class RoleStore : IDisposable
{
    const string FileName = "server.db";
    const int FirstRoleId = 10001;

    /// <summary>
    /// How much may be written to the log before it is copied into the file, off the request's path: a late role's pieces are
    /// megabytes, and copying them in the commit that passed SQLite's own mark made most requests wait on the disk.
    /// </summary>
    const long CheckpointBytes = 8 << 20;

    /// <summary>Step n takes a store from version n to n + 1. Only ever append.</summary>
    static readonly string[] migrations =
    [
        """
        CREATE TABLE roles (id INTEGER PRIMARY KEY, account TEXT NOT NULL UNIQUE);
        CREATE TABLE sections (role INTEGER NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (role, name));
        """,
    ];

    readonly SqliteConnection connection;
    readonly string connectionText;
    readonly Lock checkpointing = new();
    SqliteConnection? checkpointer;
    bool closed;
    int copying;
    long uncopied;

    public RoleStore(string folder)
    {
        var path = Path.Combine(folder, FileName);
        connectionText = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        connection = new SqliteConnection(connectionText);
        try
        {
            PrivateFolder.Claim(folder);
            connection.Open();
            Prepare(path);

            // The file that the store has just made, for a server that runs in a process that does not keep its files private.
            PrivateFolder.Claim(folder);
        }
        catch (Exception failure)
        {
            connection.Dispose();
            throw failure as StoreException ?? Damaged(path, failure);
        }
    }

    public int? RoleOf(string account) => (int?)(long?)Scalar("SELECT id FROM roles WHERE account = $0", account);

    public int NextRoleId() => (int)(long)Scalar("SELECT coalesce(max(id) + 1, $0) FROM roles", FirstRoleId)!;

    public List<int> RoleIds() => Query("SELECT id FROM roles ORDER BY id", row => row.GetInt32(0));

    public Role Load(int id) => new(id,
        Query("SELECT name, CAST(json AS BLOB) FROM sections WHERE role = $0", row => (row.GetString(0), (byte[])row[1]), id).ToDictionary());

    /// <summary>Writes all of it or nothing.</summary>
    public void Save(IReadOnlyList<SectionRow> rows, (int Id, string Account)? newRole = null)
    {
        if (rows.Count == 0 && newRole is null)
            return;
        using var transaction = connection.BeginTransaction();
        if (newRole is var (id, account))
            Scalar("INSERT INTO roles VALUES ($0, $1)", id, account);
        foreach (var row in rows)
            Scalar("INSERT OR REPLACE INTO sections VALUES ($0, $1, CAST($2 AS TEXT))", row.RoleId, row.Name, row.Json);
        transaction.Commit();
        uncopied += rows.Sum(row => (long)row.Json.Length);
        if (uncopied >= CheckpointBytes && Interlocked.Exchange(ref copying, 1) == 0)
        {
            uncopied = 0;
            _ = Task.Run(Checkpoint);
        }
    }

    public void Dispose()
    {
        // Closing the last connection copies what is left into the file.
        lock (checkpointing)
        {
            closed = true;
            checkpointer?.Dispose();
        }
        connection.Dispose();
    }

    /// <summary>Copies the log into the file on a connection of its own, beside the requests, as far as no reader holds it back.</summary>
    void Checkpoint()
    {
        using var held = checkpointing.EnterScope();
        try
        {
            if (closed)
                return;
            if (checkpointer is null)
            {
                checkpointer = new SqliteConnection(connectionText);
                checkpointer.Open();
            }
            using var command = checkpointer.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // Busy or short of room: the log keeps all of it, and the next checkpoint tries again.
        }
        finally
        {
            Volatile.Write(ref copying, 0);
        }
    }

    void Prepare(string path)
    {
        var version = (int)(long)Scalar("PRAGMA user_version")!;
        if (version > migrations.Length)
            throw new StoreException($"存档来自更新版本的游戏，未作任何改动。请更新游戏后再试。\n{path}");
        if (Scalar("PRAGMA quick_check") is not "ok" || (version <= 0 && Scalar("SELECT 1 FROM sqlite_master") is not null))
            throw Damaged(path);
        if (version > 0 && Scalar("SELECT 1 FROM sections WHERE NOT json_valid(json)") is not null)
            throw Damaged(path);

        // With a write-ahead log, NORMAL loses nothing to a killed process, and a power cut cannot damage the file. The log is copied
        // into the file by Checkpoint, not by the commit that fills it.
        Scalar("PRAGMA journal_mode = WAL");
        Scalar("PRAGMA synchronous = NORMAL");
        Scalar("PRAGMA wal_autocheckpoint = 0");
        foreach (var step in migrations[version..])
        {
            using var transaction = connection.BeginTransaction();
            Scalar($"{step} PRAGMA user_version = {++version};");
            transaction.Commit();
        }
    }

    static StoreException Damaged(string path, Exception? cause = null) =>
        new($"存档已损坏或无法打开，未作任何改动。请恢复备份，或移走这个文件以重新开始。\n{path}", cause);

    object? Scalar(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
