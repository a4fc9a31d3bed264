namespace CoreIsles.Server.Storage;

/// <summary>
/// Where the server keeps everything: SQLite in a file, or PostgreSQL when a connection string
/// is given. A server process keeps no state of its own, so several processes on one
/// PostgreSQL database serve one world.
/// </summary>
internal abstract class Store : IDisposable
{
    public static Store Open(ServerOptions options) =>
        string.IsNullOrWhiteSpace(options.PostgresConnection)
            ? new SqliteStore(options.ResolveDatabasePath())
            : new PostgresStore(options.PostgresConnection);

    public abstract StoreDialect Dialect { get; }

    /// <summary>
    /// Runs <paramref name="work"/> in one transaction and commits it; an exception rolls it back.
    /// A transaction that lost a race with a concurrent writer runs again from the start.
    /// </summary>
    public abstract void Run(Action<Database> work);

    /// <summary>The first-start work (schema, catalog, seeding): once per database, even when processes start together.</summary>
    public abstract void Setup(Action<Database> work);

    /// <summary>Whether the store answers a trivial query now.</summary>
    public abstract bool Ready();

    public abstract void Dispose();
}
