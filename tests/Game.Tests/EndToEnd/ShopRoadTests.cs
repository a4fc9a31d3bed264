/*
 * Plays the shop through the real client, headless host and embedded server, so each purchase is
 * judged by the session state and the panel texts it leaves. One test signs up, empties the chest
 * slots, then spends gems on coins, spends more on a chest and claims the day's login reward. The
 * steps share one account and build on each other: gem checks count from the balance read before
 * the first purchase, and the two chests are expected in consecutive slots. The clock is a static,
 * replaced for the test and put back on disposal.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// A new player's first visit to the shop on the headless host against the embedded server: a
/// coin pack bought with gems, a chest bought into a slot, and the day's login reward claimed
/// from the calendar (the server's date is a Wednesday: a chest).
/// </summary>
public sealed class ShopRoadTests : IDisposable
{
    private readonly GameRoad road = new("shop", opponents: 2);
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the clock as it was before
    /// the body replaces it.
    /// </summary>
    private readonly Func<DateTime> savedClock = Clock.Source;

    public ShopRoadTests() => Clock.Source = () => GameRoad.Today;

    public void Dispose()
    {
        Clock.Source = savedClock;
        road.Dispose();
    }

    /// <summary>
    /// Searches below a named parent, so a button name has to be unique only there. Inactive
    /// buttons count too, and Single throws on none or several.
    /// </summary>
    private static Button ButtonIn(string parent, string name) =>
        GameObject.Find(parent)!.GetComponentsInChildren<Button>(true).Single(b => b.gameObject.name == name);

    /// <summary>
    /// Splits the session's string anew on each read, so a wait on it sees changes; "0" marks an
    /// empty slot.
    /// </summary>
    private static string[] Slots => GameManager.UserChestData.Split('|');

    [Fact]
    public void ANewPlayerBuysCoinsAndAChestAndClaimsTheDaysLoginReward()
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        road.RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        road.Host.Run(1f);
        if (GameRoad.Shown("SetUserNamePanel")) road.NameThePlayer("Shopper");
        road.EmptyChestSlots();

        GameManager.Instance!.ScreenSwipeManager!.GetComponent<ScreenSwipe>()!.GoToScreen(6);
        var shop = Shop.Instance!;
        road.RunUntil(() => shop.CoinCatalog.Count == 5 && shop.LoginRewardStr.Length > 0, 10f, "the shop's catalog and calendar");
        // Read before anything is bought, as the base for the later sums.
        var (coins, gems) = (GameManager.Coins, GameManager.Gems);
        Assert.Equal(gems.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.BoostCount!.text);

        ButtonIn("CoinPack1", "BuyButton").Press();
        Assert.Equal("Coin Pouch", shop.PurchaseItemTitleText!.text);
        GameRoad.Named<Button>("ConfirmPurchaseButton").Press();
        road.RunUntil(() => GameManager.Coins == coins + 500, 5f, "the coins of the pack");
        Assert.Equal(gems - 50, GameManager.Gems);
        Assert.Equal("+500 coins", shop.CoinReturnValue!.text);

        ButtonIn("NormalChestCard", "NormalChestButton").Press();
        Assert.True(shop.NormalChestPanel!.activeSelf);
        GameRoad.Named<Button>("ConfirmNormalChestButton").Press();
        road.RunUntil(() => Slots[1] != "0", 5f, "the bought chest in its slot");
        // Both purchases together: 50 gems for the pack and 15 for the chest.
        Assert.Equal(gems - 65, GameManager.Gems);
        Assert.Contains(GameManager.UserInventory, i => i.ItemInstanceId == Slots[1]);

        GameRoad.Named<Button>("REWARDSTabButton").Press();
        // Index 3 is Wednesday when Sunday counts as 0, the same position as the 1 in the reward
        // string below.
        var wednesday = shop.LoginRewardButtons[3];
        Assert.True(wednesday.interactable && wednesday.gameObject.activeInHierarchy);
        wednesday.Press();
        road.RunUntil(() => Slots[2] != "0", 5f, "the login reward's chest");
        // The wait above ends on the slot alone; this gives the badge, button and notification
        // time to follow.
        road.Host.Run(0.5f);
        Assert.Equal("0|0|0|1|0|0|0", shop.LoginRewardStr);
        Assert.True(shop.ClearRewardBadges[3].activeSelf);
        Assert.False(wednesday.interactable);
        Assert.Contains(GameManager.UserInventory, i => i.ItemInstanceId == Slots[2]);
        Assert.StartsWith("You just received a ", GameManager.NotificationDescription);
        Assert.DoesNotContain(road.ServerLog, l => l.Contains("internal", StringComparison.OrdinalIgnoreCase));
    }
}
