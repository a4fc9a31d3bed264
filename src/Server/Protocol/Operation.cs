using System.Text.Json.Nodes;

namespace CoreIsles.Server.Protocol;

/// <summary>One operation of the protocol: its handler and whether it needs a session.</summary>
public sealed record Operation(string Name, bool NeedsSession, Func<RequestContext, JsonNode> Handler);
