using System.Text.Json;
using System.Text.Json.Nodes;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.CloudFunctions;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Operations;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Seeding;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server;

/// <summary>
/// The game backend: answers protocol requests (PROTOCOL.md) from its store, a SQLite file or a
/// PostgreSQL database. Each request runs in its own transaction; a request that fails changes
/// nothing. The server keeps no state between requests, so processes may share one database.
/// </summary>
public sealed class GameServer : IDisposable
{
    private readonly Store store;
    private readonly Dictionary<string, Operation> operations = new(StringComparer.Ordinal);

    public GameServer(ServerOptions options)
    {
        Options = options;
        Catalog = CatalogData.Load();
        CloudFunctions = CloudFunctionRegistry.CreateDefault();
        foreach (var op in OperationTable.All()) operations.Add(op.Name, op);

        store = Store.Open(options);
        try
        {
            store.Setup(db =>
            {
                db.CreateTables(Schema.Sql);
                MatchStore.EnsureTables(db);
                BalanceGrants.EnsureTables(db);
                Tournaments.EnsureTables(db);
                if (options.Seed) WorldSeeder.SeedOnce(db, this, options.Clock());
                QuestsUpgrade.RunOnce(db);
            });
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    public ServerOptions Options { get; }

    public CatalogData Catalog { get; }

    public CloudFunctionRegistry CloudFunctions { get; }

    /// <summary>The operation names this server answers.</summary>
    public IReadOnlyCollection<string> OperationNames => operations.Keys;

    /// <summary>Answers one request envelope with a result or an error envelope. Never throws.</summary>
    public string Handle(string requestJson)
    {
        try
        {
            var (op, session, body) = ParseEnvelope(requestJson);
            JsonNode? result = null;
            store.Run(db =>
            {
                var now = Options.Clock();
                Tournaments.ResetIfDue(db, now);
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

    /// <summary>Whether the store answers now (the hosted server's readiness).</summary>
    public bool Ready() => store.Ready();

    /// <summary>One transaction on this server's store, for tools and tests that read or set what no request does.</summary>
    public void InTransaction(Action<Database> work) => store.Run(work);

    public void Dispose() => store.Dispose();

    /// <summary>The protocol's error answer, for a failure met before a request reaches the server.</summary>
    public static string ErrorEnvelope(int code, string details) => new JsonObject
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

    private static string Shorten(string text) => text.Length <= 64 ? text : text[..64] + "…";
}
