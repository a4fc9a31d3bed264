using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Cards;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Economy;

/// <summary>The item reward panel: a card whose upgrade points count up from its old total to its new one.</summary>
public sealed partial class Shop
{
    private const int WallsId = 5;

    protected override void Update()
    {
        if (!isShowingItemPanel || !EngineInput.GetMouseButton(0) || UpgradePoints <= 0 || !IsInvoking(nameof(PointsCounter))) return;
        // A held touch jumps to the end of the count.
        BaseUpgradePoints = finalupgpoints;
        SetText(ItemUpgPoints, "+" + N(finalupgpoints));
        ShowPointsProgress(finalupgpoints);
        FinishCounting();
    }

    /// <summary>
    /// Opens the panel for card <paramref name="id"/> (a troop or a building) that gained
    /// <paramref name="points"/>, with the inventory after the reward. A card the tables do not
    /// hold yet (new, or taken from the answer) is read from that inventory, its total before the reward worked back.
    /// </summary>
    private void OpenItemPanel(bool troop, int id, int points, List<InventoryItem> inventory, ItemPanelVariant variant)
    {
        var shared = variant != ItemPanelVariant.Daily;
        Show(CloseButton, false);
        Show(ItemUpgradeAvailableObj, false);
        isShowingItemPanel = true;
        if (shared) SetSprite(FillImage, FillSprites, 0);
        // Points never count down: a negative grant would leave the panel without its close button.
        UpgradePoints = Math.Max(0, points);
        UpdatedInventory = inventory;
        Show(ItemReturnPanel, true);

        var card = variant == ItemPanelVariant.Deal ? DealTableCard(troop, id) : FindCard(troop, id, null);
        var upg = ItemNumbers.Int(card, "upg");
        if (card == null)
        {
            card = FindCard(troop, id, inventory);
            upg = Math.Max(0, ItemNumbers.Int(card, "upg") - UpgradePoints);
        }
        SetText(ItemDisplayName, card?.DisplayName ?? "");
        SetText(ItemDisplayName1, card?.DisplayName ?? "");
        if (ItemArt && CardArt(troop, id) is { } art) ItemArt!.sprite = art;
        if (shared) SetSprite(LevelBadge, LvlBadgeSprites, 0);

        SetText(ItemUpgPoints, "+" + N(upg));
        BaseUpgradePoints = upg;
        finalupgpoints = upg + UpgradePoints;
        var level = Math.Max(1, ItemNumbers.Int(card, "lvl"));
        maxupgpoints = CardRules.PointsNeeded(level);
        if (UpgPointsBar) UpgPointsBar!.value = (float)BaseUpgradePoints / maxupgpoints;
        SetText(ItemLvl, N(level));
        CancelInvoke(nameof(PointsCounter));
        InvokeRepeating(nameof(PointsCounter), 0f, 0.1f);
        if (shared) Notify(NotificationKinds.Normal, "LOGIN_REWARDS", "You just received your reward! :)");
        ShowRank(troop, id, card?.ItemClass ?? "", shared);
    }

    public void PointsCounter()
    {
        if (UpgradePoints < 0) return;
        if (BaseUpgradePoints >= finalupgpoints)
        {
            FinishCounting();
            return;
        }
        BaseUpgradePoints++;
        SetText(ItemUpgPoints, "+" + N(BaseUpgradePoints));
        ShowPointsProgress(BaseUpgradePoints);
    }

    /// <summary>The bar at <paramref name="points"/> of the need, full with the upgrade marker once the need is met.</summary>
    private void ShowPointsProgress(int points)
    {
        var ready = points >= maxupgpoints;
        if (UpgPointsBar) UpgPointsBar!.value = ready ? 1f : (float)points / maxupgpoints;
        SetSprite(FillImage, FillSprites, ready ? 1 : 0);
        SetSprite(LevelBadge, LvlBadgeSprites, ready ? 1 : 0);
        if (ready) Show(ItemUpgradeAvailableObj, true);
    }

    private void FinishCounting()
    {
        Show(CloseButton, true);
        isShowingItemPanel = false;
        CancelInvoke(nameof(PointsCounter));
        TakeInventory(UpdatedInventory);
    }

    public void CloseItemPanel() => Show(ItemReturnPanel, false);

    /// <summary>The type object and rank colours of the card's class, from its catalog entry's tags.</summary>
    private void ShowRank(bool troop, int id, string itemClass, bool shared)
    {
        var catalog = troop ? CatalogVersions.Troops : CatalogVersions.Buildings;
        CatalogEntry? entry = null;
        if (Hub is { } hub) (troop ? hub.TroopCatalog : hub.BuildCatalog).TryGetValue(id, out entry);
        var type = troop ? CardTags.TroopClassIndex(itemClass) : CardTags.BuildClassIndex(itemClass);
        // From the login calendar and the deal, defences and guards show their type only with tags to read.
        var untagged = !troop && itemClass is BuildClasses.Defence or BuildClasses.Guard && (entry?.Tags.Count ?? 0) == 0;
        var types = troop ? TroopTypes : BuildTypes;
        if (type >= 0 && type < types.Count && !(shared && untagged)) Show(types[type], true);
        CardColors(CardTags.Rank(entry, catalog, itemClass));
    }

    public void CardColors(string rank)
    {
        SetText(RankText, rank);
        var i = CardRules.RankIndex(rank);
        if (i < 0) return;
        SetSprite(RankHeader, RankSprites, i);
        SetSprite(CardBackground, CardBackgroundSprites, i);
        if (BackGlow && i < BackGlowColors.Count) BackGlow!.color = BackGlowColors[i];
        if (Glow && i < GlowColors.Count) Glow!.color = GlowColors[i];
    }

    private void HideTypeObjects()
    {
        foreach (var go in BuildTypes.Concat(TroopTypes)) Show(go, false);
    }

    /// <summary>A troop or building card from the loader's tables, or else from <paramref name="inventory"/>; none when neither holds it.</summary>
    private static InventoryItem? FindCard(bool troop, int id, List<InventoryItem>? inventory)
    {
        if (inventory == null) return (troop ? Loader.UserTroops : Loader.UserBuildingsData).GetValueOrDefault(id);
        var catalog = troop ? CatalogVersions.Troops : CatalogVersions.Buildings;
        return inventory.LastOrDefault(i => i != null && i.CatalogVersion == catalog && ItemNumbers.Id(i) == id);
    }

    /// <summary>A deal's card from the loader's tables: building id 5 is the walls item once that is held.</summary>
    private static InventoryItem? DealTableCard(bool troop, int id) =>
        !troop && id == WallsId && ItemNumbers.HasId(Loader.WallsData) ? Loader.WallsData : FindCard(troop, id, null);

    private static Sprite? CardArt(bool troop, int id)
    {
        var list = troop ? Hub?.TroopSprites : Hub?.BuildSprites;
        return list != null && id >= 1 && id <= list.Count ? list[id - 1] : null;
    }

    private static void SetSprite(Image? image, IReadOnlyList<Sprite> list, int index)
    {
        if (image && index >= 0 && index < list.Count) image!.sprite = list[index];
    }
}
