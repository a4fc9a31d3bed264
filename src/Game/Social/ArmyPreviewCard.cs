/*
 * Fills one troop card from its inventory item when Load is called, so Data and CatalogData must
 * be set first.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>A troop card in the profile pages' army preview: the troop's art, level and name.</summary>
public sealed class ArmyPreviewCard : Component
{
    public bool SocialShow;
    public InventoryItem Data = new();
    public CatalogEntry CatalogData = new();
    public Image? Art;
    public Text? LevelText, NameText;

    public void Load()
    {
        var id = ItemNumbers.Id(Data);
        var sprites = GameManager.Instance is { } hub && hub ? hub.TroopSprites : null;
        // Ids count from 1 and the sprite list from 0, so id 1 takes sprite 0; with no sprite
        // found the card keeps its picture.
        if (PlayerArt.At(sprites, id - 1) is { } sprite && Art) Art!.sprite = sprite;
        if (LevelText) LevelText!.text = ItemNumbers.Int(Data, "lvl").ToString(CultureInfo.InvariantCulture);
        // The item's own name wins; the catalog's name stands in when that is empty.
        if (NameText) NameText!.text = Data.DisplayName.Length > 0 ? Data.DisplayName : CatalogData.DisplayName;
    }
}
