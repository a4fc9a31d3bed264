using System.Numerics;
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Session;
using Microsoft.Data.Sqlite;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// Cards against the embedded server: a new player rearranges the army by pressing and dragging
/// the cards, upgrades a troop from the army page and a building from the buildings page, and
/// each time the server's own state and the screens agree.
/// </summary>
public sealed class CardsRoadTests : IDisposable
{
    private readonly GameRoad road = new("cards", opponents: 2);

    public void Dispose() => road.Dispose();

    private void RunUntil(Func<bool> done, float seconds, string what) => road.RunUntil(done, seconds, what);

    private static GameManager Hub => GameManager.Instance!;

    private static Vector2 Centre(GameObject go) => ((RectTransform)go.transform).worldRect.center;

    /// <summary>The pointer pressed at a point for <paramref name="seconds"/>, optionally moved, then released.</summary>
    private void Hold(Vector2 at, float seconds, Vector2? moveTo = null)
    {
        EngineInput.SetPointer(at, true);
        road.Host.Step();
        road.Host.Run(seconds);
        if (moveTo is { } target)
            for (var i = 1; i <= 10; i++)
            {
                EngineInput.SetPointer(Vector2.Lerp(at, target, i / 10f), true);
                road.Host.Step();
            }
        EngineInput.SetPointer(moveTo ?? at, false);
        road.Host.Step();
        road.Host.Step();
    }

    private void Tap(Vector2 at) => Hold(at, 0.3f);

    private void GoTo(int screen)
    {
        CardsHub.GoToScreen(screen);
        RunUntil(() => CardsHub.CurrentScreen == screen && CardsHub.Pager!.RunningTween == null, 5f, "screen " + screen);
        road.Host.Run(0.6f);
    }

    private JsonElement ServerState()
    {
        JsonElement? state = null;
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerUpdates" },
            r => state = JsonDocument.Parse(r.FunctionResult).RootElement.Clone(), e => throw new InvalidOperationException(e.Report));
        RunUntil(() => state != null, 5f, "the server's state");
        return state!.Value;
    }

    private static int Level(JsonElement state, string catalog, string id) =>
        int.Parse(state.GetProperty("UserInventory").EnumerateArray()
            .Last(i => i.GetProperty("CatalogVersion").GetString() == catalog && i.GetProperty("ItemId").GetString() == id)
            .GetProperty("CustomData").GetProperty("lvl").GetString()!, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Gives the player's items of that catalog the upgrade points they need, as chests would.</summary>
    private void GrantPoints(string catalog, string id, int points)
    {
        using var db = new SqliteConnection("Data Source=" + road.DatabasePath);
        db.Open();
        using var read = db.CreateCommand();
        read.CommandText = "SELECT instance_id, custom_data FROM inventory WHERE catalog_version = $c AND item_id = $i AND player_id = $p";
        read.Parameters.AddWithValue("$c", catalog);
        read.Parameters.AddWithValue("$i", id);
        read.Parameters.AddWithValue("$p", GameManager.backendid);
        string instance, json;
        using (var r = read.ExecuteReader())
        {
            Assert.True(r.Read());
            (instance, json) = (r.GetString(0), r.GetString(1));
        }
        var data = JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
        data["upg"] = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var write = db.CreateCommand();
        write.CommandText = "UPDATE inventory SET custom_data = $d WHERE instance_id = $i";
        write.Parameters.AddWithValue("$d", JsonSerializer.Serialize(data));
        write.Parameters.AddWithValue("$i", instance);
        write.ExecuteNonQuery();
    }

    /// <summary>Upgrade on the open information panel, count the result and leave it.</summary>
    private void UpgradeOnThePanel(string what)
    {
        var info = CardsHub.Info!;
        Assert.True(info.UpgradeButton!.IsInteractable(), what + ": the upgrade can be asked for");
        info.UpgradeButton.Press();
        var results = CardsHub.Upgrades!;
        RunUntil(() => results.ExitUpgradeButton!.activeInHierarchy, 10f, what + ": the counted result");
        Assert.False(results.UpgradeFailedPanel!.activeSelf);
        results.ExitUpgradeButton!.GetComponent<Button>()!.Press();
        road.Host.Run(0.6f);
    }

    [Fact]
    public void ANewPlayersBuildingsPageShowsTheFirstBaseAsItStands()
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        road.NameThePlayer("Firstbase");

        GoTo(0);
        var page = CardsHub.Buildings!;
        Assert.Equal(new[] { 1, 2, 3, 8, 5 }, page.BuildConfig.Keys);
        Assert.All(page.BuildConfig.Values, c => Assert.True(c.InUse && c.gameObject.activeInHierarchy));
        Assert.Equal("3", page.BuildingCountText!.text);

        // The next button steps from the core to the placed buildings and the walls.
        var next = page.DisplayShuffleButtons[1];
        Assert.True(next.IsInteractable());
        for (var i = 1; i < 5; i++) next.Press();
        Assert.Equal(4, page.shuffleId);
        Assert.Same(CoreIsles.Game.Base.Loader.WallsData, page.SelectedBuildData);
        Assert.False(next.IsInteractable());
    }

    [Fact]
    public void APlayerRearrangesTheArmyAndUpgradesATroopAndABuilding()
    {
        var errors = Log.ErrorCount;
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        road.NameThePlayer("Cardsharp");
        GrantPoints("2", "1", 20);
        GrantPoints("1", "2", 25);
        Hub.ServerUpdate(0);
        RunUntil(() => CoreIsles.Game.Base.Loader.UserTroops.TryGetValue(1, out var t) && t.CustomData["upg"] == "20", 5f, "the refreshed inventory");

        // The army page shows the starting army in its slots.
        GoTo(1);
        var page = CardsHub.Troops!;
        Assert.Equal("1|2|3|0|0", ArmyString.Join(page.SlotTokens()));
        Assert.Equal("3/5", page.UnitSpaceText!.text);

        // A long press on the third army card offers its remove button; pressing it empties the slot.
        var third = page.SpawnerSlots[2].Card!;
        Hold(Centre(third.gameObject), 1.1f);
        Assert.True(third.RemoveButton!.activeInHierarchy);
        Tap(Centre(third.RemoveButton));
        RunUntil(() => page.SavesUnderWay == 0, 5f, "the saved removal");
        Assert.Equal("1|2|0|0|0", GameManager.UserTroopData);

        // In the card lists the freed troop is dragged onto the last slot.
        page.ShowAllCards();
        road.Host.Run(0.8f);
        var freed = page.FoundCards[3]!;
        Hold(Centre(freed.gameObject), 1.1f, Centre(page.SpawnerSlots[4].gameObject));
        RunUntil(() => page.SavesUnderWay == 0, 5f, "the saved drop");
        Assert.Equal("1|2|0|0|3", ArmyString.Join(page.SlotTokens()));
        Assert.Equal("1|2|0|0|3", ServerState().GetProperty("Army").GetString());
        Assert.Null(page.CurrentDragCard);
        page.HideAllCards();
        road.Host.Run(0.8f);

        // A tap on the first army card opens its information; it is upgraded for 400 coins.
        var coins = GameManager.Coins;
        Tap(Centre(page.SpawnerSlots[0].Card!.gameObject));
        Assert.True(CardsHub.Info!.InfoPanel!.activeInHierarchy);
        Assert.Equal((1, "2"), (CardsHub.Info.SelectedItem, CardsHub.Info.SelectedCatalog));
        UpgradeOnThePanel("the troop");
        Assert.Equal(coins - 400, GameManager.Coins);
        Assert.Equal(1, CardsHub.CurrentScreen);
        Assert.Equal("2", page.SpawnConfig[1].InUseLvlText!.text);
        var state = ServerState();
        Assert.Equal(2, Level(state, "2", "1"));
        Assert.Equal(coins - 400, state.GetProperty("UserCurrency").GetProperty("MM").GetInt32());

        // On the buildings page the owned (not placed) blaster is found in the lists and upgraded.
        GoTo(0);
        var buildings = CardsHub.Buildings!;
        buildings.ShowAllCards();
        road.Host.Run(0.8f);
        Tap(Centre(BuildingsManager.FoundCards[2].gameObject));
        Assert.Equal((2, "1"), (CardsHub.Info.SelectedItem, CardsHub.Info.SelectedCatalog));
        UpgradeOnThePanel("the building");
        Assert.Equal(0, CardsHub.CurrentScreen);
        Assert.Equal("2", BuildingsManager.FoundCards[2].LevelText!.text);
        state = ServerState();
        Assert.Equal(2, Level(state, "1", "2"));
        Assert.Equal(coins - 800, state.GetProperty("UserCurrency").GetProperty("MM").GetInt32());
        Assert.Equal(coins - 800, GameManager.Coins);
        Assert.Equal(errors, Log.ErrorCount);
    }
}
