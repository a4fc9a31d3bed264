/*
 * Checks how often the AdViewReward call pays: the gap between two payouts and the number of
 * payouts in a day. Both tests drive one ShopKit player and move time by setting kit.S.Now, so no
 * real waiting is involved.
 */
using CoreIsles.Server.CloudFunctions.Economy;

namespace CoreIsles.Server.Tests;

public class AdvertRewardTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void AdvertRewardsComeAtMostEveryFiveMinutes(int seconds, bool paid)
    {
        using var kit = new ShopKit();
        kit.SetCoreLevel(4);
        var first = kit.Cloud("AdViewReward");
        Assert.Equal("OK", ShopKit.Status(first));
        Assert.Equal(80, first.GetProperty("DB").GetInt32());
        var blocks = kit.Balance("DB");
        Assert.Equal(blocks, first.GetProperty("Currency").GetProperty("DB").GetInt32());

        kit.S.Now = kit.S.Now.AddSeconds(seconds);
        var next = kit.Cloud("AdViewReward");
        // At 299 seconds the refusal must name exactly what is left, the cooldown less 299
        // seconds; at 300 the call pays again.
        Assert.Equal(paid ? "OK" : AdViewReward.CoolingDown(ShopRules.AdvertCooldown - TimeSpan.FromSeconds(seconds)), ShopKit.Status(next));
        Assert.Equal(blocks + (paid ? 80 : 0), kit.Balance("DB"));
        Assert.Equal(paid ? 160 : 80, kit.Balance("DR"));
        Assert.Equal(paid ? 20 : 10, kit.Balance("RW"));
    }

    [Fact]
    public void ADayPaysTenAdvertRewardsAndTheNextDayPaysAgain()
    {
        using var kit = new ShopKit();
        var start = new DateTime(2025, 3, 5, 0, 0, 0, DateTimeKind.Utc);
        for (var i = 0; i < 10; i++)
        {
            // Ten-minute steps clear the cooldown and end at 01:30, so the refusal at 23:00 can
            // only come from the daily cap.
            kit.S.Now = start.AddMinutes(10 * i);
            Assert.Equal("OK", ShopKit.Status(kit.Cloud("AdViewReward")));
        }
        kit.S.Now = start.AddHours(23);
        Assert.Equal(AdViewReward.DailyCapReached, ShopKit.Status(kit.Cloud("AdViewReward")));
        kit.S.Now = start.AddDays(1);
        Assert.Equal("OK", ShopKit.Status(kit.Cloud("AdViewReward")));
    }
}
