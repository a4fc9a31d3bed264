/*
 * Builds the larger windows of the home screen: the league ladder, the arena details and the three
 * upgrade notices. Each builder creates a UiKit panel, fills it with starting content and stores
 * the parts that change in bm, which supplies real values and decides what to show. CardSlot and
 * RewardRow make the pieces that repeat within them. Many results are appended to lists in bm, so
 * building twice for one manager would double the entries and break their match with league or
 * card indices.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class HomeScreenBuilder
{
    /// <summary>
    /// Makes one card per name in bm.LeagueNames. LeaguePanels, LeagueSliders,
    /// LeaguePanelSliderTexts and LeagueNotificationObjs each gain one entry per pass, so index i
    /// means the same league in all four.
    /// </summary>
    private static void BuildLeaguePanel(BaseManager bm, Session.GameManager gm, Transform canvas)
    {
        var parts = UiKit.Panel("LeaguePanel", canvas, "LEAGUES", new Vector2(1060f, 480f));
        bm.LeagueLadderPanel = parts.Root;
        // Painted at the card's own size, so the frame keeps its thickness and corners.
        bm.LeaguePanelSprites.Add(new SpriteCanvas(186, 300).Clear(Color.clear).FillRoundedRect(0, 0, 186, 300, 16, Palette.Amber)
            .FillRoundedRect(5, 5, 176, 290, 12, Palette.Navy).ToSprite("LeagueCurrent"));
        // Sprite 1 is the plain card for the other leagues. The two must be added in this order.
        bm.LeaguePanelSprites.Add(new SpriteCanvas(186, 300).Clear(Color.clear).FillRoundedRect(0, 0, 186, 300, 16, Palette.Navy)
            .ToSprite("LeagueOther"));
        for (var i = 0; i < bm.LeagueNames.Length; i++)
        {
            // The step of 202 is the card's 186 plus a gap of 16, so the third card starts at 404.
            var card = UiKit.Rect("League" + i, parts.Body.transform, UiKit.TopLeft, new Vector2(i * 202f, 0f), new Vector2(186f, 300f));
            var image = UiKit.Image(card, Color.white, UiKit.Radius, raycastTarget: false);
            // Each card starts as not current, in keeping with its hidden YOU mark; marking a
            // league means changing both.
            image.sprite = bm.LeaguePanelSprites[1];
            bm.LeaguePanels.Add(image);
            // There may be fewer sprites than names; a league without one gets a card with no
            // shield instead of an index error.
            if (i < gm.LeagueSprites.Count) Icon("Shield", card.transform, gm.LeagueSprites[i], UiKit.Top, new Vector2(0f, -40f), 96f);
            UiKit.Label("Name", card.transform, bm.LeagueNames[i].ToUpperInvariant(), Palette.Body, Palette.Text, UiKit.Top,
                new Vector2(0f, -144f), new Vector2(170f, 32f), bold: true);
            // The addition runs from left to right, so 1 is added as a number before the plus sign
            // is joined on: a lower bound of 400 reads "401+".
            UiKit.Label("Band", card.transform, LeagueRules.LowerBound(i) + 1 + "+", Palette.Small, Palette.Neutral, UiKit.Top,
                new Vector2(0f, -178f), new Vector2(170f, 24f));
            bm.LeagueSliders.Add(UiKit.ProgressSlider("Slider", card.transform, UiKit.Top, new Vector2(0f, -214f), new Vector2(150f, 14f), Palette.Coins));
            bm.LeaguePanelSliderTexts.Add(UiKit.Label("SliderText", card.transform, "--", Palette.Small, Palette.Coins, UiKit.Top,
                new Vector2(0f, -234f), new Vector2(170f, 24f), bold: true));
            var here = UiKit.Block("YouAreHere", card.transform, UiKit.Top, new Vector2(0f, -10f), new Vector2(130f, 26f), Palette.Amber, 13f);
            UiKit.FillLabel("Text", here.transform, "YOU", Palette.Small, Palette.DarkText, bold: true);
            here.gameObject.SetActive(false);
            bm.LeagueNotificationObjs.Add(here.gameObject);
        }
        // Hides the window itself and then tells bm, so CloseLeaguePanel finds it already
        // inactive.
        UiKit.Button("CloseLeaguePanel", parts.Card.transform, "CLOSE", UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(200f, 56f),
            primary: false, onClick: () => { parts.Root.SetActive(false); bm.CloseLeaguePanel(); });
    }

    /// <summary>
    /// Sets up the window behind the arena card, whose tap calls bm.LoadProgressPanel. Names,
    /// limits and bonuses start blank and the card slots hold placeholder art until they are
    /// filled.
    /// </summary>
    private static void BuildProgressPanel(BaseManager bm, Transform canvas)
    {
        var parts = UiKit.Panel("ArenaDetailsPanel", canvas, "ARENA", new Vector2(900f, 540f));
        bm.ArenaDetailsPanel = parts.Root;
        parts.Root.AddComponent<Animator>();
        var body = parts.Body.transform;
        bm.ArenaDetailsImage = UiKit.Image(UiKit.Rect("ArenaDetailsImage", body, UiKit.TopLeft, Vector2.Zero, new Vector2(200f, 200f)),
            Color.white, UiKit.Radius, raycastTarget: false);
        // Added after the arena picture so that the islands draw over its lower corners, as on the
        // small arena card, and slightly beyond its 200 wide edges.
        bm.ArenaDetailsSmallIsland1 = Icon("SmallIsland1", body, SmallIsland(0, false), UiKit.TopLeft, new Vector2(150f, -150f), 56f);
        bm.ArenaDetailsSmallIsland2 = Icon("SmallIsland2", body, SmallIsland(0, true), UiKit.TopLeft, new Vector2(-6f, -156f), 48f);
        bm.ArenaNameText = Number("ArenaNameText", body, "", Palette.Title, new Vector2(224f, 0f), new Vector2(600f, 40f));

        Icon("TrophyIcon", body, TrophyIcon(), UiKit.TopLeft, new Vector2(224f, -54f), 32f);
        Small("TrophyCaption", body, "TROPHIES NEEDED", new Vector2(264f, -48f), new Vector2(200f, 20f));
        bm.TrophyLimitText = Number("TrophyLimitText", body, "", Palette.Body, new Vector2(264f, -68f), new Vector2(200f, 28f), Palette.Coins);

        Icon("ChestIcon", body, ChestIcon(Palette.Amber), UiKit.TopLeft, new Vector2(480f, -54f), 32f);
        Small("ChestCaption", body, "CHEST LEVEL", new Vector2(520f, -48f), new Vector2(150f, 20f));
        bm.ChestLevelText = Number("ChestLevelText", body, "", Palette.Body, new Vector2(520f, -68f), new Vector2(60f, 28f));
        // A 1 by 1 inactive label: the field can be written to without a second level showing
        // beside ChestLevelText.
        bm.ChestLevelText1 = Small("ChestLevelText1", body, "", new Vector2(680f, -48f), new Vector2(1f, 1f));
        bm.ChestLevelText1.gameObject.SetActive(false);

        Icon("CoinIcon", body, CoinIcon(), UiKit.TopLeft, new Vector2(224f, -118f), 32f);
        Small("CoinCaption", body, "COIN BONUS", new Vector2(264f, -112f), new Vector2(200f, 20f));
        bm.CoinBonusText = Number("CoinBonusText", body, "", Palette.Body, new Vector2(264f, -132f), new Vector2(200f, 28f), Palette.Coins);
        Icon("DataIcon", body, DataIcon(), UiKit.TopLeft, new Vector2(480f, -118f), 32f);
        Small("DataCaption", body, "DATA BONUS", new Vector2(520f, -112f), new Vector2(200f, 20f));
        bm.DBBonusText = Number("DBBonusText", body, "", Palette.Body, new Vector2(520f, -132f), new Vector2(200f, 28f), Palette.DataBlocks);

        Number("UnlocksTitle", body, "CARDS IN THIS ARENA", Palette.Body, new Vector2(0f, -220f), new Vector2(500f, 32f));
        // Slots are 74 wide at a step of 82. The three building slots end at x 238 and the five
        // troop slots run from 272 to 674, so a gap of 34 separates the groups. Both lists keep
        // the left to right order.
        for (var i = 0; i < 3; i++)
            bm.BuildCards.Add(CardSlot("BuildCard" + i, body, new Vector2(i * 82f, -262f)));
        for (var i = 0; i < 5; i++)
            bm.TroopCards.Add(CardSlot("TroopCard" + i, body, new Vector2(272f + i * 82f, -262f)));
        UiKit.Button("CloseProgressPanel", parts.Card.transform, "CLOSE", UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(200f, 56f),
            primary: false, onClick: () => { parts.Root.SetActive(false); bm.CloseProgressPanel(); });
    }

    /// <summary>
    /// Returns the inner picture and not the frame, so a caller can swap the card's sprite while
    /// the slate border stays. The picture is 10 smaller than the frame both ways, which leaves a
    /// border of 5.
    /// </summary>
    private static Image CardSlot(string name, Transform parent, Vector2 position)
    {
        var frame = UiKit.Block(name + "Frame", parent, UiKit.TopLeft, position, new Vector2(74f, 96f), Palette.Slate, 10f);
        var go = UiKit.Rect(name, frame.transform, UiKit.Center, Vector2.Zero, new Vector2(64f, 86f));
        var image = UiKit.Image(go, Color.white, 8f, raycastTarget: false);
        image.sprite = Paint("Card", 32, c => c.FillRoundedRect(0, 0, 32, 32, 5, Palette.Navy).FillCircle(16, 16, 7, Palette.Slate));
        // Lets the square 32 by 32 placeholder stretch over the whole 64 by 86 area.
        image.preserveAspect = false;
        return image;
    }

    /// <summary>Three reward lines (coins, data blocks, gems) under a panel's art.</summary>
    private static Text?[] RewardRow(Transform card, float y)
    {
        // The returned order is coins, data blocks, gems, and callers must write amounts in that
        // order. Icons and colours are matched to it by index.
        var texts = new Text?[3];
        Sprite[] icons = { CoinIcon(), DataIcon(), GemIcon() };
        Color[] colours = { Palette.Coins, Palette.DataBlocks, Palette.Gems };
        for (var i = 0; i < 3; i++)
        {
            // Centres fall at -170, 0 and 170. With blocks 150 wide this leaves gaps of 20 and a
            // total width of 490, inside the 600 wide panels that use it.
            var slot = UiKit.Block("Reward" + i, card, UiKit.Bottom, new Vector2(-170f + i * 170f, y), new Vector2(150f, 48f), Palette.Navy, 24f);
            Icon("Icon", slot.transform, icons[i], UiKit.Left, new Vector2(6f, 0f), 36f);
            texts[i] = UiKit.Label("Text", slot.transform, "0", Palette.Body, colours[i], UiKit.Left, new Vector2(46f, 0f),
                new Vector2(98f, 40f), TextAnchor.MiddleRight, bold: true);
        }
        return texts;
    }

    /// <summary>
    /// The three notices share one pattern: art at the top, a reward row 96 above the bottom and an
    /// OK button under it. OK calls bm.Deactivate and does not hide the window here, so closing
    /// rests on that method, which is not told which notice was confirmed.
    /// </summary>
    private static void BuildUpgradePanels(BaseManager bm, Transform canvas)
    {
        var level = UiKit.Panel("LevelUpgradePanel", canvas, "LEVEL UP!", new Vector2(600f, 380f));
        var star = Icon("LevelStar", level.Card.transform, StarIcon(Palette.Good), UiKit.Top, new Vector2(0f, -76f), 140f);
        // A child of the star that fills it, so the level text stays on the star wherever the star
        // is moved.
        bm.LevelUpgradeText = UiKit.FillLabel("LevelUpgradeText", star.transform, "", Palette.Big, Palette.DarkText, bold: true);
        bm.LevelUpgradeRewardTexts = RewardRow(level.Card.transform, 96f);
        UiKit.Button("Close", level.Card.transform, "OK", UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(160f, 52f), onClick: bm.Deactivate);
        bm.LevelUpgradePanel = level.Root;

        var league = UiKit.Panel("LeagueUpgradePanel", canvas, "NEW LEAGUE!", new Vector2(600f, 400f));
        bm.LeagueFlag = UiKit.Image(UiKit.Rect("LeagueFlag", league.Card.transform, UiKit.Top, new Vector2(0f, -72f), new Vector2(150f, 150f)),
            Color.white, raycastTarget: false);
        // Added after the flag so that it draws on top; at 120 against 150 it leaves the flag
        // visible around it.
        bm.LeagueIcon = UiKit.Image(UiKit.Rect("LeagueIcon", league.Card.transform, UiKit.Top, new Vector2(0f, -86f), new Vector2(120f, 120f)),
            Color.white, raycastTarget: false);
        bm.LeagueUpgradeRewardTexts = RewardRow(league.Card.transform, 96f);
        UiKit.Button("Close", league.Card.transform, "OK", UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(160f, 52f), onClick: bm.Deactivate);
        bm.LeagueUpgradePanel = league.Root;

        var badge = UiKit.Panel("BadgeUpgradePanel", canvas, "BADGE UNLOCKED", new Vector2(600f, 400f));
        bm.BadgeIcon = UiKit.Image(UiKit.Rect("BadgeIcon", badge.Card.transform, UiKit.Top, new Vector2(0f, -80f), new Vector2(120f, 120f)),
            Color.white, raycastTarget: false);
        // The icon covers 80 to 200 from the top, so the level text at 204 starts 4 below it.
        bm.BadgeLevelText = UiKit.Label("BadgeLevelText", badge.Card.transform, "I", Palette.Title, Palette.Amber, UiKit.Top,
            new Vector2(0f, -204f), new Vector2(200f, 40f), bold: true);
        bm.AchievementRewardTexts = RewardRow(badge.Card.transform, 96f);
        UiKit.Button("Close", badge.Card.transform, "OK", UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(160f, 52f), onClick: bm.Deactivate);
        bm.BadgeUpgradePanel = badge.Root;
    }
}
