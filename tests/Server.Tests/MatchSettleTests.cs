/*
 * Follows a match from the first drop to its settlement and checks what the server writes:
 * balances, statistics, both battle logs and the chest. Tests that need a fought match begin with
 * Started, which views, starts, drops one troop and lets 60 seconds pass; the others make those
 * calls themselves to control the order. Expected values come from the server's own answers, such
 * as BaseCost and WinTrophy, compared with the state read afterwards.
 */
namespace CoreIsles.Server.Tests;

public class MatchSettleTests
{
    /// <summary>
    /// Returns with the match still open and its 60 seconds used up, so a test can go straight to
    /// Finish but can't drop more troops.
    /// </summary>
    private static (MatchTestKit Kit, int Cost) Started(TestServer s)
    {
        var kit = new MatchTestKit(s);
        var cost = kit.View().GetProperty("BaseCost").GetInt32();
        Assert.Equal("OK", MatchTestKit.Status(kit.Start()));
        kit.Fight();
        return (kit, cost);
    }

    [Fact]
    public void DropsNeedAnOpenMatchAndAnArmyTroopAndArePaidWithTheirCost()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        // No match has been started yet, so even a valid troop is refused.
        Assert.Equal("!!", MatchTestKit.Status(kit.Drop(1)));
        kit.View();
        kit.Start();
        // The match is open now; 5 and 0 are refused because they name no troop in the army.
        Assert.Equal("!!", MatchTestKit.Status(kit.Drop(5)));
        Assert.Equal("!!", MatchTestKit.Status(kit.Drop(0)));

        // Taken after the view, whose price would otherwise be mixed into the drop's cost.
        var before = kit.Db();
        var drop = kit.Drop(1);
        Assert.Equal("OK", MatchTestKit.Status(drop));
        var item = drop.GetProperty("TroopData");
        Assert.Equal("1", item.GetProperty("ItemId").GetString());
        // The catalog data carries the cost as text, so it is parsed before the arithmetic.
        var cost = int.Parse(item.GetProperty("CustomData").GetProperty("cost").GetString()!);
        Assert.Equal(before - cost, kit.Db());

        // Starts at 1 to count the drop above. The clock stands still, so only the balance can end
        // the loop: with 500 blocks and a cost of 30, integer division gives 16 drops.
        var drops = 1;
        while (MatchTestKit.Status(kit.Drop(1)) == "OK") drops++;
        Assert.Equal(before / cost, drops);
        Assert.Equal("$$", MatchTestKit.Status(kit.Drop(1)));
        // UsedDB adds up the accepted drops only; the refused attempts add nothing.
        Assert.Equal(drops * cost, kit.Finish(0).GetProperty("UsedDB").GetInt32());
    }

    /// <summary>
    /// A negative claim counts as 0 and loses; one far above the base cost is cut down to it and
    /// gives 100 damage and a win.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(1000000, 100, true)]
    public void TheLootIsClampedToTheBaseCost(int claimed, int damage, bool won)
    {
        using var s = new TestServer();
        var (kit, cost) = Started(s);
        // The core isn't claimed here, so the win rests on damage alone.
        var result = kit.Finish(claimed);
        Assert.Equal(damage, result.GetProperty("Damage").GetInt32());
        Assert.InRange(result.GetProperty("Loot").GetInt32(), 0, cost);
        Assert.Equal(won, result.GetProperty("WinTrophy").GetInt32() > 0);
        // Trophies move in one direction only: a win has no loss and a defeat has no gain.
        Assert.Equal(!won, result.GetProperty("DefeatTrophy").GetInt32() > 0);
        if (!won) Assert.Equal(0, result.GetProperty("CoinBonus").GetInt32() + result.GetProperty("DbBonus").GetInt32());
    }

    [Fact]
    public void AWinMovesTheLootUpdatesBothSidesLogsBothAndGrantsAChest()
    {
        using var s = new TestServer();
        var (kit, cost) = Started(s);
        // The drop is already paid by now, so the balance changes only by loot and bonus.
        var db = kit.Db();
        var trophies = kit.Stat("Trophies");
        var defenderTrophies = kit.OpponentStat("Trophies");
        var defenderDefeats = kit.OpponentStat("Defeats");

        var result = kit.Finish(cost, core: 1);
        var loot = result.GetProperty("Loot").GetInt32();
        var win = result.GetProperty("WinTrophy").GetInt32();
        Assert.Equal(100, result.GetProperty("Damage").GetInt32());
        Assert.True(loot > 0);
        Assert.Equal(db + loot + result.GetProperty("DbBonus").GetInt32(), kit.Db());
        Assert.Equal(trophies + win, kit.Stat("Trophies"));
        Assert.Equal(1, kit.Stat("Wins"));
        Assert.Equal(1, kit.Stat("Matches"));
        Assert.Equal(1, kit.Stat("CoresDestroyed"));
        Assert.Equal(1, kit.Stat("ThreeStars"));
        Assert.Equal(loot, kit.Stat("LootDb"));
        // The defender loses what the attacker wins but stops at 0: with 5 trophies and a win
        // worth 8, it ends at 0.
        Assert.Equal(Math.Max(0, defenderTrophies - win), kit.OpponentStat("Trophies"));
        Assert.Equal(defenderDefeats + 1, kit.OpponentStat("Defeats"));

        var state = kit.State();
        var record = state.GetProperty("Attack").GetString()!.Split('%');
        // The log splits into three parts even after a single match, and that match is the first.
        Assert.Equal(3, record.Length);
        var fields = record[0].Split('|');
        Assert.Equal(7, fields.Length);
        Assert.Equal(kit.Opponent, fields[0]);
        Assert.Equal(kit.OpponentName, fields[1]);
        // This field packs three numbers with "$": a cost of 620 and loot of 600 would read
        // "620$3$600".
        Assert.Equal($"{cost}$3${loot}", fields[3]);
        Assert.Equal(win.ToString(), fields[4]);
        Assert.Equal("0", fields[5]);

        var chest = result.GetProperty("Chest");
        Assert.Contains(chest.GetProperty("CatalogVersion").GetString(), new[] { "4", "5" });
        Assert.EndsWith("_4", chest.GetProperty("ItemId").GetString());
        var slots = result.GetProperty("ChestData").GetString()!.Split('|');
        Assert.Equal(4, slots.Length);
        // The first chest goes to index 1, held as an item instance id that must also turn up in
        // the inventory.
        Assert.Equal(chest.GetProperty("ItemInstanceId").GetString(), slots[1]);
        // The answer and the stored state must agree, or the client would show other slots than
        // the server keeps.
        Assert.Equal(state.GetProperty("Chests").GetString(), result.GetProperty("ChestData").GetString());
        Assert.Contains(state.GetProperty("UserInventory").EnumerateArray(),
            i => i.GetProperty("ItemInstanceId").GetString() == slots[1]);
    }

    [Fact]
    public void TheDefendersLogListsTheAttackFromTheDefendersSide()
    {
        using var s = new TestServer();
        var (kit, _) = Started(s);
        // Claiming nothing makes this a defeat for the attacker, so the defender is the one who
        // gains.
        var loss = kit.Finish(0).GetProperty("DefeatTrophy").GetInt32();
        // A seeded defender never signs in; read its log from the store.
        var log = s.Read(db => db.Text("SELECT defend_log FROM players WHERE id = $id", ("$id", kit.Opponent)))!;
        var first = log.Split('%')[0].Split('|');
        Assert.Equal(kit.Player, first[0]);
        // The columns are seen from the defender's side: the attacker's loss stands in field 4 as
        // a gain, and field 5, the loss, is 0.
        Assert.Equal(loss.ToString(), first[4]);
        Assert.Equal("0", first[5]);
    }

    [Fact]
    public void AMatchSettlesOnceAndARepeatOrAStrayCallChangesNothing()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        // Nothing has been viewed or started, so this settlement has no match to act on and must
        // not count as one.
        var stray = kit.Finish(500, core: 1);
        Assert.Equal(0, stray.GetProperty("WinTrophy").GetInt32() + stray.GetProperty("DefeatTrophy").GetInt32());
        Assert.Equal(0, kit.Stat("Matches"));

        kit.View();
        kit.Start();
        // No troop was dropped; the once-only rule must hold whatever the outcome.
        var first = kit.Finish(100000, core: 1);
        var db = kit.Db();
        var trophies = kit.Stat("Trophies");
        var again = kit.Finish(100000, core: 1);
        Assert.Equal(first.ToString(), again.ToString());
        Assert.Equal(db, kit.Db());
        Assert.Equal(trophies, kit.Stat("Trophies"));
        Assert.Equal(1, kit.Stat("Matches"));
        // The clock hasn't moved since the start, so it is the settlement, not the time limit,
        // that refuses this drop.
        Assert.Equal("!!", MatchTestKit.Status(kit.Drop(1)));
    }

    [Fact]
    public void AWinWithAllSlotsFullGrantsNoChest()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        // The kit begins with empty slots, and three chests fill them: rounds 0 to 2 grant one,
        // round 3 none.
        for (var i = 0; i < 4; i++)
        {
            kit.View();
            kit.Start();
            kit.Fight();
            var result = kit.Finish(1000000, core: 1);
            Assert.Equal(i < 3, result.TryGetProperty("Chest", out _));
        }
        // Slot ids are random hex and may start with "0": compare whole slots, not text.
        var slots = kit.State().GetProperty("Chests").GetString()!.Split('|');
        Assert.Equal(4, slots.Length);
        // "0" marks an empty slot. The first part is skipped because chests are stored from index
        // 1.
        Assert.DoesNotContain("0", slots.Skip(1));
    }
}
