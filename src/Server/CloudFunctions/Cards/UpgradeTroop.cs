using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Cards;

/// <summary>Upgrades one of the caller's troops {"TroopId", "TroopClass"}.</summary>
public sealed class UpgradeTroop : ICloudFunction
{
    public string Name => "UpgradeTroop";

    public JsonNode Run(RequestContext ctx, Body parameter) => CardUpgrade.ById(ctx, parameter, "TroopId", "2", _ => true);
}
