using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Cards;

/// <summary>Upgrades one of the caller's troops {"TroopId", "TroopClass"}.</summary>
public sealed class UpgradeTroop : ICloudFunction
{
    public string Name => "UpgradeTroop";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var id = parameter.Int("TroopId");
        var text = id.ToString(CultureInfo.InvariantCulture);
        return CardUpgrade.Run(ctx, id, i => i.CatalogVersion == "2" && i.ItemId == text, core: false);
    }
}
