using Microsoft.Data.Sqlite;

namespace Quillmere.Platform;

/// <summary>
/// <c>save.db</c>. Reads and writes go to memory; <see cref="Commit"/> puts all writes since the last one on disk
/// whole or not at all.
/// </summary>
public sealed class SaveDatabase : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private static readonly string[] Companions = ["", "-wal", "-shm"];

    private readonly string _path;
    private readonly SaveTable[] _tables;
    private readonly Queue<Action> _afterCommit = [];
    private SqliteConnection? _connection;
    private bool _hasCopy;
    private bool _isCopyAsked;

    public SaveDatabase(string path)
    {
        _path = path;
        _tables = [Store, Prefs];
        try
        {
            if (!TryLoad())
                Recover();
        }
        catch (Exception failed) when (IsDiskTrouble(failed))
        {
            throw new StartupException($"{path} cannot be read: {failed.Message}", failed);
        }
        if (Store.Rows.Count + Prefs.Rows.Count > 0)
            KeepGoodCopy();
    }

    public SaveTable Store { get; } = new("store");
    public SaveTable Prefs { get; } = new("prefs");
    public SaveRecovery Recovery { get; private set; }

    /// <summary>Why the last commit failed; null when it worked.</summary>
    public string? WriteFailure { get; private set; }

    /// <summary>The folder that the file lies in.</summary>
    public string Folder => Path.GetDirectoryName(Path.GetFullPath(_path))!;

    /// <summary>Whether anything is written that is not yet on disk.</summary>
    public bool HasUnsaved => HasChanges;

    private string GoodCopy => _path + ".last-good";
    private bool HasChanges => Store.Changed.Count + Prefs.Changed.Count > 0;

    /// <summary>Runs the action once all that was written before it is on disk.</summary>
    public void AfterCommit(Action action) => _afterCommit.Enqueue(action);

    /// <summary>
    /// Renews the copy that replaces a damaged file, once what is written now is on disk and before the actions that
    /// wait for that commit: a restore then loses nothing that an action has confirmed outside the game.
    /// </summary>
    public void KeepCopy() => _isCopyAsked = true;

    /// <summary>Durable when it returns true. After a failure the values stay in memory for the next try.</summary>
    public bool Commit()
    {
        try
        {
            if (HasChanges)
                WriteChanges();
            WriteFailure = null;
        }
        catch (Exception failed) when (IsDiskTrouble(failed))
        {
            if (WriteFailure is null)
                Log.Error($"{_path} cannot be written: {failed.Message}");
            WriteFailure = failed.Message;
            Dispose();
            return false;
        }
        // The first commit that holds anything makes the first copy.
        if (_isCopyAsked || (!_hasCopy && Store.Rows.Count + Prefs.Rows.Count > 0))
            KeepGoodCopy();
        for (int left = _afterCommit.Count; left > 0; left--)
            _afterCommit.Dequeue()();
        return true;
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private static bool IsDiskTrouble(Exception failed) =>
        failed is SqliteException or IOException or UnauthorizedAccessException;

    private static SqliteConnection Open(string path, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(options.ToString());
        connection.Open();
        return connection;
    }

    private static object? Execute(
        SqliteConnection connection,
        string sql,
        params (string Name, string? Value)[] values
    )
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, (object?)value ?? DBNull.Value);
        return command.ExecuteScalar();
    }

    /// <summary>False when the file is damaged. It is opened read-only, so finding that out changes nothing in it.</summary>
    private bool TryLoad()
    {
        Array.ForEach(_tables, table => table.Rows.Clear());
        if (!File.Exists(_path))
            return true;
        try
        {
            using var connection = OpenToRead();
            if (Execute(connection, "PRAGMA quick_check") is not "ok")
                return false;
            // A file without tables is new, unless a good copy shows that there once was more.
            if (Execute(connection, "SELECT count(*) FROM sqlite_master WHERE name IN ('store', 'prefs')") is not 2L)
                return !File.Exists(GoodCopy);
            foreach (var table in _tables)
            {
                using var command = connection.CreateCommand();
                command.CommandText = $"SELECT key, value FROM {table.Name}";
                using var rows = command.ExecuteReader();
                while (rows.Read())
                    table.Rows[rows.GetString(0)] = rows.GetString(1);
            }
            return true;
        }
        catch (SqliteException damaged) when (damaged.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }

    // Without a write-ahead log there is nothing to replay, and reading needs no side files: a read-only disk will do.
    private SqliteConnection OpenToRead() =>
        Open(
            File.Exists(_path + "-wal") ? _path : $"{new Uri(_path).AbsoluteUri}?immutable=1",
            SqliteOpenMode.ReadOnly
        );

    private void Recover()
    {
        SetAside();
        Recovery = SaveRecovery.RestoredLastGoodCopy;
        if (File.Exists(GoodCopy))
        {
            File.Copy(GoodCopy, _path);
            if (TryLoad())
                return;
            SetAside();
            File.Delete(GoodCopy);
        }
        Recovery = SaveRecovery.StartedAfresh;
        TryLoad();
    }

    private void SetAside()
    {
        string aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{_path}.damaged-{n}")
            .First(name => !File.Exists(name));
        foreach (string suffix in Companions.Where(suffix => File.Exists(_path + suffix)))
            File.Move(_path + suffix, aside + suffix, overwrite: true);
        Log.Error($"{_path} is damaged and was set aside as {aside}.");
    }

    /// <summary>An online backup of the open database into a draft, which then replaces the copy in one step.</summary>
    private void KeepGoodCopy()
    {
        (_isCopyAsked, _hasCopy) = (false, true);
        string draft = GoodCopy + ".new";
        try
        {
            DeleteWithCompanions(draft);
            var source = OpenToWrite();
            bool isWhole;
            using (var target = Open(draft, SqliteOpenMode.ReadWriteCreate))
            {
                source.BackupDatabase(target);
                // A copy in the rollback journal's mode is one file, whole without any side file.
                Execute(target, "PRAGMA journal_mode = DELETE");
                isWhole = Execute(target, "PRAGMA quick_check") is "ok";
            }
            // A file damaged in play would pass its damage on, and the copy is there for just that case.
            if (!isWhole)
            {
                Log.Warning($"{_path} is damaged, so its last good copy stays as it is.");
                DeleteWithCompanions(draft);
                return;
            }
            File.Move(draft, GoodCopy, overwrite: true);
        }
        catch (Exception failed) when (IsDiskTrouble(failed))
        {
            Log.Warning($"No copy of {_path} could be kept: {failed.Message}");
            Try(() => DeleteWithCompanions(draft));
            Dispose();
        }
    }

    private static void DeleteWithCompanions(string path) =>
        Array.ForEach(Companions, suffix => File.Delete(path + suffix));

    private static void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failed) when (IsDiskTrouble(failed)) { }
    }

    private SqliteConnection OpenToWrite()
    {
        if (_connection is not null)
            return _connection;
        bool isNew = !File.Exists(_path);
        _connection = Open(_path, SqliteOpenMode.ReadWriteCreate);
        Execute(_connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        foreach (var table in _tables)
        {
            Execute(
                _connection,
                $"CREATE TABLE IF NOT EXISTS {table.Name} (key TEXT PRIMARY KEY, value TEXT NOT NULL)"
            );
            if (isNew)
                table.Changed.UnionWith(table.Keys);
        }
        return _connection;
    }

    private void WriteChanges()
    {
        var connection = OpenToWrite();
        Execute(connection, "BEGIN IMMEDIATE");
        foreach (var table in _tables)
        foreach (string key in table.Changed)
        {
            string sql = table[key] is null
                ? $"DELETE FROM {table.Name} WHERE key = $key"
                : $"INSERT OR REPLACE INTO {table.Name} VALUES ($key, $value)";
            Execute(connection, sql, ("$key", key), ("$value", table[key]));
        }
        Execute(connection, "COMMIT");
        Array.ForEach(_tables, table => table.Changed.Clear());
    }
}
