/*
 * Opens a ready chest from its slot with a scripted server answer and steps through the reveal.
 * The button sends the request, the podium takes over, and about four seconds later the rewards
 * appear one by one, items before currencies. Each reward counts up; a tap or the back key first
 * finishes a running count and, once it is done, moves on to the next reward or the summary.
 * Leaving the summary ends the opening and puts the server's balances in place. Rewards that can't
 * be shown are dropped before the total is worked out.
 */
using System.Text.Json.Nodes;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Economy;

/// <summary>The opening of a ready chest on the headless host: the podium, each reward in turn, the summary and the exit.</summary>
public sealed class ChestRevealTests : IDisposable
{
    /// <summary>
    /// Both times lie before the scripted backend's default server time, whether the day or the
    /// month is read first, so the chest counts as ready.
    /// </summary>
    private const string Ready = "1%1/3/2025 9:0:0%1/3/2025 9:1:0";

    private readonly ChestRig rig = new();

    /// <summary>
    /// The starting balance for the running total: while 100 coins are counted, the text goes from
    /// 1000 up to 1100, which is also the balance in the default answer.
    /// </summary>
    public ChestRevealTests() => GameManager.Coins = 1000;

    public void Dispose() => rig.Dispose();

    private ChestManager Cm => rig.Chests;

    /// <summary>
    /// Looked up on each use because the open chest exists only during a reveal; reading it earlier
    /// fails on null.
    /// </summary>
    private Chest OpenChest => Cm.CurrentOpenChest!.GetComponent<Chest>()!;

    /// <summary>A chest-opening answer: the items (card id, chest catalog), the currencies in order, the inventory after.</summary>
    private static string Answer(string status, string chest, (string Id, string Catalog)[] items, (string Code, int Amount)[] currency,
        InventoryItem[] inventory, string userCurrency = """{"MM": 1100, "DB": 550, "GM": 90, "ET": 3}""")
    {
        // JsonObject writes its properties in the order they were added, so the currencies reach
        // the client in the order the test lists them.
        var answer = new JsonObject
        {
            ["Status"] = status,
            ["Chest"] = chest,
            ["Items"] = new JsonArray(items.Select(i => (JsonNode)new JsonObject
            {
                // The instance ids made here match none in the inventory, so a reward has to find
                // its card by item id and catalog: chest catalog "4" stands for card catalog "1".
                ["ItemId"] = i.Id, ["ItemInstanceId"] = "x" + i.Id, ["CatalogVersion"] = i.Catalog, ["DisplayName"] = "Card " + i.Id,
            }).ToArray()),
            ["Currency"] = new JsonObject(currency.Select(c => KeyValuePair.Create(c.Code, (JsonNode?)c.Amount))),
            ["Inventory"] = JsonNode.Parse(BackendJson.Write(inventory)),
            ["UserCurrency"] = JsonNode.Parse(userCurrency),
        };
        return answer.ToJsonString();
    }

    /// <summary>Chest "a" (and "b" of the same kind) in the slots, "a" ready, with a level-2 building card at 20 points.</summary>
    private void OpenWith(string answer, bool secondChest = false)
    {
        // The answer must be in place before the button is pressed, since a function without one
        // is answered with an error.
        rig.Backend.Functions["UnlockBuildChest"] = _ => answer;
        var items = new List<InventoryItem> { ChestBackend.Chest("a", "build_1"), ChestBackend.Card("1", 2, 2, 20) };
        if (secondChest) items.Add(ChestBackend.Chest("b", "build_1"));
        rig.Open(secondChest ? $"{Ready}|a|b|0" : $"{Ready}|a|0|0", items.ToArray());
        // The button opens the selected card, so this makes sure that it is chest "a" before the
        // press.
        Assert.Same(Cm.UserChests["a"], Cm.SelectedCard);
        ChestRig.Press("OpenChestButton");
        // The backend posts its reply to the main loop, so some time has to pass before the client
        // sees it.
        ChestRig.Run(0.1f);
    }

    /// <summary>
    /// Held for a single step, the shortest press that a frame still sees as held.
    /// </summary>
    private static void Tap() => ChestRig.Hold(ChestRig.Step);

    [Fact]
    public void RewardsComeItemsFirstThenCurrenciesInOrderAndTheExitAppliesTheAnswer()
    {
        OpenWith(Answer("OK", "0|0|0|0", new[] { ("2", "4"), ("7", "9") }, new[] { ("MM", 100), ("RW", 5), ("DB", 50) },
            new[] { ChestBackend.Card("1", 2, 2, 25) }));
        Assert.True(Cm.isOpening);
        Assert.True(rig.Hub.PodiumCam!.activeSelf);
        Assert.False(rig.Hub.OrthCam!.activeSelf);
        Assert.False(rig.Pager.isInteractable);
        // Five rewards come in, but item 7 from catalog "9" and the currency RW can't be shown,
        // which leaves item 2, MM and DB.
        Assert.Equal(3, OpenChest.TotalRewards);

        ChestRig.Run(3.8f);
        Assert.Empty(Cm.RewardCardsList);
        ChestRig.Until(() => Cm.RewardCardsList.Count > 0);
        var item = Assert.Single(Cm.RewardCardsList);
        Assert.Equal("1/3", Cm.RewardCountText!.text);
        Assert.True(item.BuildCard);
        // The base starts at the 20 points the player held before, and the target of 25 comes from
        // the answer's inventory, so five points are counted.
        Assert.Equal((2, 20, 25), (item.CardLvl, item.BaseUpgPoints, item.UpgPoints));

        // Build cards count from 5 s on, a point each 0.05 s; the marker shows from 20 points (10 × level 2).
        ChestRig.Run(4.8f);
        Assert.Equal(20, item.BaseUpgPoints);
        ChestRig.Until(() => item.BaseUpgPoints > 20);
        Assert.Equal(21, item.BaseUpgPoints);
        Assert.Equal(("level: 2", "+ 21"), (Cm.CardLvl!.text, Cm.UpgCardText!.text));
        Assert.True(Cm.UpgradeAvailableObj!.activeSelf);
        // Four points remain at 0.05 s each, about 0.2 s, so 0.3 s ends the count.
        ChestRig.Run(0.3f);
        Assert.Equal(25, item.BaseUpgPoints);
        Assert.False(OpenChest.isShowing);

        Tap();
        var coins = Cm.RewardCardsList[1];
        Assert.Equal(("2/3", "MM"), (Cm.RewardCountText.text, coins.CurrencyCode));
        Assert.False(item.gameObject.activeSelf);
        ChestRig.Run(3.5f);
        // A range, because the exact number depends on how the steps fall into the frames. What
        // matters is that the count is under way but not finished, so that holding has something
        // to cut short.
        Assert.InRange(coins.BaseUpgPoints, 40, 60);
        Assert.Equal((1000 + coins.BaseUpgPoints).ToString(), Cm.ResourceValueText!.text);
        ChestRig.Hold(0.1f);
        Assert.Equal(100, coins.BaseUpgPoints);
        Assert.Equal("1100", Cm.ResourceValueText.text);

        Tap();
        Assert.Equal(("3/3", "DB"), (Cm.RewardCountText.text, Cm.RewardCardsList[2].CurrencyCode));
        ChestRig.Run(3.2f);
        // The hold finishes the count of 50 and the tap after it moves on; a single press would
        // only have done the first.
        ChestRig.Hold(0.1f);
        Tap();
        Assert.True(Cm.FinalShowPanel!.activeSelf);
        // The item's line gives its new total of 25 points, not the 5 gained, while the currency
        // lines give the amounts paid.
        Assert.Equal(new[] { "+ 25", "+ 100", "+ 50" },
            Cm.FinalShowRewardCards.Take(3).Select(s => s.transform.GetChild(2).gameObject.GetComponent<Text>()!.text));
        Assert.False(Cm.FinalShowRewardCards[3].activeSelf);
        Assert.True(Cm.ExitOpenChestButtonObj!.activeSelf);
        // The inventory is already the answer's while the summary is still open.
        Assert.Equal(25, CoreIsles.Game.Base.ItemNumbers.Int(GameManager.UserInventory.Single(i => i.ItemId == "2"), "upg"));

        ChestRig.Press("ExitOpenChestButton");
        ChestRig.Run(1f);
        Assert.Equal((1100, 550, 90, 3), (GameManager.Coins, GameManager.DataBlocks, GameManager.Gems, GameManager.EpicChestTrophyReward));
        Assert.Empty(Cm.UserChests.Keys);
        Assert.False(Cm.isOpening);
        Assert.False(rig.Hub.PodiumCam.activeSelf);
        Assert.True(rig.Hub.OrthCam.activeSelf);
        Assert.True(rig.Pager.isInteractable);
        Assert.Equal(3, rig.Pager.currentScreen);
        Assert.Empty(Cm.RewardCardsList);
    }

    /// <summary>
    /// The reverse of the usual order, so a fixed order of currencies in the client would fail
    /// here. The amounts are small enough for each count to end within 3.2 s, and one tap then
    /// moves on.
    /// </summary>
    [Fact]
    public void CurrenciesComeInTheAnswersOrder()
    {
        OpenWith(Answer("OK", "0|0|0|0", Array.Empty<(string, string)>(), new[] { ("GM", 3), ("DB", 5), ("MM", 7) },
            Array.Empty<InventoryItem>()));
        ChestRig.Run(4.1f);
        foreach (var code in new[] { "GM", "DB", "MM" })
        {
            Assert.Equal(code, Cm.ActiveRewardCard!.CurrencyCode);
            ChestRig.Run(3.2f);
            Tap();
        }
        Assert.True(Cm.FinalShowPanel!.activeSelf);
    }

    /// <summary>
    /// Card 9 is not among the player's items, so it is shown as unlocked, without a points count.
    /// At 2.8 s it is still showing and at 3.1 s it is done, which puts the end near three seconds.
    /// </summary>
    [Fact]
    public void ANewCardShowsLevelOneAndFinishesThreeSecondsAfterItComes()
    {
        OpenWith(Answer("OK", "0|0|0|0", new[] { ("9", "4") }, Array.Empty<(string, int)>(),
            new[] { ChestBackend.Card("1", 9, 1, 0, "B") }));
        ChestRig.Until(() => Cm.ActiveRewardCard);
        var card = Cm.ActiveRewardCard!;
        Assert.Equal((0, 1), (card.UpgPoints, card.CardLvl));
        ChestRig.Run(2.8f);
        Assert.True(OpenChest.isShowing);
        ChestRig.Run(0.3f);
        Assert.False(OpenChest.isShowing);
        Assert.Equal("Level: 1", Cm.CardLvl!.text);
        Assert.True(Cm.NewCardUnlockObj!.activeSelf);
        Assert.False(Cm.UpgCardObj!.activeSelf);
    }

    /// <summary>
    /// Each entry fails in its own way: "x" is no card number, catalog "1" is not a chest catalog,
    /// and RW and ZZ are not shown as rewards. The exit button must still appear or the player
    /// would be stuck.
    /// </summary>
    [Fact]
    public void AChestWithNothingShowableGoesStraightToTheSummary()
    {
        OpenWith(Answer("OK", "0|0|0|0", new[] { ("x", "4"), ("3", "1") }, new[] { ("RW", 10), ("ZZ", 1) }, Array.Empty<InventoryItem>()));
        ChestRig.Run(4.1f);
        Assert.True(Cm.FinalShowPanel!.activeSelf);
        Assert.All(Cm.FinalShowRewardCards, s => Assert.False(s.activeSelf));
        Assert.True(Cm.ExitOpenChestButtonObj!.activeSelf);
    }

    /// <summary>
    /// Two rewards take four presses, finish and advance for each, and the fifth leaves the
    /// summary. The first press comes before the points begin to count and still jumps to 60. The
    /// coins end at the answer's 1100, not at 1000 + 900, because the balance is taken over and not
    /// added up.
    /// </summary>
    [Fact]
    public void TheBackKeyFinishesACountAdvancesAndLeavesFromTheSummary()
    {
        OpenWith(Answer("OK", "0|0|0|0", new[] { ("2", "4") }, new[] { ("MM", 900) }, new[] { ChestBackend.Card("1", 2, 2, 60) }));
        ChestRig.Run(4.1f);
        ChestRig.Back();
        Assert.Equal(60, Cm.ActiveRewardCard!.BaseUpgPoints);
        ChestRig.Back();
        Assert.Equal("MM", Cm.ActiveRewardCard!.CurrencyCode);
        ChestRig.Back();
        ChestRig.Back();
        Assert.True(Cm.FinalShowPanel!.activeSelf);
        ChestRig.Back();
        Assert.False(Cm.isOpening);
        Assert.Equal(1100, GameManager.Coins);
    }

    [Fact]
    public void ATapThatComesAndGoesWithinOneFrameFinishesACountThenAdvances()
    {
        OpenWith(Answer("OK", "0|0|0|0", new[] { ("2", "4") }, new[] { ("MM", 900) }, new[] { ChestBackend.Card("1", 2, 2, 60) }));
        // Waits until the count is really running, so the first tap has something to finish.
        ChestRig.Until(() => Cm.ActiveRewardCard && Cm.ActiveRewardCard!.BaseUpgPoints > 20);
        var item = Cm.ActiveRewardCard!;
        QuickTap();
        Assert.Equal(60, item.BaseUpgPoints);
        QuickTap();
        Assert.Equal("MM", Cm.ActiveRewardCard!.CurrencyCode);
        var coins = Cm.ActiveRewardCard;
        ChestRig.Until(() => coins.BaseUpgPoints > 0);
        QuickTap();
        Assert.Equal(900, coins.BaseUpgPoints);
        QuickTap();
        Assert.True(Cm.FinalShowPanel!.activeSelf);
    }

    /// <summary>A press and its release both between two frames: the pointer is never seen held.</summary>
    private static void QuickTap()
    {
        EngineInput.Click(new System.Numerics.Vector2(640f, 360f));
        // The click is only queued input until a frame handles it.
        ChestRig.Frames(1);
    }

    /// <summary>
    /// A refusal still carries a full answer: the chest stays in its slot and the inventory, and
    /// the 2 gems are taken over as the balance. "$$" opens the gems panel and has no text to
    /// check; the other two write their reason into the home error.
    /// </summary>
    [Theory]
    [InlineData("$$", true, "")]
    [InlineData("!!", false, ChestManager.ChestNotReady)]
    [InlineData("##", false, ChestManager.ChestNotFound)]
    public void ARefusedOpeningSaysWhyAndKeepsTheChest(string status, bool noGems, string message)
    {
        OpenWith(Answer(status, $"{Ready}|a|0|0", Array.Empty<(string, string)>(), Array.Empty<(string, int)>(),
            new[] { ChestBackend.Chest("a", "build_1") }, """{"MM": 1000, "GM": 2}"""));
        Assert.False(Cm.isOpening);
        Assert.Equal(noGems, Cm.NoGemsError!.activeSelf);
        if (message.Length > 0) Assert.Equal(message, rig.Hub.HomeErrorText!.GetComponent<Text>()!.text);
        Assert.Equal(new[] { "a" }, Cm.UserChests.Keys);
        Assert.Equal(2, GameManager.Gems);
        Assert.False(rig.Hub.PodiumCam!.activeSelf);
    }

    /// <summary>
    /// Both chests have the item id "build_1", so only the instance id can tell them apart, in the
    /// request as well as when the card is removed.
    /// </summary>
    [Fact]
    public void OpeningOneOfTwoChestsOfAKindRemovesOnlyItsCard()
    {
        OpenWith(Answer("OK", "0|0|b|0", Array.Empty<(string, string)>(), new[] { ("DB", 5) }, new[] { ChestBackend.Chest("b", "build_1") }),
            secondChest: true);
        Assert.Equal("a", rig.Backend.CloudCalls.Single().Parameter.GetProperty("ItemInstanceId").GetString());
        ChestRig.Run(4.1f);
        // Three presses: finish the DB count, go to the summary, leave it.
        ChestRig.Back();
        ChestRig.Back();
        ChestRig.Back();
        Assert.Equal(new[] { "b" }, Cm.UserChests.Keys);
        Assert.Equal("build_1", Cm.UserChests["b"].ChestId);
    }
}
