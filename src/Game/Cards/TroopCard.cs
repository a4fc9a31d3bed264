using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using Color = CoreIsles.Engine.Core.Color;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>
/// One troop card: a found card on the army page, a card standing in an army slot, a greyed
/// card of a troop not owned yet, or a card of a profile's army preview. Its press handling
/// and the drag and remove modes live in the partial file beside this one.
/// </summary>
public sealed partial class TroopCard : CardView
{
    public static readonly Vector2 FoundBackGlow = new(0f, 180f);
    public static readonly Vector2 SlotBackGlow = new(0f, 250f);
    public const float SlotScale = 0.5f;

    public bool SocialShow;
    public int TroopId;
    public string TroopName = "";
    public string TroopClass = "";
    public int TroopLvl;
    public string TroopType = "";
    public int Speed;
    public List<GameObject> TroopTypeIcons = new();
    public GameObject? DragObj;
    public GameObject? RemoveButton;
    public bool isRemoveMode;

    /// <summary>The army page the card belongs to; none for a preview card.</summary>
    public TroopManager? Manager;

    /// <summary>Lays the card out by its flags: the preview first, else found, slot and not-found.</summary>
    public void Load()
    {
        if (GetComponent<Animator>() is { } animator) animator.enabled = false;
        HideStars();
        // A card laid out again leaves remove mode.
        isRemoveMode = false;
        Show(RemoveButton, false);
        Show(UnknownMark, false);
        if (SocialShow)
        {
            ReadItem();
            SlotLook();
            ShowArt(Color.white);
            FoundTexts();
            TypeIcon();
            SetScale(SlotScale);
            return;
        }
        if (NotInUse)
        {
            ReadItem();
            FoundLook();
            ShowArt(Color.white);
            FoundTexts();
            TypeIcon();
            LightStars(TroopLvl);
            SetScale(1f);
        }
        if (InUse)
        {
            ReadItem();
            SlotLook();
            ShowArt(Color.white);
            TypeIcon();
            HideStars();
            SetScale(SlotScale);
            Invoke(nameof(SetPos), 0.5f);
        }
        if (NotFound) NotFoundLayout();
    }

    /// <summary>Damage, range, type word, target preference and rank from the item and its entry, then the rank colours.</summary>
    public void LoadSecondaryVariables()
    {
        damagepoints = CardData.Int(Data, "dam");
        Range = CardData.Int(Data, "range");
        TroopType = CardTags.TroopType(TroopClass);
        TargetPreference = TroopClass == TroopClasses.AirDrop ? CardData.Tag(CatalogData, 1) : CardData.Tag(CatalogData, 0);
        CardRank = CardTags.Rank(CatalogData, CatalogVersions.Troops, TroopClass);
        CardColors();
    }

    /// <summary>Centres a slot card in its slot, a moment after it was laid out.</summary>
    public void SetPos()
    {
        if (!InUse || transform is not RectTransform rt) return;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = Vector2.Zero;
        transform.localPosition = Vector3.Zero;
    }

    private void ReadItem()
    {
        TroopName = Data.DisplayName;
        TroopId = CardData.Id(Data);
        TroopClass = Data.ItemClass;
        hitpoints = CardData.Int(Data, "hit");
        upgpoints = CardData.Int(Data, "upg");
        cost = CardData.Int(Data, "cost");
        TroopLvl = CardData.Int(Data, "lvl");
        LoadSecondaryVariables();
        maxupgpoints = CardRules.PointsNeeded(TroopLvl);
    }

    private void FoundLook()
    {
        FaceLook(full: true);
        PlaceBackGlow(FoundBackGlow);
        SizeMask(FoundMask);
    }

    private void SlotLook()
    {
        FaceLook(full: false);
        PlaceBackGlow(SlotBackGlow);
        SizeMask(CompactMask);
        SetText(InUseLvlText, TroopLvl.ToString());
    }

    private void FoundTexts()
    {
        SetText(LevelText, TroopLvl.ToString());
        SetText(CostText, cost.ToString());
        SetText(CardNameText, TroopName);
        ShowPoints(upgpoints, maxupgpoints, writeText: true);
    }

    private void NotFoundLayout()
    {
        TroopName = CatalogData.DisplayName;
        TroopId = CardData.Id(CatalogData);
        TroopClass = CatalogData.ItemClass;
        Log.Info("NOT FOUND TROOP: " + TroopId);
        ShowImage(CardBackground, true);
        ShowImage(Glow, true);
        Show(MaxUpgBadge, false);
        ShowArt(Color.grey);
        UnknownLook(TroopName);
        TypeIcon();
        SetScale(1f);
    }

    private void ShowArt(Color tint) => ShowArt(CardsHub.TroopSprite(TroopId), tint);

    private void TypeIcon() => ShowOnly(TroopTypeIcons, CardTags.TroopClassIndex(TroopClass));

    private void PlaceBackGlow(Vector2 position)
    {
        if (BackGlow != null && BackGlow.transform is RectTransform rt) rt.anchoredPosition = position;
    }
}
