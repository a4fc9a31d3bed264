using System.Data;
using Npgsql;

namespace CoreIsles.Server.Storage;

/// <summary>
/// PostgreSQL through a pool of connections. Each request is one snapshot (repeatable-read)
/// transaction: a request that writes a row another request changed since its snapshot fails
/// and runs again from the start, so concurrent writers from any number of server processes
/// never lose an update of a balance. (Serializable would also abort readers of whole tables,
/// such as the opponent search, whenever anyone writes to them.)
/// </summary>
internal sealed class PostgresStore : Store
{
    /// <summary>Runs of one request before its serialization failure is given up as an error.</summary>
    public const int MaxAttempts = 20;

    /// <summary>The longest pause, in milliseconds, before a lost race runs again.</summary>
    public const int MaxBackOff = 50;

    // Any fixed number: the lock that lets one process at a time do the first-start work.
    private const long SetupLock = 0x436f726549736c;

    private readonly NpgsqlDataSource source;

    public PostgresStore(string connectionString)
    {
        var builder = new NpgsqlConnectionStringBuilder(connectionString);
        if (builder.MaxAutoPrepare == 0) builder.MaxAutoPrepare = 256;
        source = NpgsqlDataSource.Create(builder);
    }

    public override StoreDialect Dialect => StoreDialect.Postgres;

    public override void Run(Action<Database> work)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Once(IsolationLevel.RepeatableRead, work);
                return;
            }
            catch (PostgresException e) when (IsRace(e) && attempt < MaxAttempts)
            {
                // Lost a race with a concurrent transaction: nothing of this run was kept. A
                // random pause spreads the runners apart, so the same race is not run again.
                BackOff(attempt);
            }
        }
    }

    public override void Setup(Action<Database> work) =>
        Once(IsolationLevel.ReadCommitted, db =>
        {
            // Each statement after the lock sees what a process before this one committed.
            db.Execute("SELECT pg_advisory_xact_lock($key)", ("$key", SetupLock));
            db.Execute("""
                DO $$ BEGIN
                    IF NOT EXISTS (SELECT 1 FROM pg_collation WHERE collname = 'nocase' AND collnamespace = current_schema()::regnamespace) THEN
                        CREATE COLLATION nocase (provider = icu, locale = 'und-u-ks-level2', deterministic = false);
                    END IF;
                END $$
                """);
            work(db);
        });

    public override bool Ready()
    {
        try
        {
            using var connection = source.OpenConnection();
            using var command = new NpgsqlCommand("SELECT 1", connection);
            return command.ExecuteScalar() is int one && one == 1;
        }
        catch (NpgsqlException)
        {
            return false;
        }
    }

    public override void Dispose() => source.Dispose();

    /// <summary>
    /// A serialization failure, a deadlock, or a key another request inserted after this one
    /// looked (the statements check for what exists first, so a duplicate is only ever a race):
    /// the transaction did nothing and may run again.
    /// </summary>
    internal static bool IsRace(PostgresException e) =>
        e.SqlState is PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected or PostgresErrorCodes.UniqueViolation;

#pragma warning disable RS0030 // a request thread of the hosted server, never the frame loop
    private static void BackOff(int attempt) =>
        Thread.Sleep(Random.Shared.Next(1, Math.Min(MaxBackOff, 1 << Math.Min(attempt, 6)) + 1));
#pragma warning restore RS0030

    private void Once(IsolationLevel isolation, Action<Database> work)
    {
        using var connection = source.OpenConnection();
        using var transaction = connection.BeginTransaction(isolation);
        work(new Database(connection, transaction, StoreDialect.Postgres, null));
        transaction.Commit();
    }
}
