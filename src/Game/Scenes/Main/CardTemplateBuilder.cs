/*
 * Makes the troop card, the building card and the drag ghost in code and offers each as a
 * Template. Both card makers follow one path: Root creates the pressable tile with its selection
 * marker, Common adds the enlarged face and stores its parts on the CardView, and the maker then
 * adds what its own kind needs. Children are created from back to front, so the order of calls
 * decides what covers what. Parts that depend on a card's state, such as the stars, badges and
 * unknown mark, start inactive.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The building and troop card templates: a 150×200 tile whose face is drawn at three times that
/// size and shown at a third (the card's own sizes are in face units): the rarity backdrop with
/// its glows, the art in its mask, level and cost at the top, name and points bar at the bottom,
/// the class icon, the stars, the max badge and the compact tile's level badge.
/// </summary>
public static class CardTemplateBuilder
{
    /// <summary>
    /// Also the cell size of the found and not-found grids in CardPageKit, so a change here moves
    /// their layout too.
    /// </summary>
    public static readonly Vector2 CardSize = new(150f, 200f);
    /// <summary>
    /// The face is laid out at 150 × 3 = 450 by 200 × 3 = 600 units and scaled by 1/3, so a 60-unit
    /// font shows at about 20 px.
    /// </summary>
    public const float Face = 3f;

    /// <summary>
    /// Each read makes a new Template around the maker method; reading the property does not itself
    /// name a shared card.
    /// </summary>
    public static Template TroopCardTemplate => new("TroopCard", MakeTroopCard);

    public static Template BuildCardTemplate => new("BuildCard", MakeBuildCard);

    /// <summary>The drag ghost: the card's art at 1.1× on a shadow, catching no pointer hits.</summary>
    public static Template DragTemplate => new("TroopDrag", () =>
    {
        var go = UIObject.Create("TroopDrag", null);
        UiKit.Place(go, UiKit.Center, Vector2.Zero, CardSize * 1.1f);
        go.GetRectTransform().pivot = new Vector2(0.5f, 0.5f);
        // Created before the tile, so it lies behind it, and the 6 px right, 8 px down shift
        // leaves only an edge showing.
        UiKit.Block("Shadow", go.transform, UiKit.Center, new Vector2(6f, -8f), CardSize * 1.1f, new Color(0f, 0f, 0f, 0.45f), 18f);
        UiKit.Block("Tile", go.transform, UiKit.Center, Vector2.Zero, CardSize * 1.1f, Palette.Panel, 18f);
        var art = UiKit.Block("Art", go.transform, UiKit.Center, Vector2.Zero, new Vector2(130f, 130f), Color.white);
        art.preserveAspect = true;
        go.AddComponent<TroopDrag>().Art = art;
        // Runs after all the graphics exist, inactive ones included. One left as a target would
        // sit under the pointer and hide the drop target beneath it.
        foreach (var g in go.GetComponentsInChildren<Graphic>(true)) g.raycastTarget = false;
        return go;
    });

    private static GameObject MakeTroopCard()
    {
        var go = Root("TroopCard");
        var card = go.AddComponent<TroopCard>();
        // Needs the card component already added, since Common stores the face's parts on it. The
        // 3 also selects the troop icon set.
        var face = Common(go, card, 3, out var icons);
        card.TroopTypeIcons = icons;
        card.Speed = 3;
        (card.InUseLvlBadge, card.InUseLvlText) = CompactBadge(face, UiKit.TopLeft, new Vector2(18f, -18f));
        // In face units: 360 × 140 appears as 120 × about 47 px on the card.
        var remove = UiKit.Button("RemoveButton", face, "REMOVE", UiKit.Center, new Vector2(0f, 40f), new Vector2(360f, 140f));
        UiKit.Image(remove.gameObject, Palette.Bad, 36f);
        var label = remove.GetComponentInChildren<Text>(true)!;
        label.fontSize = 60;
        label.color = Palette.Text;
        remove.onClick.AddListener(card.Remove);
        remove.gameObject.SetActive(false);
        card.RemoveButton = remove.gameObject;

        var controller = new AnimatorController("TroopCard").AddParameter("RemoveMode", AnimatorControllerParameterType.Bool);
        // The two states loop and hand over on RemoveMode alone: true leads from Idle to Wobble,
        // false leads back.
        controller.AddState("Idle", 0.5f, loop: true).To("Wobble", AnimatorCondition.True("RemoveMode"));
        controller.AddState("Wobble", 0.3f, loop: true).To("Idle", AnimatorCondition.False("RemoveMode"));
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        // While the animator is off, setting RemoveMode moves nothing; it has to be enabled for
        // the wobble to play.
        animator.enabled = false;
        return go;
    }

    private static GameObject MakeBuildCard()
    {
        var go = Root("BuildCard");
        var card = go.AddComponent<BuildCard>();
        var face = Common(go, card, 5, out var icons);
        card.ClassIcons = icons;
        // Relies on Common placing Art directly inside ArtHolder. A wrapper put between them would
        // make this the wrong rectangle.
        card.ArtHolder = card.Art!.transform.parent as RectTransform;
        (card.InUseLvlBadge, card.InUseLvlText) = CompactBadge(face, UiKit.Bottom, new Vector2(0f, 40f));
        return go;
    }

    private static GameObject Root(string name)
    {
        var go = UIObject.Create(name, null);
        UiKit.Place(go, UiKit.Center, Vector2.Zero, CardSize);
        go.GetRectTransform().pivot = new Vector2(0.5f, 0.5f);
        // Clear but hit: a press anywhere on the card reaches it.
        UiKit.Image(go, Color.clear);
        // 12 units larger than the card, so it stands out 6 px on each side. The navy inset covers
        // the middle and leaves an amber frame, and the face added later lies over it.
        var marker = UiKit.Block("SelectMarker", go.transform, UiKit.Center, Vector2.Zero, CardSize + new Vector2(12f, 12f), Palette.Amber, 20f);
        UiKit.Image(UiKit.Fill("Inside", marker.transform, 6f), Palette.Navy, 16f, raycastTarget: false);
        marker.gameObject.SetActive(false);
        return go;
    }

    /// <summary>The face shared by both kinds; returns it and the class icons.</summary>
    private static Transform Common(GameObject go, CardView card, int iconCount, out List<GameObject> icons)
    {
        // Looks the marker up by the name Root gave it, so Root must run first and the two names
        // must stay equal.
        card.SelectMarker = go.transform.Find("SelectMarker")!.gameObject;
        var face = UIObject.Create("Face", go.transform);
        UiKit.Place(face, UiKit.Center, Vector2.Zero, CardSize * Face);
        face.transform.localScale = new Vector3(1f / Face, 1f / Face, 1f);
        var f = face.transform;

        card.Glow = UiKit.Block("Glow", f, UiKit.Center, Vector2.Zero, CardSize * Face, CardArt.GlowColors[0], 48f);
        // 450 − 20 = 430 by 600 − 20 = 580, which leaves a 10-unit rim of the glow visible all
        // round.
        var background = UiKit.Block("Background", f, UiKit.Center, Vector2.Zero, CardSize * Face - new Vector2(20f, 20f), Color.white, 40f);
        background.sprite = CardArt.Backdrops[0];
        card.CardBackground = background;
        card.CardBackgroundSprites = CardArt.Backdrops;
        card.BackGlowColors = CardArt.BackGlowColors;
        card.GlowColors = CardArt.GlowColors;
        var maskGo = UiKit.Rect("Mask", f, UiKit.Top, new Vector2(0f, -20f), CardView.FoundMask);
        UiKit.Image(maskGo, Palette.Navy.WithAlpha(0.35f), 32f, raycastTarget: false);
        card.Mask = maskGo.AddComponent<Mask>();
        // The halo sits in the art's mask, measured from its bottom, so it never shows past the card.
        var halo = UiKit.Block("BackGlow", maskGo.transform, UiKit.Bottom, TroopCard.FoundBackGlow, new Vector2(260f, 260f),
            CardArt.BackGlowColors[0], 130f);
        // Anchored to the mask's bottom but pivoted at its centre, so FoundBackGlow places the
        // middle of the halo, not its lower edge.
        halo.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        card.BackGlow = halo;
        // The art fills this holder, so moving or resizing the holder carries the art along. Both
        // kinds of card start from BuildCard's found position.
        var holder = UiKit.Rect("ArtHolder", maskGo.transform, UiKit.Bottom, BuildCard.FoundArtHolder, new Vector2(300f, 300f));
        var art = UiKit.Image(UiKit.Fill("Art", holder.transform), Color.white, raycastTarget: false);
        art.preserveAspect = true;
        card.Art = art;
        // A child of the face and not of the mask, so the mask does not clip it.
        var unknown = UiKit.Label("UnknownMark", f, "?", 200, Palette.Text.WithAlpha(0.85f), UiKit.Top, new Vector2(0f, -110f), new Vector2(300f, 240f), bold: true);
        unknown.gameObject.SetActive(false);
        card.UnknownMark = unknown.gameObject;

        // The count doubles as the choice of kind: 5 takes the building icons, any other number
        // the troop icons. A further kind of card needs its own case here.
        var iconSprites = iconCount == 5 ? CardArt.BuildClassIcons : CardArt.TroopClassIcons;
        icons = new List<GameObject>();
        for (var i = 0; i < iconCount; i++)
        {
            // The icons share one spot, so at most one should be active at a time. An icon's place
            // in the list equals its sprite's index.
            var icon = UiKit.Block("TypeIcon" + i, f, UiKit.TopRight, new Vector2(-24f, -120f), new Vector2(84f, 84f), Color.white);
            icon.sprite = iconSprites[i];
            icon.gameObject.SetActive(false);
            icons.Add(icon.gameObject);
        }

        TopStrip(f, card);
        BottomStrip(f, card);
        for (var i = 0; i < 6; i++)
        {
            // Six stars 50 units apart run from x = -125 to 125, centred on the card; at 44 wide
            // they leave gaps of 6.
            var star = UiKit.Block("Star" + i, f, UiKit.Top, new Vector2(-125f + i * 50f, -400f), new Vector2(44f, 44f), Color.white);
            star.sprite = CardArt.Icon("star");
            star.gameObject.SetActive(false);
            card.Stars.Add(star.gameObject);
        }

        // Sits on the root, whose clear image takes the press, while the tint goes to the
        // background inside the face.
        var button = go.AddComponent<Button>();
        button.targetGraphic = background;
        // A card that cannot be pressed (one not found yet) draws its own greyed look and stays readable.
        button.fadeWhenDisabled = false;
        card.CardButton = button;
        return f;
    }

    /// <summary>Level badge at the top left, cost with its data-block icon at the top right.</summary>
    private static void TopStrip(Transform face, CardView card)
    {
        var strip = UiKit.Rect("CostPanel", face, UiKit.Top, Vector2.Zero, new Vector2(450f, 120f));
        var badge = UiKit.Block("CardLevelBadge", strip.transform, UiKit.TopLeft, new Vector2(14f, -14f), new Vector2(96f, 96f), Palette.Amber, 48f);
        card.LevelText = UiKit.FillLabel("CardLvlText", badge.transform, "1", 56, Palette.DarkText, bold: true);
        var cost = UiKit.Block("Cost", strip.transform, UiKit.TopRight, new Vector2(-14f, -22f), new Vector2(190f, 80f), Palette.Navy.WithAlpha(0.85f), 40f);
        var icon = UiKit.Block("Icon", cost.transform, UiKit.Left, new Vector2(8f, 0f), new Vector2(64f, 64f), Color.white);
        icon.sprite = GameArt.Currencies[1];
        card.CostText = UiKit.Label("CostText", cost.transform, "0", 52, Palette.DataBlocks, UiKit.Right, new Vector2(-16f, 0f),
            new Vector2(110f, 70f), TextAnchor.MiddleRight, bold: true);
        // The strip holds the level badge as well as the cost, so hiding CostPanel hides both.
        card.CostPanel = strip;
    }

    /// <summary>Name over the points bar, with the max badge at the bar's end.</summary>
    private static void BottomStrip(Transform face, CardView card)
    {
        var strip = UiKit.Rect("UpgradeBarPanel", face, UiKit.Bottom, new Vector2(0f, 16f), new Vector2(420f, 140f));
        card.CardNameText = UiKit.Label("CardNameText", strip.transform, "", 50, Palette.Text, UiKit.Top, Vector2.Zero,
            new Vector2(420f, 62f), bold: true);
        // In the 420-wide strip the bar spans 20 to 360 (centre 210 − 20, half width 170). The max
        // badge spans 356 to 420, so it just overlaps the bar's end.
        var bar = UiKit.ProgressSlider("UpgradeBar", strip.transform, UiKit.Bottom, new Vector2(-20f, 14f), new Vector2(340f, 48f), Color.white);
        // The slider's own fill image is fetched so that the card can swap its sprite; this
        // expects the slider to have a fill rectangle with an Image.
        var fill = bar.fillRect!.gameObject.GetComponent<Image>()!;
        fill.sprite = CardArt.BarFills[0];
        card.UpgradeBar = bar;
        card.UpgradeBarImage = fill;
        card.UpgradeBarSprites = CardArt.BarFills;
        card.UpgPointsText = UiKit.FillLabel("UpgPointsText", bar.transform, "", 38, Palette.Text, bold: true);
        var max = UiKit.Block("MaxUpgBadge", strip.transform, UiKit.BottomRight, new Vector2(0f, 6f), new Vector2(64f, 64f), Color.white);
        max.sprite = CardArt.UpArrow;
        max.gameObject.SetActive(false);
        card.MaxUpgBadge = max.gameObject;
        // Holds the name too, so hiding this panel removes the name along with the bar.
        card.UpgradeBarPanel = strip;
    }

    /// <summary>The compact tile's level badge, hidden until the card stands in a row or a slot.</summary>
    private static (GameObject, Text) CompactBadge(Transform face, Vector2 anchor, Vector2 position)
    {
        // 150 units show as 50 px, and a corner radius of half the size makes it round. The caller
        // picks the place: top left for troops, bottom centre for buildings.
        var badge = UiKit.Block("InUseLvlBadge", face, anchor, position, new Vector2(150f, 150f), Palette.Amber, 75f);
        var text = UiKit.FillLabel("InUseLvlText", badge.transform, "1", 90, Palette.DarkText, bold: true);
        badge.gameObject.SetActive(false);
        return (badge.gameObject, text);
    }
}
