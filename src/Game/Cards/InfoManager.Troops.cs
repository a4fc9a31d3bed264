/*
 * Fills the information panel for one troop, using the text, line, bar, picture and progress
 * helpers shared with the building view. ShowTroop stores the selection that LoadCost and Upgrade
 * read later, then draws the block of the troop's class. Ground and air troops share one layout,
 * while AirDropBars picks an air drop's bars by its id. ShowInfo must hide all bars and troop
 * blocks beforehand, because this code only turns on what it needs.
 */
using System.Globalization;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>The troop view of the panel: ground, air and air-drop troops.</summary>
public sealed partial class InfoManager
{
    private void ShowTroop(InventoryItem? item)
    {
        if (item == null || item.ItemId.Length == 0)
        {
            SelectNothing("no troop item");
            return;
        }
        var block = CardTags.TroopClassIndex(item.ItemClass);
        if (block < 0)
        {
            SelectNothing($"troop {item.ItemId} of unknown class '{item.ItemClass}'");
            return;
        }
        // Upgrade sends this as TroopClass, so it is set only once the class is known.
        SelectedClass = item.ItemClass;
        var id = CardData.Id(item);
        var level = CardData.Int(item, "lvl");
        var entry = CardData.Entry(CardsHub.Hub?.TroopCatalog, id);
        var max = JsonData.Of(entry);
        Common(item, entry, CatalogVersions.Troops, id, item.DisplayName + ": LVL " + level);

        var hit = CardData.Int(item, "hit");
        var dam = CardData.Int(item, "dam");
        var range = CardData.Int(item, "range") + " units";
        var lines = CardData.At(TroopTypes, block);
        Show(lines, true);
        switch (item.ItemClass)
        {
            case TroopClasses.Ground:
            case TroopClasses.Air:
                Line(lines, 0, item.ItemClass == TroopClasses.Ground ? "GROUND" : "AIR");
                Line(lines, 1, range);
                // Ground and air troops print the entry's tag 0 here, air drops tag 1.
                Line(lines, 2, CardData.Tag(entry, 0));
                Bar(0, hit, max.Max(max.hit));
                Bar(1, dam, max.Max(max.dam));
                break;
            case TroopClasses.AirDrop:
                Line(lines, 0, "AIRDROP");
                Line(lines, 1, range);
                Line(lines, 2, CardData.Tag(entry, 1));
                AirDropBars(id, level, hit, dam, max);
                break;
        }
        Art(TroopSprites, id);
        Progress(CardData.Int(item, "upg"), CardRules.PointsNeeded(level), level, core: false);
    }

    /// <summary>
    /// Shows only the bars that mean something for this id; an id without a case gets none.
    /// </summary>
    private void AirDropBars(int id, int level, int hit, int dam, JsonData max)
    {
        var t = CardRules.AirDropTime(level);
        // The invariant culture keeps a point as decimal separator whatever the player's locale.
        var time = t.ToString(CultureInfo.InvariantCulture) + "s";
        switch (id)
        {
            case 4:
            case 23:
                Bar(1, dam, max.Max(max.dam));
                break;
            case 7:
                Bar(4, dam, max.Max(max.dam));
                break;
            case 14:
                // This bar shows the level itself, full at level 10: level 4 fills 0.4.
                Bar(5, level.ToString(), level / 10f);
                break;
            case 17:
            case 35:
                Bar(0, hit, max.Max(max.hit));
                Bar(1, dam, max.Max(max.dam));
                break;
            case 18:
                // The text carries the unit while the fill uses the bare number, full at 10
                // seconds.
                Bar(6, time, t / 10f);
                break;
            case 25:
                Bar(7, time, t / 10f);
                break;
        }
    }
}
