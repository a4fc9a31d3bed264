/*
 * Lays out the panel that describes the shown chest and holds its unlock buttons. BuildInfoPanel
 * is called by Build; it makes the panel and its texts, then hands the panel to BuildRewardsBox
 * and BuildUnlockButtons for the lower parts. The pieces that change are stored on ChestManager,
 * many in lists where the position is the only key, so reordering the Add calls changes what each
 * index means. Texts start with placeholders, and the stars, reward tiles, finish button and open
 * button start hidden.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class ChestScreenBuilder
{
    /// <summary>
    /// Close to the height of the left column, where the display (240), a gap of 16 and a slot
    /// (212) add up to 468. The contents sit at fixed offsets, so a new height does not move them;
    /// only the buttons, which hang from the bottom edge, follow it.
    /// </summary>
    private const float PanelHeight = 472f;

    /// <summary>The shown chest's panel: kind, level, reward count, contents, unlock bar and the three buttons.</summary>
    private static void BuildInfoPanel(ChestManager cm, Transform page)
    {
        var panel = UiKit.Rect("ChestInfoPanel", page, UiKit.TopLeft, new Vector2(RightX, ColumnTop), new Vector2(RightWidth, PanelHeight));
        UiKit.Image(panel, Palette.Panel, UiKit.Radius, raycastTarget: false);
        var p = panel.transform;
        // Comes first so that the icon, title and stars that follow are drawn over it.
        UiKit.Block("TitleStrip", p, UiKit.Top, Vector2.Zero, new Vector2(RightWidth, 64f), Palette.TitleStrip, UiKit.Radius);
        cm.TypeIcon = UiKit.Image(UiKit.Rect("TypeIcon", p, UiKit.TopLeft, new Vector2(16f, -8f), new Vector2(48f, 48f)), Color.white,
            raycastTarget: false);
        cm.TypeIcon.preserveAspect = true;
        // Index 0 takes Chests[0] and index 1 takes Chests[2]. Chests[1] is left out here; the
        // header counter and the info popup use it.
        cm.TypeSprites.Add(GameArt.Chests[0]);
        cm.TypeSprites.Add(GameArt.Chests[2]);
        cm.TypeIcon.sprite = cm.TypeSprites[0];
        // InfoTexts is shared with BuildDisplay, which runs earlier and adds the kind text.
        // Starting from an empty list, the indices are 0 for that text, 1 for this title, 2 for
        // the level and 3 for the reward count.
        cm.InfoTexts.Add(UiKit.Label("ChestTitleText", p, "--", Palette.Title, Palette.Text, UiKit.TopLeft, new Vector2(76f, -8f),
            new Vector2(260f, 48f), TextAnchor.MiddleLeft, bold: true));
        for (var i = 0; i < 6; i++)
        {
            // Stars run from the right edge to the left: star 0 sits at -16 and star 5 at -16 - 5
            // * 26 = -146. The step of 26 leaves 2 px between stars 24 px wide, and Stars[0] is
            // the rightmost.
            var star = UiKit.Image(UiKit.Rect("Star" + i, p, UiKit.TopRight, new Vector2(-16f - i * 26f, -20f), new Vector2(24f, 24f)),
                Color.white, raycastTarget: false);
            star.sprite = ChestArt.Star();
            star.gameObject.SetActive(false);
            cm.Stars.Add(star.gameObject);
        }

        // The two columns start at 24 and 200. Each text is 170 wide, so the first column ends at
        // 194, 6 px before the second.
        Stat(p, "LevelLabel", "CHEST LEVEL", new Vector2(24f, -80f));
        cm.InfoTexts.Add(Value(p, "ChestLevelValue", new Vector2(24f, -106f), Palette.Amber));
        Stat(p, "RewardsLabel", "REWARDS", new Vector2(200f, -80f));
        cm.InfoTexts.Add(Value(p, "RewardsCountValue", new Vector2(200f, -106f), Palette.Text));
        cm.Description = UiKit.Label("Description", p, "", Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(24f, -150f),
            new Vector2(RightWidth - 48f, 48f), TextAnchor.UpperLeft);
        cm.Description.ellipsis = false;

        BuildRewardsBox(cm, p);
        cm.UnlockTimerBar = UiKit.ProgressSlider("UnlockTimerBar", p, UiKit.TopLeft, new Vector2(24f, -330f), new Vector2(300f, 22f), Palette.Amber);
        // Centred on the bar although it is taller: the bar spans 22 px down from -330 and the
        // text 34 px down from -324, so both have their middle at -341.
        cm.UnlockTimerBarText = UiKit.Label("UnlockTimerBarText", p, "--:--", Palette.Body, Palette.Text, UiKit.TopLeft,
            new Vector2(336f, -324f), new Vector2(170f, 34f), TextAnchor.MiddleLeft, bold: true);
        BuildUnlockButtons(cm, p);
    }

    /// <summary>
    /// Returns nothing, unlike Value, because a caption keeps its words and needs no entry in
    /// InfoTexts.
    /// </summary>
    private static void Stat(Transform parent, string name, string text, Vector2 position) =>
        UiKit.Label(name, parent, text, Palette.Small, Palette.Neutral, UiKit.TopLeft, position, new Vector2(170f, 24f), TextAnchor.MiddleLeft,
            bold: true);

    /// <summary>
    /// Returns the text so that the caller can add it to InfoTexts, through which the number is
    /// later set.
    /// </summary>
    private static Text Value(Transform parent, string name, Vector2 position, Color colour) =>
        UiKit.Label(name, parent, "0", Palette.Title, colour, UiKit.TopLeft, position, new Vector2(170f, 40f), TextAnchor.MiddleLeft, bold: true);

    /// <summary>The contents: item reward tiles, then data blocks, coins and gems (amount: first child of the third child).</summary>
    private static void BuildRewardsBox(ChestManager cm, Transform panel)
    {
        var box = UiKit.Rect("InfoRewardPanel", panel, UiKit.TopLeft, new Vector2(24f, -204f), new Vector2(RightWidth - 48f, 108f));
        UiKit.Image(box, Palette.Navy.WithAlpha(0.6f), 12f, raycastTarget: false);
        cm.InfoRewardPanel = box;
        // The shown tiles sit side by side, with no gap where a chest offers fewer.
        var row = box.AddComponent<HorizontalLayoutGroup>();
        // With every tile shown the row still fits: five tiles of 80, four gaps of 8 and the
        // padding of 20 make 452 of the box's 472 px. A sixth tile would need 540.
        row.spacing = 8f;
        row.padding = new RectOffset(10, 10, 0, 0);
        row.childAlignment = TextAnchor.MiddleLeft;
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        // Replaces the list instead of adding to it. Index 0 is the building picture and index 1
        // the troop picture; both item tiles start with the building one.
        cm.ItemRewardSprites = new List<Sprite> { GameArt.Buildings[1], GameArt.Troops[0] };
        for (var i = 0; i < 2; i++)
            cm.ItemRewardObjs.Add(RewardTile(box.transform, "ItemReward" + i, GameArt.Buildings[1], "CARD", "x1", Palette.Text));
        (string Name, int Icon, Color Colour)[] currencies = { ("DATA", 1, Palette.DataBlocks), ("COINS", 0, Palette.Coins), ("BOOSTS", 2, Palette.Gems) };
        // The number in each tuple is an index into GameArt.Currencies and differs from the tile
        // order. CurrencyRewardObjs[0] is DATA with picture 1, and CurrencyRewardObjs[1] is COINS
        // with picture 0.
        foreach (var (name, icon, colour) in currencies)
            cm.CurrencyRewardObjs.Add(RewardTile(box.transform, name + "Reward", GameArt.Currencies[icon], name, "0", colour));
        foreach (var go in cm.ItemRewardObjs.Concat(cm.CurrencyRewardObjs)) go.SetActive(false);
    }

    private static GameObject RewardTile(Transform box, string name, Sprite icon, string label, string amount, Color colour)
    {
        var tile = UiKit.Rect(name, box, UiKit.Left, Vector2.Zero, new Vector2(80f, 92f));
        var art = UiKit.Image(UiKit.Rect("Icon", tile.transform, UiKit.Top, new Vector2(0f, -4f), new Vector2(44f, 44f)), Color.white,
            raycastTarget: false);
        art.sprite = icon;
        art.preserveAspect = true;
        UiKit.Label("Name", tile.transform, label, Palette.Small, Palette.Neutral, UiKit.Top, new Vector2(0f, -48f), new Vector2(80f, 20f), bold: true);
        // The icon is child 0, the name child 1 and this holder child 2. Anything inserted before
        // it would shift the place where the amount is looked for.
        var holder = UiKit.Rect("Amount", tile.transform, UiKit.Bottom, Vector2.Zero, new Vector2(80f, 22f));
        UiKit.FillLabel("Text", holder.transform, amount, Palette.Small, colour, bold: true);
        return tile;
    }

    /// <summary>Start (in its holder, with the estimate), finish for gems (price in the second child) and open.</summary>
    private static void BuildUnlockButtons(ChestManager cm, Transform panel)
    {
        // The three buttons share this size and place, so only one should be active at a time, or
        // they cover each other.
        var size = new Vector2(RightWidth - 48f, 64f);
        var position = new Vector2(0f, UiKit.Margin);
        var holder = UiKit.Rect("StartUnlockParent", panel, UiKit.Bottom, position, size);
        var start = UiKit.Button("StartUnlockButton", holder.transform, "", UiKit.Center, Vector2.Zero, size, onClick: cm.StartUnlock);
        // Fetched before the time text is added under the same button, so the search cannot return
        // that one. Passing true includes inactive objects.
        var label = start.GetComponentInChildren<Text>(true)!;
        label.text = "START UNLOCK";
        label.GetRectTransform().offsetMax = new Vector2(-170f, 0f);
        cm.UnlockButtonTimerText = UiKit.Label("UnlockButtonTimerText", start.transform, "--:--", Palette.Body, Palette.DarkText, UiKit.Right,
            new Vector2(-20f, 0f), new Vector2(160f, 40f), TextAnchor.MiddleRight, bold: true);

        var finish = UiKit.Button("FinishUnlockButton", panel, "FINISH NOW", UiKit.Bottom, position, size, primary: false, onClick: cm.FinishUnlock);
        var finishLabel = finish.GetComponentInChildren<Text>(true)!;
        finishLabel.GetRectTransform().offsetMax = new Vector2(-150f, 0f);
        // Added right after the button's own label and before the gem picture, which is what keeps
        // the price the second child.
        UiKit.Label("Price", finish.transform, "0", Palette.Title, Palette.Gems, UiKit.Right, new Vector2(-64f, 0f), new Vector2(90f, 44f),
            TextAnchor.MiddleRight, bold: true);
        var gem = UiKit.Image(UiKit.Rect("GemIcon", finish.transform, UiKit.Right, new Vector2(-18f, 0f), new Vector2(40f, 40f)), Color.white,
            raycastTarget: false);
        gem.sprite = GameArt.Currencies[2];
        finish.gameObject.SetActive(false);

        var open = UiKit.Button("OpenChestButton", panel, "OPEN CHEST", UiKit.Bottom, position, size, onClick: cm.OpenChest);
        open.GetComponent<Image>()!.color = Palette.Good;
        open.gameObject.SetActive(false);
        // Index 0 is start, 1 finish and 2 open. Index 0 holds the button and not
        // StartUnlockParent; that holder has no image, so it shows nothing while its button is
        // hidden.
        cm.ChestUnlockButtons.Add(start);
        cm.ChestUnlockButtons.Add(finish);
        cm.ChestUnlockButtons.Add(open);
    }
}
