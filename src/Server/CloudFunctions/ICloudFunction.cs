using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions;

/// <summary>
/// One cloud function. Implementations are found by the registry on their own: add a class
/// under CloudFunctions/&lt;Subsystem&gt;/ and it answers by its <see cref="Name"/>.
/// </summary>
public interface ICloudFunction
{
    string Name { get; }

    /// <summary>Runs inside the request's transaction; throw <see cref="ServerError"/> to refuse the whole call.</summary>
    JsonNode Run(RequestContext ctx, Body parameter);
}
