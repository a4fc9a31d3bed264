using Microsoft.Data.Sqlite;

namespace CoreIsles.Server.Storage;

/// <summary>
/// One SQLite connection in write-ahead-log mode; requests take turns on it, each in one
/// immediate transaction, with its statements prepared once and reused.
/// </summary>
internal sealed class SqliteStore : Store
{
    private readonly object gate = new();
    private readonly SqliteConnection connection;
    private readonly CommandCache cache = new();

    public SqliteStore(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var pragma = connection.CreateCommand();
        pragma.CommandText = "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA foreign_keys=ON;";
        pragma.ExecuteNonQuery();
    }

    public override StoreDialect Dialect => StoreDialect.Sqlite;

    public override void Run(Action<Database> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            work(new Database(connection, transaction, StoreDialect.Sqlite, cache));
            transaction.Commit();
        }
    }

    // An immediate transaction already holds the file's write lock against other processes.
    public override void Setup(Action<Database> work) => Run(work);

    public override bool Ready()
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT 1";
            return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 1;
        }
    }

    public override void Dispose()
    {
        lock (gate)
        {
            cache.Dispose();
            connection.Dispose();
        }
    }
}
