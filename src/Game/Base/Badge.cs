using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>One badge tile of the profile and visit screens: owned (level, name) or not yet ("-").</summary>
public sealed class Badge : Component
{
    public InventoryItem Data = new();
    public CatalogEntry CatalogData = new();
    public GameObject? Art;
    public Text? LvlText, NameText;
    public int Id, Lvl;

    /// <summary>Badge art by id − 1; the session hub's list unless a test sets its own.</summary>
    public List<Sprite>? AchievementSprites;

    public void Inititate()
    {
        var owned = Data.ItemId.Length > 0;
        var idText = owned ? Data.ItemId : CatalogData.ItemId;
        Id = int.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        var sprites = AchievementSprites ?? GameManager.Instance?.AchievementSprites ?? new List<Sprite>();
        if (Art && Art!.GetComponent<Image>() is { } image && Id >= 1 && Id <= sprites.Count) image.sprite = sprites[Id - 1];
        if (GetComponent<Button>() is { } button) button.interactable = owned;
        if (owned)
        {
            Lvl = BaseManager.ItemInt(Data, "lvl");
            if (LvlText) LvlText!.text = Lvl.ToString(CultureInfo.InvariantCulture);
            if (NameText) NameText!.text = Data.DisplayName;
        }
        else
        {
            if (LvlText) LvlText!.text = "-";
            if (NameText) NameText!.text = CatalogData.DisplayName;
        }
    }
}
