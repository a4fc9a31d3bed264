/*
 * Exercises the panel that follows a successful upgrade. Most tests hand an old and an upgraded
 * item straight to UpgradeSuccess, then read the rows, texts and badge it filled in. The gains are
 * counted up by a repeating timer, which a helper replaces with direct calls so that the steps can
 * be numbered; the exit button appears when the count is over. The last tests take the full route
 * from selecting a troop to ResetUpgPanel, because where the player lands depends on the screen
 * and edit mode the request was made in.
 */
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Session;
using Loader = CoreIsles.Game.Base.Loader;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>The upgrade result panel: its rows, the counting of the gains, its badge, its air-drop line and the way back.</summary>
public sealed class UpgradeResultTests : IDisposable
{
    private readonly CardsRig rig = new();

    public void Dispose() => rig.Dispose();

    private UpgradeManager Panel => rig.Upgrades;

    /// <summary>
    /// Changes the item it is given and returns the same object, so pass it a freshly built item
    /// and not one that other data shares.
    /// </summary>
    private static InventoryItem With(InventoryItem item, params (string Key, int Value)[] values)
    {
        foreach (var (key, value) in values) item.CustomData[key] = CardsRig.S(value);
        return item;
    }

    /// <summary>
    /// A row keeps its texts by child position: child 1 holds the old value and child 2 the gain.
    /// Reordering the children breaks both readers.
    /// </summary>
    private string Gain(int row) => Panel.PointVariables[row].transform.GetChild(2).gameObject.GetComponent<Text>()!.text;

    private string Old(int row) => Panel.PointVariables[row].transform.GetChild(1).gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// Row numbers come out in ascending order, so expected rows have to be sorted before they are
    /// compared.
    /// </summary>
    private int[] ShownRows() => Enumerable.Range(0, 10).Where(r => Panel.PointVariables[r].activeSelf).ToArray();

    /// <summary>Counting steps by hand until the exit button shows; the steps taken.</summary>
    private int CountToTheEnd()
    {
        // Without this the running timer could add steps of its own whenever a frame runs, and the
        // number returned would no longer be the full count.
        Panel.CancelInvoke(nameof(UpgradeManager.Counter));
        var steps = 0;
        // The limit ends the loop if the exit button never shows; the test then fails on the count
        // instead of hanging.
        while (!Panel.ExitUpgradeButton!.activeSelf && steps < 10000)
        {
            Panel.Counter();
            steps++;
        }
        return steps;
    }

    /// <summary>
    /// The last number is the largest gain plus one, since one more step finds nothing left to
    /// count and shows the exit button. The troop gains 40, 20 and 0, which gives 41; the core
    /// gains 400, 100 and 1000, which gives 1001. The trap's damage falls by 8 and its range grows
    /// by 3, so it takes 4 steps. With no gain a single step is enough.
    /// </summary>
    public static TheoryData<string, InventoryItem, InventoryItem, int[], int> Kinds => new()
    {
        { "troop", With(CardsRig.Troop(1, 2), ("hit", 305), ("dam", 2790), ("range", 10)), With(CardsRig.Troop(1, 3), ("hit", 345), ("dam", 2810), ("range", 10)), new[] { 0, 1, 5 }, 41 },
        { "core", With(CardsRig.Building(1, 1), ("hit", 2000), ("mine", 100), ("cap", 1000)), With(CardsRig.Building(1, 2), ("hit", 2400), ("mine", 200), ("cap", 2000)), new[] { 0, 3, 4 }, 1001 },
        { "wall", With(CardsRig.Building(5, 1), ("shield", 400)), With(CardsRig.Building(5, 2), ("shield", 480)), new[] { 2 }, 81 },
        { "guard", With(CardsRig.Building(7, 1), ("hit", 900)), With(CardsRig.Building(7, 2), ("hit", 960)), new[] { 0 }, 61 },
        { "trap, damage fell", With(CardsRig.Building(8, 1), ("dam", 308), ("range", 30)), With(CardsRig.Building(8, 2), ("dam", 300), ("range", 33)), new[] { 1, 5 }, 4 },
        { "nothing grew", With(CardsRig.Troop(3, 2), ("hit", 315), ("dam", 2970), ("range", 10)), With(CardsRig.Troop(3, 3), ("hit", 315), ("dam", 2970), ("range", 10)), new[] { 0, 1, 5 }, 1 },
        { "air drop 14", With(CardsRig.Troop(14, 3), ("range", 40)), With(CardsRig.Troop(14, 4), ("range", 40)), new[] { 7, 5 }, 2 },
        { "air drop 23", With(CardsRig.Troop(23, 1), ("dam", 300), ("range", 40)), With(CardsRig.Troop(23, 2), ("dam", 320), ("range", 40)), new[] { 1, 5 }, 21 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindShowsItsRowsAndCountsAsLongAsItsLargestGain(string kind, InventoryItem old, InventoryItem upgraded, int[] rows, int steps)
    {
        Panel.UpgradeSuccess(old, upgraded);
        Assert.Equal(rows.OrderBy(r => r), ShownRows());
        // The old values are on show before any counting, also for a stat that will not grow.
        foreach (var stat in UpgradeStat.Of(old.CatalogVersion, old.ItemClass, CardData.Id(old)))
            Assert.Equal(old.CustomData[stat.Key], Old(stat.Row));

        // The kind is passed as the failure message, so a wrong count names its row of data.
        Assert.True(steps == CountToTheEnd(), kind);
        foreach (var stat in UpgradeStat.Of(old.CatalogVersion, old.ItemClass, CardData.Id(old)))
        {
            var gain = CardData.Int(upgraded, stat.Key) - CardData.Int(old, stat.Key);
            // A stat that stayed or fell is never counted.
            Assert.Equal(gain > 0 ? "+" + gain : "", Gain(stat.Row));
        }
    }

    /// <summary>
    /// A gain of 10 needs 11 steps, yet it is finished after four frames of 0.05, so several steps
    /// must fit into one frame. The first frame still shows no gain, and the timer has to be
    /// cancelled at the end or it would go on calling Counter.
    /// </summary>
    [Fact]
    public void TheTimerCountsUntilTheExitButtonAndThenStops()
    {
        Panel.UpgradeSuccess(With(CardsRig.Troop(1, 2), ("hit", 305)), With(CardsRig.Troop(1, 3), ("hit", 315)));
        CardsRig.Frames(1, 0.05f);
        Assert.Equal("", Gain(0));
        CardsRig.Frames(3, 0.05f);
        Assert.Equal("+10", Gain(0));
        Assert.True(Panel.ExitUpgradeButton!.activeSelf);
        Assert.False(Panel.IsInvoking(nameof(UpgradeManager.Counter)));
    }

    /// <summary>
    /// The second badge belongs to level 10; reaching level 4 keeps the first. The new level
    /// decides, not the old one.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(9, 10, 1)]
    public void TheLevelBadgeMarksTheCap(int from, int to, int badge)
    {
        Panel.UpgradeSuccess(CardsRig.Building(1, from), CardsRig.Building(1, to));
        Assert.Same(CardArt.ResultBadges[badge], Panel.LevelBadge!.sprite);
        Assert.Equal(CardsRig.S(to), Panel.CardLevelText!.text);
    }

    /// <summary>
    /// The old item has 30 points, so the text can only come from the upgraded one. The need
    /// depends on the building and its new level: 24 for building 5 at level 2, 32 for building 3
    /// at level 3. Building 1 has no need to show, so its points stand alone.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 10, "10/24")]
    [InlineData(1, 2, 0, "0")]
    [InlineData(3, 3, 0, "0/32")]
    public void TheResultCardShowsThePointsLeftAgainstTheNextNeed(int id, int to, int left, string text)
    {
        Panel.UpgradeSuccess(CardsRig.Building(id, to - 1, 30), CardsRig.Building(id, to, left));
        Assert.Equal(text, Panel.ItemUpgPoints!.text);
    }

    /// <summary>
    /// The line follows the new level: troop 14 gives 5 s on reaching level 4 and 7 s on reaching
    /// level 7. It is read after the count has ended. Troop 4 has no such line, and its text must
    /// be empty.
    /// </summary>
    [Theory]
    [InlineData(14, 3, 4, "RAGE TIME: 5 s")]
    [InlineData(14, 6, 7, "RAGE TIME: 7 s")]
    [InlineData(7, 5, 6, "HEAL TIME: 6 s")]
    [InlineData(18, 8, 9, "CLONE TIME: 9 s")]
    [InlineData(25, 1, 2, "VANISH TIME: 5 s")]
    [InlineData(35, 2, 3, "NUMBER OF TROOPS: 5")]
    [InlineData(17, 7, 8, "NUMBER OF TROOPS: 8")]
    [InlineData(4, 1, 2, "")]
    public void AnAirDropShowsItsTimeOrCountLine(int id, int from, int to, string line)
    {
        Panel.UpgradeSuccess(CardsRig.Troop(id, from), CardsRig.Troop(id, to));
        CountToTheEnd();
        Assert.Equal(line, Panel.AttackTimeText!.text);
    }

    /// <summary>
    /// Building 5 is held in WallsData as a single item and has no entry in the building
    /// dictionary, so storing the upgraded item by id there would leave the wall at level 1.
    /// </summary>
    [Fact]
    public void AnUpgradedWallReplacesTheWallsItemAndNoBuildingEntry()
    {
        rig.Own(CardsRig.Building(5, 1));
        Panel.UpgradeSuccess(CardsRig.Building(5, 1), CardsRig.Building(5, 2));
        Assert.Equal("2", Loader.WallsData.CustomData["lvl"]);
        Assert.False(Loader.UserBuildingsData.ContainsKey(5));
    }

    /// <summary>An upgrade of troop 1 asked from <paramref name="screen"/>, answered with level 2, counted and left.</summary>
    private void UpgradeAndLeave(int screen, bool editor = false)
    {
        rig.Own(CardsRig.Troop(1, upg: 20), CardsRig.Troop(2));
        // Troop 1 is left out of this list, and the army page test then looks for it among the
        // found cards.
        GameManager.UserTroopData = "2|0|0|0|0";
        GameManager.Coins = 400;
        rig.Backend.Answer = (_, _) => BackendJson.Write(new InfoManager.UpgradeResult
            { ItemId = 1, ItemLvl = 2, Inventory = new() { CardsRig.Troop(1, level: 2), CardsRig.Troop(2) } });
        // The screen and the edit mode must be set before Upgrade, since the way back depends on
        // them.
        rig.Open(screen);
        rig.Hub.isEditMode = editor;
        rig.Info.ShowInfo(1, Loader.UserTroops[1]);
        rig.Info.Upgrade();
        CardsRig.Frames(1);
        // The count is run to its end first, because the exit button that leads to ResetUpgPanel
        // shows only then.
        CountToTheEnd();
        Panel.ResetUpgPanel();
    }

    /// <summary>
    /// The found card reads level 2, so the page is rebuilt from the upgraded data and not merely
    /// shown again.
    /// </summary>
    [Fact]
    public void LeavingTheResultOfAnArmyPageUpgradeOpensThatPageAgain()
    {
        UpgradeAndLeave(1);
        Assert.False(CardsRig.Shown(Panel.UpgradePanel));
        Assert.Equal("2", rig.Troops.FoundCards[1]!.LevelText!.text);
        Assert.False(rig.Loader.HomeParent!.activeSelf);
    }

    /// <summary>
    /// HomeParent is switched on beforehand so that its staying active means something. The empty
    /// FoundCards shows that the troop page was not built on the way.
    /// </summary>
    [Fact]
    public void LeavingTheResultOfAnUpgradeFromTheHomeScreenStaysOnIt()
    {
        rig.Loader.HomeParent!.SetActive(true);
        UpgradeAndLeave(3);
        Assert.True(rig.Loader.HomeParent.activeSelf);
        Assert.Equal(3, rig.Pager.currentScreen);
        Assert.Empty(rig.Troops.FoundCards);
    }

    /// <summary>
    /// The screen number is the same 3 as for home, so only isEditMode tells the two apart. The
    /// upgraded troop must be stored here too, although no page is reopened.
    /// </summary>
    [Fact]
    public void LeavingTheResultOfAnUpgradeFromTheLayoutEditorStaysInTheEditor()
    {
        rig.Loader.HomeParent!.SetActive(true);
        UpgradeAndLeave(3, editor: true);
        Assert.Equal(UpgradeOrigin.Editor, Panel.ReturnTo);
        Assert.True(rig.Loader.HomeParent.activeSelf);
        Assert.Empty(rig.Troops.FoundCards);
        Assert.Equal("2", Loader.UserTroops[1].CustomData["lvl"]);
    }
}
