/*
 * Drives quest claims through the cloud functions ClaimQuestReward and ClaimEpicChestReward on a
 * seeded server without opponents. Each test writes a counter straight into the currencies table
 * with UnlockTests.Set, then claims and checks the status and the balances. Targets and rewards
 * come from the seeded quest text through ClaimQuestReward.Find. A claim spends its counter when
 * it pays, so the counter has to be set again before the next claim that should succeed.
 */
using CoreIsles.Server.Seeding;

namespace CoreIsles.Server.Tests;

public class QuestRewardTests
{
    // Seeded quests: type|target|reward.
    private static readonly string Quests = WorldSeeder.Quests;

    [Theory]
    [InlineData(1, "CR", "MM")]
    [InlineData(2, "GR", "GM")]
    [InlineData(4, "DR", "DB")]
    public void ACurrencyQuestPaysItsRewardOnceAndResetsTheCounter(int quest, string counter, string currency)
    {
        // Reading target and reward from the seeded text keeps the test valid when a quest is
        // retuned there; a null from Find throws here.
        var (target, reward) = CloudFunctions.Base.ClaimQuestReward.Find(Quests, quest)!.Value;
        using var s = new TestServer(seed: true, opponents: 0);
        var (player, ticket) = UnlockTests.NewPlayer(s, "quest");
        var before = UnlockTests.Balance(s, ticket, currency);

        // One below the target is the boundary: the claim answers "!!" and the reward currency
        // must not move.
        UnlockTests.Set(s, player, "currencies", counter, target - 1);
        Assert.Equal("!!", s.Cloud(ticket, "ClaimQuestReward", new { questid = quest }).GetProperty("Status").GetString());
        Assert.Equal(before, UnlockTests.Balance(s, ticket, currency));

        UnlockTests.Set(s, player, "currencies", counter, target);
        var answer = s.Cloud(ticket, "ClaimQuestReward", new { questid = quest });
        Assert.Equal("OK", answer.GetProperty("Status").GetString());
        Assert.Equal(before + reward, answer.GetProperty("UserCurrency").GetProperty(currency).GetInt32());
        Assert.Equal(0, UnlockTests.Balance(s, ticket, counter));

        // The paid claim left the counter at 0, so repeating it is refused and the reward is not
        // added a second time.
        Assert.Equal("!!", s.Cloud(ticket, "ClaimQuestReward", new { questid = quest }).GetProperty("Status").GetString());
        Assert.Equal(before + reward, UnlockTests.Balance(s, ticket, currency));
    }

    [Fact]
    public void AChestQuestFillsAFreeSlotAndKeepsItsCounterWhenTheSlotsAreFull()
    {
        var (target, _) = CloudFunctions.Base.ClaimQuestReward.Find(Quests, 3)!.Value;
        using var s = new TestServer(seed: true, opponents: 0);
        var (player, ticket) = UnlockTests.NewPlayer(s, "chest");
        // Three granted chests fill the slots. The counter is put back to the target in each
        // round, and the new chest's instance id must turn up among the "|"-separated parts of
        // ChestData.
        for (var i = 0; i < 3; i++)
        {
            UnlockTests.Set(s, player, "currencies", "CH", target);
            var answer = s.Cloud(ticket, "ClaimQuestReward", new { questid = 3 });
            var chest = answer.GetProperty("Chest");
            Assert.Contains(chest.GetProperty("ItemInstanceId").GetString()!, answer.GetProperty("ChestData").GetString()!.Split('|'));
        }
        UnlockTests.Set(s, player, "currencies", "CH", target);
        // With no slot free the status is still "OK"; only the missing Chest property tells that
        // nothing was granted. The counter stays at the target, so the player can claim again once
        // a slot is free.
        var full = s.Cloud(ticket, "ClaimQuestReward", new { questid = 3 });
        Assert.Equal("OK", full.GetProperty("Status").GetString());
        Assert.False(full.TryGetProperty("Chest", out _));
        Assert.Equal(target, UnlockTests.Balance(s, ticket, "CH"));
    }

    [Fact]
    public void TheEpicChestQuestAndTheTrophyCounterOpenAnEpicChest()
    {
        using var s = new TestServer(seed: true, opponents: 0);
        var (player, ticket) = UnlockTests.NewPlayer(s, "epic");
        var (target, _) = CloudFunctions.Base.ClaimQuestReward.Find(Quests, 0)!.Value;
        UnlockTests.Set(s, player, "currencies", "EC", target);
        var quest = s.Cloud(ticket, "ClaimQuestReward", new { questid = 0 });
        Assert.Equal("OK", quest.GetProperty("Status").GetString());
        Assert.Contains(quest.GetProperty("Type").GetString(), new[] { "4", "5" });
        foreach (var key in new[] { "Items", "Currency", "UserCurrency", "Inventory" }) Assert.True(quest.TryGetProperty(key, out _), key);

        // 9 is refused and 10 is paid, so the threshold is 10. The claim takes ET down to 0, which
        // the last check relies on.
        UnlockTests.Set(s, player, "currencies", "ET", 9);
        Assert.Equal("!!", s.Cloud(ticket, "ClaimEpicChestReward").GetProperty("Status").GetString());
        UnlockTests.Set(s, player, "currencies", "ET", 10);
        Assert.Equal("OK", s.Cloud(ticket, "ClaimEpicChestReward").GetProperty("Status").GetString());
        Assert.Equal(0, UnlockTests.Balance(s, ticket, "ET"));
        // Without a quest named it is the trophy bonus, which the counter just spent no longer covers.
        Assert.Equal("!!", s.Cloud(ticket, "ClaimQuestReward").GetProperty("Status").GetString());
    }
}
