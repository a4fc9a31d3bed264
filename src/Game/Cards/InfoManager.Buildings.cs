/*
 * Fills the information panel for one building and holds the drawing helpers that the troop view
 * uses too. ShowBuilding rejects an item it cannot place, stores the selection, then writes the
 * shared texts, the class's detail lines, its stat bars, the picture and the upgrade progress.
 * Current values come from the inventory item, while bar maxima, tags and description come from
 * the catalog entry with the same id. The stored selection outlives the drawing: LoadCost prices
 * it once ShowInfo has drawn the view, and Upgrade sends it to the backend.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>The building view of the panel, by build class.</summary>
public sealed partial class InfoManager
{
    /// <summary>Guard art element by guard building id (7 → 1, 10 → 2 … 31 → 9); 0 for any other id.</summary>
    public static int GuardArt(int id) => id is >= 7 and <= 31 && (id - 7) % 3 == 0 ? (id - 7) / 3 + 1 : 0;

    private void ShowBuilding(InventoryItem? item)
    {
        if (item == null || item.ItemId.Length == 0)
        {
            SelectNothing("no building item");
            return;
        }
        // The index does two jobs: below zero it marks an unknown class, otherwise it picks the
        // details block in BuildingTypes.
        var block = CardTags.BuildClassIndex(item.ItemClass);
        if (block < 0)
        {
            // Clearing the selection leaves an empty catalog, so the LoadCost call that follows in
            // ShowInfo returns at once and UpgradeFunction yields no function.
            SelectNothing($"building {item.ItemId} of unknown class '{item.ItemClass}'");
            return;
        }
        // Upgrade sends this string as BuildClass, so it must belong to the same item as the id
        // and catalog that Common stores.
        SelectedClass = item.ItemClass;
        var id = CardData.Id(item);
        var level = CardData.Int(item, "lvl");
        var entry = CardData.Entry(CardsHub.Hub?.BuildCatalog, id);
        var max = JsonData.Of(entry);
        var core = item.ItemClass == BuildClasses.Core;
        Common(item, entry, CatalogVersions.Buildings, id, core ? "CORE: LVL " + level : item.DisplayName + ": LVL " + level);

        // Bar only shows the bars it fills, so all are hidden first; otherwise a trap opened after
        // a wall would still show the wall's shield bar.
        foreach (var bar in Bars) Show(bar, false);
        for (var i = 0; i < BuildingTypes.Count; i++) Show(BuildingTypes[i], i == block);
        var lines = CardData.At(BuildingTypes, block);
        switch (item.ItemClass)
        {
            case BuildClasses.Core:
                Line(lines, 0, CardData.Int(item, "mine") + "/hr");
                Line(lines, 1, Session.GameManager.DataBlocks.ToString());
                // The maximum grows with the entry's "diff": hit 200 with diff 2 gives 200 + 2 ×
                // 90 = 380, so an item with 190 fills half the bar.
                Bar(0, CardData.Int(item, "hit"), max.Max(max.hit));
                // Capacity leaves "diff" out and takes 100 per unit of the entry's cap: cap 5
                // gives 500, so 250 fills half.
                Bar(2, CardData.Int(item, "cap"), 100 * max.cap);
                break;
            case BuildClasses.Defence:
                Line(lines, 0, CardData.Tag(entry, 1));
                Line(lines, 1, CardData.Int(item, "range") + " units");
                Line(lines, 2, CardData.Tag(entry, 0));
                Bar(0, CardData.Int(item, "hit"), max.Max(max.hit));
                Bar(1, CardData.Int(item, "dam"), max.Max(max.dam));
                break;
            case BuildClasses.Guard:
                Line(lines, 0, CardData.Tag(entry, 1));
                Line(lines, 1, CardData.Int(item, "range").ToString());
                // The picture changes only when both the line's Image and a sprite are found;
                // guard id 13 takes element (13 - 7) / 3 + 1 = 3.
                if (LineChild(lines, 2)?.GetComponent<Image>() is { } guard
                    && CardData.At(CardsHub.Hub?.GuardSprites, GuardArt(id)) is { } art) guard.sprite = art;
                Line(lines, 3, CardData.Tag(entry, 0));
                Bar(0, CardData.Int(item, "hit"), max.Max(max.hit));
                Bar(1, CardData.Int(item, "dam"), max.Max(max.dam));
                break;
            case BuildClasses.Trap:
                Line(lines, 0, CardData.Tag(entry, 0));
                Line(lines, 1, CardData.Int(item, "range") + " units");
                Line(lines, 2, CardData.Tag(entry, 1));
                Bar(1, CardData.Int(item, "dam"), max.Max(max.dam));
                break;
            case BuildClasses.Wall:
                Line(lines, 0, CardData.Tag(entry, 0));
                Bar(3, CardData.Int(item, "shield"), max.Max(max.shield));
                break;
        }
        Art(BuildSprites, id);
        // A core advances by the shown player's trophies, any other building by the item's own
        // "upg" points, each against a need worked out from the level.
        if (core) Progress(Trophies(), CardRules.CoreTrophyNeed(level), level, core: true);
        else Progress(CardData.Int(item, "upg"), CardRules.PointsNeeded(level), level, core: false);
    }

    /// <summary>Selection, title, level, cost, rank word and description: what every building and troop view writes.</summary>
    private void Common(InventoryItem item, CatalogEntry? entry, string catalog, int id, string title)
    {
        SelectedItem = id;
        SelectedCatalog = catalog;
        SetText(TitleText, title);
        SetText(LevelText, CardData.Int(item, "lvl").ToString());
        SetText(CostText, CardData.Int(item, "cost").ToString());
        SetText(CardRankText, CardTags.Rank(entry, catalog, item.ItemClass));
        // Without a catalog entry the text is blanked, so the previous item's description does not
        // stay.
        SetText(DescriptionText, entry?.Description ?? "");
    }

    /// <summary>A stat bar: the value as text, the fill as value / maximum (empty when the maximum is 0).</summary>
    private void Bar(int index, int value, int max) => Bar(index, value.ToString(), max > 0 ? (float)value / max : 0f);

    private void Bar(int index, string text, float fill)
    {
        var bar = CardData.At(Bars, index);
        // A panel without this bar skips it and the rest of the view is still drawn.
        if (!bar) return;
        Show(bar, true);
        if (CardData.Child<Image>(bar, 0) is { } image) image.fillAmount = fill;
        if (CardData.Child<Text>(bar, 2) is { } label) label.text = text;
    }

    private static void Line(GameObject? block, int line, string text) => SetText(LineChild(block, line)?.GetComponent<Text>(), text);

    private static GameObject? LineChild(GameObject? block, int line)
    {
        if (!block || block!.transform.childCount <= line) return null;
        var l = block.transform.GetChild(line);
        return l.childCount > 0 ? l.GetChild(0).gameObject : null;
    }

    private void Art(IReadOnlyList<CoreIsles.Engine.Rendering.Sprite> sprites, int id)
    {
        // Ids count from 1 and the list from 0, so id 1 takes the first sprite.
        if (ArtImage != null && CardData.At(sprites, id - 1) is { } sprite) ArtImage.sprite = sprite;
    }
}
