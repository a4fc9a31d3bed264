using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The home view's pager: seven screens side by side on the home canvas, the pagination bar at
/// the bottom centre and the step buttons at the left and right edges; and the screen managers'
/// objects, inactive under one root, for their screens to fill.
/// </summary>
public static class PagerBuilder
{
    /// <summary>Screen titles and their short pagination labels, by screen number.</summary>
    public static readonly string[] Titles = { "BUILDINGS", "TROOPS", "CHESTS", "HOME", "SOCIAL", "LEADERBOARD", "SHOP" };
    public static readonly string[] PageLabels = { "BUILD", "ARMY", "CHEST", "HOME", "SOCIAL", "RANKS", "SHOP" };
    public static readonly string[] ScreenNames =
        { "BuildingsScreen", "TroopsScreen", "ChestsScreen", "HomeScreen", "SocialScreen", "LeaderBoardScreen", "ShopScreen" };

    /// <summary>Room the home screen's top bar takes at the top of every screen.</summary>
    public const float TopBarHeight = UiKit.TopBarHeight;

    private static readonly Vector2 ToggleSize = new(84f, 44f);
    private const float ToggleGap = 6f;

    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        var canvas = HomeCanvas(ctx);
        BuildManagers(ctx);

        var pagerGo = UiKit.Fill("ScreenSwipeManager", canvas.transform);
        // Clear but hit: drags anywhere on screens 0-2 and 4-6 reach the pager; screen 3 switches it off.
        UiKit.Image(pagerGo, Color.clear);
        var content = UiKit.Fill("Content", pagerGo.transform);
        for (var i = 0; i < ScreenNames.Length; i++) BuildScreen(content.transform, i);

        var pagination = BuildPagination(canvas.transform, out var previous, out var next);
        var swipe = pagerGo.AddComponent<ScreenSwipe>();
        swipe.content = content.GetRectTransform();
        swipe.pagination = pagination.GetComponent<ToggleGroup>();
        swipe.previousButton = previous;
        swipe.nextButton = next;
        swipe.startingScreen = 3;
        swipe.onScreenTweenEnd.AddListener(_ => swipe.LoadScreen());

        gm.ScreenSwipeManager = pagerGo;
        gm.Pagination = pagination;
        ctx.Publish("ScreenSwipeManager", pagerGo);
        ctx.Publish("Pagination", pagination);
        for (var i = 0; i < ScreenNames.Length; i++) ctx.Publish(ScreenNames[i], content.transform.GetChild(i).gameObject);
    }

    private static GameObject HomeCanvas(MainSceneContext ctx)
    {
        if (ctx.Objects.TryGetValue("HomeCanvas", out var existing)) return existing;
        var canvas = UiKit.Canvas("HomeCanvas", null, 10);
        ctx.Publish("HomeCanvas", canvas);
        return canvas;
    }

    /// <summary>The managers' objects, made here when no earlier builder made them, all inactive.</summary>
    private static void BuildManagers(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        var root = ctx.Objects.TryGetValue("Managers", out var r) ? r : new GameObject("Managers");
        ctx.Publish("Managers", root);
        GameObject Make(GameObject? current, string name)
        {
            var go = current ?? new GameObject(name, null, root.transform);
            go.SetActive(false);
            ctx.Publish(name, go);
            return go;
        }
        gm.BaseManager = Make(gm.BaseManager, "BaseManager");
        gm.EditManager = Make(gm.EditManager, "EditManager");
        gm.ChestManager = Make(gm.ChestManager, "ChestManager");
        gm.TroopsManager = Make(gm.TroopsManager, "TroopsManager");
        gm.BuildingsManager = Make(gm.BuildingsManager, "BuildingsManager");
        gm.SocialManager = Make(gm.SocialManager, "SocialManager");
        gm.LeaderBoardManager = Make(gm.LeaderBoardManager, "LeaderBoardManager");
        gm.ShopManager = Make(gm.ShopManager, "ShopManager");
        gm.VisitManager = Make(gm.VisitManager, "VisitManager");
        gm.AttackManager = Make(gm.AttackManager, "AttackManager");
        gm.InfoManager = Make(gm.InfoManager, "InfoManager");
        gm.UpgradeManager = Make(gm.UpgradeManager, "UpgradeManager");
        gm.Initalizer = Make(gm.Initalizer, "Initalizer");
    }

    /// <summary>A titled page for screens whose own screen comes later; screen 3 stays clear over the base.</summary>
    private static void BuildScreen(Transform content, int index)
    {
        var page = UiKit.Fill(ScreenNames[index], content);
        if (index == 3) return;
        UiKit.Image(page, Palette.Navy, raycastTarget: false);
        var title = UiKit.Label("Title", page.transform, Titles[index], Palette.Big, Palette.Text, UiKit.Top,
            new Vector2(0f, -TopBarHeight - 16f), new Vector2(900f, 64f), bold: true);
        title.ellipsis = true;
        var card = UIObject.Create("Body", page.transform);
        var rt = card.GetRectTransform();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        // Clear of the title above and of the step buttons and pagination around.
        rt.offsetMin = new Vector2(104f, 96f);
        rt.offsetMax = new Vector2(-104f, -TopBarHeight - 96f);
        UiKit.Image(card, Palette.Panel, UiKit.Radius, raycastTarget: false);
        // Says what the empty card is until the screen's own builder fills it (and removes this).
        UiKit.Label("Placeholder", card.transform, "COMING SOON", Palette.Title, Palette.Neutral, UiKit.Center, new Vector2(0f, 18f),
            new Vector2(600f, 44f), bold: true);
        UiKit.Label("PlaceholderHint", card.transform, "This screen opens in a later update.", Palette.Body, Palette.Neutral,
            UiKit.Center, new Vector2(0f, -26f), new Vector2(700f, 36f));
    }

    private static GameObject BuildPagination(Transform canvas, out Button previous, out Button next)
    {
        var root = UiKit.Fill("Pagination", canvas);
        root.AddComponent<ToggleGroup>();
        var count = PageLabels.Length;
        var barSize = new Vector2(count * ToggleSize.X + (count - 1) * ToggleGap + 16f, ToggleSize.Y + 16f);
        var bar = UiKit.Rect("PageBar", root.transform, UiKit.Bottom, new Vector2(0f, 12f), barSize);
        UiKit.Image(bar, Palette.TitleStrip.WithAlpha(0.92f), barSize.Y / 2f);
        for (var i = 0; i < count; i++)
        {
            var x = 8f + i * (ToggleSize.X + ToggleGap);
            BuildToggle(bar.transform, i, new Vector2(x, 0f));
        }
        previous = UiKit.IconButton("PreviousButton", root.transform, "<", UiKit.Left, new Vector2(20f, 0f), 64f);
        next = UiKit.IconButton("NextButton", root.transform, ">", UiKit.Right, new Vector2(-20f, 0f), 64f);
        return root;
    }

    private static void BuildToggle(Transform bar, int index, Vector2 position) =>
        UiKit.Choice("PageToggle" + index, bar, PageLabels[index], UiKit.Left, position, ToggleSize);
}
