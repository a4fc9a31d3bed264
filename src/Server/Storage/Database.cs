/*
 * Runs SQL for the rest of the server inside one transaction that is already open. The public
 * methods share one path: Command translates the text for the store, takes or creates a command
 * and binds the values, and Release hands it back in a finally block, even when the statement
 * throws. This class neither commits nor rolls back; that is left to the owner of the transaction.
 */
using System.Data.Common;
using System.Globalization;

namespace CoreIsles.Server.Storage;

/// <summary>
/// One open transaction on the server's store (SQLite or PostgreSQL). Every statement is
/// parameterised; parameters are written "$name" on both stores (see STORAGE.md).
/// </summary>
public sealed class Database
{
    private readonly DbConnection connection;
    private readonly DbTransaction transaction;
    private readonly StoreDialect dialect;
    /// <summary>
    /// Null means no reuse: each command is then created for its call and disposed afterwards.
    /// </summary>
    private readonly CommandCache? cache;

    internal Database(DbConnection connection, DbTransaction transaction, StoreDialect dialect, CommandCache? cache)
    {
        this.connection = connection;
        this.transaction = transaction;
        this.dialect = dialect;
        this.cache = cache;
    }

    /// <summary>True on PostgreSQL; for the rare statement that has no common form.</summary>
    public bool IsPostgres => dialect.IsPostgres;

    /// <summary>Runs "CREATE TABLE/INDEX IF NOT EXISTS" statements (separated by ";") in this store's form.</summary>
    public void CreateTables(string ddl)
    {
        // The split knows nothing of SQL quoting, so a ";" inside a literal would cut a statement
        // in two.
        foreach (var statement in ddl.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            Execute(dialect.Schema(statement));
    }

    public int Execute(string sql, params (string Name, object? Value)[] args)
    {
        var command = Command(sql, args);
        try { return command.ExecuteNonQuery(); }
        finally { Release(command); }
    }

    public object? Scalar(string sql, params (string Name, object? Value)[] args)
    {
        var command = Command(sql, args);
        try
        {
            var value = command.ExecuteScalar();
            // No row and a stored NULL both come back as null, so callers cannot tell them apart.
            return value is DBNull ? null : value;
        }
        finally { Release(command); }
    }

    public string? Text(string sql, params (string Name, object? Value)[] args) =>
        Scalar(sql, args) is { } v ? Convert.ToString(v, CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Gives 0 for a missing row or a NULL as well as for a stored 0; use Scalar where the
    /// difference matters.
    /// </summary>
    public long Long(string sql, params (string Name, object? Value)[] args) =>
        Scalar(sql, args) is { } v ? Convert.ToInt64(v, CultureInfo.InvariantCulture) : 0;

    public List<T> Query<T>(string sql, Func<DbDataReader, T> read, params (string Name, object? Value)[] args)
    {
        var command = Command(sql, args);
        try
        {
            // The reader is disposed on leaving the try block, before the finally releases the
            // command, so a command never returns to the cache with its reader open.
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read()) rows.Add(read(reader));
            return rows;
        }
        finally { Release(command); }
    }

    private DbCommand Command(string sql, (string Name, object? Value)[] args)
    {
        var text = dialect.Statement(sql);
        var command = cache?.Take(connection, text) ?? NewCommand(text);
        // A cached command may still carry the transaction of an earlier use, so it is set each
        // time.
        command.Transaction = transaction;
        var parameters = command.Parameters;
        // Parameters left from the last use are kept if names and order match; otherwise they are
        // rebuilt.
        if (!SameNames(parameters, args))
        {
            parameters.Clear();
            foreach (var (name, _) in args)
            {
                var p = command.CreateParameter();
                p.ParameterName = dialect.ParameterName(name);
                parameters.Add(p);
            }
        }
        // Values are bound by position, which is why SameNames compares order too: "$a", "$b"
        // followed by "$b", "$a" forces a rebuild.
        for (var i = 0; i < args.Length; i++) parameters[i].Value = Value(args[i].Value);
        return command;
    }

    private DbCommand NewCommand(string text)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        return command;
    }

    private void Release(DbCommand command)
    {
        // Give may dispose the command itself, so it must not be touched after this.
        if (cache != null) cache.Give(command);
        else command.Dispose();
    }

    private bool SameNames(DbParameterCollection parameters, (string Name, object? Value)[] args)
    {
        if (parameters.Count != args.Length) return false;
        for (var i = 0; i < args.Length; i++)
            if (!string.Equals(parameters[i].ParameterName, dialect.ParameterName(args[i].Name), StringComparison.Ordinal)) return false;
        return true;
    }

    /// <summary>Flags are stored as 0 and 1 on both stores.</summary>
    private static object Value(object? value) => value switch
    {
        null => DBNull.Value,
        bool b => b ? 1 : 0,
        _ => value,
    };
}
