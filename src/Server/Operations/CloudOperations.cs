using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Operations;

/// <summary>Cloud functions called by name.</summary>
internal static class CloudOperations
{
    public static IEnumerable<Operation> All() => new[] { new Operation("ExecuteCloudScript", true, Execute) };

    private static JsonNode Execute(RequestContext ctx)
    {
        var name = ctx.Body.Required("FunctionName");
        var function = ctx.Server.CloudFunctions.Find(name)
            ?? throw new ServerError(ErrorCodes.UnknownCloudFunction, $"no cloud function named \"{(name.Length > 64 ? name[..64] : name)}\"");
        var parameter = ctx.Body.Raw("FunctionParameter") is { ValueKind: System.Text.Json.JsonValueKind.Object } p ? new Body(p) : Body.Empty;
        return new JsonObject { ["FunctionName"] = name, ["FunctionResult"] = function.Run(ctx, parameter) };
    }
}
