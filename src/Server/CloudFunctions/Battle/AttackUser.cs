using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>
/// Starts the match against the opponent last viewed. One match per attacker: "!!" without a
/// view of that player or while a match is open.
/// </summary>
public sealed class AttackUser : ICloudFunction
{
    public string Name => "AttackUser";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var me = ctx.Caller;
        var defender = parameter.Text("PlayerId");
        var view = MatchStore.FindView(db, me);
        if (view == null || view.Defender != defender || MatchStore.FindOpen(db, me, ctx.Now) != null)
            return MatchAnswer.Refused("!!");
        MatchStore.Open(db, me, view, ctx.Now);
        return MatchAnswer.Of(db, defender, view.BaseCost, view.Win, view.Loss);
    }
}
