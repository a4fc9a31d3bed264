using System.Globalization;
using Npgsql;

namespace CoreIsles.Server.Host;

/// <summary>
/// The hosted server's settings, from the command line or COREISLES_* environment variables
/// (--postgres or COREISLES_POSTGRES; a connection string with a password is better kept out
/// of the command line, where other users of the machine can read it).
/// </summary>
public sealed class HostSettings
{
    public const string Usage =
        "usage: CoreIsles.Server.Host [--urls URL] [--postgres CONNECTION] [--data DIR] [--opponents N] [--max-request-bytes N]";

    /// <summary>Largest request body taken, in bytes; a larger one is answered 413.</summary>
    public long MaxRequestBytes { get; set; } = 256 * 1024;

    /// <summary>Seconds a stop waits for the requests in flight.</summary>
    public double StopSeconds { get; set; } = 30;

    public string? Postgres { get; set; }

    public string DataFolder { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "CoreIsles", "server");

    public int Opponents { get; set; } = new ServerOptions().OpponentCount;

    public string? DevelopmentUser { get; set; } = Environment.GetEnvironmentVariable("COREISLES_DEV_USER");

    public string? DevelopmentPassword { get; set; } = Environment.GetEnvironmentVariable("COREISLES_DEV_PASSWORD");

    /// <summary>Reads our own options; the others (--urls and the host's own) are left to the web host.</summary>
    public static bool TryRead(string[] args, out HostSettings settings, out string error)
    {
        settings = new HostSettings { Postgres = Environment.GetEnvironmentVariable("COREISLES_POSTGRES") is { Length: > 0 } p ? p : null };
        error = "";
        for (var i = 0; i < args.Length; i++)
        {
            string? Value() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--postgres":
                    settings.Postgres = Value();
                    if (string.IsNullOrWhiteSpace(settings.Postgres)) return Fail("--postgres needs a connection string", out error);
                    try { _ = new NpgsqlConnectionStringBuilder(settings.Postgres); }
                    catch (ArgumentException) { return Fail("--postgres: not a connection string", out error); }
                    break;
                case "--data":
                    var dir = Value();
                    if (string.IsNullOrWhiteSpace(dir)) return Fail("--data needs a folder", out error);
                    settings.DataFolder = Path.GetFullPath(dir);
                    break;
                case "--opponents":
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n > 10000)
                        return Fail("--opponents needs a number from 0 to 10000", out error);
                    settings.Opponents = n;
                    break;
                case "--max-request-bytes":
                    if (!long.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var bytes) || bytes < 1024)
                        return Fail("--max-request-bytes needs a number of at least 1024", out error);
                    settings.MaxRequestBytes = bytes;
                    break;
                case "--urls":
                    i++;
                    break;
            }
        }
        return true;
    }

    public ServerOptions ServerOptions(Action<string> log) => new()
    {
        DataFolder = DataFolder,
        PostgresConnection = Postgres,
        OpponentCount = Opponents,
        DevelopmentUser = DevelopmentUser,
        DevelopmentPassword = DevelopmentPassword,
        Log = log,
    };

    /// <summary>Where the world is kept, for the log: never the password.</summary>
    public string StoreName()
    {
        if (Postgres == null) return "SQLite at " + Path.Combine(DataFolder, Server.ServerOptions.DatabaseFileName);
        var b = new NpgsqlConnectionStringBuilder(Postgres);
        return $"PostgreSQL {b.Username}@{b.Host}:{b.Port}/{b.Database}";
    }

    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }
}
