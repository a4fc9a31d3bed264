/*
 * Follows an epic chest that is not opened from a slot but handed over as a claim's answer, either
 * by a home screen handler or directly through OpenEpicChest. The answer already holds everything
 * the server paid: the rewards to reveal, the inventory afterwards and the new balances. The chest
 * screen plays the reveal and then puts that state in place, also when the player leaves early.
 * Time is advanced by hand through ChestRig, so each check depends on the runs before it.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Economy;

/// <summary>Epic chests handed over by the home screen open through the chest screen's reveal and end at home.</summary>
public sealed class ChestEpicTests : IDisposable
{
    /// <summary>
    /// Currency lists what the chest pays, UserCurrency the balances afterwards, and it is the
    /// latter that ends up in the player's state: 1040 coins, not 1040 added to something. The
    /// inventory still holds chest "a", because an epic chest uses up no chest from a slot.
    /// </summary>
    private const string EpicAnswer = """
        {"Status": "OK", "Type": "5", "Chest": "0|a|0|0",
         "Items": [{"ItemId": "1", "ItemInstanceId": "t1", "CatalogVersion": "5", "DisplayName": "Scout"}],
         "Currency": {"MM": 40, "GM": 2},
         "Inventory": [{"ItemId": "1", "ItemInstanceId": "t1", "CatalogVersion": "2", "ItemClass": "A", "CustomData": {"lvl": "1", "upg": "14"}},
                       {"ItemId": "build_1", "ItemInstanceId": "a", "CatalogVersion": "4", "ItemClass": "Z"}],
         "UserCurrency": {"MM": 1040, "DB": 500, "GM": 12, "ET": 0}}
        """;

    private readonly ChestRig rig = new();

    public void Dispose() => rig.Dispose();

    private ChestManager Cm => rig.Chests;

    [Fact]
    public void TheHomeScreensEpicChestIsRevealedAndEndsAtHomeWithTheNewBalances()
    {
        rig.Open("0|a|0|0", ChestBackend.Chest("a", "build_1"), ChestBackend.Card("2", 1, 1, 6));
        // Browse first: the epic chest must still open on its own model.
        Assert.Equal(1, Cm.currchestid);
        // The pager needs time to move, and the home screen has to be active before its handler is
        // called.
        rig.Pager.GoToScreen(ScreenNumbers.HomeBase);
        ChestRig.Run(1.5f);
        // A value other than the answer's 0, so the final check proves that the balance was
        // replaced.
        GameManager.EpicChestTrophyReward = 10;
        var home = rig.Hub.BaseManager!.GetComponent<BaseManager>()!;
        Assert.True(home.isActiveAndEnabled);

        home.OnEpicChestRewardClaimed(new CloudCallResult { FunctionName = "ClaimEpicChestReward", FunctionResult = EpicAnswer });
        ChestRig.Run(1f);
        Assert.Equal(ScreenNumbers.Chests, rig.Pager.currentScreen);
        // The content already stands at the chest screen's position, so the reveal is not played
        // while the page is still sliding.
        Assert.Equal(rig.Pager.ContentPositionOf(ScreenNumbers.Chests), rig.Pager.content!.anchoredPosition);
        Assert.True(Cm.isOpening && Cm.isUnlockingEpicChest);
        Assert.Same(Cm.ChestModels[ChestManager.EpicTroopModel], Cm.CurrentOpenChest);
        Assert.True(Cm.CurrentOpenChest!.activeInHierarchy);
        // Model 1 was on show from browsing and would otherwise stand on the podium beside the
        // epic one.
        Assert.False(Cm.ChestModels[1].activeSelf);
        Assert.True(rig.Hub.PodiumCam!.activeSelf);
        Assert.False(rig.Hub.OrthCam!.activeSelf);
        Assert.False(home.isActiveAndEnabled);

        // The back key walks through the rewards to the summary and leaves from there.
        ChestRig.Until(() => Cm.ActiveRewardCard);
        Assert.True(Cm.ActiveRewardCard!.TroopCard);
        // One item and two currencies need at most two presses each, one to finish the count and
        // one to move on, so six reach the summary. The bound also keeps a stuck reveal from
        // looping forever.
        for (var i = 0; i < 6 && !Cm.finishedShowing; i++) ChestRig.Back();
        Assert.True(Cm.FinalShowPanel!.activeSelf);
        Assert.Same(Cm.ChestModelSprites[ChestManager.EpicBuildModel], Cm.ChestIcon!.sprite);
        ChestRig.Back();
        ChestRig.Run(1.5f);

        Assert.False(Cm.isUnlockingEpicChest || Cm.isOpening);
        Assert.Equal(new[] { "a" }, Cm.UserChests.Keys);
        Assert.False(rig.Hub.PodiumCam.activeSelf);
        Assert.True(rig.Hub.OrthCam.activeSelf);
        Assert.Equal((1040, 12, 0), (GameManager.Coins, GameManager.Gems, GameManager.EpicChestTrophyReward));
        Assert.Equal(ScreenNumbers.HomeBase, rig.Pager.currentScreen);
        Assert.True(home.isActiveAndEnabled);
        Assert.Equal("1040", home.CurrencyTexts[0]!.text);
        Assert.All(Cm.ChestModels, m => Assert.False(m.activeSelf));
    }

    /// <summary>
    /// Both entries get the same answer and function name; only the handler that is called differs.
    /// </summary>
    [Theory]
    [InlineData("quest")]
    [InlineData("trophy bonus")]
    public void TheQuestAndTheTrophyBonusHandTheirEpicChestToTheRevealToo(string entry)
    {
        rig.Open("0|0|0|0");
        rig.Pager.GoToScreen(ScreenNumbers.HomeBase);
        ChestRig.Run(1.5f);
        var home = rig.Hub.BaseManager!.GetComponent<BaseManager>()!;
        var result = new CloudCallResult { FunctionName = "ClaimQuestReward", FunctionResult = EpicAnswer };
        if (entry == "quest")
        {
            home.CurrQuestId = 0;
            home.OnQuestRewardClaimed(result);
        }
        else
        {
            home.OnGotEpicChestReward(result);
        }
        ChestRig.Run(1f);
        Assert.True(Cm.isOpening && Cm.isUnlockingEpicChest);
        Assert.Same(Cm.ChestModels[ChestManager.EpicTroopModel], Cm.CurrentOpenChest);

        // A refused claim opens nothing.
        Cm.ExitOpenChest();
        // The first reveal is closed beforehand, since isOpening would otherwise still be true
        // from it and hide whether the refused claim opened anything.
        home.OnGotEpicChestReward(new CloudCallResult { FunctionResult = """{"Status": "!!"}""" });
        Assert.False(Cm.isOpening);
    }

    /// <summary>
    /// The answer says type 5 in each case, so it is the catalog argument that picks the model.
    /// Catalog 5 gives the troop model; 4 gives the building model, and so does 1.
    /// </summary>
    [Theory]
    [InlineData(4, ChestManager.EpicBuildModel)]
    [InlineData(5, ChestManager.EpicTroopModel)]
    [InlineData(1, ChestManager.EpicBuildModel)]
    public void TheEntryOpensTheEpicModelOfTheCatalog(int catalog, int model)
    {
        rig.Open("0|0|0|0");
        Cm.OpenEpicChest(new CloudCallResult { FunctionResult = EpicAnswer }, catalog);
        Assert.Same(Cm.ChestModels[model], Cm.CurrentOpenChest);
        Assert.True(Cm.isOpening);
    }

    /// <summary>
    /// Half a second in, no reward has been shown yet, but the server has already paid. Coins and
    /// inventory must therefore come from the answer and not from the rewards seen.
    /// </summary>
    [Fact]
    public void LeavingTheScreenDuringAnOpeningStillAppliesWhatTheServerPaid()
    {
        rig.Open("0|0|0|0");
        Cm.OpenEpicChest(new CloudCallResult { FunctionResult = EpicAnswer }, 5);
        ChestRig.Run(0.5f);
        rig.Pager.GoToScreen(ScreenNumbers.Shop);
        ChestRig.Run(1.5f);
        Assert.False(Cm.isOpening);
        Assert.Equal(1040, GameManager.Coins);
        Assert.Equal(14, ItemNumbers.Int(GameManager.UserInventory.Single(i => i.ItemInstanceId == "t1"), "upg"));
        Assert.False(rig.Hub.PodiumCam!.activeSelf);
        Assert.True(rig.Pager.isInteractable);
        // A timer left behind by the chest or a reward card would still fire after the reveal has
        // closed.
        Assert.DoesNotContain(Runtime.Current.Timers.Pending, t => t.Owner is Chest or RewardCard);
    }
}
