/*
 * Checks the LoginRewards call, which picks its reward by the weekday of the server's clock and
 * marks the day in a string of seven flags. Each test sets kit.S.Now to a day counted from a fixed
 * Sunday, calls, and reads the answer, flags and balances back through ShopKit. Day 0 is Sunday
 * and day 6 Saturday, both in the flags and in the answer.
 */
using System.Text.Json;
using CoreIsles.Server.CloudFunctions.Economy;

namespace CoreIsles.Server.Tests;

public class LoginRewardTests
{
    /// <summary>Sunday 2 March 2025, the first day of a week.</summary>
    private static readonly DateTime Sunday = new(2025, 3, 2, 10, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Builds the flags of a week with a single claimed day: Flags(1) is "0|1|0|0|0|0|0".
    /// </summary>
    private static string Flags(int day) => string.Join("|", Enumerable.Range(0, 7).Select(d => d == day ? "1" : "0"));

    private static int Int(JsonElement e, string key) => e.GetProperty(key).GetInt32();

    /// <summary>Each weekday of the server's clock pays its own reward once, raising the balance and the counter it wins.</summary>
    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(1, "MM", 1000)]
    [InlineData(2, "GM", 20)]
    [InlineData(3, "", 0)]
    [InlineData(4, "MM", 2000)]
    [InlineData(5, "GM", 20)]
    [InlineData(6, "", 0)]
    public void EachWeekdayPaysItsRewardOnce(int day, string code, int amount)
    {
        using var kit = new ShopKit();
        kit.SetCoreLevel(2);
        kit.S.Now = Sunday.AddDays(day);
        var inventory = kit.State().GetProperty("UserInventory").Clone();
        // Only the coin and gem days name a currency; on the others the code is empty and this
        // value is not used.
        var balance = code.Length > 0 ? kit.Balance(code) : 0;

        var answer = kit.Cloud("LoginRewards");
        Assert.Equal("OK", ShopKit.Status(answer));
        Assert.Equal(day, Int(answer, "Day"));
        Assert.Equal(Flags(day), answer.GetProperty("RewardStr").GetString());
        Assert.Equal(Flags(day), kit.ReadOnly(LoginCalendar.Key));
        // The 10 points of RW come with the claim on each weekday, whatever the reward, and serve
        // below to show that a second call adds nothing.
        Assert.Equal(10, kit.Balance("RW"));
        switch (day)
        {
            // The card is looked up in the inventory taken before the call, so its upg is the
            // count without the 20 new points.
            case 0:
                var catalog = answer.GetProperty("Type").GetString() == "Troop" ? "2" : "1";
                var id = Int(answer, "Item").ToString(System.Globalization.CultureInfo.InvariantCulture);
                var card = inventory.EnumerateArray().Single(i => i.GetProperty("CatalogVersion").GetString() == catalog && i.GetProperty("ItemId").GetString() == id);
                var upg = int.Parse(card.GetProperty("CustomData").GetProperty("upg").GetString()!, System.Globalization.CultureInfo.InvariantCulture);
                Assert.Equal(20, Int(answer, "Points"));
                Assert.Equal(upg + 20, kit.Data(catalog, id, "upg"));
                break;
            case 3:
                var chest = answer.GetProperty("Chest").GetProperty("ItemInstanceId").GetString();
                // Field 0 of the slot string is not a slot. A new player's row is empty, so the
                // chest lands in the first slot, field 1.
                Assert.Equal(chest, answer.GetProperty("ChestData").GetString()!.Split('|')[1]);
                Assert.Equal(1, kit.Balance("CH"));
                break;
            case 6:
                Assert.Contains(answer.GetProperty("Type").GetString(), new[] { "4", "5" });
                Assert.Equal(JsonValueKind.Array, answer.GetProperty("Items").ValueKind);
                // No chest item: an epic chest has no slot, "Chest" is at most the slot string.
                Assert.False(answer.TryGetProperty("Chest", out var slots) && slots.ValueKind == JsonValueKind.Object);
                Assert.Equal(1, kit.Balance("EC"));
                // The balances in the answer must be those after the chest's contents were paid,
                // not before.
                Assert.Equal(kit.Balance("MM"), answer.GetProperty("UserCurrency").GetProperty("MM").GetInt32());
                break;
            default:
                Assert.Equal(amount, Int(answer, "Amount"));
                Assert.Equal(balance + amount, answer.GetProperty("Currency").GetProperty(code).GetInt32());
                Assert.Equal(balance + amount, kit.Balance(code));
                // Coins won are counted in CR and gems won in GR; only MM and GM reach this
                // branch.
                Assert.Equal(amount, kit.Balance(code == "MM" ? "CR" : "GR"));
                break;
        }

        // The day's flag is now set, so the second call is refused, yet its answer still carries
        // the flags.
        var again = kit.Cloud("LoginRewards");
        Assert.Equal("!!", ShopKit.Status(again));
        Assert.Equal(Flags(day), again.GetProperty("RewardStr").GetString());
        Assert.Equal(10, kit.Balance("RW"));
    }

    [Fact]
    public void AWednesdayWithEverySlotTakenPaysNothingAndStaysOpen()
    {
        using var kit = new ShopKit();
        kit.S.Now = Sunday.AddDays(3);
        // After the leading field come the three slots, where "0" means empty. Any other text
        // counts as a chest, so a, b and c fill the row.
        UnlockTests.Sql(kit.S, "UPDATE players SET chests = '0|a|b|c' WHERE id = $p", ("$p", kit.Player));
        var answer = kit.Cloud("LoginRewards");
        Assert.Equal("OK", ShopKit.Status(answer));
        Assert.False(answer.TryGetProperty("Chest", out _));
        Assert.Equal("0|a|b|c", answer.GetProperty("ChestData").GetString());
        // The call answers "OK" but the flag stays unset. Were the day marked here, the player
        // would lose the chest for good.
        Assert.Equal(LoginCalendar.NewWeek, answer.GetProperty("RewardStr").GetString());

        // Freeing the middle slot on the same day is enough for the chest to be paid.
        UnlockTests.Sql(kit.S, "UPDATE players SET chests = '0|a|0|c' WHERE id = $p", ("$p", kit.Player));
        Assert.True(kit.Cloud("LoginRewards").TryGetProperty("Chest", out _));
    }

    [Fact]
    public void TheFlagsStartAgainEachSundayAndAreFreshWhenRead()
    {
        using var kit = new ShopKit();
        Assert.Equal(LoginCalendar.NewWeek, kit.ReadOnly(LoginCalendar.Key)); // a new player's week
        kit.S.Now = Sunday.AddDays(1);
        Assert.Equal("OK", ShopKit.Status(kit.Cloud("LoginRewards")));
        kit.S.Now = Sunday.AddDays(6).AddHours(13).AddMinutes(29); // Saturday 23:59
        Assert.Equal(Flags(1), kit.ReadOnly(LoginCalendar.Key));
        kit.S.Now = Sunday.AddDays(8); // the next Monday
        // The flags are read before the next claim, so the new week must show without LoginRewards
        // having run. Using a Monday again matters too: last week's flag for the same day would
        // otherwise refuse the claim below.
        Assert.Equal(LoginCalendar.NewWeek, kit.ReadOnly(LoginCalendar.Key));
        Assert.Equal("OK", ShopKit.Status(kit.Cloud("LoginRewards")));
    }
}
