using System.Text.Json;
using System.Text.Json.Nodes;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.CloudFunctions;
using CoreIsles.Server.Operations;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Seeding;
using CoreIsles.Server.Storage;
using Microsoft.Data.Sqlite;

namespace CoreIsles.Server;

/// <summary>
/// The game backend: answers protocol requests (PROTOCOL.md) from its SQLite database.
/// Each request runs in its own transaction; a request that fails changes nothing.
/// </summary>
public sealed class GameServer : IDisposable
{
    private readonly object gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, Operation> operations = new(StringComparer.Ordinal);

    public GameServer(ServerOptions options)
    {
        Options = options;
        Catalog = CatalogData.Load();
        CloudFunctions = CloudFunctionRegistry.CreateDefault();
        foreach (var op in OperationTable.All()) operations.Add(op.Name, op);

        var path = options.ResolveDatabasePath();
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using (var pragma = connection.CreateCommand())
        {
            pragma.CommandText = "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA foreign_keys=ON;";
            pragma.ExecuteNonQuery();
        }
        InTransaction(db =>
        {
            foreach (var statement in Schema.Sql.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                db.Execute(statement);
            if (options.Seed) WorldSeeder.SeedOnce(db, this, options.Clock());
        });
    }

    public ServerOptions Options { get; }

    public CatalogData Catalog { get; }

    public CloudFunctionRegistry CloudFunctions { get; }

    /// <summary>The operation names this server answers.</summary>
    public IReadOnlyCollection<string> OperationNames => operations.Keys;

    /// <summary>Answers one request envelope with a result or an error envelope. Never throws.</summary>
    public string Handle(string requestJson)
    {
        lock (gate)
        {
            try
            {
                var (op, session, body) = ParseEnvelope(requestJson);
                JsonNode? result = null;
                InTransaction(db =>
                {
                    var now = Options.Clock();
                    var caller = op.NeedsSession ? Sessions.Resolve(db, session, now) : null;
                    result = op.Handler(new RequestContext(db, now, caller, body, this));
                });
                return new JsonObject { ["result"] = result ?? new JsonObject() }.ToJsonString();
            }
            catch (ServerError e)
            {
                return ErrorEnvelope(e.Code, e.Details);
            }
            catch (Exception e)
            {
                Options.Log($"game server: request failed: {e}");
                return ErrorEnvelope(ErrorCodes.Internal, "the server could not complete the request");
            }
        }
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }

    internal static string ErrorEnvelope(int code, string details) => new JsonObject
    {
        ["error"] = new JsonObject
        {
            ["code"] = code,
            ["message"] = ErrorCodes.MessageOf(code),
            ["details"] = details,
        },
    }.ToJsonString();

    private (Operation Op, string? Session, Body Body) ParseEnvelope(string requestJson)
    {
        JsonElement root;
        try
        {
            using var doc = JsonDocument.Parse(requestJson);
            root = doc.RootElement.Clone();
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            throw new ServerError(ErrorCodes.BadRequest, "the request is not valid JSON");
        }
        if (root.ValueKind != JsonValueKind.Object)
            throw new ServerError(ErrorCodes.BadRequest, "the request must be a JSON object");
        var envelope = new Body(root);
        var name = envelope.Text("operation");
        if (name.Length == 0) throw new ServerError(ErrorCodes.BadRequest, "the request names no operation");
        if (!operations.TryGetValue(name, out var op))
            throw new ServerError(ErrorCodes.UnknownOperation, $"no operation named \"{Shorten(name)}\"");
        var session = envelope.Text("session");
        return (op, session.Length > 0 ? session : null, envelope.Object("body"));
    }

    private void InTransaction(Action<Database> work)
    {
        using var transaction = connection.BeginTransaction();
        work(new Database(connection, transaction));
        transaction.Commit();
    }

    private static string Shorten(string text) => text.Length <= 64 ? text : text[..64] + "…";
}
