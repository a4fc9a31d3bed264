/*
 * Builds the cards at the two sides of the home page and the two large buttons at its bottom.
 * Upper cards hang from the top edge and lower ones stand on the bottom edge, so the constants
 * below set both the columns and the space between cards. Each builder creates its controls,
 * stores in bm the ones that change later, and binds taps to bm's methods. Quest tiles carry a
 * Quest component of their own, which links back to bm and is collected in bm.Quests. Panels
 * opened from here are looked up at the moment of the tap, so they may be built later than the
 * cards.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Main;

public static partial class HomeScreenBuilder
{
    /// <summary>
    /// Distance from the page's side edge. The right column uses it negated, because an offset from
    /// a right anchor must be negative to move inwards.
    /// </summary>
    private const float ColumnX = 100f;
    /// <summary>
    /// Inner widths are partly derived from this and partly fixed, such as the 262 wide epic
    /// slider, so a change here means checking the numbers inside the cards too.
    /// </summary>
    private const float ColumnWidth = 290f;
    /// <summary>
    /// Top edge of the first card in both columns. The next card's offset is the first one's height
    /// plus 12: 118 + 12 = 130 on the left, 132 + 12 = 144 on the right.
    /// </summary>
    private const float ColumnTop = -108f;
    // The lower cards hug the bottom row, so a taller window opens the gap between the top and bottom cards.
    private const float LeftBottom = 80f;
    /// <summary>
    /// Lower edge of the stats card. The epic chest card stands 96 higher, which is the stats
    /// card's 84 plus a gap of 12.
    /// </summary>
    private const float RightBottom = 162f;

    /// <summary>Words around each quest tile's target, in the order of the title data's quests.</summary>
    private static readonly (string Before, string After)[] QuestWords =
    {
        ("Win", "epic chest points"), ("Earn", "coin points"), ("Earn", "gem points"), ("Earn", "chest points"), ("Mine", "data points"),
    };

    /// <summary>
    /// Stacks the league and arena cards from the top, then leaves the quests to BuildQuests, which
    /// anchors its card to the bottom.
    /// </summary>
    private static void BuildLeftColumn(BaseManager bm, Transform page)
    {
        var league = Card("LeagueCard", page, UiKit.TopLeft, new Vector2(ColumnX, ColumnTop), new Vector2(ColumnWidth, 118f));
        bm.LeagueBackgroundBadge = UiKit.Image(UiKit.Rect("LeagueBackgroundBadge", league.transform, UiKit.TopLeft, new Vector2(10f, -10f),
            new Vector2(98f, 98f)), Color.white, raycastTarget: false);
        // Created after the background badge so that it draws on top. It is 20 smaller and starts
        // 10 further in on both axes, which centres it on the background.
        bm.LeagueBadge = UiKit.Image(UiKit.Rect("LeagueBadge", league.transform, UiKit.TopLeft, new Vector2(20f, -20f),
            new Vector2(78f, 78f)), Color.white, raycastTarget: false);
        bm.LeagueName = Number("LeagueName", league.transform, "", Palette.Body, new Vector2(118f, -12f), new Vector2(160f, 32f));
        Icon("TrophyIcon", league.transform, TrophyIcon(), UiKit.TopLeft, new Vector2(118f, -48f), 24f);
        bm.LeagueTrophyLimitText = Number("LeagueTrophyLimitText", league.transform, "", Palette.Small, new Vector2(146f, -48f),
            new Vector2(134f, 24f), Palette.Coins);
        Small("LadderHint", league.transform, "LEAGUES >", new Vector2(118f, -82f), new Vector2(160f, 24f), Palette.Amber);
        Tappable(league, () =>
        {
            // The panel is made active before ShowLeaguePanel runs. Without a panel the showing is
            // skipped, but ShowLeaguePanel is still called.
            if (bm.LeagueLadderPanel) bm.LeagueLadderPanel!.SetActive(true);
            bm.ShowLeaguePanel();
        });

        var arena = Card("ArenaCard", page, UiKit.TopLeft, new Vector2(ColumnX, ColumnTop - 130f), new Vector2(ColumnWidth, 104f));
        bm.ArenaArt = UiKit.Image(UiKit.Rect("ArenaArt", arena.transform, UiKit.TopLeft, new Vector2(10f, -10f), new Vector2(84f, 84f)),
            Color.white, 12f, raycastTarget: false);
        // The two islands come after the arena art so that they lie over its lower corners; the
        // art spans x 10 to 94, the islands 70 to 102 and 4 to 32.
        bm.SmallIsland1 = Icon("SmallIsland1", arena.transform, SmallIsland(0, false), UiKit.TopLeft, new Vector2(70f, -62f), 32f);
        bm.SmallIsland2 = Icon("SmallIsland2", arena.transform, SmallIsland(0, true), UiKit.TopLeft, new Vector2(4f, -64f), 28f);
        bm.BaseName = Number("BaseName", arena.transform, "", Palette.Body, new Vector2(106f, -14f), new Vector2(172f, 32f));
        Small("ProgressHint", arena.transform, "ARENA >", new Vector2(106f, -54f), new Vector2(172f, 24f), Palette.Amber);
        Tappable(arena, bm.LoadProgressPanel);

        BuildQuests(bm, page);
    }

    private static void BuildQuests(BaseManager bm, Transform page)
    {
        // The height of 286 fits five tiles: the last starts 46 + 4 * 47 = 234 down and ends at
        // 277. A sixth entry in QuestWords would add a tile that runs past the card.
        var card = Card("QuestsCard", page, UiKit.BottomLeft, new Vector2(ColumnX, LeftBottom), new Vector2(ColumnWidth, 286f));
        Number("QuestsTitle", card.transform, "QUESTS", Palette.Body, new Vector2(14f, -8f), new Vector2(150f, 30f));
        UiKit.Button("RefreshQuests", card.transform, "REFRESH", UiKit.TopRight, new Vector2(-10f, -8f), new Vector2(110f, 30f),
            primary: false, onClick: bm.UpdateQuestPanel).GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        // Under the first row, so it reads only while no quest has been shown.
        Small("NoQuestsHint", card.transform, "NO QUESTS YET", new Vector2(10f, -46f), new Vector2(ColumnWidth - 20f, 43f),
            align: TextAnchor.MiddleCenter);
        // The tiles must be created after the hint, since later siblings draw over earlier ones
        // and the first tile has the hint's exact place and size. The loop index ties a tile to
        // its words and to its position in bm.Quests.
        for (var i = 0; i < QuestWords.Length; i++)
            bm.Quests.Add(QuestTile(bm, card.transform, i, new Vector2(10f, -46f - i * 47f)));
    }

    /// <summary>
    /// Returns a tile that is wired but hidden. The index must be within QuestWords, because it
    /// selects the words as well as the object's name.
    /// </summary>
    private static Quest QuestTile(BaseManager bm, Transform card, int index, Vector2 position)
    {
        var tile = UiKit.Block("Quest" + index, card, UiKit.TopLeft, position, new Vector2(ColumnWidth - 20f, 43f), Palette.Navy, 10f);
        var quest = tile.gameObject.AddComponent<Quest>();
        // Gives the quest its way back to the manager that owns the tile.
        quest.Home = bm;
        (quest.maxvalstr1, quest.maxvalstr2) = QuestWords[index];
        quest.MaxValueText = Small("MaxValueText", tile.transform, "", new Vector2(8f, -2f), new Vector2(186f, 22f), Palette.Text);
        // The counter rides on its bar, so a long one ("1085/1500") is never cut.
        quest.PointSlider = UiKit.ProgressSlider("PointSlider", tile.transform, UiKit.TopLeft, new Vector2(8f, -23f), new Vector2(186f, 18f), Palette.Good);
        quest.SliderValueText = UiKit.FillLabel("SliderValueText", quest.PointSlider.transform, "0/0", 16, Palette.Text, bold: true);

        // Shares the right end of the tile with the CLAIM button below, so the two are
        // alternatives: reward amount while running, button when complete.
        var progress = UiKit.Rect("InProgress", tile.transform, UiKit.Right, new Vector2(-6f, 0f), new Vector2(66f, 34f));
        Icon("RewardIcon", progress.transform, CoinIcon(), UiKit.Left, Vector2.Zero, 20f);
        quest.RewardValueText1 = UiKit.Label("RewardValueText1", progress.transform, "", Palette.Small, Palette.Coins, UiKit.Right,
            Vector2.Zero, new Vector2(44f, 30f), TextAnchor.MiddleRight, bold: true);

        var done = UiKit.Button("Complete", tile.transform, "CLAIM", UiKit.Right, new Vector2(-4f, 0f), new Vector2(70f, 34f),
            onClick: quest.ClaimReward);
        done.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        // Made 1 by 1 and inactive, so the field has a label to write to while nothing shows on
        // the tile.
        quest.RewardValueText2 = UiKit.Label("RewardValueText2", tile.transform, "", Palette.Small, Palette.Coins, UiKit.TopLeft,
            new Vector2(134f, -22f), new Vector2(1f, 1f));
        quest.RewardValueText2.gameObject.SetActive(false);
        done.gameObject.SetActive(false);
        // Index 0 is the running state and 1 the completed one. This order must hold for code that
        // picks an outcome by index; a new tile starts with 0 active and 1 hidden.
        quest.Outcomes.Add(progress);
        quest.Outcomes.Add(done.gameObject);
        // A row shows once a quest fills it; without the title data's quests it would read "0/0" with no target.
        tile.gameObject.SetActive(false);
        return quest;
    }

    /// <summary>
    /// Hangs storage and chests from the top and stands the epic chest and stats on the bottom.
    /// Texts start at zero and the collect effects start hidden.
    /// </summary>
    private static void BuildRightColumn(BaseManager bm, Transform page)
    {
        var x = -ColumnX;
        var storage = Card("StorageCard", page, UiKit.TopRight, new Vector2(x, ColumnTop), new Vector2(ColumnWidth, 132f));
        Small("StorageTitle", storage.transform, "DATA STORAGE", new Vector2(14f, -8f), new Vector2(150f, 24f));
        UiKit.IconButton("CoreInfoButton", storage.transform, "i", UiKit.TopRight, new Vector2(-8f, -8f), 32f, onClick: bm.ShowCoreInfo);
        Icon("DataIcon", storage.transform, DataIcon(), UiKit.TopLeft, new Vector2(14f, -40f), 40f);
        bm.DbValueText = Number("DbValueText", storage.transform, "0/0", Palette.Title, new Vector2(62f, -40f), new Vector2(214f, 40f));
        bm.DbSlider = UiKit.ProgressSlider("DbSlider", storage.transform, UiKit.TopLeft, new Vector2(14f, -100f), new Vector2(130f, 16f), Palette.DataBlocks);
        var collect = UiKit.Button("CollectNotifier", storage.transform, "COLLECT", UiKit.TopLeft, new Vector2(154f, -86f), new Vector2(124f, 40f),
            onClick: bm.CollectData);
        collect.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        // The field holds the button's whole object, so hiding the notifier also removes the means
        // to collect.
        bm.CollectNotifier = collect.gameObject;
        // A faint sheet of the card's full size, added after the controls so that it tints them
        // when shown. Its size repeats the storage card's 132 height and must follow it.
        bm.CollectedEfect = UiKit.Block("CollectedEfect", storage.transform, UiKit.Center, Vector2.Zero, new Vector2(ColumnWidth, 132f),
            Palette.DataBlocks.WithAlpha(0.18f), UiKit.Radius).gameObject;
        bm.CollectedEfect.SetActive(false);
        // Centred on the data icon: 52 against 40 leaves 6 on each side, hence x 8 against 14 and
        // y -34 against -40.
        bm.CollectFx = Icon("CollectFx", storage.transform, StarIcon(Palette.DataBlocks), UiKit.TopLeft, new Vector2(8f, -34f), 52f).gameObject;
        bm.CollectFx.SetActive(false);
        // Between the title and the info button, clear of both.
        var value = Number("DataCollectedValueObj", storage.transform, "+0", Palette.Body, new Vector2(166f, -6f), new Vector2(72f, 28f),
            Palette.DataBlocks, TextAnchor.MiddleRight);
        bm.DataCollectedValueObj = value.gameObject;
        bm.DataCollectedValueObj.SetActive(false);

        var chests = Card("ChestsCard", page, UiKit.TopRight, new Vector2(x, ColumnTop - 144f), new Vector2(ColumnWidth, 86f));
        Icon("ChestIcon", chests.transform, ChestIcon(Palette.Amber), UiKit.TopLeft, new Vector2(14f, -16f), 54f);
        Small("ChestsTitle", chests.transform, "CHEST SLOTS", new Vector2(80f, -10f), new Vector2(190f, 24f));
        bm.ChestCountMain = Number("ChestCountMain", chests.transform, "0/3", Palette.Title, new Vector2(80f, -36f), new Vector2(80f, 40f));
        bm.ChestSlider = UiKit.ProgressSlider("ChestSlider", chests.transform, UiKit.TopLeft, new Vector2(164f, -50f), new Vector2(110f, 14f), Palette.Amber);
        // A radius of half the 26 side makes the block a disc. It spans x 52 to 78, over the upper
        // right corner of the chest icon, which ends at 68.
        var badge = UiKit.Block("ChestNotification", chests.transform, UiKit.TopLeft, new Vector2(52f, -8f), new Vector2(26f, 26f), Palette.Bad, 13f);
        bm.ChestCountNotification = UiKit.FillLabel("ChestCountNotification", badge.transform, "0", Palette.Small, Palette.Text, bold: true);
        // Needs both references: the disc to act on and the label that carries the count.
        var zero = badge.gameObject.AddComponent<ZeroBadge>();
        zero.Background = badge;
        zero.Count = bm.ChestCountNotification;
        Tappable(chests, bm.ShowChests);

        var epic = Card("EpicChestCard", page, UiKit.BottomRight, new Vector2(x, RightBottom + 96f), new Vector2(ColumnWidth, 112f));
        Icon("EpicIcon", epic.transform, ChestIcon(Palette.Gems), UiKit.TopLeft, new Vector2(14f, -10f), 36f);
        Small("EpicTitle", epic.transform, "EPIC CHEST", new Vector2(58f, -14f), new Vector2(150f, 24f), Palette.Gems);
        bm.EpicChestTrophyRewardCount = Number("EpicChestTrophyRewardCount", epic.transform, "0", Palette.Title, new Vector2(214f, -8f),
            new Vector2(62f, 36f), Palette.Gems, TextAnchor.MiddleRight);
        bm.EpicChestTrophyRewardSlider = UiKit.ProgressSlider("EpicChestTrophyRewardSlider", epic.transform, UiKit.TopLeft, new Vector2(14f, -52f),
            new Vector2(262f, 12f), Palette.Gems);
        // The two buttons fill the width of the slider above them: 14 to 134, a gap of 8, then 142
        // to 276.
        bm.EpicChestRewardButton = UiKit.Button("EpicChestRewardButton", epic.transform, "OPEN", UiKit.TopLeft, new Vector2(14f, -70f),
            new Vector2(120f, 34f), onClick: bm.ClaimEpicChestReward);
        bm.EpicChestRewardButton.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;
        var trophyReward = UiKit.Button("EpicChestTrophyReward", epic.transform, "TROPHY BONUS", UiKit.TopLeft, new Vector2(142f, -70f),
            new Vector2(134f, 34f), primary: false, onClick: bm.EpicChestTrophyReward);
        trophyReward.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small;

        var stats = Card("StatsCard", page, UiKit.BottomRight, new Vector2(x, RightBottom), new Vector2(ColumnWidth, 84f));
        // Captions, colours and bm.Stats run in parallel, so index 0 is battles, 1 won and 2 lost.
        // bm.Stats must already have three places, because the loop assigns by index and does not
        // add.
        string[] captions = { "BATTLES", "WON", "LOST" };
        Color[] colours = { Palette.Text, Palette.Good, Palette.Bad };
        for (var i = 0; i < 3; i++)
        {
            // Gives 8, 102 and 196; the last 90 wide cell ends at 286, inside the 290 card.
            var cx = 8f + i * 94f;
            Small("Caption" + i, stats.transform, captions[i], new Vector2(cx, -10f), new Vector2(90f, 22f), align: TextAnchor.MiddleCenter);
            bm.Stats[i] = Number("Stat" + i, stats.transform, "0", Palette.Body, new Vector2(cx, -38f), new Vector2(90f, 32f), colours[i], TextAnchor.MiddleCenter);
        }
    }

    /// <summary>
    /// Both buttons sit 12 above the page edge and are 60 high, so they end at 72, which is 8 below
    /// the quests card.
    /// </summary>
    private static void BuildBottomButtons(BaseManager bm, Transform page)
    {
        var attack = UiKit.Button("AttackButton", page, "ATTACK", UiKit.BottomRight, new Vector2(-ColumnX, 12f), new Vector2(200f, 60f),
            onClick: () =>
            {
                // Shown first and loaded second, so the load works on an active panel. The load
                // still runs when no panel has been set.
                if (bm.AttackPanel) bm.AttackPanel!.SetActive(true);
                bm.LoadAttackPanel();
            });
        // Moves the label's left edge in by 40, which shifts the caption to the right to make room
        // for the sword.
        attack.GetComponentInChildren<Text>(true)!.GetRectTransform().offsetMin = new Vector2(40f, 0f);
        Icon("AttackIcon", attack.transform, SwordIcon(), UiKit.Left, new Vector2(20f, 0f), 40f);

        // GameManager.Instance is read at the click and not at build time. The pattern rules out
        // null and the second test asks the object itself whether it is usable; if either fails,
        // the click does nothing.
        UiKit.Button("EditBaseButton", page, "EDIT BASE", UiKit.BottomLeft, new Vector2(ColumnX, 12f), new Vector2(200f, 60f),
            primary: false, onClick: () => { if (GameManager.Instance is { } hub && hub) hub.EditMode(); });
    }
}
