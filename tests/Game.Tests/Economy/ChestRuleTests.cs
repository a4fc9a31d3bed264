/*
 * Checks the chest rules that need no scene: how the slot string and unlock times are read, how
 * progress, time left and price are worked out, how cards keep their order, and how a chest's kind
 * and size pick its art. Each theory row passes literal input to static methods and compares the
 * result, so rows share no state and can run in any order. The countdown takes the current time as
 * an argument, which lets a row place it before, inside or after the unlock.
 */
using CoreIsles.Game.Economy;

namespace CoreIsles.Game.Tests.Economy;

public class ChestRuleTests
{
    /// <summary>
    /// The text is split at | into an unlock record and three slots, where "0" is an empty slot.
    /// Missing or blank slots also read as "0" and are not counted, so "0||b|" holds one chest. An
    /// unlock number that is not numeric or names no slot (x, 7) becomes 0, yet the slots after it
    /// are still read.
    /// </summary>
    [Theory]
    [InlineData("0|0|0|0", 0, "0", "0", "0", 0)]
    [InlineData("0|a1b2|0|c3d4", 0, "a1b2", "0", "c3d4", 2)]
    [InlineData("3%5/12/2024 9:3:7%5/12/2024 10:3:7|a1b2|0|c3d4", 3, "a1b2", "0", "c3d4", 2)]
    [InlineData("2%05/12/2024 09:03:07%05/12/2024 10:03:07|a|b|c", 2, "a", "b", "c", 3)]
    [InlineData("", 0, "0", "0", "0", 0)]
    [InlineData("0|a", 0, "a", "0", "0", 1)]
    [InlineData("0||b|", 0, "0", "b", "0", 1)]
    [InlineData("x%1%2|a|b|c", 0, "a", "b", "c", 3)]
    [InlineData("7%1%2|a|b|c", 0, "a", "b", "c", 3)]
    [InlineData("1|a|b|c", 1, "a", "b", "c", 3)]
    public void TheChestSlotStringReadsItsUnlockRecordAndSlots(string text, int unlock, string s1, string s2, string s3, int count)
    {
        var slots = ChestSlotString.Parse(text);
        Assert.Equal(unlock, slots.UnlockSlotId);
        Assert.Equal(new[] { s1, s2, s3 }, slots.Slots);
        Assert.Equal(count, slots.Count);
    }

    /// <summary>
    /// Words after the time are ignored, but a missing part, another separator, a letter or a minus
    /// sign gives null rather than a half-read date.
    /// </summary>
    [Theory]
    [InlineData("5/1/2025 7:8:9", "05/01/2025 07:08:09")]
    [InlineData("05/12/2024 09:03:07", "05/12/2024 09:03:07")]
    [InlineData("5/12/2024 9:3:7 extra", "05/12/2024 09:03:07")]
    [InlineData("", null)]
    [InlineData("5/12/2024", null)]
    [InlineData("5-12-2024 9:3:7", null)]
    [InlineData("a/12/2024 9:3:7", null)]
    [InlineData("5/12/2024 9:3", null)]
    [InlineData("-5/12/2024 9:3:7", null)]
    public void AnUnlockTimeIsWrittenWithTwoDigitsOrNotAtAll(string text, string? normal) =>
        Assert.Equal(normal, ChestTimes.GetDateString(text));

    /// <summary>
    /// Units above the largest non-zero one are dropped, while minutes and seconds stay even at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "01d:02h:03m:04s")]
    [InlineData(0, 2, 3, 4, "02h:03m:04s")]
    [InlineData(0, 0, 3, 4, "03m:04s")]
    [InlineData(0, 0, 0, 0, "00m:00s")]
    [InlineData(12, 0, 0, 0, "12d:00h:00m:00s")]
    public void TheTimeLeftNamesItsLargestUnit(int d, int h, int m, int s, string text) =>
        Assert.Equal(text, ChestTimes.TimeLeftText(new TimeSpan(d, h, m, s)));

    /// <summary>
    /// Level 4 gives 4 x 4 x 4 = 64 minutes, written as 01h:04m:00s.
    /// </summary>
    [Theory]
    [InlineData(1, "01m:00s")]
    [InlineData(2, "08m:00s")]
    [InlineData(3, "27m:00s")]
    [InlineData(4, "01h:04m:00s")]
    [InlineData(10, "16h:40m:00s")]
    public void TheUnlockEstimateIsTheCubeOfTheCoreLevelInMinutes(int level, string text) =>
        Assert.Equal(text, ChestTimes.TimeLeftText(ChestTimes.UnlockEstimate(level)));

    /// <summary>
    /// Below an hour the price is the whole minutes divided by 4, rounded down but at least 1: 30
    /// gives 7 and 59:59 gives 14. From an hour it is 15 per whole hour, and from a day 360 per
    /// whole day, so smaller units add nothing: 1d 23h costs the same as 1d.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, 0, 3, 59, 1)]
    [InlineData(0, 0, 4, 0, 1)]
    [InlineData(0, 0, 7, 0, 1)]
    [InlineData(0, 0, 30, 0, 7)]
    [InlineData(0, 0, 56, 0, 14)]
    [InlineData(0, 0, 59, 59, 14)]
    [InlineData(0, 2, 10, 0, 30)]
    [InlineData(0, 23, 59, 0, 345)]
    [InlineData(1, 0, 0, 0, 360)]
    [InlineData(1, 23, 0, 0, 360)]
    [InlineData(2, 0, 0, 0, 720)]
    public void FinishingAtOnceCostsByTheLargestWholeUnit(int d, int h, int m, int s, int gems) =>
        Assert.Equal(gems, ChestManager.RequiredGems(new TimeSpan(d, h, m, s)));

    [Theory]
    // An hour's unlock from 9:03:07.
    [InlineData("5/3/2025 9:3:7", "5/3/2025 10:3:7", "2025-03-05T09:03:07", false, 0f, "01h:00m:00s")]
    [InlineData("5/3/2025 9:3:7", "5/3/2025 10:3:7", "2025-03-05T09:33:07", false, 0.5f, "30m:00s")]
    [InlineData("5/3/2025 9:3:7", "5/3/2025 10:3:7", "2025-03-05T10:03:06", false, 0.9997f, "00m:01s")]
    [InlineData("5/3/2025 9:3:7", "5/3/2025 10:3:7", "2025-03-05T10:03:07", true, 1f, "")]
    [InlineData("5/3/2025 9:3:7", "5/3/2025 10:3:7", "2025-03-06T00:00:00", true, 1f, "")]
    // A device clock behind the start shows the whole time left and an empty bar.
    [InlineData("5/3/2025 9:3:7", "5/3/2025 10:3:7", "2025-03-05T08:03:07", false, 0f, "02h:00m:00s")]
    // No length, or times that do not read: a ready chest, never a failure.
    [InlineData("5/3/2025 9:3:7", "5/3/2025 9:3:7", "2025-03-05T09:00:00", true, 1f, "")]
    [InlineData("5/3/2025 10:3:7", "5/3/2025 9:3:7", "2025-03-05T09:00:00", true, 1f, "")]
    [InlineData("soon", "5/3/2025 10:3:7", "2025-03-05T09:00:00", true, 1f, "")]
    [InlineData("5/3/2025 9:3:7", "", "2025-03-05T09:00:00", true, 1f, "")]
    public void TheCountdownFollowsTheClockAndEndsReady(string start, string finish, string now, bool ready, float fill, string left)
    {
        // Parsing text without a zone leaves the kind unspecified; SpecifyKind marks it as UTC
        // without shifting the hour.
        var at = DateTime.SpecifyKind(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc);
        var tick = ChestTimes.Countdown(start, finish, at);
        Assert.Equal(ready, tick.IsReady);
        // Compared to three decimals, because one second before the end the fill is 3599 / 3600 =
        // 0.99972.
        Assert.Equal(fill, tick.Fill, 3);
        if (!ready) Assert.Equal(left, ChestTimes.TimeLeftText(tick.Left));
    }

    [Fact]
    public void ACardAddedAfterRemovalsTakesThePlaceOfTheCardRemovedLast()
    {
        var map = new SlotCardMap();
        foreach (var key in new[] { "a", "b", "c" }) map.Add(key, null!);
        map.Remove("a");
        map.Remove("b");
        // Removing "a" and then "b" leaves two free places. "d" takes the one freed last, so it
        // stands before "c", and "e" then takes the place "a" had. Card order is therefore not the
        // order of adding.
        map.Add("d", null!);
        Assert.Equal(new[] { "d", "c" }, map.Keys);
        map.Add("e", null!);
        Assert.Equal(new[] { "e", "d", "c" }, map.Keys);
        Assert.Equal(2, map.PositionOf("c"));
        Assert.Equal(-1, map.PositionOf("a"));
        Assert.Throws<ArgumentException>(() => map.Add("d", null!));
    }

    /// <summary>
    /// The number after the first underscore is the size, so build_4_gold reads as 4. Sizes 1 and 2
    /// share a picture, as do 3 and 4. An unknown or missing size gives picture -1 and model 0;
    /// otherwise the model is the picture plus one.
    /// </summary>
    [Theory]
    [InlineData("4", "build_1", 0, 1)]
    [InlineData("4", "build_2", 0, 1)]
    [InlineData("4", "build_3", 1, 2)]
    [InlineData("4", "build_4_gold", 1, 2)]
    [InlineData("5", "troop_1", 2, 3)]
    [InlineData("5", "troop_4", 3, 4)]
    [InlineData("5", "troop_7", -1, 0)]
    [InlineData("4", "build", -1, 0)]
    public void KindAndSizeChooseThePictureAndTheModel(string catalog, string itemId, int picture, int model)
    {
        Assert.Equal(picture, ChestCard.PictureOf(catalog, ChestCard.SizeOf(itemId)));
        Assert.Equal(model, ChestManager.ModelIndex(catalog, ChestCard.SizeOf(itemId)));
    }
}
