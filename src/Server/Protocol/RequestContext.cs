using CoreIsles.Server.Catalog;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Protocol;

/// <summary>What one request's handler works with: its transaction, the clock, the caller and the body.</summary>
public sealed class RequestContext
{
    internal RequestContext(Database db, DateTime now, string? caller, Body body, GameServer server)
    {
        Db = db;
        Now = now;
        this.caller = caller;
        Body = body;
        Server = server;
    }

    private readonly string? caller;

    public Database Db { get; }

    /// <summary>The server's clock at the start of the request, UTC.</summary>
    public DateTime Now { get; }

    public Body Body { get; }

    public GameServer Server { get; }

    public CatalogData Catalog => Server.Catalog;

    public ServerOptions Options => Server.Options;

    /// <summary>The signed-in player, from the session ticket only.</summary>
    public string Caller => caller ?? throw new ServerError(ErrorCodes.NotSignedIn, "this operation needs a session");

    public string Stamp => Timestamps.Iso(Now);
}
