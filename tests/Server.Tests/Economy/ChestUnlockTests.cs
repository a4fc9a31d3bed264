/*
 * Checks the unlock timer of chests and the rules behind it. The first tests go through the
 * StartChestUnlock cloud function with chests placed by ChestKit, and compare its answer with the
 * slots string stored for the player. The others call ChestSlots.Parse and ChestRules.RequiredGems
 * directly, with no server, to cover damaged strings and price boundaries.
 */
using CoreIsles.Server.CloudFunctions.Economy;

namespace CoreIsles.Server.Tests.Economy;

public class ChestUnlockTests
{
    /// <summary>
    /// Level 10 needs 10 x 10 x 10 = 1000 minutes, which runs past midnight. Only the first number
    /// of the date moves on, so the day is written first, and no part is padded with zeros.
    /// </summary>
    [Theory]
    [InlineData(1, "5/3/2025 9:4:7")]     // 1 minute
    [InlineData(2, "5/3/2025 9:11:7")]    // 8 minutes
    [InlineData(4, "5/3/2025 10:7:7")]    // 64 minutes
    [InlineData(10, "6/3/2025 1:43:7")]   // 16 h 40 min
    public void AnUnlockRunsFromTheServersClockForTheCubeOfTheCoreLevelInMinutes(int level, string finish)
    {
        using var s = new TestServer(opponents: 0);
        var (player, ticket) = ChestKit.Player(s, "unlock", level);
        var chest = ChestKit.Id(ChestKit.Place(s, player, ticket));

        var answer = s.Cloud(ticket, "StartChestUnlock", new { ChestId = chest });
        Assert.Equal("OK", answer.GetProperty("Status").GetString());
        // The record before the first bar holds the slot being unlocked, the start and the finish,
        // parted by percent signs. The three slots follow, with 0 for an empty one.
        var expected = $"1%5/3/2025 9:3:7%{finish}|{chest}|0|0";
        Assert.Equal(expected, answer.GetProperty("ChestStr").GetString());
        Assert.Equal(expected, ChestKit.Slots(s, ticket));
    }

    [Fact]
    public void AnUnlockIsRefusedForAChestInNoSlotAndWhileAnotherRuns()
    {
        using var s = new TestServer(opponents: 0);
        var (player, ticket) = ChestKit.Player(s, "refuse");
        var first = ChestKit.Id(ChestKit.Place(s, player, ticket));
        var second = ChestKit.Id(ChestKit.Place(s, player, ticket));

        // "0" and "|" do occur in the stored string, as the empty slot and the separator, yet
        // neither may pass as a chest id.
        foreach (var id in new[] { "", "0", "nobody", "|" })
        {
            var missing = s.Cloud(ticket, "StartChestUnlock", new { ChestId = id });
            Assert.Equal("$$", missing.GetProperty("Status").GetString());
        }
        Assert.Equal("OK", s.Cloud(ticket, "StartChestUnlock", new { ChestId = first }).GetProperty("Status").GetString());
        var stored = ChestKit.Slots(s, ticket);

        // Still "!!" once the first unlock has finished: it is opened before the next starts.
        s.Now = s.Now.AddHours(2);
        var busy = s.Cloud(ticket, "StartChestUnlock", new { ChestId = second });
        Assert.Equal("!!", busy.GetProperty("Status").GetString());
        Assert.Equal(stored, busy.GetProperty("ChestStr").GetString());
        Assert.Equal(stored, ChestKit.Slots(s, ticket));
    }

    /// <summary>
    /// Parsing gives three slots whatever the text holds, filling missing ones with "0". The unlock
    /// number survives only if it names a slot that has a chest: 9 is out of range and 3 points at
    /// an empty slot, so both read as 0.
    /// </summary>
    [Theory]
    [InlineData("0|a|0|b", 0, "a", "0", "b")]
    [InlineData("2%5/12/2024 9:3:7%5/12/2024 10:3:7|a|b|c", 2, "a", "b", "c")]
    [InlineData("3%5/12/2024 9:3:7%5/12/2024 10:3:7|a|b|0", 0, "a", "b", "0")]   // the record names an empty slot
    [InlineData("9%x%y|a|b|c", 0, "a", "b", "c")]
    [InlineData("", 0, "0", "0", "0")]
    [InlineData("0|a", 0, "a", "0", "0")]
    public void TheStoredStringReadsWhateverItHolds(string text, int unlock, string s1, string s2, string s3)
    {
        var slots = ChestSlots.Parse(text);
        Assert.Equal(unlock, slots.UnlockSlot);
        Assert.Equal(new[] { s1, s2, s3 }, slots.Slots);
    }

    [Fact]
    public void AnUnlockWhoseTimesDoNotReadIsFinished()
    {
        var slots = ChestSlots.Parse("1%broken%5/12/2024 10:3:7|a|0|0");
        Assert.Equal(1, slots.UnlockSlot);
        // The slot stays marked as unlocking, but the finish becomes the earliest possible time,
        // so the chest is ready rather than locked for good.
        Assert.Equal(DateTime.MinValue, slots.UnlockFinish);
    }

    /// <summary>
    /// The price counts whole units of the largest size that fits: 360 gems a day, 15 an hour, 1
    /// for 4 minutes, and never less than 1. Smaller remainders are free: 47 hours cost one day,
    /// 360, and 23:59 costs 23 x 15 = 345.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 3, 59, 1)]
    [InlineData(0, 4, 0, 1)]
    [InlineData(0, 7, 59, 1)]
    [InlineData(0, 8, 0, 2)]
    [InlineData(0, 59, 59, 14)]
    [InlineData(2, 10, 0, 30)]
    [InlineData(23, 59, 0, 345)]
    [InlineData(24, 0, 0, 360)]
    [InlineData(47, 0, 0, 360)]
    [InlineData(48, 0, 0, 720)]
    public void TheGemPriceChargesTheLargestWholeUnit(int hours, int minutes, int seconds, int gems) =>
        Assert.Equal(gems, ChestRules.RequiredGems(new TimeSpan(hours, minutes, seconds)));
}
