using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>
/// Shows one opponent for an attack: charges the view price (core level × 60 data blocks, or "$$"),
/// fixes that opponent's base cost and trophy stakes for the match, and answers the base. A base
/// without a core is refused ("!!") before anything is charged.
/// </summary>
public sealed class GetMatchInfo : ICloudFunction
{
    public string Name => "GetMatchInfo";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var me = ctx.Caller;
        var defender = parameter.Required("PlayerId");
        if (defender == me) return MatchAnswer.Refused("!!");
        Accounts.Require(db, defender);
        if (!MatchRules.HasCore(db, defender)) return MatchAnswer.Refused("!!");

        var price = MatchRules.ViewPrice(MatchRules.CoreLevel(db, me));
        if (Currencies.Get(db, me, "DB") < price) return MatchAnswer.Refused("$$");
        Currencies.Spend(db, me, "DB", price);

        var baseCost = MatchRules.BaseCostOf(db, defender);
        var (win, loss) = MatchRules.Stakes(Statistics.Get(db, me, "Trophies"), Statistics.Get(db, defender, "Trophies"));
        MatchStore.SaveView(db, me, new MatchStore.View(defender, baseCost, win, loss));
        return MatchAnswer.Of(db, defender, baseCost, win, loss);
    }
}
