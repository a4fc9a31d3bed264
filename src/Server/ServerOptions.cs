namespace CoreIsles.Server;

/// <summary>Settings of one game server. Nothing secret has a built-in value.</summary>
public sealed class ServerOptions
{
    public const string DatabaseFileName = "coreisles.db";

    /// <summary>Folder of the default database file (the user's data folder by default).</summary>
    public string DataFolder { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "CoreIsles");

    /// <summary>Full path of the database; empty means <see cref="DataFolder"/>/coreisles.db.</summary>
    public string DatabasePath { get; set; } = "";

    /// <summary>
    /// PostgreSQL connection string; when set, the server keeps its world there instead of the
    /// SQLite file, and any number of server processes may share it.
    /// </summary>
    public string? PostgresConnection { get; set; }

    /// <summary>The title identifier every login must carry.</summary>
    public string TitleId { get; set; } = "CoreIsles";

    /// <summary>UTC clock; tests set it.</summary>
#pragma warning disable RS0030 // the server's one reading of the wall clock
    public Func<DateTime> Clock { get; set; } = () => DateTime.UtcNow;
#pragma warning restore RS0030

    /// <summary>Development login; off unless both are set (from the developer's settings).</summary>
    public string? DevelopmentUser { get; set; }

    public string? DevelopmentPassword { get; set; }

    /// <summary>Seed computer-run opponents, title data and news on first start.</summary>
    public bool Seed { get; set; } = true;

    /// <summary>Seed of the opponent generator, so a fresh database always looks the same.</summary>
    public int SeedValue { get; set; } = 7311;

    /// <summary>Number of computer-run opponents seeded on first start.</summary>
    public int OpponentCount { get; set; } = 36;

    /// <summary>Days a session ticket stays valid.</summary>
    public double SessionDays { get; set; } = 7;

    /// <summary>Where the server reports unexpected failures (never secrets).</summary>
    public Action<string> Log { get; set; } = line => Console.Error.WriteLine(line);

    internal string ResolveDatabasePath() =>
        DatabasePath.Length > 0 ? DatabasePath : Path.Combine(DataFolder, DatabaseFileName);
}
