/*
 * Builds the home screen's object tree and hands its widgets to a BaseManager component. Build
 * finds or makes the canvas, the manager object and the page, then calls the section builders in
 * turn, each getting the manager and the parent to build under. The two columns and the bottom
 * buttons hang under the page, while the top bar, effects and panels hang on the canvas itself.
 * The helpers at the end give the section builders shared defaults for cards, icons, texts and
 * tappable areas.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The home screen: the top bar over every page, the home page's cards (league, arena, quests,
/// storage, chests, epic chest, statistics, attack), and its panels (attack with the battle log,
/// league ladder, progress, level/league/badge unlocks, tournament, quit, processing).
/// </summary>
public static partial class HomeScreenBuilder
{
    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        FillHubArt(gm);
        var canvas = HomeCanvas(ctx);
        // An existing manager object and component are reused, so a new pair is made only when the
        // hub has none. Instance and gm.BaseManager are both set before the section builders run.
        var managerObject = gm.BaseManager ?? NewManagerObject(ctx);
        var bm = managerObject.GetComponent<BaseManager>() ?? managerObject.AddComponent<BaseManager>();
        BaseManager.Instance = bm;
        gm.BaseManager = managerObject;

        var page = ctx.Objects.TryGetValue("HomeScreen", out var homePage) ? homePage : UiKit.Fill("HomeScreen", canvas.transform);
        // Between the two columns, under the top bar, over the pagination.
        UiKit.ViewArea(page.transform, 400f, 84f, 400f, 100f);
        BuildTopBar(bm, canvas.transform);
        BuildLeftColumn(bm, page.transform);
        BuildRightColumn(bm, page.transform);
        BuildBottomButtons(bm, page.transform);
        BuildEffects(bm, canvas.transform);
        BuildAttackPanel(bm, canvas.transform);
        BuildLeaguePanel(bm, gm, canvas.transform);
        BuildProgressPanel(bm, canvas.transform);
        BuildUpgradePanels(bm, canvas.transform);
        BuildSmallPanels(bm, canvas.transform);

        // These are plain copies of what the hub holds at this moment, so the pagination, camera
        // and main panel must be set on gm before Build is called.
        bm.Pagination = gm.Pagination;
        bm.OrthCam = gm.OrthCam;
        bm.MainPanel = gm.MainPanel;
        bm.GameManagerObj = ctx.Hub;
        // Username is created directly under the bar, so its parent is the HomeTopBar object. This
        // needs BuildTopBar to have run and Username to stay a direct child of the bar.
        ctx.Publish("HomeTopBar", bm.Username!.transform.parent!.gameObject);
    }

    private static GameObject HomeCanvas(MainSceneContext ctx)
    {
        // A canvas published as HomeCanvas wins over HomeScreenCanvas; a new one is made and
        // published only if both names are missing, so a later lookup finds the same canvas.
        if (ctx.Objects.TryGetValue("HomeCanvas", out var home)) return home;
        if (ctx.Objects.TryGetValue("HomeScreenCanvas", out var own)) return own;
        var canvas = UiKit.Canvas("HomeScreenCanvas", null, 10);
        ctx.Publish("HomeScreenCanvas", canvas);
        return canvas;
    }

    private static GameObject NewManagerObject(MainSceneContext ctx)
    {
        var go = new GameObject("BaseManager");
        go.SetActive(false);
        ctx.Publish("BaseManager", go);
        return go;
    }

    // Small helpers shared by the partial files.

    private static GameObject Card(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color? colour = null)
    {
        var go = UiKit.Rect(name, parent, anchor, position, size);
        UiKit.Image(go, colour ?? Palette.Panel.WithAlpha(0.94f), UiKit.Radius);
        return go;
    }

    private static Image Icon(string name, Transform parent, Sprite sprite, Vector2 anchor, Vector2 position, float size)
    {
        var go = UiKit.Rect(name, parent, anchor, position, new Vector2(size, size));
        var image = UiKit.Image(go, Color.white, raycastTarget: false);
        image.sprite = sprite;
        image.preserveAspect = true;
        return image;
    }

    private static Text Small(string name, Transform parent, string text, Vector2 position, Vector2 size, Color? colour = null,
        TextAnchor align = TextAnchor.MiddleLeft) =>
        UiKit.Label(name, parent, text, Palette.Small, colour ?? Palette.Neutral, UiKit.TopLeft, position, size, align, bold: true);

    private static Text Number(string name, Transform parent, string text, int fontSize, Vector2 position, Vector2 size, Color? colour = null,
        TextAnchor align = TextAnchor.MiddleLeft) =>
        UiKit.Label(name, parent, text, fontSize, colour ?? Palette.Text, UiKit.TopLeft, position, size, align, bold: true);

    /// <summary>Makes a whole card a button.</summary>
    private static Button Tappable(GameObject card, Action onClick)
    {
        // The button tints the card's own Image, so the card should get its Image before this
        // call, as Card does.
        var button = card.AddComponent<Button>();
        button.targetGraphic = card.GetComponent<Image>();
        button.onClick.AddListener(onClick);
        return button;
    }
}
