using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Starts the unlock of the chest "ChestId" in one of the caller's slots, from the server's
/// clock for L³ minutes (L the core level). Answers {"Status", "ChestStr"}: "OK" with the new
/// string; "$$" when no slot holds that chest; "!!" while another unlock runs or waits to be
/// opened. A refusal carries the stored string, so a client with a stale copy can catch up.
/// </summary>
public sealed class StartChestUnlock : ICloudFunction
{
    public string Name => "StartChestUnlock";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var stored = ChestSlots.Read(db, player);
        var slots = ChestSlots.Parse(stored);
        var slot = slots.SlotOf(parameter.Text("ChestId"));
        if (slot == 0) return Answer("$$", stored);
        if (slots.UnlockSlot != 0) return Answer("!!", stored);

        slots.StartUnlock(slot, ctx.Now, ctx.Now + ChestRules.UnlockDuration(MatchRules.CoreLevel(db, player)));
        var text = slots.ToString();
        ChestSlots.Write(db, player, text);
        return Answer("OK", text);
    }

    private static JsonObject Answer(string status, string chests) => new() { ["Status"] = status, ["ChestStr"] = chests };
}
