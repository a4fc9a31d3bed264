/*
 * Feeds items to the information panel and reads back its blocks, bars, texts and upgrade button.
 * ShowInfo takes a kind first: 0 for a building, 1 for a troop, 2 for the home base, which is read
 * from the loader's active island. Most tests use the home panel from the rig; one uses the visit
 * panel, which measures progress by the visited player's statistics. Calls to Upgrade are judged
 * by whether the scripted backend received anything.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Session;
using BaseIsland = CoreIsles.Game.Base.Base;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>The information panel's views: buildings by class, troops, the base, and the upgrade button's state.</summary>
public sealed class InfoPanelTests : IDisposable
{
    private readonly CardsRig rig = new();

    public void Dispose() => rig.Dispose();

    private InfoManager Info => rig.Info;

    /// <summary>
    /// Each line of a block is a child whose own first child carries the text, so reordering these
    /// children breaks the lookup.
    /// </summary>
    private static string Line(GameObject block, int line) => block.transform.GetChild(line).GetChild(0).gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// A bar keeps its fill image at child 0 and its text at child 2.
    /// </summary>
    private string BarText(int bar) => Info.Bars[bar].transform.GetChild(2).gameObject.GetComponent<Text>()!.text;

    private float BarFill(int bar) => Info.Bars[bar].transform.GetChild(0).gameObject.GetComponent<Image>()!.fillAmount;

    private int[] ShownBars() => Enumerable.Range(0, 8).Where(b => Info.Bars[b].activeSelf).ToArray();

    /// <summary>
    /// Art numbers go up by one for every third id: (7 - 4) / 3 is 1 and (31 - 4) / 3 is 9. Ids off
    /// that step, such as 8, and ids outside the range, such as 4 and 32, give 0.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(10, 2)]
    [InlineData(19, 5)]
    [InlineData(31, 9)]
    [InlineData(8, 0)]
    [InlineData(32, 0)]
    [InlineData(4, 0)]
    public void GuardArtFollowsTheGuardId(int id, int art) => Assert.Equal(art, InfoManager.GuardArt(id));

    [Fact]
    public void ACoreShowsItsMiningLinesHitAndCapacityAndItsTrophyProgress()
    {
        GameManager.DataBlocks = 321;
        GameManager.UserStatistics.Add(new PlayerStatistic { StatisticName = "Trophies", Value = 10 });
        GameManager.UserStatistics.Add(new PlayerStatistic { StatisticName = "Trophies", Value = 350 });
        var core = CardsRig.Building(1, level: 3);
        rig.Own(core);
        Info.ShowInfo(0, core);

        Assert.Equal("CORE: LVL 3", Info.TitleText!.text);
        Assert.Equal("100/hr", Line(Info.BuildingTypes[0], 0));
        Assert.Equal("321", Line(Info.BuildingTypes[0], 1));
        Assert.Equal(new[] { 0, 2 }, ShownBars());
        // The expected fill is 1000 / 100000, or 0.01.
        Assert.Equal(1000f / (100 * 1000), BarFill(2), 4);
        // The last "Trophies" entry, exactly the need of level 3: ready.
        Assert.Equal("350/350", Info.UpgradePointsTypes[0].transform.GetChild(0).gameObject.GetComponent<Text>()!.text);
        Assert.True(Info.UpgradeButton!.interactable);
        Assert.Equal(Color.magenta, Info.UpgradeBar!.color);
        Assert.Equal("3200", Info.UpgradeCostText!.text);
    }

    [Fact]
    public void ACoreWithoutATrophiesStatisticIsNotReady()
    {
        var core = CardsRig.Building(1, level: 1);
        rig.Own(core);
        Info.ShowInfo(0, core);
        // Without the statistic the count is taken as 0, against the 50 trophies that level 1
        // needs.
        Assert.Equal("0/50", Info.UpgradePointsTypes[0].transform.GetChild(0).gameObject.GetComponent<Text>()!.text);
        Assert.False(Info.UpgradeButton!.interactable);
    }

    /// <summary>
    /// Each row gives the block, the bars and up to three lines expected for one building class. A
    /// null means that line is not checked.
    /// </summary>
    [Theory]
    [InlineData(2, 1, new[] { 0, 1 }, "Shoot", "70 units", "Ground")]
    [InlineData(7, 2, new[] { 0, 1 }, "Sentinel", "80", "Gate")]
    [InlineData(8, 3, new[] { 1 }, "Ground", "30 units", "Explode")]
    [InlineData(5, 4, new[] { 3 }, "Energy", null, null)]
    public void EachBuildingClassShowsItsBlockAndBars(int id, int block, int[] bars, string line0, string? line1, string? last)
    {
        var item = CardsRig.Building(id);
        rig.Own(item);
        Info.ShowInfo(0, item);
        Assert.Equal(block, Info.BuildingTypes.FindIndex(b => b.activeSelf));
        Assert.Single(Info.BuildingTypes, b => b.activeSelf);
        Assert.Equal(bars, ShownBars());
        var lines = Info.BuildingTypes[block];
        Assert.Equal(line0, Line(lines, 0));
        if (line1 != null) Assert.Equal(line1, Line(lines, 1));
        // The last line is found from the child count, because the blocks differ in length.
        if (last != null) Assert.Equal(last, Line(lines, lines.transform.childCount - 1));
    }

    /// <summary>
    /// Bars 6 and 7 show a time that never drops below five seconds, so level 3 reads 5s and level
    /// 8 reads 8s. Bar 5 shows the plain level, so level 4 reads 4. The fill is the number over
    /// ten.
    /// </summary>
    [Theory]
    [InlineData(18, 3, 6, "5s", 0.5f)]
    [InlineData(18, 8, 6, "8s", 0.8f)]
    [InlineData(25, 6, 7, "6s", 0.6f)]
    [InlineData(14, 4, 5, "4", 0.4f)]
    public void AnAirDropShowsItsTimeOrLevelBar(int id, int level, int bar, string text, float fill)
    {
        Info.ShowInfo(1, CardsRig.Troop(id, level));
        Assert.Equal(new[] { bar }, ShownBars());
        Assert.Equal(text, BarText(bar));
        Assert.Equal(fill, BarFill(bar), 4);
        Assert.Equal("AIRDROP", Line(Info.TroopTypes[2], 0));
    }

    [Fact]
    public void ATroopAtLevelTenWithItsPointsShowsTheMaxMarkAndOffersNoUpgrade()
    {
        var troop = CardsRig.Troop(1, level: 10, upg: 200);
        rig.Own(troop);
        Info.ShowInfo(1, troop);
        Assert.True(Info.MaxUpgReachedObj!.activeSelf);
        // The maximum mark takes the place of the points block, while the cost text is still
        // filled in.
        Assert.False(Info.UpgradePointsTypes[1].activeSelf);
        Assert.False(Info.UpgradeButton!.interactable);
        Assert.Equal("12100", Info.UpgradeCostText!.text);

        // The next view starts afresh: no max mark, the bar's own colour.
        var other = CardsRig.Troop(2, level: 1);
        rig.Own(other);
        Info.ShowInfo(1, other);
        Assert.False(Info.MaxUpgReachedObj.activeSelf);
        Assert.NotEqual(Color.magenta, Info.UpgradeBar!.color);
    }

    [Fact]
    public void AnUnknownBuildingClassSelectsNothingAndOffersNoUpgrade()
    {
        // Coins and a ready troop are set up first, so that a selection left over from the troop
        // would let Upgrade send a call.
        GameManager.Coins = 100000;
        var troop = CardsRig.Troop(1, upg: 20);
        rig.Own(troop);
        Info.ShowInfo(1, troop);
        // Class "Q" matches no building class, so this view must also clear the earlier selection.
        Info.ShowInfo(0, new InventoryItem { ItemId = "2", CatalogVersion = "1", ItemClass = "Q", DisplayName = "Odd" });
        Assert.False(Info.UpgradeButton!.gameObject.activeSelf);
        Info.Upgrade();
        Assert.Empty(rig.Backend.Calls);
    }

    [Fact]
    public void AnItemMissingKeysAndTagsShowsNeutralValuesAndLogsThem()
    {
        // The item has no custom data and its catalog entry loses its tags, so level, text and bar
        // fall back to 0 or empty, and the log notes it under the CARD prefix.
        var bare = new InventoryItem { ItemId = "2", CatalogVersion = "1", ItemClass = "A", DisplayName = "Bare" };
        rig.Hub.BuildCatalog[2].Tags.Clear();
        Info.ShowInfo(0, bare);
        Assert.Equal("Bare: LVL 0", Info.TitleText!.text);
        Assert.Equal("", Line(Info.BuildingTypes[1], 0));
        Assert.Equal("0", BarText(0));
        Assert.True(rig.LinesStarting("CARD ") > 0);
    }

    [Fact]
    public void TheHomePanelDuringAVisitEvaluatesNoProgressAndOffersNoUpgrade()
    {
        // 20 points are exactly what level 1 needs, so the button is enabled until the visit
        // begins.
        var troop = CardsRig.Troop(1, upg: 20);
        rig.Own(troop);
        Info.ShowInfo(1, troop);
        Assert.True(Info.UpgradeButton!.interactable);
        GameManager.isVisiting = true;
        Info.ShowInfo(1, troop);
        // During a visit the home panel keeps its button visible but disabled, unlike the visit
        // panel, which hides it.
        Assert.True(Info.UpgradeButton.gameObject.activeSelf);
        Assert.False(Info.UpgradeButton.interactable);
    }

    [Fact]
    public void TheVisitInstanceNeverOffersAnUpgradeAndMeasuresTheVisitedCoreByTheVisitedTrophies()
    {
        // The instance the visit screen finds published under its name.
        var visit = rig.Ctx.Get("VisitInfoManager").GetComponent<InfoManager>()!;
        Assert.True(visit.isVisitInfo && !visit.isHomeInfo);
        // 75 trophies exceed the 50 needed at level 1, so the bar must stop at 1. The home
        // statistics are left unset, so the value has to come from the visited player.
        GameManager.VisitUserStatistics.Add(new PlayerStatistic { StatisticName = "Trophies", Value = 75 });
        visit.ShowInfo(0, CardsRig.Building(1, level: 1));
        Assert.False(visit.UpgradeButton!.gameObject.activeSelf);
        Assert.Equal(1f, visit.UpgradeBar!.fillAmount);
        visit.ShowInfo(0, CardsRig.Building(2, level: 1, upg: 10));
        Assert.False(visit.UpgradeButton.gameObject.activeSelf);
        // Other buildings go by their own points: 10 of the 20 needed at level 1 is half.
        Assert.Equal(0.5f, visit.UpgradeBar.fillAmount, 4);
    }

    /// <summary>
    /// Half fill at 300, 900 and 2700 bricks implies full values of 600, 1800 and 5400 for bases 1
    /// to 3. Base 4 has no such value here and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 300, 0.5f)]
    [InlineData(2, 900, 0.5f)]
    [InlineData(3, 2700, 0.5f)]
    [InlineData(4, 300, 0f)]
    public void TheBaseViewShowsTheHomeIsland(int baseId, int bricks, float fill)
    {
        var island = new GameObject("Island").AddComponent<BaseIsland>();
        island.BaseId = baseId;
        island.lvl = 2;
        island.BrickHitpoints = bricks;
        island.cost = 40;
        rig.Loader.UserActiveBase = island.gameObject;
        // The troop passed in does not show up: title, costs and selection come from the island.
        Info.ShowInfo(2, CardsRig.Troop(1));
        Assert.Equal("BASE: LVL 2", Info.TitleText!.text);
        Assert.Equal("BASE", Info.CardRankText!.text);
        Assert.Equal((baseId, "3"), (Info.SelectedItem, Info.SelectedCatalog));
        Assert.Equal(fill, Info.HitPointBar!.transform.GetChild(0).gameObject.GetComponent<Image>()!.fillAmount, 4);
        Assert.Equal(("40", "40", "0"), (Info.CostText!.text, Info.BrickCostText!.text, Info.GrassCostText!.text));
        Assert.False(Info.UpgradeButton!.gameObject.activeSelf);
        // The base view leaves nothing to upgrade, so even a direct call must not reach the
        // backend.
        Info.Upgrade();
        Assert.Empty(rig.Backend.Calls);
    }
}
