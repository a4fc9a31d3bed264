using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Backend;

/// <summary>
/// The embedded server's transport: the handler (the server's Handle method, passed in by the
/// App) answers at once, and the answer reaches the caller on the main loop of a later frame.
/// </summary>
public sealed class InProcessTransport : IBackendTransport
{
    private readonly Func<string, string> handler;

    public InProcessTransport(Func<string, string> handler) => this.handler = handler;

    public void Send(string requestJson, Action<string> onReply)
    {
        string reply;
        try
        {
            reply = handler(requestJson);
        }
        catch (Exception e)
        {
            Log.Exception(e, "in-process backend");
            reply = """{"error":{"code":0,"message":"The game server is not available.","details":"the server failed"}}""";
        }
        MainLoop.Post(() => onReply(reply));
    }
}
