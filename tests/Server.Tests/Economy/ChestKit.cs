using System.Text.Json;
using CoreIsles.Server.Seeding;

namespace CoreIsles.Server.Tests.Economy;

/// <summary>A player with chests in the slots, put there the way the game does (the chest quest).</summary>
internal static class ChestKit
{
    public static (string Player, string Ticket) Player(TestServer s, string device, int coreLevel = 1)
    {
        var kit = new CardTestKit(s, device);
        if (coreLevel != 1) kit.SetItem("1", "1", ("lvl", coreLevel));
        return (kit.Player, kit.Ticket);
    }

    /// <summary>Claims the chest quest: a build chest while the match count is even, a troop chest when odd.</summary>
    public static JsonElement Place(TestServer s, string player, string ticket, bool troop = false)
    {
        var (target, _) = CloudFunctions.Base.ClaimQuestReward.Find(WorldSeeder.Quests, 3)!.Value;
        UnlockTests.Set(s, player, "statistics", "Matches", troop ? 1 : 0);
        UnlockTests.Set(s, player, "currencies", "CH", target);
        return s.Cloud(ticket, "ClaimQuestReward", new { questid = 3 }).GetProperty("Chest");
    }

    public static string Id(JsonElement item) => item.GetProperty("ItemInstanceId").GetString()!;

    public static string Slots(TestServer s, string ticket) => s.Cloud(ticket, "ServerUpdates").GetProperty("Chests").GetString()!;

    public static List<JsonElement> Inventory(TestServer s, string ticket) =>
        s.Cloud(ticket, "ServerUpdates").GetProperty("UserInventory").EnumerateArray().ToList();

    public static JsonElement Open(TestServer s, string ticket, string function, string instance, int usingGems) =>
        s.Cloud(ticket, function, new { ItemInstanceId = instance, UsingGems = usingGems });
}
