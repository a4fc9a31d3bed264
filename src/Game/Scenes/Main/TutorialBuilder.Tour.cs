using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session.Feedback;
using CoreIsles.Game.Session.Tutorial;
using static CoreIsles.Game.Scenes.Art.TutorialArt;

namespace CoreIsles.Game.Scenes.Main;

public static partial class TutorialBuilder
{
    private static readonly Vector2 TextBoxSize = new(680f, 176f);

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
        (0, "HomeTopBar", "TrophyCount", Side.Below),
        (0, "HomeScreen", "LeagueBadge", Side.Below),
        (0, "HomeTopBar", "LevelBadge", Side.Below),
        (0, "", "Pagination", Side.Above),
        (1, "ChestsScreen", "ChestSlot2", Side.Above),
        (2, "TroopsScreen", "SpawnerSlots", Side.Below),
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

        BuildTextBox(tour, panel.transform, layouts[0].transform);
        tour.AttackHandCursor = Cursor(ctx, panel.transform, "AttackHandCursor", Side.Above, "HomeScreen", "AttackButton");
        tour.FinalAttackHandCursor = Cursor(ctx, panel.transform, "FinalAttackHandCursor", Side.Above, "", "RandomAttackButton");
        tour.UnlockChestHandCursor = Cursor(ctx, panel.transform, "UnlockChestHandCursor", Side.Above, "ChestsScreen",
            "StartUnlockButton", "FinishUnlockButton", "OpenChestButton");
        tour.ShowCardsHandCursor = Cursor(ctx, panel.transform, "ShowCardsHandCursor", Side.Below, "TroopsScreen", "ShowCardsButton");
        tour.DragCardHandCursor = Cursor(ctx, panel.transform, "DragCardHandCursor", Side.Below, "TroopsScreen", "SpawnerSlots");
        foreach (var layout in layouts) layout.SetActive(false);
        panel.SetActive(false);
    }

    /// <summary>The step text's card in the middle, its tap hint, the skip button, and the core's picture for the core step.</summary>
    private static void BuildTextBox(Initializer tour, Transform panel, Transform homeLayout)
    {
        var box = UiKit.Rect("InitiateTextObj", panel, UiKit.Center, new Vector2(0f, -70f), TextBoxSize);
        UiKit.Image(box, Palette.Panel, UiKit.Radius, raycastTarget: false);
        box.AddComponent<TransparencyEffect>().maxa = Palette.Panel.a;
        var text = UiKit.Label("InitiateText", box.transform, "", Palette.Body, Palette.Text, UiKit.Center, Vector2.Zero,
            TextBoxSize - new Vector2(2 * UiKit.Margin, 2 * UiKit.Margin - 8f), TextAnchor.MiddleLeft);
        (text.ellipsis, text.resizeTextForBestFit, text.resizeTextMinSize, text.resizeTextMaxSize) = (false, true, Palette.Small, Palette.Body);
        (tour.InitiateTextObj, tour.InitiateText) = (box, text);

        var hint = UiKit.Label("TapToContinueTxt", panel, "TAP TO CONTINUE", Palette.Small, Palette.Amber, UiKit.Center,
            new Vector2(0f, -70f - TextBoxSize.Y / 2f - 22f), new Vector2(320f, 30f), bold: true);
        var pulse = hint.gameObject.AddComponent<blinker>();
        (pulse.isUI, pulse.isTMP, pulse.blinkSpeed, pulse.mina) = (false, true, 0.06f, 0.3f);
        hint.gameObject.SetActive(false);
        tour.TapToContinueTxt = hint.gameObject;

        var skip = UiKit.Button("SkipTutorialButton", panel, "SKIP", UiKit.Center,
            new Vector2(TextBoxSize.X / 2f - 70f, -70f - TextBoxSize.Y / 2f - 32f), new Vector2(140f, 48f), primary: false);
        skip.onClick.AddListener(tour.SkipTutorial);
        skip.gameObject.SetActive(false);
        tour.SkipTutorialButton = skip.gameObject;

        var art = UiKit.Rect("CoreArt", homeLayout, UiKit.Center, new Vector2(0f, -70f + TextBoxSize.Y / 2f + 80f), new Vector2(140f, 140f));
        var image = UiKit.Image(art, Color.white, raycastTarget: false);
        (image.sprite, image.preserveAspect) = (GameArt.Buildings[0], true);
        art.SetActive(false);
        tour.CoreArt = art;
    }

    private static GameObject Cursor(MainSceneContext ctx, Transform panel, string name, Side side, string root, params string[] targets)
    {
        var hand = Pointer(name, panel, Hand(side), Vector2.Zero, 80f);
        Follow(ctx, hand, root, side, targets);
        var pulse = hand.AddComponent<blinker>();
        (pulse.blinkSpeed, pulse.mina) = (0.05f, 0.45f);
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
