/*
 * Builds the slot card of the chest screen and the popups that lie over the home view.
 * ChestCardTemplate is run through the Template that Build stores on the manager, and fills a
 * ChestCard with references to the pieces it makes. BuildPopups is called by Build itself and
 * stores its panels on ChestManager. Both fill sprite or marker lists with Add, so the order of
 * those calls fixes the index each entry is reached by.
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
    /// BuildSlots gives its holders the same 150 by 212 size in numbers of its own, so a change
    /// here has to be repeated there.
    /// </summary>
    public static readonly Vector2 CardSize = new(150f, 212f);
    private static readonly Color BuildColour = Color.Hex("#3D7BE0");
    private static readonly Color TroopColour = Color.Hex("#C0533A");

    /// <summary>
    /// A slot card: the amber outline shown while selected, the face with the level badge, the
    /// kind marker, the chest's picture and name, and at the bottom the countdown, its bar and the price.
    /// </summary>
    private static GameObject ChestCardTemplate(ChestManager cm)
    {
        var root = UIObject.Create("ChestCard");
        root.GetRectTransform().Stretch(0f);
        var card = root.AddComponent<ChestCard>();
        card.Manager = cm;
        // Made before the face, so it is drawn behind it. The face is inset by 4 px, which leaves
        // a 4 px amber rim in view, and the corner radius is larger by the same 4 px to keep the
        // rim even round the corners.
        var marker = UiKit.Fill("SelectMarker", root.transform);
        UiKit.Image(marker, Palette.Amber, UiKit.Radius + 4f, raycastTarget: false);
        marker.SetActive(false);
        card.SelectMarker = marker;
        var face = UiKit.Fill("Face", root.transform, 4f);
        // This image keeps the default raycast setting, while the pictures and plates on top of it
        // turn theirs off, so a press on them still reaches the button on the face.
        var faceImage = UiKit.Image(face, Color.Hex("#323C5E"), UiKit.Radius);
        var button = face.AddComponent<Button>();
        button.targetGraphic = faceImage;
        button.onClick.AddListener(card.CardClick);
        var f = face.transform;

        card.Art = UiKit.Image(UiKit.Rect("Art", f, UiKit.Top, new Vector2(0f, -22f), new Vector2(86f, 86f)), Color.white, raycastTarget: false);
        card.Art.preserveAspect = true;
        // Index 0 is the BUILD chip and index 1 the TROOP chip. Both come back hidden from
        // KindChip.
        card.ChestTypes.Add(KindChip(f, "BuildMarker", "BUILD", BuildColour));
        card.ChestTypes.Add(KindChip(f, "TroopMarker", "TROOP", TroopColour));

        card.LevelBadge = UiKit.Image(UiKit.Rect("LevelBadge", f, UiKit.TopLeft, new Vector2(6f, -6f), new Vector2(40f, 40f)), Color.white,
            raycastTarget: false);
        // Index 0 is the slate plate the badge starts with, index 1 the plate in the Good colour.
        card.LvlBadgeSprites.Add(ChestArt.Plate(Palette.Slate, 48, 48, 12));
        card.LvlBadgeSprites.Add(ChestArt.Plate(Palette.Good, 48, 48, 12));
        card.LevelBadge.sprite = card.LvlBadgeSprites[0];
        card.ChestLevelText = UiKit.FillLabel("ChestLevelText", card.LevelBadge.transform, "1", Palette.Body, Palette.Text, bold: true);

        card.ChestTypeText = UiKit.Label("ChestTypeText", f, "CHEST", Palette.Small, Palette.Text, UiKit.Top, new Vector2(0f, -110f),
            new Vector2(136f, 24f), bold: true);
        card.UnlockTimerText = UiKit.Label("UnlockTimerText", f, "", Palette.Small, Palette.Amber, UiKit.Top, new Vector2(0f, -134f),
            new Vector2(136f, 22f), bold: true);
        card.UnlockTimerText.gameObject.SetActive(false);

        // The white tint lets the plate sprites below show in their own colours: amber at index 0,
        // which is the starting one, and Good at index 1.
        var bar = UiKit.ProgressSlider("UnlockProgressBar", f, UiKit.Bottom, new Vector2(0f, 36f), new Vector2(128f, 12f), Color.white);
        card.UnlockProgressBar = bar;
        card.UnlockProgressFill = bar.fillRect!.gameObject.GetComponent<Image>();
        card.UnlockProgressFillSprites.Add(ChestArt.Plate(Palette.Amber, 64, 12, 6));
        card.UnlockProgressFillSprites.Add(ChestArt.Plate(Palette.Good, 64, 12, 6));
        card.UnlockProgressFill!.sprite = card.UnlockProgressFillSprites[0];

        var gem = UiKit.Image(UiKit.Rect("GemIcon", f, UiKit.Bottom, new Vector2(-28f, 6f), new Vector2(22f, 22f)), Color.white, raycastTarget: false);
        gem.sprite = GameArt.Currencies[2];
        card.UnlockCostText = UiKit.Label("UnlockCostText", f, "--", Palette.Small, Palette.Gems, UiKit.Bottom, new Vector2(14f, 6f),
            new Vector2(60f, 22f), TextAnchor.MiddleLeft, bold: true);
        return root;
    }

    private static GameObject KindChip(Transform face, string name, string text, Color colour)
    {
        // Both chips get this same corner position, so showing the two together would stack them.
        // The radius of 11 is half the height of 22, which makes the ends round.
        var chip = UiKit.Rect(name, face, UiKit.TopRight, new Vector2(-6f, -10f), new Vector2(64f, 22f));
        UiKit.Image(chip, colour, 11f, raycastTarget: false);
        UiKit.FillLabel("Text", chip.transform, text, 14, Palette.Text, bold: true);
        chip.SetActive(false);
        return chip;
    }

    /// <summary>The counter explanation, the no-gems warning and the processing overlay, over the screen.</summary>
    private static void BuildPopups(ChestManager cm, Transform page)
    {
        // The title and body start without words, since one panel serves both counters and its
        // texts are set through the manager.
        var (info, body, _) = UiKit.MessagePanel("ChestInfoPanel", page, "", "OK", new Vector2(560f, 320f));
        cm.InfoPanel = info.Root;
        cm.InfoTitleText = info.Title;
        cm.InfoBodyText = body;
        var bodyRect = body.GetRectTransform();
        // Shifts the body right and narrows it to make room for the picture at the left. Only the
        // width changes; the height that MessagePanel chose is read back and kept.
        bodyRect.anchoredPosition = new Vector2(50f, 4f);
        bodyRect.sizeDelta = new Vector2(400f, bodyRect.sizeDelta.Y);
        cm.InfoArt = UiKit.Image(UiKit.Rect("InfoArt", info.Card.transform, UiKit.Left, new Vector2(UiKit.Margin, 10f), new Vector2(72f, 72f)),
            Color.white, raycastTarget: false);
        cm.InfoArt.preserveAspect = true;
        // Same order as the header's info buttons: the chest picture at index 0 goes with
        // ShowInfo(1), the gem at index 1 with ShowInfo(2).
        cm.InfoArtSprites.Add(GameArt.Chests[1]);
        cm.InfoArtSprites.Add(GameArt.Currencies[2]);

        var (noGems, text, _) = UiKit.MessagePanel("NoGemsError", page, "NOT ENOUGH BOOSTS", "OK");
        text.text = "You need more boosts to finish this unlock now. Get boosts in the shop, or wait for the timer.";
        cm.NoGemsError = noGems.Root;

        // Added after the two message panels, so as a later sibling it is drawn over them.
        cm.ProcessingRequestObject = UiKit.WaitingOverlay("ProcessingRequestObject", page, "PLEASE WAIT...");
    }
}
