using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>
/// Starts the match against the opponent last viewed ("!!" without a view of that player). An
/// unfinished match of the same attacker is closed first, settled as the server knows it (no loot
/// claimed: a defeat), so a match the client lost never blocks the next one.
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
        if (view == null || view.Defender != defender) return MatchAnswer.Refused("!!");
        if (MatchStore.Find(db, me) is { Settled: false } unfinished) FinishMatch.Settle(ctx, unfinished, 0, false);
        MatchStore.Open(db, me, view, ctx.Now);
        return MatchAnswer.Of(db, defender, view.BaseCost, view.Win, view.Loss);
    }
}
