using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Tests.Social;

/// <summary>
/// A fresh world with a session hub holding the game's picture lists, and a backend that holds
/// every request until the test answers it by operation (cloud calls by function name).
/// </summary>
public sealed class SocialRig : IDisposable, IBackendTransport
{
    private readonly List<(string Operation, string Json, Action<string> Reply)> pending = new();

    public SocialRig()
    {
        Runtime.Reset();
        Engine.Input.Input.Reset();
        Log.ToConsole = false;
        GameManager.ResetSession();
        SessionHooks.Reset();
        BaseHooks.Reset();
        PlayerCard.Instance = null;
        Hub = new GameObject("GameManager").AddComponent<GameManager>();
        GameArt.Fill(Hub);
        BackendClient.Transport = this;
        Frames(1);
    }

    public GameManager Hub { get; }

    /// <summary>Every request sent, by operation, in order.</summary>
    public List<string> Sent { get; } = new();

    public int Count(string operation) => Sent.Count(s => s == operation);

    public int Pending(string operation) => pending.Count(p => p.Operation == operation);

    /// <summary>The body of the oldest request still waiting for <paramref name="operation"/>.</summary>
    public JsonElement Body(string operation)
    {
        using var doc = JsonDocument.Parse(pending.First(p => p.Operation == operation).Json);
        return doc.RootElement.GetProperty("body").Clone();
    }

    public void Send(string requestJson, Action<string> onReply)
    {
        using var doc = JsonDocument.Parse(requestJson);
        var op = doc.RootElement.GetProperty("operation").GetString()!;
        if (op == "ExecuteCloudScript") op = doc.RootElement.GetProperty("body").GetProperty("FunctionName").GetString()!;
        Sent.Add(op);
        pending.Add((op, requestJson, onReply));
    }

    /// <summary>Answers the oldest waiting <paramref name="operation"/> with a result, then runs a few frames.</summary>
    public void Answer(string operation, string resultJson) => Reply(operation, "{\"result\": " + resultJson + "}");

    public void Fail(string operation, string message = "Backend down") =>
        Reply(operation, "{\"error\": {\"code\": 1099, \"message\": \"" + message + "\", \"details\": \"scripted\"}}");

    private void Reply(string operation, string envelope)
    {
        var index = pending.FindIndex(p => p.Operation == operation);
        Assert.True(index >= 0, $"no {operation} waiting; sent: {string.Join(", ", Sent)}");
        var reply = pending[index].Reply;
        pending.RemoveAt(index);
        reply(envelope);
        Frames(2);
    }

    /// <summary>Steps frames as the headless host does, taking in the injected input first.</summary>
    /// <summary>The social screen as its builder makes it, open, for the signed-in "Captain", with a base loader.</summary>
    public (SocialManager Manager, Loader Loader) OwnPage()
    {
        var loader = new GameObject("Loader").AddComponent<Loader>();
        var ctx = new Game.Scenes.Main.MainSceneContext(Hub.gameObject, Hub);
        Game.Scenes.Main.PagerBuilder.Build(ctx);
        Game.Scenes.Main.SocialScreenBuilder.Build(ctx);
        Hub.SocialManager!.SetActive(true);
        GameManager.UserName = "Captain";
        GameManager.backendid = "me";
        return (Hub.SocialManager.GetComponent<SocialManager>()!, loader);
    }

    public static void Frames(int n, float dt = 0.02f)
    {
        for (var i = 0; i < n; i++)
        {
            Engine.Input.Input.BeginFrame();
            Runtime.Current.Step(dt);
        }
    }

    public static Text Label(string name) => new GameObject(name).AddComponent<Text>();

    public static Image Picture(string name) => new GameObject(name).AddComponent<Image>();

    /// <summary>The last toast: title and sentence.</summary>
    public static (string Title, string Text) Toast => (GameManager.NotificationTitle, GameManager.NotificationDescription);

    public void Dispose()
    {
        BackendClient.Transport = null;
        Clock.Source = DefaultClock;
        PlayerCard.Instance = null;
        SessionHooks.Reset();
        BaseHooks.Reset();
        GameManager.ResetSession();
        Loader.Instance = null;
        Runtime.Reset();
    }

    private static readonly Func<DateTime> DefaultClock = Clock.Source;
}
