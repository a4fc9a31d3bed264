/*
 * Exercises the buildings page through a CardsRig built afresh for each test case, because xUnit
 * creates a new class instance per case. The constructor fills the loader's tables first; a test
 * then calls rig.Open(0), which loads the page from those tables, and reads the page's cards and
 * texts. Selection runs through shuffleId, a position in the in-use row, followed by
 * ShowBuildModel. Tables changed after an opening are followed by another Open before the page is
 * checked. Dispose hands the cleanup of shared static state to the rig.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Cards;
using Loader = CoreIsles.Game.Base.Loader;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>The buildings page: the in-use row and its order, the two card lists, the counters and the building view.</summary>
public sealed class BuildingsPageTests : IDisposable
{
    private readonly CardsRig rig = new();

    public BuildingsPageTests()
    {
        // Building 9 is left out on purpose: one test needs it not found at the first opening and
        // owned at the second.
        rig.Own(CardsRig.Building(1, level: 2), CardsRig.Building(2, upg: 5), CardsRig.Building(3), CardsRig.Building(8),
            CardsRig.Building(5, level: 3), CardsRig.Building(7));
        // Ids 3 and 2 appear twice, so the row test can tell one card per id from one card per
        // placement.
        Loader.UserBuildingsCount.AddRange(new[] { 3, 2, 3, 8, 2, 7 });
        Loader.SelectedUserWall = 5;
    }

    public void Dispose() => rig.Dispose();

    private BuildingsManager Page => rig.Buildings;

    private string Text(int i) => Page.InfoTexts[i].text;

    /// <summary>
    /// Turns a building id into its position in the row, since shuffleId holds positions and not
    /// ids. The page must be open and the id in the row, otherwise IndexOf gives -1.
    /// </summary>
    private void Select(int id)
    {
        Page.shuffleId = Page.BuildConfig.Keys.ToList().IndexOf(id);
        Page.ShowBuildModel();
    }

    [Fact]
    public void TheInUseRowHoldsTheCoreThenEachPlacedIdOnceInLayoutOrderThenTheWalls()
    {
        rig.Open(0);
        // Core 1 leads although the placed list lacks it; 3, 2, 3, 8, 2, 7 shrinks to 3, 2, 8, 7
        // by first appearance; wall 5 closes the row.
        Assert.Equal(new[] { 1, 3, 2, 8, 7, 5 }, Page.BuildConfig.Keys);
        Assert.All(Page.BuildConfig.Values, c => Assert.True(c.InUse && c.transform.localScale.X == 0.5f));
        Assert.True(Page.BuildConfig[1].SelectMarker!.activeSelf);
        Assert.Equal("Data Core", Text(0));
    }

    [Fact]
    public void FoundAndNotFoundStayApartAlsoForABuildingWonBetweenOpenings()
    {
        rig.Open(0);
        Assert.DoesNotContain(9, BuildingsManager.FoundCards.Keys);
        Assert.Contains(9, Page.NotFoundCards.Keys);
        rig.Own(CardsRig.Building(9));
        rig.Open(0);
        Assert.Contains(9, BuildingsManager.FoundCards.Keys);
        CardsRig.Frames(1);
        Assert.DoesNotContain(9, Page.NotFoundCards.Keys);
        Assert.Empty(BuildingsManager.FoundCards.Keys.Intersect(Page.NotFoundCards.Keys));
        // Together with the empty intersection above, the equal sum means no catalog building is
        // lost or listed twice.
        Assert.Equal(rig.Hub.BuildCatalog.Count, BuildingsManager.FoundCards.Count + Page.NotFoundCards.Count);
    }

    [Fact]
    public void WithNothingPlacedBothCountersReadZero()
    {
        rig.Open(0);
        Assert.Equal(("0", "0"), (Page.BuildingCountText!.text, Page.BuildCostText!.text));
    }

    [Fact]
    public void AKeptIndexPastTheLastCardSelectsNothingAndKeepsTheView()
    {
        rig.Open(0);
        // Position 5 is the wall, last of six cards. Once the placed list and the wall are
        // cleared, just the core at position 0 remains and the kept 5 points past the end.
        Page.shuffleId = 5;
        Page.ShowBuildModel();
        Assert.Equal("Shield Wall", Text(0));
        Loader.UserBuildingsCount.Clear();
        Loader.SelectedUserWall = 0;
        rig.Open(0);
        Assert.Single(Page.BuildConfig);
        Assert.False(Page.BuildConfig[1].SelectMarker!.activeSelf);
        // The old text stays because no card was selected to replace it.
        Assert.Equal("Shield Wall", Text(0));
    }

    /// <summary>
    /// The row has positions 0 to 5. At 0 there is no previous card, at 5 no next one, and 8 lies
    /// past the end yet still allows stepping back.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(2, true, true)]
    [InlineData(5, true, false)]
    [InlineData(8, true, false)]
    public void AtAnOpeningTheShuffleButtonsFollowTheKeptPosition(int kept, bool previous, bool next)
    {
        rig.Open(0);
        Page.shuffleId = kept;
        rig.Open(0);
        var buttons = Page.DisplayShuffleButtons;
        Assert.Equal((previous, next), (buttons[0].interactable, buttons[1].interactable));
        if (!previous) return;
        buttons[0].Press();
        // The step is a plain minus one, so a kept 8 becomes 7 and is not pulled back into the
        // row.
        Assert.Equal(kept - 1, Page.shuffleId);
        Assert.True(buttons[1].interactable);
    }

    [Fact]
    public void TheWallViewShowsItsShieldAndOpensThePanelOnTheWallsItem()
    {
        rig.Open(0);
        Select(5);
        Assert.Equal(("DETAILS: Energy", "RANGE: --"), (Text(3), Text(5)));
        Assert.Equal(CardData.Text(Loader.WallsData, "shield"), Text(7));
        // Wall 5 is owned at level 3, and a non-core upgrade from level 3 costs 1600.
        Assert.Equal("1600", Page.UpgradeCostText!.text);
        Page.ShowInfoPanel();
        Assert.True(CardsRig.Shown(rig.Info.InfoPanel));
        Assert.Equal((5, "D"), (rig.Info.SelectedItem, rig.Info.SelectedClass));
    }

    [Fact]
    public void AGuardShowsItsTypeAndName()
    {
        rig.Open(0);
        Select(7);
        Assert.Equal(("GUARD TYPE: Gate", "GUARD NAME: Sentinel"), (Text(3), Page.AttackTimeText!.text));
        Assert.EndsWith("/ min", Text(7));
    }

    /// <summary>
    /// Level 10 needs 200 points: at 200 the maximum is shown, at 199 the ordinary count and
    /// caption remain. Level 2 needs 24, so 24 is ready.
    /// </summary>
    [Theory]
    [InlineData(10, 200, "Max!", "Max Upgrade!")]
    [InlineData(10, 199, "199/200", "Lvl11Upgrade!")]
    [InlineData(2, 24, "24/24", "Lvl3Upgrade!")]
    public void TheUpgradeBlockMarksTheCap(int level, int points, string pointsText, string caption)
    {
        // Replaces the level 1 building 3 from the constructor, as Own drops an item with the same
        // catalog and id.
        rig.Own(CardsRig.Building(3, level, points));
        rig.Open(0);
        Select(3);
        Assert.Equal((pointsText, caption), (Page.UpgPointsText!.text, Page.UpgradeLevelText!.text));
        Assert.Equal(level < 10 && points >= CardRules.PointsNeeded(level), Page.UpgradeButton!.interactable);
    }

    [Fact]
    public void ANewMainSceneStartsWithoutTheFoundCardsOfTheLastOne()
    {
        rig.Open(0);
        Assert.NotEmpty(BuildingsManager.FoundCards);
        // FoundCards is static and outlives a page. No frame runs before the check, so adding the
        // component must itself empty the dictionary.
        new GameObject("BuildingsManager").AddComponent<BuildingsManager>();
        Assert.Empty(BuildingsManager.FoundCards);
    }

    [Fact]
    public void EscapeClosesTheListsOrGoesToTheArmyPageAlsoDuringTheTutorial()
    {
        rig.Hub.isInitializing = true;
        rig.Open(0);
        Page.ShowAllCards();
        Engine.Input.Input.SetKey(Engine.Input.KeyCode.Escape, true);
        CardsRig.Frames(1);
        Assert.False(Page.showcards);
        // The key is let go for a frame so that the next press counts as a new one. The first
        // press closed the list; the second moves the pager to screen 1.
        Engine.Input.Input.SetKey(Engine.Input.KeyCode.Escape, false);
        CardsRig.Frames(1);
        Engine.Input.Input.SetKey(Engine.Input.KeyCode.Escape, true);
        CardsRig.Frames(1);
        Assert.Equal(1, rig.Pager.currentScreen);
    }
}
