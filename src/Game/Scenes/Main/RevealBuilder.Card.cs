/*
 * Builds the card that shows one chest reward during the reveal. RevealBuilder.Build passes the
 * method to a Template, which the chest manager keeps. The card is layered: a coloured frame, an
 * inset face with art, level, name and points, and on top a hidden panel for the final result.
 * Each changing piece and each list of possible sprites is stored in the RewardCard component, so
 * the card can be changed later without rebuilding it.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session.Feedback;

namespace CoreIsles.Game.Scenes.Main;

public static partial class RevealBuilder
{
    /// <summary>
    /// A large reward card: the frame in the reward's colour, the level badge, the art, the name,
    /// the points bar and the rising count; it rises into its spot when shown, and its final face
    /// shows what it brought.
    /// </summary>
    private static GameObject RewardCardTemplate()
    {
        var root = UIObject.Create("RewardCard");
        // The card takes its parent's size; the spot made for it in Build is RewardCardSize, and
        // the fixed offsets below are meant for that.
        root.GetRectTransform().Stretch(0f);
        var card = root.AddComponent<RewardCard>();
        root.AddComponent<RiseIntoPlace>();
        root.AddComponent<UIFly>();
        card.CardFrame = UiKit.Image(root, Color.white, raycastTarget: false);
        // The sprites are kept by index, so the order of colours matters to code that picks a
        // frame; the first is only the starting one.
        foreach (var colour in new[] { Color.Hex("#3D7BE0"), Palette.Coins, Palette.DataBlocks, Palette.Gems })
            card.FrameSprites.Add(ChestArt.Plate(colour));
        card.CardFrame.sprite = card.FrameSprites[0];
        // The inset of 8 leaves the frame's plate visible as a border round the face.
        var face = UiKit.Fill("Face", root.transform, 8f);
        UiKit.Image(face, Palette.Panel, UiKit.Radius - 4f, raycastTarget: false);
        var f = face.transform;

        card.Art = UiKit.Image(UiKit.Rect("Art", f, UiKit.Top, new Vector2(0f, -24f), new Vector2(150f, 150f)), Color.white, raycastTarget: false);
        card.Art.preserveAspect = true;
        card.LvlBadge = UiKit.Image(UiKit.Rect("LvlBadge", f, UiKit.TopLeft, new Vector2(8f, -8f), new Vector2(52f, 52f)), Color.white,
            raycastTarget: false);
        card.LvlBadgeSprites.Add(ChestArt.Plate(Palette.Slate, 48, 48, 12));
        card.LvlBadgeSprites.Add(ChestArt.Plate(Palette.Good, 48, 48, 12));
        card.LvlBadge.sprite = card.LvlBadgeSprites[0];
        card.LevelText = UiKit.FillLabel("LevelText", card.LvlBadge.transform, "1", Palette.Title, Palette.Text, bold: true);
        card.NameText = UiKit.Label("NameText", f, "", Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -180f), new Vector2(210f, 32f), bold: true);

        // White, so that the plates set as the fill's sprite below keep their own amber or green.
        var bar = UiKit.ProgressSlider("UpgradeBar", f, UiKit.Bottom, new Vector2(0f, 66f), new Vector2(196f, 20f), Color.white);
        card.UpgradeBar = bar;
        // Swapping the fill's sprite needs its Image, which is reached through the slider's fill
        // rectangle; the slider must have one.
        card.UpgradeBarFill = bar.fillRect!.gameObject.GetComponent<Image>();
        card.UpgradeBarFillSprites.Add(ChestArt.Plate(Palette.Amber, 64, 12, 6));
        card.UpgradeBarFillSprites.Add(ChestArt.Plate(Palette.Good, 64, 12, 6));
        card.UpgradeBarFill!.sprite = card.UpgradeBarFillSprites[0];
        card.PointsText = UiKit.Label("PointsText", f, "", Palette.Big, Palette.Text, UiKit.Bottom, new Vector2(0f, 8f), new Vector2(210f, 56f), bold: true);

        // Made last and stretched over the whole face, so it covers the art, name and bar once it
        // is activated.
        var final = UiKit.Fill("UpgradePanel", f);
        UiKit.Image(final, Palette.Navy.WithAlpha(0.94f), UiKit.Radius - 4f, raycastTarget: false);
        card.UpgradePanelArt = UiKit.Image(UiKit.Rect("UpgradePanelArt", final.transform, UiKit.Center, new Vector2(0f, 40f), new Vector2(120f, 120f)),
            Color.white, raycastTarget: false);
        card.UpgradePanelArt.preserveAspect = true;
        // Picked by index: a building, a troop, then the three currencies. The first two match the
        // order of UpgradeCardSprites in Build.
        card.UpgradePanelArtSprites.AddRange(new[] { GameArt.Buildings[1], GameArt.Troops[0], GameArt.Currencies[0], GameArt.Currencies[1], GameArt.Currencies[2] });
        card.UpgradePointsText = UiKit.Label("UpgradePointsText", final.transform, "", Palette.Big, Palette.Good, UiKit.Center, new Vector2(0f, -70f),
            new Vector2(210f, 60f), bold: true);
        final.SetActive(false);
        card.UpgradePanel = final;
        return root;
    }
}
