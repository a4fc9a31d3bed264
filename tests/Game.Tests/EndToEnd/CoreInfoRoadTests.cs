/*
 * Starts the app for a newly named player, presses the core's info button and compares the panel's
 * selection, title and catalog with the core item in the player's own inventory.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>The storage card's info button at home opens the information panel on the player's own core.</summary>
public sealed class CoreInfoRoadTests : IDisposable
{
    private readonly GameRoad road = new("coreinfo", opponents: 0);

    public void Dispose() => road.Dispose();

    [Fact]
    public void TheStorageCardsInfoButtonOpensTheCoresInformationPanel()
    {
        road.Start();
        road.NewPlayer("Keeper");
        var info = GameManager.Instance!.InfoManager!.GetComponent<InfoManager>()!;
        Assert.Null(GameRoad.Shown("InfoPanel"));

        GameRoad.ShownButton("CoreInfoButton").Press();
        road.Host.Step();

        Assert.NotNull(GameRoad.Shown("InfoPanel"));
        // Single throws unless the inventory holds exactly one core, so the id and level expected
        // below come from one unambiguous item.
        var core = GameManager.UserInventory.Single(i => i.ItemClass == BuildClasses.Core);
        Assert.Equal(CardData.Id(core), info.SelectedItem);
        Assert.Equal("CORE: LVL " + CardData.Int(core, "lvl"), info.TitleText!.text);
        Assert.Equal(CatalogVersions.Buildings, info.SelectedCatalog);
    }
}
