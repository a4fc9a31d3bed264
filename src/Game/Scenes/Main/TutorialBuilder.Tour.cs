using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session.Feedback;
using CoreIsles.Game.Session.Tutorial;
using static CoreIsles.Game.Scenes.Art.TutorialArt;

namespace CoreIsles.Game.Scenes.Main;

public static partial class TutorialBuilder
{
    private static readonly Vector2 TextBoxSize = new(680f, 176f);

    /// <summary>Below the middle, so the core at the island's centre stays in view, and high enough that the pagination's arrow bobs clear of it.</summary>
    private const float TextBoxY = -118f;

    /// <summary>What each of the fourteen arrows points at: the layout it belongs to, the object it looks under, the widget and its side.</summary>
    private static readonly (int Layout, string Root, string Target, Side Side)[] ArrowTargets =
    {
        (0, "HomeScreen", "AttackButton", Side.Above),
        (0, "HomeScreen", "EditBaseButton", Side.Above),
        (0, "", "SettingsButton", Side.Above),
        (0, "HomeScreen", "ArenaCard", Side.Right),
        (0, "HomeScreen", "LeagueCard", Side.Right),
        (0, "HomeTopBar", "CoinsPill", Side.Below),
        (0, "HomeTopBar", "DataBlocksPill", Side.Below),
        (0, "HomeTopBar", "GemsPill", Side.Below),
        (0, "HomeTopBar", "TrophyIcon", Side.Below),
        (0, "HomeScreen", "LeagueBadge", Side.Below),
        (0, "HomeTopBar", "LevelBadge", Side.Below),
        (0, "Pagination", "PageBar", Side.Above),
        (1, "ChestsScreen", "ChestSlot2", Side.Above),
        (2, "TroopsScreen", "SpawnerSlots", Side.Left),
    };

    private static void BuildTour(MainSceneContext ctx, Initializer tour, Transform canvas)
    {
        var panel = UiKit.Fill("InitiatePanel", canvas);
        var dim = UiKit.Image(panel, Palette.Dim);
        dim.enabled = false;
        tour.InitiatePanel = panel;

        var layouts = new[] { "InitiateMainBasePanel", "InitiateChestBasePanel", "InitiateTroopsBasePanel" }
            .Select(n => UiKit.Fill(n, panel.transform)).ToArray();
        (tour.InitiateMainBasePanel, tour.InitiateChestBasePanel, tour.InitiateTroopsBasePanel) = (layouts[0], layouts[1], layouts[2]);
        foreach (var (layout, root, target, side) in ArrowTargets)
        {
            var arrow = Pointer("Arrow" + tour.InitiateArrows.Count, layouts[layout].transform, Arrow(side), Vector2.Zero, 56f);
            Follow(ctx, arrow, root, side, target);
            arrow.SetActive(false);
            tour.InitiateArrows.Add(arrow);
        }

        BuildTextBox(tour, panel.transform, layouts[0].transform, layouts[1]);
        tour.AttackHandCursor = Cursor(ctx, panel.transform, "AttackHandCursor", Side.Above, "HomeScreen", "AttackButton");
        tour.FinalAttackHandCursor = Cursor(ctx, panel.transform, "FinalAttackHandCursor", Side.Above, "", "RandomAttackButton");
        tour.UnlockChestHandCursor = Cursor(ctx, panel.transform, "UnlockChestHandCursor", Side.Above, "ChestsScreen",
            "StartUnlockButton", "FinishUnlockButton", "OpenChestButton");
        tour.ShowCardsHandCursor = Cursor(ctx, panel.transform, "ShowCardsHandCursor", Side.Below, "TroopsScreen", "ShowCardsButton");
        tour.DragCardHandCursor = Cursor(ctx, panel.transform, "DragCardHandCursor", Side.Right, "TroopsScreen", "FoundParent");
        tour.DragCardHandCursor.GetComponent<PointAt>()!.FirstChild = true;
        foreach (var layout in layouts) layout.SetActive(false);
        panel.SetActive(false);
    }

    /// <summary>The step text's card in the middle, its tap hint in its title strip, the skip button under it, and the core's picture for the core step.</summary>
    private static void BuildTextBox(Initializer tour, Transform panel, Transform homeLayout, GameObject chestLayout)
    {
        var box = UiKit.Rect("InitiateTextObj", panel, UiKit.Center, new Vector2(0f, TextBoxY), TextBoxSize);
        var backdrop = UiKit.Image(box, Palette.Panel, UiKit.Radius, raycastTarget: false);
        box.AddComponent<TransparencyEffect>().maxa = Palette.Panel.a;
        var strip = UiKit.Block("TitleStrip", box.transform, UiKit.Top, Vector2.Zero, new Vector2(TextBoxSize.X, 36f), Palette.TitleStrip, UiKit.Radius);
        Stretch(strip.GetRectTransform(), top: 0f, height: 36f);
        UiKit.Label("Title", strip.transform, "MAYA", Palette.Small, Palette.DataBlocks, UiKit.Left, new Vector2(UiKit.Margin, 0f),
            new Vector2(200f, 32f), TextAnchor.MiddleLeft, bold: true);
        var text = UiKit.Label("InitiateText", box.transform, "", Palette.Body, Palette.Text, TextAnchor.MiddleLeft);
        var area = text.GetRectTransform();
        (area.anchorMin, area.anchorMax) = (Vector2.Zero, Vector2.One);
        (area.offsetMin, area.offsetMax) = (new Vector2(UiKit.Margin, 10f), new Vector2(-UiKit.Margin, -46f));
        Typed(text);
        // The steps without words leave the card out of the way of what they point at.
        var shown = box.AddComponent<ShowWhileText>();
        (shown.Source, shown.Backdrop) = (text, backdrop);
        shown.Parts.Add(strip.gameObject);
        var dock = box.AddComponent<DockByLayout>();
        // On the chest screen the slots are at the left: the card moves over the information panel.
        dock.Docks.Add((chestLayout, new Vector2(290f, TextBoxY), new Vector2(520f, TextBoxSize.Y)));
        (tour.InitiateTextObj, tour.InitiateText) = (box, text);

        // The hint and the skip button go with the card wherever it docks.
        // In the title strip's free right end, where it covers neither the island nor a page's words.
        var hint = UiKit.Label("TapToContinueTxt", box.transform, "TAP TO CONTINUE", Palette.Small, Palette.Amber, UiKit.TopRight,
            new Vector2(-UiKit.Margin, -3f), new Vector2(260f, 30f), TextAnchor.MiddleRight, bold: true);
        var pulse = hint.gameObject.AddComponent<blinker>();
        (pulse.isUI, pulse.isTMP, pulse.blinkSpeed, pulse.mina) = (false, true, 0.06f, 0.3f);
        hint.gameObject.SetActive(false);
        tour.TapToContinueTxt = hint.gameObject;

        var skip = UiKit.Button("SkipTutorialButton", box.transform, "SKIP", UiKit.BottomRight, new Vector2(0f, -56f), new Vector2(140f, 48f),
            primary: false);
        skip.onClick.AddListener(tour.SkipTutorial);
        skip.gameObject.SetActive(false);
        tour.SkipTutorialButton = skip.gameObject;

        var art = UiKit.Rect("CoreArt", homeLayout, UiKit.Center, new Vector2(-TextBoxSize.X / 2f - 84f, TextBoxY), new Vector2(140f, 140f));
        var image = UiKit.Image(art, Color.white, raycastTarget: false);
        (image.sprite, image.preserveAspect) = (GameArt.Buildings[0], true);
        art.SetActive(false);
        tour.CoreArt = art;
    }

    /// <summary>Spans its parent's width at a fixed height below the top.</summary>
    private static void Stretch(RectTransform rt, float top, float height)
    {
        (rt.anchorMin, rt.anchorMax, rt.pivot) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f));
        (rt.anchoredPosition, rt.sizeDelta) = (new Vector2(0f, -top), new Vector2(0f, height));
    }

    private static GameObject Cursor(MainSceneContext ctx, Transform panel, string name, Side side, string root, params string[] targets)
    {
        var hand = Pointer(name, panel, Hand(side), Vector2.Zero, 80f);
        Follow(ctx, hand, root, side, targets);
        Pulse(hand);
        hand.SetActive(false);
        return hand;
    }

    /// <summary>A picture that touches pass through, placed until its follower finds a target.</summary>
    private static GameObject Pointer(string name, Transform parent, Sprite sprite, Vector2 position, float size)
    {
        var go = UiKit.Rect(name, parent, UiKit.Center, position, new Vector2(size, size));
        UiKit.Image(go, Color.white, raycastTarget: false).sprite = sprite;
        return go;
    }

    private static void Follow(MainSceneContext ctx, GameObject pointer, string root, Side side, params string[] targets)
    {
        var follow = pointer.AddComponent<PointAt>();
        follow.Root = root.Length > 0 ? ctx.Objects.GetValueOrDefault(root) : null;
        follow.Side = side;
        follow.Targets.AddRange(targets);
    }
}
