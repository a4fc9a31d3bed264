using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Cards;

/// <summary>Upgrades one of the caller's buildings or the walls {"ItemId", "BuildClass"}; the core goes by "UpgradeCore".</summary>
public sealed class UpgradeBuilding : ICloudFunction
{
    public string Name => "UpgradeBuilding";

    public JsonNode Run(RequestContext ctx, Body parameter) =>
        CardUpgrade.ById(ctx, parameter, "ItemId", "1", i => i.ItemClass is "A" or "B" or "C" or "D");
}
