using CoreIsles.Game.Backend;
using CoreIsles.Game.Tests.EndToEnd;
using CoreIsles.Server;

namespace CoreIsles.Game.Tests.Session;

/// <summary>
/// A fresh world in a temporary folder talking to its own embedded server on a database there,
/// through a transport that can be told to fail chosen operations.
/// </summary>
public sealed class RigServer : IDisposable
{
    public readonly string Folder;
    public readonly GameServer Server;
    public readonly HubTransport Transport;

    /// <param name="onFreshWorld">Runs once the world is fresh, before the server starts.</param>
    public RigServer(string name, int opponents, Action? onFreshWorld = null)
    {
        Folder = GameRoad.NewFolder(name);
        GameRoad.FreshWorld(Folder);
        onFreshWorld?.Invoke();
        DatabasePath = Path.Combine(Folder, name + ".db");
        Server = GameRoad.LocalServer(DatabasePath, opponents);
        Transport = new HubTransport(Server.Handle);
        BackendClient.Transport = Transport;
    }

    public string DatabasePath { get; }

    /// <summary>Signs out, forgets the world's statics and hooks, stops the server and removes the folder.</summary>
    public void Dispose()
    {
        GameRoad.ForgetSession();
        Server.Dispose();
        GameRoad.RemoveFolder(Folder);
    }
}
