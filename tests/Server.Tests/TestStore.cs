using Npgsql;

namespace CoreIsles.Server.Tests;

/// <summary>
/// Where a test server keeps its world: a new SQLite file, or, when COREISLES_TEST_POSTGRES
/// holds a connection string, a new schema of that PostgreSQL database, dropped afterwards.
/// </summary>
public sealed class TestStore : IDisposable
{
    public const string Setting = "COREISLES_TEST_POSTGRES";

    private readonly string? schema;

    public TestStore(string folder)
    {
        DatabasePath = Path.Combine(folder, "test.db");
        if (Postgres is not { } admin) return;
        schema = "t" + Guid.NewGuid().ToString("N");
        Run(admin, $"CREATE SCHEMA {schema}");
        Connection = new NpgsqlConnectionStringBuilder(admin) { SearchPath = schema }.ToString();
    }

    /// <summary>The PostgreSQL connection string the tests run against, or null for SQLite.</summary>
    public static string? Postgres => Environment.GetEnvironmentVariable(Setting) is { Length: > 0 } value ? value : null;

    public string DatabasePath { get; }

    /// <summary>The server's connection string, or null on SQLite.</summary>
    public string? Connection { get; }

    public void Dispose()
    {
        if (schema != null && Postgres is { } admin) Run(admin, $"DROP SCHEMA {schema} CASCADE");
    }

    private static void Run(string connection, string sql)
    {
        using var c = new NpgsqlConnection(connection);
        c.Open();
        using var command = new NpgsqlCommand(sql, c);
        command.ExecuteNonQuery();
    }
}
