/*
 * Lays out the first panel of the visit screen as a top bar over three equal cards, and stores the
 * widgets that change in the VisitManager it is given. Build makes the panel and bar, then Island,
 * Standing and Balances each fill one card through the shared Card, Value and Caption helpers. The
 * bar, its controls and the square pictures come from VisitScreenBuilder, which calls Build while
 * the manager's object is still inactive. Texts hold placeholders such as "0" until the visited
 * player's data is written into them.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Social;
using static CoreIsles.Game.Scenes.Main.VisitScreenBuilder;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The visit's main panel: the visited island, the player's standing, and their balances, battles and tournament wins.</summary>
public static class VisitMainPanelBuilder
{
    /// <summary>
    /// The cards' x positions are multiples of width plus gap: 0, 416 and 832. The whole block is 3
    /// * 400 + 2 * 16 = 1232 wide.
    /// </summary>
    private static readonly Vector2 CardSize = new(400f, 576f);
    private const float CardGap = 16f;

    /// <summary>
    /// Leaves the panel hidden, so it has to be switched on through m.MainPanel.
    /// </summary>
    public static void Build(VisitManager m, Transform canvas)
    {
        var panel = UiKit.Fill("MainPanel", canvas);
        UiKit.Image(panel, Palette.Navy);
        m.MainPanel = panel;
        var bar = TopBar(panel.transform, "", out var name);
        m.Username = name;
        m.Avatar2 = Picture("Avatar2", bar, UiKit.Left, new Vector2(24f, 0f), 60f);
        m.Avatar2.cornerRadius = 12f;
        // TopBar puts its title at 24, where the avatar now sits. The avatar ends at 24 + 60 = 84,
        // so the name moves to 96.
        name.GetRectTransform().anchoredPosition = new Vector2(96f, 0f);
        // No way back is offered, since this is the panel that the back button of the other visit
        // panels leads to.
        Controls(m, bar, back: false);
        // The three cards as one block, centred in the room under the bar, however the window is shaped.
        var cards = UiKit.Rect("Cards", panel.transform, UiKit.Center, new Vector2(0f, -36f), new Vector2(3 * CardSize.X + 2 * CardGap, CardSize.Y));
        Island(m, cards.transform);
        Standing(m, cards.transform);
        Balances(m, cards.transform);
        panel.SetActive(false);
    }

    /// <summary>
    /// Makes a titled card whose left edge is x within the block. The title takes 12 to 38 below
    /// the top, so content has to start lower.
    /// </summary>
    private static GameObject Card(string name, Transform parent, float x, string title)
    {
        var card = UiKit.Rect(name, parent, UiKit.TopLeft, new Vector2(x, 0f), CardSize);
        UiKit.Image(card, Palette.Panel, UiKit.Radius, raycastTarget: false);
        UiKit.Label("Title", card.transform, title, Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(20f, -12f), new Vector2(360f, 26f),
            TextAnchor.MiddleLeft, bold: true);
        return card;
    }

    /// <summary>
    /// With the default width, a value at x 220 ends at 380, which leaves the card's 20 margin at
    /// the right.
    /// </summary>
    private static Text Value(string name, Transform parent, string text, Color colour, Vector2 position, float width = 160f,
        TextAnchor alignment = TextAnchor.MiddleRight) =>
        UiKit.Label(name, parent, text, Palette.Body, colour, UiKit.TopLeft, position, new Vector2(width, 32f), alignment, bold: true);

    /// <summary>
    /// The object is named after its text with spaces replaced, so "CORE GOAL" becomes "CORE_GOAL";
    /// rewording a caption also renames its object.
    /// </summary>
    private static void Caption(Transform parent, string text, Vector2 position) =>
        UiKit.Label(text.Replace(' ', '_'), parent, text, Palette.Small, Palette.Neutral, UiKit.TopLeft, position, new Vector2(200f, 32f),
            TextAnchor.MiddleLeft, bold: true);

    private static void Island(VisitManager m, Transform panel)
    {
        var card = Card("IslandCard", panel, 0f, "ISLAND");
        m.ArenaArt = Picture("ArenaArt", card.transform, UiKit.Top, new Vector2(0f, -52f), 260f);
        m.ArenaArt.cornerRadius = 18f;
        // The small islands float in the picture's lower corners, inside its tile.
        var art = m.ArenaArt.transform;
        // Parented to the picture rather than the card, so both islands are placed from its
        // corners and move with it.
        m.SmallIsland1 = Picture("SmallIsland1", art, UiKit.BottomRight, new Vector2(-12f, 12f), 64f);
        m.SmallIsland2 = Picture("SmallIsland2", art, UiKit.BottomLeft, new Vector2(14f, 14f), 52f);
        m.BaseName = UiKit.Label("BaseName", card.transform, "", Palette.Title, Palette.Text, UiKit.Top, new Vector2(0f, -330f),
            new Vector2(360f, 44f), bold: true);
        UiKit.Button("VisitBaseButton", card.transform, "VIEW BASE", UiKit.Bottom, new Vector2(0f, 100f), new Vector2(340f, 60f), onClick: m.VisitBase);
        UiKit.Button("LoadProfilePanelButton", card.transform, "PROFILE", UiKit.Bottom, new Vector2(0f, 24f), new Vector2(340f, 60f), primary: false,
            onClick: m.LoadProfilePanel);
    }

    private static void Standing(VisitManager m, Transform panel)
    {
        var card = Card("StandingCard", panel, CardSize.X + CardGap, "PLAYER");
        // The 122 avatar centred in this 132 block leaves an amber rim of 5 on each side.
        var frame = UiKit.Block("AvatarFrame", card.transform, UiKit.TopLeft, new Vector2(20f, -48f), new Vector2(132f, 132f), Palette.Amber, 18f);
        m.Avatar = Picture("Avatar", frame.transform, UiKit.Center, Vector2.Zero, 122f);
        m.Avatar.cornerRadius = 14f;
        var level = UiKit.Block("LevelBadge", card.transform, UiKit.TopLeft, new Vector2(168f, -52f), new Vector2(40f, 40f), Palette.Good, 20f);
        m.LevelText = UiKit.FillLabel("LevelText", level.transform, "1", Palette.Body, Palette.DarkText, bold: true);
        // Starts 8 past the level badge, which ends at 168 + 40 = 208, and stops at 380 to keep
        // the right margin.
        m.UserXpBar = UiKit.Bar("UserXpBar", card.transform, UiKit.TopLeft, new Vector2(216f, -64f), new Vector2(164f, 18f), Palette.Good);

        Caption(card.transform, "RANK", new Vector2(168f, -112f));
        m.UserRankText = Value("UserRankText", card.transform, "-", Palette.Amber, new Vector2(230f, -112f), 90f, TextAnchor.MiddleLeft);
        m.CountryFlag = Picture("CountryFlag", card.transform, UiKit.TopLeft, new Vector2(326f, -110f), 48f);
        // Picture tints its image white, so an unset flag would show as a blank square; the colour
        // has to be restored when a flag is assigned.
        m.CountryFlag.color = Color.clear;

        // Created before the badge so that it lies behind it. The 92 badge is offset by 14 on both
        // axes, half of 120 - 92, which centres it.
        m.LeagueBackgroundBadge = Picture("LeagueBackgroundBadge", card.transform, UiKit.TopLeft, new Vector2(20f, -212f), 120f);
        m.LeagueBadge = Picture("LeagueBadge", card.transform, UiKit.TopLeft, new Vector2(34f, -226f), 92f);
        m.LeagueName = UiKit.Label("LeagueName", card.transform, "", Palette.Title, Palette.Text, UiKit.TopLeft, new Vector2(160f, -220f),
            new Vector2(220f, 40f), TextAnchor.MiddleLeft, bold: true);
        Picture("TrophyIcon", card.transform, UiKit.TopLeft, new Vector2(160f, -270f), 32f).sprite = HomeScreenBuilder.TrophyIcon();
        m.TrophyCount = Value("TrophyCount", card.transform, "0", Palette.Coins, new Vector2(198f, -270f), 160f, TextAnchor.MiddleLeft);
        Caption(card.transform, "CORE GOAL", new Vector2(160f, -308f));
        m.LeagueTrophyLimitText = Value("LeagueTrophyLimitText", card.transform, "", Palette.Text, new Vector2(160f, -336f), 220f, TextAnchor.MiddleLeft);

        Caption(card.transform, "TOURNAMENT WINS", new Vector2(20f, -400f));
        Caption(card.transform, "TOURNEY 1", new Vector2(20f, -440f));
        m.Tournament1Wins = Value("Tournament1Wins", card.transform, "0", Palette.Amber, new Vector2(220f, -440f));
        Caption(card.transform, "TOURNEY 2", new Vector2(20f, -480f));
        m.Tournament2Wins = Value("Tournament2Wins", card.transform, "0", Palette.Amber, new Vector2(220f, -480f));
    }

    private static void Balances(VisitManager m, Transform panel)
    {
        var card = Card("BalancesCard", panel, 2 * (CardSize.X + CardGap), "BALANCES");
        (string Label, Sprite Icon, Color Colour)[] rows =
        {
            ("COINS", HomeScreenBuilder.CoinIcon(), Palette.Coins),
            ("BOOSTS", HomeScreenBuilder.GemIcon(), Palette.Gems),
            ("DATA", HomeScreenBuilder.DataIcon(), Palette.DataBlocks),
        };
        // Positions grow upward, so rows step down at -52, -104 and -156. The texts join
        // CurrencyTexts as coins, boosts, data, and readers of that list depend on this order.
        for (var i = 0; i < rows.Length; i++)
        {
            var y = -52f - i * 52f;
            Picture(rows[i].Label + "Icon", card.transform, UiKit.TopLeft, new Vector2(20f, y), 36f).sprite = rows[i].Icon;
            Caption(card.transform, rows[i].Label, new Vector2(66f, y + 2f));
            m.CurrencyTexts.Add(Value("CurrencyText" + i, card.transform, "0", rows[i].Colour, new Vector2(220f, y + 2f)));
        }
        // Sits just below the DATA row, lined up with its caption at 66 and ending at 380 like the
        // values.
        m.DbSlider = UiKit.ProgressSlider("DbSlider", card.transform, UiKit.TopLeft, new Vector2(66f, -206f), new Vector2(314f, 14f), Palette.DataBlocks);

        Caption(card.transform, "BATTLES", new Vector2(20f, -250f));
        string[] stats = { "MATCHES", "WON", "LOST" };
        Color[] colours = { Palette.Text, Palette.Good, Palette.Bad };
        // Labels and colours are paired by index, so a new stat needs an entry in both arrays or
        // the lookup throws. Rows fall at -292, -340 and -388, and Stats receives matches, won,
        // lost in that order.
        for (var i = 0; i < stats.Length; i++)
        {
            var y = -292f - i * 48f;
            Caption(card.transform, stats[i], new Vector2(20f, y));
            m.Stats.Add(Value("Stats" + i, card.transform, "0", colours[i], new Vector2(220f, y)));
        }
    }
}
