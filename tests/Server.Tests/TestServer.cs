using System.Text.Json;
using System.Text.Json.Nodes;

namespace CoreIsles.Server.Tests;

/// <summary>
/// A game server on a temporary database with a clock the test sets: SQLite, or PostgreSQL
/// when the tests run against it (<see cref="TestStore"/>).
/// </summary>
public sealed class TestServer : IDisposable
{
    public const string Title = "CoreIsles";
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ci-server-" + Guid.NewGuid().ToString("N"));
    private readonly TestStore store;

    public TestServer(int opponents = 6, bool seed = true)
    {
        Directory.CreateDirectory(folder);
        store = new TestStore(folder);
        Server = new GameServer(Options(opponents, seed));
    }

    /// <summary>The options of this test's server; a second server on the same store takes them too.</summary>
    public ServerOptions Options(int opponents = 6, bool seed = true) => new()
    {
        DatabasePath = store.DatabasePath,
        PostgresConnection = store.Connection,
        Clock = () => Now,
        DevelopmentUser = "dev",
        DevelopmentPassword = "dev-secret",
        OpponentCount = opponents,
        Seed = seed,
        Log = Logs.Add,
    };

    public DateTime Now { get; set; } = new(2025, 3, 5, 9, 3, 7, DateTimeKind.Utc);

    public GameServer Server { get; }

    /// <summary>What the server reported (unexpected failures, cut settlement claims).</summary>
    public List<string> Logs { get; } = new();

    /// <summary>The SQLite file (unused on PostgreSQL): reach the store through <see cref="Sql"/> and <see cref="Read"/>.</summary>
    public string DatabasePath => store.DatabasePath;

    /// <summary>Runs one statement on the server's store, outside any request.</summary>
    public void Sql(string sql, params (string Name, object? Value)[] args) => Server.InTransaction(db => db.Execute(sql, args));

    /// <summary>Reads from the server's store, outside any request.</summary>
    public T Read<T>(Func<Server.Storage.Database, T> read)
    {
        T value = default!;
        Server.InTransaction(db => value = read(db));
        return value;
    }

    public JsonElement Raw(string requestJson) => JsonDocument.Parse(Server.Handle(requestJson)).RootElement.Clone();

    public JsonElement Call(string operation, object? body = null, string? session = null) => Ask(Server, operation, body, session);

    /// <summary>One request to any server, this one or another on the same store.</summary>
    public static JsonElement Ask(GameServer server, string operation, object? body = null, string? session = null)
    {
        var envelope = new JsonObject
        {
            ["operation"] = operation,
            ["session"] = session,
            ["body"] = body == null ? new JsonObject() : JsonSerializer.SerializeToNode(body),
        };
        return JsonDocument.Parse(server.Handle(envelope.ToJsonString())).RootElement.Clone();
    }

    /// <summary>The result of a call that must succeed.</summary>
    public JsonElement Ok(string operation, object? body = null, string? session = null)
    {
        var answer = Call(operation, body, session);
        Assert.True(answer.TryGetProperty("result", out var result), $"{operation} failed: {answer}");
        return result;
    }

    public static int ErrorCode(JsonElement answer) =>
        answer.TryGetProperty("error", out var e) ? e.GetProperty("code").GetInt32() : 0;

    public (string Player, string Ticket) NewDevice(string deviceId)
    {
        var r = Ok("LoginWithDevice", new { TitleId = Title, DeviceId = deviceId, CreateAccount = true });
        return (r.GetProperty("PlayerId").GetString()!, r.GetProperty("SessionTicket").GetString()!);
    }

    /// <summary>The secret of the stand-in identities a test makes, unless it names another.</summary>
    public const string Secret = "0123456789abcdef0123456789abcdef";

    /// <summary>A social-network access token issued to a stand-in identity.</summary>
    public string SocialToken(string id, string name = "", string secret = Secret) =>
        Ok("IssueSocialNetworkToken", new { Id = id, Secret = secret, Name = name }).GetProperty("AccessToken").GetString()!;

    /// <summary>A one-time game-services auth code issued to a stand-in identity.</summary>
    public string AuthCode(string id, string name = "", string secret = Secret) =>
        Ok("IssueGameServicesAuthCode", new { Id = id, Secret = secret, Name = name }).GetProperty("AuthCode").GetString()!;

    public JsonElement Cloud(string ticket, string name, object? parameter = null) =>
        Ok("ExecuteCloudScript", new { FunctionName = name, FunctionParameter = parameter, GeneratePlayStreamEvent = false }, ticket)
            .GetProperty("FunctionResult");

    public void Dispose()
    {
        Server.Dispose();
        store.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
