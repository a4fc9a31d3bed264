using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>
/// One card of the layout editor: a building, the wall, or a grass or brick obstacle. Dragged off
/// its list onto the island it shows a preview of what it places; dropped on a free spot inside the
/// grid it places a new object there, and it always goes back to its list.
/// </summary>
public sealed partial class BuildDrag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public static readonly string[] Ranks = { "Common", "Rare", "Epic", "Legendary" };

    /// <summary>True while a card is dragged: the editor selects nothing meanwhile.</summary>
    public static bool Dragging;

    public int BuildId;
    public string BuildClass = "";
    public string CardRank = "";
    public int lvl;
    public int cost;
    public bool isObstacle;
    public InventoryItem? Data;
    public CatalogEntry? CatalogData;
    public GameObject? DragTemplate;
    public Text? CardName;
    public Image? CardBackground;
    public Image? CardBackGlow;
    public Image? Glow;
    public Image? Art;
    public Text? LevelText;
    public List<Color> CardBackColors = new();
    public List<Color> BackGlowColors = new();
    public List<Color> GlowColors = new();

    public void Initiate()
    {
        var hub = GameManager.Instance;
        if (!isObstacle && Data != null)
        {
            BuildId = ItemNumbers.Id(Data);
            BuildClass = Data.ItemClass;
            lvl = ItemNumbers.Int(Data, "lvl");
            cost = ItemNumbers.Int(Data, "cost");
            if (CardName) CardName!.text = Data.DisplayName;
            LoadSecondaryVariables();
            SetArt(hub ? hub!.BuildSprites : null, BuildId - 1);
        }
        else
        {
            if (CardName) CardName!.text = BuildId == Obstacle.Grass ? "GRASS" : "BRICK WALL";
            SetArt(hub ? hub!.BaseObjsSprite : null, BuildId);
        }
        if (LevelText)
        {
            LevelText!.text = lvl.ToString(CultureInfo.InvariantCulture);
            // Obstacles have no level: their card shows no level badge.
            if (isObstacle && LevelText.transform.parent is { } badge) badge.gameObject.SetActive(false);
        }
        CardColors();
    }

    /// <summary>The rank tag of the catalog entry; an entry with too few tags (or none) leaves the card unranked.</summary>
    public void LoadSecondaryVariables()
    {
        var tags = CatalogData?.Tags ?? new List<string>();
        Log.Info("TAGS: " + string.Join(",", tags));
        var index = BuildClass switch
        {
            BuildClasses.Core => 0,
            BuildClasses.Defence or BuildClasses.Trap or BuildClasses.Guard => 2,
            BuildClasses.Wall => 1,
            _ => -1,
        };
        if (index >= 0 && index < tags.Count) CardRank = tags[index];
        else if (index >= 0) Log.Warning($"CARD {BuildId}: the catalog entry has no rank tag");
    }

    /// <summary>The rank's colours; any other rank leaves them.</summary>
    public void CardColors()
    {
        var k = Array.IndexOf(Ranks, CardRank);
        if (k < 0) return;
        if (CardBackground && k < CardBackColors.Count) CardBackground!.color = CardBackColors[k];
        if (CardBackGlow && k < BackGlowColors.Count) CardBackGlow!.color = BackGlowColors[k];
        if (Glow && k < GlowColors.Count) Glow!.color = GlowColors[k];
    }

    private void SetArt(List<Sprite>? sprites, int index)
    {
        if (Art && sprites != null && index >= 0 && index < sprites.Count) Art!.sprite = sprites[index];
    }
}
