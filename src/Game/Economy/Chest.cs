using System.Globalization;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>
/// A chest model on the podium: plays its opening and hands out its rewards one at a time,
/// items in the answer's order, then currencies in the answer's order.
/// </summary>
public sealed class Chest : Component
{
    public const float RevealDelay = 4f;

    public bool isBuildChest, isTroopChest;
    public GameObject? ChestOpenEffects;
    public Animator? ChestAnim;
    public List<InventoryItem> Items = new();
    public List<InventoryItem> UpdatedInventory = new();
    public Dictionary<string, int> Currency = new();
    public int shuffle;
    public int TotalRewards;
    public bool isShowing;
    public ChestManager? Manager;

    public void OpenChest()
    {
        ChestAnim = GetComponent<Animator>();
        CancelInvoke();
        InvokeRepeating(nameof(State), 0f, 1f);
        Invoke(nameof(ShowCard), RevealDelay);
        isShowing = true;
    }

    public void State()
    {
        if (ChestAnim)
        {
            ChestAnim!.SetBool("IsUnlocking", true);
            ChestAnim.SetBool("IsReset", false);
        }
        if (ChestManager.DebugLines) Log.Info("OPENING_CHEST!");
        if (Manager && Manager!.PodiumChestParent) Manager.PodiumChestParent!.SetActive(true);
    }

    /// <summary>Shows the next reward, or the summary once all have been shown.</summary>
    public void ShowCard()
    {
        if (ChestOpenEffects) ChestOpenEffects!.SetActive(true);
        isShowing = true;
        if (shuffle >= TotalRewards)
        {
            FinishedShowing();
            return;
        }
        var count = Items.Count;
        if (shuffle >= count)
        {
            var n = shuffle - count;
            Log.Info("CurrShuffle: " + n.ToString(CultureInfo.InvariantCulture));
            var entry = Currency.ElementAt(n);
            shuffle++;
            Manager?.NewRewardCard(ChestManager.RewardCurrency, 0, null, entry, CountText(), "");
            return;
        }
        var item = Items[shuffle];
        Log.Info("ITEM_ID: " + item.ItemId);
        Log.Info("ITEM_CATALOG: " + item.CatalogVersion);
        Log.Info("ITEM_INSTANCE: " + item.ItemInstanceId);
        var points = PointsAfter(item, UpdatedInventory);
        shuffle++;
        Manager?.NewRewardCard(ChestManager.RewardItem, points, item, default, CountText(), item.CatalogVersion);
    }

    public void FinishedShowing()
    {
        Session.GameManager.UserInventory = UpdatedInventory;
        Manager?.FinishedCards();
    }

    public void ResetChest()
    {
        Items = new();
        UpdatedInventory = new();
        Currency = new();
        shuffle = 0;
        TotalRewards = 0;
        isShowing = false;
        CancelInvoke();
        if (ChestAnim)
        {
            ChestAnim!.SetBool("IsUnlocking", false);
            ChestAnim.SetBool("IsReset", true);
        }
        if (ChestOpenEffects) ChestOpenEffects!.SetActive(false);
    }

    /// <summary>
    /// The card's upgrade points after the opening: "upg" of the same card in the answer's
    /// inventory (catalog "1" for a build chest's item, "2" for a troop chest's; the last one
    /// counts); 0 when the answer does not list it, which shows a new card.
    /// </summary>
    public static int PointsAfter(InventoryItem item, IEnumerable<InventoryItem> inventory)
    {
        var cards = item.CatalogVersion == CatalogVersions.TroopChests ? CatalogVersions.Troops : CatalogVersions.Buildings;
        var id = int.TryParse(item.ItemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : -1;
        var match = inventory.LastOrDefault(i => i.CatalogVersion == cards
            && int.TryParse(i.ItemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var k) && k == id);
        return Base.ItemNumbers.Int(match, "upg");
    }

    private string CountText() => shuffle.ToString(CultureInfo.InvariantCulture) + "/" + TotalRewards.ToString(CultureInfo.InvariantCulture);
}
