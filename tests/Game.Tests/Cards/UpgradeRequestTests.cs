/*
 * Checks the path from a selected card to the upgrade call and back. A test fills the static
 * player state through the rig, selects something with ShowInfo, calls Upgrade, and reads either
 * the recorded backend calls or, after one frame, the panels, coins and items that the answer left
 * behind. The scripted answer carries a whole inventory, and success is judged by the item's level
 * in it against the level held before. GameManager and Loader are static, so each test sets its
 * coins and answer before it calls Upgrade.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Session;
using Loader = CoreIsles.Game.Base.Loader;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>The upgrade button: which function it calls with what, and what it makes of the answer.</summary>
public sealed class UpgradeRequestTests : IDisposable
{
    private readonly CardsRig rig = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so this inventory is the start of each one. Troop
    /// 1 at level 4 is the item most tests upgrade, and its cost of 2500 recurs in them as the
    /// amount of coins.
    /// </summary>
    public UpgradeRequestTests()
    {
        rig.Own(CardsRig.Building(1, level: 4), CardsRig.Building(5, level: 3, upg: 32), CardsRig.Building(2, upg: 20),
            CardsRig.Troop(1, level: 4, upg: 44), CardsRig.Troop(2));
        GameManager.UserStatistics.Add(new PlayerStatistic { StatisticName = "Trophies", Value = 700 });
        GameManager.UserTroopData = "1|2|0|0|0";
    }

    public void Dispose() => rig.Dispose();

    public static TheoryData<string, int, int, string?, string, int> Selections => new()
    {
        // panel type, catalog id, level shown, function, parameters, cost from the player's own table
        { "core", 1, 4, "UpgradeCore", """{"ItemId":1,"BuildClass":"0"}""", 5000 },
        { "wall", 5, 1, "UpgradeBuilding", """{"ItemId":5,"BuildClass":"D"}""", 1600 },
        { "troop", 1, 4, "UpgradeTroop", """{"TroopId":1,"TroopClass":"A"}""", 2500 },
        { "base", 1, 1, null, "", 0 },
    };

    /// <summary>
    /// Only the wall uses the shown level: it gets a fresh item at level 1 while the inventory
    /// holds building 5 at level 3, so the panel's item and the owned one differ. The core and the
    /// troop come from the loaded player data, and the default case passes null because a base has
    /// no card.
    /// </summary>
    private void ShowSelection(string kind, int id, int shownLevel)
    {
        switch (kind)
        {
            case "core": rig.Info.ShowInfo(0, rig.Loader.UserCoreData); break;
            case "wall": rig.Info.ShowInfo(0, CardsRig.Building(id, shownLevel, upg: 200)); break;
            case "troop": rig.Info.ShowInfo(1, Loader.UserTroops[id]); break;
            default: rig.Info.ShowInfo(2, null); break;
        }
    }

    /// <summary>
    /// The coins equal the cost exactly, which pins the lower edge: 5000 coins are enough for a
    /// cost of 5000. The call is recorded during Upgrade itself, so no frame is run before the
    /// check. The base row has no function and must send nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Selections))]
    public void EachSelectionGoesToItsFunctionWhenTheCoinsCoverTheCost(string kind, int id, int shownLevel, string? function,
        string parameters, int cost)
    {
        GameManager.Coins = cost;
        ShowSelection(kind, id, shownLevel);
        rig.Info.Upgrade();
        if (function == null)
        {
            Assert.Empty(rig.Backend.Calls);
            return;
        }
        Assert.Equal((function, parameters), rig.Backend.Calls.Single());
        Assert.Equal(cost, rig.Info.UpgradeCost);
    }

    /// <summary>
    /// The other side of the same edge: with a cost of 5000 the player holds 4999, and the refusal
    /// happens before anything reaches the backend.
    /// </summary>
    [Theory]
    [MemberData(nameof(Selections))]
    public void OneCoinShortSendsNothingAndSaysSo(string kind, int id, int shownLevel, string? function, string parameters, int cost)
    {
        // The base row has no cost to fall short of, so there is no message to expect.
        if (function == null) return;
        GameManager.Coins = cost - 1;
        ShowSelection(kind, id, shownLevel);
        rig.Info.Upgrade();
        Assert.Empty(rig.Backend.Calls);
        Assert.Equal(("UPGRADE", "Not enough coins!"), (GameManager.NotificationTitle, GameManager.NotificationDescription));
        Assert.True(CardsRig.Shown(rig.Hub.ErrorNotificationObject));
        // The shared data hands six values to each theory, so the signature must take this one;
        // the discard marks it as deliberately unused.
        _ = parameters;
    }

    /// <summary>
    /// Catalog "1" splits by id: 1 is the core and the higher ids tried here go to the building
    /// function. Id 0 has no route even in a known catalog, and neither has catalog "3" or an empty
    /// one.
    /// </summary>
    [Theory]
    [InlineData("1", 1, "UpgradeCore")]
    [InlineData("1", 5, "UpgradeBuilding")]
    [InlineData("1", 31, "UpgradeBuilding")]
    [InlineData("2", 1, "UpgradeTroop")]
    [InlineData("3", 1, null)]
    [InlineData("1", 0, null)]
    [InlineData("2", 0, null)]
    [InlineData("", 0, null)]
    public void TheRouteDependsOnTheCatalogAndTheId(string catalog, int id, string? function) =>
        Assert.Equal(function, InfoManager.UpgradeFunction(catalog, id));

    /// <summary>Answers every upgrade with the inventory in which troop 1 has <paramref name="answeredLevel"/>.</summary>
    private void AnswerTroopAt(int answeredLevel, bool withItem = true) =>
        rig.Backend.Answer = (_, _) =>
        {
            // ToList makes a new list when the call arrives, so swapping an entry below leaves the
            // player's own list at the old level until the client applies the answer.
            var inventory = GameManager.UserInventory.Where(i => withItem || !(i.CatalogVersion == "2" && i.ItemId == "1")).ToList();
            if (withItem)
            {
                var index = inventory.FindIndex(i => i.CatalogVersion == "2" && i.ItemId == "1");
                inventory[index] = CardsRig.Troop(1, answeredLevel);
            }
            // ItemLvl repeats the answered level even when the item was removed, so the failure in
            // that case has to come from the inventory and not from this number.
            return BackendJson.Write(new InfoManager.UpgradeResult { ItemId = 1, ItemLvl = answeredLevel, Inventory = inventory });
        };

    /// <summary>
    /// The player starts with exactly the cost, so a success leaves 2500 - 2500 = 0. Levels 4 and 3
    /// are both failures against the held level 4, and the item then stays at 4, even where the
    /// answer says 3.
    /// </summary>
    [Theory]
    [InlineData(5, true, 0)]      // the level rose: the cost is taken, the result shows
    [InlineData(4, false, 2500)]  // unchanged: nothing was spent
    [InlineData(3, false, 2500)]  // lower: a failure, shown as one
    public void CoinsAreTakenOnlyWhenTheAnswerShowsTheLevelRose(int answeredLevel, bool success, int coinsAfter)
    {
        GameManager.Coins = 2500;
        AnswerTroopAt(answeredLevel);
        rig.Info.ShowInfo(1, Loader.UserTroops[1]);
        rig.Info.Upgrade();
        CardsRig.Frames(1);

        Assert.Equal(coinsAfter, GameManager.Coins);
        Assert.Equal(success, CardsRig.Shown(rig.Upgrades.UpgradePanel));
        Assert.Equal(!success, CardsRig.Shown(rig.Upgrades.UpgradeFailedPanel));
        Assert.False(CardsRig.Shown(rig.Info.InfoPanel));
        Assert.Equal(success ? answeredLevel : 4, CardData.Int(Loader.UserTroops[1], "lvl"));
        // Last matches the rule that the last of several matching items counts.
        Assert.Equal(success ? answeredLevel : 4, CardData.Int(GameManager.UserInventory.Last(i => i.CatalogVersion == "2" && i.ItemId == "1"), "lvl"));
    }

    [Fact]
    public void AnAnswerWithoutTheItemIsAFailureThatCostsNothing()
    {
        GameManager.Coins = 2500;
        AnswerTroopAt(5, withItem: false);
        rig.Info.ShowInfo(1, Loader.UserTroops[1]);
        rig.Info.Upgrade();
        CardsRig.Frames(1);
        Assert.Equal(2500, GameManager.Coins);
        Assert.True(CardsRig.Shown(rig.Upgrades.UpgradeFailedPanel));
    }

    /// <summary>
    /// A null answer makes the backend reply with an error. Unlike an answer without a level gain,
    /// this leaves the info panel open, and Pending is cleared so that no request is still marked
    /// as out.
    /// </summary>
    [Fact]
    public void ABackendErrorShowsItsMessageAndKeepsThePanelAndTheCoins()
    {
        GameManager.Coins = 2500;
        rig.Backend.Answer = (_, _) => null;
        rig.Info.ShowInfo(1, Loader.UserTroops[1]);
        rig.Info.Upgrade();
        CardsRig.Frames(1);
        Assert.Equal(2500, GameManager.Coins);
        Assert.True(CardsRig.Shown(rig.Info.InfoPanel));
        Assert.True(CardsRig.Shown(rig.Hub.HomeErrorPanel));
        Assert.Equal("Upgrade server down", rig.Hub.HomeErrorText!.GetComponent<Engine.UI.Text>()!.text);
        Assert.Null(rig.Info.Pending);
    }

    [Fact]
    public void OneUpgradeIsOutAtATimeAndItsAnswerIsMatchedToTheItemItWasSentFor()
    {
        // Far more coins than one upgrade costs, so a missing second call can't be explained by a
        // lack of coins.
        GameManager.Coins = 100000;
        AnswerTroopAt(5);
        // The answer is kept back until Release, which leaves the first request out while the
        // button is pressed twice more, the last time with a building selected.
        rig.Backend.Hold = true;
        rig.Info.ShowInfo(1, Loader.UserTroops[1]);
        rig.Info.Upgrade();
        rig.Info.Upgrade();
        // Meanwhile the panel shows a building.
        rig.Info.ShowInfo(0, Loader.UserBuildingsData[2]);
        rig.Info.Upgrade();
        Assert.Single(rig.Backend.Calls);

        rig.Backend.Release();
        CardsRig.Frames(1);
        // Only the troop's 2500 is taken, and the result names troop 1, although building 2 is the
        // selection when the answer arrives.
        Assert.Equal(100000 - 2500, GameManager.Coins);
        Assert.Equal("1", rig.Upgrades.OldItem!.ItemId);
        Assert.Equal("2", rig.Upgrades.OldItem.CatalogVersion);
        Assert.True(CardsRig.Shown(rig.Upgrades.UpgradePanel));
    }

    [Fact]
    public void TheLastOfSeveralMatchingItemsIsTheOneCompared()
    {
        GameManager.Coins = 2500;
        // The decoy comes first, so the player's last troop 1 is still the level 4 one. Taking the
        // first match on either side would turn the rise from 4 to 5 into a fall: 9 to 5 with the
        // wrong old item, or 4 to 2 with the wrong new one.
        GameManager.UserInventory.Insert(0, CardsRig.Troop(1, level: 9));
        rig.Backend.Answer = (_, _) => BackendJson.Write(new InfoManager.UpgradeResult
        {
            ItemId = 1,
            ItemLvl = 5,
            Inventory = new() { CardsRig.Troop(1, level: 2), CardsRig.Troop(1, level: 5) },
        });
        rig.Info.ShowInfo(1, Loader.UserTroops[1]);
        rig.Info.Upgrade();
        CardsRig.Frames(1);
        Assert.True(CardsRig.Shown(rig.Upgrades.UpgradePanel));
        Assert.Equal("4", rig.Upgrades.OldItem!.CustomData["lvl"]);
        Assert.Equal("5", rig.Upgrades.UpgradedItem!.CustomData["lvl"]);
    }
}
