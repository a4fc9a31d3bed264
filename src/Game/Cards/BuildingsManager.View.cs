/*
 * Fills the building view from the values an in-use card has already loaded. LoadInfo writes what
 * all classes share, then ClassLines picks the texts and icon indexes that depend on the class and
 * hands them to Lines. Without a card, EmptyView writes placeholders instead.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>The building view: the selected in-use building, stepped through with the two shuffle buttons.</summary>
public sealed partial class BuildingsManager
{
    /// <summary>The in-use card at the shuffle position in the building view; past the last one nothing is selected.</summary>
    public void ShowBuildModel() => ShowModel();

    /// <summary>
    /// Reads the card's fields as they stand, so the card must have run Load first. A null card
    /// means nothing is selected and leaves SelectedBuildData unchanged.
    /// </summary>
    public override void LoadInfo(BuildCard? card)
    {
        if (card == null)
        {
            EmptyView();
            return;
        }
        var level = card.BuildLvl;
        var core = card.BuildId == BuildClasses.CoreId;
        Info(0, card.BuildName);
        Info(1, level.ToString());
        Info(2, "TYPE: " + card.BuildType);
        // The core and the walls have their own items in the loader; other buildings are looked up
        // by id, and the card's own item serves when the id is missing there.
        SelectedBuildData = core ? Loader.Instance?.UserCoreData
            : card.BuildClass == BuildClasses.Wall ? Loader.WallsData
            : Loader.UserBuildingsData.TryGetValue(card.BuildId, out var item) ? item : card.Data;

        // The core is measured in home trophies, because its card never fills upgpoints or
        // maxupgpoints when it reads the item.
        var progress = core ? CardsHub.HomeTrophies : card.upgpoints;
        var need = core ? CardRules.CoreTrophyNeed(level) : card.maxupgpoints;
        SetText(UpgradeCostText, CardRules.UpgradeCost(level, core).ToString());
        SetText(UpgPointsText, CardRules.ProgressText(progress, need));
        PageView.Progress(Upgrade, progress, need, level);

        SetText(RankText, card.CardRank);
        RankHeader(CardRules.RankIndex(card.CardRank), Color.white);
        ClassLines(card);
        Info(6, card.hitpoints.ToString());
        Info(8, card.cost.ToString());
        SetSprite(SkillArtImage, SkillSprites, card.BuildId);
        SetText(DescriptionText, CardData.Entry(CardsHub.Hub?.BuildCatalog, card.BuildId)?.Description ?? "");
    }

    /// <summary>
    /// Slots 3, 5 and 7 change meaning with the class: slot 7 holds a per-minute figure for
    /// defences and guards, but the plain damage for a trap and the shield points for a wall.
    /// </summary>
    private void ClassLines(BuildCard card)
    {
        switch (card.BuildClass)
        {
            case BuildClasses.Core:
                Lines("DETAILS: MINES DATA", "MINING RATE: " + card.miningpoints, 0, "CAPACITY: " + card.capacity, "--/min", 0, 0);
                break;
            case BuildClasses.Defence:
                Lines("TARGET: " + card.TargetPreference, "ATTACK: " + card.SkillTag, 1, "RANGE: " + card.Range,
                    card.damagepoints + "/min", 0, 1);
                break;
            case BuildClasses.Guard:
                Lines("GUARD TYPE: " + card.GuardType, "GUARD NAME: " + card.GuardName, 1, "RANGE: " + card.Range,
                    card.damagepoints + "/ min", 0, 2);
                break;
            case BuildClasses.Trap:
                Lines("TARGET: " + card.traptargettype, "TRAP TYPE: " + card.traptype, 1, "RANGE: " + card.traprange,
                    card.trapdamagepoints.ToString(), 1, 3);
                break;
            case BuildClasses.Wall:
                Lines("DETAILS: " + card.walltype, "", 1, "RANGE: --", card.wallshieldpoits.ToString(), 2, 4);
                break;
            default:
                Log.Warning("BUILDING VIEW: unknown class " + card.BuildClass);
                break;
        }
    }

    /// <summary>
    /// The three icon numbers index separate sprite lists. A trap passes 1, 1 and 3: fifth-bar
    /// sprite 1, damage sprite 1 and type sprite 3.
    /// </summary>
    private void Lines(string text3, string further, int fifthIcon, string text5, string text7, int damageIcon, int classIcon)
    {
        Info(3, text3);
        SetText(AttackTimeText, further);
        SetSprite(FifthBarIcon, FifthBarSprites, fifthIcon);
        Info(5, text5);
        Info(7, text7);
        SetSprite(DamagePointsImage, DamageTypeSprites, damageIcon);
        SetSprite(TypeImage, TypeSprites, classIcon);
    }

    private void EmptyView()
    {
        // The position in the array is the Info slot, so the order must match LoadInfo: name at 0,
        // level at 1, hit points at 6, cost at 8.
        string[] texts = { "#$%^&@", "0", "TYPE: NULL", "TARGET: UNDEFINED", "Speed: " + 0 + " units/sec", "Range: " + 0 + " units", "0", 0 + "/min", "0" };
        for (var i = 0; i < texts.Length; i++) Info(i, texts[i]);
        SetText(DescriptionText, "-----");
        SetSprite(SkillArtImage, SkillSprites, 0);
        RankHeader(0, Color.grey);
        PageView.Empty(Upgrade);
        SetSprite(FifthBarIcon, FifthBarSprites, 1);
    }

    private static void SetSprite(Image? image, IReadOnlyList<Sprite> sprites, int index) => PageView.SetSprite(image, sprites, index);
}
