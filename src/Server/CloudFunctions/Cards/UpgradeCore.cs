using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Cards;

/// <summary>Upgrades the caller's core {"ItemId": 1, "BuildClass": "0"} when its trophies reach the core's need.</summary>
public sealed class UpgradeCore : ICloudFunction
{
    public string Name => "UpgradeCore";

    public JsonNode Run(RequestContext ctx, Body parameter) =>
        CardUpgrade.Run(ctx, parameter.Int("ItemId"), i => i.CatalogVersion == "1" && i.ItemClass == "0", core: true);
}
