using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Opens the chest "ItemInstanceId" of one kind from the caller's slots. With "UsingGems" 0 the
/// chest's unlock must have finished by the server's clock ("!!" otherwise); with 1 the gems for
/// the time left are charged ("$$" when short; a finished unlock costs nothing, a locked chest the
/// whole unlock). A chest of another kind or in no slot answers "##". The chest leaves the
/// inventory and its slot, its rewards are paid (counted as won unless it was bought), and every
/// answer carries "Chest", "Items", "Currency", "Inventory" and "UserCurrency".
/// </summary>
public abstract class ChestOpening : ICloudFunction
{
    private readonly string version;

    protected ChestOpening(string name, string version)
    {
        Name = name;
        this.version = version;
    }

    public string Name { get; }

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var slots = ChestSlots.Parse(ChestSlots.Read(db, player));
        var instance = parameter.Text("ItemInstanceId");
        var slot = slots.SlotOf(instance);
        var chest = slot == 0 ? null : Inventory.All(db, player).FirstOrDefault(i => i.InstanceId == instance);
        var entry = chest == null || chest.CatalogVersion != version ? null : ctx.Catalog.Find(version, chest.ItemId);
        if (entry == null) return Refusal(ctx, "##");

        var unlocking = slots.UnlockSlot == slot;
        var ready = unlocking && ctx.Now >= slots.UnlockFinish;
        if (parameter.Int("UsingGems") == 1)
        {
            if (!ready)
            {
                var left = unlocking ? slots.UnlockFinish - ctx.Now : ChestRules.UnlockDuration(MatchRules.CoreLevel(db, player));
                var price = ChestRules.RequiredGems(left);
                if (Currencies.Get(db, player, "GM") < price) return Refusal(ctx, "$$");
                Currencies.Add(db, player, "GM", -price);
            }
        }
        else if (!ready)
        {
            return Refusal(ctx, "!!");
        }

        Inventory.Remove(db, player, instance);
        slots.Clear(slot);
        ChestSlots.Write(db, player, slots.ToString());
        // What a chest holds counts as won, like the match that won it; a bought one's does not.
        return ChestRewards.Grant(db, ctx.Catalog, player, entry, Random.Shared, won: chest is { } c && !SlotChests.WasBought(c));
    }

    private static JsonObject Refusal(RequestContext ctx, string status) => new()
    {
        ["Status"] = status,
        ["Chest"] = ChestSlots.Read(ctx.Db, ctx.Caller),
        ["Items"] = new JsonArray(),
        ["Currency"] = new JsonObject(),
        ["Inventory"] = Inventory.Json(Inventory.All(ctx.Db, ctx.Caller)),
        ["UserCurrency"] = Currencies.Json(ctx.Db, ctx.Caller),
    };
}
