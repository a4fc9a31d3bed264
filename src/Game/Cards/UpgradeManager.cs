using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>
/// The upgrade result: on success the upgraded card with its new level, cost and rank look,
/// each stat of its kind with the old value and its gain counted up on a fast timer, then the
/// exit button; on failure the failure panel. Leaving goes back to where the upgrade started.
/// </summary>
public sealed partial class UpgradeManager : Component
{
    public GameObject? UpgradePanel;
    public GameObject? UpgradeFailedPanel;

    /// <summary>Stat rows: the second child shows the old value, the third the counted gain.</summary>
    public List<GameObject> PointVariables = new();

    public Text? CostText;
    public Text? CardLevelText;
    public Text? CardNameText;
    public Text? CardName1Text;
    public Image? CardArtImage;
    public GameObject? ExitUpgradeButton;
    public Text? ItemUpgPoints;
    public Slider? UpgPointsBar;
    public Image? LevelBadge;
    public List<Sprite> LvlBadgeSprites = new();
    public Image? RankHeader;
    public List<Sprite> RankSprites = new();
    public Text? RankText;
    public Image? CardBackground;
    public List<Sprite> CardBackgroundSprites = new();
    public Image? BackGlow;
    public Image? Glow;
    public List<Color> BackGlowColors = new();
    public List<Color> GlowColors = new();
    public List<GameObject> BuildTypes = new();
    public List<GameObject> TroopTypes = new();
    public Text? AttackTimeText;
    public GameObject? GameManagerObj;
    public InventoryItem? OldItem;
    public InventoryItem? UpgradedItem;

    public int hitcounter;
    public int damcounter;
    public int shieldcounter;
    public int minecounter;
    public int capcounter;
    public int rangecounter;
    public int healcounter;
    public int ragecounter;
    public int clonecounter;
    public int poisoncounter;
    public int vanishcounter;

    /// <summary>Where the upgrade shown was asked from; set by the information panel.</summary>
    public UpgradeOrigin ReturnTo;

    private UpgradeStat[] stats = Array.Empty<UpgradeStat>();

    public void UpgradeSuccess(InventoryItem old, InventoryItem upgraded)
    {
        SetText(AttackTimeText, "");
        if (CardsHub.Info is { } info) Show(info.InfoPanel, false);
        SoundFx()?.UpgradeSuccessSound();
        Show(UpgradePanel, true);

        OldItem = old;
        UpgradedItem = upgraded;
        var level = CardData.Int(upgraded, "lvl");
        SetText(CostText, CardData.Text(upgraded, "cost"));
        SetText(CardNameText, upgraded.DisplayName);
        SetText(CardName1Text, upgraded.DisplayName);
        SetText(CardLevelText, CardData.Text(upgraded, "lvl"));
        if (LevelBadge != null && CardData.At(LvlBadgeSprites, level < CardRules.LevelCap ? 0 : 1) is { } badge) LevelBadge.sprite = badge;
        var need = CardRules.PointsNeeded(level);
        var points = old.ItemClass == BuildClasses.Core ? 0 : CardData.TryInt(upgraded, "upg", out var upg) ? upg : 0;
        if (UpgPointsBar != null) UpgPointsBar.value = CardRules.BarFill(points, need);
        // The core progresses by trophies, so its card here carries no points of its own.
        SetText(ItemUpgPoints, old.ItemClass == BuildClasses.Core ? "0" : CardRules.ProgressText(points, need));

        var id = CardData.Id(old);
        var building = old.CatalogVersion == CatalogVersions.Buildings;
        var entry = CardData.Entry(building ? CardsHub.Hub?.BuildCatalog : CardsHub.Hub?.TroopCatalog, id);
        if (CardArtImage != null) CardArtImage.sprite = building ? CardsHub.BuildSprite(id) : CardsHub.TroopSprite(id);
        WriteBack(upgraded, id);

        CardColors(CardTags.Rank(entry, old.CatalogVersion, old.ItemClass));
        var icons = building ? BuildTypes : TroopTypes;
        var icon = building ? CardTags.BuildClassIndex(old.ItemClass) : CardTags.TroopClassIndex(old.ItemClass);
        for (var i = 0; i < icons.Count; i++) Show(icons[i], i == icon);

        stats = UpgradeStat.Of(old.CatalogVersion, old.ItemClass, id);
        foreach (var stat in stats)
        {
            var row = CardData.At(PointVariables, stat.Row);
            Show(row, true);
            SetText(Child(row, 1), CardData.Text(old, stat.Key));
            SetText(Child(row, 2), "");
        }
        CancelInvoke(nameof(Counter));
        InvokeRepeating(nameof(Counter), 0.1f, 0.01f);
    }

    public void UpgradeFailure()
    {
        if (CardsHub.Info is { } info) Show(info.InfoPanel, false);
        Show(UpgradeFailedPanel, true);
    }

    /// <summary>The rank word on the rank text, then header, background and glow colours by its index.</summary>
    public void CardColors(string rank)
    {
        SetText(RankText, rank);
        var i = CardRules.RankIndex(rank);
        if (i < 0) return;
        if (RankHeader != null && CardData.At(RankSprites, i) is { } header) RankHeader.sprite = header;
        if (CardBackground != null && CardData.At(CardBackgroundSprites, i) is { } background) CardBackground.sprite = background;
        if (BackGlow != null && i < BackGlowColors.Count) BackGlow.color = BackGlowColors[i];
        if (Glow != null && i < GlowColors.Count) Glow.color = GlowColors[i];
    }

    /// <summary>The upgraded item into the home tables at once: the core, a building, the walls or a troop.</summary>
    private static void WriteBack(InventoryItem upgraded, int id)
    {
        if (upgraded.CatalogVersion == CatalogVersions.Troops)
        {
            Loader.UserTroops[id] = upgraded;
            return;
        }
        switch (upgraded.ItemClass)
        {
            case BuildClasses.Core:
                if (Loader.Instance != null) Loader.Instance.UserCoreData = upgraded;
                break;
            case BuildClasses.Wall:
                Loader.WallsData = upgraded;
                break;
            case BuildClasses.Defence or BuildClasses.Guard or BuildClasses.Trap:
                Loader.UserBuildingsData[id] = upgraded;
                break;
        }
    }

    private BtnFx? SoundFx()
    {
        var go = GameManagerObj ? GameManagerObj : CardsHub.Hub?.gameObject;
        return go ? go!.GetComponent<BtnFx>() : null;
    }

    private static Text? Child(GameObject? row, int index) => CardData.Child<Text>(row, index);
}
