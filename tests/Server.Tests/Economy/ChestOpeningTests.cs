/*
 * Checks opening chests: for free once the unlock time has run out, for gems before that, and the
 * epic chest that needs no slot. ChestKit places a chest by claiming the chest quest,
 * StartChestUnlock starts its timer, and the tests move s.Now before calling the unlock function
 * for that kind of chest. Results are compared with the catalog and with inventory, slots and
 * balances read before and after. In the answers "OK" means opened, "!!" still locked, "$$" too
 * few gems and "##" no such chest for this call.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests.Economy;

public class ChestOpeningTests
{
    /// <summary>
    /// Compared as a sequence, so the order of the keys in the answer matters as well as their
    /// names.
    /// </summary>
    private static readonly string[] AnswerKeys = { "Status", "Chest", "Items", "Currency", "Inventory", "UserCurrency" };

    private static string Status(JsonElement answer) => answer.GetProperty("Status").GetString()!;

    /// <summary>
    /// Gives the card's upg points, or -1 when the inventory has no such card, which keeps a
    /// missing card apart from one with 0 points. The value is stored as text and has to be parsed;
    /// if several entries match, the last one counts.
    /// </summary>
    private static int Upg(IEnumerable<JsonElement> inventory, string version, string id) =>
        inventory.Where(i => i.GetProperty("CatalogVersion").GetString() == version && i.GetProperty("ItemId").GetString() == id)
            .Select(i => int.Parse(i.GetProperty("CustomData").GetProperty("upg").GetString()!)).LastOrDefault(-1);

    /// <summary>
    /// A build chest is listed in catalog 4 and raises cards of catalog 1; a troop chest is listed
    /// in catalog 5 and raises cards of catalog 2.
    /// </summary>
    [Theory]
    [InlineData(false, "UnlockBuildChest", "4", "1")]
    [InlineData(true, "UnlockTroopChest", "5", "2")]
    public void AReadyChestOpensForFreeAndPaysItsCatalogContents(bool troop, string function, string version, string cardVersion)
    {
        using var s = new TestServer(opponents: 0);
        var (player, ticket) = ChestKit.Player(s, "open" + version);
        var chest = ChestKit.Place(s, player, ticket, troop);
        var id = ChestKit.Id(chest);
        // The expected contents come from the catalog entry of the very chest that was placed, so
        // the test holds whichever chest the quest gives.
        var contents = s.Ok("GetCatalogItems", new { CatalogVersion = version }, ticket).GetProperty("Catalog").EnumerateArray()
            .First(e => e.GetProperty("ItemId").GetString() == chest.GetProperty("ItemId").GetString()).GetProperty("Container");
        s.Cloud(ticket, "StartChestUnlock", new { ChestId = id });
        // Inventory and balances are taken after the unlock has started and before the chest is
        // opened, so any difference later comes from the opening.
        var before = ChestKit.Inventory(s, ticket);
        var coins = UnlockTests.Balance(s, ticket, "MM");
        var wonCoins = UnlockTests.Balance(s, ticket, "CR");

        // One second early the server still refuses, and nothing changes.
        s.Now = s.Now.AddSeconds(59);
        var early = ChestKit.Open(s, ticket, function, id, 0);
        Assert.Equal("!!", Status(early));
        // A refusal carries the same keys as a success, and its Chest value still equals the
        // stored slots.
        Assert.Equal(AnswerKeys, early.EnumerateObject().Select(p => p.Name));
        Assert.Equal(ChestKit.Slots(s, ticket), early.GetProperty("Chest").GetString());
        Assert.Contains(ChestKit.Inventory(s, ticket), i => ChestKit.Id(i) == id);

        // 59 + 1 seconds make the full minute that a chest needs at core level 1, so the boundary
        // itself already counts as finished.
        s.Now = s.Now.AddSeconds(1);
        var answer = ChestKit.Open(s, ticket, function, id, 0);
        Assert.Equal("OK", Status(answer));
        Assert.Equal(AnswerKeys, answer.EnumerateObject().Select(p => p.Name));
        Assert.Equal("0|0|0|0", answer.GetProperty("Chest").GetString());
        Assert.Equal("0|0|0|0", ChestKit.Slots(s, ticket));
        var after = answer.GetProperty("Inventory").EnumerateArray().ToList();
        Assert.DoesNotContain(after, i => ChestKit.Id(i) == id);

        var items = answer.GetProperty("Items").EnumerateArray().ToList();
        Assert.Equal(contents.GetProperty("ResultTableCount").GetInt32(), items.Count);
        foreach (var item in items)
        {
            // The item in the answer names the chest's catalog, while the player's card is kept
            // under cardVersion. That is why the lookups below use the other version.
            Assert.Equal(version, item.GetProperty("CatalogVersion").GetString());
            var card = item.GetProperty("ItemId").GetString()!;
            var old = Upg(before, cardVersion, card);
            var now = Upg(after, cardVersion, card);
            // An owned card gains points; a new one arrives without any.
            Assert.True(old >= 0 ? now > old : now == 0, $"card {card}: {old} -> {now}");
        }
        var currency = answer.GetProperty("Currency").EnumerateObject().Select(p => (p.Name, p.Value.GetInt32())).ToList();
        var listed = contents.GetProperty("VirtualCurrencyContents").EnumerateObject().Select(p => (p.Name, p.Value.GetInt32())).ToList();
        // Both lists keep their order, so the currencies must match the catalog in sequence as
        // well as in amount.
        Assert.Equal(listed, currency);
        // Single also demands that the chest lists MM exactly once.
        var paid = listed.Single(c => c.Name == "MM").Item2;
        Assert.Equal(coins + paid, answer.GetProperty("UserCurrency").GetProperty("MM").GetInt32());
        // What a chest holds counts as won.
        Assert.Equal(wonCoins + paid, answer.GetProperty("UserCurrency").GetProperty("CR").GetInt32());

        // Opened once: a repeat finds no chest.
        Assert.Equal("##", Status(ChestKit.Open(s, ticket, function, id, 0)));
    }

    /// <summary>
    /// The full time is the cube of the core level in minutes, and the price follows what is left
    /// of it. Level 3 takes 27 minutes, which hold six whole units of 4 minutes, so 10 gems become
    /// 4. Level 10 has 16 whole hours left at 15 gems each, so 239 gems are one short and stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, 9, "OK", 8)]        // 59 s left: 1 gem
    [InlineData(1, true, 1, 0, "$$", 0)]
    [InlineData(3, true, 0, 10, "OK", 4)]       // 27 min left: 6 gems
    [InlineData(4, true, 0, 15, "OK", 0)]       // 1 h 4 min left: 15 gems
    [InlineData(10, true, 0, 239, "$$", 239)]   // 16 h 40 min left: 240 gems
    [InlineData(1, true, 60, 5, "OK", 5)]       // finished: free
    [InlineData(2, false, 0, 2, "OK", 0)]       // never started: the whole 8 minutes, 2 gems
    public void FinishingForGemsChargesTheTimeLeft(int level, bool started, int waitSeconds, int gems, string status, int after)
    {
        using var s = new TestServer(opponents: 0);
        var (player, ticket) = ChestKit.Player(s, $"gems{level}{gems}", level);
        var id = ChestKit.Id(ChestKit.Place(s, player, ticket));
        if (started) s.Cloud(ticket, "StartChestUnlock", new { ChestId = id });
        // Set after the chest has been placed, so the balance at opening is exactly the number in
        // the row.
        UnlockTests.Set(s, player, "currencies", "GM", gems);
        s.Now = s.Now.AddSeconds(waitSeconds);

        var answer = ChestKit.Open(s, ticket, "UnlockBuildChest", id, 1);
        Assert.Equal(status, Status(answer));
        Assert.Equal(after, answer.GetProperty("UserCurrency").GetProperty("GM").GetInt32());
        // The chest leaves its slot only on success; after "$$" its id must still be there.
        Assert.Equal(status == "OK", !ChestKit.Slots(s, ticket).Contains(id));
    }

    [Fact]
    public void AChestOpensOnlyThroughItsOwnKindAndOnlyForItsOwner()
    {
        using var s = new TestServer(opponents: 0);
        var (player, ticket) = ChestKit.Player(s, "kind");
        var (_, other) = ChestKit.Player(s, "thief");
        var id = ChestKit.Id(ChestKit.Place(s, player, ticket));
        s.Cloud(ticket, "StartChestUnlock", new { ChestId = id });
        // One hour is far beyond the one minute needed, so the refusals below cannot come from a
        // running timer.
        s.Now = s.Now.AddHours(1);

        Assert.Equal("##", Status(ChestKit.Open(s, ticket, "UnlockTroopChest", id, 0)));
        Assert.Equal("##", Status(ChestKit.Open(s, other, "UnlockBuildChest", id, 0)));
        // An empty id must find nothing, even when the call offers gems.
        Assert.Equal("##", Status(ChestKit.Open(s, ticket, "UnlockBuildChest", "", 1)));
        Assert.Contains(id, ChestKit.Slots(s, ticket));
        // The same chest still opens for its owner through the right function, which shows that
        // the refused calls did not use it up.
        Assert.Equal("OK", Status(ChestKit.Open(s, ticket, "UnlockBuildChest", id, 0)));
    }

    [Fact]
    public void AnEpicChestNamesItsCatalogAndPaysCardsOfItsKindWithoutTouchingTheSlots()
    {
        using var s = new TestServer(opponents: 0);
        var (player, ticket) = ChestKit.Player(s, "epic");
        // An ordinary chest is placed first, so that the slots hold something the epic claim could
        // disturb.
        var id = ChestKit.Id(ChestKit.Place(s, player, ticket));
        var slots = ChestKit.Slots(s, ticket);
        UnlockTests.Set(s, player, "currencies", "ET", 10);

        var answer = s.Cloud(ticket, "ClaimEpicChestReward");
        Assert.Equal("OK", Status(answer));
        // Type may be either chest catalog, so the test accepts both and then holds the items to
        // the one named.
        var type = answer.GetProperty("Type").GetString();
        Assert.Contains(type, new[] { "4", "5" });
        var items = answer.GetProperty("Items").EnumerateArray().ToList();
        Assert.Equal(2, items.Count);
        Assert.All(items, i => Assert.Equal(type, i.GetProperty("CatalogVersion").GetString()));
        Assert.Equal(new[] { "MM", "DB", "GM" }, answer.GetProperty("Currency").EnumerateObject().Select(p => p.Name));
        Assert.Equal(JsonValueKind.String, answer.GetProperty("Chest").ValueKind);
        // The epic chest is paid out at once and takes no slot: the placed chest must still be in
        // its slot and in the inventory.
        Assert.Equal(slots, ChestKit.Slots(s, ticket));
        Assert.Contains(ChestKit.Inventory(s, ticket), i => ChestKit.Id(i) == id);
    }
}
