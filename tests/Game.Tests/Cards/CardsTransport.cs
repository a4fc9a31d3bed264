using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>
/// A scripted backend for the card screens: it notes every cloud call (function and parameter)
/// and answers with what the test's handler returns for it; null fails the call. Answers can
/// be held back and released later, to have several requests under way at once.
/// </summary>
public sealed class CardsTransport : IBackendTransport
{
    private readonly List<Action> held = new();

    public List<(string Function, string Parameter)> Calls { get; } = new();

    /// <summary>The function result's JSON for a call, or null for a backend error.</summary>
    public Func<string, JsonElement, string?> Answer { get; set; } = (_, _) => "{}";

    public bool Hold { get; set; }

    public int Held => held.Count;

    public IEnumerable<string> Sent(string function) => Calls.Where(c => c.Function == function).Select(c => c.Parameter);

    public void Send(string requestJson, Action<string> onReply)
    {
        using var doc = JsonDocument.Parse(requestJson);
        var body = doc.RootElement.GetProperty("body");
        var function = body.TryGetProperty("FunctionName", out var f) ? f.GetString() ?? "" : doc.RootElement.GetProperty("operation").GetString() ?? "";
        var parameter = body.TryGetProperty("FunctionParameter", out var p) ? p.Clone() : default;
        Calls.Add((function, parameter.ValueKind == JsonValueKind.Undefined ? "" : parameter.GetRawText()));
        var result = Answer(function, parameter);
        var reply = result == null
            ? "{\"error\":{\"code\":1012,\"message\":\"Upgrade server down\",\"details\":\"scripted\"}}"
            : $"{{\"result\":{{\"FunctionName\":\"{function}\",\"FunctionResult\":{result}}}}}";
        void Deliver() => MainLoop.Post(() => onReply(reply));
        if (Hold) held.Add(Deliver);
        else Deliver();
    }

    /// <summary>Sends the held answers, oldest first.</summary>
    public void Release()
    {
        var now = held.ToList();
        held.Clear();
        foreach (var a in now) a();
    }
}
