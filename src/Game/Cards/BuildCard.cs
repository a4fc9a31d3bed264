using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using Color = CoreIsles.Engine.Core.Color;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>
/// One building card of the buildings page: a found card (an owned building), an in-use card
/// (a compact tile of a building placed on the home base) or a greyed card of a building not
/// owned yet. A tap opens the building's information; a long press does nothing.
/// </summary>
public sealed class BuildCard : CardView
{
    public static readonly Vector2 FoundArtHolder = new(0f, 70f);
    public static readonly Vector2 InUseArtHolder = new(0f, 250f);
    public const float InUseScale = 0.5f;

    public int BuildId;
    public string BuildName = "";
    public string BuildClass = "";
    public int BuildLvl;
    public string BuildType = "";
    public int miningpoints;
    public int capacity;
    public int boostrate = 1;
    public string SkillTag = "";
    public string GuardType = "";
    public string GuardName = "";
    public int trapdamagepoints;
    public int traprange;
    public string traptype = "";
    public string traptargettype = "";
    public int wallshieldpoits;
    public string walltype = "";

    /// <summary>Build-class icons: 0 core, 1 "A", 2 "B", 3 "C", 4 "D".</summary>
    public List<GameObject> ClassIcons = new();
    public RectTransform? ArtHolder;

    /// <summary>The buildings page the card belongs to.</summary>
    public BuildingsManager? Manager;

    public void Load()
    {
        HideStars();
        Show(UnknownMark, false);
        if (NotInUse)
        {
            FoundLook();
            ReadItem();
            LightStars(BuildLvl);
        }
        else if (InUse)
        {
            ReadItem();
            CompactLook();
        }
        else if (NotFound) NotFoundLayout();
    }

    /// <summary>The values of the card's class from the item and its catalog tags, then the rank colours.</summary>
    public void LoadSecondaryVariables()
    {
        BuildType = CardTags.BuildType(BuildClass);
        var tags = CatalogData.Tags.Count > 0;
        switch (BuildClass)
        {
            case BuildClasses.Core:
                miningpoints = CardData.Int(Data, "mine");
                capacity = CardData.Int(Data, "cap");
                boostrate = CardData.Int(Data, "rate", boostrate);
                break;
            case BuildClasses.Defence:
                damagepoints = CardData.Int(Data, "dam");
                Range = CardData.Int(Data, "range");
                if (!tags) break;
                TargetPreference = CardData.Tag(CatalogData, 0);
                SkillTag = CardData.Tag(CatalogData, 1);
                break;
            case BuildClasses.Guard:
                damagepoints = CardData.Int(Data, "dam");
                Range = CardData.Int(Data, "range");
                if (!tags) break;
                GuardType = CardData.Tag(CatalogData, 0);
                GuardName = CardData.Tag(CatalogData, 1);
                break;
            case BuildClasses.Trap:
                trapdamagepoints = CardData.Int(Data, "dam");
                traprange = CardData.Int(Data, "range");
                traptargettype = CardData.Tag(CatalogData, 0);
                traptype = CardData.Tag(CatalogData, 1);
                break;
            case BuildClasses.Wall:
                wallshieldpoits = CardData.Int(Data, "shield");
                walltype = CardData.Tag(CatalogData, 0);
                break;
        }
        // A defence or guard without tags keeps its rank word as it was.
        if (tags || BuildClass is not (BuildClasses.Defence or BuildClasses.Guard))
            CardRank = CardTags.Rank(CatalogData, CatalogVersions.Buildings, BuildClass);
        CardColors();
    }

    protected override void OnTap()
    {
        if (NotInUse) ShowInfo();
        else if (InUse) CardClick();
    }

    public void ShowInfo() => CardsHub.Info?.ShowInfo(0, Data);

    /// <summary>An in-use card's tap selects it in the building view, then opens its information.</summary>
    public void CardClick()
    {
        if (InUse && Manager != null)
        {
            var index = 0;
            foreach (var id in Manager.BuildConfig.Keys)
            {
                if (id == BuildId)
                {
                    Manager.shuffleId = index;
                    Manager.UpdateShuffleButtons(index);
                    Manager.ShowBuildModel();
                }
                index++;
            }
        }
        ShowInfo();
    }

    private void ReadItem()
    {
        BuildName = Data.DisplayName;
        BuildId = CardData.Id(Data);
        BuildClass = Data.ItemClass;
        BuildLvl = CardData.Int(Data, "lvl");
        if (CardData.TryInt(Data, "hit", out var hit)) hitpoints = hit;
        cost = CardData.Int(Data, "cost");
        ShowArt(CardsHub.BuildSprite(BuildId), Color.white);
        SetText(LevelText, BuildLvl.ToString());
        SetText(CostText, cost.ToString());
        LoadSecondaryVariables();
        if (CardButton != null) CardButton.interactable = true;
        SetText(CardNameText, BuildName);
        if (BuildId == BuildClasses.CoreId)
        {
            // The core progresses by trophies; its points text is left as it is.
            ShowPoints(CardsHub.HomeTrophies, CardRules.CoreTrophyNeed(BuildLvl), writeText: false);
        }
        else
        {
            upgpoints = CardData.Int(Data, "upg");
            maxupgpoints = CardRules.PointsNeeded(BuildLvl);
            ShowPoints(upgpoints, maxupgpoints, writeText: true);
        }
        ShowOnly(ClassIcons, CardTags.BuildClassIndex(BuildClass));
    }

    private void FoundLook()
    {
        FaceLook(full: true);
        ShowImage(BackGlow, true);
        Clip(FoundMask, true);
        if (ArtHolder != null) ArtHolder.anchoredPosition = FoundArtHolder;
        SetScale(1f);
    }

    private void CompactLook()
    {
        HideStars();
        FaceLook(full: false);
        ShowImage(BackGlow, false);
        Clip(CompactMask, false);
        if (ArtHolder != null) ArtHolder.anchoredPosition = InUseArtHolder;
        SetText(InUseLvlText, BuildLvl.ToString());
        SetScale(InUseScale);
    }

    private void NotFoundLayout()
    {
        BuildName = CatalogData.DisplayName;
        BuildId = CardData.Id(CatalogData);
        Log.Info("NOT FOUND BUILDING: " + BuildId);
        ShowArt(CardsHub.BuildSprite(BuildId), Color.grey);
        UnknownLook(BuildName);
    }

    /// <summary>The art's mask, clipping or not.</summary>
    private void Clip(Vector2 size, bool on)
    {
        SizeMask(size);
        if (Mask != null) Mask.enabled = on;
    }
}
