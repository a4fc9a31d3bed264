/*
 * Drives the shop's seven-day login calendar and checks both how it is drawn and how LoginRewards
 * answers are applied. The drawing tests set the clock with Today and the flags in LoginRewardStr,
 * call LoadLoginRewardsPanel, and compare snapshots of the buttons, badges and today marks with
 * arrays built by Only and Bits. The answer tests register a reply before GetLoginReward sends its
 * request, then step frames so that the reply is delivered before anything is asserted. Day
 * indexes start at 0 for Sunday, in the flags as well as in the arrays.
 */
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Economy;

public sealed class LoginCalendarTests : IDisposable
{
    private readonly ShopRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Sunday 2 March 2025 plus <paramref name="day"/> days.</summary>
    private void Today(int day) => rig.Now = new DateTime(2025, 3, 2, 8, 0, 0, DateTimeKind.Utc).AddDays(day);

    /// <summary>
    /// Built afresh at each read, so an assertion sees the calendar as it was last drawn.
    /// </summary>
    private bool[] Buttons => rig.Shop.LoginRewardButtons.Select(b => b.interactable).ToArray();
    private bool[] Claimed => rig.Shop.ClearRewardBadges.Select(b => b.activeSelf).ToArray();
    private bool[] TodayMarks => rig.Shop.TodayDialogues.Select(b => b.activeSelf).ToArray();

    /// <summary>
    /// Only(3) gives seven entries with just index 3 true, which is Wednesday.
    /// </summary>
    private static bool[] Only(int day) => Enumerable.Range(0, 7).Select(d => d == day).ToArray();

    /// <summary>
    /// The result is as long as the text, so it can equal the seven badges only when seven flags
    /// are given.
    /// </summary>
    private static bool[] Bits(string flags) => flags.Split('|').Select(f => f == "1").ToArray();

    [Theory]
    [InlineData("0|1|1|0|0|0|0", 3, true)]   // Wednesday open: Monday and Tuesday claimed
    [InlineData("0|1|1|1|0|0|0", 3, false)]  // Wednesday claimed
    [InlineData("1|0|0|0|0|0|0", 0, false)]
    [InlineData("0|0|0|0|0|0|0", 6, true)]
    public void OnlyTodaysUnclaimedRewardCanBeClaimed(string flags, int day, bool open)
    {
        Today(day);
        rig.Shop.LoginRewardStr = flags;
        rig.Shop.LoadLoginRewardsPanel();
        // An unclaimed today opens one button. With day 3 and flags 0|1|1|1|0|0|0, flag 3 is
        // already 1, so seven falses are expected.
        Assert.Equal(open ? Only(day) : new bool[7], Buttons);
        Assert.Equal(open ? Only(day) : new bool[7], TodayMarks);
        Assert.Equal(Bits(flags), Claimed);
    }

    [Fact]
    public void ANewWeeksFlagsClearLastWeeksMarks()
    {
        Today(3);
        rig.Shop.LoginRewardStr = "1|1|1|0|0|0|0";
        rig.Shop.LoadLoginRewardsPanel();
        // The same badge objects are drawn twice. Badges 0 to 2 are lit by the first load, so the
        // second has to switch them off and not merely leave them alone.
        rig.Shop.LoginRewardStr = "0|0|0|0|0|0|0";
        rig.Shop.LoadLoginRewardsPanel();
        Assert.Equal(new bool[7], Claimed);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0|0")] // a short text: the days it lacks stay closed
    public void FlagsMissingOrShortOpenNothingTheyDoNotName(string flags)
    {
        // Thursday is index 4, while "0|0" reaches only index 1. A missing flag therefore has to
        // count as closed, not as an unclaimed 0.
        Today(4);
        rig.Shop.LoginRewardStr = flags;
        rig.Shop.LoadLoginRewardsPanel();
        Assert.Equal(new bool[7], Buttons);
    }

    [Fact]
    public void TheCalendarsLabelsFollowTheCoreLevel()
    {
        ShopRig.SetCore(4);
        rig.Shop.LoginRewardStr = "0|0|0|0|0|0|0";
        rig.Shop.LoadLoginRewardsPanel();
        // Indexes 3 and 6 stay empty because Wednesday and Saturday pay chests, which have no
        // amount to print.
        Assert.Equal(new[] { "Upto 40points", "2000", "40", "", "4000", "40", "" }, rig.Shop.LoginRewardValues.Select(t => t.text));
    }

    /// <summary>A press just before midnight answered for the next day is shown as the day the server paid.</summary>
    [Fact]
    public void TheAnswerIsReadAsTheDayTheServerPaid()
    {
        GameManager.Gems = 5;
        rig.Cloud("LoginRewards", """{"Status": "OK", "Day": 2, "Amount": 10, "RewardStr": "0|0|1|0|0|0|0", "Currency": {"GM": 15}}""");
        // Monday's coins are asked for, but the answer names day 2, a gem day. The boost effect
        // without the coin effect shows that the answer's Day picks the kind of reward.
        rig.Shop.GetLoginReward(1);
        ShopRig.Frames();
        Assert.True(rig.Shop.BoostResturnEffect!.activeSelf);
        Assert.False(rig.Shop.CoinReturnEffect!.activeSelf);
        Assert.Equal(15, GameManager.Gems);
        Assert.Equal("0|0|1|0|0|0|0", rig.Shop.LoginRewardStr);
    }

    [Fact]
    public void AWednesdayChestFillsItsSlotAndJoinsTheInventory()
    {
        GameManager.UserChestData = "0|0|0|0";
        rig.Cloud("LoginRewards", """
            {"Status": "OK", "Day": 3, "RewardStr": "0|0|0|1|0|0|0", "ChestData": "0|C1|0|0",
             "Chest": {"ItemId": "troop_3", "ItemInstanceId": "C1", "CatalogVersion": "5", "ItemClass": "Z"},
             "Inventory": [{"ItemId": "troop_3", "ItemInstanceId": "C1", "CatalogVersion": "5", "ItemClass": "Z"}]}
            """);
        rig.Shop.GetLoginReward(3);
        ShopRig.Frames();
        Assert.Equal("0|C1|0|0", GameManager.UserChestData);
        Assert.Equal("C1", GameManager.UserInventory.Single().ItemInstanceId);
        Assert.True(rig.Shop.ChestReturnEffect!.activeSelf);
        // Art index 3 belongs to this troop chest; the build chest in ShopChestTests takes index
        // 1.
        Assert.Same(rig.Shop.ChestTypeSprites[3], rig.Shop.ChestReturnArt!.sprite);
        Assert.Equal("TROOP CHEST", rig.Shop.ChestReturnType!.text);
        Assert.Equal("LOGIN_REWARDS / You just received a TroopChest!", ShopRig.Toast);
    }

    [Fact]
    public void AWednesdayWithFullSlotsSaysSoAndKeepsTheSlots()
    {
        GameManager.UserChestData = "0|a|b|c";
        // The status is OK, yet no Chest entry comes with it and flag 3 stays 0. The missing chest
        // is what leads to the full-slots message.
        rig.Cloud("LoginRewards", """{"Status": "OK", "Day": 3, "RewardStr": "0|0|0|0|0|0|0", "ChestData": "0|a|b|c"}""");
        rig.Shop.GetLoginReward(3);
        ShopRig.Frames();
        Assert.Equal("0|a|b|c", GameManager.UserChestData);
        Assert.Equal("LOGIN_REWARDS / All chests slots are filled!", ShopRig.Toast);
        Assert.False(rig.Shop.ChestReturnEffect!.activeSelf);
    }

    [Theory]
    [InlineData("5", 5)]
    [InlineData("4", 4)]
    public void ASaturdayEpicChestOpensOnTheChestScreen(string type, int catalog)
    {
        rig.Cloud("LoginRewards", $$"""{"Status": "OK", "Day": 6, "Type": "{{type}}", "Items": [], "Currency": {"MM": 100}, "RewardStr": "0|0|0|0|0|0|1"}""");
        rig.Shop.GetLoginReward(6);
        ShopRig.Frames();
        Assert.Equal(catalog, rig.Shop.EpicChestType);
        Assert.True(rig.Chests.isUnlockingEpicChest);
        // The model index is the chest type plus one: type 5 opens model 6 and type 4 opens model
        // 5.
        Assert.Same(rig.Chests.ChestModels[catalog + 1], rig.Chests.CurrentOpenChest);
        Assert.True(rig.Chests.isOpening);
    }

    [Fact]
    public void ARefusalStillTakesTheFlags()
    {
        Today(3);
        // The refusal carries flag 3 already set, so the redrawn calendar has to show Wednesday as
        // claimed and leave no button open.
        rig.Cloud("LoginRewards", """{"Status": "!!", "RewardStr": "0|0|0|1|0|0|0"}""");
        rig.Shop.GetLoginReward(3);
        ShopRig.Frames();
        Assert.Equal(new bool[7], Buttons);
        Assert.True(Claimed[3]);
        Assert.False(rig.Shop.ProcessingObj!.activeSelf);
    }
}
