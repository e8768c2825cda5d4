using Microsoft.Data.Sqlite;

namespace Quillmere.Platform;

/// <summary>
/// <c>save.db</c>. Reads and writes go to memory; <see cref="Commit"/> puts all writes since the last one on disk
/// whole or not at all.
/// </summary>
public sealed class SaveDatabase : IDisposable
{
    // Result codes that say that the disk or another program is in the way, not that the file is damaged.
    private const int Permission = 3;
    private const int Busy = 5;
    private const int Locked = 6;
    private const int OutOfMemory = 7;
    private const int InputOutput = 10;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private static readonly string[] Companions = ["", "-wal", "-shm", "-journal"];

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
            // A draft left by a kill during the copy is of no use, and would only lie in the way.
            Try(() => DeleteWithCompanions(Draft));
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

    /// <summary>Why the last copy could not be made, so that the copy is older than it seems; null when it worked.</summary>
    public string? CopyFailure { get; private set; }

    /// <summary>When the copy that took the save's place had been made, in UTC; null when none did.</summary>
    public DateTime? RestoredCopyMadeAt { get; private set; }

    /// <summary>Whether the save that the copy replaced was missing, rather than damaged.</summary>
    public bool WasMissing { get; private set; }

    /// <summary>The folder that the file lies in.</summary>
    public string Folder => Path.GetDirectoryName(Path.GetFullPath(_path))!;

    /// <summary>Whether anything is written that is not yet on disk.</summary>
    public bool HasUnsaved => HasChanges;

    private string GoodCopy => _path + ".last-good";
    private string Draft => GoodCopy + ".new";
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
            {
                StartAnewIfGone();
                WriteChanges();
            }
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

    /// <summary>Whether a failure to read the file says that it is not a save that the game can use.</summary>
    private static bool IsDamage(Exception failed) =>
        failed switch
        {
            SqliteException sqlite => sqlite.SqliteErrorCode
                is not (Permission or Busy or Locked or OutOfMemory or InputOutput or Full or CannotOpen),
            // A row that the reader cannot take, such as one without a key or a value.
            InvalidOperationException or InvalidCastException or FormatException => true,
            _ => false,
        };

    /// <summary>
    /// The open connection writes on into a file that was deleted, and so nowhere. A file that is gone, or the whole
    /// folder, is made again and the whole save is written into it.
    /// </summary>
    private void StartAnewIfGone()
    {
        if (_connection is null || File.Exists(_path))
            return;
        Log.Warning($"{_path} has gone while the game ran, so it is written anew.");
        Dispose();
        Try(() => DeleteWithCompanions(_path));
    }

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

    /// <summary>
    /// False when the file is damaged, or missing beside its copy. It is opened read-only, so finding that out changes
    /// nothing in it.
    /// </summary>
    private bool TryLoad()
    {
        Array.ForEach(_tables, table => table.Rows.Clear());
        if (!File.Exists(_path))
            return !File.Exists(GoodCopy);
        try
        {
            using var connection = OpenToRead();
            if (Execute(connection, "PRAGMA quick_check") is not "ok")
            {
                Log.Error($"{_path} is damaged.");
                return false;
            }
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
        catch (Exception damaged) when (IsDamage(damaged))
        {
            Log.Error($"{_path} cannot be read as a save: {damaged.Message}");
            Array.ForEach(_tables, table => table.Rows.Clear());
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
        WasMissing = !File.Exists(_path);
        if (WasMissing)
            Log.Error($"{_path} is missing beside its last good copy, which takes its place.");
        // Side files without their file would be replayed into the copy.
        if (Companions.Any(suffix => File.Exists(_path + suffix)))
            SetAside();
        Recovery = SaveRecovery.RestoredLastGoodCopy;
        if (File.Exists(GoodCopy))
        {
            RestoredCopyMadeAt = File.GetLastWriteTimeUtc(GoodCopy);
            File.Copy(GoodCopy, _path);
            if (TryLoad())
                return;
            SetAside();
            File.Delete(GoodCopy);
        }
        (Recovery, RestoredCopyMadeAt) = (SaveRecovery.StartedAfresh, null);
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
        Log.Error($"{_path} was set aside as {aside}.");
    }

    /// <summary>An online backup of the open database into a draft, which then replaces the copy in one step.</summary>
    private void KeepGoodCopy()
    {
        (_isCopyAsked, _hasCopy) = (false, true);
        string draft = Draft;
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
            CopyFailure = null;
        }
        catch (Exception failed) when (IsDiskTrouble(failed))
        {
            if (CopyFailure is null)
                Log.Warning($"No copy of {_path} could be kept: {failed.Message}");
            CopyFailure = failed.Message;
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
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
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
        // A file made again after it had gone: its copy most likely went with it.
        _isCopyAsked |= isNew && _hasCopy;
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
