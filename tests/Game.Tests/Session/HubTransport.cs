using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Tests.Session;

/// <summary>The embedded server's transport that fails the next calls naming a chosen operation or cloud function.</summary>
public sealed class HubTransport : IBackendTransport
{
    private readonly InProcessTransport inner;
    private readonly Dictionary<string, int> failures = new();

    public HubTransport(Func<string, string> handler) => inner = new InProcessTransport(handler);

    public List<string> Sent { get; } = new();

    /// <summary>The next <paramref name="times"/> requests whose text names <paramref name="name"/> fail.</summary>
    public void Fail(string name, int times = 1) => failures[name] = times;

    public void Send(string requestJson, Action<string> onReply)
    {
        Sent.Add(requestJson);
        foreach (var (name, left) in failures)
        {
            if (left <= 0 || !requestJson.Contains($"\"{name}\"")) continue;
            failures[name] = left - 1;
            MainLoop.Post(() => onReply("{\"error\":{\"code\":1123,\"message\":\"Backend down\",\"details\":\"scripted\"}}"));
            return;
        }
        inner.Send(requestJson, onReply);
    }
}
