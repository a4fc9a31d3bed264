using System.Data.Common;

namespace CoreIsles.Server.Storage;

/// <summary>
/// Commands kept prepared on one connection, one per statement text, and handed out again. A
/// statement run while its own command is still reading gets a fresh one.
/// </summary>
internal sealed class CommandCache : IDisposable
{
    private const int MaxStatements = 512;

    private readonly Dictionary<string, DbCommand> idle = new(StringComparer.Ordinal);

    public DbCommand Take(DbConnection connection, string sql)
    {
        if (idle.Remove(sql, out var command)) return command;
        command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    public void Give(DbCommand command)
    {
        if (idle.Count >= MaxStatements || !idle.TryAdd(command.CommandText, command)) command.Dispose();
    }

    public void Dispose()
    {
        foreach (var command in idle.Values) command.Dispose();
        idle.Clear();
    }
}
