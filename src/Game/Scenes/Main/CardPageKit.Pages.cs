using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Scenes.Art;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The kit's parts handed to the page component they belong to.</summary>
public static partial class CardPageKit
{
    /// <summary>The card lists below the bar with their show and back buttons, hidden until asked for.</summary>
    public static CardList PageLists<TCard>(CardPage<TCard> page, Transform area, float top, string foundNote) where TCard : CardView
    {
        var lists = Lists(area, top, foundNote, "NOT FOUND YET");
        page.MainParentPanel = lists.Panel;
        page.ScrollParentPanel = lists.Content;
        page.FoundParent = lists.Found;
        page.NotFoundParent = lists.NotFound;
        lists.Panel.SetActive(false);
        (page.ShowCardsButton, page.ShowBackButton) = ListButtons(area, top, page.ShowAllCards, page.HideAllCards);
        return lists;
    }

    /// <summary>The page's explanation popup on the cards canvas, with its pictures.</summary>
    public static void PagePopup<TCard>(MainSceneContext ctx, CardPage<TCard> page, string name, List<Sprite> pictures) where TCard : CardView
    {
        var (panel, title, body, art) = Popup(name, InfoPanelBuilder.CardsCanvas(ctx).transform);
        page.InfoPanel = panel;
        page.InfoTitleText = title;
        page.InfoBodyText = body;
        page.InfoArt = art;
        page.InfoArtSprites = pictures;
    }

    /// <summary>The view's model column with its first picture; its name is the view's text 0. Answers the big art.</summary>
    public static Image PageModel<TCard>(CardPage<TCard> page, Transform view, string kind, Sprite first, List<Sprite> types,
        IEnumerable<Sprite> skills, Text?[] texts) where TCard : CardView
    {
        var model = Model(view, kind, page.ShuffleTroop);
        model.Art.sprite = first;
        page.TypeImage = model.Type;
        page.TypeSprites = types;
        page.SkillArtImage = model.Skill;
        page.SkillSprites = new List<Sprite> { CardArt.Icon("none") };
        page.SkillSprites.AddRange(skills);
        page.DisplayShuffleButtons.AddRange(new[] { model.Previous, model.Next });
        page.RankHeaderImage = model.Header;
        page.RankHeaderSprites = CardArt.Headers;
        page.RankText = model.Rank;
        texts[0] = model.Name;
        return model.Art;
    }

    /// <summary>The view's upgrade column (its level is text 1, its cost text 8), then the page takes the view's texts.</summary>
    public static void PageUpgrade<TCard>(CardPage<TCard> page, Transform view, string kind, Action info, Text?[] texts) where TCard : CardView
    {
        var upgrade = Upgrade(view, kind, info, info);
        page.LevelBadge = upgrade.Badge;
        page.LvlBadges = CardArt.LevelBadges;
        texts[1] = upgrade.Level;
        texts[8] = upgrade.Cost;
        page.UpgPointsBar = upgrade.Bar;
        page.UpgPointsFillBar = upgrade.Fill;
        page.UpgPointsBarTypes = CardArt.BarFills;
        page.UpgPointsText = upgrade.Points;
        page.UpgradeButton = upgrade.Button;
        page.UpgradeLevelText = upgrade.Caption;
        page.UpgradeCostText = upgrade.Price;
        page.InfoTexts.AddRange(texts.Select(t => t!));
    }
}
